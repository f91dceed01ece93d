/*
 * Plays the opening of a chest in two phases that the caller must time: Shake, then Burst once
 * ShakeSeconds have passed. Each phase sets its sprites and colours, then hands Play a pose method
 * that places the widgets from the progress t, from 0 to 1. The prize widget comes from the
 * caller; it is hidden by Shake and shown, moved and scaled by Burst.
 */
namespace Brixo.UI.Fleet.Chests;

/// <summary>The stage on which a chest rattles, bursts open and throws out its card. It runs on real time.</summary>
internal sealed class ChestReveal : Widget
{
    public const float ShakeSeconds = 0.85f;

    private const float BurstSeconds = 0.55f;
    private const float CardScale = 1.5f;
    private const float CardRise = 90f;
    private const float ChestRest = -220f;
    private const float ChestDrop = -330f;
    private const int SparkCount = 14;

    private readonly Widget light = new() { Floats = true };
    private readonly Sunburst rays = new(1500f);
    private readonly Image chestImage = new(size: 520f) { Pivot = new Vector2(0.5f, 0.3f) };
    private readonly Widget flash = new()
    {
        Floats = true,
        Size = new Vector2(600f),
        Skin = new GlowSkin(),
    };
    /// <summary>
    /// Even sparks are "sparkle" and odd ones "rank"; PoseBurst uses the same parity for how far
    /// they fly.
    /// </summary>
    private readonly Image[] sparks =
    [
        .. Enumerable.Range(0, SparkCount).Select(i => new Image(i % 2 == 0 ? "sparkle" : "rank", 76f)),
    ];
    private readonly Widget prize;

    public ChestReveal(Widget prize)
        : base("Part - Reveal")
    {
        (this.prize, IgnoresPointer) = (prize, true);
        light.AddChild(rays);
        // Later children cover earlier ones, so the light lies behind the chest and the flash over
        // everything.
        AddChildren([light, chestImage, .. sparks, prize, flash]);
    }

    /// <summary>
    /// Undoes what an earlier burst left: the open sprite, the dropped chest, the visible prize.
    /// The chest's scale and angle come from the first PoseShake.
    /// </summary>
    public void Shake(Chest chest)
    {
        (chestImage.Sprite, chestImage.AnchoredPosition, rays.Color) = (
            chest.Icon,
            new Vector2(0f, ChestRest),
            Theme.Cream
        );
        (prize.Alpha, flash.Alpha, light.AnchoredPosition) = (0f, 0f, chestImage.AnchoredPosition);
        foreach (var spark in sparks)
            spark.Alpha = 0f;
        Play(ShakeSeconds, PoseShake);
    }

    public void Burst(Chest chest, Color color)
    {
        (chestImage.Sprite, chestImage.Angle, rays.Color) = (chest.OpenIcon, 0f, color.Lighter(0.25f));
        Play(BurstSeconds, PoseBurst);
    }

    private static Vector3 Scaled(float scale) => new(scale, scale, 1f);

    private void Play(float seconds, Action<float> pose)
    {
        // Both phases pose the same widgets, so the old tween must end first. The pose at 0 is
        // applied at once, and the tween is linear because the poses do their own easing.
        this.KillTweens();
        pose(0f);
        Tween.Progress(this, seconds, pose).Eased(Ease.Linear).Unscaled();
    }

    private void PoseShake(float t)
    {
        // It pops in, rattles ever harder, and crouches just before it bursts.
        var size = Ease.OutBack.At(t / 0.25f);
        // Stays 0 until t = 0.75 and ends at 0.16, making the chest 1.16 wide and 0.84 high. The
        // arguments leave the range 0 to 1, so this counts on At holding its end values.
        var crouch = 0.16f * Ease.InQuad.At((t - 0.75f) / 0.25f);
        chestImage.LocalScale = new Vector3(size * (1f + crouch), size * (1f - crouch), 1f);
        // The swing grows to 13 degrees, and squaring t packs the six swings ever closer. At t = 1
        // the sine is back at 0.
        chestImage.Angle = 13f * t * MathF.Sin(t * t * 6f * MathF.Tau);
        (light.Alpha, light.LocalScale) = (0.7f * t, Scaled(0.3f + 0.4f * t));
    }

    private void PoseBurst(float t)
    {
        var (flight, spring) = (Ease.OutCubic.At(t), Ease.OutBack.At(t));
        (flash.Alpha, flash.LocalScale) = (1f - flight, Scaled(1.5f + 3f * flight));
        (light.Alpha, light.LocalScale) = (1f, Scaled(0.7f + 0.3f * spring));
        chestImage.AnchoredPosition = new Vector2(0f, float.Lerp(ChestRest, ChestDrop, flight));
        chestImage.LocalScale = Scaled(float.Lerp(1.15f, 0.72f, flight));
        // Prize and light leave the chest's resting place together and rise from -220 to 90 while
        // the chest sinks to -330.
        prize.AnchoredPosition = light.AnchoredPosition = new Vector2(0f, float.Lerp(ChestRest, CardRise, flight));
        (prize.Alpha, prize.Angle, prize.LocalScale) = (
            1f,
            -24f * (1f - Ease.OutQuad.At(2f * t)),
            Scaled(CardScale * float.Lerp(0.2f, 1f, spring))
        );
        for (var i = 0; i < sparks.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sparks.Length);
            sparks[i].AnchoredPosition = new Vector2(cos, sin) * flight * (i % 2 == 0 ? 680f : 520f);
            (sparks[i].Alpha, sparks[i].Angle) = (1f - Ease.InCubic.At(t), 200f * t);
        }
    }
}
