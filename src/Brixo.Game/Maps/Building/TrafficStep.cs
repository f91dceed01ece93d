/*
 * Reads traffic.json and puts one TownTraffic component on the Traffic node, with a lane for each
 * listed one; without lanes nothing is made, whatever else the file lists.
 */
namespace Brixo.Maps.Building;

/// <summary>The town's traffic: scenery that drives, and that only a host that draws ever moves.</summary>
internal sealed class TrafficStep(MapBuild build)
{
    public void Run()
    {
        if (build.Folder.ReadIfPresent<TrafficFile>("traffic.json") is not { Lanes: { Length: > 0 } lanes } file)
            return;

        var size = new Vector2(file.JunctionSize);
        // Junctions share one square size while crossings bring their own; each lane is handed
        // this whole list, unfiltered.
        List<TrafficBox> boxes =
        [
            .. (file.Junctions ?? []).Select(centre => new TrafficBox(centre, size, IsCrossing: false)),
            .. (file.Crossings ?? []).Select(crossing => new TrafficBox(
                crossing.Centre,
                crossing.Size,
                IsCrossing: true
            )),
        ];
        var town = build.SceneRoot.Ensure("Traffic");
        var busGrounds = new[] { build.Root, build.Host.Containers };
        town.Add(new TownTraffic([.. lanes.Select(lane => new TrafficLane(lane.From, lane.To, boxes))], busGrounds));
    }
}
