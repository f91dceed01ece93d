namespace Brixo;

/// <summary>What a reminder row is handed in one scheduling pass: the save, the table and the way to schedule.</summary>
public sealed class ReminderPass(LocalNotificationManager manager, NotificationTable table, PlayerSave save)
{
    public NotificationTable Table { get; } = table;

    public PlayerSave Save { get; } = save;

    /// <summary>Quiet hours, the throttle and the log apply; see <see cref="LocalNotificationManager"/>.</summary>
    public void Schedule(NotificationData entry, int delayMinutes, string parameter = "") =>
        manager.Schedule(entry, delayMinutes, parameter);

    /// <inheritdoc cref="LocalNotificationManager.EntryOf"/>
    public NotificationData EntryOf(NotificationType type, int later = 0) => manager.EntryOf(type, later);

    /// <summary>A term's text, or empty where it has none, with the parameter for {0}.</summary>
    public static string TextOf(string term, string parameter) => LocalNotificationManager.TextOf(term, parameter);
}
