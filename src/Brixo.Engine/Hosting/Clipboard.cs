namespace Brixo.Engine.Hosting;

public static class Clipboard
{
    /// <summary>The host listens to this, and puts the text on the system's clipboard.</summary>
    public static Signal<string> Copied => Shared<ClipboardSignal>.Value.Copied;

    /// <summary>The text copied last, for a host that has no clipboard.</summary>
    public static string? Last => Shared<ClipboardSignal>.Value.Last;

    public static void Copy(string text)
    {
        Shared<ClipboardSignal>.Value.Last = text;
        Copied.Raise(text);
    }

    private sealed class ClipboardSignal
    {
        public Signal<string> Copied { get; } = new();
        public string? Last { get; set; }
    }
}
