/*
 * Sorts scene objects for the tutorial bots, mostly by looking for words in their names and in
 * those of their parents. BotSearch uses it to find the tutorial pointer, to pick usable buttons
 * and to keep away from the bot's own controls and from menus. Renaming an object in the scene can
 * therefore change what the bots tap.
 */
using Brixo.DevTools;

namespace Brixo.Tutorial;

/// <summary>How the tutorial bots tell, by its name, what an object is for.</summary>
internal static class BotTargets
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// In order of preference, as FindPointer takes the first name that is found.
    /// </summary>
    private static readonly string[] PointerNames =
    [
        "TutorialCursor",
        "TutorialHand",
        PointingHand.ObjectName,
        "Cursor",
        "Hand",
    ];
    /// <summary>
    /// These count only together with "tutorial" in the same name: "TutorialHandIcon" matches,
    /// "HandIcon" does not.
    /// </summary>
    private static readonly string[] PointerWords = ["cursor", "hand", "pointer"];
    private static readonly string[] BotPanels = ["TutorialBot", "BotPanel", "BotUI"];
    private static readonly string[] BotControls =
    [
        "startbutton",
        "stopbutton",
        "pausebutton",
        "resumebutton",
        "progressslider",
    ];
    private static readonly string[] Menus = ["settings", "menu", "options", "config", "preferences"];
    /// <summary>
    /// Matched anywhere in a name, so "back" also rules out a button called "Background".
    /// </summary>
    private static readonly string[] WaysOut = ["settings", "menu", "pause", "resume", "quit", "exit", "back", "home"];
    /// <summary>
    /// The space that ends each piece keeps its last word apart from the next piece; without it
    /// "gallery" and "help" would become one word.
    /// </summary>
    private static readonly string[] Distractions = (
        "options config preferences profile account leaderboard achievements shop store inventory collection gallery "
        + "help tutorial guide info about credits version language sound music volume graphics quality fullscreen "
        + "resolution fps debug console log"
    ).Split(' ');

    public static bool IsUsable(Button button) => button is { IsActiveInScene: true, IsInteractable: true };

    /// <summary>
    /// The exact names go first, and the scan of all objects runs only if none of them is found.
    /// </summary>
    public static SceneObject? FindPointer(BotContext bots) =>
        PointerNames.Select(bots.FindNamed).FirstOrDefault(found => found is not null)
        ?? bots.FindAll<SceneObject>().Find(any => any.Name.Contains("tutorial", AnyCase) && any.IsNamed(PointerWords));

    /// <summary>
    /// Panel names must match in case, on the button or any parent; control names match in any
    /// case, on the button alone.
    /// </summary>
    public static bool IsBotInterface(Button button) =>
        button.IsUnderOneNamed(BotPanels, StringComparison.Ordinal) || button.IsNamed(BotControls);

    public static bool LeadsOut(Button button) => button.IsNamed(WaysOut);

    public static bool IsNonTutorial(Button button) =>
        LeadsOut(button) || button.IsNamed(Distractions) || button.IsUnderOneNamed(Menus, AnyCase);

    private static bool IsNamed(this SceneObject any, string[] words, StringComparison comparison = AnyCase) =>
        words.Any(word => any.Name.Contains(word, comparison));

    /// <summary>
    /// Starts with the object itself and climbs through its parents. The null check ends the climb
    /// above the root.
    /// </summary>
    private static bool IsUnderOneNamed(this SceneObject? any, string[] words, StringComparison comparison) =>
        any is not null && (any.IsNamed(words, comparison) || any.Parent.IsUnderOneNamed(words, comparison));
}
