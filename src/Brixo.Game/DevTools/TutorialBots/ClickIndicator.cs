namespace Brixo.Tutorial;

/// <summary>Marks a bot's tap: a disc with a dot that grows, fades and removes itself.</summary>
public sealed class ClickIndicator(Widget canvasGroup, Widget outerRing, Widget innerDot) : Component
{
    private const float Diameter = 150f;

    private Color outerRingColor = Color.White;
    private Color innerDotColor = Color.Hex(0x0000FF);

    /// <summary>Game seconds.</summary>
    private float animationDuration = 1f;

    /// <summary>From the share of the time gone to the share of the full size.</summary>
    public Func<float, float> ScaleCurve { get; init; } = EaseInOut;

    /// <summary>From the share of the time gone to the opacity.</summary>
    public Func<float, float> AlphaCurve { get; init; } = t => 1f - EaseInOut(t);

    public static ClickIndicator Create()
    {
        var circle = new Flat(Color.White, Diameter);
        var outerRing = new Widget("OuterRing") { Skin = circle };
        var innerDot = new Widget("InnerDot") { Skin = circle, Anchor = new Anchor(new(0.4f), new(0.6f)) };
        var root = new Widget("ClickIndicator") { Size = new Vector2(Diameter), Children = [outerRing, innerDot] };
        return root.Add(new ClickIndicator(root, outerRing, innerDot));
    }

    public void SetColor(Color outer, Color inner)
    {
        (outerRingColor, innerDotColor) = (outer, inner);
        (outerRing.Color, innerDot.Color) = (outer, inner);
    }

    public void SetAnimationDuration(float duration) => animationDuration = duration;

    protected override void Wake() => Run(Animate(Owner.LocalScale));

    private static float EaseInOut(float t) => t * t * (3f - 2f * t);

    private IEnumerator<Wait> Animate(Vector3 fullScale)
    {
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += Time.Delta)
        {
            var t = elapsed / animationDuration;
            var alpha = AlphaCurve(t);
            (Owner.LocalScale, canvasGroup.Alpha) = (ScaleCurve(t) * fullScale, alpha);
            (outerRing.Color, innerDot.Color) = (outerRingColor.WithAlpha(alpha), innerDotColor.WithAlpha(alpha));
            yield return Wait.Tick;
        }

        Owner.Destroy();
    }
}
