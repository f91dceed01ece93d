namespace Brixo;

/// <summary>The daily free bus chest, a day after leaving.</summary>
public sealed class FreeBusChestReminder : IReminderRow
{
    private const int DelayMinutes = 1440;

    public int Order => ReminderOrder.FreeBusChest;

    public ReminderAudience Audience => ReminderAudience.PastTutorial;

    public void Request(ReminderPass pass) => pass.Schedule(pass.EntryOf(NotificationType.FreeBusChest), DelayMinutes);
}

/// <summary>Three days away.</summary>
public sealed class AwayThreeDaysReminder : IReminderRow
{
    private const int DelayMinutes = 4320;

    public int Order => ReminderOrder.AwayThreeDays;

    public ReminderAudience Audience => ReminderAudience.Everyone;

    public void Request(ReminderPass pass) => pass.Schedule(pass.EntryOf(NotificationType.InactiveUser), DelayMinutes);
}

/// <summary>A week away: another entry than the three days' one, where there is another.</summary>
public sealed class AwayOneWeekReminder : IReminderRow
{
    private const int DelayMinutes = 10080;

    public int Order => ReminderOrder.AwayOneWeek;

    public ReminderAudience Audience => ReminderAudience.Everyone;

    public void Request(ReminderPass pass) =>
        pass.Schedule(pass.EntryOf(NotificationType.InactiveUser, later: 1), DelayMinutes);
}
