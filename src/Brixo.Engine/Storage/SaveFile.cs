using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brixo.Engine.Storage;

/// <summary>One SQLite file of rows: the save, or a backup of it.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string Schema = """
        CREATE TABLE entries (
            section TEXT NOT NULL, key TEXT NOT NULL, number INTEGER, text TEXT, PRIMARY KEY (section, key)
        ) STRICT, WITHOUT ROWID
        """;

    // SQLite's result codes. The plain error is what a file without our table gives.
    private const int PlainError = 1;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int Mismatch = 20;
    private const int NotADatabase = 26;
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int Full = 13;

    // The system's error numbers, which a failed file operation carries.
    private const int AccessDenied = 13;
    private const int NoSpace = 28;
    private const int ReadOnlySystem = 30;
    private const int WindowsNoSpace = 0x70;

    /// <summary>A row of a type that our table would refuse, which only a file made elsewhere can hold.</summary>
    private const string WronglyTyped = """
        SELECT count(*) FROM entries WHERE typeof(section) <> 'text' OR typeof(key) <> 'text'
            OR typeof(number) NOT IN ('integer', 'null') OR typeof(text) NOT IN ('text', 'null')
        """;

    /// <summary>The endings of the files that SQLite keeps beside a database.</summary>
    private static readonly string[] LogEndings = ["-shm", "-wal", "-journal"];

    private readonly SqliteConnection connection;

    /// <summary>Made on the first write and kept prepared.</summary>
    private Statements? writes;

    private SaveFile(string path, SqliteOpenMode mode, string setUp)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            Ask(setUp);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether the disk, its permissions or the database is to blame.</summary>
    public static bool IsFault(Exception failure) => failure is SqliteException || Files.IsFault(failure);

    /// <summary>What to tell the player of a failed write: a full disk and a read-only folder each have a remedy.</summary>
    public static StoreNotice NoticeOf(Exception failure) =>
        failure switch
        {
            SqliteException { SqliteErrorCode: Full } => StoreNotice.DiskFull,
            SqliteException { SqliteErrorCode: ReadOnly or Permission } or UnauthorizedAccessException =>
                StoreNotice.WriteRefused,
            IOException { HResult: var code } when (code & 0xFFFF) is NoSpace or WindowsNoSpace => StoreNotice.DiskFull,
            IOException { HResult: var code } when (code & 0xFFFF) is ReadOnlySystem or AccessDenied =>
                StoreNotice.WriteRefused,
            _ => StoreNotice.WriteFailed,
        };

    /// <summary>A commit is lasting once the log has it; the log is synced at each checkpoint, or at once when asked.</summary>
    public static SaveFile OpenForWriting(string path) =>
        new(path, SqliteOpenMode.ReadWrite, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Changes nothing in the file.</summary>
    /// <returns>Null when the file is damaged, is no plain file, or cannot be read.</returns>
    public static List<StoreRow>? Read(string path)
    {
        // A pipe would hold the read up for ever.
        if (FileNode.Of(path) is not { IsPlain: true })
            return null;

        try
        {
            using var file = new SaveFile(path, SqliteOpenMode.ReadOnly, "PRAGMA query_only = ON");
            return file.Ask("PRAGMA integrity_check") is "ok" && file.Ask(WronglyTyped) is 0L ? file.ReadRows() : null;
        }
        catch (Exception failure)
            when (failure
                    is SqliteException
                        {
                            SqliteErrorCode: PlainError
                                or InputOutput
                                or Corrupt
                                or CannotOpen
                                or Mismatch
                                or NotADatabase,
                        }
                        or InvalidCastException
            )
        {
            return null;
        }
    }

    /// <summary>Makes a new file, which appears whole or not at all.</summary>
    /// <param name="setAsideAs">Where the file that is there now goes, once the new one is ready.</param>
    /// <param name="areLogsItsOwn">
    /// Whether the logs beside the file that is set aside belong to it. They do not when it replaced the file that the
    /// running game wrote them for: they would make the kept copy unreadable, and the game holds all they say.
    /// </param>
    public static void Create(
        string path,
        IEnumerable<StoreRow> rows,
        string? setAsideAs = null,
        bool areLogsItsOwn = true
    )
    {
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (
            var file = new SaveFile(
                temporary,
                SqliteOpenMode.ReadWriteCreate,
                "PRAGMA journal_mode = MEMORY; " + Schema
            )
        )
            file.Write([.. rows]);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temporary, Files.PrivateFile);

        // A log left behind by an earlier file would be replayed into this one.
        foreach (var ending in LogEndings.Where(ending => File.Exists(path + ending)))
        {
            if (setAsideAs is null || !areLogsItsOwn)
                File.Delete(path + ending);
            else
                File.Move(path + ending, setAsideAs + ending);
        }

        // In one move: a kill that left no file at all would start a new game.
        if (setAsideAs is null)
            File.Move(temporary, path, overwrite: true);
        else
            File.Replace(temporary, path, setAsideAs);
        FileNode.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>All of the rows, or none.</summary>
    /// <param name="isLasting">Syncs the log before returning, so that not even a power cut can undo it.</param>
    public void Write(IReadOnlyList<StoreRow> rows, bool isLasting = false)
    {
        if (isLasting)
            Ask("PRAGMA synchronous = FULL");
        try
        {
            WriteAll(rows);
        }
        finally
        {
            if (isLasting)
                Ask("PRAGMA synchronous = NORMAL");
        }
    }

    /// <summary>A whole copy of the file as it stands, log included, which leaves the file itself as it is.</summary>
    public void CopyTo(string path)
    {
        Ask($"VACUUM INTO '{path.Replace("'", "''", StringComparison.Ordinal)}'");
        Files.MakePrivate(path);
    }

    /// <summary>Moves the log into the file and syncs both, so that a power cut loses no more than what came since.</summary>
    public void Checkpoint() => Ask("PRAGMA wal_checkpoint(PASSIVE)");

    public void Dispose()
    {
        writes?.Dispose();
        connection.Dispose();
    }

    private void WriteAll(IReadOnlyList<StoreRow> rows)
    {
        var (database, statements) = (connection.Handle!, writes ??= new Statements(connection.Handle!));
        Statements.Run(database, statements.Begin);
        try
        {
            for (var i = 0; i < rows.Count; i++)
                statements.Write(database, rows[i]);
            Statements.Run(database, statements.Commit);
        }
        catch
        {
            raw.sqlite3_step(statements.Rollback);
            raw.sqlite3_reset(statements.Rollback);
            throw;
        }
    }

    private List<StoreRow> ReadRows()
    {
        using var command = Command("SELECT section, key, number, text FROM entries");
        using var row = command.ExecuteReader();
        var rows = new List<StoreRow>();
        while (row.Read())
        {
            var (table, key) = (row.GetString(0), row.GetString(1));
            var entry = new StoreEntry(
                row.IsDBNull(2) ? null : Clamped(table, key, row.GetInt64(2)),
                row.IsDBNull(3) ? null : row.GetString(3)
            );
            rows.Add(new StoreRow(table, key, entry));
        }

        return rows;
    }

    /// <summary>The store keeps 32 bits. A wider number is out of range like any other, not a sign of a damaged file.</summary>
    private static int Clamped(string table, string key, long number)
    {
        var clamped = (int)Math.Clamp(number, int.MinValue, int.MaxValue);
        if (clamped != number)
            Log.Warning(
                $"[Store] The number {number} of '{key}' in {table} is beyond 32 bits, and reads as {clamped}."
            );
        return clamped;
    }

    private object? Ask(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>
    /// A commit's statements, stepped through the library's own calls with the texts bound as they are: the client's
    /// commands make a reader, a binder and boxes for every statement, which at a commit a step was most of the garbage.
    /// </summary>
    private sealed class Statements : IDisposable
    {
        private const int Done = 101;

        private readonly sqlite3_stmt put;
        private readonly sqlite3_stmt delete;

        public Statements(sqlite3 database)
        {
            Begin = Prepare(database, "BEGIN");
            Commit = Prepare(database, "COMMIT");
            Rollback = Prepare(database, "ROLLBACK");
            put = Prepare(database, "INSERT OR REPLACE INTO entries VALUES (?1, ?2, ?3, ?4)");
            delete = Prepare(database, "DELETE FROM entries WHERE section = ?1 AND key = ?2");
        }

        public sqlite3_stmt Begin { get; }
        public sqlite3_stmt Commit { get; }
        public sqlite3_stmt Rollback { get; }

        /// <exception cref="SqliteException">The statement failed, as the client would have said it.</exception>
        public static void Run(sqlite3 database, sqlite3_stmt statement)
        {
            var result = raw.sqlite3_step(statement);
            var reset = raw.sqlite3_reset(statement);
            if (result != Done)
                SqliteException.ThrowExceptionForRC(reset == raw.SQLITE_OK ? result : reset, database);
        }

        public void Write(sqlite3 database, StoreRow row)
        {
            var (table, key, entry) = row;
            var statement = entry.IsEmpty ? delete : put;
            Check(database, raw.sqlite3_bind_text16(statement, 1, table));
            Check(database, raw.sqlite3_bind_text16(statement, 2, key));
            if (!entry.IsEmpty)
            {
                Check(
                    database,
                    entry.Number is { } number
                        ? raw.sqlite3_bind_int(statement, 3, number)
                        : raw.sqlite3_bind_null(statement, 3)
                );
                Check(
                    database,
                    entry.Text is { } text
                        ? raw.sqlite3_bind_text16(statement, 4, text)
                        : raw.sqlite3_bind_null(statement, 4)
                );
            }

            Run(database, statement);
        }

        public void Dispose()
        {
            foreach (var statement in (sqlite3_stmt[])[Begin, Commit, Rollback, put, delete])
                statement.Dispose();
        }

        private static sqlite3_stmt Prepare(sqlite3 database, string sql)
        {
            Check(database, raw.sqlite3_prepare_v2(database, sql, out var statement));
            return statement;
        }

        private static void Check(sqlite3 database, int result)
        {
            if (result != raw.SQLITE_OK)
                SqliteException.ThrowExceptionForRC(result, database);
        }
    }
}
