namespace Brixo.Tutorial;

/// <summary>Two hours, then a day, after a player left the tutorial unfinished.</summary>
public sealed class TutorialTwoHoursReminder : IReminderRow
{
    public int Order => ReminderOrder.TutorialTwoHours;

    public ReminderAudience Audience => ReminderAudience.InTutorial;

    public void Request(ReminderPass pass) =>
        pass.Schedule(
            pass.EntryOf(NotificationType.TutorialNotCompleted2H),
            pass.Table.TutorialNotCompleted2HDelayMinutes
        );
}

/// <inheritdoc cref="TutorialTwoHoursReminder"/>
public sealed class TutorialOneDayReminder : IReminderRow
{
    public int Order => ReminderOrder.TutorialOneDay;

    public ReminderAudience Audience => ReminderAudience.InTutorial;

    public void Request(ReminderPass pass) =>
        pass.Schedule(
            pass.EntryOf(NotificationType.TutorialNotCompleted24H),
            pass.Table.TutorialNotCompleted24HDelayMinutes
        );
}
