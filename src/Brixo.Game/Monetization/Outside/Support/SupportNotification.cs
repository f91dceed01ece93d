namespace Brixo.Monetization;

/// <summary>Shows its icons while support has something unread.</summary>
public sealed class SupportNotification(params Widget[] notificationIcons) : Component
{
    /// <summary>A badge that looks after itself, to be made the child of a button.</summary>
    public static Widget Badge(Edges margin = default)
    {
        var badge = new Badge("Badge - Support") { Active = false };
        return new Widget("Support Notification")
        {
            Floats = true,
            Margin = margin,
            Components = [new SupportNotification(badge)],
            Children = [badge],
        };
    }

    protected override void Start()
    {
        UpdateIcon();
        WhileAlive(GameEvents.Instance.OnSupportMessageCountChangedEvent, _ => UpdateIcon());
        WhileAlive(GameEvents.Instance.OnSupportTaskCountChangedEvent, _ => UpdateIcon());
    }

    private void UpdateIcon()
    {
        var hasUnread =
            SupportChatManager.Instance is { IsInitialized: true } chat
            && chat.GetMessageCount() + chat.GetTaskCount() > 0;
        foreach (var icon in notificationIcons)
            icon.Active = hasUnread;
    }
}
