/*
 * Gives the player the featured event's reward bus, or takes it back and resets the event's
 * progress. Both cheats begin with FeaturedEvent(), which logs a warning and yields null when no
 * event is configured, and then they stop. Granting changes the card data alone, whereas removal
 * also clears the timetable and the event's own flags. Each saves once, after its last change.
 */
namespace Brixo.DevTools;

/// <summary>The featured event's cheats: its reward bus granted, or taken away again so that the event plays afresh.</summary>
public sealed class EventCheats(CardsPlayerData cards, SchedulePlayerData schedule)
{
    private readonly CardsPlayerData cards = cards;
    private readonly SchedulePlayerData schedule = schedule;

    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Event, 1, "Grant the event's bus", "Button - Grant Event Bus", OnGrantEventBus),
            new(CheatGroup.Event, 2, "Remove it, replay event", "Button - Remove Event Bus", OnRemoveEventBus),
        ];

    public void OnGrantEventBus()
    {
        if (FeaturedEvent() is not { } featured)
            return;
        var bus = featured.Definition.RewardBus;
        // Registration is checked before ownership, so an unregistered card is never given a
        // level. The ownership check then returns before SetLevel, which leaves the level of an
        // owned bus as it is.
        if (!featured.RewardBusRegistered)
        {
            Log.Warning($"[DevPanel] event bus card '{bus}' is not registered");
            return;
        }

        if (featured.HasRewardBus)
        {
            Log.Info("[DevPanel] event bus already owned");
            return;
        }

        cards.SetLevel(bus, 0, 1);
        PrefWrapper.Save();
        Log.Info($"[DevPanel] event bus '{bus}' granted (see Depot)");
    }

    /// <summary>Takes the reward bus away again, off the timetable too, and lets the event be played afresh.</summary>
    public void OnRemoveEventBus()
    {
        if (FeaturedEvent() is not { } featured)
            return;
        var bus = featured.Definition.RewardBus;
        // An event without a bus name has no card or timetable entry to remove, but its flags are
        // still reset below.
        if (bus.Length > 0)
        {
            cards.Forget(bus, 0);
            for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            {
                for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
                {
                    // The same model may hold several places, so the search goes on after a match.
                    // IsAssigned comes first, so Get is called only for assigned places.
                    if (schedule.IsAssigned(platform, hour) && schedule.Get(platform, hour).Model == bus)
                        schedule.Forget(platform, hour);
                }
            }
        }

        featured.ResetProgressFlags();
        PrefWrapper.Save();
        Log.Info(
            $"[DevPanel] event '{featured.Id}': bus removed, completion, unlock, tutorial flags + personal window reset"
        );
    }

    private static GameEvent? FeaturedEvent()
    {
        if (EventData.Featured is { } featured)
            return featured;
        Log.Warning("[DevPanel] no event configured on EventData");
        return null;
    }
}
