namespace Brixo.Monetization;

/// <summary>The question whether the game may send reminders, asked on the first return after the tutorial.</summary>
public sealed class NotificationsFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        var question = station.Screens.Mount(new NotificationQuestion());
        var offline = station.OfflinePage;
        station.Greetings.Join(
            Greeting.Notifications,
            () => NotificationQuestion.IsDue && Tutorial.Manager.IsComplete && offline.IsDisplayed(),
            question.Open
        );
    }
}
