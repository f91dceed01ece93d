using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The offer engine, its chain popup, and a HUD icon for the general offers and for each pinned group.</summary>
public sealed class OffersFeature : IStationFeature
{
    public const string IconName = "Button - Offer";

    public OfferChain Popup { get; private set; } = null!;

    public OfferManager Engine { get; private set; } = null!;

    /// <summary>The offers' saved section, for the features that read it.</summary>
    public OffersPlayerData Saved { get; private set; } = null!;

    /// <summary>The HUD's name of a pinned group's icon.</summary>
    public static string IconNameOf(string pinnedGroup) =>
        pinnedGroup.Length == 0 ? IconName : $"{IconName} - {pinnedGroup}";

    public void Mount(StationContext station)
    {
        Saved = station.Save.Offers;
        var catalogue = OfferCatalogue.Read();
        station.Scene.Add("Offer System Data", new OfferSystemData(catalogue));
        Engine = station.Scene.Add("Offer Manager", new OfferManager());
        station.Cheats.Add(new DevTools.OfferCheats(Engine, Saved).Rows);
        Popup = station.Screens.Mount(new OfferChain(Engine, station.Hub, station.Save));
        var autoOpening = station.Interruptions.Join(OfferHudIcon.AutoOpening, OfferHudIcon.Patience);
        AddIcon(station, autoOpening, "", Theme.Sun);

        // Without an icon of its own, an unshown offer of a pinned group would hold back every popup after it.
        foreach (var group in catalogue.PinnedGroups)
            AddIcon(station, autoOpening, group, Theme.Coral);
    }

    private void AddIcon(StationContext station, Interruption autoOpening, string pinnedGroup, Color color)
    {
        var button = new SideButton(IconNameOf(pinnedGroup), "gift", color) { Active = false };
        var glow = button.AddGlow();
        var entry = station.Hud.Slots.Add(HudSlot.Left, new HudEntry(button));
        entry.Opens(() => { });
        entry.Add(new OfferHudIcon(button, glow, Popup, Engine, station.Hub, station.Save, autoOpening, pinnedGroup));
        station.Hud.HeldBackByTutorial.Add(entry);
    }
}
