/*
 * Runs the popup from opening to claim. Open redraws everything from the manager and then takes
 * one of three ways: settle a lost streak, play the entrance for a due day, or just show the week.
 * Settling ends in Resume, which goes on to the entrance. The entrance only previews the next day;
 * nothing is stored or paid until Claim, which reads the rewards, lets the manager advance, flies
 * the icons and schedules the close. IsClaiming and the manager's IsNewDayAvailable keep a day
 * from being claimed twice.
 */
using static Brixo.Progression.DailyBonus.DayCell;

namespace Brixo.Progression.DailyBonus;

/// <summary>
/// The week as seven cells and the long track as a bar with its milestones. A new day is revealed, then claimed plain,
/// doubled after an ad, or doubled for diamonds; its rewards fly to the HUD. A broken streak is settled first.
/// </summary>
public sealed partial class DailyBonusPopup(DailyBonusManager manager, PackFlight packs, PlayerSave save) : Popup
{
    public override ScreenControls Controls { get; } = new() { Claim = Names.ClaimButton };

    /// <summary>Real seconds.</summary>
    private const float EntranceDelay = 0.7f;

    /// <summary>
    /// The lead runs 0.33 s, a pause of 0.1 s follows, then the fill takes its full second: 1.43 s
    /// in all.
    /// </summary>
    private const float BarFillDuration = 1f;

    /// <summary>The white lead takes this share of the fill's time, then waits before the fill follows.</summary>
    private const float LeadShare = 0.33f;

    private const float LeadPause = 0.1f;
    private const float SparkleFlyDuration = 0.4f;
    private const float CloseDelayAfterClaim = 1.2f;

    private enum ClaimType
    {
        Normal,
        X2Rewarded,
        X2Diamond,
    }

    /// <summary>
    /// Set by a claim and cleared only by the next Open, so it also covers the wait before the
    /// popup closes itself.
    /// </summary>
    public bool IsClaiming { get; private set; }

    private DailyBonusData Data => manager.Data;

    public override void Open()
    {
        // An entrance cut short by closing must not run on beside the new one.
        StopRoutines();
        IsClaiming = false;
        ForceUpdate();
        // Tested before IsNewDayAvailable, because a lost streak comes with both flags set and the
        // entrance would skip the choice.
        if (manager.IsStreakLost)
        {
            // Without the close button, the panel offers saving the streak or starting over.
            dialog.Header.CloseButton.Active = false;
            ShowButtons(false);
            SetFailedOverlayActive(true);
            base.Open();
            return;
        }

        SetFailedOverlayActive(false);
        if (manager.IsNewDayAvailable)
        {
            PrepareEntrance();
            base.Open();
            Run(Entrance());
            return;
        }

        base.Open();
        ShowButtons(false);
        // An earlier claim switched the close button off, so it is put back here.
        dialog.Header.CloseButton.Active = true;
    }

    public override void Close()
    {
        SetFailedOverlayActive(false);
        confetti.Stop();
        base.Close();
    }

    public override void ForceUpdate()
    {
        ShowTrack(manager.MetaDay);
        foreach (var (slot, marker) in markers.Index())
        {
            marker.Active = slot < Data.Milestones.Count;
            if (!marker.Active)
                continue;

            var milestone = Data.Milestones[slot];
            var claimed = save.DailyBonus.IsMilestoneClaimed(milestone.Day);
            marker.Setup(milestone, claimed, isNow: !claimed && manager.MetaDay == milestone.Day);
            // On a 30-day track, day 15 gives 0.5 × 800 = 400 units, less half a marker.
            marker.Margin = new Edges(Left: manager.GetMilestoneProgress(milestone.Day) * TrackWidth - MarkerOffset);
        }

        foreach (var cell in cells)
            cell.Setup(Data.WeeklyRewards[cell.DayIndex].Rewards, StateOf(cell.DayIndex));
    }

    public void OnClaimButtonClicked() => Claim(ClaimType.Normal);

    public void X2() => Claim(ClaimType.X2Rewarded);

    public void OnDiamondX2Clicked() => Claim(ClaimType.X2Diamond);

    public void OnFailedSkip()
    {
        // The reset leaves the due flag alone, so the entrance that follows reveals the first day
        // and it can be claimed at once.
        manager.ApplyStreakReset();
        Resume();
    }

    public void OnFailedAdWatched()
    {
        manager.SaveStreak();
        Resume();
    }

    /// <summary>
    /// Runs on the purchaser's success, so the streak is saved and the spend reported only then.
    /// </summary>
    public void OnFailedDiamondClicked()
    {
        SoundManager.Play("receive_diamonds");
        manager.SaveStreak();
        DiamondSpend.Report("daily_bonus_save", Data.DiamondPrices.SaveStreak);
        Resume();
    }

    public void OnCloseButtonClicked()
    {
        if (IsClaiming)
            return;

        SoundManager.Play("ui_close");
        Close();
    }

    /// <summary>
    /// The cast turns a negative day into a huge number, so one comparison rejects both ends: -1
    /// becomes 4294967295 and gives null.
    /// </summary>
    public DayCell? GetCellForDay(int streakDay) => (uint)streakDay < cells.Length ? cells[streakDay] : null;

    /// <summary>
    /// With no match FirstOrDefault gives index 0 and a null item, so the item is tested lest slot
    /// 0 be taken for a hit. A milestone beyond the last marker gives null too.
    /// </summary>
    public MilestoneMarker? FindMarkerForDay(int day) =>
        Data.Milestones.Index().FirstOrDefault(entry => entry.Item.Day == day) is { Item: not null } found
        && found.Index < markers.Length
            ? markers[found.Index]
            : null;

    /// <summary>
    /// A pack has no amount to raise, so it is listed twice: Money:500 and one pack become
    /// Money:1000 and two of that pack.
    /// </summary>
    private static IEnumerable<DailyBonusReward> Doubled(IEnumerable<DailyBonusReward> rewards, bool twice) =>
        twice
            ? rewards.SelectMany(reward => reward.IsStickerPack ? [reward, reward] : new[] { reward.Doubled() })
            : rewards;

    /// <summary>Icons fly from that point and credit on arrival.</summary>
    private void Fly(Vector2 from, IEnumerable<DailyBonusReward> rewards, string source)
    {
        foreach (var reward in rewards)
        {
            if (reward.IsStickerPack)
                packs.Fly(from, reward.Pack, source);
            else
                EffectsManager.Play(from, reward.Currency, reward.Amount);
        }
    }

    private static string Summary(IEnumerable<DailyBonusReward> rewards) => string.Join(",", rewards);

    private void ShowTrack(int metaDay)
    {
        // The lead goes with the fill, so that a track that fell back or started over shows no white of its past.
        bar.Fill = bar.Lead = manager.GetMilestoneProgress(metaDay);
        bar.Label.Text = $"{metaDay}/{Data.TotalMetaDays}";
    }

    /// <summary>
    /// With streak day 3 and a bonus due, cells 0 to 2 are Claimed, 3 is Current and 4 to 6 are
    /// Locked; with nothing due, 3 is Locked as well.
    /// </summary>
    private CellState StateOf(int dayIndex)
    {
        if (dayIndex < manager.CurrentStreakDay)
            return CellState.Claimed;
        return dayIndex == manager.CurrentStreakDay && manager.IsNewDayAvailable ? CellState.Current : CellState.Locked;
    }

    private void PrepareEntrance()
    {
        ShowTrack(manager.MetaDay);
        // ForceUpdate has just made this cell Current. Locking it gives the reveal a veil to lift
        // and keeps it from being tapped early.
        GetCellForDay(manager.CurrentStreakDay)?.SetState(CellState.Locked);

        // The buttons keep their room, so that the panel does not grow as they pop in.
        (buttons.Active, buttons.Interactable) = (true, false);
        dialog.Header.CloseButton.Active = false;
        foreach (var part in Appearing)
            part.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> Entrance()
    {
        var (streak, meta) = (manager.CurrentStreakDay, manager.MetaDay);
        yield return Wait.Real(EntranceDelay);
        // The popup may have gone during the delay; then there is nothing left to reveal.
        if (GetCellForDay(streak) is not { } cell || !IsDisplayed())
            yield break;

        yield return Wait.On(
            cell.Reveal(() =>
            {
                SoundManager.Play("unlock_card_01");
                if (streak == DailyBonusData.WeekLength - 1)
                    confetti.Play();
            })
        );

        yield return Wait.On(FlySparkle(cell));
        // Shows the day a claim would reach: from 6 of 30 the bar goes to 7/30, about 0.23. From
        // 30, the 31/30 is held to 1.
        var next = MathF.Min(manager.GetMilestoneProgress(meta + 1), 1f);
        yield return Wait.On(bar.LeadTo(next, BarFillDuration * LeadShare).Eased(Ease.OutQuad).Unscaled());
        yield return Wait.Real(LeadPause);
        yield return Wait.On(bar.FillTo(next, BarFillDuration).Eased(Ease.OutCubic).Unscaled());
        ShowTrack(Math.Min(meta + 1, Data.TotalMetaDays));

        // The marker celebrates ahead of the claim; the manager marks the milestone claimed only
        // in ClaimReward.
        if (
            Data.GetMilestoneForDay(meta + 1) is { } milestone
            && !save.DailyBonus.IsMilestoneClaimed(milestone.Day)
            && FindMarkerForDay(milestone.Day) is { } marker
        )
        {
            SoundManager.Play("task_completed");
            yield return Wait.On(marker.PlayReachedAnimation());
        }

        // Only now does the cell answer taps, so a claim cannot cut into the entrance.
        cell.SetState(CellState.Current);
        dialog.Header.CloseButton.Active = true;
        buttons.Interactable = true;
        SoundManager.Play("ui_use");
        foreach (var part in Appearing)
            part.ScaleTo(1f, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>A spark leaves today's cell for the end of the bar's fill, turning once.</summary>
    private IEnumerator<Wait> FlySparkle(DayCell cell)
    {
        SoundManager.Play("receive_star");
        var box = bar.ScreenRect;
        // The bar has not moved yet, so the spark lands where today's step begins.
        var end = new Vector3(box.Min.X + box.Size.X * bar.Fill, box.Center.Y, 0f);
        (sparkle.Active, sparkle.Position, sparkle.Angle) = (true, new Vector3(cell.ScreenCenter, 0f), 0f);
        sparkle.TurnTo(-360f, SparkleFlyDuration).Unscaled();
        yield return Wait.On(sparkle.MoveTo(end, SparkleFlyDuration).Eased(Ease.InQuad).Unscaled());
        sparkle.Active = false;
        SoundManager.Play("upgrade_element");
    }

    private void Claim(ClaimType type)
    {
        if (!manager.IsNewDayAvailable || IsClaiming)
            return;

        IsClaiming = true;
        var twice = type != ClaimType.Normal;
        if (type == ClaimType.X2Diamond)
            SoundManager.Play("receive_diamonds");
        SoundManager.Play("task_completed");

        // Everything is read before ClaimReward, which moves the streak day on and clears the due
        // flag; after it GetCurrentRewards would return an empty list.
        var (streak, meta, cell) = (manager.CurrentStreakDay, manager.MetaDay, GetCellForDay(manager.CurrentStreakDay));
        var weekly = Doubled(manager.GetCurrentRewards(), twice).ToList();
        if (cell is not null)
            Fly(cell.ScreenCenter, weekly, "daily_bonus_weekly");

        // The manager must not grant these itself: they are doubled here and credited by the
        // flight, so granting would pay them again. A claim that restarts the track lands on day
        // 0, which has no milestone, so a reached one is at meta + 1.
        var milestone = Doubled(manager.ClaimReward(grantMilestoneRewards: false), twice).ToList();
        if (milestone.Count > 0)
            Fly(
                FindMarkerForDay(meta + 1)?.ScreenCenter ?? dialog.Panel.ScreenCenter,
                milestone,
                "daily_bonus_milestone"
            );

        AnalyticsEvent
            .Create("daily_bonus_claimed")
            .AddParameter("streak_day", streak)
            .AddParameter("meta_day", meta + 1)
            .AddParameter("claim_type", ClaimTypeName(type))
            .AddParameter("milestone_day", milestone.Count > 0 ? meta + 1 : -1)
            .AddParameter("reward_summary", Summary(weekly))
            .AddParameter("milestone_reward_summary", Summary(milestone))
            .AddParameter("station_rank", save.General.GetStationRank())
            .AddDaysSinceRegistration(Clock.UtcNow)
            .AddParameter("location", save.General.GetCurrentLocation())
            .Send();
        if (type == ClaimType.X2Diamond)
            DiamondSpend.Report("daily_bonus_x2", Data.DiamondPrices.Double);

        if (cell is not null)
            cell.PlayClaimAnimation(() => Run(CloseLater()));
        else
            Run(CloseLater());
        dialog.Header.CloseButton.Active = false;
        buttons.Interactable = false;
        buttons.ScaleTo(0f, 0.15f).Unscaled();
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Real(CloseDelayAfterClaim);
        if (IsDisplayed())
            Close();
    }

    private static string ClaimTypeName(ClaimType type) =>
        type switch
        {
            ClaimType.X2Rewarded => "x2_rewarded",
            ClaimType.X2Diamond => "x2_diamond",
            _ => "normal",
        };

    /// <summary>
    /// Takes up where Open stopped for the lost streak. The redraw comes before PrepareEntrance,
    /// since starting over changes the day and a later ForceUpdate would make the cell Current
    /// again.
    /// </summary>
    private void Resume()
    {
        SetFailedOverlayActive(false);
        ForceUpdate();
        PrepareEntrance();
        base.Open();
        Run(Entrance());
    }
}
