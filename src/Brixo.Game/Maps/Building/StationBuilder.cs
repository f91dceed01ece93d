namespace Brixo.Maps.Building;

/// <summary>The one way to make a station, at home and in events: the steps from a map folder to a wired tree.</summary>
internal static class StationBuilder
{
    /// <summary>
    /// Flaws of the map are repaired and listed as warnings. A missing file, bad JSON or a missing required key throws.
    /// The tree is in no scene when this returns.
    /// </summary>
    /// <param name="host">What the scene already has that the station is wired to.</param>
    /// <param name="furnish">Adds to the wired station before its floor is baked.</param>
    public static MapBuild Build(
        string mapName,
        BuildSettings settings,
        StationHost host,
        Action<MapBuild>? furnish = null
    )
    {
        var build = new MapBuild(mapName, settings, host);
        var scenery = new SceneryStep(build);
        scenery.BuildStatic();
        new NightStep(build).Run();
        scenery.BuildGround();
        new ZoneStep(build).Run();
        new RoadStep(build).Run();
        new TrafficStep(build).Run();

        new QueueWiring(build).Run();
        new WaypointWiring(build).Run();
        new ZoneWiring(build).Run();
        new FlowRepairs(build).Run();
        new MarkerWiring(build).Run();
        new ModelWiring(build).Run();
        if (settings.BuildCameraRig)
            new CameraStep(build).Run();

        furnish?.Invoke(build);
        if (settings.BakeNavigation)
            new WalkingStep(build).Run();
        WireGameManager(build);
        build.Host.Incidents?.Serve(build.Root);
        return build;
    }

    private static void WireGameManager(MapBuild build)
    {
        if (build.Host.Payouts is not { } payouts)
            return;

        // It listens to its queues as it is enabled, which in an event's scene has already happened.
        var wasEnabled = payouts.Enabled;
        payouts.Enabled = false;
        payouts.StoreQueue = QueueOf(ZoneElement.SupermarketCashier);
        payouts.CafeQueue = QueueOf(ZoneElement.CafeteriaCashier);
        payouts.LoungeQueue = QueueOf(ZoneElement.LoungeCashier);
        payouts.GameRoomQueue = QueueOf(ZoneElement.GameRoomCashier);
        payouts.BookstoreQueue = QueueOf(ZoneElement.BookstoreCashier);
        payouts.Enabled = wasEnabled;

        QueueController? QueueOf(ZoneElement cashier) =>
            build.Queues.Find(queue => queue.Element.ZoneElement == cashier)?.Controller;
    }
}
