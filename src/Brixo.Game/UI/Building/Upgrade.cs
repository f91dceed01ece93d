/*
 * Runs the upgrade sheet of one zone: it keeps track of the selected element, shows what its next
 * level brings, and carries out the purchase. Open picks the first element, Select moves to
 * another, and both redraw through ForceUpdate before raising OnSelect. UpgradeZone, reached after
 * a payment or an ad, raises the level and then either finishes at once or starts construction and
 * closes the sheet. OnFix and OnGo lead away to what blocks an upgrade. The selection lives in
 * ZoneElement and ElementIndex, which nearly everything here reads.
 */
namespace Brixo.UI.Popups;

/// <summary>Lists the elements of a built zone, and sells the selected one's next level.</summary>
/// <param name="incidents">Whose sleepers an upgrade wakes, and whose breakdowns a build mends.</param>
public sealed partial class Upgrade(
    GameplayHUD gameplayHUD,
    GameEvents hub,
    QTEManager incidents,
    UpgradePlayerData upgrades
) : ZonePopup(gameplayHUD, hub)
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string FreeButton = "Button - Free";
        public const string Popup = "Popup - Upgrade";
        public const string ElementText = "Text - Element";
        public const string UpgradeButton = "Button - Upgrade";
    }

    private readonly QTEManager incidents = incidents;

    public override ScreenControls Controls { get; } = ScreenControls.Sheet with { Primary = Names.UpgradeButton };

    /// <summary>From this level on, an ad no longer pays for an upgrade.</summary>
    private const int FirstLevelWithoutAds = 2;

    private const float HandSeconds = 3f;

    /// <summary>
    /// Raised once the selection has changed and the sheet has been redrawn.
    /// </summary>
    public Signal<ZoneElement, int> OnSelect { get; } = new();

    /// <summary>
    /// Carries the instance being left. A handler may hear of the same one more than once, since
    /// OnGo and OnDisable both raise it.
    /// </summary>
    public Signal<ZoneElement, int> OnDeselect { get; } = new();

    /// <summary>An upgrade without build time was made.</summary>
    public Signal<ZoneElement, int> OnUpgrade { get; } = new();

    public int ElementIndex { get; private set; }

    /// <summary>Answers whether a mission asks for an element instance.</summary>
    public Func<ZoneElement, int, bool>? CheckMissionItem { get; set; }

    /// <summary>
    /// Made from the selection at each read, so it follows the selection without being stored.
    /// </summary>
    private NextLevel Next => new(StationZone, ZoneElement, ElementIndex);

    private bool IsBroken => upgrades.IsBroken(ZoneElement, ElementIndex);

    /// <summary>The list entry of an element instance, whether or not its zone is on show.</summary>
    public Items.Upgrade GetItem(ZoneElement element, int index) =>
        list.ItemsOf(EconomyData.FindStationZone(element)).First(item => item.IsFor(element, index));

    public void Open(StationZone stationZone)
    {
        FinishClosing();
        StationZone = stationZone;
        list.Show(stationZone);
        // With no active item the first one is taken regardless, so the zone must have at least
        // one. list.Show has to run before this, as it fills Shown.
        var first = list.Shown.FirstOrDefault(item => item.Active) ?? list.Shown[0];
        (ZoneElement, ElementIndex) = (first.ZoneElement, first.ElementIndex);
        ForceUpdate();
        RefreshIndicators();
        Open();
        list.ScrollTo(first);
        OnSelect.Raise(ZoneElement, ElementIndex);
        // ZonePopup.Close brings the HUD's buttons back.
        ShowHud(false);
    }

    /// <summary>
    /// Redraws all that depends on the selection, and runs on a change of language too. It leaves
    /// the marks on the list's tiles alone: after a level has changed, RefreshIndicators is needed
    /// as well.
    /// </summary>
    public override void ForceUpdate()
    {
        var next = Next;
        UpdateHeader(next.CurrentLevel);
        UpdateAlert(next);
        zoneFigures.Show(StationZone);
        elementFigures.Show(next);
        UpdateButtons(next);
        UpdateFixPanel();
        foreach (var item in list.Shown)
            item.SetSelection(item.IsFor(ZoneElement, ElementIndex));
    }

    /// <summary>Ignores an element of another zone.</summary>
    public void Select(ZoneElement zoneElement, int elementIndex)
    {
        if (list.Shown.FirstOrDefault(item => item.IsFor(zoneElement, elementIndex)) is not { } selected)
            return;

        // Has to come before the assignment, because Deselect reports whatever the two properties
        // hold. Going from #0 to #1 raises OnDeselect with 0, then OnSelect with 1.
        Deselect();
        (ZoneElement, ElementIndex) = (zoneElement, elementIndex);
        ForceUpdate();
        list.ScrollTo(selected);
        OnSelect.Raise(zoneElement, elementIndex);
    }

    /// <summary>The price has been taken, or an ad watched.</summary>
    public void UpgradeZone()
    {
        // An ad pays out late, for whatever is selected by then.
        if (Next.IsMaxLevel)
            return;

        // Build time is taken from instance 0 whichever instance is selected, and read before
        // Take, since raising the level changes what the next step is.
        var seconds = (Next with { Index = 0 }).BuildSeconds;
        // The level goes up at once even when construction follows.
        Next.Take(hasBuildTime: seconds > 0);
        if (seconds > 0)
        {
            BeginConstruction(seconds);
            return;
        }

        Hub.ZoneElementUpgraded(ZoneElement, ElementIndex);
        ForceUpdate();
        RefreshIndicators();
        SoundManager.Play("upgrade_element");
        OnUpgrade.Raise(ZoneElement, ElementIndex);
    }

    /// <summary>Points out the sleeping cashier or broken item in the station.</summary>
    public void OnFix()
    {
        // Without an incident for this element there is nothing to point at, and the sheet just
        // closes.
        if (incidents.GetSleepPopup(ZoneElement, ElementIndex) is { } incident)
        {
            incident.ShowHand(true, HandSeconds);
            Hub.ZoneElementCenter(ZoneElement, ElementIndex);
        }

        Close();
    }

    /// <summary>Leads to whatever keeps the selected element from being upgraded.</summary>
    public void OnGo()
    {
        var next = Next;
        // The missing requirement comes before the lack of power, in the same order as the text in
        // UpdateAlert. With neither in the way, nothing happens.
        if (!next.IsAvailable)
        {
            // Open(StationZone) replaces the selection without raising OnDeselect, so that is done
            // here before the hub is sent to another zone.
            Deselect();
            if (!next.IsRequiredElementBuilt)
                Close();
            Hub.StationZoneClicked(next.RequiredZone);
        }
        else if (!next.IsEnoughEnergy)
        {
            Deselect();
            GoToGenerator();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The base call must stay: it subscribes ForceUpdate to changes of language.
        WhileEnabled(Hub.OnZoneElementSelected, Select);
    }

    protected override void OnDisable() => Deselect();

    private void Deselect() => OnDeselect.Raise(ZoneElement, ElementIndex);

    /// <summary>
    /// Construction belongs to the element's instance 0, which is why no index is passed in. The
    /// sheet is closed before the hub hears of a click on the same zone.
    /// </summary>
    private void BeginConstruction(int seconds)
    {
        upgrades.Build(ZoneElement, seconds);
        Hub.ZoneElementBuildingBegin(ZoneElement, 0);
        Close();
        Hub.StationZoneClicked(StationZone);
        incidents.FixItemsInZone(StationZone);
    }

    private void RefreshIndicators()
    {
        // Without a CheckMissionItem handler no tile gets the task mark.
        foreach (var item in list.Shown)
            item.Refresh(isTask: CheckMissionItem?.Invoke(item.ZoneElement, item.ElementIndex) ?? false);
    }

    private void UpdateHeader(int level)
    {
        var zone = DisplayData.Of(StationZone);
        // Instance 0 goes without a number; index 1 adds "#1".
        var name =
            EconomyData.GetZoneElementName(StationZone, ZoneElement) + (ElementIndex > 0 ? $" #{ElementIndex}" : "");
        zone.ShowOn(sheet.Header);
        headerText.Text = $"{name} | {Translations.Get("LVL")} {level}";
        iconImage.Picture.Sprite = zone.PictureOf(ZoneElement, level);
        levelBar.Show(level, EconomyData.Zones[StationZone].GetElement(ZoneElement).MaxLevel);
    }

    private void UpdateAlert(NextLevel next)
    {
        // At the top level IsEnoughEnergy is true, so a shortage of power raises no alert there.
        alertPanel.Active = !IsBroken && !(next.IsAvailable && next.IsEnoughEnergy);
        alertText.Text = next.IsAvailable ? Translations.Get("Not enough power") : next.RequirementText;
    }

    private void UpdateButtons(NextLevel next)
    {
        var isOffered = next.IsAvailable && next.IsEnoughEnergy && !IsBroken;
        // isOffered can be true at the top level, hence the separate test.
        var isPossible = isOffered && !next.IsMaxLevel;
        limitPanel.Active = next.IsMaxLevel && !IsBroken;
        buttons.Active = isPossible;

        UpgradeButton.CaptionTerm = next.CurrentLevel > 0 ? "Upgrade" : "unlock";
        UpgradeButton.SetActivity(isPossible);
        UpgradeButton.SetPrice(Currency.Money, next.Price);

        // An ad can pay only for a step without build time.
        var isFree = isPossible && next.BuildSeconds <= 0;
        rewardedButton.Rewarded.SetLock(!isPossible);
        rewardedButton.SetActivity(isFree);
        // Stricter than the activity above: the ad button is visible at levels 0 and 1 only, and
        // from level 2 on UpgradeButton has the row to itself.
        rewardedButton.Active = isFree && next.CurrentLevel < FirstLevelWithoutAds;
    }

    private void UpdateFixPanel()
    {
        fixPanel.Active = IsBroken;
        // The kind of element picks the wording: for a cashier, being broken means being asleep.
        var isAsleep = GameData.IsCashier(ZoneElement);
        fixIcon.Sprite = isAsleep ? "sleep" : "broken";
        fixText.Term = isAsleep
            ? "Cashier asleep, wake it up before interacting"
            : "Item broken, fix before interacting";
        fixButton.Term = isAsleep ? "WakeUp" : "Fix";
    }
}
