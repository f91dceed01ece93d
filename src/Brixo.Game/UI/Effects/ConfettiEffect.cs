/*
 * Drops Count pieces of paper over its owner when Play is called. Play first clears the last
 * burst, then has MakePiece build each piece above the area and Drop animate it. The list of
 * pieces lets Stop, which also runs on disable, end a burst midway. A piece destroys itself at the
 * end of its fall, but stays in the list until the next Stop.
 */
namespace Brixo.UI;

/// <summary>A burst of confetti falling over the widget that it is on.</summary>
public sealed class ConfettiEffect : Component
{
    private const float StartBand = 200f;
    private const float Drift = 120f;
    private const float LongestDelay = 0.4f;
    private const float FadeShare = 0.3f;

    private static readonly Flat Paper = new(Color.White);

    private readonly List<Widget> pieces = [];

    public static IReadOnlyList<Color> Colors { get; } =
    [
        new(1f, 0.27f, 0.27f),
        new(1f, 0.65f, 0.15f),
        new(1f, 0.92f, 0.23f),
        new(0.3f, 0.87f, 0.42f),
        new(0.25f, 0.62f, 1f),
        new(0.68f, 0.35f, 1f),
        new(1f, 0.43f, 0.78f),
        new(0f, 0.9f, 0.85f),
    ];

    public int Count { get; init; } = 40;

    public float MinSize { get; init; } = 12f;

    public float MaxSize { get; init; } = 22f;

    public float MinDuration { get; init; } = 1.5f;

    public float MaxDuration { get; init; } = 2.5f;

    public float FallDistance { get; init; } = 1400f;

    private Widget Container => (Widget)Owner;

    public void Play()
    {
        Stop();
        var area = Container.Size;
        for (var i = 0; i < Count; i++)
        {
            var piece = Container.AddChild(MakePiece(area));
            Drop(piece, area);
            pieces.Add(piece);
        }
    }

    public void Stop()
    {
        foreach (var piece in pieces)
        {
            // The tweens go first, so that none is left moving a destroyed widget.
            piece.KillTweens();
            piece.Destroy();
        }

        pieces.Clear();
    }

    protected override void OnDisable() => Stop();

    private Widget MakePiece(Vector2 area)
    {
        var size = Dice.Range(MinSize, MaxSize);
        // The width is 0.4 to 1 times the height, so a piece 20 high is 8 to 20 wide. It starts
        // level with the top edge or up to StartBand above it.
        return new Widget("Confetti")
        {
            Floats = true,
            Skin = Paper,
            Size = new Vector2(size * Dice.Range(0.4f, 1f), size),
            AnchoredPosition = new Vector2(
                Dice.Range(-area.X / 2f, area.X / 2f),
                area.Y / 2f + Dice.Range(0f, StartBand)
            ),
            Color = Dice.Pick(Colors),
        };
    }

    private void Drop(Widget piece, Vector2 area)
    {
        var seconds = Dice.Range(MinDuration, MaxDuration);
        // The target is the same for every start: in an area 1000 high, pieces set off from Y 500
        // to 700 and end at -1200. The joined tweens run alongside the fall. The fade is inserted
        // so that it ends with them: in a fall of 2 s it starts at 1.4 s and takes 0.6 s.
        new Sequence(piece)
            .Append(piece.SlideYTo(-(FallDistance + area.Y) / 2f, seconds).Eased(Ease.InQuad))
            .Join(piece.SlideXTo(piece.AnchoredPosition.X + Dice.Range(-Drift, Drift), seconds).Eased(Ease.InOutSine))
            .Join(piece.TurnTo(Dice.Range(-360f, 360f), seconds).Eased(Ease.Linear))
            .Insert(seconds * (1f - FadeShare), piece.FadeTo(0f, seconds * FadeShare))
            .Delayed(Dice.Range(0f, LongestDelay))
            .Unscaled()
            .OnComplete(piece.Destroy);
    }
}
