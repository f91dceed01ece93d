/*
 * Builds the widgets of the missions popup and connects their clicks. Layout puts one Item per
 * mission slot and the farewell into the missions column, the badges and the lock onto the tab
 * buttons, and the tabs with the column into the dialog. ForceUpdate and UpdateTabIndicators then
 * decide which of them show. The tabs stay inactive until AddDailyTasks adds the daily column to
 * the same dialog content.
 */
using MissionsManager = Brixo.Missions.Manager;

namespace Brixo.UI.Popups;

public sealed partial class Missions
{
    private const string TitleTerm = "Tasks";

    /// <summary>Canvas units: both tabs' bodies are at least this tall, as the daily tab with three tasks, so that
    /// the popup keeps its height when the tabs are switched.</summary>
    private const float BodyHeight = 1014f;

    private readonly Dialog dialog = new(Names.Popup, TitleTerm, "tasks");
    private readonly EmptyState farewell = new("trophy", "MissionsFarewell");
    private readonly Item[] items = [.. Enumerable.Range(0, MissionsManager.Slots).Select(slot => new Item(slot))];
    private readonly Column missionsContent = new("Part - Missions") { Gap = Theme.Gap, MinHeight = BodyHeight };
    /// <summary>
    /// The order must match MissionsTab (0) and DailyTasksTab (1), since those constants also index
    /// tabs.Buttons.
    /// </summary>
    private readonly Tabs tabs = new(("Button - Tab Missions", TitleTerm), ("Button - Tab Daily", "Daily Tasks"))
    {
        Active = false,
    };
    private readonly Badge missionsTabIndicator = new("Badge - Missions") { Active = false };
    private readonly Badge dailyTasksTabIndicator = new("Badge - Daily") { Active = false };
    private readonly Image dailyTasksLockBadge = new("lock", 58f)
    {
        Name = "Mark - Locked",
        Floats = true,
        Anchor = Anchor.Left,
        Margin = new Edges(Left: 18f),
    };
    private readonly Tag dailyTasksLockText = new Tag(Theme.Navy, "Locked") { Name = "Text - Locked" }.HangFromBottom();

    protected override Widget Layout()
    {
        // A button is bound to its slot, not to a mission: OnTaskClick looks up the slot's mission
        // at each click, so the handler stays right when the slot gets another one.
        foreach (var (slot, item) in items.Index())
            missionsContent.AddChild(item).Button.OnClick = () => OnTaskClick(slot);

        missionsContent.AddChild(farewell);
        tabs.OnSelected = SwitchTabClick;
        tabs.Buttons[0].AddChild(missionsTabIndicator);
        tabs.Buttons[1].AddChildren(dailyTasksTabIndicator, dailyTasksLockBadge, dailyTasksLockText);
        dialog.Content.AddChildren(tabs, missionsContent);
        dialog.Header.CloseButton.Mute();
        return dialog;
    }
}
