namespace Brixo.Engine.Content;

/// <summary>A content file is missing or wrong. The message names the file, and the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause)
{
    public string File { get; } = file;
}
