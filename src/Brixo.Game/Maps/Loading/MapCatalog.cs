/*
 * Finds the maps by scanning the asset keys under "Maps"; a listing fault is logged and leaves the
 * names gathered until then.
 */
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
                // The pattern takes the part just before the file name, so "Maps/seaside/map.json"
                // gives "seaside".
                if (key.Split('/') is [.., var folder, "map.json"])
                    names.Add(folder);
            }
        }
        catch (Exception error) when (Files.IsFault(error))
        {
            Log.Warning($"[MapCatalog] listing the catalogue failed: {error.Message}");
        }

        return [.. names];
    }
}
