/*
 * Tests the store through real files: a headless game writes entries, is stepped, killed, quit or
 * restarted, and the test then reads the values back. Entries set during a step reach the disk
 * when the step ends, so Write sets one and steps once. Ask goes round the store with its own
 * SQLite connection, both to inspect files and to tamper with them. Damage and Spoil ruin a save
 * in different ways, and the tests then look at the notices, the logged errors and the files set
 * aside. Each test has its own game and disposes it at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Brixo.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brixo.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => Store.Open());

    private string SavePath => Path.Combine(game.DataFolder, Store.FileName);

    /// <summary>
    /// Sorted by name, which the tests rely on for the oldest backup at [0] and the newest at [^1].
    /// </summary>
    private string[] BackupPaths => [.. Directory.GetFiles(Path.Combine(game.DataFolder, "backups")).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kill_keeps_whole_steps_only()
    {
        Store.Prefs.SetInt("level", 1);
        Store.Prefs.SetString("level", "both types, one key");
        Store.Prefs.SetInt("gone", 1);
        Store.Table("ledger").SetString("order", "paid");
        game.Step();
        Store.Prefs.DeleteKey("gone");
        game.Step();
        // No step follows, so the kill must lose this value and bring back the 1. The deletion of
        // "gone" did get its step and must last.
        Store.Prefs.SetInt("level", 2);

        game.Die();
        game.Restart();

        Assert.Equal((1, "both types, one key"), (Store.Prefs.GetInt("level"), Store.Prefs.GetString("level")));
        Assert.Equal(["level"], Store.Prefs.Keys);
        Assert.Equal("paid", Store.Table("ledger").GetString("order"));
    }

    [Fact]
    public void What_the_pause_and_quit_handlers_write_is_on_disk_at_once()
    {
        Stage.Active.Add("Leaver", new Leaver());

        // No step runs between the handler's write and the query, so the text can only be there if
        // pausing itself saved it.
        game.Runtime.Pause();
        Assert.Equal("paused", Ask("SELECT text FROM entries"));
        game.Quit();
        Assert.Equal("destroyed", Ask("SELECT text FROM entries"));
    }

    [Fact]
    public void A_step_that_changed_nothing_touches_no_disk()
    {
        Write("level", 1);
        var length = new FileInfo(SavePath + "-wal").Length;

        Write("level", 1);

        // A commit appends to the write-ahead log, so an unchanged length shows that the second,
        // equal value was not written.
        Assert.Equal(length, new FileInfo(SavePath + "-wal").Length);
    }

    [Fact]
    public void A_failed_write_splits_nothing_is_told_once_and_is_tried_again()
    {
        // In SQLite, RAISE(FAIL) keeps the changes made before it in the transaction. The row for
        // "level" would therefore stay behind unless the store rolled back the whole step, which
        // the count of 0 checks.
        Ask(
            "CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'price' BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );
        Store.Prefs.SetInt("level", 2);
        Write("price", 500);
        // Long enough for repeated attempts, so that the single notice and single error below mean
        // something.
        game.Run(20);

        Assert.Equal(0L, Ask("SELECT count(*) FROM entries"));
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);
        Assert.Contains("disk full", Assert.Single(game.Log.TakeErrors()));

        Ask("DROP TRIGGER refuse");
        // Nothing is set again here: both values must still be waiting from the step that failed.
        game.Run(6);
        Assert.Equal(2L, Ask("SELECT count(*) FROM entries"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("noise")]
    [InlineData("noisy end")]
    public void A_damaged_save_is_set_aside_and_the_newest_sound_backup_takes_its_place(string damage)
    {
        // Each restart leaves a backup, holding 1 after the first session and 2 after the second.
        // With the save and the newest backup both ruined, 1 is the value to expect. The 500 keys
        // make the file long enough for Damage to overwrite its last 5000 bytes.
        for (var session = 1; session <= 2; session++)
        {
            for (var key = 0; key < 500; key++)
                Store.Prefs.SetInt($"key_{key}", session);
            game.Restart();
        }

        game.Quit();
        var damaged = Damage(SavePath, damage);
        Damage(BackupPaths[^1], damage);
        game.Restart();

        game.Log.ExpectError("was damaged");
        Assert.Equal([StoreNotice.Restored], Store.Notices);
        Assert.Equal(1, Store.Prefs.GetInt("key_499"));
        // The set-aside file must hold the damaged bytes exactly, untouched by any attempt at
        // opening it.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, "damaged-1.db")));
    }

    [Fact]
    public void With_no_backup_the_game_starts_afresh_and_overwrites_no_damaged_file()
    {
        for (var time = 1; time <= 2; time++)
        {
            // Nothing was written and the game dies instead of quitting, so there is no backup to
            // fall back on.
            game.Die();
            Damage(SavePath, "noise");
            game.Restart();
            game.Log.ExpectError("was damaged");
        }

        // One notice after two fresh starts: notices tell of the latest launch and don't pile up.
        Assert.Equal([StoreNotice.StartedAfresh], Store.Notices);
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "damaged-?.db").Length);
    }

    [Fact]
    public void Backups_stay_few_reach_back_days_and_keep_their_order_when_the_clock_is_set_back()
    {
        // Thirty sittings, eight hours apart, span ten days, yet at most eight backups may remain.
        for (var sitting = 1; sitting <= 30; sitting++)
        {
            game.PassTime(TimeSpan.FromHours(8));
            Write("sitting", sitting);
        }

        Assert.InRange(BackupPaths.Length, 3, 8);
        Assert.Contains("20270307", BackupPaths[0]);

        // The next backup is dated 100 days before its neighbours. Restoring 31 shows that it
        // still ranks as the newest, so the order can't come from the date.
        game.PassTime(TimeSpan.FromDays(-100));
        Write("sitting", 31);
        game.Die();
        Damage(SavePath, "noise");
        game.Restart();
        game.Log.ExpectError("was damaged");
        Assert.Equal(31, Store.Prefs.GetInt("sitting"));
    }

    [Theory]
    [InlineData("a wrongly typed value")]
    [InlineData("a null key")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void A_save_that_is_no_sound_file_of_ours_is_set_aside_and_the_backup_restored(string damage)
    {
        Write("level", 3);
        game.Quit();
        // Spoil leaves a level of 1, a broken value or no database at all, so the 3 read below can
        // only come from the backup that the quit made.
        Spoil(damage);
        game.Restart();

        game.Log.ExpectError("was damaged");
        Assert.Equal([StoreNotice.Restored], Store.Notices);
        Assert.Equal(3, Store.Prefs.GetInt("level"));
        // Path.Exists also accepts a folder or a pipe, which File.Exists would not do for a
        // folder.
        Assert.True(Path.Exists(Path.Combine(game.DataFolder, "damaged-1.db")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_deleted_or_replaced_in_play_is_written_anew_and_told_once(bool isReplaced)
    {
        Write("level", 7);
        // Done while the game has the save open, so the store must notice by itself that the path
        // no longer leads to its file.
        File.Delete(SavePath);
        if (isReplaced)
            MakeSave(SavePath, level: 1);
        game.Run(3);
        Assert.Equal([StoreNotice.Rewritten], Store.Notices);
        Write("level", 8);
        game.Run(10);

        // Still one notice after a further write and ten more seconds: the rewritten file must not
        // be taken for another stranger.
        Assert.Single(Store.Notices);
        game.Die();
        game.Restart();
        Assert.Equal(8, Store.Prefs.GetInt("level"));
        if (isReplaced)
        {
            game.Log.ExpectError("was replaced");
            Assert.Equal(1L, Ask("SELECT number FROM entries", Path.Combine(game.DataFolder, "replaced-1.db")));
        }
    }

    [Fact]
    public void A_replaced_save_is_kept_as_it_was_without_the_games_own_log_beside_it()
    {
        Write("level", 7);
        File.Delete(SavePath);
        MakeSave(SavePath, level: 1);
        game.Run(3);
        Write("level", 8);

        var kept = Path.Combine(game.DataFolder, "replaced-1.db");
        game.Log.ExpectError("was replaced");
        // Checked before Ask opens the file, since SQLite may create or remove these companions
        // itself. A foreign log left beside the kept file could be read as part of it.
        Assert.False(File.Exists(kept + "-wal") || File.Exists(kept + "-shm"));
        Assert.Equal("ok", Ask("PRAGMA integrity_check", kept));
        Assert.Equal(1L, Ask("SELECT number FROM entries", kept));
    }

    [Fact]
    public void A_number_beyond_32_bits_is_clamped_with_a_warning_and_the_rest_of_the_save_kept()
    {
        Write("level", 3);
        Write("coins", 12);
        game.Quit();
        // 4294967296 is 2^32, whose low 32 bits are all zero: a plain cast would give 0, where
        // clamping gives 2147483647.
        Ask("UPDATE entries SET number = 4294967296 WHERE key = 'level'");
        Ask("INSERT INTO entries VALUES ('prefs', 'debt', -4294967296, NULL)");
        game.Restart();

        Assert.Equal(
            (int.MaxValue, int.MinValue, 12),
            (Store.Prefs.GetInt("level"), Store.Prefs.GetInt("debt"), Store.Prefs.GetInt("coins"))
        );
        Assert.Empty(Store.Notices);
        // Neither a notice nor a set-aside file: an oversized number does not make the save count
        // as damaged.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "damaged-1.db")));
        Assert.Contains(game.Log.Warnings, line => line.Contains("4294967296 of 'level'"));
    }

    [Fact]
    public async Task A_lock_that_is_no_plain_file_is_refused_at_once_instead_of_waiting_for_ever()
    {
        var folder = Path.Combine(game.DataFolder, "other");
        Directory.CreateDirectory(folder);
        // Opening a pipe can block until someone opens its other end, which is the hang this test
        // guards against.
        await Process.Start("mkfifo", Path.Combine(folder, "save.lock")).WaitForExitAsync();

        var refusal = Task.Run(() => RefusalOn(folder));

        // If the refusal hangs, the delay finishes first and the test fails after ten seconds
        // instead of blocking the run.
        Assert.Same(refusal, await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Contains("not a plain file", await refusal);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Everything_the_store_writes_is_for_the_player_alone()
    {
        // Neither level of this path exists yet, so the game must create the folder and its
        // permissions are put to the test as well.
        var folder = Path.Combine(game.DataFolder, "new", "data");
        using (var other = HeadlessGame.StartScene(_ => Store.Open(), new HeadlessOptions { DataFolder = folder }))
        {
            Store.Prefs.SetInt("level", 1);
            other.Step();
            Files.Replace(Files.InDataFolder("window.json"), "{}");
            Files.Append(Files.InDataFolder("journal.jsonl"), "{}\n");
            other.Restart();
            other.Quit();
        }

        string[] paths = [folder, .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)];
        // Makes sure that a backup is among the paths, or the check below could pass without
        // having seen one.
        Assert.Contains(paths, path => path.EndsWith(".db", StringComparison.Ordinal) && path.Contains("backups"));
        // Masks out the bits that PrivateFolder allows; any left over would grant more than that.
        // Files may have fewer bits, but the folder must match exactly.
        Assert.All(paths, path => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & ~Files.PrivateFolder));
        Assert.Equal(Files.PrivateFolder, File.GetUnixFileMode(folder));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_save_beside_a_sound_backup_is_restored_or_started_over_as_the_player_says(bool restores)
    {
        Write("level", 9);
        game.Quit();
        File.Delete(SavePath);
        // Answers in the player's place when the launch finds a backup but no save. Since the
        // player decides, neither outcome leaves a notice.
        game.RestoresMissingSave = restores;
        game.Restart();

        Assert.Equal(restores ? 9 : 0, Store.Prefs.GetInt("level"));
        Assert.Empty(Store.Notices);
    }

    [Fact]
    public void A_burst_of_short_sittings_keeps_the_backups_of_every_age_and_each_quit_makes_one()
    {
        // Each gap comes before its sitting. When the burst begins, the sittings are about 9 days,
        // 29 hours, 5.5 hours, 35 minutes and 15 minutes old.
        TimeSpan[] gaps =
        [
            TimeSpan.Zero,
            TimeSpan.FromDays(8),
            TimeSpan.FromDays(1),
            TimeSpan.FromHours(5),
            TimeSpan.FromMinutes(20),
        ];
        for (var sitting = 0; sitting < gaps.Length; sitting++)
        {
            game.PassTime(gaps[sitting]);
            Write("sitting", sitting);
            game.Restart();
        }

        var before = Serial(BackupPaths[^1]);
        game.PassTime(TimeSpan.FromMinutes(15));
        for (var quit = 0; quit < 10; quit++)
        {
            game.PassTime(TimeSpan.FromSeconds(20));
            Write("burst", quit);
            game.Restart();
        }

        // Serials go up by one per backup, so a rise of ten proves one for each quit even though
        // old files were removed meanwhile.
        Assert.Equal(before + 10, Serial(BackupPaths[^1]));
        Assert.InRange(BackupPaths.Length, 4, 12);
        var sittings = BackupPaths.Select(path => Ask("SELECT number FROM entries WHERE key = 'sitting'", path));

        // Ten minutes, hours, a day and a week before the burst; the third shared its hour with the fourth.
        Assert.Equal([0L, 1L, 2L, 4L], sittings.Distinct().Order());
    }

    [Fact]
    public void Sittings_under_a_clock_set_back_and_forth_keep_a_backup_from_before_them()
    {
        Write("sitting", 0);
        game.Restart(after: TimeSpan.FromHours(3));

        // Where the clock stands in each sitting, in days from the true time, which is where it is put right.
        double[] offsets = [-1, -3, -0.2, 0, -30, -0.04, -2, 0, -7, -0.5, 0, -14, -1, 0];
        var shown = 0.0;
        for (var sitting = 1; sitting <= offsets.Length; sitting++)
        {
            // PassTime moves the clock by a difference, so the offset already shown is taken off:
            // going from -1 to -3 passes -2 days. The two seconds are the true time between
            // sittings.
            game.PassTime(TimeSpan.FromDays(offsets[sitting - 1] - shown) + TimeSpan.FromSeconds(2));
            shown = offsets[sitting - 1];
            Write("sitting", sitting);

            // After the backup that the moved clock made due, so the quit makes one too.
            Write("after", sitting);
            game.Restart();
        }

        var sittings = BackupPaths.Select(path => Ask("SELECT number FROM entries WHERE key = 'sitting'", path));
        // Sitting 0 was saved under the true clock, three hours before the clock began to jump;
        // thinning out must not drop its last backup.
        Assert.Contains(0L, sittings);
        Assert.InRange(BackupPaths.Length, 4, 16);
    }

    [Fact]
    public void Half_written_files_are_removed_at_launch()
    {
        Write("level", 1);
        game.Quit();
        // One leftover lies in the data folder and one among the backups, since both places must
        // be swept.
        string[] left = [Path.Combine(game.DataFolder, "window.json.tmp"), BackupPaths[0] + ".tmp"];
        foreach (var path in left)
            File.WriteAllText(path, "half");
        game.Restart();

        Assert.All(left, path => Assert.False(File.Exists(path)));
    }

    [Fact]
    public void After_a_minute_of_play_the_file_holds_what_was_written_without_its_log()
    {
        Write("level", 4);
        game.Run(61);

        // A power cut may leave the log unwritten, but not the file that a checkpoint synced.
        var copy = Path.Combine(game.DataFolder, "copy.db");
        // Copies the database alone, under a name with no log beside it, so Ask sees only what the
        // checkpoint moved into the file.
        File.Copy(SavePath, copy);
        Assert.Equal(4L, Ask("SELECT number FROM entries WHERE key = 'level'", copy));
    }

    [Fact]
    public void A_second_copy_or_an_unusable_folder_is_refused_in_one_sentence()
    {
        // The test's own game is still running in this folder, which makes the one started here
        // the second copy.
        Assert.Contains("already running", RefusalOn(game.DataFolder));
        Assert.Contains("cannot be opened", RefusalOn(Path.Combine(SavePath, "below a file")));
    }

    private static string RefusalOn(string folder) =>
        Assert.Throws<StoreException>(() => HeadlessGame.Start(new HeadlessOptions { DataFolder = folder })).Message;

    private static byte[] Damage(string path, string damage)
    {
        // "emptied" keeps 0 bytes and "halved" the first half; "noise" overwrites everything,
        // "noisy end" just the last 5000 bytes, which leaves the header intact and needs a file at
        // least that long. The fixed seed gives the same noise in every run.
        var bytes = File.ReadAllBytes(path);
        if (damage is "emptied" or "halved")
            bytes = bytes[..(damage == "halved" ? bytes.Length / 2 : 0)];
        else
            new Random(1).NextBytes(bytes.AsSpan(damage == "noise" ? 0 : bytes.Length - 5000));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// Reads the second part of the name between dashes, which must be a plain number.
    /// </summary>
    private static int Serial(string backup) =>
        int.Parse(Path.GetFileName(backup).Split('-')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Creates the file if there is none, but fails if the table exists, so Spoil drops it first.
    /// No column is strict or NOT NULL, which lets SQLite accept the null key and the text 'three'
    /// that Spoil puts in.
    /// </summary>
    private static void MakeSave(string path, int level)
    {
        Ask(
            "CREATE TABLE entries (section TEXT, key TEXT, number INTEGER, text TEXT, PRIMARY KEY (section, key))",
            path
        );
        Ask($"INSERT INTO entries VALUES ('prefs', 'level', {level}, NULL)", path);
    }

    private void Spoil(string damage)
    {
        if (damage is "a folder" or "a pipe")
        {
            // The name must be free before a folder or a pipe can take it. The inner folder makes
            // the outer one non-empty, so a simple delete would not get rid of it.
            File.Delete(SavePath);
            if (damage == "a folder")
                Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
            else
                Process.Start("mkfifo", SavePath).WaitForExit();
            return;
        }

        Ask("DROP TABLE entries");
        MakeSave(SavePath, level: 1);
        Ask(damage == "a null key" ? "UPDATE entries SET key = NULL" : "UPDATE entries SET number = 'three'");
    }

    private void Write(string key, int value)
    {
        Store.Prefs.SetInt(key, value);
        game.Step();
    }

    private object? Ask(string sql) => Ask(sql, SavePath);

    private static object? Ask(string sql, string path)
    {
        // Without pooling, disposing closes the file for real, so a test can delete, replace or
        // damage it right afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Gives the first column of the first row, with integers as long, hence 0L and 1L in the
        // assertions; statements without rows give null.
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Writes both texts under one key, so a single row exists and shows which handler wrote last.
    /// </summary>
    private sealed class Leaver : Component
    {
        protected override void OnFocus(bool hasFocus) => Store.Prefs.SetString("last", "paused");

        protected override void OnDestroy() => Store.Prefs.SetString("last", "destroyed");
    }
}
