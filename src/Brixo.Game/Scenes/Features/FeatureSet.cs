namespace Brixo.Scenes.Features;

/// <summary>The features of one station scene, in the order they were mounted.</summary>
public sealed class FeatureSet
{
    private readonly List<IStationFeature> mounted = [];

    public IReadOnlyList<IStationFeature> Mounted => mounted;

    /// <exception cref="InvalidOperationException">
    /// The feature is not mounted, or not yet: a mount reaches only those listed before it, a link every one.
    /// </exception>
    public T Get<T>()
        where T : class, IStationFeature =>
        Find<T>()
        ?? throw new InvalidOperationException(
            $"The scene has no {typeof(T).Name} yet: list it before the features that use it, or reach it in a link."
        );

    public T? Find<T>()
        where T : class, IStationFeature
    {
        foreach (var feature in mounted)
        {
            if (feature is T wanted)
                return wanted;
        }

        return null;
    }

    internal void Mount(IStationFeature feature, StationContext station)
    {
        feature.Mount(station);
        mounted.Add(feature);
    }

    /// <summary>Once every feature has mounted, in the same order.</summary>
    internal void Link(StationContext station)
    {
        foreach (var feature in mounted)
            feature.Link(station);
    }
}
