using Brixo.Engine.Storage;

namespace Brixo.Scenes;

/// <summary>The game's entry point, the same for every host.</summary>
public static class BrixoGame
{
    /// <summary>Defines the scenes and asks for the first one, which loads in the runtime's next step.</summary>
    /// <exception cref="ContentException">A table is missing or wrong. The save has not been touched.</exception>
    /// <exception cref="StoreException">The data folder is in use or cannot be written to.</exception>
    public static void Boot()
    {
        var audio = AudioTable.Read();
        var products = ProductData.ReadCatalogue();
        Stage.Define(SceneRouter.SplashScene, scene => SplashScene.Build(scene, audio, products));
        foreach (var location in Location.All)
            Stage.Define(location.Scene, scene => StationScene.Build(scene, location));
        Stage.Define(BakedStation.DynamicSceneName, StationScene.BuildEvent);
        Store.Open();
        Services.CrashReports.Start(new CrashReportOptionConfiguration().Configure);
        Stage.Load(SceneRouter.SplashScene);
    }
}
