/*
 * Lists the reminders that have arrived as cards and hands the player's decision back to the
 * LocalNotifications they came from. Show remembers that source, rebuilds the rows and opens the
 * popup. The visit then ends either in Close, which dismisses the source, or in Choose, which
 * passes it the picked entry. Both clear the source field, so one showing reports at most one
 * outcome.
 */
namespace Brixo;

/// <summary>The reminders that fell due while the game was closed. Choosing one opens the game from it.</summary>
public sealed class NotificationTray : Popup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Notification Tray";
    }

    private readonly Column list = new("List") { Gap = Theme.SmallGap };
    private LocalNotifications? source;

    public void Show(LocalNotifications notifications)
    {
        // A call while the tray is open is ignored, so the rows and the source stay those of the
        // first call.
        if (IsDisplayed())
            return;

        source = notifications;
        foreach (var old in list.Children.ToList())
            old.Destroy();
        foreach (var (index, entry) in notifications.Arrived.Index())
            list.AddChild(Row(index, entry));
        Open();
    }

    public override void Close()
    {
        source?.Dismiss();
        source = null;
        base.Close();
    }

    protected override Widget Layout() =>
        new Dialog(Names.Popup, "NotificationsTray", "alarm")
        {
            Tint = Theme.Teal,
            Body = [new Paragraph("NotificationsLocal") { Color = Theme.Muted }, list],
        };

    /// <summary>
    /// The index counts from zero and the widget names from one, so the first row is "Notification
    /// - 1".
    /// </summary>
    private Card Row(int index, LocalNotifications.Scheduled entry) =>
        new Card($"Notification - {index + 1}")
        {
            Children =
            [
                new TextLabel(TextStyle.Heading) { Compose = () => entry.CurrentTitle },
                new Paragraph { Compose = () => entry.CurrentText },
                new PushButton("Button - Open", Role.Go)
                {
                    Term = "NotificationsOpen",
                    IsSmall = true,
                    OnClick = () => Choose(entry),
                },
            ],
        };

    private void Choose(LocalNotifications.Scheduled entry)
    {
        // The source is taken out first and the base Close is called, not the override, so a
        // choice is not also reported as a dismissal.
        var chosen = source;
        source = null;
        base.Close();
        chosen?.Choose(entry);
    }
}
