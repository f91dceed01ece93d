using Brixo.Headless;

namespace Brixo.Lab.Stress;

/// <summary>
/// Does what a lost player would: presses back, closes things, tries the other buttons and waits. That must lead to the
/// open station with its time running or, during the tutorial, to the next step.
/// </summary>
internal sealed class WayOut(HeadlessGame game, MonkeyHand hand)
{
    /// <summary>With the pause after each, longer than the tutorial ever makes the player wait.</summary>
    private const int MostTries = 400;

    /// <summary>Real seconds.</summary>
    private const double Pause = 0.45;

    /// <summary>Tries after which waiting and closing are not enough, and any button will do.</summary>
    private const int PoliteTries = 6;

    private int declaredTries;

    private bool IsStationOpen =>
        Time.Scale == 1f
        && !game.Save.Schedule.Freeze
        && UIManager.Find() is { HasActiveUI: false, GameplayHUD: { } hud }
        && !OpenScreens.IsStationBlocked
        && Array.TrueForAll([hud.Settings, hud.Depot, hud.Timetable, hud.Store], IsOffered);

    /// <returns>Null when there is a way out; otherwise the state that has none.</returns>
    public string? FindDeadEnd()
    {
        if (!game.TryRunUntil(() => game.IsHome || game.IsOnEventStation, MostTries * Pause))
            return "the loading page";
        if (!game.IsHome && !GoHome())
            return $"the event station, {DescribeState()}";

        var step = Tutorial.Manager.Current;
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (step is null ? IsStationOpen : Tutorial.Manager.Current != step)
                return null;

            Try(tries, isTutorial: step is not null);
            game.Run(Pause);
        }

        return $"{DescribeState()}, behind '{Canvases.TopAt(MonkeyHand.Window.Center)?.Path}'";
    }

    /// <summary>From an event's station: out of its screens, and home by the HUD's button.</summary>
    private bool GoHome()
    {
        for (var tries = 0; tries < MostTries && !game.IsHome; tries++)
        {
            if (Stage.FindNamed(EventsFeature.HomeButtonName) is Button home && IsStationOpenAt(home))
                game.Tap(home.ScreenCenter);
            else
                Try(tries, isTutorial: false);
            game.Run(Pause);
        }

        return game.TryRunUntil(() => game.IsHome, MostTries * Pause);
    }

    private static bool IsStationOpenAt(Button button) =>
        UIManager.Find() is { HasActiveUI: false }
        && button is { IsActiveInScene: true, IsInteractable: true }
        && MonkeyHand.CanReach(button);

    public static string DescribeState() =>
        $"tutorial step {Tutorial.Manager.Current?.Id ?? 0}, time scale {Time.Scale}, "
        + UIManager.Find()?.GetActiveUIDebugInfo();

    private static bool IsOffered(HudEntry entry) =>
        entry.Button is { IsActiveInScene: true, IsInteractable: true } button && MonkeyHand.CanReach(button);

    private static bool IsOnScreenOrGuide(Button button) =>
        button is { IsInteractable: true, Surface.SortOrder: > SortOrders.Hud };

    /// <summary>
    /// Back, or the hand of the tutorial, every other try; in between what the screens declare as their way out,
    /// close first, then their claim and their main button; and, once politeness is spent, any button on a screen.
    /// </summary>
    private void Try(int tries, bool isTutorial)
    {
        if (tries % 2 == 0)
        {
            if (!isTutorial || !hand.FollowTutorial())
                game.PressBack();
        }
        else if (
            (
                hand.AnyButton(MonkeyHand.Closes)
                ?? (tries > PoliteTries ? DeclaredWayOut() ?? hand.AnyButton(IsOnScreenOrGuide) : null)
            ) is
            { } button
        )
        {
            game.Tap(button.ScreenCenter);
        }
    }

    /// <summary>Of the screen on top first; every other try, so that a way out that leads nowhere gives way to chance.</summary>
    private Button? DeclaredWayOut() =>
        (declaredTries++ % 2 == 0) ? OpenScreens.WaysOut().FirstOrDefault(MonkeyHand.CanReach) : null;
}
