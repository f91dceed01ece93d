namespace Brixo.Maps.Format;

/// <summary>The zones and element instances that a map's files hold. Zone roots are not listed as instances.</summary>
public sealed class StationContents(string map)
{
    public string Map { get; } = map;

    public List<StationZone> Zones { get; } = [];

    /// <summary>The instance numbers of each element, in the order met.</summary>
    public OrderedDictionary<ZoneElement, List<int>> Instances { get; } = [];

    public void Add(ZoneElement element, int index)
    {
        if (!Instances.TryGetValue(element, out var indices))
            Instances[element] = indices = [];
        if (!indices.Contains(index))
            indices.Add(index);
    }
}
