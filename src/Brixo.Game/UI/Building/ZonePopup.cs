namespace Brixo.UI.Popups;

/// <summary>What the build and upgrade sheets share: they are about one zone, and the HUD makes way for them.</summary>
public abstract class ZonePopup(GameplayHUD gameplayHUD, GameEvents hub) : Popup
{
    private protected GameEvents Hub { get; } = hub;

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
        sheet.Header.CloseButton.Mute();
        return sheet;
    }

    private protected void GoToGenerator()
    {
        var generator = EconomyData.FindCheapestGenerator().Element;
        Hub.StationZoneClicked(StationZone.GeneratorRoom);
        Hub.ZoneElementSelected(generator, 0);
    }

    private protected void ShowHud(bool isShown) => gameplayHUD.ShowButtons(isShown);
}
