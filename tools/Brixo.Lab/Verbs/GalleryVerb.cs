using System.CommandLine;
using Brixo.Desktop;
using Brixo.Headless;

namespace Brixo.Lab;

/// <summary>Draws every screen and state as the window does, and checks its layout.</summary>
public sealed class GalleryVerb : Verb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly SizeOption size = new("The size of the pictures; 720x1280 by default.");
    private readonly Option<string> language = new("--language")
    {
        HelpName = "CODE",
        DefaultValueFactory = _ => Translations.English,
    };
    private readonly Option<string[]> only = new("--only")
    {
        HelpName = "PREFIX",
        Description = "Only the pictures whose names begin so.",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryVerb()
        : base("gallery", "Draws every screen, and reports faults of layout.")
    {
        Add(folder);
        Add(size);
        Add(language);
        Add(only);
    }

    protected override bool Run(ParseResult given)
    {
        var pixels = given.GetValue(size) ?? new(720, 1280);
        var options = new HeadlessOptions
        {
            ScreenSize = new Vector2(pixels.Width, pixels.Height),
            Language = given.GetRequiredValue(language),
        };
        var prefixes = given.GetValue(only) is [_, ..] chosen ? chosen : [""];
        var problems = 0;
        using var pictures = new Pictures(given.GetRequiredValue(folder));
        foreach (
            var shot in Shot.All.Where(shot =>
                prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal))
            )
        )
        {
            using var game = shot.Launch(options);
            var found = shot.Play(game);
            pictures.Take(shot.Name, game);
            found.ForEach(problem => Console.Error.WriteLine($"{shot.Name}: {problem}"));
            problems += found.Count;
        }

        Figure("pictures", pictures.Count);
        Figure("layout_problems", problems);
        return problems == 0;
    }
}
