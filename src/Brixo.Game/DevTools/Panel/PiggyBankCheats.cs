namespace Brixo.DevTools;

/// <summary>The piggy bank's cheats. Each unlocks a locked bank first, as its unlock would, the first with a log line.</summary>
public sealed class PiggyBankCheats(
    PiggyBankManager piggy,
    PiggyBankPlayerData saved,
    Missions.Manager missions,
    GameEvents hub
)
{
    public const string AddGemsName = "Button - Piggy Gems";

    private const float PiggyShare = 0.2f;

    private readonly PiggyBankManager piggy = piggy;
    private readonly PiggyBankPlayerData saved = saved;
    private readonly Missions.Manager missions = missions;
    private readonly GameEvents hub = hub;

    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.PiggyBank, 1, "Fill a fifth", AddGemsName, OnAddPiggyGems),
            new(CheatGroup.PiggyBank, 2, "Next tier", "Button - Piggy Tier", OnPiggyNextTier),
            new(CheatGroup.PiggyBank, 3, "A mission's gems", "Button - Piggy Mission", OnPiggyAddMissionGems),
        ];

    public void OnAddPiggyGems()
    {
        if (!saved.IsUnlocked)
        {
            Unlock();
            Log.Info("[DevPanel] Piggy Bank force-unlocked");
        }

        var capacity = PiggyBankManager.CurrentTier.Capacity;
        var gems = Math.Max(1, (int)MathF.Round((float)(capacity * PiggyShare), MidpointRounding.ToEven));
        var added = piggy.AddGems(gems);
        Log.Info($"[DevPanel] Piggy Bank +{added} gems ({PiggyBankManager.Amount}/{capacity})");
    }

    public void OnPiggyNextTier()
    {
        if (!saved.IsUnlocked)
            Unlock();
        PiggyBankManager.DebugAdvanceTier();
    }

    /// <summary>The gems of the earliest mission in a slot, or of the first when the slots are empty.</summary>
    public void OnPiggyAddMissionGems()
    {
        if (!saved.IsUnlocked)
            Unlock();
        piggy.DebugAddMissionGems(missions.ActiveTasks.DefaultIfEmpty(0).Min());
    }

    private void Unlock()
    {
        saved.IsUnlocked = true;
        hub.PiggyBankUnlocked();
    }
}
