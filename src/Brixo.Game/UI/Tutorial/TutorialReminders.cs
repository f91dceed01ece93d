namespace Brixo.Tutorial;

/// <summary>Two hours after a player left the tutorial unfinished.</summary>
public sealed class TutorialTwoHoursReminder()
    : DelayedReminder(NotificationType.TutorialNotCompleted2H, ReminderAudience.InTutorial)
{
    public override int Order => ReminderOrder.TutorialTwoHours;

    protected override int DelayMinutes(NotificationTable table) => table.TutorialNotCompleted2HDelayMinutes;
}

/// <summary>A day after a player left the tutorial unfinished.</summary>
public sealed class TutorialOneDayReminder()
    : DelayedReminder(NotificationType.TutorialNotCompleted24H, ReminderAudience.InTutorial)
{
    public override int Order => ReminderOrder.TutorialOneDay;

    protected override int DelayMinutes(NotificationTable table) => table.TutorialNotCompleted24HDelayMinutes;
}
