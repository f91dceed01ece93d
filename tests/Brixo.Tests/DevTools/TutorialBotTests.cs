/*
 * Lets the tutorial bots play a new save and checks that they finish, clean up and obey. Progress
 * is read from Manager, and a bot runs only while the game is stepped, so each wait is in game
 * time.
 */
using Brixo.Tutorial;

namespace Brixo.Tests;

public sealed class TutorialBotTests
{
    [Theory]
    [InlineData(false, 1080, 1920)]
    [InlineData(true, 1920, 1080)]
    public void A_bot_finishes_the_tutorial_says_so_once_and_leaves_time_as_it_was(
        bool isEnhanced,
        int width,
        int height
    )
    {
        using var game = HeadlessGame.StartHome(
            SaveKind.New,
            options: new() { ScreenSize = new Vector2(width, height) }
        );
        var enhanced = Stage.Find<TutorialBotEnhanced>()!;
        // The enhanced bot is already on the stage, and the basic one is built here from the same
        // Bots.
        var bot = isEnhanced ? enhanced : Stage.Active.Add("Basic", new TutorialBot(enhanced.Bots));
        var completions = 0;
        TutorialBot.OnTutorialCompleted.Add(() => completions++);

        bot.StartBot();
        game.RunUntil(() => Manager.IsComplete, within: 180);
        // Two more seconds give a second completion the chance to be counted.
        game.Run(2);

        Assert.Equal((1, "Stopped", 1f), (completions, bot.GetStatusText(), Time.Scale));
        Assert.False(game.IsShown("ClickIndicator"));
    }

    [Fact]
    public void A_paused_or_stopped_bot_taps_no_more_though_it_had_retries_under_way()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        var bot = Stage.Find<TutorialBotEnhanced>()!;
        (bot.MaxDetectionAttempts, bot.DetectionDelay) = (2, 1.5f);

        bot.StartBot();
        game.Run(1.4);
        bot.StopBot();
        // The bot was stopped 0.1 seconds before its 1.5 second delay ran out. Six seconds outlast
        // both attempts, so a retry still pending would have moved the index.
        game.Run(6);
        Assert.Equal(0, Manager.Index);

        bot.DetectionDelay = 0.1f;
        bot.StartBot();
        game.RunUntil(() => game.IsShown("ClickIndicator"));
        bot.PauseBot();
        // The index is read after pausing, so that only later taps can change it.
        var index = Manager.Index;
        game.Run(4);
        Assert.Equal(index, Manager.Index);

        bot.ResumeBot();
        game.RunUntil(() => Manager.Index > index);
    }
}
