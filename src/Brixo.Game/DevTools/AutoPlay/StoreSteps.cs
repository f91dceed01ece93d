/*
 * Spends what a time skip has brought in, in two visits: OpenCities and UnlockCities work in the
 * cities popup, then OpenStore, ClaimBusChests and ClickStoreContinue in the store. As in the
 * mission steps, true means done or given up and false asks for another run. The two store steps
 * that can end the visit set Course.State to ClosingPopups themselves, which leads back to the
 * main cycle.
 */
using Brixo.UI.Popups;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// What the autoplay bot does after a time skip, before it goes back to the missions: it unlocks every city that it
/// can pay for, then opens the store's bus chests that cost no diamonds, one after another.
/// </summary>
internal sealed class StoreSteps(AutoPlayBot bot, BotContext bots)
{
    private const string UnlockButton = "Button - Unlock";
    private const string OpenButton = UI.Pages.Store.Names.OpenButton;
    private const string AssignButton = CasePage.Names.AssignButton;
    private const string ContinueButton = CasePage.Names.ContinueButton;

    private BotHands Hands => bot.Hands;

    /// <summary>
    /// A missing button gives false and so another try, whereas OpenStore moves on without its
    /// button.
    /// </summary>
    public bool OpenCities()
    {
        bot.LogDebug("Opening cities popup...");
        if (Hands.FirstUsable(BotHands.CitiesButton) is { } cities)
        {
            bot.LogDebug("Found cities button, clicking it...");
            Hands.SimulateButtonClick(cities);
            return true;
        }

        bot.LogDebug("Cities button not found or not interactable");
        return false;
    }

    /// <summary>One affordable city a run; done once none is left to pay for.</summary>
    public bool UnlockCities()
    {
        bot.LogDebug("Checking for unlockable cities...");
        var popup = bots.CitiesPopup;
        if (Hands.IsSettling(popup))
            return false;
        if (popup is null || !BotHands.IsDisplayed(popup))
        {
            bot.LogDebug("Cities popup not open, moving to next state");
            return true;
        }

        // Inactive buttons are collected too, so the logged count can be higher than the number of
        // buttons that the loop below really checks.
        var unlocks = popup.Owner.FindAll<Button>(includeInactive: true).FindAll(b => b.Name == UnlockButton);
        if (unlocks.Count == 0)
            bot.LogDebug("No unlock buttons found, closing cities popup");
        else
        {
            bot.LogDebug($"Found {unlocks.Count} unlock buttons, checking them...");
            foreach (var unlock in unlocks.Where(BotHands.IsUsable))
            {
                if (!bot.CanAffordUnlock(unlock))
                {
                    bot.LogDebug("Unlock button found but not affordable");
                    continue;
                }

                bot.LogDebug("Found affordable unlock button, clicking it...");
                // Comes before the click, since the button sits in a scrolling list and may be out
                // of view.
                BotHands.FocusButtonInScrollArea(unlock);
                Hands.SimulateButtonClick(unlock);
                // Asks for another run, which collects the buttons afresh and checks the next city
                // against the money that is left.
                return false;
            }

            bot.LogDebug("No affordable unlock buttons found, closing cities popup");
        }

        if (!Hands.FindAndClickCloseButton(popup.Owner))
            bot.LogDebug("Could not close cities popup, moving to next state");
        // Done even if the popup could not be closed, so a stuck popup does not hold the bot here.
        return true;
    }

    /// <summary>
    /// Done in either case. If the store did not open, ClaimBusChests finds no open buttons and
    /// sends the bot back to the main cycle.
    /// </summary>
    public bool OpenStore()
    {
        bot.LogDebug("Opening store - looking for store button...");
        if (Hands.FirstUsable(BotHands.StoreButton) is { } store)
        {
            bot.LogDebug("Found store button, clicking it...");
            Hands.SimulateButtonClick(store);
        }
        else
            bot.LogDebug("Store button not found, moving to next state");
        return true;
    }

    /// <summary>Chests paid with diamonds are never opened.</summary>
    public bool ClaimBusChests()
    {
        bot.LogDebug("Claiming bus chests - looking for open buttons...");
        var opens = Hands.SceneButtons().FindAll(button => button.Name == OpenButton && BotHands.IsUsable(button));
        if (opens.Count == 0)
        {
            bot.LogDebug("No open buttons found, closing store and moving to main loop");
            Hands.CloseStore();
            // Set here because, with no chest to open, there is no continue button to wait for.
            bot.Course.State = BotState.ClosingPopups;
            return true;
        }

        bot.LogDebug($"Found {opens.Count} open buttons in store, checking them...");
        // Opens one chest a call. When all the open buttons cost gems nothing is clicked, yet the
        // step is done, and ClickStoreContinue closes the store if it finds no button either.
        if (opens.Find(button => !AutoPlayBot.IsGemButton(button)) is { } free)
        {
            bot.LogDebug("Found non-gem open button, clicking it...");
            Hands.SimulateButtonClick(free);
        }
        else
            bot.LogDebug("All open buttons are for gems, moving to continue state");
        return true;
    }

    /// <summary>
    /// Assign is looked for before continue, and pressing it returns false, so that the next run
    /// can look for the continue button. With neither button usable, the store is closed and the
    /// main cycle resumes, whether or not the closing worked.
    /// </summary>
    public bool ClickStoreContinue()
    {
        bot.LogDebug("Clicking store continue - looking for continue button...");
        if (Hands.FirstUsable(AssignButton) is { } assign)
        {
            bot.LogDebug("Found assign button, clicking it...");
            Hands.SimulateButtonClick(assign);
            return false;
        }

        if (Hands.FirstUsable(ContinueButton) is { } next)
        {
            bot.LogDebug("Found continue button, clicking it...");
            Hands.SimulateButtonClick(next);
            return true;
        }

        bot.LogDebug("No continue button found, closing store and moving to main loop...");
        bot.LogDebug(
            Hands.CloseStore() ? "Store closed, moving to main loop" : "Could not close store, moving to main loop"
        );
        bot.Course.State = BotState.ClosingPopups;
        return true;
    }
}
