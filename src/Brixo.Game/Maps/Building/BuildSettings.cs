namespace Brixo.Maps.Building;

/// <summary>How a map is built. The defaults are an event map's.</summary>
public sealed record BuildSettings
{
    public string MapsRoot { get; init; } = MapAssetSource.DefaultMapsRoot;

    /// <summary>Above 0, every element shows this level whatever the save says. A scene meant for play sets 0.</summary>
    public int PreviewLevel { get; init; } = 1;

    public bool BakeNavigation { get; init; } = true;

    /// <summary>Keeps passengers off the grass.</summary>
    public bool WalkOnPavingOnly { get; init; } = true;

    public bool BuildCameraRig { get; init; } = true;

    /// <summary>Metres by which the camera may leave the station.</summary>
    public float CameraPanMargin { get; init; } = 6f;

    public PoolSizes Pool { get; init; } = new(Base: 7, Min: 7, Max: 30, RankStep: 75);
}

/// <summary>How many customers' money a cashier holds: one more than the base for every step of station rank.</summary>
public sealed record PoolSizes(int Base, int Min, int Max, int RankStep);
