namespace Brixo.Engine.Storage;

/// <summary>The state behind <see cref="Store"/>: the tables in memory, and their way to disk and back.</summary>
internal sealed class SavedState : IDisposable
{
    private const double RetrySeconds = 5;

    /// <summary>How soon a save that was deleted or replaced during play is noticed.</summary>
    private const double WatchSeconds = 2;

    /// <summary>A power cut loses at most the commits of this long, except those that were made lasting.</summary>
    private const double CheckpointSeconds = 60;

    private readonly Runtime runtime = Runtime.Current;
    private readonly string path = Files.InDataFolder(Store.FileName);
    private readonly List<StoreTable> tables = [];
    private readonly List<StoreRow> changedRows = [];
    private readonly FileStream folderLock;
    private readonly Backups backups;

    /// <summary>Null from a failed write until the next one that succeeds.</summary>
    private SaveFile? file;

    /// <summary>The file that <see cref="file"/> has open, as it was when opened.</summary>
    private FileNode? opened;

    private double retryAt;
    private double watchAt;
    private double checkpointAt = CheckpointSeconds;
    private bool hasToldOfFailure;
    private bool isBackupStale;
    private bool isCheckpointDue;
    private bool isLost;
    private bool mustLast;

    public SavedState()
    {
        var folder = runtime.Host.DataFolder;
        Prefs = Table("prefs");
        try
        {
            folderLock = Lock(folder);
            Files.RemoveHalfWritten(folder);
            backups = new Backups();
            Load();
            Open();
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            folderLock?.Dispose();
            throw new StoreException(
                StoreRefusal.Unusable,
                folder,
                $"The save in '{folder}' cannot be opened: {failure.Message}",
                failure
            );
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

    /// <summary>The texts that the sound backups hold for a key, newest first; null where one holds no text for it.</summary>
    public IEnumerable<string?> TextsInBackups(string table, string key) =>
        backups.ReadAll().Select(rows => rows.Find(row => row.Table == table && row.Key == key).Entry.Text);

    /// <summary>Keeps the save as it is on disk beside it, before a value that cannot be read is replaced.</summary>
    /// <returns>The copy's name; null when it could not be made, which is logged.</returns>
    public string? KeepDamagedCopy()
    {
        try
        {
            var copy = FreeName("damaged");
            file?.CopyTo(copy);
            return file is null ? null : copy;
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            Log.Warning($"[Store] {path} could not be copied: {failure.Message}");
            return null;
        }
    }

    /// <summary>Has this step's commit synced before the step ends, for what must survive even a power cut.</summary>
    public void MakeLasting() => mustLast = true;

    /// <summary>A quit ends a sitting: its backup is made once, after the last handler has written.</summary>
    public void Dispose()
    {
        if (runtime.IsQuitting && isBackupStale)
            backups.Add(AllRows, endsSitting: true);
        file?.Dispose();
        folderLock.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Lock(string folder)
    {
        Files.CreateFolder(folder);
        var lockPath = Path.Combine(folder, "save.lock");

        // Opening a pipe would wait for a writer for ever; a folder or a device is no lock of ours either.
        if (FileNode.Of(lockPath) is { IsPlain: false })
            throw new StoreException(
                StoreRefusal.LockNotAFile,
                folder,
                $"Brixo cannot start, because its lock in '{folder}' is not a plain file.",
                new IOException(lockPath + " is not a plain file.")
            );

        try
        {
            var options = Files.Private(FileMode.OpenOrCreate, FileAccess.Read);
            options.Share = FileShare.None;
            var held = new FileStream(lockPath, options);
            Files.MakePrivate(lockPath);
            return held;
        }
        catch (IOException failure) when (File.Exists(lockPath))
        {
            throw new StoreException(
                StoreRefusal.InUse,
                folder,
                $"Another copy of the game is already running on '{folder}'.",
                failure
            );
        }
    }

    private void Open()
    {
        foreach (var ending in (string[])["", "-wal", "-shm"])
            Files.MakePrivate(path + ending);
        file = SaveFile.OpenForWriting(path);
        opened = FileNode.Of(path);
    }

    private void Load()
    {
        var rows = FileNode.Of(path) switch
        {
            null => Begin(),
            { IsPlain: true } when SaveFile.Read(path) is { } sound => sound,
            _ => Recover(),
        };
        foreach (var row in rows)
            Table(row.Table).Load(row.Key, row.Entry);
    }

    /// <summary>Deleting the save starts over, but only if the player says so: it may have gone by mistake.</summary>
    private List<StoreRow> Begin()
    {
        var backup = backups.ReadNewest();
        var rows = backup is { } found && runtime.Host.ShouldRestore(found.Time) ? found.Rows : [];
        SaveFile.Create(path, rows);
        if (rows.Count > 0)
            Log.Warning($"[Store] {path} was missing; {backup!.Value.Path} took its place.");
        return rows;
    }

    private List<StoreRow> Recover()
    {
        var backup = backups.ReadNewest();
        var rows = backup?.Rows ?? [];
        SetAside(rows, "damaged", source: backup?.Path ?? "a new save");
        Notices.Enqueue(backup is null ? StoreNotice.StartedAfresh : StoreNotice.Restored);
        return rows;
    }

    /// <summary>Puts whatever is at the save's place beside it, and the rows in its place.</summary>
    private void SetAside(IEnumerable<StoreRow> rows, string reason, string source, bool areLogsItsOwn = true)
    {
        var aside = FreeName(reason);
        if (FileNode.Of(path) is { IsPlain: true })
            SaveFile.Create(path, rows, aside, areLogsItsOwn);
        else
        {
            // A folder or a pipe in the save's place cannot be swapped in one move.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            SaveFile.Create(path, rows);
        }

        Log.Error($"[Store] {path} was {reason} and is kept as {aside}; {source} took its place.");
    }

    private static string FreeName(string reason) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Files.InDataFolder($"{reason}-{number}.db"))
            .First(name => FileNode.Of(name) is null);

    private void Commit()
    {
        if (file is not null && Time.Real >= watchAt)
            Watch();

        // While paused no step follows, so this may be the last chance.
        var mayWrite = file is not null || Time.Real >= retryAt || runtime.IsPaused;
        if (mayWrite && (isLost || tables.Exists(static table => table.Changed.Count > 0)))
        {
            WriteChanges();
            isBackupStale = true;
        }

        if (file is not null && isCheckpointDue && (Time.Real >= checkpointAt || runtime.IsPaused))
            Checkpoint();

        if (isBackupStale && backups.IsDue && !runtime.IsQuitting)
        {
            isBackupStale = false;
            backups.Add(AllRows);
        }
    }

    /// <summary>Writes to a file that was deleted or replaced never fail, so they would be lost without a word.</summary>
    private void Watch()
    {
        watchAt = Time.Real + WatchSeconds;
        if (FileNode.Of(path) == opened)
            return;

        Log.Warning($"[Store] {path} was deleted or replaced during play; the game's state is written anew.");
        file!.Dispose();
        file = null;
        isLost = true;
        Notices.Enqueue(StoreNotice.Rewritten);
    }

    private void WriteChanges()
    {
        var wasFailing = file is null && !isLost;
        try
        {
            if (file is null)
                Reopen();
            file!.Write(ChangedRows(), mustLast);
            tables.ForEach(static table => table.Changed.Clear());
            (isCheckpointDue, mustLast) = (true, false);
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
                Notices.Enqueue(SaveFile.NoticeOf(failure));
            hasToldOfFailure = true;
        }
    }

    /// <summary>Into a list kept from commit to commit, so that writing allocates nothing of its own.</summary>
    private List<StoreRow> ChangedRows()
    {
        changedRows.Clear();
        foreach (var table in tables)
        {
            foreach (var key in table.Changed)
                changedRows.Add(table.RowOf(key));
        }

        return changedRows;
    }

    /// <summary>Memory holds the whole save, so a file that was lost, replaced or damaged during play is made again.</summary>
    private void Reopen()
    {
        var node = FileNode.Of(path);
        if (node is null)
            SaveFile.Create(path, AllRows);
        else if (isLost)
            SetAside(AllRows, "replaced", source: "the running game's state", areLogsItsOwn: false);
        else if (!node.Value.IsPlain || SaveFile.Read(path) is null)
            SetAside(AllRows, "damaged", source: "the running game's state");
        Open();
        isLost = false;
    }

    private void Checkpoint()
    {
        checkpointAt = Time.Real + CheckpointSeconds;
        isCheckpointDue = false;
        try
        {
            file!.Checkpoint();
        }
        catch (Exception failure) when (SaveFile.IsFault(failure))
        {
            Log.Warning($"[Store] {path} could not be checkpointed: {failure.Message}");
        }
    }
}
