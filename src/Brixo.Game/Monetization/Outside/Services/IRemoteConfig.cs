using System.Globalization;

namespace Brixo;

/// <summary>Values that can change without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    /// <summary>New values have been fetched; or, with a text, why they could not be.</summary>
    Signal<string?> Updated { get; }

    RemoteValue this[string key] { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    void Fetch(TimeSpan maxCacheAge, Action done);

    void Activate(Action done);
}

/// <summary>A text that is no flag reads as false, and one that is no number as 0.</summary>
public readonly record struct RemoteValue(string Text, RemoteSource Source)
{
    public bool Flag => bool.TryParse(Text, out var flag) && flag;

    public double Number => double.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

public enum RemoteSource
{
    /// <summary>Neither the game nor the server has a value.</summary>
    Static,
    Default,
    Server,
}
