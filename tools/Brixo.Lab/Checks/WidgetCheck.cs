/*
 * Looks for names in the tutorial steps and the HUD slot table that no node on the active stage
 * bears. Problems first gathers the name of each node below the stage's roots into one set, then
 * cuts each path from the two tables at its slashes and looks up the pieces. It is an iterator
 * over Stage.Active, so the station and its screens must be on the stage while the result is
 * enumerated, not just when the method is called.
 */
using Brixo.Tutorial;

namespace Brixo.Lab.Checks;

/// <summary>Every widget that a table names by path is made by some layout of a station with all its screens.</summary>
internal static class WidgetCheck
{
    /// <summary>Stands for the first child that shows.</summary>
    private const string AnyChild = "*";

    public static IEnumerable<string> Problems()
    {
        var made = Names();
        var named = TutorialPaths().Concat(HudNames());
        foreach (var (file, place, path) in named)
        {
            foreach (var segment in path.Split('/'))
            {
                // Each segment is looked up alone, so "A/B" passes when both names exist
                // somewhere, even if B is not below A.
                if (segment != AnyChild && !made.Contains(segment))
                    yield return $"{file}: {place} names '{segment}', which no layout makes";
            }
        }
    }

    private static HashSet<string> Names()
    {
        // Ordinal comparison makes a name that differs only in case count as missing.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in Stage.Active.Roots)
            Collect(root, names);
        return names;
    }

    private static void Collect(SceneObject node, HashSet<string> names)
    {
        names.Add(node.Name);
        foreach (var child in node.Children)
            Collect(child, names);
    }

    /// <summary>
    /// A step gives up to two paths, one for each field that is set, and none when both are null.
    /// </summary>
    private static IEnumerable<(string File, string Place, string Path)> TutorialPaths() =>
        ContentFile
            .Read<StepEntry[]>(StepEntry.File)
            .SelectMany(step =>
                new[] { ("button", step.Button), ("hide", step.Hide) }
                    .Where(field => field.Item2 is not null)
                    .Select(field => (StepEntry.File, $"step {step.Id}'s {field.Item1}", field.Item2!))
            );

    private static IEnumerable<(string File, string Place, string Path)> HudNames()
    {
        var table = HudSlots.ReadTable();
        return new[]
        {
            ("left", table.Left),
            ("right", table.Right),
            ("bottom", table.Bottom),
            ("top", table.Top),
        }.SelectMany(slot => slot.Item2.Select(name => (HudSlots.TableKey, $"\"{slot.Item1}\"", name)));
    }
}
