/*
 * Hands the tutorial over to the station's own tutorial bot and polls until the tutorial manager
 * reports it complete. The first call to CompleteTutorial starts that bot and returns false; later
 * calls find it running and wait. Pause and Resume pass the autoplay bot's own pauses on to it.
 */
using Brixo.Tutorial;

namespace Brixo.DevTools.AutoPlay;

/// <summary>The autoplay bot's first state: it has the station's tutorial bot play the tutorial, and waits.</summary>
internal sealed class TutorialSteps(AutoPlayBot bot, BotContext bots)
{
    /// <summary>The station's tutorial bot, while it is in play.</summary>
    private TutorialBot? TutorialBot =>
        bots.TutorialBot is { IsDestroyed: false, Owner.IsActiveInScene: true } tutorialBot ? tutorialBot : null;

    public bool CompleteTutorial()
    {
        if (Manager.IsComplete)
        {
            bot.LogDebug("Tutorial completed, re-enabling fast mode and moving to next state");
            EndTutorialFastMode();
            return true;
        }

        var standard = TutorialBot;
        var enhanced = standard as TutorialBotEnhanced;
        // Checked before the start code below, so a bot already at work is not started a second
        // time. One that has stopped before the tutorial was complete is started again.
        if (standard is { IsRunning: true })
        {
            bot.LogDebug(
                $"Tutorial bot is running, waiting for completion... ({AutoPlayBot.Now - bot.Course.Since:F1}s elapsed)"
            );
            if (!Manager.IsComplete)
                return false;
            bot.LogDebug("Tutorial completed while waiting, re-enabling fast mode");
            EndTutorialFastMode();
            return true;
        }

        bot.LogDebug("Starting tutorial bot...");
        // The enhanced bot is a TutorialBot as well, so it must be tested first; the standard
        // branch would start it without passing on the fast mode.
        if (enhanced is not null)
        {
            enhanced.UseFastMode = bot.UseFastMode;
            bot.LogDebug("Found TutorialBotEnhanced, starting enhanced bot");
            enhanced.StartBot();
            return false;
        }

        if (standard is not null)
        {
            bot.LogDebug("Found TutorialBot, starting standard bot");
            standard.StartBot();
            return false;
        }

        bot.LogDebug("No tutorial bot found, cannot complete tutorial - moving to next state");
        // Done although the tutorial is not complete: with no bot to play it, waiting would never
        // end.
        return true;
    }

    /// <summary>Pauses the tutorial bot with this one.</summary>
    public void Pause()
    {
        if (TutorialBot is not { IsRunning: true, IsPaused: false } tutorialBot)
            return;
        bot.LogDebug("Pausing TutorialBot");
        tutorialBot.PauseBot();
    }

    /// <summary>
    /// Acts only on a bot that is running and paused, so calling it without an earlier pause does
    /// nothing.
    /// </summary>
    public void Resume()
    {
        if (TutorialBot is not { IsRunning: true, IsPaused: true } tutorialBot)
            return;
        bot.LogDebug("Resuming TutorialBot");
        tutorialBot.ResumeBot();
    }

    private void EndTutorialFastMode()
    {
        if (!bot.UseFastMode)
            return;
        TimeScaleManager.EnableFastMode();
        bot.LogDebug("Fast mode re-enabled after tutorial completion");
    }
}
