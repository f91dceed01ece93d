using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>Ties the HUD and the two zone sheets to the station that they lie over.</summary>
internal static class StationLinks
{
    public static void Join(GameplayHUD hud)
    {
        var effects = Sleeping<EffectsManager>();
        (effects.HudMoney, effects.HudGems, effects.HudKeys) = (hud.MoneyIcon, hud.DiamondsIcon, hud.Depot.Button);
        Sleeping<FieldItemManager>().ShopButtonTarget = hud.Store.Button;
        Sleeping<IncidentTutorials>().UiToHide.Add(hud.Root);
    }

    public static void Join(Build build, Upgrade upgrade)
    {
        var highlight = Sleeping<SelectionHighlight>();
        build.OnSelect.Add(highlight.OnSelectedZone);
        build.OnDeselect.Add(highlight.OnDeselectedZone);
        upgrade.OnSelect.Add(highlight.OnSelected);
        upgrade.OnUpgrade.Add(
            (element, index) =>
            {
                // An ad can pay out after the sheet has gone, and nothing would end the blinking then.
                if (upgrade.IsDisplayed())
                    highlight.OnUpgrade(element, index);
            }
        );
        upgrade.OnDeselect.Add(
            (element, index) =>
            {
                highlight.OnDeselected(element, index);

                // The upgrade sheet lets go only after sliding out, by when the build sheet may have marked its zone.
                if (build.IsDisplayed() && !build.IsClosing)
                    highlight.OnSelectedZone(build.StationZone);
            }
        );

        // A station that failed to load has no camera.
        if (Stage.Find<CameraTargetController>(includeInactive: true) is { } camera)
            (camera.BuildPopup, camera.UpgradePopup) = (build, upgrade);
    }

    private static T Sleeping<T>()
        where T : class => Stage.Find<T>(includeInactive: true)!;

    public static void Join(MonetizationHUD buttons, BoostsPopup boosts)
    {
        Offer(BoostsPopup.Loan, buttons.Loan, buttons.RestartLoan);
        Offer(BoostsPopup.FastLine, buttons.FastLine, buttons.RestartFastLine);
        Offer(BoostsPopup.CityBus, buttons.CityBus, buttons.RestartCityBus);

        void Offer(string id, HudEntry entry, Action restart)
        {
            entry.Opens(() => boosts.Open(id));
            boosts.Granted.Add(granted =>
            {
                if (granted == id)
                    restart();
            });
        }
    }
}
