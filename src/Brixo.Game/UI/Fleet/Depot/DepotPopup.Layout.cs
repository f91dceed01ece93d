/*
 * Assembles the depot's sheet: a scrolling grid of cards, a hint and the button that leads to the
 * store. The card cache adds its tiles straight to content, so Layout only has to place that grid.
 */
namespace Brixo.UI.Fleet;

public sealed partial class DepotPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Depot";
    }

    private readonly Sheet sheet = new(Names.Popup, icon: "depot") { Panel = { MaxHeight = 1772f } };
    /// <summary>
    /// Sits on the button, and ForceUpdate shows it while the player has a key for any chest.
    /// </summary>
    private readonly Badge busUnlockable = new();
    private readonly Grid content = new("Content") { Gap = new Vector2(18f), Justify = Align.Start };
    private readonly PushButton getBusesButton = new("Button - Get Buses", Role.Main)
    {
        IconAndTerm = ("chest", "Get more buses"),
        Width = 620f,
    };

    protected override Widget Layout()
    {
        // Wired here because a field initializer cannot refer to an instance method.
        getBusesButton.OnClick = GetBuses;
        getBusesButton.AddChild(busUnlockable);
        sheet.Content.AddChild(
            new ScrollList("Scroll - Cards", content) { Skin = new WellSkin(36f), Padding = Theme.Gap }
        );
        sheet.Content.AddChild(new TextLabel(TextStyle.Caption, "DepotHint"));
        sheet.Content.AddChild(getBusesButton);
        return sheet;
    }
}
