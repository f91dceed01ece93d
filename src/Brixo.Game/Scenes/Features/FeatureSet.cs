namespace Brixo.Scenes;

/// <summary>The features of one station scene, in the order they were mounted.</summary>
public sealed class FeatureSet
{
    private readonly List<IStationFeature> mounted = [];

    public IReadOnlyList<IStationFeature> Mounted => mounted;

    /// <exception cref="InvalidOperationException">The feature is not mounted, or not yet: it must be listed earlier.</exception>
    public T Get<T>()
        where T : class, IStationFeature =>
        Find<T>()
        ?? throw new InvalidOperationException(
            $"The scene has no {typeof(T).Name} yet: list it before the features that use it."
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
}
