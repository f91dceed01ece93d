namespace Brixo.Rewards;

/// <summary>The day's playtime ladder: a cell a step, a countdown on the one being played towards, and one claim for all reached.</summary>
public sealed partial class RewardsPopup(Manager manager, GameEvents hub) : Popup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string ClaimButton = "Button - Claim";
    }

    public override ScreenControls Controls { get; } = new() { Claim = Names.ClaimButton };

    public override void Open()
    {
        StopRoutines();
        ForceUpdate();
        base.Open();
        Run(Countdown());
    }

    public override void ForceUpdate()
    {
        var active = manager.GetActivePlaytimeReward();
        foreach (var cell in cells)
        {
            var step = cell.Step;
            cell.SetProgress(step == active);
            cell.SetReady(manager.IsReached(step) && step >= manager.PlaytimeLevel);
            cell.SetClaimed(step < manager.PlaytimeLevel);
        }

        claimButton.SetActivity(manager.IsRewardReady());
    }

    public void Claim()
    {
        if (!manager.IsRewardReady())
            return;

        manager.IssueRewards(claimButton.ScreenCenter);
        ForceUpdate();
        SoundManager.Play("receive_money");
    }

    protected override void OnEnable() => WhileEnabled(hub.OnRewardsPlaytimeUpdated, ForceUpdate);

    /// <summary>Ticks the time left on the step being played towards, once a game second.</summary>
    private IEnumerator<Wait> Countdown()
    {
        var active = manager.GetActivePlaytimeReward();
        while (IsDisplayed() && active >= 0)
        {
            var left = manager.GetPlaytimeTime(active) - manager.PlaytimeSeconds;
            if (left > 0)
            {
                cells[active].UpdateCountdown(left);
                yield return Wait.For(1f);
                continue;
            }

            active = manager.GetActivePlaytimeReward();
            ForceUpdate();
        }
    }
}
