namespace Brixo.Scenes;

/// <summary>The game's entry point, the same for every host.</summary>
public static class BrixoGame
{
    /// <summary>Defines the scenes and asks for the first one, which loads in the runtime's next step.</summary>
    public static void Boot()
    {
        Stage.Define("Splash", _ => { });
        Stage.Load("Splash");
    }
}
