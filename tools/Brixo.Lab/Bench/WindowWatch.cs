using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brixo.Headless;

namespace Brixo.Lab;

/// <summary>
/// Watches the real program between the frame reports in its log, so that the processor time and the pictures drawn
/// are counted over the same stretch of play.
/// </summary>
internal sealed partial class WindowWatch(GameProcess program, string dataFolder)
{
    /// <summary>Longer than the game's period between two reports, with time for a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>When the resident memory is read, after the launch: players look at it after a while.</summary>
    private static readonly TimeSpan MemoryMoment = TimeSpan.FromMinutes(2);

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    /// <summary>Bytes, as read at <see cref="MemoryMoment"/>; null before.</summary>
    public long? ResidentAtMoment { get; private set; }

    /// <summary>Waits for the next report to begin a stretch, and for the one after to end it.</summary>
    /// <returns>Cores busy over the stretch, and the pictures drawn a second.</returns>
    public (double Cores, double FramesPerSecond) Stretch()
    {
        NextReport();
        var (before, clock) = (program.ProcessorTime, Stopwatch.StartNew());
        var report = NextReport();
        var cores = (program.ProcessorTime - before) / clock.Elapsed;
        return (cores, double.Parse(report.Groups["rate"].ValueSpan, CultureInfo.InvariantCulture));
    }

    /// <summary>Waits until the memory has been read at its moment.</summary>
    public long AwaitMemoryMoment()
    {
        program.WaitUntil(() => ReadMemory() is not null, MemoryMoment + Patience);
        return ResidentAtMoment ?? throw new HeadlessGameException("The memory was not read.");
    }

    private Match NextReport()
    {
        var seen = Reports().Count;
        MatchCollection reports = null!;
        if (!program.WaitUntil(() => ReadMemory() is var _ && (reports = Reports()).Count > seen, Patience))
            throw new HeadlessGameException("The game wrote no frame report.");
        return reports[^1];
    }

    private long? ReadMemory()
    {
        if (ResidentAtMoment is null && sinceLaunch.Elapsed >= MemoryMoment)
            ResidentAtMoment = program.ResidentBytes.Now;
        return ResidentAtMoment;
    }

    private MatchCollection Reports() => Report().Matches(GameRecords.LogIn(dataFolder));

    [GeneratedRegex(@"Frames: \d+ drawn and \d+ left out in [\d.]+ s, (?<rate>[\d.]+) a second")]
    private static partial Regex Report();
}
