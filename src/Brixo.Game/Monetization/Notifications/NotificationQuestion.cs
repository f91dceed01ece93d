namespace Brixo;

/// <summary>
/// The one time the game asks whether it may send reminders, in its own words: when the player comes back after days
/// away, since that is when a reminder would have helped. Closing it is a no.
/// </summary>
public sealed class NotificationQuestion : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = "Button - Allow" };

    public static bool IsDue => Services.Notifications.Permission == NotificationPermission.Pending;

    public override void Close() => Answer(allowed: false);

    protected override Widget Layout() =>
        new Dialog("Popup - Notifications", "NotificationsAsk", "alarm")
        {
            Tint = Theme.Teal,
            Backdrop = { Dismisses = false },
            Body =
            [
                new Paragraph("NotificationsAskBody"),
                new Paragraph("NotificationsLocal") { Color = Theme.Muted },
                new Grid
                {
                    Columns = 2,
                    Gap = new Vector2(Theme.Gap),
                    Children =
                    [
                        new PushButton("Button - Not Now", Role.Quiet) { Term = "NotificationsDeny", OnClick = Close },
                        new PushButton("Button - Allow", Role.Main)
                        {
                            Term = "NotificationsAllow",
                            OnClick = () => Answer(allowed: true),
                        },
                    ],
                },
            ],
        };

    private void Answer(bool allowed)
    {
        if (IsDue)
            Shared<LocalNotifications>.Value.Answer(allowed);
        base.Close();
    }
}
