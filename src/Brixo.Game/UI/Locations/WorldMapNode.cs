/*
 * Builds a clickable map card once and then switches its parts on and off in place; what the
 * player has reached is decided by the caller. The constructor creates the badges, buttons, rating
 * bar and timer and ends by hiding them. WorldMapPopup places each node, wires its clicks and
 * calls the setters whenever the map opens, then renews event timers every second. The current
 * marker and the forward button pulse endlessly, so their tweens are kept in fields and a new call
 * ends the old one before starting another.
 */
using System.Globalization;

namespace Brixo.UI.Items;

/// <summary>
/// One place on the world map: a card with its picture and name, badges for where the player stands with it, an
/// optional rating bar and timer, and the buttons that lead there.
/// </summary>
public sealed class WorldMapNode : Button
{
    /// <summary>
    /// WorldMapPopup subtracts half of this from a node's x, so that x names the middle of the
    /// card: 300 becomes an offset of 100. Changing the width therefore keeps the cards centred on
    /// their places.
    /// </summary>
    public const float CardWidth = 400f;

    /// <summary>Units by which the name and the badges may pass either side of the card in a landscape window.</summary>
    private const float WideOverhang = 70f;

    private static readonly Color DimmedTint = new(0.75f, 0.75f, 0.75f, 1f);

    private readonly Image art;
    private readonly Widget glow = new Sunburst(560f) { Anchor = Anchor.Center, Active = false };
    private readonly Widget card;
    private readonly Tag badgeCurrent = new(Theme.Teal, "WorldMap/Here") { Name = "Badge - Current" };
    private readonly Tag badgeCompleted = new(Theme.Green, "WorldMap/Completed") { Name = "Badge - Completed" };
    private readonly Tag badgeSoon = new(Theme.Slate, "WorldMap/Soon") { Name = "Badge - Soon" };
    private readonly TextLabel lockedText = new(TextStyle.Small) { Name = "Text - Locked" };
    private readonly Row badgeLocked;
    private readonly Image checkmark = new("check", 54f) { Name = "Mark - Completed" };
    private readonly TextLabel rankText = new(TextStyle.OnColor(27f)) { Name = "Text - Rating" };
    private readonly ProgressBar progressFill = new(Theme.Sun, 50f) { Name = "Bar - Rating" };
    private readonly TextLabel timerText = new(TextStyle.Small) { Name = "Text - Timer" };
    private readonly Row timerPanel;
    private readonly Widget currentMarker;
    private Tween? markerPulse;
    private Tween? forwardPulse;

    public WorldMapNode(string name, string picture, string titleTerm)
        : base(name)
    {
        Width = CardWidth;
        // The picture's height follows from the card width: 400 by 320 units.
        art = new Image(picture) { Name = "Art", Size = new Vector2(CardWidth, CardWidth * 0.8f) };
        ButtonForward = new PushButton("Button - Forward", Role.Main)
        {
            Term = "Go",
            IsSmall = true,
            MinWidth = 220f,
        };
        ButtonPlay = new PushButton("Button - Play", Role.Main)
        {
            Term = "Play",
            IsSmall = true,
            MinWidth = 220f,
        };
        badgeLocked = new Row("Badge - Locked")
        {
            Skin = new PillSkin(Theme.Ink.WithAlpha(0.85f)),
            Height = 58f,
            Gap = 8f,
            Padding = Edges.Symmetric(18f, 0f),
            Justify = Align.Center,
            Children = [new Image("lock", 40f), lockedText],
        };
        timerPanel = new Row("Panel - Timer")
        {
            Skin = new PillSkin(Theme.Coral),
            Height = 54f,
            Gap = 8f,
            Padding = Edges.Symmetric(16f, 0f),
            Children = [new Image("time", 38f), timerText],
        };
        RankPanel = new Widget("Panel - Rating") { Height = 50f, Children = [progressFill] };
        // The text is a child of the bar, so hiding RankPanel hides both together.
        progressFill.AddChild(rankText);
        currentMarker = new Widget("Marker - Current")
        {
            Floats = true,
            Anchor = Anchor.Top,
            Size = new Vector2(90f),
            Margin = new Edges(Top: -40f),
            Skin = new PillSkin(Theme.Teal),
            Children = [new Image("rank", 62f) { Anchor = Anchor.Center }],
        };
        Pointer = new Image("hand", 120f)
        {
            Name = "Pointer",
            Floats = true,
            Anchor = Anchor.BottomRight,
            Margin = new Edges(Right: -50f, Bottom: -60f),
            Active = false,
        };

        var title = new Row("Part - Title")
        {
            Skin = new PillSkin(Theme.Ink.WithAlpha(0.8f)),
            Padding = Edges.Symmetric(24f, 6f),
            Gap = 8f,
            Justify = Align.Center,
            Children = [checkmark, new TextLabel(TextStyle.OnColor(38f), titleTerm) { Name = "Text - Title" }],
        };
        var badges = new Row("Part - Badges")
        {
            Gap = 10f,
            Justify = Align.Center,
            Children = [badgeCurrent, badgeCompleted, badgeSoon, badgeLocked, timerPanel],
        };

        // A landscape window's units are smaller on the screen: a long name and the badges may reach past the card's
        // sides there, rather than shrink.
        Add(
            new WindowShape(isLandscape =>
                title.Margin = badges.Margin = isLandscape ? Edges.Symmetric(-WideOverhang, 0f) : default
            )
        );
        card = new Column("Card")
        {
            Gap = 10f,
            Justify = Align.Center,
            Children =
            [
                new Widget("Part - Art") { Children = [glow, art, currentMarker] },
                title,
                badges,
                RankPanel,
                new Row("Part - Buttons") { Justify = Align.Center, Children = [ButtonForward, ButtonPlay] },
            ],
        };
        // The pointer is a sibling of the card, not part of its column, and hangs past the bottom
        // right corner through negative margins.
        AddChildren(card, Pointer);
        // A new node starts with badges, buttons, rating and timer hidden. This comes last because
        // the setters touch widgets created above.
        SetBadges(false, false, false, false, false, false, false);
        HideRank();
        SetTimer("");
    }

    /// <summary>
    /// The map gives a click handler only to the second location's forward button; for the other
    /// nodes it passes forward as false, so theirs stays hidden.
    /// </summary>
    public PushButton ButtonForward { get; }

    public PushButton ButtonPlay { get; }

    public Widget RankPanel { get; }

    /// <summary>Points at the node while the map asks the player to look here.</summary>
    public Widget Pointer { get; }

    /// <summary>At a point of the map, as fractions from its bottom left corner, and units from there.</summary>
    public void SetPlacement(Vector2 anchor, Vector2 offset) =>
        (Anchor, AnchoredPosition) = (new Anchor(anchor, anchor), offset);

    public void SetArt(string picture) => art.Sprite = picture;

    /// <summary>
    /// Each call sets all seven states, so anything passed as false is switched off, whatever it
    /// was before. Several callers pass the flags by position, so a change in their order would
    /// silently swap badges.
    /// </summary>
    public void SetBadges(bool current, bool completed, bool locked, bool soon, bool forward, bool play, bool check)
    {
        (badgeCurrent.Active, badgeCompleted.Active, badgeLocked.Active, badgeSoon.Active) = (
            current,
            completed,
            locked,
            soon
        );
        (ButtonForward.Active, ButtonPlay.Active, checkmark.Active) = (forward, play, check);
        // Runs on every call, so a button that stays on starts its pulse afresh, and one switched
        // off stops pulsing.
        PulseForward(forward);
    }

    public void SetCurrentMarker(bool on)
    {
        // The old pulse has to end before scale and alpha are reset, or it would go on overwriting
        // them.
        markerPulse?.Kill();
        (currentMarker.LocalScale, currentMarker.Alpha, currentMarker.Active) = (Vector3.One, 1f, on);
        if (!on)
            return;

        // As t runs from 0 to 1 the marker grows from 1 to 1.12 and fades from 1 to 0.55, then
        // swings back. Unscaled time keeps it moving whatever the game's time scale.
        markerPulse = Tween
            .Progress(
                currentMarker,
                0.7f,
                t => (currentMarker.LocalScale, currentMarker.Alpha) = (new Vector3(1f + 0.12f * t), 1f - 0.45f * t)
            )
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, yoyo: true)
            .Unscaled();
    }

    /// <summary>
    /// Only the picture is tinted; title, badges and buttons keep their colours.
    /// </summary>
    public void SetDimmed(bool on) => art.Color = on ? DimmedTint : Color.White;

    public void SetGlow(bool on) => glow.Active = on;

    /// <summary>
    /// Fills the text only; whether the locked badge shows is up to SetBadges.
    /// </summary>
    public void SetLockedText(int rank) =>
        lockedText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Translations.Get("WorldMap/ReachRank"),
            rank.Format()
        );

    /// <summary>
    /// Also brings the panel back after HideRank. With a maximum of zero or less, only the rating
    /// is written and the bar stays empty.
    /// </summary>
    public void SetRank(int rank, int max)
    {
        RankPanel.Active = true;
        var label = Translations.Get("WorldMap/Rank");
        rankText.Text = max <= 0 ? $"{label} {rank.Format()}" : $"{label} {rank.Format()} / {max.Format()}";
        // The cast avoids whole-number division: 30 of 120 fills 0.25, not 0. The clamp holds a
        // rating of 150 out of 120 at a full bar.
        progressFill.Fill = max > 0 ? Math.Clamp((float)rank / max, 0f, 1f) : 0f;
    }

    public void HideRank() => RankPanel.Active = false;

    /// <summary>
    /// An empty text hides the whole panel, icon included, which is how a completed event shows no
    /// timer. The text must not be null, since its length is read.
    /// </summary>
    public void SetTimer(string text) => (timerPanel.Active, timerText.Text) = (text.Length > 0, text);

    public void SetInteractable(bool on) => Interactable = on;

    private void PulseForward(bool on)
    {
        forwardPulse?.Kill();
        // A pulse ended midway can leave the button enlarged, so its size is restored even when no
        // new pulse follows.
        ButtonForward.LocalScale = Vector3.One;
        if (!on)
            return;

        // Swings the scale between 1 and 1.06, taking 0.8 seconds each way.
        forwardPulse = Tween
            .Progress(ButtonForward, 0.8f, t => ButtonForward.LocalScale = new Vector3(1f + 0.06f * t))
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, yoyo: true)
            .Unscaled();
    }
}
