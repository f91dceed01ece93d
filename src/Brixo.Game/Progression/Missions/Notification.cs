/*
 * Turns completion events into a sliding banner and keeps the HUD button's marks in step with
 * waiting rewards. A completion event waits for Delay, then Announce refreshes the marks, fills
 * the banner, picks the popup's next tab and plays the slide. Claim events only swap the marks.
 * The panel's Active flag is the shared state: it is set when a slide starts and cleared when it
 * ends, and while it is set no second banner starts.
 */
using Brixo.DailyTasks;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Missions;

/// <summary>
/// Announces a completed mission or daily task with a banner, and keeps the marks on the HUD's missions button.
/// </summary>
public sealed partial class Notification(Manager manager, MissionsPopup popup) : Component
{
    // Real seconds.
    private const float Delay = 0.5f;
    private const float SlideTime = 0.5f;
    private const float HoldTime = 3f;

    /// <summary>Canvas units from the screen's left edge; the banner's place on the HUD is already inset.</summary>
    private const float ShownX = 40f - GameplayHUD.Inset;
    /// <summary>
    /// Exactly one banner width left of the screen's edge: the left side lies at -580, so the right
    /// side just touches 0.
    /// </summary>
    private const float HiddenX = -PanelWidth - GameplayHUD.Inset;

    private bool IsBusy => panel.Active;

    public void ShowIndicator() =>
        ShowMarks(isRewardWaiting: manager.ActiveTasks.Any(PlayerData.Missions.IsCompleted) || IsDailyRewardWaiting());

    /// <summary>
    /// Takes off the tick without counting again; the plain mark replaces it once the tutorial is
    /// complete.
    /// </summary>
    public void HideIndicator() => ShowMarks(isRewardWaiting: false);

    /// <summary>
    /// Clears both state marks, with no plain mark left behind; the reminder is not touched.
    /// </summary>
    public void HideAllIndicator() => indicatorDefault.Active = indicatorCompleted.Active = false;

    protected override void Wake()
    {
        ShowIndicator();
        reminderImage.Active = Tutorial.Manager.IsComplete;
        Animate();
    }

    protected override void OnEnable()
    {
        WhileEnabled(Manager.OnCompleted, OnMissionCompleted);
        WhileEnabled(Manager.OnClaimed, HideIndicator);
        WhileEnabled(DailyTasksManager.OnTaskClaimed, HideIndicator);
        WhileEnabled(DailyTasksManager.OnTaskCompleted, OnDailyTaskCompleted);
    }

    /// <summary>The station's, which mounts after the missions; none on a station without daily tasks.</summary>
    public DailyTasksManager? DailyTasks { private get; set; }

    /// <summary>A missing daily tasks manager counts as unlocked.</summary>
    private bool IsDailyLocked => DailyTasks?.IsLocked == true;

    private bool IsDailyRewardWaiting()
    {
        // Locked daily tasks cannot be claimed from the popup's tab, so their rewards must not
        // light the tick.
        if (IsDailyLocked)
            return false;
        for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
        {
            if (
                DailyTasksManager.IsSlotActive(slot)
                && DailyTasksManager.IsSlotCompleted(slot)
                && !DailyTasksManager.IsSlotClaimed(slot)
            )
                return true;
        }

        return false;
    }

    private void ShowMarks(bool isRewardWaiting)
    {
        indicatorCompleted.Active = isRewardWaiting;
        // The two marks exclude each other. Before the tutorial is complete the plain mark stays
        // off, but the tick may still show.
        indicatorDefault.Active = !isRewardWaiting && Tutorial.Manager.IsComplete;
    }

    private void OnMissionCompleted(int taskIndex) =>
        Tween
            .After(
                this,
                Delay,
                () =>
                {
                    var task = manager.GetTask(taskIndex);
                    Announce(
                        MissionTexts.GetTaskDescription(task),
                        MissionTexts.SpriteOf(task),
                        MissionsPopup.MissionsTab
                    );
                }
            )
            .Unscaled();

    private void OnDailyTaskCompleted(int slot)
    {
        if (IsDailyLocked)
            return;

        Tween
            .After(
                this,
                Delay,
                () =>
                    Announce(
                        DailyTaskTexts.GetTaskDescription(slot).Text,
                        DailyTaskTexts.SpriteOf(DailyTasksManager.GetSlotTaskType(slot)),
                        MissionsPopup.DailyTasksTab
                    )
            )
            .Unscaled();
    }

    /// <param name="tab">Where a tap on the banner leads.</param>
    private void Announce(string description, string sprite, int tab)
    {
        // The marks come before the busy check, so a mission completed while a banner is out still
        // lights the tick, though it gets no banner of its own.
        ShowIndicator();
        if (IsBusy)
            return;

        descriptionText.Text = description;
        picture.Picture.Sprite = sprite;
        popup.SetNextOpenTab(tab);
        PlayAnimation();
        SoundManager.Play("task_completed");
    }

    private void PlayAnimation()
    {
        panel.Active = true;
        // Without this the first slide would start from wherever the layout had placed the panel.
        panel.AnchoredPosition = new Vector2(HiddenX, 0f);
        // One showing lasts 0.5 + 3 + 0.5 = 4 real seconds. Switching the panel off at the end
        // also clears IsBusy; if that were left out, no later banner could appear.
        new Sequence(panel)
            .Append(panel.SlideXTo(ShownX, SlideTime))
            .Interval(HoldTime)
            .Append(panel.SlideXTo(HiddenX, SlideTime))
            .Unscaled()
            .OnComplete(() => panel.Active = false);
    }
}
