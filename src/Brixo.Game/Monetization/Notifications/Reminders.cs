namespace Brixo;

/// <summary>The daily free bus chest, a day after leaving.</summary>
public sealed class FreeBusChestReminder()
    : DelayedReminder(NotificationType.FreeBusChest, ReminderAudience.PastTutorial)
{
    public override int Order => ReminderOrder.FreeBusChest;

    protected override int DelayMinutes(NotificationTable table) => 1440;
}

/// <summary>Three days away.</summary>
public sealed class AwayThreeDaysReminder() : DelayedReminder(NotificationType.InactiveUser, ReminderAudience.Everyone)
{
    public override int Order => ReminderOrder.AwayThreeDays;

    protected override int DelayMinutes(NotificationTable table) => 4320;
}

/// <summary>A week away, in another entry's words than the three days' one.</summary>
public sealed class AwayOneWeekReminder()
    : DelayedReminder(NotificationType.InactiveUser, ReminderAudience.Everyone, later: 1)
{
    public override int Order => ReminderOrder.AwayOneWeek;

    protected override int DelayMinutes(NotificationTable table) => 10080;
}
