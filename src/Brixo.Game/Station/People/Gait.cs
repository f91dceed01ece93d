namespace Brixo.AI;

/// <summary>How a passenger's body moves over its feet. Only for the eye: no rule reads any of it.</summary>
internal sealed class Gait(MeshRenderer body)
{
    private const float WaddleDegrees = 6f;

    /// <summary>Radians a game second.</summary>
    private const float WaddleRate = 20f;

    /// <summary>Game seconds in which limbs start or stop swinging, and a body catches up with its feet.</summary>
    private const float EaseTime = 0.2f;

    /// <summary>Metres. Anything further is not a step onto a seat, and is shown as the jump that it is.</summary>
    private const float LongestStep = 2f;

    private float swing;
    private float lag;
    private double animatedAt;
    private Vector3 lagOffset;
    private float lagYaw;

    /// <summary>Seconds ahead of the clock, so that a crowd does not march in step.</summary>
    public int Phase { get; set; }

    /// <summary>The figure is about to be put somewhere at once; the body follows smoothly.</summary>
    public void EaseTo(Vector3 position, Quaternion rotation)
    {
        var figure = body.Owner.Parent!;
        var offset = body.Owner.Position - position;
        lagOffset = offset.Length() < LongestStep ? offset : Vector3.Zero;
        lagYaw = MathF.IEEERemainder(figure.Rotation.ToEuler().Y + lag * lagYaw - rotation.ToEuler().Y, 360f);
        lag = 1f;
    }

    /// <param name="isWalking">It has somewhere to go.</param>
    /// <param name="isMoving">It is covering ground in this step.</param>
    public void Animate(bool isWalking, bool isMoving)
    {
        // Once a frame, which may be several steps: a figure that was out of view catches up at once.
        var ease = (float)Math.Min(1.0, (Time.Game - animatedAt) / EaseTime);
        animatedAt = Time.Game;
        if (lag > 0f)
        {
            lag = Math.Max(0f, lag - ease);
            body.Owner.Position = body.Owner.Parent!.Position + lag * lagOffset;
        }

        var angle = (isWalking ? WaddleRate : Dummy.SwayRate) * (Time.Game + Phase);
        var (sin, cos) = MathF.SinCos((float)(angle % Math.Tau));
        var yaw = isWalking ? WaddleDegrees * cos : 0f;
        body.Owner.LocalRotation = Rotations.Euler(0f, yaw + lag * lagYaw, Dummy.SwayDegrees * sin);

        swing = Math.Clamp(swing + (isMoving ? ease : -ease), 0f, 1f);
        body.LimbSwing = swing * sin;
    }
}
