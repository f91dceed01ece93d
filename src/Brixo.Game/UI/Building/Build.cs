/*
 * Shows one zone at a time, either as an offer or as a running construction, and picks between
 * them by the seconds that the upgrade data still holds. Open sets the zone and ForceUpdate
 * redraws it; during construction that also starts a routine which refreshes the bar each second
 * and ends in Finish. Paying, watching an ad and running out of time all change or read the same
 * stored time. Close stops the routine, so a build that ends later is not reported from here.
 */
namespace Brixo.UI.Popups;

/// <summary>Sells a zone that is not built yet, and counts down one that is under construction.</summary>
public sealed partial class Build(GameplayHUD gameplayHUD, GameEvents hub, UpgradePlayerData upgrades)
    : ZonePopup(gameplayHUD, hub)
{
    public override ScreenControls Controls { get; } = ScreenControls.Sheet with { Primary = Names.BuildButton };

    private const int SecondsPerMinute = 60;
    private const int AdBoostMinutes = 30;
    /// <summary>
    /// BoostPrice divides in whole minutes and adds one: 59 seconds cost 2 diamonds, 90 seconds
    /// cost (1 + 1) * 2 = 4.
    /// </summary>
    private const int DiamondsPerMinute = 2;

    private Routine? countdown;

    public Signal<StationZone> OnSelect { get; } = new();

    public Signal<StationZone> OnDeselect { get; } = new();

    public Signal<ZoneElement> OnBuildBegin { get; } = new();

    /// <summary>The build ran out while the sheet was open.</summary>
    public Signal<ZoneElement> OnBuildFinish { get; } = new();

    /// <summary>The build was finished ahead of time.</summary>
    public Signal OnBoost { get; } = new();

    /// <summary>
    /// Made anew at each use, so it follows the zone that is shown and the current state of the
    /// upgrades.
    /// </summary>
    private NextLevel Next => new(StationZone, ZoneElement, 0);

    private int SecondsLeft => upgrades.GetBuildTime(ZoneElement, 0);

    private bool IsCountingDown => countdown is { IsRunning: true };

    private bool IsRequirementMet => Next is { IsAvailable: true, IsRequiredElementBuilt: true };

    /// <summary>Diamonds. Every minute begun counts.</summary>
    public static int BoostPrice(int secondsLeft) => (secondsLeft / SecondsPerMinute + 1) * DiamondsPerMinute;

    public void Open(StationZone stationZone)
    {
        // A countdown left from another zone would make ForceUpdate return early when the new zone
        // is not under construction, and the old layout would stay.
        countdown?.Stop();
        (StationZone, ZoneElement) = (stationZone, EconomyData.FindZoneElement(stationZone));
        ForceUpdate();
        Open();
        OnSelect.Raise(stationZone);
        ShowHud(false);
    }

    public override void Close()
    {
        // Keeps a second call during closing from raising the deselect signal again.
        if (IsClosing)
            return;

        countdown?.Stop();
        OnDeselect.Raise(StationZone);
        base.Close();
    }

    public override void ForceUpdate()
    {
        UpdateInfo(DisplayData.Of(StationZone));
        // The build has just ended: the countdown's next beat closes the sheet, which must not sell a level meanwhile.
        var isUnderWay = SecondsLeft > 0;
        if (!isUnderWay && IsCountingDown)
            return;

        (buildRow.Active, boostPanel.Active, countdownFiller.Active) = (!isUnderWay, isUnderWay, isUnderWay);
        if (isUnderWay)
            ShowConstruction();
        else
            ShowOffer();
    }

    /// <summary>The price has been taken.</summary>
    public void BuildZone()
    {
        // Taken before the level is, so that the steps below work with the zone and time that were
        // on offer.
        var (root, seconds) = (ZoneElement, Next.BuildSeconds);
        Next.Take(hasBuildTime: seconds > 0);
        upgrades.Build(root, seconds);
        Hub.ZoneElementBuildingBegin(root, 0);
        SoundManager.Play("upgrade_element");
        ForceUpdate();
        // ForceUpdate has started a countdown if there is time to wait. With 0 seconds there is
        // none to call Finish, so this method must. The answer is kept before the signal, whose
        // listeners might close the sheet and stop the countdown.
        var isInstant = !IsCountingDown;
        OnBuildBegin.Raise(root);
        if (isInstant)
            Finish();
    }

    /// <summary>The diamonds have been taken, or an ad covered all the time left.</summary>
    public void BoostZone()
    {
        upgrades.Build(ZoneElement, 0);
        // Comes before the hub's events, so the countdown is stopped and cannot call Finish for
        // the same build.
        Close();
        Hub.ZoneElementBuildingFinish(ZoneElement, 0);
        Hub.StationZoneClicked(StationZone);
        OnBoost.Raise();
    }

    public void BoostZoneWithAd()
    {
        // The build may have ended by itself while the ad ran.
        if (SecondsLeft <= 0)
            return;

        // With 45 minutes left, 2700 - 1800 leaves 900 seconds to run. With 20 minutes left the
        // result is negative and the build ends at once.
        var seconds = SecondsLeft - AdBoostMinutes * SecondsPerMinute;
        if (seconds <= 0)
        {
            BoostZone();
            return;
        }

        upgrades.Build(ZoneElement, seconds);
        boostGuard.Restart();
        // Restarts the countdown and lowers the diamond price to match the shorter time.
        ForceUpdate();
    }

    /// <summary>Leads to whatever keeps the zone from being built.</summary>
    public void OnGo()
    {
        if (!IsRequirementMet)
        {
            // With the required element standing, the sheet gives way to that zone. Otherwise it
            // stays open while the click is passed on.
            if (Next.IsRequiredElementBuilt)
                Close();
            Hub.StationZoneClicked(Next.RequiredZone);
        }
        else if (!Next.FitsSparePower)
        {
            Close();
            GoToGenerator();
        }
    }

    private static string Condition(string text, bool isMet) =>
        isMet ? $" {Tinted.Met(text)}" : $"{Markup.Sprite("caution")} {Tinted.Loss(text)}";

    private void UpdateInfo(DisplayData data)
    {
        data.ShowOn(sheet.Header);
        iconImage.Picture.Sprite = data.Picture;
        descriptionText.Term = data.DescriptionTerm;
    }

    private void ShowOffer()
    {
        var next = Next;
        // Both conditions must hold before the build button shows, but each is marked by itself,
        // so the player sees which one is missing.
        var (isMet, hasPower) = (IsRequirementMet, next.FitsSparePower);
        var isPossible = isMet && hasPower;
        requirementText.Text =
            $"{Condition(next.RequirementText, isMet)}  &  {Condition($"{Markup.Sprite("energy")} {next.Energy}", hasPower)}";
        (alertPanel.Active, BuildButton.Active) = (!isPossible, isPossible);
        BuildButton.SetActivity(isPossible);
        BuildButton.SetPrice(Currency.Money, next.Price);
        timeText.Text = $"{Markup.Sprite("time")} {next.BuildSeconds.FormatTime()}";
    }

    private void ShowConstruction()
    {
        var price = BoostPrice(SecondsLeft);
        requirementText.Text = Translations.Get("Construction in progress");
        (alertPanel.Active, BuildButton.Active) = (false, true);
        BoostButton.SetActivity(true);
        BoostButton.SetPrice(Currency.Diamonds, price);
        BoostButton.Text = $"{Translations.Get("Finish for")} {Markup.Sprite("diamond")} {price}";
        adBoostButton.Rewarded.SetPrefix("-" + (AdBoostMinutes * SecondsPerMinute).FormatTime());
        adBoostButton.SetActivity(true);

        // Routines only run on an active object.
        Open();
        // ForceUpdate can come here repeatedly. Two countdowns at once would each end in Finish.
        countdown?.Stop();
        countdown = Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        var duration = EconomyData.GetUpgradeTimePrevious(StationZone, ZoneElement, 0);
        // Reads the stored time again on each beat, so a time cut by an ad shows up without any
        // count kept here.
        while (SecondsLeft is > 0 and var left)
        {
            // The bar fills as time passes: with 150 of 600 seconds left it stands at 0.75.
            countdownFiller.Fill = 1f - (float)left / duration;
            countdownFiller.Label.Text = left.FormatTime();
            yield return Wait.For(1f);
        }

        Finish();
    }

    private void Finish()
    {
        // Kept because the zone click below may lead to another zone being opened in this sheet
        // before the signal is raised.
        var root = ZoneElement;
        Close();
        Hub.StationZoneClicked(StationZone);
        OnBuildFinish.Raise(root);
    }
}
