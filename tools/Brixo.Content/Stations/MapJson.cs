/*
 * Turns plan geometry into the arrays and objects that map files hold, and serializes the finished
 * file. Coordinates go through Round on the way.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixo.Content.Stations;

/// <summary>The value forms that all map files share.</summary>
internal static class MapJson
{
    /// <summary>
    /// The naming policy covers properties but not dictionary keys, and properties that are null
    /// are left out of the output.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// Declared as object, the argument is serialized by its runtime type, which is what lets
    /// callers pass anonymous objects.
    /// </summary>
    public static string Text(object file) => JsonSerializer.Serialize(file, Options);

    public static double[] Xz(Vector2 point) => [Round(point.X), Round(point.Y)];

    /// <summary>
    /// The Y of a ground point is written as z, with the height put between the two: (2, 5) at
    /// height 4 becomes [2, 4, 5].
    /// </summary>
    public static double[] Xyz(Vector2 point, float y = 0) => [Round(point.X), Round(y), Round(point.Y)];

    public static double[] Xyz(Vector3 point) => [Round(point.X), Round(point.Y), Round(point.Z)];

    /// <summary>
    /// Yaw turns about the upright, so it fills the middle number of the rotation.
    /// </summary>
    public static object Placement(Pose pose) =>
        new
        {
            Position = Xyz(pose.At),
            Rotation = Xyz(Vector2.Zero, pose.Yaw),
            Scale = Xyz(Vector3.One),
        };

    public static object Rectangle(Area area) =>
        new
        {
            X0 = Round(area.West),
            X1 = Round(area.East),
            Z0 = Round(area.South),
            Z1 = Round(area.North),
        };

    /// <summary>To the millimetre. Adding zero turns -0 into 0.</summary>
    private static double Round(float value) => Math.Round(value, 3) + 0.0;
}
