/*
 * Checks the content checks themselves. The shipped content must yield no problems, while a copy
 * with known damage must yield a problem for each thing that is broken, naming the place that
 * needs it. The damage is done in a temporary copy from CopyOfContent, because the real folder is
 * shared with other tests. The sticker checks run on an album built in memory, so they need no
 * files.
 */
using Brixo.Lab;

namespace Brixo.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_has_no_problems()
    {
        var problems = ContentCheck.Run();
        // The message lists all problems, so one failing run shows everything there is to mend.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void What_is_taken_away_is_named_with_the_file_that_needs_it()
    {
        // Twelve changes follow, but fourteen problems are expected: the missing sound is named by
        // both its table and the code that plays it, and the raised quantity leaves a machine
        // without a queue and also breaks the economy's total.
        var content = CopyOfContent();
        try
        {
            File.Delete($"{content}/Maps/models/Toilet_3.glb");
            File.Delete($"{content}/Models/buses/volt.glb");
            File.Delete($"{content}/audio/receive_money.wav");
            File.Delete($"{content}/icons/passenger.svg");
            File.Delete($"{content}/icons/sticker_set_night.svg");
            // The line break before and the tab after the key pin the match to a whole key at the
            // start of a line. Without them, replacing "h" would alter words throughout the file.
            Replace($"{content}/terms/de.tsv", "\nBus Stop\t", "\nBus Halt\t");
            Replace($"{content}/terms/de.tsv", "\nUnderpass\t", "\nUnderpass\t{0} ");
            Replace($"{content}/terms/en.tsv", "\nh\t", "\nhours\t");
            Replace(
                $"{content}/Maps/GameStation1/zones/StationHall/zone.json",
                "Waypoints/platform2",
                "Waypoints/gone"
            );
            Replace($"{content}/tables/economy_1.json", "\"quantity\": 4", "\"quantity\": 5");
            Replace($"{content}/tables/tutorial.json", "Build/Button - Finish", "Build/Button - Finnish");
            Replace($"{content}/tables/hud.json", "\"Button - Loan\"", "\"Button - Lone\"");

            var problems = ContentCheck.Run(content);

            (string File, string Key)[] expected =
            [
                ("Maps/GameStation1", "model 'Toilet_3'"),
                ("tables/cards.json", "'Models/buses/volt'"),
                ("tables/audio.json", "'audio/receive_money.wav'"),
                ("GameManager.cs:", "sound 'receive_money'"),
                ("QueueTemplates.cs:", "'icons/passenger'"),
                ("tables/stickers.json: set night", "'icons/sticker_set_night'"),
                ("terms/de.tsv", "'Bus Stop' is missing"),
                ("terms/de.tsv", "'Underpass' has other placeholders"),
                ("Extensions.cs:", "'h' is not in terms/en.tsv"),
                ("Maps/GameStation1", "platforms[1]"),
                ("Maps/GameStation1", "TicketMachine 5 has no queue"),
                ("economy", "not 1650"),
                ("tables/tutorial.json", "'s button names 'Button - Finnish', which no layout makes"),
                ("tables/hud.json", "'Button - Loan' is not listed under \"right\""),
            ];
            // File and key must occur in the same problem. Further problems are allowed, as one
            // piece of damage may cause several.
            Assert.All(
                expected,
                one => Assert.Contains(problems, problem => problem.Contains(one.File) && problem.Contains(one.Key))
            );
        }
        finally
        {
            // Runs even when an assertion fails, so that no copy is left behind.
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void The_sticker_album_keeps_ids_that_a_save_can_hold_and_draws_every_level()
    {
        static StickerData Sticker(string id, int stars) => new(id, id, stars, 1f, "");
        // Each oddity is meant to break one rule: separators in ids, ids used twice, a sticker of
        // 5 stars that the pack's entries for 1 and 2 stars never draw, a bonus of 0.5, and two
        // ranges for 1 star.
        var album = new StickerAlbum
        {
            Sets =
            [
                new("mega", "", "", [Sticker("a,b", 1), Sticker("x", 2), Sticker("x", 5)], []),
                new("mega", "", "", [], []),
            ],
            Packs = [new("p|q", "", "", 3, 0.5f, [new(1, 1, 2, 1f), new(1, 0, 1, 1f), new(2, 0, 1, 1f)])],
            FirstSetBoostId = "other",
        };

        // Made into a list because it is searched once for each expected text and then counted.
        var problems = StickerCheck.Of(album).ToList();

        string[] expected =
        [
            "'p|q' must not",
            "'a,b' must not",
            "'mega' is used twice",
            "no set may be called 'mega'",
            "set mega: the sticker id 'x' is used twice",
            "no pack draws stickers of 5 stars",
            "pack p|q: a new-sticker bonus below 1",
            "pack p|q: 1 stars have more than one range",
            "the boosted set 'other' must be the first",
        ];
        Assert.All(expected, one => Assert.Contains(problems, problem => problem.Contains(one)));
        // The count rules out problems nobody expected, which the search alone would let pass.
        // Nine texts with one found twice make ten.
        Assert.Equal(expected.Length + 1, problems.Count); // "no set may be called" for both sets
    }

    /// <summary>
    /// Replaces every occurrence. If the text is not found, the file stays as it was and the test
    /// fails later, for want of the expected problem.
    /// </summary>
    private static void Replace(string file, string text, string by) =>
        File.WriteAllText(file, File.ReadAllText(file).Replace(text, by));

    /// <summary>
    /// Copies the folders below content, but no files that lie directly in it. The caller owns the
    /// new directory and has to delete it.
    /// </summary>
    private static string CopyOfContent()
    {
        var (from, to) = (
            Path.Combine(AppContext.BaseDirectory, "content"),
            Directory.CreateTempSubdirectory("brixo-").FullName
        );

        // Other tests write their fixture maps there meanwhile.
        var folders = Directory.GetDirectories(from).Where(folder => Path.GetFileName(folder) != "Fixtures");
        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            // File.Copy creates no folders. Creating one that already exists does nothing, so this
            // can run for every file.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        return to;
    }
}
