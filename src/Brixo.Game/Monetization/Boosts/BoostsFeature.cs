/*
 * Puts three boost buttons on the station's right side and ties each to the one popup they share.
 * A press opens the popup on that button's boost; the popup's Granted signal then restarts the
 * button's wait.
 */
using BoostsPopup = Brixo.UI.Popups.Monetization;

namespace Brixo;

/// <summary>The side buttons that offer a boost for an ad, and the popup that sells it.</summary>
public sealed class BoostsFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        var (buttons, boosts) = (
            new MonetizationHUD(),
            station.Screens.Mount(new BoostsPopup(station.Hub, station.Save.General))
        );
        station.Hud.Root.Add(buttons);
        station.Hud.OnButtonsShown.Add(buttons.SetActive);
        Offer(BoostsPopup.Loan, buttons.Loan, buttons.RestartLoan);
        Offer(BoostsPopup.FastLine, buttons.FastLine, buttons.RestartFastLine);
        Offer(BoostsPopup.CityBus, buttons.CityBus, buttons.RestartCityBus);

        void Offer(string id, HudEntry entry, Action restart)
        {
            station.Hud.Slots.Add(HudSlot.Right, entry);
            entry.Opens(() => boosts.Open(id));
            // All three handlers hear each grant, so the id decides whose wait restarts.
            boosts.Granted.Add(granted =>
            {
                if (granted == id)
                    restart();
            });
        }
    }
}
