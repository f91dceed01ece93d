/*
 * Loads saves kept from an earlier build and checks that their values come through unchanged. Each
 * folder of fixtures is one test case, copied to a temporary folder because a running game writes
 * to its save. The stored rows are read straight from the database first, then the game starts at
 * the time the save was written, and the same keys are read through the game. Mirrored station
 * profiles get the same check after their map has loaded. Both sides use int.MinValue and null for
 * an absent number or text, so they compare directly.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brixo.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brixo.Tests;

/// <summary>
/// Saves of every kind that the lab writes, made by an earlier build and kept as they were, with an event station's
/// profile mirrored in one of them: a new build reads every value that they hold.
/// </summary>
public sealed class OldSaveTests
{
    private const string Fixtures = "Core/OldSaves";
    private const string ProfilePrefix = "dynamic_";

    /// <summary>What a new sitting writes as it starts: its number, its date and its tallies, begun afresh.</summary>
    private static readonly string[] SittingKeys = ["brixo_np_session_", "brixo_offers_last_session"];

    public static TheoryData<string> Kinds =>
        [.. Directory.GetDirectories(Fixtures).Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_old_save_loads_with_every_value_intact(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("old-save-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(Path.Combine(Fixtures, kind)))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            // This has to come before the game starts, since the start already writes to the
            // database.
            var stored = Entries(Path.Combine(folder, "save.db"));
            var options = new HeadlessOptions { DataFolder = folder, StartTime = WrittenAt(stored) };

            // The game is declared inside the try, so it is disposed and lets go of its files
            // before the finally block deletes the folder.
            using var game = HeadlessGame.Start(options);
            game.RunUntilHome();
            AssertKept(stored, key => (Store.Prefs.GetInt(key, int.MinValue), Store.Prefs.GetString(key, null)));

            // The event's station reads its own profile, as mirrored in the home save.
            foreach (
                var (key, mirror) in stored.Where(entry =>
                    entry.Key.StartsWith(ProfilePrefix, StringComparison.Ordinal)
                )
            )
            {
                // The rest of the key is the map's name: "dynamic_beach" opens "beach".
                SceneRouter.GoToDynamicMap(key[ProfilePrefix.Length..]);
                // The map loads over several steps, and the profile is compared once loading is
                // reported as done.
                game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
                AssertKept(
                    Profile(mirror.Text!),
                    key => (PrefWrapper.GetInt(key, int.MinValue), PrefWrapper.GetString(key, null!))
                );
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void AssertKept(
        Dictionary<string, (int Number, string? Text)> stored,
        Func<string, (int Number, string? Text)> read
    )
    {
        // The check runs over the stored keys. A lost key reads as the two absent values and is
        // listed, while a key that the new build adds is not noticed.
        var changed = stored
            .Where(entry => !SittingKeys.Any(key => entry.Key.StartsWith(key, StringComparison.Ordinal)))
            .Where(entry => read(entry.Key) != entry.Value)
            .Select(entry => $"{entry.Key}: {entry.Value} became {read(entry.Key)}")
            .ToList();
        // The differences are collected first, so one failure names each changed key with its old
        // and new value.
        Assert.True(changed.Count == 0, "Lost or changed as the save loaded:\n" + string.Join('\n', changed));
    }

    private static Dictionary<string, (int Number, string? Text)> Profile(string mirror)
    {
        var saved = JsonNode.Parse(mirror)!;
        var entries = new Dictionary<string, (int, string?)>();
        foreach (var item in saved["itemsIntSave"]!.AsArray())
            entries[(string)item!["key"]!] = ((int)item["value"]!, null);
        // A text entry has no number, so it gets the value that GetInt returns for a missing one.
        // Whole numbers above get a null text in the same way.
        foreach (var item in saved["itemsStringSave"]!.AsArray())
            entries[(string)item!["key"]!] = (int.MinValue, (string?)item["value"]);
        return entries;
    }

    private static Dictionary<string, (int Number, string? Text)> Entries(string file)
    {
        // Read-only keeps the copied save as it was, and without pooling the file is released as
        // soon as the connection is disposed.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, number, text FROM entries WHERE section = 'prefs'";
        using var rows = query.ExecuteReader();
        var entries = new Dictionary<string, (int, string?)>();
        // Either column may be NULL. It becomes the matching absent value, so that a number turned
        // into text, or the reverse, counts as a change.
        while (rows.Read())
            entries[rows.GetString(0)] = (
                rows.IsDBNull(1) ? int.MinValue : rows.GetInt32(1),
                rows.IsDBNull(2) ? null : rows.GetString(2)
            );
        return entries;
    }

    /// <summary>When the player was last there, so that loading pays no absence.</summary>
    private static DateTime WrittenAt(Dictionary<string, (int Number, string? Text)> stored) =>
        DateTime.FromBinary(long.Parse(stored["brixo_general_offline"].Text!, CultureInfo.InvariantCulture));
}
