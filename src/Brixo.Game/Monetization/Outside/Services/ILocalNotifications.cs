namespace Brixo;

/// <summary>The operating system's reminders: one channel, a permission, and notifications that fire at a time.</summary>
public interface ILocalNotifications
{
    NotificationPermission Permission { get; }

    /// <summary>The notification that the player opened the game from; none until one is chosen.</summary>
    NotificationIntent? OpenedBy { get; }

    /// <summary>The player has opened the game from a notification.</summary>
    Signal Opened { get; }

    void RegisterChannel(string id, string name, string description);

    /// <summary>Asks the player; <see cref="Permission"/> reads <see cref="NotificationPermission.Pending"/> until then.</summary>
    void RequestPermission();

    /// <param name="terms">Where the texts came from, so that a list in the game can speak the player's language.</param>
    void Send(
        string channel,
        string title,
        string text,
        DateTime fireTime,
        string intentData,
        NotificationTerms? terms = null
    );

    /// <summary>Takes back every scheduled and shown notification.</summary>
    void CancelAll();
}

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    Pending,
    Blocked,
}

/// <param name="Parameter">What stands for {0} in both texts.</param>
public sealed record NotificationTerms(string Title, string Text, string Parameter);

/// <param name="IntentData">What the notification carried: here, the id of its entry.</param>
public sealed record NotificationIntent(int Id, string Channel, string IntentData);
