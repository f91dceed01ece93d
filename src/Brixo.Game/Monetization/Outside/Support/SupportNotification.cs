namespace Brixo;

/// <summary>Shows its icons while support has something unread.</summary>
public sealed class SupportNotification(SupportChatManager? chat, GameEvents hub, params Widget[] notificationIcons)
    : Component
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string SupportBadge = "Badge - Support";
    }

    private readonly SupportChatManager? chat = chat;
    private readonly GameEvents hub = hub;
    private readonly Widget[] notificationIcons = notificationIcons;

    /// <summary>A badge that looks after itself, to be made the child of a button.</summary>
    public static Widget Badge(SupportChatManager? chat, GameEvents hub, Edges margin = default)
    {
        var badge = new Badge(Names.SupportBadge) { Active = false };
        return new Widget("Support Notification")
        {
            Floats = true,
            Margin = margin,
            Components = [new SupportNotification(chat, hub, badge)],
            Children = [badge],
        };
    }

    protected override void Start()
    {
        UpdateIcon();
        WhileAlive(hub.OnSupportMessageCountChangedEvent, _ => UpdateIcon());
        WhileAlive(hub.OnSupportTaskCountChangedEvent, _ => UpdateIcon());
    }

    private void UpdateIcon()
    {
        var hasUnread = chat is { IsInitialized: true } && chat.GetMessageCount() + chat.GetTaskCount() > 0;
        foreach (var icon in notificationIcons)
            icon.Active = hasUnread;
    }
}
