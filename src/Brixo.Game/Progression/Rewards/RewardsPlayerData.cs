/*
 * Holds the playtime ladder's reset moment, seconds played and level as three home-scoped saved
 * keys; each property passes straight through to its key, so this class caches no copy that could
 * drift from the save.
 */
namespace Brixo.Core;

/// <summary>The cycle of playtime rewards.</summary>
public sealed class RewardsPlayerData
{
    private readonly DateKey playtimeReset = new(SaveScope.Home, "brixo_rewards_playtime_reset", DateKey.Missing.Now);
    private readonly IntKey playtimeSeconds = new(SaveScope.Home, "brixo_rewards_playtime_seconds");
    private readonly IntKey playtimeLevel = new(SaveScope.Home, "brixo_rewards_playtime_level");

    public DateTime PlaytimeReset
    {
        get => playtimeReset.Get();
        set => playtimeReset.Set(value);
    }

    public int PlaytimeSeconds
    {
        get => playtimeSeconds.Get();
        set => playtimeSeconds.Set(value);
    }

    public int PlaytimeLevel
    {
        get => playtimeLevel.Get();
        set => playtimeLevel.Set(value);
    }
}
