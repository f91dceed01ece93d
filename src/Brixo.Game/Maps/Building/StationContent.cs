namespace Brixo.Maps.Building;

/// <summary>
/// The decoded models and baked floors of stations, which the process keeps for the next visit: once a station is
/// built, what only the station before it used is let go, so that an event's station does not carry home's as well.
/// </summary>
internal static class StationContent
{
    /// <summary>Below it lie every station's own models and the models that stations share.</summary>
    private const string MapsFolder = "Maps/";

    /// <summary>Before a station's scene is built: what is loaded from now on is the new station's.</summary>
    public static void Begin()
    {
        Assets.BeginScene();
        FloorRecipe.BeginScene();
    }

    /// <summary>Once the station stands.</summary>
    public static void ReleaseUnused()
    {
        Assets.ReleaseUnused(MapsFolder);
        FloorRecipe.ReleaseUnused();
    }
}
