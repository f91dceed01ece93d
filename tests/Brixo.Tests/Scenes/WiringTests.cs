/*
 * Reads the game's source as syntax trees and counts, per file and kind, the places where code
 * reaches for something itself. Walk feeds each file to UsesIn, which sorts nodes with KindOf, and
 * the first test compares the counts with those of Ratchet and Exceptions added together. The
 * counts must match exactly, so a use removed calls for a lower list just as a use added fails.
 * The other two tests run UsesIn on short snippets to show that the sorting itself works.
 */
using System.Globalization;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brixo.Tests;

/// <summary>
/// A feature says what it uses in its <c>Mount</c>, so its code finds nothing by itself: no <c>X.Instance</c>, no
/// <c>Stage.Find</c>, no <c>Other&lt;T&gt;</c> and no saved section of another feature. The uses that are left are
/// listed per file in <c>AmbientReach.txt</c>, which may only shrink.
/// </summary>
public sealed class WiringTests
{
    /// <summary>The shared base (the save, the hub, boot and its services) is what features are handed.</summary>
    private const string SharedBase = "Core/";

    /// <summary>What the player and the station own as a whole: money and rank, levels, buses, cities, timetable.</summary>
    private static readonly string[] SharedSections = ["General", "Upgrade", "Cards", "Cities", "Schedule"];

    /// <summary>The folder of each section that one feature owns.</summary>
    private static readonly Dictionary<string, string> SectionOwners = new()
    {
        ["Missions"] = "Progression/Missions/",
        ["Rewards"] = "Progression/Rewards/",
        ["Settings"] = "UI/Settings/",
        ["IAP"] = "Monetization/Purchases/",
        ["Stickers"] = "Progression/Stickers/",
        ["DailyBonus"] = "Progression/DailyBonus/",
        ["DailyTasks"] = "Progression/DailyTasks/",
        ["PiggyBank"] = "Monetization/PiggyBank/",
        ["Offers"] = "Monetization/Offers/",
    };

    /// <summary>Uses that stay, each with its reason: file, kind and count.</summary>
    private static readonly (string File, string Kind, int Count, string Reason)[] Exceptions =
    [
        ("Scenes/StationInterface.cs", "instance", 1, "the assembly hands the boot's services on"),
        ("Scenes/SplashScene.cs", "instance", 1, "the boot outlives its scene: a later splash takes the one started"),
        ("UI/Tutorial/Manager.cs", "find", 1, "a lesson locks every button of the scene, whoever made it"),
        ("UI/Tutorial/Guidance/ScenePath.cs", "find", 1, "the lessons' table names what they point at by its path"),
        ("Maps/MapLoader.cs", "instance", 1, "a map loaded into a running scene is built on that scene's hub"),
        ("Maps/Wiring/RuntimeFields.cs", "instance", 1, "reflection's BindingFlags.Instance, which is no singleton"),
        ("Maps/Routing/SceneRouter.cs", "find", 1, "leaving lands every popup of the scene that goes, whoever made it"),
        (
            "Station/Clock/ScheduleManager.cs",
            "instance",
            1,
            "the static form that places a bus for a caller with no hub to hand, as the clock's tests"
        ),
        ("Station/People/Crowd.cs", "find", 1, "a passenger made outside a zone joins the zones' crowd, found by name"),
        (
            "DevTools/BotsFeature.cs",
            "save:Missions",
            1,
            "the autoplay bot reads each slot's mission as its player would see it"
        ),
    ];

    /// <summary>
    /// Compares in both directions. With 2 listed, 3 found fails as grown and 1 found fails as
    /// shrunk; a pair that is missing on either side counts as 0.
    /// </summary>
    [Fact]
    public void Features_find_nothing_beyond_the_listed_uses()
    {
        var found = Walk().CountBy(use => (use.File, use.Kind)).ToDictionary();
        // A file and kind listed twice in the text file makes ToDictionary throw, so each pair
        // gets one line there.
        var allowed = Ratchet().ToDictionary(entry => (entry.File, entry.Kind), entry => entry.Count);
        // Exceptions are added to the listed count instead of replacing it, so a file may have
        // both.
        foreach (var (file, kind, count, _) in Exceptions)
            allowed[(file, kind)] = allowed.GetValueOrDefault((file, kind)) + count;

        var grown = found
            .Where(use => use.Value > allowed.GetValueOrDefault(use.Key))
            .Select(use =>
                $"{use.Key.File}: {use.Value} of {use.Key.Kind}, where {allowed.GetValueOrDefault(use.Key)} are listed"
            )
            .ToList();
        Assert.True(grown.Count == 0, "Hand these in through Mount instead:\n" + string.Join('\n', grown));
        var shrunk = allowed
            .Where(entry => entry.Value > found.GetValueOrDefault(entry.Key))
            .Select(entry => $"{entry.Key.File} {entry.Key.Kind} {found.GetValueOrDefault(entry.Key)}")
            .ToList();
        Assert.True(shrunk.Count == 0, "Fewer uses are left; lower the list to:\n" + string.Join('\n', shrunk));
    }

    /// <summary>
    /// The snippet holds one use of each kind beside three that must not count: the class's own
    /// singleton, the shared General section, and Offers, which belongs to the folder of the path
    /// given below.
    /// </summary>
    [Fact]
    public void The_walk_sees_each_kind_of_reach_and_leaves_a_class_its_own()
    {
        const string code = """
            class Pager
            {
                public static Pager Instance => Singleton<Pager>.Instance;
                void Open()
                {
                    GameEvents.Instance.Paged();
                    Stage.FindAll<Pager>();
                    Other<Help>().Open();
                    _ = PlayerData.Settings.Music + PlayerData.General.Money + PlayerData.Offers.Seen;
                }
            }
            """;

        // The path is only compared with the owners' folders; no such file is read.
        var kinds = UsesIn(CSharpSyntaxTree.ParseText(code), "Monetization/Offers/Pager.cs").Select(use => use.Kind);

        Assert.Equal(["instance", "find", "other", "save:Settings"], kinds);
    }

    /// <summary>
    /// Here the path lies in the settings folder, so Offers belongs to another feature, while
    /// General is shared and stays out.
    /// </summary>
    [Fact]
    public void A_section_handed_on_through_the_context_is_still_another_feature_s()
    {
        const string code =
            "class Pager { void Open(StationContext station) => _ = station.Save.Offers.Seen + station.Save.General.Money; }";

        var kinds = UsesIn(CSharpSyntaxTree.ParseText(code), "UI/Settings/Pager.cs").Select(use => use.Kind);

        Assert.Equal(["save:Offers"], kinds);
    }

    /// <summary>
    /// Yields the uses in all source files outside the shared base and the top-level build folders.
    /// </summary>
    private static IEnumerable<Use> Walk()
    {
        // The source folder is written into the test assembly as metadata under "GameSource";
        // Single throws if it is missing or given twice.
        var folder = typeof(WiringTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "GameSource")
            .Value!;
        // Paths are made relative and given forward slashes, so that they match the lists and the
        // owners' folders on each platform.
        return Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(file =>
                file.Split('/')[0] is not ("bin" or "obj") && !file.StartsWith(SharedBase, StringComparison.Ordinal)
            )
            .SelectMany(file => UsesIn(CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(folder, file))), file));
    }

    /// <summary>
    /// Works on names alone, without resolving types, so anything spelled like one of these uses
    /// counts; that is why BindingFlags.Instance needs its exception. Comments and strings hold no
    /// such nodes and are not counted.
    /// </summary>
    private static IEnumerable<Use> UsesIn(SyntaxTree tree, string file)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            // A node gives one use at most. Other is matched only when called by its bare name, as
            // in Other<Help>(), not through another object.
            var kind = node switch
            {
                MemberAccessExpressionSyntax access => KindOf(access, file),
                InvocationExpressionSyntax { Expression: GenericNameSyntax { Identifier.Text: "Other" } } => "other",
                _ => null,
            };
            if (kind is not null)
                yield return new Use(file, kind);
        }
    }

    /// <summary>
    /// Sorts one member access, or returns null when it is no reach. In PlayerData.Settings.Music
    /// only the inner PlayerData.Settings counts, because the outer access has no save root as its
    /// target.
    /// </summary>
    private static string? KindOf(MemberAccessExpressionSyntax access, string file)
    {
        var (target, member) = (access.Expression, access.Name.Identifier.Text);
        if (member == "Instance")
            return IsOwnSingleton(access, target) ? null : "instance";
        // The prefix covers FindAll and the like as well as Find.
        if (
            target is IdentifierNameSyntax { Identifier.Text: "Stage" }
            && member.StartsWith("Find", StringComparison.Ordinal)
        )
            return "find";
        if (!IsSave(target) || SharedSections.Contains(member))
            return null;

        // Reading a section is free within its owner's folder. A section in neither table is not
        // counted, so a new one has to be added to SectionOwners to be watched.
        return SectionOwners.TryGetValue(member, out var owner) && !file.StartsWith(owner, StringComparison.Ordinal)
            ? "save:" + member
            : null;
    }

    /// <summary>The save's root, reached statically or as handed on: <c>PlayerData.X</c>, <c>station.Save.X</c>.</summary>
    private static bool IsSave(ExpressionSyntax target) =>
        target
            is IdentifierNameSyntax { Identifier.Text: "PlayerData" }
                or MemberAccessExpressionSyntax { Name.Identifier.Text: "Save" };

    /// <summary>A class that keeps its own singleton, as in <c>Singleton&lt;Pager&gt;.Instance = this</c>.</summary>
    private static bool IsOwnSingleton(SyntaxNode access, ExpressionSyntax target)
    {
        // Singleton<Pager>.Instance is about Pager, so the type argument is compared, not the name
        // Singleton.
        var named = target switch
        {
            GenericNameSyntax { Identifier.Text: "Singleton" } generic => generic.TypeArgumentList.Arguments[0],
            _ => target,
        };
        // Keeps the last part of a dotted name, so that Popups.Pager still matches the class
        // Pager.
        var name = named.ToString().Split('.')[^1];
        // All enclosing types are tried, so a nested class may use the singleton of the class
        // around it.
        return access.Ancestors().OfType<TypeDeclarationSyntax>().Any(type => type.Identifier.Text == name);
    }

    /// <summary>
    /// Reads the embedded list, one use per line as file, kind and count with spaces between, so a
    /// path must contain none. Empty lines and those starting with "#" are skipped.
    /// </summary>
    private static IEnumerable<(string File, string Kind, int Count)> Ratchet()
    {
        using var stream = typeof(WiringTests).Assembly.GetManifestResourceStream("AmbientReach.txt")!;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            yield return (fields[0], fields[1], int.Parse(fields[2], CultureInfo.InvariantCulture));
        }
    }

    private sealed record Use(string File, string Kind);
}
