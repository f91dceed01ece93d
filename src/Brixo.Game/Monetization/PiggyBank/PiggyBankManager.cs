namespace Brixo;

/// <summary>
/// Banks diamonds as missions are claimed, up to the tier's capacity. From the claim threshold on, the contents can be
/// taken: free on a tier without a product, else by buying it. Taking empties the bank and moves to the next tier.
/// </summary>
public sealed class PiggyBankManager : Component
{
    private const float UnlockCheckSeconds = 60f;

    public static PiggyBankManager? Instance => Singleton<PiggyBankManager>.Instance;

    /// <summary>Woken and not yet gone.</summary>
    public bool IsCurrent => Instance == this;

    public static int Amount => Saved.Amount;

    public static PiggyBankTier CurrentTier => PiggyBankData.GetTier(Saved.TierIndex);

    public static bool IsUnlocked => Saved.IsUnlocked;

    public static bool IsFull => Amount >= CurrentTier.Capacity;

    public static bool CanCollect => Amount >= CurrentTier.ClaimThreshold;

    public static bool IsCurrentTierFree => CurrentTier.IsFree;

    public static float EffectiveMultiplier => CurrentTier.EffectiveMultiplier;

    private static PiggyBankPlayerData Saved => PlayerData.PiggyBank;

    private static DateTime Now => PlayerData.GetCurrentDateTime();

    /// <summary>-1 before the bank ever unlocked; 0 while the clock is behind the cycle's start.</summary>
    public static int HoursInCycle()
    {
        var started = Saved.CycleStartedAt;
        return started == DateTime.MinValue ? -1 : Math.Max(0, (int)(Now - started).TotalHours);
    }

    /// <summary>Multiplied in single precision, as the tuning is.</summary>
    public static int GetMissionGems(int missionIndex) =>
        Math.Max(
            1,
            (int)
                MathF.Round(
                    PiggyBankData.GetGemsForMissionIndex(missionIndex) * EffectiveMultiplier,
                    MidpointRounding.ToEven
                )
        );

    /// <summary>What a claimed mission drops in. The caller flies that many, as a picture only.</summary>
    public int AddMissionGems(int missionIndex) => AddGems(GetMissionGems(missionIndex));

    /// <summary>Diamonds beyond the capacity are dropped.</summary>
    public int AddGems(int amount)
    {
        var tier = CurrentTier;
        var before = Saved.Amount;
        var room = tier.Capacity - before;
        if (!Saved.IsUnlocked || room <= 0)
            return 0;

        var added = Math.Min(amount, room);
        var after = before + added;
        Saved.Amount = after;
        if (before < tier.ClaimThreshold && tier.ClaimThreshold <= after)
            SendFilled("piggy_bank_threshold_reached", after);
        if (after >= tier.Capacity)
            SendFilled("piggy_bank_full", after);
        GameEvents.Current?.PiggyBankChanged();
        return added;
    }

    /// <summary>The diamonds taken, which the caller credits; 0 on a paid tier or below the threshold.</summary>
    public int ClaimFree()
    {
        if (!IsCurrentTierFree || !CanCollect)
            return 0;

        var taken = Saved.Amount;
        AnalyticsEvent
            .Create("piggy_bank_claim_free")
            .AddParameter("tier", Saved.TierIndex)
            .AddParameter("amount", taken)
            .AddParameter("hours_in_cycle", HoursInCycle())
            .AddPlayerContext()
            .Send();
        AdvanceTier();
        return taken;
    }

    /// <summary>A day after the first launch, or once the player has paid.</summary>
    public static void TryUnlock()
    {
        if (Saved.IsUnlocked)
            return;

        var paying = IAPManager.IsPayingUser;
        if (!paying && (Now - PlayerData.General.First).TotalHours < PiggyBankData.UnlockHoursSinceInstall)
            return;

        Saved.IsUnlocked = true;
        Saved.CycleStartedAt = Now;
        AnalyticsEvent
            .Create("piggy_bank_unlocked")
            .AddParameter("trigger", paying ? "first_purchase" : "install_time")
            .AddPlayerContext()
            .Send();
        GameEvents.Current?.PiggyBankUnlocked();
        Log.Info("[PiggyBank] Unlocked");
    }

    public static void AdvanceTier()
    {
        Saved.Amount = 0;
        Saved.CycleStartedAt = Now;
        Saved.TierIndex++;
        GameEvents.Current?.PiggyBankChanged();
        GameEvents.Current?.PiggyBankCollected();
    }

    public static void DebugAdvanceTier()
    {
        AdvanceTier();
        var tier = CurrentTier;
        Log.Info(
            $"[PiggyBank] Dev: advanced to tier {Saved.TierIndex} (capacity {tier.Capacity}, x{tier.EffectiveMultiplier} per mission)"
        );
    }

    public void DebugAddMissionGems(int missionIndex)
    {
        var gems = GetMissionGems(missionIndex);
        var added = AddGems(gems);
        Log.Info(
            $"[PiggyBank] Dev: mission {missionIndex} -> base {PiggyBankData.GetGemsForMissionIndex(missionIndex)} x{EffectiveMultiplier} = {gems}, added {added} ({Saved.Amount}/{CurrentTier.Capacity} on tier {Saved.TierIndex})"
        );
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<PiggyBankManager>.Instance = this;
    }

    protected override void Start()
    {
        WhileAlive(IAPManager.OnProductPurchased, OnProductPurchased);
        if (!Saved.IsUnlocked)
            Run(WatchForUnlock());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Singleton<PiggyBankManager>.Instance = null;
    }

    /// <summary>
    /// The grant has paid the bank's amount already. The paying mark is set after this runs, so a first purchase
    /// unlocks the bank at the watcher's next look.
    /// </summary>
    private static void OnProductPurchased(string id)
    {
        TryUnlock();
        var tier = CurrentTier;
        if (tier.IsFree || id != tier.ProductId)
            return;

        AnalyticsEvent
            .Create("piggy_bank_purchase_success")
            .AddParameter("tier", Saved.TierIndex)
            .AddParameter("amount", Saved.Amount)
            .AddParameter("is_full", IsFull)
            .AddParameter("hours_in_cycle", HoursInCycle())
            .AddPlayerContext()
            .Send();
        AdvanceTier();
    }

    private static void SendFilled(string name, int amount) =>
        AnalyticsEvent
            .Create(name)
            .AddParameter("tier", Saved.TierIndex)
            .AddParameter("amount", amount)
            .AddParameter("multiplier", EffectiveMultiplier)
            .AddParameter("hours_in_cycle", HoursInCycle())
            .AddPlayerContext()
            .Send();

    private IEnumerator<Wait> WatchForUnlock()
    {
        while (!Saved.IsUnlocked)
        {
            TryUnlock();
            yield return Wait.Real(UnlockCheckSeconds);
        }
    }
}
