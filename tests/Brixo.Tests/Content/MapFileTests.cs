using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brixo.Content;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;

namespace Brixo.Tests;

/// <summary>
/// The content tool writes map files from anonymous objects and the game reads them into records, so a field renamed
/// on either side still compiles. Each file kind is written here by the tool and read back by the game's own reader,
/// made strict: a field that the reader does not know, or one that it needs and is not written, fails.
/// </summary>
public sealed class MapFileTests : IDisposable
{
    private static readonly Assembly Game = typeof(StationContents).Assembly;
    private static readonly JsonNamingPolicy Names = JsonNamingPolicy.SnakeCaseLower;

    /// <summary>The game's options, with unknown fields refused, which it otherwise leaves to a map's author.</summary>
    private static readonly JsonSerializerOptions Strict = new(
        (JsonSerializerOptions)
            GameType("MapJson").GetField("Options", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!
    )
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Members that the records keep as raw JSON, and what the game reads each as when it uses it. A member missing
    /// here fails the test, so that a new one is checked too.
    /// </summary>
    private static readonly Dictionary<string, Type?> LooseMembers = new()
    {
        ["ZoneFile+GeneratedEntry.Front"] = GameType("ZoneFile+Front"),
        ["ZoneFile+Front.Road"] = GameType("RectEntry"),
        ["ZoneFile+Front.Crossings"] = GameType("RectEntry").MakeArrayType(),
        ["ZoneFile+Front.Crossing"] = GameType("RectEntry"),
        ["MapFile+NightEntry.Lights"] = GameType("MapFile+Light").MakeArrayType(),
        ["MapFile+NightEntry.Glows"] = GameType("MapFile+Glow").MakeArrayType(),
        ["MapFile.Palette"] = typeof(float[]),
        // Field names of the zone's controller, each to one object id or to a list of them.
        ["ZoneFile+ControllerEntry.Links"] = null,
        ["ElementFile+Queue.Links"] = null,
    };

    private readonly string folder = Directory.CreateTempSubdirectory("brixo-maps-").FullName;

    public MapFileTests()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Lettering.UseFont(Path.Combine(content, "fonts", "Inter-700.ttf"));
        SignText.UseTerms(Path.Combine(content, "terms"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("GameStation1")]
    [InlineData("GameStation2")]
    [InlineData("halloween")]
    public void Every_file_that_the_content_tool_writes_for_a_map_reads_back_with_every_field_known(string plan)
    {
        StationGenerator.Generate(
            new ContentFolders(AppContext.BaseDirectory, folder),
            Path.Combine(AppContext.BaseDirectory, "plans", plan + ".json")
        );
        var map = new WrittenMap(Path.Combine(folder, "Maps", plan));

        var mapFile = map.Read("map.json", "MapFile");
        foreach (var zoneFile in Files(mapFile, "Zones"))
        {
            var zone = map.Read(zoneFile, "ZoneFile");
            map.Read(Beside(zoneFile, (string)Member(zone, "Navigation")!), "NavigationFile");
            foreach (var elementFile in Files(zone, "Elements"))
                map.Read(Beside(zoneFile, elementFile), "ElementFile", "ElementFile+Heading");
        }

        map.Read("home.json", "HomeFile");
        map.Read("roads.json", "RoadsFile");
        map.Read("traffic.json", "TrafficFile");
        Assert.Empty(map.Unread());
    }

    /// <summary>A file that another names lies in that one's folder.</summary>
    private static string Beside(string namedBy, string file) => namedBy[..(namedBy.LastIndexOf('/') + 1)] + file;

    private static IEnumerable<string> Files(object file, string list) =>
        ((IEnumerable)Member(file, list)!).Cast<object>().Select(entry => (string)Member(entry, "File")!);

    private static object? Member(object owner, string name) => owner.GetType().GetProperty(name)!.GetValue(owner);

    private static Type GameType(string name) =>
        Game.GetTypes().Single(type => type.FullName!.EndsWith("." + name, StringComparison.Ordinal));

    /// <summary>The fields of a record, as a file spells them.</summary>
    private static HashSet<string> FieldsOf(Type record) =>
        [.. record.GetConstructors().Single().GetParameters().Select(parameter => Names.ConvertName(parameter.Name!))];

    /// <summary>Goes through what was read, and reads the raw JSON in it as the game does when it uses it.</summary>
    private static void ReadLoose(object? value, string path)
    {
        switch (value)
        {
            case null or string:
                return;
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                    ReadLoose(entry.Value, $"{path}.{entry.Key}");
                return;
            case IEnumerable items:
                foreach (var (i, item) in items.Cast<object?>().Index())
                    ReadLoose(item, $"{path}[{i}]");
                return;
        }

        var type = value.GetType();
        if (type.Assembly != Game)
            return;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var member = property.GetValue(value);
            var where = $"{path}.{Names.ConvertName(property.Name)}";
            if (member is JsonElement element)
                ReadRaw(element, LooseMember(type, property), where);
            else if (member is IDictionary<string, JsonElement> raw)
            {
                var readAs = LooseMember(type, property);
                foreach (var (key, entry) in raw)
                    ReadRaw(entry, readAs, $"{where}.{key}");
            }
            else
                ReadLoose(member, where);
        }
    }

    private static Type? LooseMember(Type record, PropertyInfo property)
    {
        var key = $"{record.FullName![(record.Namespace!.Length + 1)..]}.{property.Name}";
        Assert.True(LooseMembers.TryGetValue(key, out var readAs), $"{key} is raw JSON that this test cannot read.");
        return readAs;
    }

    /// <param name="readAs">Null for links: an object of ids, or of lists of ids.</param>
    private static void ReadRaw(JsonElement element, Type? readAs, string where)
    {
        if (element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
            return;
        if (readAs is not null)
        {
            ReadLoose(Deserialize(element.GetRawText(), readAs, where), where);
            return;
        }

        Assert.True(element.ValueKind == JsonValueKind.Object, $"{where} is no object of links.");
        foreach (var link in element.EnumerateObject())
        {
            JsonElement[] ids =
                link.Value.ValueKind == JsonValueKind.Array ? [.. link.Value.EnumerateArray()] : [link.Value];
            Assert.True(
                ids.All(id => id.ValueKind is JsonValueKind.String or JsonValueKind.Null),
                $"{where}.{link.Name} names no object."
            );
        }
    }

    private static object Deserialize(string text, Type type, string where)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, Strict) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            throw new Xunit.Sdk.XunitException($"{where} as {type.Name}: {error.Message}");
        }
    }

    /// <summary>A map folder as the content tool wrote it, and which of its files have been read.</summary>
    private sealed class WrittenMap(string root)
    {
        private readonly HashSet<string> read = [];

        /// <summary>
        /// Reads a file as each of its records. A field that one record leaves to another that the game reads the
        /// same file as is not unknown to it.
        /// </summary>
        public object Read(string file, params string[] records)
        {
            read.Add(file);
            var text = File.ReadAllText(Path.Combine(root, file));
            var types = records.Select(GameType).ToArray();
            object? first = null;
            foreach (var type in types)
            {
                var others = types
                    .Where(other => other != type)
                    .SelectMany(FieldsOf)
                    .Except(FieldsOf(type))
                    .ToHashSet();
                var fields = JsonNode.Parse(text)!.AsObject();
                foreach (var name in others)
                    fields.Remove(name);
                var value = Deserialize(fields.ToJsonString(), type, file);
                ReadLoose(value, file);
                first ??= value;
            }

            return first!;
        }

        public IEnumerable<string> Unread() =>
            Directory
                .GetFiles(root, "*.json", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Where(file => !read.Contains(file));
    }
}
