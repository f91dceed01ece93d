/*
 * Turns the program's arguments into the options for one run and returns the exit code. Run
 * declares the options with their own parsing and checks, then parses the arguments. Only when
 * that finds no error can the command's action call play; otherwise the first message goes to the
 * error writer and play is not called.
 */
using System.CommandLine;
using System.Globalization;
using System.Numerics;

namespace Brixo.Desktop;

/// <param name="Size">Null for the size that the window last had.</param>
internal sealed record LaunchOptions(string DataFolder, Size? Size, int Seed);

internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet; otherwise it
    /// would come back empty and this path would be relative.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, its backups and the logs.",
            HelpName = "DIR",
        };
        // An empty name is not null, so the action's fallback to the default folder would let it
        // through.
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("The option --data-dir needs the name of a folder.");
        });
        var size = new SizeOption("The window's size, such as 540x960.");
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat from run to run.", HelpName = "N" };
        seed.CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return number;
            // BigInteger only tells two mistakes apart: 3000000000 is whole but above 2147483647,
            // while 1.5 is not whole.
            result.AddError(
                BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
                    ? $"The seed '{text}' is too large: it must lie from {int.MinValue} to {int.MaxValue}."
                    : $"The seed '{text}' is not a whole number."
            );
            return null;
        };

        var command = new RootCommand("Brixo: build and run a bus station.") { dataFolder, size, seed };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(dataFolder) ?? DefaultDataFolder,
                    given.GetValue(size),
                    given.GetValue(seed) ?? Random.Shared.Next()
                )
            )
        );

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();

        errors.WriteLine(first.Message);
        return BadUsage;
    }
}
