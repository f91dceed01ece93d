/*
 * Carries out the tutorial's action steps: Run maps a step id to camera moves, time scale changes,
 * a forced city bus, or edits to the timetable and the cards. The class keeps no record of earlier
 * steps, so one step's effect lasts until another undoes it. The camera lock needs ReleaseCamera,
 * and a time scale of 0, 2 or 3 stays until a later step sets a new one.
 */
using Brixo.UI.Pages;
using static Brixo.Tutorial.StepId;

namespace Brixo.Tutorial;

/// <summary>What the tutorial's action steps do.</summary>
internal sealed class StepActions(TutorialSet station, TutorialScreens screens)
{
    // Camera sizes.
    private const float PassengerZoom = 10f;
    private const float CloseZoom = 15f;
    private const float RoomZoom = 20f;
    private const float PlatformZoom = 30f;

    // Real seconds.
    private const float MoveSeconds = 1f;
    private const float LongMoveSeconds = 3f;

    /// <summary>The slot of the starting bus that stands in when the chest gave a duplicate.</summary>
    private static readonly (int Platform, int Hour) SpareSlot = (0, 19);

    /// <summary>
    /// Counts the widgets in the assign popup, not the cards in the save, so the answer is only as
    /// fresh as the popup's last redraw.
    /// </summary>
    public bool HasFreeBus => screens.AssignPopup.UnassignedContent.Children.Count > 0;

    private CameraController Camera => station.Camera;

    public void Follow(Passenger passenger) => Camera.SetTarget(passenger.Owner, PassengerZoom);

    /// <summary>
    /// An id without a case, or whose guard fails, does nothing and raises no error.
    /// </summary>
    public void Run(int id)
    {
        switch (id)
        {
            case LookAtBusStop:
                Camera.SetLock(true);
                LookAt(station.BusStopPoint, CloseZoom);
                break;
            case SendCityBus:
                station.EntranceZone.ForceSpawnCityBus();
                break;
            // Without a city bus the guard fails and the camera stays as it was.
            case FollowCityBus when station.EntranceZone.CityBus is { } bus:
                Camera.SetTarget(bus.Owner, RoomZoom);
                break;
            // The list pattern needs at least one passenger; an empty list leaves the camera
            // alone.
            case FollowPassenger when station.EntranceZone.CityBusPassengers is [var first, ..]:
                Follow(first);
                break;
            case LookAtChairs:
                // The camera may still have the target that Follow gave it, so that is dropped
                // before the move to a fixed point.
                Camera.ResetTarget();
                LookAt(station.WaitingChairsPoint, CloseZoom);
                break;
            case LookAtSupermarket:
                LookAt(station.SupermarketPoint, RoomZoom);
                break;
            case LookAtPlatform:
                LookAt(station.PlatformPoint, PlatformZoom, LongMoveSeconds);
                break;
            case ReleaseCamera:
                LookAt(station.DefaultPoint, RoomZoom);
                Camera.SetLock(false);
                break;
            case CloseStore:
                screens.Store.Close();
                break;
            case EnsureFreeBus when !HasFreeBus:
                FreeSpareBus();
                break;
            case HoldTimetable or ReleaseTimetable:
                // One assignment serves both steps: HoldTimetable yields false, ReleaseTimetable
                // true.
                screens.SchedulePopup.Scroll.Scrollable = id == ReleaseTimetable;
                break;
            case StartClock:
                PlayerData.Schedule.Freeze = false;
                break;
            case PauseAtTickets:
                // Zero stays zero under the fast mode's multiplier, so this step stops game time
                // for a bot too.
                TimeScaleManager.UpdateTimeScale(0f);
                break;
            case SlowDownAtBusStop or ResumeAtTickets or SlowDownAtDeparture:
                TimeScaleManager.UpdateTimeScale(1f);
                break;
            case HurryBoarding:
                TimeScaleManager.UpdateTimeScale(2f);
                break;
            case HurryCityBus or HurryArrival:
                TimeScaleManager.UpdateTimeScale(3f);
                break;
        }
    }

    /// <summary>
    /// Only the pan takes the given seconds: for LookAtPlatform it lasts 3, while the zoom is done
    /// after 1.
    /// </summary>
    private void LookAt(SceneObject point, float zoom, float seconds = MoveSeconds)
    {
        Camera.Move(point.Position, seconds);
        Camera.Zoom(zoom, MoveSeconds);
    }

    private void FreeSpareBus()
    {
        var (platform, hour) = SpareSlot;
        // An empty slot has no bus to give back, so only the redraw below is left to do.
        if (PlayerData.Schedule.IsAssigned(platform, hour))
        {
            // Model and perk are read before the slot is cleared, because they identify the card
            // to release.
            var (model, perk) = PlayerData.Schedule.Get(platform, hour);
            PlayerData.Cards.Schedule(model, perk, CardsPlayerData.None, CardsPlayerData.None);
            PlayerData.Cards.Assign(model, perk, CardsPlayerData.None);
            PlayerData.Schedule.Clear(platform, hour);
        }

        // HasFreeBus counts the popup's widgets, so the freed bus does not show up there until
        // this redraw.
        screens.AssignPopup.ForceUpdate();
    }
}
