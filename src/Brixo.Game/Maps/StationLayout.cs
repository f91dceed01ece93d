namespace Brixo.Maps;

/// <summary>Which element instances an event map has. At home nothing is installed, and every instance is present.</summary>
public static class StationLayout
{
    public static Func<ZoneElement, int, bool>? ElementFilter
    {
        get => Installed.Filter;
        set => Installed.Filter = value;
    }

    public static IReadOnlyList<(StationZone Zone, ZoneElement Element, int Index)> Elements
    {
        get => Installed.Elements;
        set => Installed.Elements = value;
    }

    /// <summary>From an element to the key of its picture, where the station brings its own.</summary>
    public static Func<ZoneElement, string?>? ElementIcon
    {
        get => Installed.Icon;
        set => Installed.Icon = value;
    }

    public static bool IsDynamic => ElementFilter is not null;

    private static State Installed => Shared<State>.Value;

    public static bool HasElement(ZoneElement element, int index) => ElementFilter?.Invoke(element, index) ?? true;

    public static void Clear() => (ElementFilter, Elements, ElementIcon) = (null, [], null);

    private sealed class State
    {
        public Func<ZoneElement, int, bool>? Filter { get; set; }
        public IReadOnlyList<(StationZone, ZoneElement, int)> Elements { get; set; } = [];
        public Func<ZoneElement, string?>? Icon { get; set; }
    }
}
