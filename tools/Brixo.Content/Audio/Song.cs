namespace Brixo.Content.Audio;

/// <summary>A music track as written; <see cref="Performance"/> plays it.</summary>
public sealed record Song(string Name)
{
    /// <summary>Quarter notes a minute.</summary>
    public required double Tempo { get; init; }

    public int EighthsPerBar { get; init; } = 8;

    /// <summary>How late every second eighth comes, as a share of one.</summary>
    public double Swing { get; init; }

    public required Section[] Form { get; init; }
}
