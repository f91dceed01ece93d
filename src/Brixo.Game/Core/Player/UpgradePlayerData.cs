namespace Brixo.Core;

/// <summary>Each element instance's level, build timer and broken flag. Level 0 is not built.</summary>
public sealed class UpgradePlayerData
{
    private readonly KeyFamily<(ZoneElement Element, int Index), InstanceKeys> instances = new(id =>
        new(KeyName.Of($"brixo_upgrade_{id.Element}_{id.Index}"))
    );

    public int GetLevel(ZoneElement element, int index) => instances[(element, index)].Level.Get();

    public void SetLevel(ZoneElement element, int index, int level) => instances[(element, index)].Level.Set(level);

    public void IncreaseLevel(ZoneElement element, int index, int amount = 1) =>
        SetLevel(element, index, GetLevel(element, index) + amount);

    /// <summary>Starts the timer of instance 0, whose level has already been raised.</summary>
    public void Build(ZoneElement element, int buildTime) =>
        instances[(element, 0)].BuildEnd.Set(PlayerData.GetCurrentDateTime().AddSeconds(buildTime));

    /// <summary>Drops a timer that has run out, so that a clock set back cannot close the room again.</summary>
    public void ForgetEndedBuild(ZoneElement element)
    {
        if (IsBuilt(element, 0))
            instances[(element, 0)].BuildEnd.Delete();
    }

    /// <summary>Whole seconds until the current level's build ends: negative afterwards, 0 when it had no timer.</summary>
    public int GetBuildTime(ZoneElement element, int index) =>
        instances[(element, index)].BuildEnd.Find() is { } end
            ? (int)(end - PlayerData.GetCurrentDateTime()).TotalSeconds
            : 0;

    public bool IsBuilt(ZoneElement element, int index) =>
        GetLevel(element, index) != 0 && GetBuildTime(element, index) < 1;

    /// <summary>For a cashier, broken means asleep.</summary>
    public bool IsBroken(ZoneElement element, int index) => instances[(element, index)].Broken.Get();

    public void SetBroken(ZoneElement element, int index, bool broken) =>
        instances[(element, index)].Broken.Set(broken);

    private sealed class InstanceKeys(string prefix)
    {
        private readonly KeyFamily<int, DateKey> buildEnds = new(from =>
            new(SaveScope.Station, KeyName.Of($"{prefix}_build_{from}"))
        );

        public IntKey Level { get; } = new(SaveScope.Station, prefix + "_level");
        public FlagKey Broken { get; } = FlagKey.Strict(SaveScope.Station, prefix + "_broken");

        /// <summary>Keyed by the level that the build started from.</summary>
        public DateKey BuildEnd => buildEnds[Level.Get() - 1];
    }
}
