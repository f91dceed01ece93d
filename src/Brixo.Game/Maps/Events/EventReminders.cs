using System.Globalization;

namespace Brixo.Maps;

/// <summary>
/// Some days before the end of each running event, with how far the player has come: sent only when it would fire
/// more than half an hour from now.
/// </summary>
public abstract class EventReminder(NotificationData entry, int minutesBeforeEnd) : IReminderRow
{
    private const int ShortestDelayMinutes = 30;

    public abstract int Order { get; }

    public ReminderAudience Audience => ReminderAudience.PastTutorial;

    public void Request(ReminderPass pass)
    {
        var now = pass.Save.Now;
        foreach (var gameEvent in EventData.Events)
        {
            if (!gameEvent.Started || gameEvent.IsCompleted || !gameEvent.IsActive)
                continue;

            var delay = (int)((gameEvent.Ends - now).TotalMinutes - minutesBeforeEnd);
            if (delay <= ShortestDelayMinutes)
                continue;

            var percent = (int)MathF.Round(gameEvent.Progress * 100, MidpointRounding.ToEven);
            pass.Schedule(entry, delay, percent.ToString(CultureInfo.InvariantCulture));
        }
    }
}

/// <inheritdoc cref="EventReminder"/>
public sealed class EventThreeDaysReminder()
    : EventReminder(new("event_3d", NotificationType.InactiveUser, "event_3d_header", "event_3d_body"), 4320)
{
    public override int Order => ReminderOrder.EventThreeDaysLeft;
}

/// <inheritdoc cref="EventReminder"/>
public sealed class EventOneDayReminder()
    : EventReminder(new("event_24h", NotificationType.InactiveUser, "event_24h_header", "event_24h_body"), 1440)
{
    public override int Order => ReminderOrder.EventOneDayLeft;
}
