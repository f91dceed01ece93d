using System.Reflection;
using System.Text.RegularExpressions;
using Brixo.Headless;

namespace Brixo.Lab.Checks;

/// <summary>The keys of the save that a complete station makes, each with the save that its feature means it for.</summary>
internal static partial class SavedKeyList
{
    /// <summary>One line for each shape of key: ids of numbers are written as #, so a family of keys is one line.</summary>
    /// <param name="problems">Gets whatever the game logs as an error, such as a key whose name puts it in the other save.</param>
    public static IEnumerable<string> Lines(List<string> problems)
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        // Every section makes its own keys as it is first used.
        foreach (var section in typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Static))
            _ = section.GetValue(null);
        problems.AddRange(game.Log.TakeErrors().Select(error => $"saved keys: {error.Split('\n')[0]}"));
        return SavedKeys
            .Made.Select(key => $"key {Digits().Replace(key.Key, "#")} {key.Value.ToString().ToLowerInvariant()}")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
