namespace Brixo.Scenes.Features;

/// <summary>The boot object's services, which outlive every station scene and are the same in each.</summary>
public sealed class PluginSet(IReadOnlyList<Plugin> plugins)
{
    private readonly IReadOnlyList<Plugin> plugins = plugins;

    /// <summary>Null where the scene was started without the boot object, as some tools do.</summary>
    public T? Find<T>()
        where T : Plugin
    {
        foreach (var plugin in plugins)
        {
            if (plugin is T wanted)
                return wanted;
        }

        return null;
    }
}
