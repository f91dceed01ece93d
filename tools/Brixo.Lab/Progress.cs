using System.Diagnostics;

namespace Brixo.Lab;

/// <summary>
/// Tells on the error stream, every few seconds, how far a verb has got, so that a long run is seen to be alive. The
/// figures keep the output to themselves, each a whole line.
/// </summary>
internal static class Progress
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    private static Func<string>? where;

    /// <summary>
    /// What the lines say from now on. It is asked on the timer's thread, while the game plays on, so it should read
    /// no more than counts that the verb keeps.
    /// </summary>
    public static void Follow(Func<string> description) => Volatile.Write(ref where, description);

    /// <summary>Tells until the result is disposed of.</summary>
    public static IDisposable Start(string verb)
    {
        var clock = Stopwatch.StartNew();
        Volatile.Write(ref where, null);
        return new Timer(_ => Tell(verb, clock.Elapsed), null, Every, Every);
    }

    private static void Tell(string verb, TimeSpan elapsed)
    {
        var said = Volatile.Read(ref where)?.Invoke();
        Console.Error.WriteLine($"{verb}: {elapsed.TotalSeconds:0} s{(said is null ? "" : $", {said}")}");
    }
}
