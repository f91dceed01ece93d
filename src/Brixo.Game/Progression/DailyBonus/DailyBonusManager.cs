namespace Brixo.Progression.DailyBonus;

/// <summary>
/// Decides whether today's bonus can be claimed, and moves the weekly streak and the long milestone track along with
/// each claim. Days change at midnight UTC on the game's clock. The two flags live only in memory: every scene start
/// and every return to the game checks afresh.
/// </summary>
public sealed class DailyBonusManager(DailyBonusData data) : Component
{
    public static DailyBonusManager? Instance => Singleton<DailyBonusManager>.Instance;

    public DailyBonusData Data => data;

    /// <summary>A claim can be made now.</summary>
    public bool IsNewDayAvailable { get; private set; }

    /// <summary>Days were missed with the streak under way, and the player has not yet chosen how to go on.</summary>
    public bool IsStreakLost { get; private set; }

    /// <summary>The weekly day, 0 to 6, that the next claim takes.</summary>
    public int CurrentStreakDay => Saved.StreakDay;

    public int MetaDay => Saved.MetaDay;

    private static DailyBonusPlayerData Saved => PlayerData.DailyBonus;

    public void CheckDailyBonus()
    {
        if (!Tutorial.Manager.IsComplete)
            return;

        if (!Saved.HasEverClaimed)
        {
            StampRegistration();
            return;
        }

        var days = GameTime.DaysSince(Saved.LastClaim);
        if (Saved.IsFirstClaimPending)
        {
            // The first bonus comes in the next session or on the next day, whichever is first.
            IsNewDayAvailable = days >= 1 || NewPlayerAnalytics.SessionNumber > Saved.RegistrationSession;
            return;
        }

        if (days <= 0)
        {
            // Claimed today, or the clock was set back.
            IsNewDayAvailable = false;
            return;
        }

        if (days >= 2)
            OnDaysMissed();
        IsNewDayAvailable = true;
    }

    public void StampRegistration()
    {
        if (Saved.HasEverClaimed)
            return;

        Saved.LastClaim = GameTime.Now;
        Saved.RegistrationSession = NewPlayerAnalytics.SessionNumber;
        PrefWrapper.Save();
    }

    /// <summary>What today's weekly day pays, or none when nothing can be claimed.</summary>
    public IReadOnlyList<DailyBonusReward> GetCurrentRewards() =>
        IsNewDayAvailable && (uint)CurrentStreakDay < data.WeeklyRewards.Count
            ? data.WeeklyRewards[CurrentStreakDay].Rewards
            : [];

    /// <summary>
    /// Takes today's day. The weekly rewards are the caller's to grant. Returns what the milestone reached by this
    /// claim pays, granted here only when asked.
    /// </summary>
    public IReadOnlyList<DailyBonusReward> ClaimReward(bool grantMilestoneRewards)
    {
        if (!IsNewDayAvailable)
            return [];

        var streak = Saved.StreakDay;
        var day = Saved.MetaDay + 1;
        if (day > data.TotalMetaDays)
        {
            // The track starts over; this claim counts as its day 0.
            foreach (var milestone in data.Milestones)
                Saved.SetMilestoneClaimed(milestone.Day, false);
            day = 0;
        }

        IReadOnlyList<DailyBonusReward> reached = [];
        if (data.GetMilestoneForDay(day) is { } earned && !Saved.IsMilestoneClaimed(day))
        {
            reached = earned.Rewards;
            if (grantMilestoneRewards)
                GrantRewards(reached, "daily_bonus_milestone");
            Saved.SetMilestoneClaimed(day, true);
        }

        Saved.StreakDay = streak + 1 >= data.WeeklyRewards.Count ? 0 : streak + 1;
        Saved.MetaDay = day;
        Saved.LastClaim = GameTime.Now;
        Saved.ClearRegistrationSession();
        IsNewDayAvailable = false;
        PrefWrapper.Save();
        return reached;
    }

    /// <summary>Credits a list at once, with no icons.</summary>
    public static void GrantRewards(IEnumerable<DailyBonusReward> rewards, string source)
    {
        foreach (var reward in rewards)
        {
            if (reward.IsStickerPack)
                PackRewards.Grant(reward.Pack, source);
            else
                PlayerData.General.IncreaseMoney(reward.Currency, reward.Amount);
        }
    }

    /// <summary>The player gives the streak up: the week starts over and the track falls back to its last milestone.</summary>
    public void ApplyStreakReset()
    {
        Saved.StreakDay = 0;
        Saved.MetaDay = data.GetPreviousMilestoneDay(Saved.MetaDay);
        IsStreakLost = false;
        PrefWrapper.Save();
    }

    /// <summary>
    /// The player has paid to carry the streak on. The last claim moves to yesterday, so that a check later today,
    /// in this scene or the next, finds the day due and the streak whole, and the price is not asked again.
    /// </summary>
    public void SaveStreak()
    {
        IsStreakLost = false;
        Saved.LastClaim = GameTime.Now.AddDays(-1);
        PrefWrapper.Save();
    }

    public float GetMetaProgress() => GetMilestoneProgress(MetaDay);

    public float GetMilestoneProgress(int day) => data.TotalMetaDays > 0 ? (float)day / data.TotalMetaDays : 0f;

    protected override void Wake() => Singleton<DailyBonusManager>.Instance ??= this;

    protected override void OnEnable() => WhileEnabled(Tutorial.Manager.OnTutorialComplete, StampRegistration);

    private void OnDaysMissed()
    {
        if (Saved.StreakDay >= 1)
        {
            IsStreakLost = true;
            return;
        }

        // The week had just ended, or not begun: nothing to save, so the track falls back without asking.
        Saved.StreakDay = 0;
        Saved.MetaDay = data.GetPreviousMilestoneDay(Saved.MetaDay);
        PrefWrapper.Save();
    }
}
