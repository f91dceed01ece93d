namespace Brixo.Engine;

/// <summary>The state behind <see cref="Store"/>: the tables in memory, and their way to disk and back.</summary>
internal sealed class SavedState : IDisposable
{
    private const double RetrySeconds = 5;

    private readonly Runtime runtime = Runtime.Current;
    private readonly string path = Files.InDataFolder(Store.FileName);
    private readonly List<StoreTable> tables = [];
    private readonly FileStream folderLock;
    private readonly Backups backups;

    /// <summary>Null from a failed write until the next one that succeeds.</summary>
    private SaveFile? file;
    private double retryAt;
    private bool hasToldOfFailure;
    private bool isBackupStale;

    public SavedState()
    {
        var folder = runtime.Host.DataFolder;
        Prefs = Table("prefs");
        try
        {
            folderLock = Lock(folder);
            backups = new Backups();
            Load();
            file = SaveFile.OpenForWriting(path);
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            folderLock?.Dispose();
            throw new StoreException($"The save in '{folder}' cannot be opened: {failure.Message}", failure);
        }

        runtime.On(StepPhase.Commit, Commit);
    }

    public StoreTable Prefs { get; }

    public Queue<StoreNotice> Notices { get; } = new();

    private IEnumerable<StoreRow> AllRows => tables.SelectMany(table => table.RowsOf(table.Keys));

    public StoreTable Table(string name)
    {
        foreach (var table in tables)
        {
            if (table.Name == name)
                return table;
        }

        tables.Add(new StoreTable(name));
        return tables[^1];
    }

    public void Dispose()
    {
        file?.Dispose();
        folderLock.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        var lockPath = Path.Combine(folder, "save.lock");
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(lockPath))
        {
            throw new StoreException($"Another copy of the game is already running on '{folder}'.", failure);
        }
    }

    private void Load()
    {
        if (!File.Exists(path))
            SaveFile.Create(path, []);

        foreach (var row in SaveFile.Read(path) ?? Recover())
            Table(row.Table).Load(row.Key, row.Entry);
    }

    private List<StoreRow> Recover()
    {
        var backup = backups.ReadNewest();
        var rows = backup?.Rows ?? [];
        ReplaceDamaged(rows, source: backup?.Path ?? "a new save");
        Notices.Enqueue(backup is null ? StoreNotice.StartedAfresh : StoreNotice.Restored);
        return rows;
    }

    private void ReplaceDamaged(IEnumerable<StoreRow> rows, string source)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Files.InDataFolder($"damaged-{number}.db"))
            .First(name => !File.Exists(name));
        SaveFile.Create(path, rows, aside);
        Log.Error($"[Store] {path} was damaged and is kept as {aside}; {source} took its place.");
    }

    private void Commit()
    {
        // While paused no step follows, so this may be the last chance.
        var mayWrite = file is not null || Time.Real >= retryAt || runtime.IsPaused;
        if (mayWrite && tables.Exists(static table => table.Changed.Count > 0))
        {
            WriteChanges();
            isBackupStale = true;
        }

        if (isBackupStale && (backups.IsDue || runtime.IsQuitting))
        {
            isBackupStale = false;
            backups.Add(AllRows);
        }
    }

    private void WriteChanges()
    {
        var wasFailing = file is null;
        try
        {
            file ??= Reopen();
            file.Write(tables.SelectMany(static table => table.RowsOf(table.Changed)));
            tables.ForEach(static table => table.Changed.Clear());
            if (wasFailing)
                Log.Info("[Store] Saving works again.");
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            file?.Dispose();
            file = null;
            retryAt = Time.Real + RetrySeconds;
            if (!wasFailing)
                Log.Error($"[Store] {path} cannot be written, and will be tried again: {failure.Message}");
            if (!hasToldOfFailure)
                Notices.Enqueue(StoreNotice.WriteFailed);
            hasToldOfFailure = true;
        }
    }

    /// <summary>Memory holds the whole save, so a file that was lost or damaged during play is made again.</summary>
    private SaveFile Reopen()
    {
        if (!File.Exists(path))
            SaveFile.Create(path, AllRows);
        else if (SaveFile.Read(path) is null)
            ReplaceDamaged(AllRows, source: "the running game's state");
        return SaveFile.OpenForWriting(path);
    }
}
