using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>Assembles a station scene's interface. A new screen is one more line here.</summary>
public static class StationInterface
{
    public static void Build(Scene scene)
    {
        var screens = scene.Add(new Canvas("Screens", SortOrders.Screens));

        // Settings
        screens.Mount(new Settings());
        screens.Mount(new Credits());
        screens.Mount(new Help());

        // Building and upgrading

        // The fleet

        // The store and offers

        // Missions and the tutorial

        // Last, since it opens screens when it starts.
        scene.Add("UI Manager", new UIManager());
    }
}
