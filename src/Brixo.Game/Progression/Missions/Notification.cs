using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Missions;

/// <summary>Announces a completed mission with a banner, and keeps the marks on the HUD's missions button.</summary>
public sealed partial class Notification(Manager manager, MissionsPopup popup) : Component
{
    // Real seconds.
    private const float Delay = 0.5f;
    private const float SlideTime = 0.5f;
    private const float HoldTime = 3f;

    /// <summary>Canvas units from the screen's left edge; the banner's place on the HUD is already inset.</summary>
    private const float ShownX = 40f - GameplayHUD.Inset;
    private const float HiddenX = -PanelWidth - GameplayHUD.Inset;

    private bool IsBusy => panel.Active;

    public void ShowIndicator() => ShowMarks(isRewardWaiting: manager.ActiveTasks.Any(PlayerData.Missions.IsCompleted));

    public void HideIndicator() => ShowMarks(isRewardWaiting: false);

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
    }

    private void ShowMarks(bool isRewardWaiting)
    {
        indicatorCompleted.Active = isRewardWaiting;
        indicatorDefault.Active = !isRewardWaiting && Tutorial.Manager.IsComplete;
    }

    private void OnMissionCompleted(int taskIndex) =>
        Tween.After(this, Delay, () => Announce(manager.GetTask(taskIndex))).Unscaled();

    private void Announce(Task task)
    {
        ShowIndicator();
        if (IsBusy)
            return;

        descriptionText.Text = MissionTexts.GetTaskDescription(task);
        picture.Picture.Sprite = MissionTexts.SpriteOf(task);
        PlayAnimation();
        SoundManager.Play("task_completed");
    }

    private void PlayAnimation()
    {
        panel.Active = true;
        panel.AnchoredPosition = new Vector2(HiddenX, 0f);
        new Sequence(panel)
            .Append(panel.SlideXTo(ShownX, SlideTime))
            .Interval(HoldTime)
            .Append(panel.SlideXTo(HiddenX, SlideTime))
            .Unscaled()
            .OnComplete(() => panel.Active = false);
    }
}
