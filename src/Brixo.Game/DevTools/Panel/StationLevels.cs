namespace Brixo.DevTools;

/// <summary>Writes the levels of a whole station at once, as testers and trailer makers stage it.</summary>
public static class StationLevels
{
    /// <summary>
    /// Every instance that has levels, zone by zone in the order of <see cref="StationZone"/>; on a station built from
    /// a map, only those that its layout holds.
    /// </summary>
    public static List<ElementInstance> All()
    {
        var all = new List<ElementInstance>();
        foreach (var instance in EconomyData.AllInstances.OrderBy(instance => instance.Zone))
        {
            if (instance.Record.Quantity > 0 && StationLayout.HasElement(instance.Element, instance.Index))
                all.Add(instance);
        }

        return all;
    }

    /// <summary>Every instance to its top level but the last, which stays one short for an upgrade by hand.</summary>
    public static void AllButLastToTop(UpgradePlayerData levels)
    {
        var all = All();
        foreach (var (index, instance) in all.Index())
        {
            var top = instance.Record.MaxLevel;
            var level = index == all.Count - 1 ? Math.Max(top - 1, 0) : top;
            levels.SetLevel(instance.Element, instance.Index, level);
            if (index == all.Count - 1)
                Log.Info(
                    $"[DevPanel] Max save: {instance.Element} #{instance.Index} left at {level}/{top} for a manual last upgrade ({all.Count} elements)"
                );
        }

        PrefWrapper.Save();
        PrefWrapper.FlushDynamicProfile();
        ReloadScene();
    }

    /// <summary>Every instance to the whole part of <paramref name="share"/> of its top level.</summary>
    public static void AllToShare(UpgradePlayerData levels, float share)
    {
        foreach (var instance in All())
            levels.SetLevel(instance.Element, instance.Index, (int)(share * instance.Record.MaxLevel));
        PrefWrapper.Save();
        ReloadScene();
    }

    /// <summary>Builds the station again from what is stored.</summary>
    public static void ReloadScene() => MapLoader.ReloadScene();
}
