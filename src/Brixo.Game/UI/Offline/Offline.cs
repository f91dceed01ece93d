using System.Globalization;

namespace Brixo.UI.Pages;

/// <summary>Greets a player who was away with what the station earned meanwhile. However it is left, it pays once.</summary>
/// <param name="save">The shared sections: money, the income owed and the game's now.</param>
public sealed partial class Offline(GameEvents hub, PlayerSave save) : Page
{
    private readonly GameEvents hub = hub;
    private readonly PlayerSave save = save;

    public override ScreenControls Controls { get; } = new() { Claim = Names.CollectButton };

    public const int TriplePrice = 30;

    private const int ShortestAbsenceMinutes = 5;

    /// <summary>The limit that the offer of a manager reckons with.</summary>
    private const int OfferHours = 12;

    private Absence absence;
    private long offlineIncome;

    /// <summary>The last <see cref="Open"/> had an absence to show.</summary>
    private bool windowShown;

    /// <summary>Opens the store where it sells managers. Without it, the page makes no such offer.</summary>
    public Action? OpenManagers { get; set; }

    /// <summary>Hours.</summary>
    public static int GetOfflineLimit()
    {
        var owned = PlayerData.IAP;
        return 1
            + (owned.Manager01 ? 1 : 0)
            + (owned.Manager02 ? 3 : 0)
            + (owned.Manager03 ? 7 : 0)
            + (owned.Manager04 ? 12 : 0);
    }

    private TimeSpan GetOfflineTime()
    {
        var now = save.Now;
        return now - Presence.AwaySince(now);
    }

    public void OpenOnStart()
    {
        hub.OnApplicationFocusEvent.AddOnce(OnApplicationFocusEvent);

        // The game may have been killed with the page open.
        Pay(times: 1);
        Open();
    }

    public override void Open()
    {
        Presence.ResumeIfPutRight();
        var away = GetOfflineTime();
        LogAbsence(Presence.AwaySince(save.Now), away);
        windowShown = away.TotalMinutes >= ShortestAbsenceMinutes && Tutorial.Manager.IsComplete;
        if (!windowShown)
        {
            if (!IsDisplayed())
                base.Close();
            return;
        }

        // An earlier absence may still be on the page.
        Pay(times: 1);
        absence = new Absence(away, EconomyData.GetStationDailyRevenue());
        offlineIncome = absence.Income(GetOfflineLimit());
        ForceUpdate();
        UIManager.Find()?.CloseAllUIs();
        hub.OfflineEnter(away.TotalMinutes);
        base.Open();
        save.General.OfflineIncomeOwed = offlineIncome;
        Presence.Note();
    }

    public override void Close() => Collect(times: 1);

    public override void ForceUpdate()
    {
        var (limit, hours, money) = (GetOfflineLimit(), Translations.Get("h"), Markup.Sprite("money"));

        var away = $"{absence.Duration.Days}{Translations.Get("d")} {absence.Duration.Hours}{hours}";
        offlineText.Text =
            $"{Translations.Get("YOU HAVE BEEN OFFLINE FOR")} {Tinted.Loss(away)}\n"
            + $"{Translations.Get("BUT YOUR INCOME IS LIMITED BY")} {Tinted.Loss($"{limit}{hours}")}";
        incomeText.Text = $"+ {money} {offlineIncome.Format()}";
        // One sentence with a gap, since where the amount stands differs between languages.
        offerText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Translations.Get("OfflineOffer"),
            $"{money} {Tinted.Gain(absence.Income(OfferHours).Format())}"
        );

        // From that limit on, the offer would promise no more than the player already gets.
        offerPanel.Active = OpenManagers is not null && limit < OfferHours;
        tripleButton.LooksActive = save.General.GetMoney(Currency.Diamonds) >= TriplePrice;
    }

    public void Continue() => Close();

    public void X2() => Collect(times: 2);

    public void X3()
    {
        if (!IsDisplayed() || !save.General.IsEnoughMoney(Currency.Diamonds, TriplePrice))
            return;

        save.General.DecreaseMoney(Currency.Diamonds, TriplePrice);
        Collect(times: 3);
    }

    public void ContinueManagers()
    {
        Close();
        OpenManagers?.Invoke();
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdate);

    protected override void OnQuit() => Pay(times: 1);

    private static void LogAbsence(DateTime since, TimeSpan away)
    {
        Log.Info(
            $"Last login was in {since.Day}/{since.Month}/{since.Year} at {since.Hour}:{since.Minute}:{since.Second}"
        );
        Log.Info(
            $"The player was offline for: {away.Days} days {away.Hours} hours {away.Minutes} minutes {away.Seconds} seconds"
        );
    }

    private void Pay(int times)
    {
        var owed = save.General.OfflineIncomeOwed;
        if (owed <= 0)
            return;

        save.General.OfflineIncomeOwed = 0;
        save.General.IncreaseMoney(Currency.Money, owed * times);
    }

    private void OnApplicationFocusEvent(bool focus)
    {
        Log.Info($"[Offline] Application focus changed: {focus}");
        if (!focus)
        {
            Presence.Note();
            return;
        }

        // A tester's auto-skip turns every return into the next session of a simulated day.
        DevTools.DevPanelManager.SkipIfAutoSkipping();
        Open();
        if (windowShown)
            NewPlayerAnalytics.OnResumeSession();
    }

    private void Collect(int times)
    {
        if (save.General.OfflineIncomeOwed > 0)
            SoundManager.Play("receive_money");
        Pay(times);
        base.Close();
    }
}
