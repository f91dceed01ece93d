/*
 * Draws one slot of the missions popup as a row with picture, texts, progress and a single button.
 * The constructor arranges the widgets once, and Show then refills them from the task and the
 * save, so it must be called again after either changes. ShowTakeover marks the arrival of a
 * different mission in the same row.
 */
using Brixo.Missions;
using Task = Brixo.Missions.Task;

namespace Brixo.UI.Popups;

public sealed partial class Missions
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Missions";
        public const string ActionButton = "Button - Action";
    }

    /// <summary>The row of one slot.</summary>
    private sealed class Item : GoalRow
    {
        private const float PictureSize = 236f;
        private const float ActionHeight = 92f;

        private readonly Showcase picture = new(Theme.Sky) { Size = new Vector2(PictureSize), Padding = 20f };
        private readonly Paragraph description = new()
        {
            Name = "Text - Description",
            Align = Align.Start,
            FontSize = 37f,
        };
        private readonly TextLabel reward = new(TextStyle.Heading)
        {
            Name = "Text - Reward",
            Align = Align.Start,
            MinScale = 0.4f,
        };
        private readonly ProgressBar progress = new(Theme.Green, 50f) { Name = "Progress" };
        private readonly ProgressBar progressBig = new(Theme.Sun, 62f) { Name = "Progress Big" };
        /// <summary>
        /// The margin is minus half of the 72 size, which centres the mark on the picture's corner.
        /// </summary>
        private readonly TickMark tick = new("Tick", 72f) { Anchor = Anchor.TopLeft, Margin = -36f };

        /// <summary>
        /// Sits on the button and is restarted by ShowTakeover, because the same button changes
        /// from "Claim" to "Go" under the player's finger.
        /// </summary>
        private readonly DoubleClickGuard guard = new();

        public Item(int slot)
            : base($"Mission {slot}")
        {
            picture.AddChild(tick);
            Button.Add(guard);
            Arrange(picture, description, [reward, progress, progressBig], Button);
        }

        public PushButton Button { get; } =
            new(Names.ActionButton, Role.Go)
            {
                Size = new Vector2(204f, ActionHeight + 12f),
                MinHeight = ActionHeight,
                Anchor = Anchor.Bottom,
            };

        /// <summary>
        /// Completion is read from the save and not from the goal, so the row offers "Claim" only
        /// once the Manager has stored it.
        /// </summary>
        public void Show(int taskIndex, Task task)
        {
            var done = PlayerData.Missions.IsCompleted(taskIndex);
            Skin = new CardSkin { Color = done ? Theme.Green.Lighter(0.8f) : Color.White };
            picture.Skin = new ShowcaseSkin(done ? Theme.Green : Theme.Sky);
            picture.Picture.Sprite = MissionTexts.SpriteOf(task);
            tick.Active = done;
            description.Text = MissionTexts.GetTaskDescription(task);
            reward.Text = MissionTexts.GetTaskReward(task, taskIndex);

            (Button.Term, Button.Tint) = done ? ("Claim", Role.Main) : ("Go", Role.Go);
            // The button needs something to do: a reward to claim or a place to go to. Without
            // either, the larger bar takes over from the button and the small bar.
            Button.Active = progress.Active = done || task.HasPlace;
            progressBig.Active = !Button.Active;

            var bar = Button.Active ? progress : progressBig;
            // The cast comes before the division, as 1 of 4 would otherwise give 0 instead of
            // 0.25.
            bar.Fill = (float)MissionTexts.GetTaskValue(taskIndex, task) / task.Total;
            bar.Label.Text = MissionTexts.GetTaskProgress(taskIndex, task);
        }

        /// <summary>Another mission has taken the row. A double click on "Claim" must not follow its "Go".</summary>
        public void ShowTakeover()
        {
            guard.Restart();
            // Finishing the old punch puts the picture back at rest, so that quick takeovers do
            // not add up to a wrong scale.
            picture.KillTweens(complete: true);
            picture.PunchScale(0.14f, 0.4f).Unscaled();
        }
    }
}
