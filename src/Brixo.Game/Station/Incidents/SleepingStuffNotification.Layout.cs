/*
 * Builds the tappable badge for sleeping staff and broken items. Create makes the component, lines
 * up its images and labels in one row inside the panel, and returns a widget that carries the
 * component. The counting half of the class then switches these same objects, so the panel stays
 * hidden until a recount finds something.
 */
namespace Brixo.Station.Incidents;

public sealed partial class SleepingStuffNotification
{
    private readonly TapArea notificationPanel = new("Incident Notification Button")
    {
        Active = false,
        Skin = new ButtonSkin(Theme.Coral),
        Padding = new Edges(14f, 8f, 24f, 8f + ButtonSkin.Lip),
    };
    private readonly Image brokenImage = new("icons/broken", 64f);
    private readonly Image sleepImage = new("icons/sleep", 64f);
    private readonly TextLabel notificationText = new(TextStyle.Small);
    private readonly TextLabel countText = new(TextStyle.Button with { Color = Theme.Sun }) { Name = "Incident Count" };

    /// <summary>The badge for the HUD to place. It is as large as its text, and takes no room while all is well.</summary>
    /// <inheritdoc cref="SleepingStuffNotification"/>
    public static Widget Create(GameEvents hub, QTEManager incidents)
    {
        var badge = new SleepingStuffNotification(hub, incidents);
        badge.notificationPanel.OnClick = badge.OnClickNotification;
        badge.notificationPanel.AddChild(
            new Row
            {
                Gap = 10f,
                Children = [badge.brokenImage, badge.sleepImage, badge.notificationText, badge.countText],
            }
        );
        // The component rides on this outer widget, not on the panel that UpdateUI switches off at
        // zero counts.
        return new Widget("Incident Notification")
        {
            Anchor = Anchor.Center,
            Children = [badge.notificationPanel],
            Components = [badge],
        };
    }
}
