using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Stations.MapJson;

namespace Brixo.Content;

/// <summary>
/// Where the town's cars drive: lanes along every street that the town lays, the junctions where they meet, and
/// the station's zebra crossings. The bus road is the buses' alone.
/// </summary>
internal sealed class TrafficPlan(StationPlan plan)
{
    public const int CarColours = 6;

    private const float Street = RoadNetwork.StreetWidth;

    /// <summary>From the street's middle toward its parking side, and away from it: parked cars keep to the kerb.</summary>
    private const float NearLane = .45f;
    private const float FarLane = 1.6f;

    /// <summary>How far past the town's last block a lane runs, so that cars come and go out of sight.</summary>
    private const float RunOut = 12;

    private readonly SortedSet<float> rows = [];
    private readonly SortedSet<float> columns = [];
    private Area town;

    /// <summary>The town has laid the streets south and west of this block.</summary>
    public void Add(Area block)
    {
        rows.Add(block.South - Street / 2);
        columns.Add(block.West - Street / 2);
        var laid = block with { West = block.West - Street, South = block.South - Street };
        town = town == default ? laid : town.Joined(laid);
    }

    public static void WriteCars(ContentFolders folders)
    {
        for (var i = 0; i < CarColours; i++)
        {
            var model = new Model();
            StreetFurniture.Car(model, Palette.Bright(i * 2 + 1), close: true, isDriven: true);
            folders.WriteModel($"Models/traffic/car_{i}", model);
        }
    }

    public object ToJson()
    {
        var roads = new RoadNetwork(plan);
        return new
        {
            Lanes = Lanes().Select(lane => new { From = Xz(lane.From), To = Xz(lane.To) }),
            Junctions = rows.SelectMany(row => columns.Select(column => Xz(new(column, row)))),
            JunctionSize = Street,
            Crossings = roads.Crossings.Select(area => new { Centre = Xz(area.Centre), Size = Xz(area.Size) }),
        };
    }

    private IEnumerable<(Vector2 From, Vector2 To)> Lanes()
    {
        var (west, east, south, north) = (
            town.West - RunOut,
            town.East + RunOut,
            town.South - RunOut,
            town.North + RunOut
        );
        foreach (var row in rows)
        {
            if (MathF.Abs(row - (plan.Grounds.North + Street / 2)) < 1)
                continue;

            // Eastward on the parking side; on the station's own street the far side is the buses' kerb.
            yield return (new(west, row - NearLane), new(east, row - NearLane));
            if (MathF.Abs(row - (plan.Grounds.South - Street / 2)) >= 1)
                yield return (new(east, row + FarLane), new(west, row + FarLane));
        }

        foreach (var column in columns)
        {
            yield return (new(column - NearLane, north), new(column - NearLane, south));
            yield return (new(column + FarLane, south), new(column + FarLane, north));
        }
    }
}
