using System.Security.Cryptography;

namespace Brixo.Engine.Hosting;

/// <summary>All that the game knows of the outside world. The same host and input give the same save.</summary>
public sealed record Host
{
    public required IDeviceClock Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Draws so many bytes that nobody can guess. A host that replays runs hands in its own.</summary>
    public Func<int, byte[]> DrawStrongBytes { get; init; } = RandomNumberGenerator.GetBytes;

    /// <summary>Where the save, its backups and the logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Asked when the save is missing but a sound backup, made at the given time, is there: whether to restore it, or
    /// to start over.
    /// </summary>
    public Func<DateTime, bool> ShouldRestore { get; init; } = static _ => true;

    /// <summary>Runs work away from the game's thread, which hands its results back with <see cref="Runtime.Post"/>.</summary>
    public Action<Action> Background { get; init; } = static work => ThreadPool.QueueUserWorkItem(_ => work());

    /// <summary>The folder that asset keys are relative to.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public required Action<LogLevel, string> WriteLog { get; init; }

    /// <summary>The desktop's window, or none where the game runs in no window of its own.</summary>
    public IDesktopWindow? Window { get; init; }

    /// <summary>Results that draws of chance give in place of the seed's, for a host that replays a test.</summary>
    public ScriptedDraws ScriptedDraws { get; init; } = new();

    /// <summary>The user's language as two letters, such as "de".</summary>
    public string Language { get; init; } = "en";
}
