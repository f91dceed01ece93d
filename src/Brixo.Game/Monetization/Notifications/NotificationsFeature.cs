namespace Brixo.Monetization;

/// <summary>The question whether the game may send reminders, asked on the first return after the tutorial.</summary>
public sealed class NotificationsFeature : IStationFeature
{
    private bool cameBack;

    public void Mount(StationContext station)
    {
        var question = station.Screens.Mount(new NotificationQuestion());

        // Heard before the greetings ask, since it is added before the interface wakes.
        station.Hub.OnOfflineEnter.Add(_ => cameBack = true);
        station.Greetings.Join(
            Greeting.Notifications,
            () => cameBack && NotificationQuestion.IsDue && Tutorial.Manager.IsComplete,
            question.Open
        );
    }
}
