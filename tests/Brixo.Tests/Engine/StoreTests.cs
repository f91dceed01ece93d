using Microsoft.Data.Sqlite;

namespace Brixo.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => Store.Open());

    private string SavePath => Path.Combine(game.DataFolder, Store.FileName);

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

        Assert.Equal(length, new FileInfo(SavePath + "-wal").Length);
    }

    [Fact]
    public void A_failed_write_splits_nothing_is_told_once_and_is_tried_again()
    {
        Ask(
            "CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'price' BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );
        Store.Prefs.SetInt("level", 2);
        Write("price", 500);
        game.Run(20);

        Assert.Equal(0L, Ask("SELECT count(*) FROM entries"));
        Assert.Equal([StoreNotice.WriteFailed], Store.Notices);
        Assert.Contains("disk full", Assert.Single(game.Log.TakeErrors()));

        Ask("DROP TRIGGER refuse");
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
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, "damaged-1.db")));
    }

    [Fact]
    public void With_no_backup_the_game_starts_afresh_and_overwrites_no_damaged_file()
    {
        for (var time = 1; time <= 2; time++)
        {
            game.Die();
            Damage(SavePath, "noise");
            game.Restart();
            game.Log.ExpectError("was damaged");
        }

        Assert.Equal([StoreNotice.StartedAfresh], Store.Notices);
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "damaged-?.db").Length);
    }

    [Fact]
    public void Backups_stay_few_reach_back_days_and_keep_their_order_when_the_clock_is_set_back()
    {
        for (var sitting = 1; sitting <= 30; sitting++)
        {
            game.PassTime(TimeSpan.FromHours(8));
            Write("sitting", sitting);
        }

        Assert.InRange(BackupPaths.Length, 3, 8);
        Assert.Contains("20270307", BackupPaths[0]);

        game.PassTime(TimeSpan.FromDays(-100));
        Write("sitting", 31);
        game.Die();
        Damage(SavePath, "noise");
        game.Restart();
        game.Log.ExpectError("was damaged");
        Assert.Equal(31, Store.Prefs.GetInt("sitting"));
    }

    [Fact]
    public void A_second_copy_or_an_unusable_folder_is_refused_in_one_sentence()
    {
        Assert.Contains("already running", RefusalOn(game.DataFolder));
        Assert.Contains("cannot be opened", RefusalOn(Path.Combine(SavePath, "below a file")));
    }

    private static string RefusalOn(string folder) =>
        Assert.Throws<StoreException>(() => HeadlessGame.Start(new HeadlessOptions { DataFolder = folder })).Message;

    private static byte[] Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        if (damage is "emptied" or "halved")
            bytes = bytes[..(damage == "halved" ? bytes.Length / 2 : 0)];
        else
            new Random(1).NextBytes(bytes.AsSpan(damage == "noise" ? 0 : bytes.Length - 5000));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private void Write(string key, int value)
    {
        Store.Prefs.SetInt(key, value);
        game.Step();
    }

    private object? Ask(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private sealed class Leaver : Component
    {
        protected override void OnFocus(bool hasFocus) => Store.Prefs.SetString("last", "paused");

        protected override void OnDestroy() => Store.Prefs.SetString("last", "destroyed");
    }
}
