namespace Brixo.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; yaw +90 turns +z to +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>Turns +z to <paramref name="direction"/>, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
            0f
        );

    /// <summary>Pitch, yaw and roll as x, y and z, each within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, yaw and roll are one turn.
        var radians =
            MathF.Abs(m.M32) > 0.99999f
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }
}
