/*
 * Shows the state that DailyTasksManager holds and passes clicks back to it; apart from widgets
 * and links, the tab keeps just the last claimed count, the last shown second and the running pack
 * animation. ForceUpdate is the full redraw: it lets the manager renew the set, then redraws the
 * rows, the count and the overlay. Clockwork calls it on the manager's signals, and runs Tick each
 * frame for the countdown. A row's click ends in a claim or in HandleGoClick, which leads to the
 * place of the task and closes the popup.
 */
namespace Brixo.DailyTasks;

/// <summary>
/// The daily tab of the missions popup: three rows with Claim or Go, the claimed count, the time to the next set with
/// a re-roll of the open tasks, and once all are claimed the bonus pack, then the paid skip of the wait.
/// </summary>
public sealed partial class DailyTasksTab : Column
{
    private readonly DailyTasksManager manager;
    /// <summary>
    /// Starts at -1, meaning that no count has been drawn yet, so the first draw does not animate.
    /// </summary>
    private int lastClaimedCount = -1;

    /// <summary>The whole second last shown by each countdown, so that its text is made once a second.</summary>
    private long shownSecond = -1;

    private readonly PackFlight packs;
    private readonly GameEvents hub;
    private readonly QTEManager incidents;

    /// <param name="incidents">Where a task to wake or mend leads.</param>
    public DailyTasksTab(DailyTasksManager manager, PackFlight packs, GameEvents hub, QTEManager incidents)
        : base(Names.TasksPart)
    {
        (this.manager, this.packs, this.hub, this.incidents) = (manager, packs, hub, incidents);
        Build();
        Add(new Clockwork(this));
    }

    /// <summary>Opens a screen that a Go leads to; set by the scene.</summary>
    public Action? OpenDepot { get; set; }

    public Action? OpenCities { get; set; }

    /// <summary>Closes the popup that holds the tab, after a Go that leads elsewhere.</summary>
    public Action? CloseHost { get; set; }

    /// <summary>
    /// Safe to repeat: with an unchanged count the running punch is left alone, and a pack
    /// animation that already runs is not started again.
    /// </summary>
    public void ForceUpdate()
    {
        // Comes first, so that everything below reads the set that is now valid.
        manager.CheckAndRegenerate();
        foreach (var row in rows)
            row.Show(ShouldShowGoButton(row.Slot));
        UpdateOverallProgress();
        UpdateOverlay();
        // Makes the next Tick write its text even within the same second. The overlay's timer is
        // written only while its group is active, so one that has just appeared would otherwise
        // keep its old text until the second changes.
        shownSecond = -1;
    }

    /// <summary>
    /// Goals with a lasting destination get a Go at any time. Those about cashiers or broken
    /// objects get one only while such an incident exists, since there is nothing to centre on
    /// without it.
    /// </summary>
    public bool ShouldShowGoButton(int slot) =>
        DailyTasksManager.GetSlotTaskType(slot) switch
        {
            DailyTaskType.SpeedUpPassengers
            or DailyTaskType.CollectProfit
            or DailyTaskType.UpgradeBuses
            or DailyTaskType.UnlockCity
            or DailyTaskType.ScheduleBusesToCity => true,
            DailyTaskType.WakeUpCashiers or DailyTaskType.CoffeeBuff => incidents.GetFirstActiveCashier() is not null,
            DailyTaskType.FixObjects => incidents.GetFirstBrokenNonCashier() is not null,
            _ => false,
        };

    /// <summary>
    /// One button serves both roles: an open task leads to its place, a completed one is claimed.
    /// </summary>
    public void OnTaskClick(int slot)
    {
        if (!DailyTasksManager.IsSlotActive(slot) || DailyTasksManager.IsSlotClaimed(slot))
            return;
        if (!DailyTasksManager.IsSlotCompleted(slot))
        {
            HandleGoClick(slot);
            return;
        }

        // Read before the claim, so that the sound and the effect do not depend on what the slot
        // holds afterwards.
        var (currency, amount) = (
            DailyTasksManager.GetSlotRewardCurrency(slot),
            DailyTasksManager.GetSlotRewardAmount(slot)
        );
        manager.ClaimTask(slot);
        // Coupons are claimed without a sound or a flying reward.
        if (currency != Currency.Coupons)
        {
            SoundManager.Play(SoundOf(currency));
            EffectsManager.Play(rows[slot].Button.ScreenCenter, currency, amount);
        }

        ForceUpdate();
    }

    public void OnRefreshRewarded() => manager.RefreshUncompleted();

    public void OnRefreshDiamonds()
    {
        SoundManager.Play("receive_diamonds");
        DiamondSpend.Report("daily_tasks_refresh", manager.Data.RefreshPrice);
        manager.RefreshUncompleted();
    }

    public void OnSkipWaitClick()
    {
        SoundManager.Play("receive_diamonds");
        // The amount comes from the button itself, and is read before SkipWait changes the state.
        DiamondSpend.Report("daily_tasks_skip_wait", skipWaitButton.Purchaser.Amount);
        manager.SkipWait();
    }

    public void OnOverlayClaimClick()
    {
        // A further click after the bonus is taken does nothing.
        if (DailyTasksManager.IsBonusClaimed)
            return;

        // Fetched before the claim for the flight below. With no pack the bonus is still claimed,
        // which moves the overlay on to its timer.
        var pack = DailyTasksManager.GetCompletionPackReward();
        manager.ClaimAllBonus();
        if (pack is not null)
        {
            SoundManager.Play("receive_star");
            packs.Fly(overlayStickerIcon.ScreenCenter, pack, "daily_tasks_bonus");
        }

        ForceUpdate();
    }

    private static string SoundOf(Currency currency) =>
        currency switch
        {
            Currency.Money => "receive_star",
            Currency.Diamonds => "receive_diamonds",
            _ => "receive_key",
        };

    /// <summary>
    /// A missing target, such as a cashier who has woken since the row was drawn, moves nothing,
    /// but the popup still closes.
    /// </summary>
    private void HandleGoClick(int slot)
    {
        switch (DailyTasksManager.GetSlotTaskType(slot))
        {
            case DailyTaskType.SpeedUpPassengers or DailyTaskType.CollectProfit:
                // A negative zone means that the task is bound to none, so the view stays where it
                // is. Otherwise the number is a ZoneElement, from which the zone is looked up.
                if (DailyTasksManager.GetSlotZone(slot) is >= 0 and var bound)
                    hub.StationZoneCenter(EconomyData.GetZoneForElement((ZoneElement)bound));
                break;
            case DailyTaskType.FixObjects:
                incidents.GetFirstBrokenNonCashier()?.CenterSleep();
                break;
            case DailyTaskType.WakeUpCashiers or DailyTaskType.CoffeeBuff:
                incidents.GetFirstActiveCashier()?.CenterSleep();
                break;
            case DailyTaskType.UpgradeBuses or DailyTaskType.ScheduleBusesToCity:
                OpenDepot?.Invoke();
                break;
            case DailyTaskType.UnlockCity:
                OpenCities?.Invoke();
                break;
            default:
                // An unknown type leads nowhere, so the popup stays open.
                return;
        }

        CloseHost?.Invoke();
    }

    private void UpdateOverallProgress()
    {
        var (claimed, held) = (0, 0);
        for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
        {
            // Empty slots count on neither side: two active slots with one claimed give "1/2".
            if (!DailyTasksManager.IsSlotActive(slot))
                continue;
            held++;
            claimed += DailyTasksManager.IsSlotClaimed(slot) ? 1 : 0;
        }

        progressText.Text = $"{claimed}/{held}";
        // Only a rise is celebrated: 1 to 2 punches, while 3 to 0 after a new set does not.
        if (lastClaimedCount >= 0 && lastClaimedCount < claimed)
        {
            // A punch cut short leaves the label at an odd scale, so it is put back to 1 before
            // the next begins.
            progressText.KillTweens();
            progressText.LocalScale = Vector3.One;
            progressText.PunchScale(0.15f, 0.3f, swings: 6).Unscaled();
        }

        lastClaimedCount = claimed;
    }

    /// <summary>
    /// Chooses between three views: the list while any task is unclaimed, then the bonus to claim,
    /// then the wait for the next set.
    /// </summary>
    private void UpdateOverlay()
    {
        var allClaimed = DailyTasksManager.AreAllClaimed();
        (overlay.Active, list.Active, refreshRow.Active) = (allClaimed, !allClaimed, !allClaimed);
        if (!allClaimed)
        {
            timerText.Active = true;
            StopPackBump();
            return;
        }

        var taken = DailyTasksManager.IsBonusClaimed;
        var hasPack = DailyTasksManager.GetCompletionPackReward() is not null;
        (overlayClaimGroup.Active, overlayTimerGroup.Active, timerText.Active) = (!taken, taken, !taken);
        packHolder.Active = hasPack;
        if (taken || !hasPack)
        {
            skipWaitButton.SetPrice(Currency.Diamonds, DailyTasksManager.GetSkipWaitCost());
            StopPackBump();
        }
        else if (packBump is null)
        {
            // Reached only when no loop is running, since redraws come often and each would
            // otherwise start another.
            overlayStickerIcon.LocalScale = Vector3.One;
            packBump = overlayStickerIcon.PunchScale(0.15f, 0.5f, swings: 3).Looped(yoyo: true).Unscaled();
        }
    }

    private void StopPackBump()
    {
        packBump?.Kill();
        // The null is what lets UpdateOverlay start the loop again.
        packBump = null;
        overlayStickerIcon.LocalScale = Vector3.One;
    }

    /// <summary>Once a frame: the countdowns, and a new set the moment the old one runs out.</summary>
    private void Tick()
    {
        var left = DailyTasksManager.GetTimeUntilRegen();
        if (left <= TimeSpan.Zero)
        {
            timerText.Text = Translations.Get("Refreshing...");
            // A shut feature draws no set, unless it is being presented.
            if (!manager.CanSwitchToDailyTasksTab)
                return;
            // Draws the new set; the clock follows in the next frame, from the new time left.
            ForceUpdate();
            return;
        }

        // Fractions are cut off, so 59.9 seconds show as 59.
        var second = (long)left.TotalSeconds;
        if (second == shownSecond)
            return;

        shownSecond = second;
        // 3725 seconds give 01:02:05. Hours do not wrap at a day: 90000 seconds give 25:00:00.
        var clock = $"{second / 3600:D2}:{second / 60 % 60:D2}:{second % 60:D2}";
        timerText.Text = $"{Markup.Sprite("time")} {clock}";
        if (overlayTimerGroup.Active)
            overlayTimerText.Text = $"{Translations.Get("New Daily Tasks in")}: {clock}";
    }

    private sealed class Clockwork(DailyTasksTab tab) : Component
    {
        /// <summary>
        /// Enabling only subscribes and draws nothing by itself.
        /// </summary>
        protected override void OnEnable()
        {
            WhileEnabled(DailyTasksManager.OnTaskCompleted, _ => tab.ForceUpdate());
            WhileEnabled(DailyTasksManager.OnTaskClaimed, tab.ForceUpdate);
            WhileEnabled(DailyTasksManager.OnAllTasksClaimed, tab.ForceUpdate);
            WhileEnabled(DailyTasksManager.OnTasksRegenerated, tab.ForceUpdate);
        }

        protected override void Update() => tab.Tick();
    }
}
