/*
 * Shows the current option as its text and, on a click, builds a list on a canvas of its own.
 * Picking closes that list, stores the index and then raises the signal. A shared record names the
 * dropdown whose list opened last, which lets a static call close it without a reference. Opening,
 * picking, dismissing and hiding all go through the same closing method, which keeps the canvas
 * and the record in step.
 */
namespace Brixo.UI.Kit.Buttons;

/// <summary>A button that shows one of several options, and lists them all beneath itself when clicked.</summary>
public sealed class Dropdown : PushButton
{
    private const float TallestList = 560f;

    private Canvas? list;

    public Dropdown(string name)
        : base(name, Role.Quiet)
    {
        IsSmall = true;
        Face.Margin = new Edges(Right: 44f);
        AddChild(new Image("arrow_right", 40f) { Anchor = Anchor.Right, Angle = -90f });
        // Hiding the dropdown would otherwise leave the shared record pointing at it.
        Add(new WhenHidden(() => CloseList()));
        OnClick = OpenList;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Goes through the setter to refresh the text; with no options the text becomes empty.
            Value = 0;
        }
    } = [];

    /// <summary>The index of the option shown. Setting it does not raise <see cref="Picked"/>.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    public Signal<int> Picked { get; } = new();

    /// <summary>Closes the list that is open, if one is: the back key shuts it before the screen that it lies on.</summary>
    public static bool CloseOpenList() => Shared<Opened>.Value.Dropdown?.CloseList() == true;

    private void OpenList()
    {
        CloseList();
        // Screen units are divided by the canvas scale to give margins: at scale 2, a left edge at
        // 100 becomes 50 - 10 = 40.
        var (box, scale) = (ScreenRect, Canvas.ScaleFactor);
        var options = new Panel
        {
            Anchor = Anchor.TopLeft,
            Margin = new Edges(box.Min.X / scale - 10f, (Screen.Size.Y - box.Min.Y) / scale + 8f, Bottom: Theme.Gap),
            Width = Size.X + 20f,
            MaxHeight = TallestList,
            Padding = new Edges(0f, 6f, 0f, 12f),
            Children =
            [
                new ScrollList(content: new Column { Gap = 10f })
                {
                    Items = Options.Select(OptionButton),
                    MarksMore = true,
                },
            ],
        };
        var outside = new Button("Dismiss") { OnClick = () => CloseList() };
        list = AddChild(new Canvas("Options", (Surface?.SortOrder ?? 0) + 1) { Children = [outside, options] });
        Shared<Opened>.Value.Dropdown = this;
    }

    private PushButton OptionButton(string option, int index) =>
        new($"Option {index}", index == Value ? Role.Go : Role.Quiet)
        {
            Text = option,
            IsSmall = true,
            OnClick = () => Pick(index),
        };

    private void Pick(int index)
    {
        CloseList();
        // Set before the signal, so listeners already read the new index.
        Value = index;
        Picked.Raise(index);
    }

    /// <returns>Whether a list was open.</returns>
    private bool CloseList()
    {
        // Clears only its own entry, leaving another dropdown's in place.
        if (Shared<Opened>.Value.Dropdown == this)
            Shared<Opened>.Value.Dropdown = null;
        if (list is null)
            return false;

        list.Destroy();
        list = null;
        return true;
    }

    private sealed class Opened
    {
        public Dropdown? Dropdown;
    }

    private sealed class WhenHidden(Action action) : Component
    {
        protected override void OnDisable() => action();
    }
}
