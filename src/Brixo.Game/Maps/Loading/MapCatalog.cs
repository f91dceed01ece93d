using System.Text.RegularExpressions;

namespace Brixo.Maps;

public static class MapCatalog
{
    /// <summary>The names of all folders that hold a "map.json", in ordinal order.</summary>
    public static List<string> ListMaps()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        try
        {
            foreach (var key in Assets.List("Maps"))
            {
                if (key.Split('/') is [.., var folder, "map.json"])
                    names.Add(folder);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[MapCatalog] listing the catalogue failed: {error.Message}");
        }

        return [.. names];
    }

    /// <summary>The map named as the plan, else the first named as the plan and a size, like "seaside_114x141".</summary>
    public static string? FindMapOfPlan(string? plan, IReadOnlyList<string> maps)
    {
        if (string.IsNullOrEmpty(plan))
            return null;

        var sized = new Regex($@"^{Regex.Escape(plan)}_\d+x\d+\z");
        return maps.Contains(plan) ? plan : maps.FirstOrDefault(sized.IsMatch);
    }
}
