namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// The autoplay bot's test of the interface, once a run: a press on each HUD button of
/// <see cref="AutoPlayBot.HUDButtonsToTest"/>, with what it opens closed again, and a scroll through the store.
/// </summary>
internal sealed class InterfaceTests(AutoPlayBot bot, BotContext bots)
{
    /// <summary>Game seconds between two scrolls of the store.</summary>
    public const float StoreScrollWait = 3f;

    private const float SmallestScrollStep = 0.1f;

    /// <summary>A position this close to 0 is the bottom of the list.</summary>
    private const float Bottom = 0.01f;

    private readonly bool[] hudButtonsTested = new bool[AutoPlayBot.HUDButtonsToTest.Length];

    /// <summary>Whether the last step of <see cref="BotState.TestingHUDButtons"/> pressed a button.</summary>
    public bool WasClicked { get; private set; }

    public bool IsStoreScrollDone { get; set; }

    /// <summary>The place in <see cref="AutoPlayBot.HUDButtonsToTest"/> of the button pressed last, or past it.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Scaled game seconds at which the store was opened or last scrolled.</summary>
    public double StoreScrollWaitStart { get; private set; }

    public int Pressed => hudButtonsTested.Count(static tested => tested);

    public bool AnyUntested => Array.Exists(hudButtonsTested, static tested => !tested);

    private BotHands Hands => bot.Hands;

    public void Reset()
    {
        Array.Clear(hudButtonsTested);
        (CurrentIndex, IsStoreScrollDone) = (0, false);
    }

    public bool TestHUDButtons()
    {
        WasClicked = false;
        if (!NothingOpen("Closing popup before testing HUD buttons...", "Closing page before testing HUD buttons..."))
            return false;

        for (var index = 0; index < hudButtonsTested.Length; index++)
        {
            if (hudButtonsTested[index])
                continue;

            var name = AutoPlayBot.HUDButtonsToTest[index];
            if (Hands.FindHUDButton(name) is not { } button || !BotHands.IsUsable(button))
            {
                bot.LogDebug($"HUD button '{name}' not visible, will retry later...");
                continue;
            }

            bot.LogDebug($"Found visible HUD button '{name}', clicking it directly...");
            Hands.DirectButtonClick(button);
            (CurrentIndex, hudButtonsTested[index], WasClicked) = (index, true, true);
            return true;
        }

        bot.LogDebug("No visible untested HUD buttons found, continuing to main loop (will retry next iteration)");
        return true;
    }

    public bool CloseTestPopup()
    {
        if (!NothingOpen("Closing test popup...", "Closing test page..."))
            return false;
        CurrentIndex++;
        bot.LogDebug($"Test popup closed, moving to next HUD button (index: {CurrentIndex})");
        return true;
    }

    public bool OpenStoreForTest()
    {
        if (
            !NothingOpen(
                "Closing popup before opening store for test...",
                "Closing page before opening store for test..."
            )
        )
            return false;

        if (Hands.FirstUsable(BotHands.StoreButton) is { } store)
        {
            bot.LogDebug("Opening store for scroll test...");
            Hands.DirectButtonClick(store);
            StoreScrollWaitStart = AutoPlayBot.Now;
        }
        else
        {
            bot.LogDebug("Store button not found, skipping store scroll test");
            IsStoreScrollDone = true;
        }

        return true;
    }

    /// <summary>Half the list's visible height every <see cref="StoreScrollWait"/>, down to its bottom.</summary>
    public bool ScrollStore()
    {
        var waited = AutoPlayBot.Now - StoreScrollWaitStart;
        if (waited < StoreScrollWait)
        {
            bot.LogDebug($"Store scroll test: waiting... ({waited:F1}s / {StoreScrollWait}s)");
            return false;
        }

        if (Hands.FindStoreScroll() is not { } scroll)
        {
            bot.LogDebug("Store scroll rect not found, finishing store scroll test");
            return true;
        }

        var position = scroll.VerticalPosition;
        bot.LogDebug($"Store scroll position: {position:F3}");
        if (position <= Bottom)
        {
            bot.LogDebug("Reached bottom of store, finishing store scroll test");
            return true;
        }

        var step = SmallestScrollStep;
        var (content, viewport) = (scroll.Content.Size.Y, scroll.Size.Y);
        if (content > viewport)
        {
            step = 0.5f * viewport / (content - viewport);
            bot.LogDebug($"Content: {content:F0}, Viewport: {viewport:F0}, ScrollAmount: {step:F3}");
        }

        scroll.VerticalPosition = Math.Max(0f, position - step);
        bot.LogDebug($"Scrolled store from {position:F3} to {scroll.VerticalPosition:F3}");
        StoreScrollWaitStart = AutoPlayBot.Now;
        return false;
    }

    public bool CloseStoreAfterTest()
    {
        bot.LogDebug("Closing store after scroll test...");
        if (!NothingOpen(popupLine: null, pageLine: null))
            return false;
        bot.LogDebug("Store closed, store scroll test completed");
        return true;
    }

    /// <summary>Closes the top screen first; false while one was open.</summary>
    private bool NothingOpen(string? popupLine, string? pageLine)
    {
        var ui = bots.UI;
        if (ui.HasActivePopups && ui.GetTopPopup() is { } popup && popup.IsDisplayed())
        {
            if (popupLine is not null)
                bot.LogDebug(popupLine);
            if (!Hands.FindAndClickCloseButton(popup.Owner))
                ui.CloseTopPopup();
            return false;
        }

        if (!ui.HasActivePages)
            return true;
        if (pageLine is not null)
            bot.LogDebug(pageLine);
        ui.CloseTopUI();
        return false;
    }
}
