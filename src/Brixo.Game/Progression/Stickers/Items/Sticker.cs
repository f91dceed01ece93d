/*
 * Shows one sticker cell, built once and then reusable for different stickers. The constructor
 * creates both an owned and a missing version of the picture, name and stars. Setup stores which
 * set and position to show, and Refresh looks them up in the album data and the player's save and
 * switches between the versions. Setup leaves IsDuplicate alone, so a caller that wants the
 * duplicate badge sets it before the Setup or Refresh that should show it.
 */
namespace Brixo.UI.Items;

/// <summary>One sticker of a set: its picture and name once owned, its outline and stars before.</summary>
public sealed class Sticker : TapArea
{
    private const float AlbumCellWidth = 184f;

    private readonly Widget window;
    private readonly Image stickerImage = new() { Name = "Image - Sticker" };
    private readonly Image notCollectedOverlay = new()
    {
        Name = "Image - Missing",
        IsSilhouette = true,
        Color = Theme.Ink.WithAlpha(0.22f),
    };
    private readonly TextLabel nameText = new(TextStyle.Body) { Name = "Text - Name" };
    private readonly TextLabel notFoundNameText = new(TextStyle.Body) { Name = "Text - Missing", Color = Theme.Muted };
    private readonly Image[] starObjects;
    private readonly Image[] notFoundStarObjects;
    private readonly Badge newBadge = new("Badge - New") { Active = false };
    private readonly Badge duplicateBadge = new("Badge - Duplicate")
    {
        Active = false,
        Skin = new PillSkin(Theme.Sky.Darker(0.15f)),
    };
    private string setId = "";
    private Action? onClick;

    /// <param name="width">Canvas units; the cell is a third taller.</param>
    public Sticker(float width = AlbumCellWidth)
        : base("Sticker")
    {
        // Inner sizes are fractions of the width, so that a cell keeps its proportions; at 184
        // units a star is about 29.4.
        var starSize = width * 0.16f;
        (Size, Skin, Padding) = (new Vector2(width, width * 1.36f), new CardSkin(width * 0.14f), width * 0.06f);
        starObjects = [.. Enumerable.Range(0, StickerLook.MostStars).Select(_ => new Image("rank", starSize))];
        notFoundStarObjects =
        [
            .. Enumerable.Range(0, StickerLook.MostStars).Select(_ => new Image("star_empty", starSize)),
        ];
        nameText.FontSize = notFoundNameText.FontSize = width * 0.15f;
        newBadge.Label.Term = "NEW";
        duplicateBadge.Label.Term = "Sticker Duplicate";

        // The badges are drawn for the album's cells; a large card gets them larger, but not as large as itself.
        var badgeScale = new Vector3(MathF.Max(1f, MathF.Cbrt(width / AlbumCellWidth)));
        (newBadge.LocalScale, duplicateBadge.LocalScale) = (badgeScale, badgeScale);
        window = new Widget("Part - Window")
        {
            Grow = 1f,
            Padding = width * 0.05f,
            Children = [notCollectedOverlay, stickerImage],
        };
        AddChildren([
            new Column
            {
                Grow = 1f,
                Gap = width * 0.03f,
                Children =
                [
                    window,
                    new Widget { Height = width * 0.2f, Children = [nameText, notFoundNameText] },
                    new Row
                    {
                        Justify = Align.Center,
                        Gap = -starSize * 0.08f,
                        Children = [.. starObjects, .. notFoundStarObjects],
                    },
                ],
            },
            newBadge,
            duplicateBadge,
        ]);
        // Reads the field at the time of the tap, so a later Setup can swap the action without
        // rewiring; with a null action the tap does nothing.
        OnClick = () => this.onClick?.Invoke();
    }

    public string SetId => setId;

    public int StickerIndex { get; private set; }

    /// <summary>
    /// A pack gave this owned sticker again: its corner says so in place of the new badge, so that the player sees
    /// what a reroll would replace. Only the pack's result sets it.
    /// </summary>
    public bool IsDuplicate { get; set; }

    public void Setup(string setId, int stickerIndex, Action? onClick)
    {
        (this.setId, StickerIndex, this.onClick) = (setId, stickerIndex, onClick);
        Refresh();
    }

    public void Refresh()
    {
        // An unknown set or a position outside it leaves the cell as it was, as does a Refresh
        // before any Setup. The cast to uint turns a negative index into a huge number, so one
        // comparison covers both ends.
        if (!StickerAlbumData.Sets.TryGetValue(setId, out var set) || (uint)StickerIndex >= set.Stickers.Length)
            return;

        var sticker = set.Stickers[StickerIndex];
        var owned = PlayerData.Stickers.IsCollected(set.Id, sticker.Id);
        nameText.Term = notFoundNameText.Term = sticker.Name;
        (nameText.Active, notFoundNameText.Active) = (owned, !owned);
        (stickerImage.Active, notCollectedOverlay.Active) = (owned, !owned);
        stickerImage.Sprite = notCollectedOverlay.Sprite = sticker.Image;
        window.Skin = owned ? new ShowcaseSkin(StickerLook.ColorOf(set.Id), Width!.Value * 0.1f) : new WellSkin();
        // Both versions have five star images. For an owned sticker of 3 stars, the first three of
        // starObjects show and all of notFoundStarObjects hide.
        for (var i = 0; i < StickerLook.MostStars; i++)
        {
            starObjects[i].Active = i < sticker.Stars && owned;
            notFoundStarObjects[i].Active = i < sticker.Stars && !owned;
        }

        // The two badges exclude each other, and neither shows on a missing sticker.
        newBadge.Active = owned && !IsDuplicate && !PlayerData.Stickers.IsSeen(set.Id, sticker.Id);
        duplicateBadge.Active = owned && IsDuplicate;
    }
}
