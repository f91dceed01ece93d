/*
 * Moves its owner each frame by the motions that Animations selects: a vertical sway, a change of
 * scale and a turn. Wake records the scale and angle at rest and draws two random sine waves.
 * LateUpdate turns these into a lift, a scale and an angle for Pose to apply, and OnDisable calls
 * Pose with the values at rest.
 */
namespace Brixo.UI;

/// <summary>The idle motion of a store picture. Each picture moves at a pace of its own, on real time.</summary>
public sealed class ShopGemAnimator : Component
{
    private Vector3 restScale;
    private float restAngle;
    private Wave floating;
    private Wave breathing;
    /// <summary>
    /// The lift that is already part of the picture's position.
    /// </summary>
    private float offset;

    [Flags]
    public enum AnimationType
    {
        None = 0,
        IdleDiamondFloat = 1,
        ChestBreathe = 2,
        Rotate = 4,
    }

    public AnimationType Animations { get; init; } = AnimationType.IdleDiamondFloat;

    public float FloatAmplitude { get; init; } = 10f;

    public float FloatDurationMin { get; init; } = 1.2f;

    public float FloatDurationMax { get; init; } = 2f;

    public float BreatheScalePercent { get; init; } = 0.02f;

    public float BreatheDurationMin { get; init; } = 2.5f;

    public float BreatheDurationMax { get; init; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; init; } = 90f;

    private Widget Picture => (Widget)Owner;

    protected override void Wake()
    {
        (restScale, restAngle) = (Picture.LocalScale, Picture.Angle);
        floating = Wave.Draw(FloatDurationMin, FloatDurationMax);
        breathing = Wave.Draw(BreatheDurationMin, BreatheDurationMax);
    }

    protected override void LateUpdate() =>
        Pose(
            FloatAmplitude * floating.Now,
            1f + BreatheScalePercent * breathing.Now,
            Picture.Angle + RotateSpeed * Time.RealDelta
        );

    protected override void OnDisable() => Pose(0f, 1f, restAngle);

    private void Pose(float lift, float scale, float angle)
    {
        if ((Animations & AnimationType.IdleDiamondFloat) != 0)
        {
            // Adds only the change in lift, so a position set elsewhere is kept: going from a lift
            // of 4 to 7 adds 3, and a lift of 0 takes it all back.
            Picture.AnchoredPosition += new Vector2(0f, lift - offset);
            offset = lift;
        }

        // Works from the scale at rest, not the current one, so the factor does not build up from
        // frame to frame.
        if ((Animations & AnimationType.ChestBreathe) != 0)
            Picture.LocalScale = restScale * scale;
        if ((Animations & AnimationType.Rotate) != 0)
            Picture.Angle = angle % 360f;
    }

    private readonly record struct Wave(float Speed, float Phase)
    {
        public float Now => (float)Math.Sin(Time.Real * Speed + Phase);

        /// <summary>
        /// The arguments are the seconds of a full cycle: 2 s gives a speed of about 3.14 radians a
        /// second. The random phase keeps pictures out of step.
        /// </summary>
        public static Wave Draw(float shortest, float longest) =>
            new(MathF.Tau / Dice.Range(shortest, longest), Dice.Range(0f, MathF.Tau));
    }
}
