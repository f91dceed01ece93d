using System.CommandLine;
using System.Globalization;

namespace Brixo.Lab;

/// <summary>One job of the lab. Its constructor adds its arguments and options.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) =>
        SetAction(given =>
        {
            using var told = Progress.Start(name);
            return Run(given) ? 0 : 1;
        });

    /// <summary>Prints a "name value" line, for scripts to read.</summary>
    internal static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    /// <returns>False when the game misbehaved; never because it was slow.</returns>
    protected abstract bool Run(ParseResult given);
}
