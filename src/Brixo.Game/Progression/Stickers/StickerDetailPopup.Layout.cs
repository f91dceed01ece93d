/*
 * Builds the screen for one large sticker: a dimming background, a sunburst and a centred card,
 * nested in that order. The widgets are fields because Open, Close and RefreshDisplay fade, scale
 * and fill them later; Layout hangs them together and wires the clicks. The arrows go through
 * Navigate, while the close button and a tap on the background both end in Close.
 */
using StickerItem = Brixo.UI.Items.Sticker;

namespace Brixo.Progression.Stickers;

public sealed partial class StickerDetailPopup
{
    private readonly Widget backgroundImage = new("Part - Background")
    {
        Floats = true,
        Anchor = Anchor.Fill,
        Skin = new Flat(Theme.Ink.Darker(0.3f)),
        CatchesPointer = true,
    };
    private readonly StickerItem stickerItem = new(560f) { Name = "Sticker - Large", IgnoresPointer = true };
    /// <summary>
    /// A sibling of the background and the card, so their fade and scaling do not reach it;
    /// RefreshDisplay shows it for an owned sticker.
    /// </summary>
    private readonly Sunburst glowObject = new(1200f, Theme.Sun.WithAlpha(0.7f)) { Anchor = Anchor.Center };
    private readonly Column cardTransform = new("Part - Card") { Anchor = Anchor.Center, Gap = Theme.Gap };
    private readonly TextLabel indexText = new(TextStyle.Number) { Name = "Text - Index" };
    private readonly TextLabel setText = new(TextStyle.Title) { Name = "Text - Set" };
    private readonly IconButton prevButton = new("Button - Sticker Before", "arrow_left", Role.Second, 120f);
    private readonly IconButton nextButton = new("Button - Sticker After", "arrow_right", Role.Second, 120f);

    /// <summary>How far the close button stands above the card, in canvas units.</summary>
    private const float CloseLift = 136f;

    protected override Widget Layout()
    {
        prevButton.OnClick = () => Navigate(-1);
        nextButton.OnClick = () => Navigate(1);
        // Beside the set's name, above the card: on the card's corner it would hide the sticker's new badge.
        var close = new CloseButton
        {
            Anchor = Anchor.TopRight,
            Floats = true,
            Margin = new Edges(Top: -CloseLift, Right: 0f),
        };
        // The handler below plays ui_close itself, so the button's own sound is silenced.
        close.Mute();
        close.OnClick = () =>
        {
            SoundManager.Play("ui_close");
            Close();
        };
        Background = backgroundImage;
        // The tap is passed on as a click of the close button, so it runs the same handler, sound
        // included.
        backgroundImage.Add(new BackdropTap(close));
        cardTransform.AddChildren([
            setText,
            new Widget { Children = [stickerItem, close] },
            new Row
            {
                Gap = Theme.Margin,
                Justify = Align.Center,
                Children = [prevButton, indexText, nextButton],
            },
        ]);

        return new Widget("Popup - Sticker")
        {
            Anchor = Anchor.Fill,
            Children = [backgroundImage, glowObject, cardTransform],
        };
    }

    /// <summary>A tap beside the card closes it, as the close button does.</summary>
    private sealed class BackdropTap(Button close) : Component, IPointerHandler
    {
        public void OnPointerClick() => close.SendPointerClick();
    }
}
