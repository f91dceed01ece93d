namespace App.Localization;

/// <summary>
/// The player's choice of language. A component hears of a change through <see cref="Translations.Changed"/>; the
/// callbacks here are for listeners that have no lifetime to tie it to.
/// </summary>
public static class LocalizationHelper
{
    /// <summary>Where the choice is stored, as the language's code.</summary>
    public const string LanguageKey = "SaveLanguage";

    private static HashSet<Action> Callbacks => Shared<State>.Value.Callbacks;

    /// <summary>Switches to the language and remembers it for the next start.</summary>
    public static void ChooseLanguage(string code)
    {
        Translations.Language = code;
        PrefWrapper.SetString(LanguageKey, code);
    }

    /// <summary>Registering the same callback again changes nothing.</summary>
    public static void RegisterLanguageChangeCallback(Action? callback)
    {
        if (callback is not null && Callbacks.Add(callback))
            Translations.Changed.Add(callback);
    }

    public static void UnregisterLanguageChangeCallback(Action? callback)
    {
        if (callback is not null && Callbacks.Remove(callback))
            Translations.Changed.Remove(callback);
    }

    public static void ClearAllLanguageChangeCallbacks()
    {
        foreach (var callback in Callbacks)
            Translations.Changed.Remove(callback);
        Callbacks.Clear();
    }

    private sealed class State
    {
        public HashSet<Action> Callbacks { get; } = [];
    }
}
