/*
 * Holds a picture, padlock, tag and up mark, and chooses its background at each Paint from whether
 * it is selected, locked or hovered. The skins are static and shared by all tiles, so a tile picks
 * between them and never changes one.
 */
using SkiaSharp;

namespace Brixo.UI.Kit.Tiles;

/// <summary>A square picture to pick from a strip or grid, with a tag under it.</summary>
public class Tile : TapArea
{
    private static readonly Skin Plain = new CardSkin();
    private static readonly Skin Hovered = new CardSkin { Color = Theme.Sun.Lighter(0.82f) };
    private static readonly Skin Dull = new GradientSkin(Color.Hex(0xCFC5B8), Color.Hex(0xDDD3C4), 30f);
    private static readonly Skin Gold = new PillSkin(Color.Hex(0xFFBB2E), 39f);
    private static readonly Skin Shining = new ShowcaseSkin(Color.Hex(0xFFE08A), 27f) { FrameWidth = 0f };

    private readonly Image padlock = new("lock", 75f) { Active = false };

    public Tile(string name, float size = 177f)
        : base(name)
    {
        (Size, Margin, Padding) = (new Vector2(size), new Edges(Top: 12f, Bottom: 26f), new Edges(12f, 6f, 12f, 18f));
        Picture = AddChild(new Image());
        AddChild(padlock);
        Tag = AddChild(new Tag(Theme.Sky) { MinWidth = 117f }.HangFromBottom());
        UpMark = AddChild(new UpMark());
    }

    public Image Picture { get; }

    public Tag Tag { get; }

    public UpMark UpMark { get; }

    public bool IsSelected { get; set; }

    /// <summary>Shows only the picture's shadow, under a padlock.</summary>
    public bool IsLocked
    {
        // The padlock's own Active flag is the only record of being locked.
        get => padlock.Active;
        set
        {
            (padlock.Active, Picture.IsSilhouette) = (value, value);
            Picture.Color = value ? Color.Hex(0x8A7A6A).WithAlpha(0.45f) : Color.White;
        }
    }

    protected override void Paint(Painter painter, SKRect box)
    {
        // Selection wins over hovering. The gold reaches 10 units outside the box and the inner
        // skin starts 3 inside it, leaving a gold rim 13 wide.
        if (IsSelected)
        {
            painter.Draw(Gold, box.Inset(-10f));
            painter.Draw(IsLocked ? Dull : Shining, box.Inset(3f));
            return;
        }

        // Hovering counts only while the tile is interactable, and a locked tile stays dull either
        // way.
        var unlocked = IsHovered && IsInteractable ? Hovered : Plain;
        painter.Draw(IsLocked ? Dull : unlocked, box);
    }
}
