using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>The move to the second station, the list of locations and the second station's introduction.</summary>
public static class LocationsSetup
{
    public static void Add(Scene scene, Canvas screens)
    {
        screens.Mount(new ChangeLocation());
        screens.Mount(new WorldMapPopup());
        var locations = screens.Mount(new LocationPopup());
        var introduction = new Introduction();
        scene.Add(introduction.Canvas);
        scene.Add(new SceneObject("Introduction HUD") { Components = [new IntroductionHUD(locations, introduction)] });
    }
}
