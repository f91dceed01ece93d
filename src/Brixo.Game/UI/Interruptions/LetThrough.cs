using System.Collections.Immutable;

namespace Brixo.UI;

/// <summary>
/// Which interruptions may open. The game lets all of them through; a test or a lab driver that is not about them
/// holds them back, so that nothing opens by itself over what it plays.
/// </summary>
public sealed record LetThrough
{
    public static readonly LetThrough All = new() { Everything = true };

    public static readonly LetThrough None = new();

    private bool Everything { get; init; }

    private ImmutableHashSet<string> Ids { get; init; } = [];

    /// <summary>Only these ids; every other waits in vain.</summary>
    public static LetThrough Only(params IEnumerable<string> ids) => new() { Ids = [.. ids] };

    public bool Lets(string id) => Everything || Ids.Contains(id);

    public override string ToString() =>
        Everything ? "all"
        : Ids.Count == 0 ? "none"
        : string.Join(", ", Ids);
}
