/*
 * Stores the bank's state under five keys in the Home scope, each property passing straight
 * through to its key. Nothing is checked here: PiggyBankManager keeps the amount within the
 * capacity and decides when the tier advances.
 */
namespace Brixo.Core;

/// <summary>The piggy bank's current tier and what it holds.</summary>
public sealed class PiggyBankPlayerData
{
    private readonly FlagKey isUnlocked = FlagKey.Strict(SaveScope.Home, "brixo_piggy_unlocked");
    private readonly IntKey amount = new(SaveScope.Home, "brixo_piggy_amount");
    private readonly IntKey tierIndex = new(SaveScope.Home, "brixo_piggy_tier");
    private readonly DateKey cycleStartedAt = new(SaveScope.Home, "brixo_piggy_cycle_started");
    private readonly FlagKey tutorialSeen = FlagKey.Strict(SaveScope.Home, "brixo_piggy_tutorial_shown");

    public bool IsUnlocked
    {
        get => isUnlocked.Get();
        set => isUnlocked.Set(value);
    }

    /// <summary>Diamonds banked in the current tier.</summary>
    public int Amount
    {
        get => amount.Get();
        set => amount.Set(value);
    }

    /// <summary>
    /// Goes on rising past the last tier, because PiggyBankData.GetTier clamps it: with three
    /// tiers, index 5 reads the tier at index 2.
    /// </summary>
    public int TierIndex
    {
        get => tierIndex.Get();
        set => tierIndex.Set(value);
    }

    /// <summary>
    /// DateTime.MinValue stands for a bank that never unlocked, for which HoursInCycle gives -1.
    /// </summary>
    public DateTime CycleStartedAt
    {
        get => cycleStartedAt.Get();
        set => cycleStartedAt.Set(value);
    }

    public bool TutorialSeen
    {
        get => tutorialSeen.Get();
        set => tutorialSeen.Set(value);
    }

    /// <summary>
    /// A key added to this class must be listed here too, or its value outlives the clearing.
    /// </summary>
    public void ClearAll() => StoredKey.DeleteAll(isUnlocked, amount, tierIndex, cycleStartedAt, tutorialSeen);
}
