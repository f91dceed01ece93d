namespace Brixo.Scenes.Features;

/// <summary>
/// One feature of a station scene: its components, screens and HUD buttons, mounted from the feature's own folder.
/// A feature is listed once in <see cref="StationInterface.Features"/>, which fixes the order in which they mount.
/// </summary>
public interface IStationFeature
{
    /// <summary>Adds what the feature needs to the scene. Runs while the scene is put together, before anything wakes.</summary>
    void Mount(StationContext station);

    /// <summary>
    /// Runs once every feature of the scene has mounted, still before anything wakes: the place to reach a feature that
    /// is listed later, through <see cref="StationContext.Features"/>.
    /// </summary>
    void Link(StationContext station) { }
}
