/*
 * Builds the daily tasks tab: a heading with progress and timer, a row per slot, the buttons that
 * draw new tasks, and a panel with a bonus group and a waiting group. Build creates the rows and
 * the ad button, ties clicks and purchases to the tab's handlers and puts the parts in order, so
 * it has to run before the rows or that button are used. Each row then copies its slot's state
 * from DailyTasksManager whenever Show is called. Rows listen to no signals, so a change in the
 * save appears only after another Show.
 */
using Brixo.Missions;

namespace Brixo.DailyTasks;

public sealed partial class DailyTasksTab
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string DailyTaskButton = "Button - Daily Task";
        public const string TasksPart = "Part - Daily Tasks";
        public const string TakePackButton = "Button - Take Pack";
    }

    /// <summary>
    /// Shared by the refresh buttons and the rows' buttons, so a change resizes both.
    /// </summary>
    private const float ActionHeight = 92f;

    /// <summary>Of each button that draws new tasks, in units.</summary>
    private const float RefreshWidth = 220f;
    private const float WideRefreshWidth = 280f;

    private readonly TextLabel progressText = new(TextStyle.Heading) { Name = "Text - Claimed" };
    private readonly TextLabel timerText = new(TextStyle.Value) { Name = "Text - Timer", Align = Align.End };
    private readonly Column list = new() { Gap = Theme.Gap };
    private readonly Row refreshRow = new("Part - Refresh") { Gap = Theme.Gap, Justify = Align.End };
    private readonly Column overlay = new("Panel - All Claimed")
    {
        Skin = new CardSkin(),
        Padding = Theme.Margin,
        Gap = Theme.Gap,
        Grow = 1f,
        Justify = Align.Center,
    };
    private readonly Column overlayClaimGroup = new("Group - Bonus") { Gap = Theme.Gap };
    private readonly Column overlayTimerGroup = new("Group - Wait") { Gap = Theme.Gap };
    private readonly Image overlayStickerIcon = new("pack_common", 220f) { Name = "Picture - Pack" };
    private readonly TextLabel overlayTimerText = new(TextStyle.Value) { Name = "Text - Next Set" };
    private readonly PriceButton skipWaitButton = new("Button - Skip Wait", Role.Second)
    {
        CaptionTerm = "Skip",
        MinHeight = 130f,
    };
    private readonly PriceButton refreshDiamondsButton = new("Button - Refresh Diamonds", Role.Second)
    {
        CaptionTerm = "New tasks",
        Width = RefreshWidth,
        MinHeight = ActionHeight,
    };
    /// <summary>
    /// Null until Build makes it: its callback is an instance method, which a field initializer
    /// can't refer to.
    /// </summary>
    private AdButton refreshAdButton = null!;
    /// <summary>
    /// Empty until Build, so a loop over the rows before then does nothing.
    /// </summary>
    private TaskRow[] rows = [];
    private readonly Widget packHolder = new("Part - Pack") { Height = 260f };
    private Tween? packBump;

    private void Build()
    {
        Gap = Theme.Gap;
        // Made in slot order, so a row's index equals its Slot.
        rows = [.. Enumerable.Range(0, DailyTasksManager.SlotCount).Select(slot => new TaskRow(slot))];
        // Each pass has its own row variable, so each click reports the slot of its own row.
        foreach (var row in rows)
            row.Button.OnClick = () => OnTaskClick(row.Slot);

        // This price comes from the tuning and is set once. The skip button gets none here, as its
        // cost grows with each skip and has to be set again from GetSkipWaitCost.
        refreshDiamondsButton.SetPrice(Currency.Diamonds, manager.Data.RefreshPrice);
        refreshDiamondsButton.Purchaser.OnSuccess.Add(OnRefreshDiamonds);
        // Hangs on the purchase's success rather than on the click, because the manager's SkipWait
        // takes no payment itself.
        skipWaitButton.Purchaser.OnSuccess.Add(OnSkipWaitClick);

        // Takes the first tuned pack for the picture; an empty list falls back to "pack_common".
        var packIcon = manager.Data.CompletionPacks is [var first, ..]
            ? first.PackId
            : DailyTasksManager.CompletionPack;
        // A pack the album doesn't know has no image there, so its id itself serves as the
        // sprite's name.
        overlayStickerIcon.Sprite = StickerAlbumData.Packs.GetValueOrDefault(packIcon)?.Image ?? packIcon;
        packHolder.AddChildren(new Sunburst(420f), overlayStickerIcon);
        overlayClaimGroup.AddChildren(
            new TextLabel(TextStyle.Heading, "All Tasks Completed"),
            packHolder,
            new PushButton(Names.TakePackButton, Role.Main)
            {
                Term = "Claim",
                MinHeight = 130f,
                OnClick = OnOverlayClaimClick,
            }
        );
        overlayTimerGroup.AddChildren(new Image("time", 170f), overlayTimerText, skipWaitButton);
        overlay.AddChildren(overlayClaimGroup, overlayTimerGroup);

        list.AddChildren([.. rows]);
        // The empty widget that grows takes the spare width between progress and timer, which
        // keeps the timer at the far end.
        AddChildren(
            new Row
            {
                Gap = Theme.SmallGap,
                Children = [new Image("tasks", 64f), progressText, new Widget { Grow = 1f }, timerText],
            },
            list,
            refreshRow,
            overlay
        );
        refreshAdButton = new AdButton("Button - Refresh", RewardType.DailyTasksRefresh)
        {
            Width = RefreshWidth,
            MinHeight = ActionHeight,
            CaptionTerm = "New tasks",
            OnCompleted = OnRefreshRewarded,
        };
        refreshRow.AddChildren(
            new Paragraph("DailyTasksRefresh")
            {
                Grow = 1f,
                Align = Align.Start,
                FontSize = 30f,
            },
            refreshAdButton,
            refreshDiamondsButton
        );
        // Comes after the ad button is made, since FitTo writes the width of both buttons and
        // would fail on a null one.
        Add(new WindowShape(FitTo));
    }

    /// <summary>A landscape window's units are smaller on the screen: the buttons widen so that "NEW TASKS" need not shrink.</summary>
    private void FitTo(bool isLandscape) =>
        refreshAdButton.Width = refreshDiamondsButton.Width = isLandscape ? WideRefreshWidth : RefreshWidth;

    /// <summary>The row of one slot.</summary>
    private sealed class TaskRow : GoalRow
    {
        /// <summary>
        /// Both skins are shared by all rows: assign them, but don't alter them for a single row.
        /// </summary>
        private static readonly Skin Normal = new CardSkin();
        private static readonly Skin Done = new CardSkin { Color = Color.Hex(0xDCD6CC) };

        private readonly Showcase picture = new(Theme.Violet) { Size = new Vector2(200f), Padding = 20f };
        private readonly Paragraph description = new()
        {
            Name = "Text - Description",
            Align = Align.Start,
            FontSize = 35f,
        };
        private readonly TextLabel progress = new(TextStyle.Caption) { Name = "Text - Progress", Align = Align.Start };
        private readonly ProgressBar progressBig = new(Theme.Sun, 56f) { Name = "Progress Big" };
        private readonly TickMark tick = new("Tick", 64f) { Anchor = Anchor.TopLeft, Margin = -30f };

        public TaskRow(int slot)
            : base($"Daily Task {slot}")
        {
            Slot = slot;
            picture.AddChild(tick);
            Button.Add(new DoubleClickGuard());
            Arrange(picture, description, [progress, progressBig], Button);
        }

        /// <summary>
        /// Fixed for the row's life; a new set changes what the slot holds, not which slot the row
        /// shows.
        /// </summary>
        public int Slot { get; }

        /// <summary>
        /// Has the same name in each row, so a lookup needs the row's own name, such as "Daily Task
        /// 1", to tell them apart.
        /// </summary>
        public PushButton Button { get; } =
            new(Names.DailyTaskButton, Role.Go)
            {
                Size = new Vector2(204f, ActionHeight + 12f),
                MinHeight = ActionHeight,
                Anchor = Anchor.Bottom,
            };

        /// <summary>
        /// Copies the slot's saved state into the row and changes nothing in the save. The argument
        /// says whether an unfinished task may offer its "Go" button.
        /// </summary>
        public void Show(bool showsGo)
        {
            // An empty slot hides its row and stops here, before its type of -1 is used to find a
            // picture.
            Active = DailyTasksManager.IsSlotActive(Slot);
            if (!Active)
                return;

            var (completed, claimed) = (DailyTasksManager.IsSlotCompleted(Slot), DailyTasksManager.IsSlotClaimed(Slot));
            var done = completed || claimed;
            Skin = done ? Done : Normal;
            // Stays on after the claim, because claiming leaves the completed flag set.
            tick.Active = completed;
            picture.Picture.Sprite = DailyTaskTexts.SpriteOf(DailyTasksManager.GetSlotTaskType(Slot));
            picture.Skin = new ShowcaseSkin(done ? Theme.Green : Theme.Violet);
            description.Text = DailyTaskTexts.GetTaskDescription(Slot).Text + DailyTaskTexts.GetTaskReward(Slot);
            progress.Text = DailyTaskTexts.GetTaskProgress(Slot);

            var opensGo = !done && showsGo;
            // A claimed task has no button, a completed one offers "Claim", and an open one offers
            // "Go" only if showsGo allows it.
            Button.Active = !claimed && (completed || opensGo);
            if (Button.Active)
                (Button.Term, Button.Tint) = completed ? ("Claim", Role.Main) : ("Go", Role.Go);
            // The small text accompanies the button and the big bar takes its place when there is
            // none; a claimed row shows neither.
            progress.Active = Button.Active;
            progressBig.Active = !claimed && !Button.Active;
            var target = DailyTasksManager.GetSlotTarget(Slot);
            // The cast comes before the division, as 3 / 10 in integers would give 0 and not 0.3.
            // A value of 12 against 10 is capped at 1, and a target of 0 shows a full bar instead
            // of being divided by.
            progressBig.Fill = target > 0 ? Math.Min(1f, (float)DailyTasksManager.GetSlotValue(Slot) / target) : 1f;
            progressBig.Label.Text = DailyTaskTexts.GetTaskProgress(Slot);
        }
    }
}
