namespace Brixo.Content.Stations;

/// <summary>A place on the ground and a yaw in degrees: 0 faces north, 90 east.</summary>
public readonly record struct Pose(Vector2 At, float Yaw = 0)
{
    public static Vector2 Heading(float yaw) =>
        new(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw)));

    public static float YawOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public Vector2 ToWorld(Vector2 local) => At + Heading(Yaw + 90) * local.X + Heading(Yaw) * local.Y;

    public Vector2 ToLocal(Vector2 world) =>
        new(Vector2.Dot(world - At, Heading(Yaw + 90)), Vector2.Dot(world - At, Heading(Yaw)));
}
