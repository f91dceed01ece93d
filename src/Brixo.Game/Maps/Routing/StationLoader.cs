namespace Brixo.Maps;

/// <summary>Puts a home scene's station under its own object.</summary>
/// <param name="build">Makes the station from its map folder.</param>
public sealed class StationLoader(string key, Func<string, SceneObject> build) : Component
{
    protected override void Wake()
    {
        if (!StationAsset.Exists(key))
        {
            Log.Error("Failed to load station asset: " + key);
            return;
        }

        try
        {
            Owner.AddChild(build(StationAsset.FolderOf(key)));
        }
        catch (ContentException failure)
        {
            Log.Error($"Failed to load station: {key}. {failure.Message}");
        }
    }
}
