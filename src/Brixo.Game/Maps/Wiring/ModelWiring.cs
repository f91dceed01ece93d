namespace Brixo.Maps.Wiring;

/// <summary>Hands the models of all rooms and elements to the station controller, which shows them by level.</summary>
internal sealed class ModelWiring(MapBuild build)
{
    public void Run()
    {
        var zones = build.Zones.Where(zone => zone.RootElement is not null).Select(DescribeZone);
        var kinds = build
            .Elements.Where(element => !element.IsZoneRoot)
            .GroupBy(element => element.ZoneElement)
            .Select(DescribeKind);
        var controller = build.StationRoot.Add(
            new StationController(build.Host.Hub, build.Host.Save) { StationElements = [.. zones, .. kinds] }
        );
        if (build.Settings.PreviewLevel > 0)
            controller.Enabled = false;
    }

    /// <summary>Shows one level on everything, or with 0 everything unbuilt.</summary>
    public static void ApplyPreviewLevel(StationController controller, int level)
    {
        foreach (var model in controller.StationElements.SelectMany(element => element.Models))
        {
            var shown = Math.Clamp(level, 0, model.Levels.Length);
            foreach (var (i, look) in model.Levels.Index())
                look?.Active = model.Overlay ? i < shown : i == shown - 1;
            model.Placeholder?.Active = shown == 0;
        }
    }

    private static StationElement DescribeKind(IGrouping<ZoneElement, ElementBuild> kind) =>
        new(
            kind.Key.ToString(),
            kind.Key,
            kind.First().Zone.RootElement ?? kind.Key,
            [.. kind.OrderBy(element => element.Index).Select(DescribeInstance)]
        );

    private static StationModel DescribeInstance(ElementBuild element) =>
        new(element.Index, element.Placeholder, element.IsAdditive, [.. element.Levels]);

    /// <summary>A zone's own furnishings and its shell share one entry, since only the first entry of an element is found.</summary>
    private StationElement DescribeZone(ZoneBuild zone)
    {
        var root = zone.RootElement!.Value;
        var model = BuildRoomShell(zone);
        if (build.FurnishingsOf(zone) is { } furnishings)
        {
            // An entry has one placeholder, so the furnishings' own comes and goes with the shell.
            if (model?.Placeholder is { } shell)
                furnishings.Placeholder?.SetParent(shell, keepWorldPlacement: true);
            model = DescribeInstance(furnishings) with { Placeholder = model?.Placeholder ?? furnishings.Placeholder };
        }

        return new StationElement(zone.Id, root, root, model is null ? [] : [model]);
    }

    private StationModel? BuildRoomShell(ZoneBuild zone)
    {
        if (zone.File.Room?.Default is not { Model: { } name } unbuilt)
            return null;

        var room = build.StationRoot.Ensure(zone.Id).Ensure($"{zone.Id}_room");
        var placement = unbuilt.Transform ?? new Placement();
        if (build.PlaceModel(build.Folder.FindModel(name), room, placement, "default") is not { } shell)
        {
            build.Warn($"zone '{zone.Id}': unbuilt shell model '{name}' not found");
            return null;
        }

        // The floor is baked once, for the finished station.
        shell.SetLayerDeep(Layer.Default);
        var built = room.AddPoint("L1 (built: the static model's walls)", placement.Position)
            .WithFloorBox(zone.File.SelectorFloor());
        return new StationModel(0, shell, Overlay: false, [built]);
    }
}
