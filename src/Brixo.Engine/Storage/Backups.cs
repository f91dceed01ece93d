using System.Globalization;

namespace Brixo.Engine.Storage;

/// <summary>
/// Whole copies of the save, thinned out as they age: the newest, the ends of the last few sittings, and two of each of
/// the last ten minutes, hours, days and weeks, with the first of each of those ten minutes. Ages are counted on the
/// backups' own line of time, which a clock set back cannot move back: a burst of short sittings, under a clock set
/// back and forth or not, therefore stays within the newest ten minutes, and cannot thin away the old ones.
/// </summary>
internal sealed class Backups
{
    private const string TimeFormat = "yyyyMMdd'T'HHmmss";
    private const string EndMark = "end";
    private const int KeptOfEachAge = 2;
    private const int SittingsKept = 3;

    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan[] Ages =
    [
        Interval,
        TimeSpan.FromHours(1),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(7),
    ];

    private readonly string folder = Files.InDataFolder("backups");

    /// <summary>By the clock as it read: a clock that moves either way is worth a backup.</summary>
    private DateTime lastAttempt;

    /// <summary>The time of the newest backup, and the game's own real seconds when it was taken.</summary>
    private (DateTime Time, double Real) anchor;

    public Backups()
    {
        lastAttempt = NewestFirst().FirstOrDefault()?.Time ?? Clock.UtcNow;
        anchor = (lastAttempt, Time.Real);
        Files.RemoveHalfWritten(folder);
    }

    public bool IsDue => (Clock.UtcNow - lastAttempt).Duration() >= Interval;

    /// <summary>
    /// The clock, but never behind the newest backup and the seconds that the game has counted since: a clock set back
    /// would give new backups old times, and they would take the places of the old ones.
    /// </summary>
    private DateTime Now
    {
        get
        {
            var counted = anchor.Time.AddSeconds(Time.Real - anchor.Real);
            return Clock.UtcNow > counted ? Clock.UtcNow : counted;
        }
    }

    /// <returns>Null when no backup is sound.</returns>
    public (string Path, DateTime Time, List<StoreRow> Rows)? ReadNewest()
    {
        foreach (var backup in NewestFirst())
        {
            if (SaveFile.Read(backup.Path) is { } rows)
                return (backup.Path, backup.Time, rows);
        }

        return null;
    }

    /// <summary>The rows of every sound backup, newest first, each read only when it is reached.</summary>
    public IEnumerable<List<StoreRow>> ReadAll()
    {
        foreach (var backup in NewestFirst())
        {
            if (SaveFile.Read(backup.Path) is { } rows)
                yield return rows;
        }
    }

    /// <summary>A failure is logged; it must not count against the save itself.</summary>
    /// <param name="endsSitting">Whether the game is quitting, which the thinning counts as a sitting.</param>
    public void Add(IEnumerable<StoreRow> rows, bool endsSitting = false)
    {
        lastAttempt = Clock.UtcNow;
        anchor = (Now, Time.Real);
        try
        {
            Files.CreateFolder(folder);
            var number = (NewestFirst().FirstOrDefault()?.Number ?? 0) + 1;
            var stamp = anchor.Time.ToString(TimeFormat, CultureInfo.InvariantCulture);
            var mark = endsSitting ? "-" + EndMark : "";
            SaveFile.Create(Path.Combine(folder, $"save-{number:D6}-{stamp}{mark}.db"), rows);
            Thin(NewestFirst());
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            Log.Warning("[Store] A backup could not be made: " + failure.Message);
        }
    }

    private static void Thin(List<Backup> backups)
    {
        var kept = backups
            .Take(1)
            .Concat(backups.Where(static backup => backup.EndsSitting).Take(SittingsKept))
            .Concat(
                Ages.SelectMany(age => backups.DistinctBy(backup => backup.Time.Ticks / age.Ticks).Take(KeptOfEachAge))
            )
            .Concat(FirstOfEachSpan(backups));
        foreach (var backup in backups.Except(kept))
            File.Delete(backup.Path);
    }

    /// <summary>
    /// The first backup of each of the last ten-minute spans. A burst of sittings is all in the newest span, which may
    /// well be the span of the last backup before it: without the first, the burst would take that one's place.
    /// </summary>
    private static IEnumerable<Backup> FirstOfEachSpan(List<Backup> newestFirst) =>
        newestFirst
            .GroupBy(backup => backup.Time.Ticks / Interval.Ticks)
            .Take(KeptOfEachAge)
            .Select(span => span.Last());

    private static Backup? Parse(string path) =>
        Path.GetFileNameWithoutExtension(path).Split('-') is [_, var serial, var stamp, .. var mark]
        && mark is [] or [EndMark]
        && int.TryParse(serial, CultureInfo.InvariantCulture, out var number)
        && DateTime.TryParseExact(stamp, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? new Backup(path, number, time, EndsSitting: mark is [EndMark])
            : null;

    /// <summary>By number, not by time: the device's clock may have been set back.</summary>
    private List<Backup> NewestFirst() =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .GetFiles(folder, "save-*.db")
                    .Select(Parse)
                    .OfType<Backup>()
                    .OrderByDescending(backup => backup.Number),
            ]
            : [];

    private sealed record Backup(string Path, int Number, DateTime Time, bool EndsSitting);
}
