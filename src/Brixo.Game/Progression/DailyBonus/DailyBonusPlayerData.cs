/*
 * Stores the daily bonus in the home save scope, one key per value and one flag per milestone day.
 * Two states are told by whether a key exists, not by its value: the last claim date marks a
 * player already stamped, and the registration session marks a first bonus still to come.
 */
namespace Brixo.Core;

/// <summary>The player's place in the daily bonus.</summary>
public sealed class DailyBonusPlayerData
{
    private const int LastMilestoneDay = 30;

    private readonly DateKey lastClaim = new(SaveScope.Home, "brixo_daily_bonus_last_claim");
    private readonly IntKey streakDay = new(SaveScope.Home, "brixo_daily_bonus_streak_day");
    private readonly IntKey metaDay = new(SaveScope.Home, "brixo_daily_bonus_meta_day");
    private readonly IntKey registrationSession = new(SaveScope.Home, "brixo_daily_bonus_reg_session", -1);
    private readonly KeyFamily<int, FlagKey> milestones = new(day =>
        FlagKey.Strict(SaveScope.Home, KeyName.Of($"brixo_daily_bonus_milestone_{day}"))
    );

    public DateTime LastClaim
    {
        get => lastClaim.Get();
        set => lastClaim.Set(value);
    }

    /// <summary>The place in the weekly cycle.</summary>
    public int StreakDay
    {
        get => streakDay.Get();
        set => streakDay.Set(value);
    }

    /// <summary>The day reached on the long milestone track.</summary>
    public int MetaDay
    {
        get => metaDay.Get();
        set => metaDay.Set(value);
    }

    public int RegistrationSession
    {
        get => registrationSession.Get();
        set => registrationSession.Set(value);
    }

    /// <summary>
    /// Also true once registration is stamped, since DailyBonusManager.StampRegistration writes the
    /// last claim before any bonus is taken.
    /// </summary>
    public bool HasEverClaimed => lastClaim.Exists;

    public bool IsFirstClaimPending => registrationSession.Exists;

    /// <summary>
    /// Deleting the key is what ends the wait for the first claim, because IsFirstClaimPending asks
    /// only whether it exists.
    /// </summary>
    public void ClearRegistrationSession() => registrationSession.Delete();

    public bool IsMilestoneClaimed(int day) => milestones[day].Get();

    public void SetMilestoneClaimed(int day, bool claimed) => milestones[day].Set(claimed);

    public void ClearAll()
    {
        StoredKey.DeleteAll(lastClaim, registrationSession, streakDay, metaDay);
        // Flags are keyed by day, so days 1 to 30 are cleared whether or not they hold a
        // milestone.
        for (var day = 1; day <= LastMilestoneDay; day++)
            milestones[day].Delete();
    }
}
