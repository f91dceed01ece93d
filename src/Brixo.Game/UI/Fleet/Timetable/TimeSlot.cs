namespace Brixo.UI.Fleet;

/// <summary>One hour of one platform.</summary>
public sealed class TimeSlot : Widget
{
    private const float Radius = 28f;

    private static readonly Skin Free = new Flat(Color.White.WithAlpha(0.62f), Radius);
    private static readonly Skin Locked = new Flat(Color.Hex(0xE1CDA6), Radius);

    private readonly Image assignPart = new("plus")
    {
        Name = "Part - Assign",
        Skin = new PillSkin(Theme.Green.Lighter(0.45f), Radius),
        Margin = 4f,
        Padding = 62f,
    };

    /// <summary>Opaque, since it has to hide the marker in the current hour.</summary>
    private readonly Widget lockedPart = new("Part - Locked")
    {
        Skin = Locked,
        Children = [new Image("lock", 60f) { Alpha = 0.35f }],
    };

    public TimeSlot(int platform, int time, Action onClick)
        : base($"Slot - {platform}x{time:D2}")
    {
        (Grow, Padding) = (1f, 6f);
        Button = AddChild(
            new Button("Button - Slot")
            {
                Skin = Free,
                OnClick = onClick,
                Children = [assignPart, lockedPart],
            }
        );
    }

    public Button Button { get; }

    public void SetAssignPart(bool isShown) => assignPart.Active = isShown;

    public void SetLockedPart(bool isShown) => lockedPart.Active = isShown;

    public void SetButton(bool isPressable) => Button.Interactable = isPressable;

    /// <summary>A bus takes the place of the button, so that no tap reaches a slot that is taken.</summary>
    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Button?.Active = !Children.Any(child => child is Card_Schedule);
    }
}
