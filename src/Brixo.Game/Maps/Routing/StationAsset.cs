namespace Brixo.Maps.Routing;

/// <summary>A home station by its key, which is the name of its map folder.</summary>
public static class StationAsset
{
    public static string FolderOf(string key) => "Maps/" + key;

    public static bool Exists(string key) => MapName.IsPlain(key) && Assets.Exists(FolderOf(key) + "/map.json");

    /// <summary>Decodes its models ahead of its scene, with all shared ones: its screens show those too.</summary>
    /// <returns>Null when there is no such station.</returns>
    public static ModelLoad? Load(string key) =>
        Exists(key)
            ? ModelLoad.Start([.. ModelLoad.ModelsIn(FolderOf(key)), .. ModelLoad.ModelsIn("Maps/models")])
            : null;
}
