using System.Text.Json;

namespace Brixo.Maps.Format;

/// <summary>"map.json": the zones in build order, the night's lamps and panes, and the colour of the grass.</summary>
internal sealed record MapFile(
    MapFile.ZoneEntry[] Zones,
    MapFile.NightEntry? Night = null,
    MapFile.GroundEntry? Ground = null,
    Dictionary<string, JsonElement>? Palette = null
)
{
    /// <summary>The texture coordinates of the grass colour.</summary>
    public Vector2? GrassSwatch() =>
        Ground?.Color is { } name && Palette?.GetValueOrDefault(name).ArrayOrEmpty<float>() is [var u, var v, ..]
            ? new Vector2(u, v)
            : null;

    internal sealed record ZoneEntry(string File, string? Id = null);

    internal sealed record GroundEntry(string? Color = null);

    internal sealed record NightEntry(JsonElement Lights = default, JsonElement Glows = default);

    /// <param name="Position">The lamp's head.</param>
    internal sealed record Light(string? Id = null, Vector3? Position = null, Vector3? Ground = null);

    internal sealed record Glow(
        string? Id = null,
        string? Kind = null,
        Vector3 Position = default,
        Vector3 Normal = default,
        Vector2? Size = null,
        string? Color = null
    );
}
