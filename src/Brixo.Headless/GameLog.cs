namespace Brixo.Headless;

/// <summary>What a headless game logged. Errors stay pending until someone expects them.</summary>
public sealed class GameLog
{
    /// <summary>Older lines are dropped, so that a long run's heap does not grow.</summary>
    private const int LinesKept = 2000;

    private readonly Queue<(LogLevel Level, string Text)> lines = new();
    private readonly List<string> errors = [];

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Warnings =>
        lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);

    /// <summary>Clears the errors that contain <paramref name="text"/>; fails when there is none.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
            throw new HeadlessGameException($"No error with \"{text}\" was logged.{DescribeErrors()}");
    }

    /// <summary>Hands over the pending errors, for a caller that counts them instead of failing.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Raised for every line as it is logged.</summary>
    public Signal<LogLevel, string> Written { get; } = new();

    /// <summary>As if the game had logged it: a test can so check what it does with an error or a warning.</summary>
    public void Write(LogLevel level, string text)
    {
        Written.Raise(level, text);
        if (lines.Count == LinesKept)
            lines.Dequeue();
        lines.Enqueue((level, text));
        if (level == LogLevel.Error)
            errors.Add(text);
    }

    internal string DescribeErrors() =>
        errors.Count == 0
            ? ""
            : $"\nThe game logged {errors.Count} error(s):\n{string.Join('\n', errors.Distinct().Take(3))}";
}
