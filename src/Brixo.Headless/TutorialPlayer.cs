using Brixo.Tutorial;

namespace Brixo.Headless;

/// <summary>Plays the tutorial as a newcomer does: through the real hit test, and only where the hand points.</summary>
public sealed class TutorialPlayer(HeadlessGame game)
{
    // Real seconds.
    private const double ReadingTime = 1.5;
    private const double LongestStep = 60;

    /// <summary>Real seconds that a screen takes to come to rest, or the camera to bring a place into view.</summary>
    private const double Glance = 0.3;

    /// <summary>Some buttons take a quick first tap for the end of a double click.</summary>
    private const int MostTaps = 2;

    /// <summary>True skips the typing and the reading: for tests, not for measuring a player's time.</summary>
    public bool IsHurried { get; init; }

    public void PlayToEnd()
    {
        game.Runtime.Enter();
        while (!Manager.IsComplete)
            PlayStep();
    }

    /// <summary>Plays until that step, or a later one, is current.</summary>
    public void PlayTo(int stepId)
    {
        game.Runtime.Enter();
        while (Manager.Current?.Id < stepId)
            PlayStep();
    }

    /// <summary>Does what the current step asks, and waits until the next one has come.</summary>
    public void PlayStep()
    {
        var step = Manager.Current ?? throw new HeadlessGameException("The tutorial has no current step.");
        if (step.Type == StepType.Popup)
            Listen(step);
        else if (step.Target is not null)
            FollowHand(step);

        game.RunUntil(() => Manager.Current != step, LongestStep, $"the end of tutorial step {step.Id}");
    }

    private void Listen(Step step)
    {
        var speech = step.ObjectsToEnable[0].Get<Tutorial.Popup>()!;
        game.Step(2);
        if (!IsHurried)
        {
            game.RunUntil(() => !speech.IsAnimationActive, LongestStep);
            game.Run(ReadingTime);
        }

        while (Manager.Current == step)
            game.Tap(step.InteractableButtons[0]);
    }

    private void FollowHand(Step step)
    {
        game.Run(IsHurried ? Glance : ReadingTime);
        for (var taps = 0; taps < MostTaps && Manager.Current == step; taps++)
        {
            var hand = game.Find(PointingHand.ObjectName);
            game.RunUntil(IsAtRest(hand), description: $"a target on the screen in tutorial step {step.Id}");
            game.Tap(hand.ScreenCenter);
            game.TryRunUntil(() => Manager.Current != step, ReadingTime);
        }
    }

    private static Func<bool> IsAtRest(Widget hand)
    {
        Vector2? before = null;
        return () =>
        {
            var (point, last) = (hand.ScreenCenter, before);
            before = point;
            return hand.Alpha > 0f
                && Vector2.Distance(point, last ?? Vector2.NegativeInfinity) < 1f
                && new ScreenRect(Vector2.Zero, Screen.Size).Contains(point);
        };
    }
}
