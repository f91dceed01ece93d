namespace Brixo.Rewards;

/// <summary>
/// Counts the seconds of play in the game's day against the ladder, and issues every step that they reach. The
/// counters are kept in memory while the game runs and stored whenever they could otherwise be lost.
/// </summary>
public sealed class Manager(IReadOnlyList<PlaytimeReward> ladder) : Component
{
    /// <summary>The tenth step also pays these, whatever its own reward.</summary>
    public const int TenthStep = 9;

    public const int TenthStepKeys = 5;
    public const int TenthStepCoupons = 3;

    private bool wasReady;

    public static Manager? Instance => Singleton<Manager>.Instance;

    public IReadOnlyList<PlaytimeReward> Ladder => ladder;

    /// <summary>Seconds of play counted today.</summary>
    public int PlaytimeSeconds { get; private set; }

    /// <summary>The steps issued today, which is also the index of the next one to issue.</summary>
    public int PlaytimeLevel { get; private set; }

    private static RewardsPlayerData Saved => PlayerData.Rewards;

    /// <summary>The step being played towards; -1 when every step is reached.</summary>
    public int GetActivePlaytimeReward()
    {
        for (var step = 0; step < ladder.Count; step++)
        {
            if (ladder[step].Time > PlaytimeSeconds)
                return step;
        }

        return -1;
    }

    public int GetPlaytimeTime(int index) => (uint)index < ladder.Count ? ladder[index].Time : -1;

    public bool IsReached(int index) => (uint)index < ladder.Count && PlaytimeSeconds >= ladder[index].Time;

    /// <summary>Some step is reached and not yet issued.</summary>
    public bool IsRewardReady() => IsReached(PlaytimeLevel);

    /// <summary>Issues every step reached and not yet issued. Money flies from that screen point; the rest is added at once.</summary>
    public void IssueRewards(Vector2 from)
    {
        for (var step = PlaytimeLevel; IsReached(step); step++)
        {
            var reward = ladder[step];
            if (reward.Currency == Currency.Money)
                EffectsManager.PlayMoney(from, reward.Amount);
            else
                PlayerData.General.IncreaseMoney(reward.Currency, reward.Amount);

            if (step == TenthStep)
            {
                PlayerData.General.IncreaseMoney(Currency.Keys1, TenthStepKeys);
                PlayerData.General.IncreaseMoney(Currency.Coupons, TenthStepCoupons);
            }

            PlaytimeLevel = step + 1;
        }

        Store();
        TellIfReadyChanged();
    }

    protected override void Wake()
    {
        Singleton<Manager>.Instance ??= this;
        (PlaytimeSeconds, PlaytimeLevel) = (Saved.PlaytimeSeconds, Saved.PlaytimeLevel);
        if (GameTime.HasPassed(Saved.PlaytimeReset))
        {
            // Only here does a day end: a game left running past midnight counts on until the next scene.
            (PlaytimeSeconds, PlaytimeLevel) = (0, 0);
            Saved.PlaytimeReset = GameTime.NextReset(hour: 0);
            Store();
        }
    }

    protected override void Start() => Run(Stopwatch());

    protected override void OnFocus(bool hasFocus) => Store();

    protected override void OnDestroy() => Store();

    protected override void OnQuit() => Store();

    /// <summary>A second of real time is a second of play: time while the game is paused does not pass.</summary>
    private IEnumerator<Wait> Stopwatch()
    {
        while (true)
        {
            yield return Wait.Real(1f);
            PlaytimeSeconds++;
            TellIfReadyChanged();
        }
    }

    private void TellIfReadyChanged()
    {
        var ready = IsRewardReady();
        if (ready == wasReady)
            return;

        wasReady = ready;
        GameEvents.Current?.RewardsPlaytimeUpdated();
    }

    private void Store() => (Saved.PlaytimeSeconds, Saved.PlaytimeLevel) = (PlaytimeSeconds, PlaytimeLevel);
}
