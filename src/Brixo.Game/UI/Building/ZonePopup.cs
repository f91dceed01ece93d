namespace Brixo.UI.Popups;

/// <summary>What the build and upgrade sheets share: they are about one zone, and the HUD makes way for them.</summary>
public abstract class ZonePopup(GameplayHUD gameplayHUD) : Popup
{
    public StationZone StationZone { get; private protected set; }

    /// <summary>The element that the sheet is about.</summary>
    public ZoneElement ZoneElement { get; private protected set; }

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        ShowHud(true);
        SoundManager.Play("ui_close");
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdate);

    private protected static Sheet ZoneSheet(string name)
    {
        var sheet = new Sheet(name);

        // The sheet sounds its own closing, however that comes about.
        ((ButtonExtension)sheet.Header.CloseButton.Behaviour).ClickSound = "";
        return sheet;
    }

    /// <summary>The element that gives more power for the least money; the room itself when all are at their top.</summary>
    private protected static ZoneElement CheapestGenerator()
    {
        static int Price(EconomyElement record) =>
            EconomyData.GetUpgradePrice(StationZone.GeneratorRoom, record.Element, 0);

        var records = EconomyData.Zones[StationZone.GeneratorRoom].Elements;
        return (records.Where(record => Price(record) > 0).MinBy(Price) ?? records[0]).Element;
    }

    private protected static void GoToGenerator()
    {
        var generator = CheapestGenerator();
        GameEvents.Instance.StationZoneClicked(StationZone.GeneratorRoom);
        GameEvents.Instance.ZoneElementSelected(generator, 0);
    }

    private protected void ShowHud(bool isShown)
    {
        foreach (var group in gameplayHUD.ButtonsToHide)
            group.Active = isShown;
        gameplayHUD.Monetization.SetActive(isShown);
        if (isShown)
            gameplayHUD.ShowSpecialOfferIfActive();
        else
            gameplayHUD.HideSpedialOffer();
    }
}
