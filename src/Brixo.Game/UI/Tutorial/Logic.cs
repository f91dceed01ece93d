/*
 * Turns events of the running game into progress through the tutorial. Start subscribes the
 * handlers, and most lead to NextAt, which advances only if the current step is one that the event
 * may end. Manager.Next then raises OnTutorialNext, on which CheckForAction looks at the step just
 * entered: it sets that step's zone, and runs an action and advances again, so a row of actions
 * passes in nested calls. When the last step is over, ResetEvents gives back what SetupEvents held
 * back.
 */
using static Brixo.Tutorial.StepId;

namespace Brixo.Tutorial;

/// <summary>
/// Binds the steps to the running game: ends a task when what it waits for has happened, and runs an action at once.
/// It switches itself off, and so lets go of every event, when the tutorial is complete.
/// </summary>
public sealed class Logic(TutorialSet station, TutorialScreens screens) : Component
{
    private const int FirstPlatform = 0;
    private const int FirstDepartureHour = 10;

    private readonly StepActions actions = new(station, screens);

    /// <summary>Switched off until the tutorial is over.</summary>
    public IReadOnlyList<Component> AnimationsToDisable { get; init; } = [];

    /// <summary>Hidden until the tutorial is over.</summary>
    public IReadOnlyList<SceneObject> ButtonsToDisable { get; init; } = [];

    /// <summary>
    /// The manager enters its first step from its own Wake without raising OnTutorialNext, so that
    /// step has to be checked here by hand. SetupEvents must come before the check: it switches all
    /// zones off, and the check may switch one on again.
    /// </summary>
    protected override void Start()
    {
        if (Manager.IsComplete)
            return;

        SetupEvents();
        CheckForAction();
    }

    /// <summary>
    /// An event that comes while some other step is current is dropped, not remembered for later.
    /// With an empty list, or once no step is current, nothing happens.
    /// </summary>
    private static void NextAt(params ReadOnlySpan<int> ids)
    {
        if (Manager.Current is { } step && ids.Contains(step.Id))
            Manager.Next();
    }

    /// <summary>
    /// The signal does not say which screen opened; the id of the current step alone decides
    /// whether it counts.
    /// </summary>
    private static void OnScreenOpened() =>
        NextAt(
            OpenEntrance,
            OpenHall,
            OpenSupermarket,
            OpenDepot,
            OpenChest,
            OpenCities,
            OpenAssign,
            OpenTimetable,
            OpenMissions
        );

    private static void OnScreenClosed() =>
        NextAt(CloseEntrance, CloseHall, CloseSupermarket, LeaveDepot, CloseChest, CloseTimetable, CloseMissions);

    /// <summary>
    /// Makes the handler for both selecting and upgrading, which differ only in the steps they end.
    /// Chairs count at index 1 only; other elements and indexes do nothing.
    /// </summary>
    private static Action<ZoneElement, int> NextForElement(int busStopStep, int chairsStep) =>
        (element, index) =>
        {
            if (element == ZoneElement.BusStop)
                NextAt(busStopStep);
            else if (element == ZoneElement.WaitingChairs && index == 1)
                NextAt(chairsStep);
        };

    private static void OnScheduled(string model, int perk, int platform, int hour)
    {
        // Both must match: a bus scheduled from another platform, or for another hour, leaves the
        // step waiting.
        if ((platform, hour) == (FirstPlatform, FirstDepartureHour))
            NextAt(ScheduleBus);
    }

    /// <summary>
    /// The time must match to the minute: 10:30 can end AwaitHalfPastTen, while 10:31 gives an
    /// empty list and so ends nothing.
    /// </summary>
    private static void OnMinuteChanged() =>
        NextAt(
            (ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute) switch
            {
                (10, 30) => [AwaitHalfPastTen],
                (11, 0) => [AwaitEleven],
                (11, 5) => [AwaitFivePastEleven],
                _ => [],
            }
        );

    private void SetupEvents()
    {
        WhileEnabled(Manager.OnTutorialNext, CheckForAction);
        WhileEnabled(Manager.OnTutorialComplete, ResetEvents);
        DisableAnimations();
        WatchScreens();
        WatchStation();
        SetClickableAreas(false);
    }

    /// <summary>
    /// Called while the manager completes, when IsComplete is already true. Every zone becomes
    /// active here, whichever ones the last steps left on or off.
    /// </summary>
    private void ResetEvents()
    {
        Enabled = false;
        SetClickableAreas(true);
        EnableAnimations();
    }

    private void WatchScreens()
    {
        var (upgrade, build, missions) = (screens.UpgradePopup, screens.BuildPopup, screens.MissionsPopup);
        foreach (var popup in new Base[] { upgrade, build, missions })
        {
            WhileEnabled(popup.OnOpen, OnScreenOpened);
            WhileEnabled(popup.OnClose, OnScreenClosed);
        }

        Signal[] opened =
        [
            DepotPopup.OnOpen,
            CasePage.OnOpen,
            CitiesPopup.OnOpen,
            AssignPopup.OnOpen,
            SchedulePopup.OnOpen,
        ];
        foreach (var signal in opened)
            WhileEnabled(signal, OnScreenOpened);
        foreach (var signal in new[] { DepotPopup.OnClose, CasePage.OnClose, SchedulePopup.OnClose })
            WhileEnabled(signal, OnScreenClosed);

        WhileEnabled(upgrade.OnSelect, NextForElement(SelectBusStop, SelectChairs));
        WhileEnabled(upgrade.OnUpgrade, NextForElement(BuildBusStop, BuildChairs));
        WhileEnabled(build.OnBuildBegin, _ => NextAt(BuildSupermarket));
        // Boosting and finishing end the same step. Whichever comes first advances, and the other
        // then finds a different step current.
        WhileEnabled(build.OnBoost, () => NextAt(FinishSupermarket));
        WhileEnabled(build.OnBuildFinish, _ => NextAt(FinishSupermarket));
        WhileEnabled(AssignPopup.OnAssign, (_, _, _) => NextAt(AssignBus));
        WhileEnabled(SchedulePopup.OnSelect, (_, _) => NextAt(SelectBus));
        WhileEnabled(SchedulePopup.OnSchedule, OnScheduled);
        WhileEnabled(Missions.Manager.OnClaimed, () => NextAt(ClaimMission));
    }

    private void WatchStation()
    {
        WhileEnabled(EntranceZone.OnCityBusArrived, () => NextAt(AwaitCityBus));
        WhileEnabled(EntranceZone.OnCityBusDeparted, () => NextAt(AwaitCityBusLeaving));
        WhileEnabled(station.TicketBox.OnStart, OnTicketStarted);
        WhileEnabled(station.TicketBox.OnFinish, () => NextAt(AwaitTicketEnd));
        WhileEnabled(station.SecurityCheckpoint.OnStart, _ => NextAt(AwaitSecurityStart));
        WhileEnabled(station.SecurityCheckpoint.OnFinish, () => NextAt(AwaitSecurityEnd));
        WhileEnabled(ScheduleManager.OnMinuteChanged, OnMinuteChanged);
    }

    /// <summary>
    /// The step is tested here rather than in NextAt, because Follow may run only for the passenger
    /// whose ticket ended the step.
    /// </summary>
    private void OnTicketStarted(Passenger passenger)
    {
        if (Manager.Current?.Id != AwaitTicketStart)
            return;

        // The following step has been entered, and run if it is an action, before Follow starts.
        Manager.Next();
        actions.Follow(passenger);
    }

    private void CheckForAction()
    {
        if (Manager.Current is not { } step)
            return;

        // The zone is set before an action runs, since Next moves on to another step, which sets
        // its own zone in the nested call.
        FixBrokenParts(step.Id);
        if (step.Type == StepType.Action)
        {
            actions.Run(step.Id);
            Manager.Next();
        }
        else if (step.Id == AssignBus && !actions.HasFreeBus)
        {
            // Every bus got its city before the game was quit; the timetable has one of them to offer.
            Manager.Next();
        }
    }

    /// <summary>A zone takes taps only in the step that asks for it.</summary>
    private void FixBrokenParts(int id)
    {
        // Opening steps switch their zone on, and the select or build step for the same zone
        // switches it off. Any other id has no zone and changes nothing, so after OpenHall zone 1
        // stays on until SelectChairs.
        ZoneOf(id)?.IsActive = id is OpenEntrance or OpenHall or OpenSupermarket;

        ZoneController? ZoneOf(int step) =>
            step switch
            {
                OpenEntrance or SelectBusStop => station.ClickableZones[0],
                OpenHall or SelectChairs => station.ClickableZones[1],
                OpenSupermarket or BuildSupermarket => station.ClickableZones[2],
                _ => null,
            };
    }

    private void SetClickableAreas(bool areClickable)
    {
        foreach (var zone in station.ClickableZones)
            zone.IsActive = areClickable;
    }

    private void DisableAnimations() => SetHeldBack(true);

    private void EnableAnimations() => SetHeldBack(false);

    /// <summary>
    /// Sets each state outright and keeps no record of the earlier one, so on release everything
    /// listed is switched on.
    /// </summary>
    private void SetHeldBack(bool isHeldBack)
    {
        foreach (var animation in AnimationsToDisable)
            animation.Enabled = !isHeldBack;
        foreach (var button in ButtonsToDisable)
            button.Active = !isHeldBack;
    }
}
