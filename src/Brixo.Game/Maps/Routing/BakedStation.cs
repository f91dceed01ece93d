namespace Brixo.Maps.Routing;

/// <summary>Decides which scene plays an event map: one made for it, or the one that builds any map at run time.</summary>
public static class BakedStation
{
    public const string DynamicSceneName = "Game - Dynamic";

    public static string SceneName(string map) => "Station - " + map;

    public static bool Exists(string? map) => !string.IsNullOrEmpty(map) && Stage.IsDefined(SceneName(map));

    /// <param name="dynamic">Whether the scene builds the station at run time.</param>
    public static string ResolveScene(string? map, string? explicitScene, out bool dynamic)
    {
        var scene = Usable(explicitScene, map) ?? (Exists(map) ? SceneName(map!) : DynamicSceneName);
        dynamic = scene == DynamicSceneName;
        return scene;
    }

    private static string? Usable(string? scene, string? map)
    {
        if (string.IsNullOrEmpty(scene))
            return null;
        if (scene == DynamicSceneName || Stage.IsDefined(scene))
            return scene;

        Log.Warning($"[BakedStation] event scene '{scene}' for map '{map}' is not in the build — falling back");
        return null;
    }
}
