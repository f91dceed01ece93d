/*
 * Plays each chosen shot in a game of its own, for every size and language asked for, and saves a
 * picture of it. The shot's own findings and those of TextSizes go to standard error and into one
 * count, and a single finding fails the verb. The smallest text of each kind is kept over the
 * whole run and printed at the end.
 */
using System.CommandLine;
using Brixo.Desktop;
using Brixo.Headless;
using Size = System.Drawing.Size;

namespace Brixo.Lab.Verbs;

/// <summary>Draws every screen and state as the window does, and checks its layout and the size of its text.</summary>
public sealed class GalleryVerb : Verb
{
    /// <summary>The upright window, then the landscape ones: a laptop's and a desktop monitor's.</summary>
    private static readonly Size[] Sizes = [new(720, 1280), new(1280, 720), new(1920, 1080)];

    /// <summary>English, then the language with the longest words and the one with the tallest glyphs.</summary>
    private static readonly string[] Languages = [Translations.English, "ru", "ja"];

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly SizeOption size = new(
        "Only this size; else 720x1280 in DIR, and 1280x720 and 1920x1080 in folders of DIR named for them."
    );
    private readonly Option<string[]> language = VerbOptions.Many(
        "--language",
        "CODE",
        "Only these languages; else English, Russian and Japanese, each but English in a folder of its own."
    );
    private readonly Option<string[]> only = VerbOptions.Many(
        "--only",
        "PREFIX",
        "Only the pictures whose names begin so."
    );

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
        Size[] sizes = given.GetValue(size) is { } chosenSize ? [chosenSize] : Sizes;
        // An option that is absent or has no words fails the pattern [_, ..], which needs at least
        // one element, so the defaults apply.
        var languages = given.GetValue(language) is [_, ..] chosenLanguages ? chosenLanguages : Languages;
        var prefixes = given.GetValue(only) is [_, ..] chosen ? chosen : [""];
        var shots = Shot
            .All.Where(shot => prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        var (problems, pictures) = (0, 0);
        var smallest = new Dictionary<TextSizes.Type, float>();
        foreach (var pixels in sizes)
        {
            foreach (var code in languages)
            {
                var where = FolderFor(given.GetRequiredValue(folder), pixels, code, sizes, languages);
                var options = new HeadlessOptions
                {
                    ScreenSize = new Vector2(pixels.Width, pixels.Height),
                    Language = code,
                };
                Console.Error.WriteLine(
                    $"gallery: {shots.Count} pictures at {pixels.Width}x{pixels.Height} in '{code}'"
                );
                using var taken = new Pictures(where);
                foreach (var shot in shots)
                {
                    // Closed at the end of each turn, before the next shot launches its own.
                    using var game = shot.Launch(options);
                    var found = shot.Play(game);
                    // Text is measured only where Apply accepts the screen size; its problems then
                    // join the shot's own and count alike.
                    if (TextSizes.Apply(options.ScreenSize))
                    {
                        found.AddRange(TextSizes.Problems());
                        foreach (var kind in Enum.GetValues<TextSizes.Type>())
                        {
                            // The fallback is the reading itself, since a missing kind would
                            // otherwise read as 0 and stay the minimum. Readings of 14 and then 11
                            // leave 14, then 11.
                            if (TextSizes.Smallest(kind) is { } least)
                                smallest[kind] = Math.Min(smallest.GetValueOrDefault(kind, least), least);
                        }
                    }

                    taken.Take(shot.Name, game);
                    // Named only when there is more than one combination: the defaults make 3 x 3
                    // = 9, one size with one language makes 1.
                    var place =
                        sizes.Length * languages.Length > 1 ? $" at {pixels.Width}x{pixels.Height} in '{code}'" : "";
                    found.ForEach(problem => Console.Error.WriteLine($"{shot.Name}{place}: {problem}"));
                    problems += found.Count;
                }

                pictures += taken.Count;
            }
        }

        Figure("pictures", pictures);
        Figure("layout_problems", problems);
        // A kind that was never measured has no entry, and so prints no figure.
        foreach (var (kind, least) in smallest)
            Figure($"smallest_{kind.ToString().ToLowerInvariant()}_px", least);
        return problems == 0;
    }

    /// <summary>The first size and language in DIR itself, as a single one is; the others each in a folder below it.</summary>
    private static string FolderFor(string root, Size pixels, string code, Size[] sizes, string[] languages)
    {
        // Compares with the chosen lists, not the defaults. By default Russian at 720x1280 goes to
        // DIR/720x1280/ru; with "--language ru" it comes first and goes to DIR itself.
        if (pixels == sizes[0] && code == languages[0])
            return root;
        return Path.Combine(root, $"{pixels.Width}x{pixels.Height}", code);
    }
}
