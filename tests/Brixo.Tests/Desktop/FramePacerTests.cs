using Brixo.Desktop;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class FramePacerTests
{
    /// <param name="milliseconds">The processor time that each picture costs, over all threads.</param>
    [Theory]
    [InlineData("acts", 20, 60)]
    [InlineData("acts", 90, 60)]
    [InlineData("pans", 20, 60)]
    [InlineData("rests", 20, 30)]
    [InlineData("rests", 30, 20)]
    [InlineData("rests", 90, 15)]
    [InlineData("rests unfocused", 20, 5)]
    [InlineData("acts unfocused", 20, 60)]
    public void Pictures_follow_the_player_while_steps_keep_sixty_a_second(
        string player,
        int milliseconds,
        int framesPerSecond
    )
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var loop = new Loop(game)
        {
            HasFocus = !player.EndsWith("unfocused", StringComparison.Ordinal),
            ProcessorPerFrame = milliseconds / 1000.0,
        };
        loop.Pass(seconds: 4);
        var rig = Stage.Find<CameraController>()!;

        var (frames, steps) = (loop.Frames, loop.Steps);
        for (var turn = 0; turn < 100; turn++)
        {
            if (player.StartsWith("acts", StringComparison.Ordinal))
                loop.Touch();
            if (player == "pans")
                rig.SetPosition(rig.Camera.Owner.Position + Vector3.UnitX * 0.01f);
            loop.Pass(seconds: 0.01);
        }

        Assert.Equal(framesPerSecond, loop.Frames - frames, tolerance: 1);
        Assert.Equal(Time.StepsPerSecond, loop.Steps - steps, tolerance: 1);
    }

    [Theory]
    [InlineData("at rest")]
    [InlineData("on getting the keyboard back")]
    public void A_click_with_no_hold_is_drawn_at_once_and_taken(string when)
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        game.View<Settings>().Open();
        var sounds = (SwitchButton)game.Find(Settings.Names.SoundsButton);
        var loop = new Loop(game) { HasFocus = when == "at rest" };
        loop.Pass(seconds: 5);

        for (var click = 1; click <= 5; click++)
        {
            // Within a picture of the slow pace, at any moment between two steps.
            loop.Pass(seconds: 0.0037 * click);
            var steps = loop.Steps;
            game.Runtime.Input.Down(sounds.ScreenCenter);
            game.Runtime.Input.Up(sounds.ScreenCenter);
            loop.Touch();
            loop.HasFocus = true;
            loop.Pass(seconds: 0.05);

            Assert.Equal(steps + 1, loop.FirstFrameAfter(steps));
            Assert.Equal(click % 2 == 0, sounds.Switch.IsActive);
            loop.HasFocus = when == "at rest";
            loop.Pass(seconds: 5);
        }
    }

    /// <summary>The window's loop, with time that passes a millisecond at a time.</summary>
    private sealed class Loop(HeadlessGame game)
    {
        private readonly StepPacer steps = new();
        private readonly FramePacer frames = new();
        private TimeSpan now;
        private bool isTouched;

        /// <summary>The step after which each picture was drawn.</summary>
        private readonly List<int> drawnAfter = [];

        public bool HasFocus { get; set; } = true;

        public double ProcessorPerFrame { get; init; } = 0.010;

        public int Frames => drawnAfter.Count;

        public int Steps { get; private set; }

        public int FirstFrameAfter(int step) => drawnAfter.First(drawn => drawn > step);

        /// <summary>An event as the window hands it over: what it brings is in the input queue.</summary>
        public void Touch() => isTouched = true;

        public void Pass(double seconds)
        {
            for (var end = now + TimeSpan.FromSeconds(seconds); now < end; now += TimeSpan.FromMilliseconds(1))
                Turn();
        }

        private void Turn()
        {
            if (isTouched)
                frames.Touch();
            isTouched = false;
            var due = steps.TakeSteps(now);
            game.Step(due);
            Steps += due;
            if (!frames.IsDue(due, Camera.Main, HasFocus, stepsPerDisplayFrame: 1))
                return;

            drawnAfter.Add(Steps);
            frames.NoteCost(ProcessorPerFrame);
        }
    }
}
