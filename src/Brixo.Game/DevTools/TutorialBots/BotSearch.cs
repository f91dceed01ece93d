/*
 * Looks for a target in a fixed order of preference and has the bot's finger tap the first one
 * found. A popup step tries the tutorial pointer, then the step's own buttons; a clickable step
 * goes on to the other buttons in the scene and then to the active zones. Both end with a tap on
 * the middle of the screen. TutorialBotEnhanced calls the Try methods in a sequence of its own,
 * and BotTargets decides which objects qualify.
 */
using Brixo.DevTools;

namespace Brixo.Tutorial;

/// <summary>The places where a <see cref="TutorialBot"/> looks for something to tap. Each "Try" answers whether it tapped.</summary>
internal sealed class BotSearch(TutorialBot bot, BotContext bots)
{
    /// <summary>
    /// Stops before the scene's other buttons and the zones, which TapForClickableStep does try.
    /// </summary>
    public void TapForPopupStep(Step step)
    {
        bot.LogDebug("Starting popup step detection...");
        if (TryPointer("Found tutorial cursor for popup step, clicking it"))
            return;

        bot.LogDebug("No tutorial cursor found for popup step");
        bot.LogDebug($"Checking {step.InteractableButtons.Count} popup buttons");
        if (TryButtonOf(step, "Found popup button: "))
            return;

        bot.LogDebug("No popup buttons found or none are interactable");
        bot.LogDebug("No tutorial cursor or buttons found, clicking center of screen");
        bot.Finger.TapScreenCentre();
    }

    /// <summary>
    /// The order matters, because the first hit ends the search: a visible pointer wins over the
    /// step's buttons, and these win over a guess among the scene's buttons.
    /// </summary>
    public void TapForClickableStep(Step step)
    {
        bot.LogDebug("Starting clickable step detection...");
        if (TryPointer())
            return;

        bot.LogDebug("No tutorial cursor found");
        bot.LogDebug($"Checking {step.InteractableButtons.Count} step-specific buttons");
        if (TryButtonOf(step))
            return;

        bot.LogDebug("No step-specific buttons found or none are interactable");
        bot.LogDebug($"Checking {bots.FindAll<Button>().Count} total buttons in scene");
        if (TrySceneButton(MayBelongToTutorial, "Found interactable button: "))
            return;

        bot.LogDebug("Found 0 interactable buttons (excluding bot UI)");
        bot.LogDebug($"Checking {bots.Zones().Count} zones");
        if (TryZone())
            return;

        bot.LogDebug("No active zones found");
        bot.LogDebug("No interactive elements found, clicking center of screen");
        bot.Finger.TapScreenCentre();
    }

    /// <summary>
    /// The caller may replace the log message; the search is the same.
    /// </summary>
    public bool TryPointer(string found = "Found tutorial cursor, clicking it") =>
        BotTargets.FindPointer(bots) is { } pointer && Tap(pointer, found);

    /// <summary>
    /// Takes the first usable button in the step's own order. An empty list, or one with no usable
    /// button, gives false.
    /// </summary>
    public bool TryButtonOf(Step step, string found = "Found step-specific button: ") =>
        step.InteractableButtons.FirstOrDefault(BotTargets.IsUsable) is { } button && Tap(button, found + button.Name);

    /// <summary>
    /// The bot's own controls are ruled out before isWanted is asked, so no filter can make the bot
    /// press its own stop or pause button. The first wanted button ends the search.
    /// </summary>
    public bool TrySceneButton(Func<Button, bool> isWanted, string found)
    {
        foreach (var button in bots.FindAll<Button>().Where(BotTargets.IsUsable))
        {
            if (BotTargets.IsBotInterface(button))
                bot.LogDebug($"Skipping bot UI button: {button.Name}");
            else if (isWanted(button))
                return Tap(button, found + button.Name);
        }

        return false;
    }

    /// <summary>
    /// An inactive zone is passed over, and false means that no zone is active.
    /// </summary>
    public bool TryZone() =>
        bots.Zones().Find(zone => zone.IsActive) is { Owner: var zoneObject }
        && Tap(zoneObject, $"Found active zone: {zoneObject.Name}");

    /// <summary>
    /// Taps nothing. The lookups run even when debug logs are off, as LogDebug drops just the
    /// output.
    /// </summary>
    public void LogTargets()
    {
        bot.LogDebug($"Tutorial Cursor: {BotTargets.FindPointer(bots)?.Name ?? "Not found"}");

        var buttons = bots.FindAll<Button>();
        var usable = buttons.FindAll(BotTargets.IsUsable);
        bot.LogDebug($"Total Buttons: {buttons.Count}");
        usable.ForEach(button => bot.LogDebug($"  - {button.Name} (interactable)"));
        bot.LogDebug($"Interactable Buttons: {usable.Count}");

        var zones = bots.Zones();
        var active = zones.FindAll(zone => zone.IsActive);
        bot.LogDebug($"Total Zones: {zones.Count}");
        active.ForEach(zone => bot.LogDebug($"  - {zone.Owner.Name} (active)"));
        bot.LogDebug($"Active Zones: {active.Count}");
    }

    /// <summary>
    /// Stricter than the filter of TutorialBotEnhanced, which rejects just the buttons that
    /// LeadsOut names.
    /// </summary>
    private bool MayBelongToTutorial(Button button)
    {
        if (!BotTargets.IsNonTutorial(button))
            return true;

        bot.LogDebug($"Skipping non-tutorial button: {button.Name}");
        return false;
    }

    /// <summary>
    /// Answers true even if the finger's throttle drops the tap, so a throttled target still ends
    /// the search instead of letting a less likely one be tried.
    /// </summary>
    private bool Tap(SceneObject target, string message)
    {
        bot.LogDebug(message);
        bot.Finger.Tap(target);
        return true;
    }
}
