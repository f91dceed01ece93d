/*
 * Floats one rim widget at the bottom of the grid's stacking order and fades it back and forth.
 * Show runs at every card refresh, so it sizes and moves the rim each time but keeps a live pulse
 * unless the single-card mode changed. Hide and Stop both end the pulse, and the next Show starts
 * another.
 */
namespace Brixo.UI.Popups;

/// <summary>The rim that pulses around the offer chain's current card, fainter around a single large card.</summary>
internal sealed class OfferCardGlow
{
    /// <summary>How far the glow reaches beyond the card, on each side.</summary>
    public const float Rim = 26f;

    private const float PulseSeconds = 0.85f;
    private static readonly Color PulseColor = new(1f, 0.84f, 0.25f);

    private Tween? pulse;
    private bool isPulseSingle;

    public Widget Widget { get; } =
        new("Image - Glow")
        {
            Skin = new RimGlowSkin(Rim, OfferStepRow.CardRadius),
            Floats = true,
            Anchor = Anchor.Top,
        };

    /// <param name="centre">The card's place in the grid.</param>
    public void Show(Vector2 centre, bool singleBlock)
    {
        Widget.Active = true;
        var scale = singleBlock ? OfferChain.SingleBlockScale : 1f;
        var (width, height) = (
            (OfferStepRow.CardWidth + 2f * Rim) * scale,
            (OfferChain.BlockHeight + 2f * Rim) * scale
        );
        (Widget.Width, Widget.Height, Widget.SiblingIndex) = (width, height, 0);
        // Builds a skin only when the spill changes: 26 for a normal card, 39 for a single one at
        // scale 1.5.
        if (Widget.Skin is not RimGlowSkin { Spill: var spill } || spill != Rim * scale)
            Widget.Skin = new RimGlowSkin(Rim * scale, OfferStepRow.CardRadius * scale);
        Widget.AnchoredPosition = centre + new Vector2(0f, height / 2f);
        if (pulse is { IsAlive: true } && isPulseSingle == singleBlock)
            return;

        // The old tween must end before the alpha is set, or it would go on writing its own.
        Stop();
        var alpha = singleBlock ? OfferChain.SingleBlockGlowAlpha : 1f;
        (Widget.Color, Widget.Alpha, isPulseSingle) = (PulseColor, alpha, singleBlock);
        pulse = Widget.FadeTo(0.3f * alpha, PulseSeconds).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
    }

    public void Hide()
    {
        Widget.Active = false;
        Stop();
    }

    public void Stop()
    {
        pulse?.Kill();
        pulse = null;
    }
}
