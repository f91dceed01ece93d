namespace Brixo.Scenes;

/// <summary>Ties the HUD and the two zone sheets to the station that they lie over.</summary>
internal static class StationLinks
{
    public static void Join(StationContext station)
    {
        var (hud, view) = (station.Hud, station.View);
        (view.Effects.HudMoney, view.Effects.HudGems) = (hud.MoneyIcon, hud.DiamondsIcon);
        view.IncidentTutorials.UiToHide.Add(hud.Root);
        view.IncidentTutorials.Join(station.Interruptions);
        Join(station.BuildPopup, station.UpgradePopup, view);
    }

    private static void Join(UI.Popups.Build build, UI.Popups.Upgrade upgrade, StationView view)
    {
        var highlight = view.Highlight;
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
        if (view.Camera is { } camera)
            (camera.BuildPopup, camera.UpgradePopup) = (build, upgrade);
    }
}
