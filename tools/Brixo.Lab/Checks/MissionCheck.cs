/*
 * Replays a location's missions in order against its economy table and yields a line of text for
 * each rule that a mission breaks. Of carries a map from element to the level reached so far; it
 * starts with the zones that stand from the start and grows as missions pass, so a mission is
 * judged by what the earlier ones asked for. Targets tells which elements a mission upgrades, and
 * Goal what makes two missions the same.
 */
using Task = Brixo.Missions.Task;
using Type = Brixo.Missions.Type;

namespace Brixo.Lab.Checks;

/// <summary>Walks a station's missions in order, as a player who buys only what they ask for.</summary>
public sealed class MissionCheck : IContentCheck
{
    public static IEnumerable<string> Problems() =>
        Location.All.SelectMany(location =>
            Of(location.Tasks, location.Economy).Select(problem => $"missions of '{location.Scene}': {problem}")
        );

    public static IEnumerable<string> Of(IReadOnlyList<Task> tasks, EconomyTable table)
    {
        var zones = table.Zones.ToDictionary(zone => zone.Zone);
        var mostPower = zones[StationZone.GeneratorRoom].Elements.Sum(element => element.Levels[^1].Energy);

        // A zone that no mission builds stands from the start.
        var built = tasks.Where(task => task is { Type: Type.UpgradeZone, Level: 1 }).Select(task => task.Element);
        // The first element of a zone is its root, and its level stands for the zone's own. Roots
        // left over here start at 1.
        var levels = table
            .Zones.Select(zone => zone.Elements[0].Element)
            .Except(built)
            .ToDictionary(root => root, _ => 1);

        foreach (var (number, task) in tasks.Index())
        {
            // Rows are in level order, so a mission for level 3 checks the needs of levels 1, 2
            // and 3. A zone not yet in the map counts as level 0.
            var needs = Targets(task, zones[task.Zone]).SelectMany(element => element.Levels.Take(task.Level));
            foreach (var row in needs.Where(row => levels.GetValueOrDefault(row.DependencyZone) < row.DependencyLevel))
                yield return $"mission {number} needs {row.DependencyZone} at level {row.DependencyLevel}, which no earlier one asks for";

            if (task.Rank > table.MaxRank || task.Electricity > mostPower)
                yield return $"mission {number} asks for more than the complete station has";
            // Numbers start at 0: with 20 missions and 3 slots, 14 to 19 may not be tallied.
            if (task.IsTallied && number >= tasks.Count - 2 * Missions.Manager.Slots)
                yield return $"mission {number} counts from when it is shown, so it would outlast the building work";
            if (tasks.Take(number).Any(earlier => !task.IsTallied && Goal(earlier) == Goal(task)))
                yield return $"mission {number} repeats an earlier goal";

            // Raised after the checks, so that a mission cannot meet its own needs. The maximum
            // keeps a later, lower target from taking a level back.
            if (task.Type is Type.Upgrade or Type.UpgradeZone)
                levels[task.Element] = Math.Max(task.Level, levels.GetValueOrDefault(task.Element));
        }
    }

    /// <summary>
    /// Missions that differ in nothing but Currency and Amount compare equal once both are blanked.
    /// </summary>
    private static Task Goal(Task task) => task with { Currency = default, Amount = 0 };

    /// <summary>
    /// UpgradeAll leaves out the root at index 0. The other types upgrade nothing, so they have no
    /// needs to check.
    /// </summary>
    private static EconomyElement[] Targets(Task task, EconomyZone zone) =>
        task.Type switch
        {
            Type.Upgrade or Type.UpgradeZone => [zone.GetElement(task.Element)],
            Type.UpgradeAll => zone.Elements[1..],
            _ => [],
        };
}
