namespace Brixo;

/// <summary>Which players a reminder row is asked for: one still in the tutorial hears only of it and of days away.</summary>
public enum ReminderAudience
{
    InTutorial,
    PastTutorial,
    Everyone,
}

/// <summary>
/// One row of the reminders that a scheduling pass asks for, written beside the feature it recalls. The manager finds
/// every row when it is made and asks them by <see cref="Order"/>: of two reminders due within an hour of each other,
/// the one asked first is sent, so the order decides which wins.
/// </summary>
public interface IReminderRow
{
    /// <summary>Unique among the rows; lower is asked first.</summary>
    int Order { get; }

    ReminderAudience Audience { get; }

    void Request(ReminderPass pass);
}

/// <summary>The declared orders, in one place so that which reminder wins reads as one list.</summary>
public static class ReminderOrder
{
    public const int TutorialTwoHours = 10;
    public const int TutorialOneDay = 20;
    public const int RoomBuilt = 30;
    public const int FreeBusChest = 40;
    public const int IncomeLimit = 50;
    public const int AwayThreeDays = 60;
    public const int AwayOneWeek = 70;
    public const int EventThreeDaysLeft = 80;
    public const int EventOneDayLeft = 90;
}

/// <summary>One entry of a kind, after a delay that does not depend on the station.</summary>
/// <param name="later">Which entry of the kind: one more than another row's gives a different text, where there is one.</param>
public abstract class DelayedReminder(NotificationType type, ReminderAudience audience, int later = 0) : IReminderRow
{
    public abstract int Order { get; }

    public ReminderAudience Audience => audience;

    public void Request(ReminderPass pass) => pass.Schedule(pass.EntryOf(type, later), DelayMinutes(pass.Table));

    protected abstract int DelayMinutes(NotificationTable table);
}
