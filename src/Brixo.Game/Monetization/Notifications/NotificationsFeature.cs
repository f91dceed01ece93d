namespace Brixo;

/// <summary>
/// The question whether the game may send reminders, asked once: when the player comes back after the days away that
/// a reminder is for. Asked sooner, it would stand between a new player and the station.
/// </summary>
public sealed class NotificationsFeature : IStationFeature
{
    /// <summary>Three days, as the first reminder of a player who stays away.</summary>
    private const double LongAbsenceMinutes = 3 * 1440;

    private bool cameBackAfterDays;

    public void Mount(StationContext station)
    {
        var question = station.Screens.Mount(new NotificationQuestion());
        var reminders = station.Plugins.Find<LocalNotificationManager>();
        station.Cheats.Add(
            new DevTools.Cheat(
                DevTools.CheatGroup.Services,
                1,
                "Fast reminders",
                "Button - Fast Notifications",
                () => reminders?.EnableFastMode()
            )
        );

        // Heard before the greetings ask, since it is added before the interface wakes.
        station.Hub.OnOfflineEnter.Add(minutes => cameBackAfterDays = minutes >= LongAbsenceMinutes);
        station.Interruptions.Join(
            Greeting.Notifications,
            Patience.Greeting,
            () => cameBackAfterDays && NotificationQuestion.IsDue && Tutorial.Manager.IsComplete,
            question.Open
        );
    }
}
