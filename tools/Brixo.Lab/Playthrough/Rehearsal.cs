using Brixo.Headless;
using Brixo.Tutorial;

namespace Brixo.Lab;

/// <summary>What a headless twin learnt by playing the tutorial, so that the real game needs no switch for tests.</summary>
/// <param name="Steps">In the tutorial's order.</param>
/// <param name="Progress">What its save held at the end.</param>
internal sealed record Rehearsal(string Scene, IReadOnlyList<Rehearsal.Cue> Steps, IReadOnlySet<string> Progress)
{
    /// <summary>Real seconds in which every screen and the camera come to rest.</summary>
    private const double Settling = 3;

    /// <param name="language">Of the system, whose texts move the buttons.</param>
    public static Rehearsal Play(Vector2 screenSize, string language)
    {
        var options = new HeadlessOptions
        {
            ScreenSize = screenSize,
            Language = language,
            Interruptions = LetThrough.All,
        };
        using var game = HeadlessGame.StartHome(SaveKind.New, options: options);
        var player = new TutorialPlayer(game) { IsHurried = true };
        var cues = Manager.Steps.Select(step => new Cue(step.Id, Aim: null)).ToArray();
        while (Manager.Current is { } step)
        {
            if (step.Target is { } target)
            {
                game.Run(Settling);
                cues[Manager.Index] = new Cue(step.Id, target.Area?.Center);
            }

            player.PlayStep();
        }

        var scene = Stage.Active.Name;
        game.Quit();
        return new Rehearsal(scene, cues, GameRecords.ProgressIn(game.DataFolder));
    }

    /// <param name="Aim">Where to click; null in a step that ends by itself.</param>
    internal readonly record struct Cue(int Id, Vector2? Aim);
}
