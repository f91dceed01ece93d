namespace Brixo;

public enum NotificationType
{
    IncomeLimitReached = 0,
    FreeBusChest = 1,
    RoomBuilt = 2,
    InactiveUser = 3,
    TutorialNotCompleted2H = 4,
    TutorialNotCompleted24H = 5,
}

/// <param name="Id">Travels with the notification, and comes back when the player opens the game from it.</param>
/// <param name="Title">A term; its text may hold {0}.</param>
/// <param name="Message">A term; its text may hold {0}.</param>
public sealed record NotificationData(string Id, NotificationType NotifType, string Title, string Message)
{
    public static NotificationData None { get; } = new("", NotificationType.InactiveUser, "", "");
}

/// <summary>The reminders and the tutorial's delays, in minutes.</summary>
public sealed record NotificationTable(
    int TutorialNotCompleted2HDelayMinutes,
    int TutorialNotCompleted24HDelayMinutes,
    NotificationData[] Notifications
)
{
    public const string File = "tables/notifications.json";

    public static NotificationTable Read() => ContentFile.Read<NotificationTable>(File);
}
