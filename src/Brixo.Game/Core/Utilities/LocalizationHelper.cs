namespace App.Localization;

/// <summary>Tells screens of a change of language. One that fails to redraw does not stop the others.</summary>
public static partial class LocalizationHelper
{
    /// <summary>Where the player's choice of language is stored, as its code.</summary>
    public const string LanguageKey = "SaveLanguage";

    private static List<Action> Callbacks => Shared<State>.Value.Callbacks;

    /// <summary>Switches to the language and remembers it for the next start.</summary>
    public static void ChooseLanguage(string code)
    {
        Translations.Language = code;
        PrefWrapper.SetString(LanguageKey, code);
    }

    /// <summary>Registering the same callback again changes nothing.</summary>
    public static void RegisterLanguageChangeCallback(Action? callback)
    {
        if (callback is null || Callbacks.Contains(callback))
            return;

        if (Callbacks.Count == 0)
            Translations.Changed.Add(OnLanguageChanged);
        Callbacks.Add(callback);
    }

    public static void UnregisterLanguageChangeCallback(Action? callback)
    {
        if (callback is not null && Callbacks.Remove(callback) && Callbacks.Count == 0)
            Translations.Changed.Remove(OnLanguageChanged);
    }

    public static void ClearAllLanguageChangeCallbacks()
    {
        Callbacks.Clear();
        Translations.Changed.Remove(OnLanguageChanged);
    }

    private static void OnLanguageChanged()
    {
        foreach (var callback in Callbacks.ToArray())
        {
            try
            {
                callback();
            }
            catch (Exception failure)
            {
                Log.Error("[LocalizationHelper] Error in language change callback: " + failure.Message);
            }
        }
    }

    private sealed class State
    {
        public List<Action> Callbacks { get; } = [];
    }
}
