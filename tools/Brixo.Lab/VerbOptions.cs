using System.CommandLine;

namespace Brixo.Lab;

/// <summary>The options that several verbs take, made one way so that each reads and refuses alike.</summary>
public static class VerbOptions
{
    private const int FirstSeed = 1;

    /// <summary>"--seed N": makes a run repeat; 1 when not given.</summary>
    public static Option<int> Seed() => new("--seed") { DefaultValueFactory = _ => FirstSeed };

    /// <summary>"--map NAME": an event's map, none when not given.</summary>
    public static Option<string?> Map(string description) => new("--map") { Description = description };

    /// <summary>"--trace": prints what the run does as it goes.</summary>
    public static Option<bool> Trace(string description) => new("--trace") { Description = description };

    /// <summary>An option that may be given several words at once, such as "--only Hud Fleet".</summary>
    public static Option<string[]> Many(string name, string helpName, string description) =>
        new(name)
        {
            HelpName = helpName,
            Description = description,
            AllowMultipleArgumentsPerToken = true,
        };

    /// <summary>How much of something a verb does. Zero or less is refused: the run would pass with empty figures.</summary>
    public static Option<T> Amount<T>(string name, T fallback, string? description = null)
        where T : INumber<T>
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<T>() <= T.Zero)
                result.AddError($"The option {name} needs a number above zero.");
        });
        return option;
    }
}
