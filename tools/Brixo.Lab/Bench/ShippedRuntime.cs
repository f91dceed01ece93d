using System.Diagnostics;
using System.Text.Json;

namespace Brixo.Lab;

/// <summary>
/// The runtime's settings that the game ships with: its collector and compiler settings change what a step costs, so
/// the lab measures with the game's own.
/// </summary>
internal static class ShippedRuntime
{
    private const string GameSettings = "brixo.runtimeconfig.json";

    /// <summary>Only these sway speed and memory; the rest, such as the program's name, may differ.</summary>
    private static readonly string[] Swaying =
    [
        "System.GC.",
        "System.Runtime.TieredPGO",
        "System.Runtime.TieredCompilation",
    ];

    private static string Folder => AppContext.BaseDirectory;

    /// <summary>Whether this process runs with the game's settings.</summary>
    public static bool IsThis() =>
        Settings()
            .All(setting =>
                string.Equals(
                    AppContext.GetData(setting.Key)?.ToString(),
                    setting.Value,
                    StringComparison.OrdinalIgnoreCase
                )
            );

    /// <summary>Runs this lab again with the game's settings, its output going where this one's goes.</summary>
    /// <returns>Its exit code.</returns>
    public static int Rerun(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "exec",
                "--runtimeconfig",
                Path.Combine(Folder, GameSettings),
                "--depsfile",
                Path.Combine(Folder, "Brixo.Lab.deps.json"),
                Path.Combine(Folder, "Brixo.Lab.dll"),
            },
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var lab = Process.Start(start)!;
        lab.WaitForExit();
        return lab.ExitCode;
    }

    private static IEnumerable<KeyValuePair<string, string>> Settings()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, GameSettings)));
        return
        [
            .. file
                .RootElement.GetProperty("runtimeOptions")
                .GetProperty("configProperties")
                .EnumerateObject()
                .Where(setting => Swaying.Any(setting.Name.StartsWith))
                .Select(setting => KeyValuePair.Create(setting.Name, setting.Value.ToString())),
        ];
    }
}
