using System.Globalization;

namespace Brixo;

/// <summary>
/// The weekend x2 promotion: on a Saturday or Sunday of a listed ISO week, a player whose x3 ruby promotion ended at
/// least 3 days ago is enrolled until Sunday 23:59:59, and the store opens at the packs. Reports each expiry once.
/// </summary>
/// <param name="saved">The purchases' section, where the promotion's weeks and deadline are kept.</param>
public sealed class SapphirePromoManager(IAPPlayerData saved, PlayerSave save) : Component
{
    public const string ExpiredSentKey = "brixo_promo_x2_expired_sent";
    public const string DefaultWeeks = "37,39,41,43,45,47,49";

    /// <summary>The interruption of the store that opens at the promotion.</summary>
    public const string StoreOpening = "sapphire_store";

    /// <summary>
    /// The store looks every 0.25 real seconds for other screens to close, and opens anyway after 15. A new opening
    /// replaces the one that waits.
    /// </summary>
    public static readonly Patience StorePatience = new()
    {
        LooksAtOnce = true,
        Replaces = true,
        Every = 0.25f,
        Limit = 15f,
        OpensAnyway = true,
    };

    private const double DaysAfterRuby = 3.0;

    private readonly IAPPlayerData saved = saved;
    private readonly IntKey expiredSent = new(SaveScope.Home, ExpiredSentKey);
    private bool hasCheckedThisSession;

    public static SapphirePromoManager? Instance => Singleton<SapphirePromoManager>.Instance;

    /// <summary>Opens the store at the promotion's shelf; none leaves the store closed.</summary>
    public Action? OpenStoreAtPromotion { get; set; }

    /// <summary>The store's turn among the interruptions, for an opening that comes by itself.</summary>
    public Interruption? StoreTurn { get; set; }

    private DateTime Now => save.Now;

    /// <summary>Pieces that are no whole number are skipped.</summary>
    public static bool IsWeekInList(int week, string commaSeparated)
    {
        foreach (var piece in commaSeparated.Split(','))
        {
            if (int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var listed))
            {
                if (listed == week)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The Monday that starts the week of the date.</summary>
    public static DateTime WeekStart(DateTime date) => GameTime.WeekStart(date);

    public void TryActivatePromo()
    {
        if (hasCheckedThisSession)
            return;

        if (saved.IsX2SapphireActive)
        {
            hasCheckedThisSession = true;
            GameEvents.Current?.X2SapphireActivated();
            Log.Info("[SapphirePromo] Phase 1: Promo already active, resuming silently.");
            return;
        }

        CheckExpiredPromo();
        if (!TryEnroll())
            Log.Info("[SapphirePromo] Phase 2: Not eligible for x2 sapphire promo.");
    }

    /// <summary>The HUD's button: the player's own tap, which no switch holds back.</summary>
    public void OpenStoreToSapphireSection() => OpenStore(isTapped: true);

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<SapphirePromoManager>.Instance = this;
    }

    protected override void Start()
    {
        WhileAlive(AppAnalyticsManager.PromotionSwitchesApplied, TryActivatePromo);
        if (GameEvents.Current is { } hub)
            WhileAlive(hub.OnOfflineEnter, _ => CheckAgain());
        Run(CheckSoon());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Singleton<SapphirePromoManager>.Instance = null;
    }

    private void CheckAgain()
    {
        hasCheckedThisSession = false;
        Run(CheckSoon());
    }

    private IEnumerator<Wait> CheckSoon()
    {
        yield return Wait.Tick;
        yield return Wait.Tick;

        TryActivatePromo();
    }

    private void CheckExpiredPromo()
    {
        var deadline = saved.X2SapphireDeadline;
        if (deadline == DateTime.MinValue || deadline > Now || expiredSent.Get() == saved.X2SapphireLastWeek)
            return;

        expiredSent.Set(saved.X2SapphireLastWeek);
        AnalyticsEvent
            .Create("x2_sapphire_expired")
            .AddParameter("station_rank", save.General.GetStationRank())
            .AddParameter("days_since_reg", DaysSinceRegistration())
            .AddParameter("purchased", saved.X2SapphirePurchased)
            .Send();
        GameEvents.Current?.X2SapphireExpired();
        Log.Info("[SapphirePromo] Fired x2_sapphire_expired for previous weekend.");
    }

    private bool TryEnroll()
    {
        var (enabled, weeks) = ReadSwitches();
        var now = Now;
        if (!enabled)
            return Refuse("[SapphirePromo] Disabled via Remote Config.");
        if (now.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday))
            return Refuse("[SapphirePromo] Not a weekend day.");

        var week = ISOWeek.GetWeekOfYear(now);
        if (!IsWeekInList(week, weeks))
            return Refuse($"[SapphirePromo] Week {week} is not in the active weeks list.");
        if (!saved.X3PromoActivated)
            return Refuse("[SapphirePromo] x3 ruby promo has not been activated yet.");
        if (saved.IsX3PromoActive)
            return Refuse("[SapphirePromo] x3 ruby promo is still active.");

        var days = GameTime.DaysElapsed(saved.X3PromoDeadline, now);
        if (days < DaysAfterRuby)
            return Refuse(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[SapphirePromo] Only {days:F1} days since x3 expired, need >= 3."
                )
            );

        hasCheckedThisSession = true;

        // The week number alone would match the same week of a later year: the deadline tells the weeks apart.
        var weekStart = WeekStart(now);
        var deadline = saved.X2SapphireDeadline;
        if (week == saved.X2SapphireLastWeek && deadline >= weekStart && deadline < weekStart.AddDays(7))
        {
            GameEvents.Current?.X2SapphireActivated();
            Log.Info("[SapphirePromo] Already enrolled this weekend, activating silently.");
            return true;
        }

        Enroll(week);
        return true;
    }

    private void Enroll(int week)
    {
        saved.ActivateX2Sapphire(week);
        expiredSent.Set(0);
        GameEvents.Current?.X2SapphireActivated();
        var (rank, days) = (save.General.GetStationRank(), DaysSinceRegistration());
        AnalyticsEvent
            .Create("x2_sapphire_enrolled")
            .AddParameter("station_rank", rank)
            .AddParameter("days_since_reg", days)
            .AddParameter("iso_week", week)
            .Send();
        OpenStore();
        AnalyticsEvent
            .Create("x2_sapphire_store_opened")
            .AddParameter("station_rank", rank)
            .AddParameter("days_since_reg", days)
            .Send();
        Log.Info($"[SapphirePromo] Enrolled for week {week}, store opened.");
    }

    /// <summary>An empty or unreadable list means the default; a read that fails keeps what was read before it.</summary>
    private static (bool Enabled, string Weeks) ReadSwitches()
    {
        var enabled = true;
        try
        {
            var flag = Services.RemoteConfig["x2_sapphire_enabled"];
            enabled = flag.Source == RemoteSource.Static || flag.Text.Length == 0 || flag.Flag;
            var weeks = Services.RemoteConfig["x2_sapphire_weeks"].Text;
            return (enabled, weeks.Trim().Length > 0 ? weeks : DefaultWeeks);
        }
        catch (Exception failure)
        {
            Log.Warning("[SapphirePromo] Remote Config read failed, using defaults: " + failure.Message);
            return (enabled, DefaultWeeks);
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    private int DaysSinceRegistration() => GameTime.WholeDaysElapsed(save.General.First, Now);

    private void OpenStore(bool isTapped = false)
    {
        if (OpenStoreAtPromotion is null || StoreTurn is null)
        {
            Log.Warning("[SapphirePromo] storePage reference is not assigned.");
            return;
        }

        StoreTurn.Request(static () => true, OpenStoreIfRunning, isTapped);
    }

    private void OpenStoreIfRunning()
    {
        if (saved.IsX2SapphireActive)
            OpenStoreAtPromotion?.Invoke();
        else
            Log.Info("[SapphirePromo] Promo expired while waiting to open store.");
    }
}
