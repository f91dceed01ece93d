namespace Brixo.Maps;

/// <summary>The ways between the home station and the events' stations, for the HUD and the world map.</summary>
public static class EventTravel
{
    /// <summary>Goes to the event's station; on it already, does nothing. An event without a map is logged.</summary>
    public static void Play(GameEvent gameEvent)
    {
        if (gameEvent.InEvent)
            return;
        if (gameEvent.Map is not { } map)
        {
            Log.Warning($"[EventData] event '{gameEvent.Id}' has no map to play");
            return;
        }

        gameEvent.LogEnteredOnce();
        SceneRouter.GoToDynamicMap(map);
    }

    public static void GoHome()
    {
        if (EventData.Current is not null)
            SceneRouter.GoHome();
    }
}
