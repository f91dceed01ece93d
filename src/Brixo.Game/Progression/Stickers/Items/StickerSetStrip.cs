namespace Brixo.UI.Items;

/// <summary>
/// One set: in album mode a big tile of the overview, with its name, progress and reward; otherwise a small item of
/// the set detail's strip, which is tinted while it is not the set shown.
/// </summary>
public sealed class StickerSetStrip : TapArea
{
    /// <summary>The bar's width, in canvas units at the small size.</summary>
    private const float BarWidth = 120f;

    private const float SmallSize = 150f;

    /// <summary>Height over width.</summary>
    private const float TileAspect = 1.12f;

    /// <summary>Canvas units at the small size of one line of the big tile's name.</summary>
    private const float NameLine = 24f;

    // Canvas units at the small size, between the lock's label and the tile's sides together.
    private const float LockInset = 20f;
    private const float WideLockInset = 4f;

    // Canvas units at the small size, from the tile's foot to the top of its progress bar.
    private const float LockAboveBar = 44f;
    private const float LockAboveNamedBar = 72f;

    public static readonly Color SelectedColor = new(1f, 1f, 1f, 1f);
    public static readonly Color UnselectedColor = new(0.45f, 0.45f, 0.45f, 1f);
    public static readonly Color LockedColor = new(0.35f, 0.35f, 0.35f, 1f);

    private readonly float scale;
    private readonly Image setImage = new() { Name = "Image - Set" };
    private readonly ProgressBar progressBar;
    private readonly Badge newBadge = new("Badge - New") { Active = false };
    private readonly PushButton collectOverlay;
    private readonly Image completeOverlay;
    private readonly Widget lockOverlay;
    private readonly TextLabel lockLabel;
    private readonly TextLabel nameText;
    private readonly Widget[] albumExtras;
    private string setId = "";
    private Action? onClick;
    private Action<string>? onCollect;
    private bool albumMode;

    /// <param name="scale">Of the small item; the overview's tiles are twice as big.</param>
    public StickerSetStrip(float scale = 1f)
        : base("Set")
    {
        this.scale = scale;
        var size = SmallSize * scale;
        (Width, Height, Skin, Padding) = (size, size * TileAspect, new CardSkin(24f * scale), 8f * scale);
        progressBar = new ProgressBar(Theme.Green, 34f * scale)
        {
            Name = "Part - Progress",
            Width = BarWidth * scale,
            Floats = true,
            Anchor = Anchor.Bottom,
        };
        nameText = new TextLabel(TextStyle.Value with { Size = 19f * scale }) { Name = "Text - Name" };
        collectOverlay = new PushButton("Button - Collect", Role.Main)
        {
            Term = "Claim",
            IsSmall = true,
            Anchor = Anchor.Bottom,
            Floats = true,
            Active = false,
        };
        collectOverlay.OnClick = OnClickCollect;
        completeOverlay = new Image("check", 40f * scale)
        {
            Name = "Image - Complete",
            Floats = true,
            Anchor = Anchor.TopLeft,
            Margin = -8f * scale,
        };
        // A room's name is long: it shrinks to the tile rather than run over its edges.
        lockLabel = new TextLabel(TextStyle.OnColor(22f * scale))
        {
            Name = "Text - Lock",
            Width = (SmallSize - LockInset) * scale,
            MinScale = 0.5f,
        };
        lockOverlay = new Column("Part - Lock")
        {
            Floats = true,
            Anchor = Anchor.Fill,
            Justify = Align.Center,
            Gap = 2f * scale,
            Skin = new Flat(Theme.Ink.WithAlpha(0.35f), 24f * scale),
            Children = [new Image("lock", 48f * scale), lockLabel],
        };
        albumExtras = [nameText, collectOverlay];
        AddChildren([
            new Column
            {
                Grow = 1f,
                Gap = 4f * scale,
                Children = [new Widget { Grow = 1f, Children = [setImage, progressBar, collectOverlay] }, nameText],
            },
            lockOverlay,
            completeOverlay,
            newBadge,
        ]);
        OnClick = HandleClick;
        SetAlbumMode(false);
    }

    public string SetId => setId;

    public void Setup(string setId, Action? onClick, Action<string>? onCollect)
    {
        (this.setId, this.onClick, this.onCollect) = (setId, onClick, onCollect);
        Name = $"Set - {setId}";
        Refresh();
    }

    public void Refresh()
    {
        if (!StickerAlbumData.Sets.TryGetValue(setId, out var set))
            return;

        var figures = StickerLook.FiguresOf(set);
        nameText.Term = set.Name;
        setImage.Sprite = set.Image;
        var incomplete = !figures.Complete;
        progressBar.Fill = figures.Total > 0 ? (float)figures.Got / figures.Total : 0f;
        progressBar.Label.Text = $"{figures.Got}/{figures.Total}";
        progressBar.Active = incomplete;
        lockOverlay.Active = figures.Locked;
        var isLocked = figures.Locked;
        lockLabel.Compose = () => isLocked ? StickerLook.GetLockLabel(set) : "";
        if (albumMode)
            setImage.Color = figures.Locked ? LockedColor : SelectedColor;

        collectOverlay.Active = albumMode && figures.Complete && !figures.Locked && !figures.Claimed;
        completeOverlay.Active = figures.Claimed && !figures.Locked;
        newBadge.Active =
            !figures.Locked
            && (figures.Complete ? !figures.Claimed : PlayerData.Stickers.HasUnseenStickers(set.Id, set.Stickers));
    }

    public void SetAlbumMode(bool enabled)
    {
        albumMode = enabled;

        // The lock and its label sit above the progress bar, which the name pushes up in album mode.
        lockOverlay.Padding = new Edges(Bottom: (enabled ? LockAboveNamedBar : LockAboveBar) * scale);

        // The big tile's second line would reach the counter below it; the small item has room for one.
        lockLabel.Wraps = !enabled;
        setImage.Color = SelectedColor;
        foreach (var extra in albumExtras)
            extra.Active = enabled && extra != collectOverlay;
        if (!enabled)
            collectOverlay.Active = false;
    }

    /// <summary>
    /// A landscape window's units are smaller on the screen, so the big tile's words would shrink: its name may take
    /// two lines there, and a locked room's name spans the tile's whole width.
    /// </summary>
    public void FitTo(bool isLandscape)
    {
        // Every tile keeps room for two lines, so that the tiles of a row stay alike whatever their names. It grows by
        // more than the second line, so that its middle, where a tap opens the set, stays above the claim button.
        var extra = isLandscape ? NameLine : 0f;
        Height = (SmallSize * TileAspect + 2f * extra) * scale;
        nameText.Wraps = lockLabel.Wraps = isLandscape;
        nameText.Height = isLandscape ? 2f * NameLine * scale : null;
        lockLabel.Width = (isLandscape ? SmallSize - WideLockInset : SmallSize - LockInset) * scale;
        lockOverlay.Padding = new Edges(Bottom: (albumMode ? LockAboveNamedBar + extra : LockAboveBar) * scale);
    }

    public void SetSelected(bool selected)
    {
        if (!albumMode)
            setImage.Color = selected ? SelectedColor : UnselectedColor;
    }

    private void HandleClick()
    {
        if (StickerAlbumData.Sets.TryGetValue(setId, out var set) && StickerAlbumData.IsSetLocked(set))
            return;

        onClick?.Invoke();
    }

    private void OnClickCollect()
    {
        if (setId.Length > 0)
            onCollect?.Invoke(setId);
    }
}
