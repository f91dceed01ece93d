/*
 * Runs the checks that come before normal play: finish the tutorial through a tutorial bot, press
 * the HUD buttons, then scroll the store to its bottom. As in the playing states, true ends a
 * state and false has it run again. NothingOpen clears the screen for the HUD and store states,
 * one screen a run, so they act only once nothing covers the game. hudButtonsTested remembers the
 * presses between runs, and storeScrollWaitStartTime, set when the store is opened, paces the
 * scrolling.
 */
using Brixo.Tutorial;

namespace Brixo.DevTools.AutoPlay;

// The first states: the tutorial, a press on each HUD button, and a scroll through the store.
public sealed partial class AutoPlayBot
{
    /// <summary>Game seconds between two scrolls of the store.</summary>
    private const float StoreScrollWait = 3f;

    /// <summary>
    /// Used when the content is no taller than the view, where no step can be worked out from their
    /// sizes.
    /// </summary>
    private const float SmallestScrollStep = 0.1f;

    /// <summary>Closes the top screen first; false while one was open.</summary>
    private bool NothingOpen(string? popupLine, string? pageLine)
    {
        // Without a UI manager no screen can be looked for, so the caller goes on as if none were
        // open.
        if (ui is null)
            return true;

        if (ui.HasActivePopups && ui.GetTopPopup() is { } popup && popup.IsDisplayed())
        {
            if (popupLine is not null)
                LogDebug(popupLine);
            // Tries the popup's own close button first, so that its handlers run as for a player,
            // and falls back on the UI manager.
            if (!FindAndClickCloseButton(popup.Owner))
                ui.CloseTopPopup();
            return false;
        }

        if (!ui.HasActivePages)
            return true;
        if (pageLine is not null)
            LogDebug(pageLine);
        ui.CloseTopUI();
        return false;
    }

    /// <summary>
    /// Starts a tutorial bot if none is running and then returns false until the tutorial is
    /// complete. With no tutorial bot in the scene it gives up and returns true, as waiting would
    /// lead nowhere.
    /// </summary>
    private bool CompleteTutorial()
    {
        if (Manager.IsComplete)
        {
            LogDebug("Tutorial completed, re-enabling fast mode and moving to next state");
            EndTutorialFastMode();
            return true;
        }

        var enhanced = Stage.Find<TutorialBotEnhanced>();
        var standard = Stage.Find<TutorialBot>();
        if (enhanced is { IsRunning: true } || standard is { IsRunning: true })
        {
            LogDebug($"Tutorial bot is running, waiting for completion... ({Now - stateStartTime:F1}s elapsed)");
            if (!Manager.IsComplete)
                return false;
            LogDebug("Tutorial completed while waiting, re-enabling fast mode");
            EndTutorialFastMode();
            return true;
        }

        LogDebug("Starting tutorial bot...");
        // The enhanced bot is preferred when both exist, and only it is told whether to use fast
        // mode.
        if (enhanced is not null)
        {
            enhanced.UseFastMode = UseFastMode;
            LogDebug("Found TutorialBotEnhanced, starting enhanced bot");
            enhanced.StartBot();
            return false;
        }

        if (standard is not null)
        {
            LogDebug("Found TutorialBot, starting standard bot");
            standard.StartBot();
            return false;
        }

        LogDebug("No tutorial bot found, cannot complete tutorial - moving to next state");
        return true;
    }

    /// <summary>
    /// Does nothing unless the bot itself plays in fast mode, so a bot at normal speed is not sped
    /// up by finishing the tutorial.
    /// </summary>
    private void EndTutorialFastMode()
    {
        if (!UseFastMode)
            return;
        TimeScaleManager.EnableFastMode();
        LogDebug("Fast mode re-enabled after tutorial completion");
    }

    private bool TestHUDButtons()
    {
        // Cleared on each run, so that it is true afterwards only if this run pressed a button.
        hudButtonWasClicked = false;
        if (!NothingOpen("Closing popup before testing HUD buttons...", "Closing page before testing HUD buttons..."))
            return false;

        for (var index = 0; index < HUDButtonsToTest.Length; index++)
        {
            if (hudButtonsTested[index])
                continue;

            var name = HUDButtonsToTest[index];
            if (FindHUDButton(name) is not { } button || !IsUsable(button))
            {
                LogDebug($"HUD button '{name}' not visible, will retry later...");
                // The button stays marked as untested, so a later run of this state tries it
                // again.
                continue;
            }

            LogDebug($"Found visible HUD button '{name}', clicking it directly...");
            // Calls the handlers directly, so the test does not depend on what lies over the
            // button.
            DirectButtonClick(button);
            (currentHUDButtonIndex, hudButtonsTested[index], hudButtonWasClicked) = (index, true, true);
            return true;
        }

        LogDebug("No visible untested HUD buttons found, continuing to main loop (will retry next iteration)");
        return true;
    }

    private bool CloseTestPopup()
    {
        if (!NothingOpen("Closing test popup...", "Closing test page..."))
            return false;
        // Only the count moves on here; the search in TestHUDButtons begins at 0 and goes by
        // hudButtonsTested.
        currentHUDButtonIndex++;
        LogDebug($"Test popup closed, moving to next HUD button (index: {currentHUDButtonIndex})");
        return true;
    }

    private bool OpenStoreForTest()
    {
        if (
            !NothingOpen(
                "Closing popup before opening store for test...",
                "Closing page before opening store for test..."
            )
        )
            return false;

        if (FirstUsable(StoreButton) is { } store)
        {
            LogDebug("Opening store for scroll test...");
            DirectButtonClick(store);
            // Starts the wait now, so that the store has time to open before ScrollStore looks for
            // its list.
            storeScrollWaitStartTime = Now;
        }
        else
        {
            LogDebug("Store button not found, skipping store scroll test");
            storeScrollTestCompleted = true;
        }

        return true;
    }

    private bool ScrollStore()
    {
        var waited = Now - storeScrollWaitStartTime;
        if (waited < StoreScrollWait)
        {
            LogDebug($"Store scroll test: waiting... ({waited:F1}s / {StoreScrollWait}s)");
            return false;
        }

        if (FindStoreScroll() is not { } scroll)
        {
            LogDebug("Store scroll rect not found, finishing store scroll test");
            return true;
        }

        var position = scroll.VerticalPosition;
        LogDebug($"Store scroll position: {position:F3}");
        // Position 0 is the bottom; the small margin keeps a rounding remainder from costing
        // another wait and scroll.
        if (position <= 0.01f)
        {
            LogDebug("Reached bottom of store, finishing store scroll test");
            return true;
        }

        var step = SmallestScrollStep;
        var (content, viewport) = (scroll.Content.Size.Y, scroll.Size.Y);
        if (content > viewport)
        {
            // Moves half a view. Position 0 to 1 spans only the hidden part, content less
            // viewport: with 2000 and 800, 400 of 1200 gives a step of 0.333, or three scrolls
            // from 1 to the bottom.
            step = 0.5f * viewport / (content - viewport);
            LogDebug($"Content: {content:F0}, Viewport: {viewport:F0}, ScrollAmount: {step:F3}");
        }

        // Held at 0, so a last step that is too long, such as 0.333 from 0.2, ends exactly at the
        // bottom.
        scroll.VerticalPosition = Math.Max(0f, position - step);
        LogDebug($"Scrolled store from {position:F3} to {scroll.VerticalPosition:F3}");
        storeScrollWaitStartTime = Now;
        return false;
    }

    private bool CloseStoreAfterTest()
    {
        LogDebug("Closing store after scroll test...");
        // The run that closes a screen returns false; the state ends on a later run that finds
        // nothing open.
        if (!NothingOpen(popupLine: null, pageLine: null))
            return false;
        LogDebug("Store closed, store scroll test completed");
        return true;
    }
}
