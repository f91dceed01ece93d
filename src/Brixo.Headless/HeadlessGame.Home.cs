namespace Brixo.Headless;

// Shortcuts to a playable station. They go through the real loading flow, whose steps cost next to nothing.
public sealed partial class HeadlessGame
{
    public bool IsHome => Stage.Active.Name == Location.Home.Scene;

    /// <summary>Launches on a new save of that kind and plays until the home station has started.</summary>
    /// <param name="adjust">Further changes to the save, made before the game boots.</param>
    public static HeadlessGame StartHome(
        SaveKind save = SaveKind.TutorialComplete,
        Action? adjust = null,
        HeadlessOptions? options = null
    )
    {
        var game = StartSaved(save, adjust, options ?? new HeadlessOptions());
        game.RunUntilHome();
        return game;
    }

    /// <summary>Launches with the hub, the tables and the save awake, but no station and no interface.</summary>
    public static HeadlessGame StartState(SaveKind save = SaveKind.New, HeadlessOptions? options = null) =>
        StartSaved(
            save,
            adjust: null,
            (options ?? new HeadlessOptions()) with
            {
                Boot = () =>
                {
                    Stage.Define("State", scene => StationScene.AddState(scene, Location.Home));
                    Stage.Load("State");
                },
            }
        );

    public void RestartHome(TimeSpan after = default)
    {
        Restart(after);
        RunUntilHome();
    }

    public void RunUntilHome() => RunUntil(() => IsHome, within: 30);

    private static HeadlessGame StartSaved(SaveKind save, Action? adjust, HeadlessOptions options)
    {
        var launches = 0;
        return Start(
            options with
            {
                Boot = () =>
                {
                    if (launches++ == 0)
                        Saves.Write(save, adjust);
                    options.Boot();
                },
            }
        );
    }
}
