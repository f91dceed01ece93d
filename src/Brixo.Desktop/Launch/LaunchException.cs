namespace Brixo.Desktop;

/// <summary>The game cannot run here. The message is one sentence, for the log; the term says it to the player.</summary>
public sealed class LaunchException(string term, string message) : Exception(message)
{
    public string Term { get; } = term;
}
