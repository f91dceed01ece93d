using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Brixo.Lab;

/// <summary>Reads what a game in another process leaves in its data folder.</summary>
internal static partial class GameRecords
{
    /// <summary>Levels, claimed missions and the tutorial's state, each as "key = number".</summary>
    public static HashSet<string> ProgressIn(string dataFolder)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "save.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var save = new SqliteConnection(address.ToString());
        save.Open();
        using var query = save.CreateCommand();
        query.CommandText = """
            SELECT key || ' = ' || number FROM entries
            WHERE key GLOB 'brixo_upgrade_*_level' OR key GLOB 'brixo_missions_*_claimed' OR key GLOB 'brixo_tutorial_*'
            """;
        using var rows = query.ExecuteReader();
        var progress = new HashSet<string>();
        while (rows.Read())
            progress.Add(rows.GetString(0));
        return progress;
    }

    /// <summary>Empty until the game has written a line.</summary>
    public static string LogIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", "brixo.log");
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>The place of the last tutorial step that a log tells of; null for none.</summary>
    public static int? TutorialStepIn(string log) =>
        LastStep().Match(log) is { Success: true } line
            ? int.Parse(line.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex(@"Show tutorial step (\d+)\r?\n", RegexOptions.RightToLeft)]
    private static partial Regex LastStep();
}
