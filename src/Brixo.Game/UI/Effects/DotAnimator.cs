/*
 * Starts a looping yoyo scale on each dot when enabled, 0.25 s after the one before: three dots
 * start at 0, 0.25 and 0.5 s.
 */
namespace Brixo.UI;

/// <summary>Pulses a row of dots, one after another.</summary>
public sealed class DotAnimator(IReadOnlyList<Widget> dots) : Component
{
    private const float SmallScale = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const float Stagger = 0.25f;

    protected override void OnEnable()
    {
        for (var i = 0; i < dots.Count; i++)
            dots[i].ScaleTo(SmallScale, PulseSeconds).Looped(yoyo: true).Delayed(Stagger * i);
    }
}
