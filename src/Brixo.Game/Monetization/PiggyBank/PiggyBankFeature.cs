/*
 * Sets up the piggy bank's tuning table, manager, popup, cheats and HUD button, then the daily
 * opener. The popup can be reached by the button, by the icon's automatic opening or through the
 * opener. The opener also needs the engine, saved section and popup of OffersFeature, since it
 * tries a running offer before the bank.
 */
using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The piggy bank with its popup and HUD button, and the daily opener of a running offer or the bank.</summary>
public sealed class PiggyBankFeature : IStationFeature
{
    public const string IconName = "Button - Piggy Bank";

    public PiggyBank Popup { get; private set; } = null!;

    public PiggyBankManager Manager { get; private set; } = null!;

    /// <summary>Where diamonds banked elsewhere fly to.</summary>
    public Widget Button { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        // Added before the manager, which reads its tiers from this table; until the data wakes,
        // GetTier returns an all-zero tier.
        station.Scene.Add("Piggy Bank Data", new PiggyBankData(PiggyBankData.Table.Read()));
        Manager = station.Scene.Add("Piggy Bank Manager", new PiggyBankManager());
        Popup = station.Screens.Mount(new PiggyBank(Manager, station.Save.PiggyBank, station.Hub));
        station.Cheats.Add(
            new DevTools.PiggyBankCheats(Manager, station.Save.PiggyBank, station.Missions, station.Hub).Rows
        );

        // Starts inactive; the button and its glow are handed to PiggyBankIcon below.
        var button = new SideButton(IconName, "piggy", Theme.Pink) { Active = false };
        Button = button;
        var glow = button.AddGlow();
        var entry = station.Hud.Slots.Add(HudSlot.Left, new HudEntry(button));
        entry.Opens(Popup.Open);
        // The result goes to the icon, so this turn must be joined before the icon is created.
        var autoOpen = station.Interruptions.Join(PiggyBankIcon.AutoOpen, PiggyBankIcon.Patience, show: Popup.Open);
        entry.Add(new PiggyBankIcon(button, glow, Popup, station.Hub, autoOpen));
        station.Hud.HeldBackByTutorial.Add(entry);

        var offers = station.Features.Get<OffersFeature>();
        var opener = new DailyPromoOpener(offers.Engine, offers.Saved, station.Save, offers.Popup, Popup);
        station.Scene.Add("Daily Promo Opener", opener);
        // Joining needs the opener's own methods, so Turn is set after construction; while it is
        // null, Schedule does nothing.
        opener.Turn = station.Interruptions.Join(
            Greeting.DailyPromo,
            DailyPromoOpener.Patience,
            opener.IsDue,
            opener.Open
        );
    }
}
