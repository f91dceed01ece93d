namespace Brixo.Maps;

/// <summary>
/// The timed events on a station's HUD: a button for each event and, on an event station, the way home; with the
/// event's tutorial, announcement and reward popups.
/// </summary>
public sealed class EventsFeature : IStationFeature
{
    public const string HomeButtonName = "Button - Home";

    /// <summary>Real seconds before an announcement first looks for quiet.</summary>
    private const float TutorialDelay = 1.5f;
    private const float UnlockDelay = 1f;

    private readonly List<EventHudButton> buttons = [];

    /// <summary>What a tap on an event's button does at home; the world map puts itself here.</summary>
    public Action<GameEvent> OpenMap { get; set; } = EventTravel.Play;

    public IReadOnlyList<EventHudButton> Buttons => buttons;

    public EventTutorialPopup? Tutorial { get; private set; }

    public EventRewardPopup? Reward { get; private set; }

    public void Mount(StationContext station)
    {
        var (screens, slots) = (station.Screens, station.Hud.Slots);
        Tutorial = screens.Mount(new EventTutorialPopup(EventTravel.Play));
        var unlock = screens.Mount(new EventTutorialPopup(e => OpenMap(e)));
        Reward = screens.Mount(new EventRewardPopup());
        var popups = new EventHudButton.Screens(Tutorial, unlock, Reward, e => OpenMap(e));
        var interruptions = station.Interruptions;
        var turns = new EventHudButton.Announcements(
            interruptions.Join(EventHudButton.Announcements.TutorialId, EventHudButton.Announcing(TutorialDelay)),
            interruptions.Join(EventHudButton.Announcements.UnlockId, EventHudButton.Announcing(UnlockDelay)),
            interruptions.Join(EventHudButton.Announcements.RewardId, EventHudButton.Announcing(0f))
        );
        foreach (var (i, gameEvent) in EventData.Events.Index())
        {
            var name = i == 0 ? "Button - Event" : $"Button - Event {gameEvent.Id}";
            var entry = slots.Add(HudSlot.Left, new HudEntry(new SideButton(name, "event_halloween", Theme.Violet)));
            var button = station.Hud.Root.Add(new EventHudButton(gameEvent, entry, popups, turns));
            var progress = entry.Button.AddChild(button.ProgressPanel);
            (progress.Floats, progress.Anchor, progress.Margin) = (
                true,
                Anchor.TopRight,
                new Edges(Top: -18f, Right: -30f)
            );
            buttons.Add(button);
        }

        station.Cheats.Add(new DevTools.EventCheats(station.Save.Cards, station.Save.Schedule).Rows);

        // Shown on an event's station only.
        var home = slots.Add(HudSlot.Right, new HudEntry(new SideButton(HomeButtonName, "home", Theme.Teal, "Home")));
        if (EventData.Current is not null)
            home.Opens(EventTravel.GoHome);
    }

    /// <summary>An event's button opens the world map, mounted later, with a pointer at the event, instead of travelling at once.</summary>
    public void Link(StationContext station)
    {
        if (station.Features.Find<UI.Popups.LocationsFeature>() is { } locations)
            OpenMap = locations.WorldMap.OpenWithEventPointer;
    }
}
