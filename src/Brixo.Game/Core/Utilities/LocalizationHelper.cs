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

    /// <summary>A hook for an outside tool that captures the screen's texts; the game sets none.</summary>
    public static Func<IEnumerator<Wait>?>? OnCheckAndCaptureLocalization
    {
        get => Shared<State>.Value.Capture;
        set => Shared<State>.Value.Capture = value;
    }

    /// <summary>Runs the capture hook to its end; ends at once without one.</summary>
    public static IEnumerator<Wait> CheckAndCaptureLocalization()
    {
        if (OnCheckAndCaptureLocalization?.Invoke() is not { } capture)
            yield break;
        while (capture.MoveNext())
            yield return capture.Current;
    }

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
        public Func<IEnumerator<Wait>?>? Capture { get; set; }
    }
}
