using Brixo.DailyTasks;
using Brixo.Missions;
using MissionsManager = Brixo.Missions.Manager;
using Task = Brixo.Missions.Task;

namespace Brixo.UI.Popups;

/// <summary>
/// The three active missions, and on a second tab the daily tasks once a scene gives it them. A row's button claims
/// the reward, or leads to where the work is.
/// </summary>
/// <param name="piggyBank">Which banks diamonds for each claim, and whose button they fly to.</param>
public sealed partial class Missions(
    MissionsManager manager,
    GameEvents hub,
    EffectsManager effects,
    PiggyBankFeature piggyBank
) : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = Names.ActionButton };

    /// <summary>Real seconds before a claim that sends a sticker pack closes the list, so that the pack can open.</summary>
    private const float PackCloseSeconds = 0.5f;

    public const int MissionsTab = 0;
    public const int DailyTasksTab = 1;

    /// <summary>How a won pack reaches the album, which mounts after this screen: linked once every feature has.</summary>
    public PackFlight Packs { private get; set; } = null!;

    /// <summary>The HUD's marks of this list, which hide once every mission is done.</summary>
    public Notification Marks { private get; set; } = null!;

    private DailyTasksManager? dailyTasks;
    private DailyTasks.DailyTasksTab? dailyTasksContent;

    /// <summary>The tab shown: 0 for the missions, 1 for the daily tasks.</summary>
    public int ActiveTab { get; private set; }

    /// <summary>Adds the daily tab, whose switch the manager may refuse while the feature is locked.</summary>
    public void AddDailyTasks(DailyTasksManager tasks, DailyTasks.DailyTasksTab content)
    {
        (dailyTasks, dailyTasksContent) = (tasks, content);
        (content.Active, content.MinHeight) = (false, BodyHeight);
        content.CloseHost = Close;
        dialog.Content.AddChild(content);
        tabs.Active = true;
    }

    /// <summary>The tab that the next opening shows.</summary>
    public void SetNextOpenTab(int tab) => ActiveTab = tab;

    public override void Open()
    {
        if (ActiveTab == DailyTasksTab && !CanSwitchToDailyTasks)
            ActiveTab = MissionsTab;
        SwitchTab(ActiveTab);
        ForceUpdate();
        base.Open();
        CheckAllTasksCompleted();
        UpdateTabIndicators();
    }

    public void SwitchTab(int tab)
    {
        if (tab == DailyTasksTab && (!CanSwitchToDailyTasks || dailyTasksContent is null))
        {
            tabs.Selected = ActiveTab;
            return;
        }

        ActiveTab = tabs.Selected = tab;
        missionsContent.Active = tab == MissionsTab;
        dailyTasksContent?.Active = tab == DailyTasksTab;
        if (tab == MissionsTab)
            ForceUpdate();
        else
        {
            dailyTasksContent!.ForceUpdate();
            DailyTasksManager.MarkTasksSeen();
        }

        UpdateTabIndicators();
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Play("ui_close");
    }

    public override void ForceUpdate()
    {
        foreach (var (slot, item) in items.Index())
        {
            var index = PlayerData.Missions.GetActiveTask(slot);
            item.Active = index >= 0;
            if (item.Active)
                item.Show(index, manager.GetTask(index));
        }

        CheckAllTasksCompleted();
        UpdateTabIndicators();
    }

    public void UpdateTabIndicators()
    {
        missionsTabIndicator.Active = manager.ActiveTasks.Any(PlayerData.Missions.IsCompleted);
        var locked = dailyTasks?.IsLocked == true;
        dailyTasksLockBadge.Active = dailyTasksLockText.Active = locked;
        tabs.Buttons[DailyTasksTab].LooksActive = !locked;
        dailyTasksTabIndicator.Active =
            !locked && dailyTasks is { } tasks && (tasks.HasUnclaimedTasksOrBonus() || tasks.HasUnseenTasks());
    }

    public void OnTaskClick(int slot)
    {
        var index = PlayerData.Missions.GetActiveTask(slot);
        if (index < 0)
            return;

        if (PlayerData.Missions.IsCompleted(index))
            Claim(slot, index, manager.GetTask(index));
        else
            GoTo(manager.GetTask(index));
    }

    private bool CanSwitchToDailyTasks => dailyTasks?.CanSwitchToDailyTasksTab ?? true;

    protected override void OnEnable()
    {
        WhileEnabled(Translations.Changed, ForceUpdate);
        WhileEnabled(DailyTasksManager.OnTaskCompleted, _ => UpdateTabIndicators());
        WhileEnabled(DailyTasksManager.OnTaskClaimed, UpdateTabIndicators);
        WhileEnabled(DailyTasksManager.OnAllTasksClaimed, UpdateTabIndicators);
        WhileEnabled(DailyTasksManager.OnTasksRegenerated, UpdateTabIndicators);
        WhileEnabled(DailyTasksManager.OnUnlockStateChanged, UpdateTabIndicators);
        // The station plays on behind the popup.
        WhileEnabled(ScheduleManager.OnHourChanged, ForceUpdate);
        WhileEnabled(MissionsManager.OnCompleted, _ => ForceUpdate());
    }

    private static string SoundOf(Currency reward) =>
        reward switch
        {
            Currency.Money => "receive_star",
            Currency.Diamonds => "receive_diamonds",
            _ => "receive_key",
        };

    private void CheckAllTasksCompleted()
    {
        var allCompleted = manager.ActiveTasks.All(PlayerData.Missions.IsCompleted);
        dialog.Header.Title.Term = allCompleted ? "All Tasks Completed" : TitleTerm;
        farewell.Active = !manager.ActiveTasks.Any();
        if (allCompleted)
            Marks.HideAllIndicator();
    }

    private void Claim(int slot, int taskIndex, Task task)
    {
        var from = items[slot].Button.ScreenCenter;
        manager.Claim(slot);
        ForceUpdate();
        items[slot].ShowTakeover();

        // Banked already: the flight is only a picture.
        if (piggyBank.Manager.AddMissionGems(taskIndex) is > 0 and var banked)
            effects.PlayPiggyBankEffect(from, banked, piggyBank.Button);
        if (task.Currency != Currency.Coupons)
        {
            SoundManager.Play(SoundOf(task.Currency));
            EffectsManager.Play(from, task.Currency, task.Amount);
        }

        if (MissionsManager.GetStickerPackReward(taskIndex) is not { } pack)
            return;

        // The pack is queued when its icon reaches the album button; the popup gets out of its way.
        Packs.Fly(from, pack, "mission_reward");
        Run(CloseSoon());
    }

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Real(PackCloseSeconds);
        Close();
    }

    private void GoTo(Task task)
    {
        var closesFirst = task.IsElectricityTask;
        if (closesFirst)
            Close();

        if (task.NextStep is { } step)
        {
            hub.StationZoneClicked(step.Zone);
            hub.ZoneElementSelected(step.Element, step.Index);
        }

        if (!closesFirst)
            Close();
    }

    private void SwitchTabClick(int tab) => SwitchTab(tab);
}
