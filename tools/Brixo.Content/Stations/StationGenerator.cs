/*
 * Reads station plans and writes a map folder for each: zone files, roads, home, room models,
 * scenery, traffic and the map.json that ties them together. The static Generate first writes the
 * models that don't depend on a plan, then makes one generator per plan file. Its constructor
 * loads the plan and works out the view; WriteMap then builds the walk graph and road network once
 * and shares them among the zone files and room models. Output goes through Write and WriteModel,
 * which put it under the map's own folder.
 */
using Brixo.Content;
using Brixo.Content.Shapes;
using static Brixo.Content.Stations.MapJson;

namespace Brixo.Content.Stations;

/// <summary>Turns each plan in "stations" into the map folder of the same name.</summary>
public sealed class StationGenerator
{
    private const string GrassSwatch = "grass";

    /// <summary>How far past the rooms the middle of the view may be dragged.</summary>
    private const float PanMargin = 4;

    private readonly ContentFolders folders;
    private readonly StationPlan plan;
    private readonly string folder;
    private readonly StationView view;

    /// <summary>
    /// The plan is read and checked here, so a PlanException comes before any file of its map
    /// folder is written. The file name gives the folder: stations/a.json becomes Maps/a.
    /// </summary>
    private StationGenerator(ContentFolders folders, string planFile)
    {
        this.folders = folders;
        plan = PlanReader.Read(planFile, File.ReadAllText(planFile));
        folder = "Maps/" + Path.GetFileNameWithoutExtension(planFile);
        // Joins the room areas into one and adds 4 m around: rooms from x = 0 to 50 give a pan
        // area from -4 to 54. Aggregate has no seed, so it would throw on an empty list of rooms.
        view = new(
            plan.Rooms.Select(room => room.Area).Aggregate((a, b) => a.Joined(b)).Grown(PanMargin),
            plan.Opening.Widest
        );
    }

    /// <summary>
    /// A PlanException isn't caught here, so one bad plan ends the run, with the shared models and
    /// any earlier map folders already written.
    /// </summary>
    public static void Generate(ContentFolders folders)
    {
        folders.WriteModel("Models/props/lantern", Lantern.Lit());
        TrafficPlan.WriteCars(folders);
        foreach (var (i, architecture) in Architectures.All.Index())
        {
            // Each landmark needs a fresh model, since the delegate draws into the one it is
            // given.
            var model = new Model();
            architecture(model);
            folders.WriteModel("Maps/models/" + HomeFile.ArchitectureModel(i), model);
            folders.WriteModel("Models/" + HomeFile.ArchitectureModel(i), model);
        }

        foreach (var zone in Zones.All)
            folders.WriteModel($"Maps/models/Zone_{zone}", ZoneDiorama.Of(zone));

        foreach (var planFile in Directory.GetFiles(folders.Authored("stations"), "*.json"))
            new StationGenerator(folders, planFile).WriteMap();
    }

    /// <summary>One plan's map folder alone, as <see cref="Generate(ContentFolders)"/> writes it.</summary>
    internal static void Generate(ContentFolders folders, string planFile) =>
        new StationGenerator(folders, planFile).WriteMap();

    private void WriteMap()
    {
        var graph = new WalkGraph(plan);
        var roads = new RoadNetwork(plan);
        // An array, because zones is enumerated twice: for the files and for the list in map.json,
        // where Zip pairs each with its room by position.
        var zones = plan.Rooms.Select(room => new ZoneFiles(room, graph, roads)).ToArray();
        foreach (var (path, json) in zones.SelectMany(zone => zone.Files()))
            Write(path, json);
        Write("roads.json", roads.ToJson());
        // An event station is furnished like a home one; only the landmarks are a home station's alone.
        Write("home.json", HomeFile.ToJson(plan, view));

        WriteRoomModels(graph);
        // Must come before map.json, which lists a light for each lamp returned here.
        var lanterns = WriteScenery();
        Write(
            "map.json",
            new
            {
                Zones = plan.Rooms.Zip(zones, (room, zone) => new { Id = room.Zone, File = zone.ZoneFile }),
                Night = new
                {
                    Lights = lanterns.Select(
                        (at, i) =>
                            new
                            {
                                Id = $"lamp{i + 1}",
                                Position = Xyz(at, Lantern.Top),
                                Ground = Xyz(at),
                            }
                    ),
                },
                Ground = new { Color = GrassSwatch },
                Palette = new Dictionary<string, float[]> { [GrassSwatch] = [Palette.Grass.Uv.X, Palette.Grass.Uv.Y] },
            }
        );
    }

    private void WriteRoomModels(WalkGraph graph)
    {
        foreach (var room in plan.Rooms)
        {
            var levels = new RoomLevels(plan, room, BareCorners.Of(plan, room, graph));
            for (var level = 1; level <= Zones.TopLevel; level++)
                WriteModel(ZoneFiles.LevelModel(room.Zone, level), levels.Level(level));
            if (room.IsSideRoom)
                WriteModel(ZoneFiles.ShellModel(room.Zone), ConstructionSite.For(plan, room));
            foreach (var element in PlacedElement.In(room))
            {
                if (element.HasLane)
                    WriteModel(ZoneFiles.LaneModel(element), Lanes.Lane(element));
                if (element.StopGap.Count > 0)
                    WriteModel(ZoneFiles.StopGapModel(element), Lanes.StopGap(element));
            }
        }
    }

    private void WriteModel(string name, Model model) => folders.WriteModel($"{folder}/models/{name}", model);

    /// <returns>Where the street lamps stand.</returns>
    private IReadOnlyList<Vector2> WriteScenery()
    {
        var site = new Site(view, plan.Seed);
        var traffic = new TrafficPlan(plan);
        // Both builders get the same site, so its model and lanterns are read only after the two
        // have run.
        new StationBuilding(site, plan).Build();
        new Town(site, plan, traffic).Build();
        Write("traffic.json", traffic.ToJson());
        folders.WriteModel($"{folder}/static", site.ToModel());
        folders.Write($"{folder}/textures/base_01.png", Atlas.Png);

        // The renderer darkens the whole picture by the overlay's colour, so the overlay itself stays out of sight.
        var night = new Model();
        night.Flat((0, -1, 0), 1, 1, Palette.Ink);
        folders.WriteModel($"{folder}/night", night);
        return site.Lanterns;
    }

    private void Write(string path, object json) => folders.Write($"{folder}/{path}", Text(json));
}
