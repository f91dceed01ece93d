using System.Diagnostics.CodeAnalysis;

namespace Brixo.Core;

/// <summary>Map names come from stored text and end up in paths, so they must be one plain path segment.</summary>
public static class MapName
{
    /// <summary>Refused on every platform, so that a save means the same everywhere.</summary>
    private const string Forbidden = "/\\:*?\"<>|";

    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && !name.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter));

    public static string Checked(string name) =>
        IsPlain(name) ? name : throw new ArgumentException($"'{name}' is not a plain map name.", nameof(name));
}
