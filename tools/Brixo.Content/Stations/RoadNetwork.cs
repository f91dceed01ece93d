namespace Brixo.Content.Stations;

/// <summary>Derives the routes of the street buses and the platform buses from a plan.</summary>
public sealed class RoadNetwork(StationPlan plan)
{
    public const float StreetWidth = 7.5f;
    public const float CrossingWidth = 3.6f;

    private const float East = 90;

    /// <summary>From the kerb to the middle of a bus that stands at it.</summary>
    private const float KerbLane = 1.55f;
    private const float PassingLane = 5.4f;

    // Metres: a bus's footprint, which stands along the kerb.
    private const float BusLength = 8;
    private const float BusWidth = 2.7f;

    /// <summary>Buses appear and vanish this far from the station, out of all but the widest view.</summary>
    private const float Offstage = 95;
    private const float ExtraBusGap = 12;

    /// <summary>From the middle of a street bus forward to its door.</summary>
    private const float StreetBusDoor = 1.2f;

    private const string Depot = "Roads/Terminal/depot";

    public Area Street =>
        new(plan.Grounds.West, plan.Grounds.South - StreetWidth, plan.Grounds.East, plan.Grounds.South);

    public IEnumerable<Area> Crossings =>
        plan.Street.Crossings.Select(x => Area.Around(new(x, Street.Centre.Y), CrossingWidth, StreetWidth));

    public Vector2 CityBusDoor => new(plan.Street.BusStop + StreetBusDoor, plan.Grounds.South + 1);

    public Vector2 ExtraBusDoor => CityBusDoor - new Vector2(ExtraBusGap, 0);

    /// <summary>The middle of each platform's standing bus.</summary>
    public IEnumerable<Vector2> Bays => plan.Terminal.Bays.Select(x => new Vector2(x, plan.Grounds.North + KerbLane));

    /// <summary>The ground that each platform's standing bus covers.</summary>
    public IEnumerable<Area> StandingBuses => Bays.Select(bay => Area.Around(bay, BusLength, BusWidth));

    /// <summary>Where each platform's passengers wait, beside its bus.</summary>
    public IEnumerable<Area> PlatformCrowds =>
        plan.Terminal.Bays.Select(x => new Area(x - 2.8f, plan.Grounds.North - 4.2f, x + 3.4f, plan.Grounds.North - 1));

    public IReadOnlyDictionary<string, object> LinksOf(string zone)
    {
        Dictionary<string, object> links = [];
        if (zone == Zones.Boarding)
        {
            links["busSpawnPoint"] = Depot;
            links["busExitPoints"] = plan.Terminal.Bays.Select((_, i) => TerminalId("leave", i));
        }
        if (zone == Zones.Entrance)
        {
            foreach (var (bus, _) in StreetBuses)
            {
                links[bus] = VehicleId(bus);
                foreach (var point in (string[])["Start", "Stop", "Finish"])
                    links[$"{bus}{point}Point"] = StreetId(bus, point);
            }
        }
        return links;
    }

    public object ToJson() =>
        new
        {
            Roads = StreetRoads().Concat(TerminalRoads()),
            Vehicles = StreetBuses.Select(bus => new
            {
                Id = VehicleId(bus.Name),
                Transform = MapJson.Placement(new(StreetPoint(-Offstage), East)),
            }),
        };

    private (string Name, float Stop)[] StreetBuses =>
        [("cityBus", plan.Street.BusStop), ("extraBus", plan.Street.BusStop - ExtraBusGap)];

    private IEnumerable<object> StreetRoads() =>
        StreetBuses.SelectMany(bus =>
            (object[])
                [
                    Road(StreetId(bus.Name, "Start"), StreetPoint(-Offstage), next: StreetId(bus.Name, "Stop")),
                    Road(StreetId(bus.Name, "Stop"), StreetPoint(bus.Stop)),
                    Road(StreetId(bus.Name, "Finish"), StreetPoint(Offstage)),
                ]
        );

    /// <summary>The first bus drives straight to its bay; the later ones pass those that stand. All leave along the kerb.</summary>
    private IEnumerable<object> TerminalRoads()
    {
        const string Away = "Roads/Terminal/away";
        const float CornerCut = 2.5f;
        var bays = Bays.ToArray();
        var depot = plan.Terminal.Depot;
        var lane = bays[0].Y;
        var passing = plan.Grounds.North + PassingLane;

        yield return Road(Depot, depot, next: TerminalId("fork", 0));
        yield return Fork(0, new(depot.X, lane - CornerCut), onward: Depot + "_gate");
        yield return Road(TerminalId("pull_in", 0), new(depot.X + CornerCut, lane), TerminalId("bay", 0));
        yield return Road(Depot + "_gate", new(depot.X, passing - CornerCut), Depot + "_turn");
        yield return Road(Depot + "_turn", new(depot.X + CornerCut, passing), TerminalId("fork", 1));
        foreach (var (i, bay) in bays.Index().Skip(1))
        {
            // Late and steep enough to clear the nose of the bus behind, then flatter to spare the platform.
            yield return Fork(i, new(bay.X - 10, passing), i + 1 < bays.Length ? TerminalId("fork", i + 1) : Away);
            yield return Road(TerminalId("pull_in", i), bay + new Vector2(-4.5f, 1.1f), TerminalId("straighten", i));
            yield return Road(TerminalId("straighten", i), bay - new Vector2(1.2f, 0), TerminalId("bay", i));
        }
        foreach (var (i, bay) in bays.Index())
        {
            yield return Road(TerminalId("bay", i), bay);
            yield return Road(TerminalId("leave", i), bay + new Vector2(0.3f, 0), Away);
        }
        yield return Road(Away, new(Offstage + 20, lane), type: "Finish");
    }

    private static object Fork(int platform, Vector2 at, string onward) =>
        Road(
            TerminalId("fork", platform),
            at,
            TerminalId("pull_in", platform),
            "Intersection",
            new { Alternative = onward, Argument = $"platform_{platform + 1:00}" }
        );

    private Vector2 StreetPoint(float x) => new(x, plan.Grounds.South - KerbLane);

    private static string VehicleId(string bus) => $"Street/{bus}";

    private static string StreetId(string bus, string point) => $"Roads/Street/{bus}{point}";

    private static string TerminalId(string name, int platform) => $"Roads/Terminal/{name}{platform + 1}";

    private static object Road(
        string id,
        Vector2 at,
        string? next = null,
        string type = "Road",
        object? extra = null
    ) =>
        new
        {
            Id = id,
            Type = type,
            Transform = MapJson.Placement(new(at, East)),
            Next = next,
            Extra = extra,
        };
}
