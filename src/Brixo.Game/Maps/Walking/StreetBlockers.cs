/*
 * Cuts each zone's street road into rectangles that the floor bake can block, leaving gaps where
 * the crossings lie. Of takes roads and crossings from the generated front data, and Around does
 * the cutting for one road. Zones without a road are skipped.
 */
namespace Brixo.Maps.Walking;

/// <summary>The stretches of street that passengers may not walk on: all but the crossings.</summary>
internal static class StreetBlockers
{
    /// <summary>Metres left free along each kerb, so that the pavement is walkable to its edge.</summary>
    private const float RoadBlockerInset = 0.3f;

    /// <summary>
    /// Slivers left by the cutting, or by the kerb inset, are dropped unless both sides exceed
    /// this.
    /// </summary>
    private const float Thinnest = 0.2f;

    public static List<FloorRect> Of(MapBuild build)
    {
        var blockers = new List<FloorRect>();
        var streets = 0;
        foreach (var zone in build.Zones)
        {
            var front = zone.File.Generated?.Front.ObjectOrNull<ZoneFile.Front>();
            if (front?.Road.ObjectOrNull<RectEntry>() is not { } road)
                continue;

            var crossings = front.Crossings.ArrayOrEmpty<RectEntry>();
            // The single crossing counts only when the list gives none.
            if (crossings.Length == 0 && front.Crossing.ObjectOrNull<RectEntry>() is { } only)
                crossings = [only];
            if (crossings.Length == 0)
                build.Warn($"zone '{zone.Id}': street road has no crossings — passengers cannot cross it");

            blockers.AddRange(Around(road.ToRect(), crossings.Select(crossing => crossing.ToRect())));
            streets++;
        }

        if (streets > 0)
            Log.Info(
                $"[MapLoader] {streets} street road(s) blocked for walking with {blockers.Count} NavMesh volume(s), crossings left open"
            );
        return blockers;
    }

    private static IEnumerable<FloorRect> Around(FloorRect road, IEnumerable<FloorRect> crossings)
    {
        // Starts as the whole road; each crossing then cuts what the ones before it left.
        IEnumerable<FloorRect> pieces = [road];
        foreach (var crossing in crossings)
            pieces = [.. pieces.SelectMany(piece => piece.Without(crossing))];

        // Only the road's shorter side is narrowed, by the inset at both kerbs: a 20 by 6 road
        // gives pieces 5.4 deep.
        var kerbs = (road.Size.X >= road.Size.Y ? Vector2.UnitY : Vector2.UnitX) * (2f * RoadBlockerInset);
        return pieces
            .Select(piece => FloorRect.Around(piece.Centre, piece.Size - kerbs))
            .Where(blocker => blocker.Size is { X: > Thinnest, Y: > Thinnest });
    }
}
