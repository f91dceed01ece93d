namespace Brixo.Station.Incidents;

/// <summary>
/// Decides when cashiers fall asleep, items break and passengers tip. The three unlock in a chain, each through the
/// tutorial of the one before: tips, then sleepers, then broken items.
/// </summary>
/// <param name="hub">The scene's, which hears of every sleep, break and repair.</param>
/// <param name="save">The levels and broken flags, and the rank that the incidents wait for.</param>
public sealed partial class QTEManager(IncidentRules rules, GameEvents hub, PlayerSave save) : Component
{
    private const float StationPollSeconds = 0.5f;

    private readonly GameEvents hub = hub;
    private readonly UpgradePlayerData upgrade = save.Upgrade;
    private readonly GeneralPlayerData general = save.General;
    private readonly BrokenItems broken = new(SleepWidget.BrokenItem(hub), hub, save);
    private readonly IncidentStats stats = new(save.General);
    private PopupSleep[] allSleeps = [];

    /// <summary>The station whose cashiers may sleep; null before one is built.</summary>
    private SceneObject? station;

    // Unix seconds by the device clock.
    private long lastSleepTime;
    private long lastQTETime;

    public enum SmallTutorials
    {
        None,
        SleepTutorial,
        BrokenTutorial,
        TipsTutorial,
    }

    public static QTEManager? Instance => Singleton<QTEManager>.Instance;

    public IncidentRules Rules { get; set; } = rules;

    public required IncidentTutorials Tutorials { get; init; }

    /// <summary>A cashier's sleep was called off, which the hub does not report as a repair.</summary>
    public Signal OnSleepStopped { get; } = new();

    /// <summary>A cashier who is being woken still counts.</summary>
    public int GetSleepingCount => allSleeps.Count(sleep => sleep.IsSleeping);

    public int GetBrokenCount => broken.Popups.Count;

    private static long Now => Clock.UnixMilliseconds / 1000;

    private int Rank => general.GetStationRank();

    private bool MaySleep =>
        Rules.SleepingEnabled
        && IsTipsTutorialShown()
        && Rank >= Rules.SleepMinRank
        && IsBelow(GetSleepingCount, Rules.MaxSleepingElements);

    /// <summary>Asked after every customer served.</summary>
    public bool ShouldSleep() =>
        IsSleepTutorialShown()
        && MaySleep
        && Now - lastSleepTime >= Rules.SleepCooldown
        && Dice.Value < Rules.SleepChance;

    /// <summary>Whether a bubble that is due becomes a tip. Saying yes starts the cooldown.</summary>
    public bool ShouldShowQTE()
    {
        if (Rank < Rules.QteMinRank || Now - lastQTETime < Rules.QteCooldown || Dice.Value >= Rules.QteChance)
            return false;

        lastQTETime = Now;
        return true;
    }

    public static bool CanBreakItem(ZoneElement element) => BrokenItems.CanBreak(element);

    public void Break(ZoneElement element, int elementIndex) => broken.Break(element, elementIndex);

    public void BreakRandomItems(int amount) => broken.BreakRandom(amount);

    /// <summary>Picks may repeat.</summary>
    public void SleepRandomItems(int amount)
    {
        var candidates = CashiersAtWork();
        for (var i = 0; i < amount && candidates.Count > 0; i++)
            Dice.Pick(candidates).StartSleep();
    }

    /// <summary>Ends every incident of a zone, paying nothing.</summary>
    public void FixItemsInZone(StationZone zone)
    {
        foreach (var instance in EconomyData.AllInstances.Where(instance => instance.Zone == zone))
        {
            if (!upgrade.IsBroken(instance.Element, instance.Index))
                continue;

            if (GameData.IsCashier(instance.Element))
                RouseCashier(instance.Element, instance.Index);
            else
                broken.Mend(instance.Element, instance.Index);
        }
    }

    /// <summary>The station that was just built, whose cashiers the next <see cref="CollectSleeps"/> takes up.</summary>
    public void Serve(SceneObject stationRoot) => station = stationRoot;

    /// <summary>Looks for the cashiers again: call it when a station was built after the scene started.</summary>
    public void CollectSleeps()
    {
        var queues = station?.FindAll<QueueController>(includeInactive: true) ?? [];
        allSleeps = [.. queues.Select(queue => queue.PopupSleep).OfType<PopupSleep>()];
        foreach (var sleep in allSleeps)
            sleep.OnSleepStopped.AddOnce(OnSleepStopped.Raise);
    }

    public PopupSleep? GetSleepPopup(ZoneElement element, int elementIndex) =>
        broken.Find(element, elementIndex) ?? Array.Find(allSleeps, sleep => sleep.IsFor(element, elementIndex));

    /// <summary>The sleeping cashiers, then the broken items.</summary>
    public List<PopupSleep> GetActiveSleeps() => [.. allSleeps.Concat(broken.Popups).Where(sleep => sleep.IsActive())];

    public PopupSleep? GetFirstBrokenNonCashier() =>
        broken.Popups.FirstOrDefault(popup => popup.IsActive() && !GameData.IsCashier(popup.ZoneElement));

    public PopupSleep? GetFirstActiveCashier() =>
        GetActiveSleeps().Find(sleep => sleep.IsSleeping && GameData.IsCashier(sleep.ZoneElement));

    /// <summary>Centres the camera on one of the incidents; the index wraps round.</summary>
    public void CenterElem(int index)
    {
        if (GetActiveSleeps() is not { Count: > 0 } incidents)
            return;

        incidents[index % incidents.Count].CenterSleep();
        SoundManager.Play("ui_zone");
    }

    public static bool IsTutorialShown(SmallTutorials tutorial) => IncidentTutorials.WasShown(tutorial).Get();

    public static bool IsSleepTutorialShown() => IsTutorialShown(SmallTutorials.SleepTutorial);

    public static bool IsBrokenTutorialShown() => IsTutorialShown(SmallTutorials.BrokenTutorial);

    public static bool IsTipsTutorialShown() => IsTutorialShown(SmallTutorials.TipsTutorial);

    public bool IsTutorialInProgress() => Tutorials.InProgress != SmallTutorials.None;

    public void NextStep() => Tutorials.NextStep();

    protected override void Wake()
    {
        if (Instance is null)
            Singleton<QTEManager>.Instance = this;
        else
            Destroy();
        Tutorials.Incidents = Instance;
    }

    protected override void OnEnable()
    {
        CollectSleeps();

        WhileEnabled(hub.OnZoneElementBroken, ZoneElementBroken);
        WhileEnabled(hub.OnZoneElementRepaired, (element, _) => stats.CountRepair(element));
        WhileEnabled(hub.OnPassengerQTEAppeared, PassengerQTEAppeared);
        WhileEnabled(hub.OnPassengerQTEDisappeared, PassengerQTEDisappeared);
        WhileEnabled(hub.OnOfflineEnter, OfflineEnter);
    }

    protected override void Start() => OnceStationStands(() => broken.Restore(Rules.MaxBrokenElements));

    /// <summary>A limit below 0 is none.</summary>
    private static bool IsBelow(int count, int limit) => limit < 0 || count < limit;

    private void OnceStationStands(Action work)
    {
        if (StationController.Current is null)
        {
            Tween.After(this, StationPollSeconds, () => OnceStationStands(work)).Unscaled();
            return;
        }

        CollectSleeps();
        work();
    }

    private List<PopupSleep> CashiersAtWork() =>
        [
            .. allSleeps.Where(sleep =>
                !sleep.IsSleeping
                && upgrade.GetLevel(sleep.ZoneElement, sleep.ElementIndex) > 0
                && EconomyData.GetZoneForElement(sleep.ZoneElement).IsBuilt(upgrade)
            ),
        ];

    private void RouseCashier(ZoneElement element, int index)
    {
        GetSleepPopup(element, index)?.Stop();
        upgrade.SetBroken(element, index, false);
        hub.ZoneElementRepaired(element, index);
    }

    private void ZoneElementBroken(ZoneElement element, int index)
    {
        if (GameData.IsCashier(element))
        {
            lastSleepTime = Now;
            Tutorials.Introduce(SmallTutorials.SleepTutorial, element, index);
            stats.CountSleep();
        }
        else
        {
            Tutorials.Introduce(SmallTutorials.BrokenTutorial, element, index);
            stats.CountBreak();
        }
    }

    private void PassengerQTEAppeared(EmojiBubbleQTE bubble)
    {
        stats.CountTipShown();
        Tutorials.ShowTipsTutorial(bubble);
    }

    private void PassengerQTEDisappeared(EmojiBubbleQTE bubble, bool collected)
    {
        if (collected)
            stats.CountTipCollected();
        Tutorials.Forget(bubble);
    }
}
