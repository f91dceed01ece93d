/*
 * Mounting builds the manager from the authored table, gives it to the popup and the cheat rows,
 * and joins the popup to the station's interruptions as a greeting.
 */
namespace Brixo.Progression.DailyBonus;

/// <summary>The daily bonus: its rules on an object that is always awake, and its popup among the greetings.</summary>
public sealed class DailyBonusFeature : IStationFeature
{
    public DailyBonusManager Manager { get; private set; } = null!;

    public DailyBonusPopup Popup { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        Manager = station.Scene.Add("Daily Bonus Manager", new DailyBonusManager(DailyBonusData.Read()));
        var packs = station.Features.Get<Stickers.StickerFeature>().Flight;
        Popup = station.Screens.Mount(new DailyBonusPopup(Manager, packs, station.Save));
        station.Cheats.Add(new DevTools.DailyBonusCheats(Manager, Popup, station.Save.DailyBonus).Rows);
        station.Interruptions.Join(Greeting.DailyBonus, Patience.Greeting, isDue: IsDue, show: Popup.Open);
    }

    private bool IsDue()
    {
        // The flags are only as fresh as the last check. After missed days the answer is true as
        // well, so a lost streak also makes the popup due.
        Manager.CheckDailyBonus();
        return Manager.IsNewDayAvailable;
    }
}
