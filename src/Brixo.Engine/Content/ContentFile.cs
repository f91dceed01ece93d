using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixo.Engine.Content;

/// <summary>
/// Reads authored JSON strictly into records. A constructor parameter without a default, or a <c>required</c>
/// property, must be there; an unknown or repeated field is an error. Fields are camelCase, enumerations are written
/// by name, vectors as arrays and colours as "#RRGGBB". Comments and trailing commas are allowed.
/// </summary>
public static class ContentFile
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new ColorConverter(),
        },
    };

    /// <param name="key">The path below the content folder, such as "tables/cards.json".</param>
    /// <exception cref="ContentException">The file is missing or does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(string key) => Parse<T>(ReadText(key), key);

    public static string ReadText(string key)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Runtime.Current.Host.ContentFolder, key));
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            throw new ContentException(key, "the file is missing or cannot be read.", failure);
        }
    }

    /// <param name="file">What an error calls the text.</param>
    public static T Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new ContentException(file, "it holds nothing.");
        }
        catch (JsonException failure)
        {
            var problem = failure.Message.Split(" Path: ")[0];
            throw new ContentException(file, $"line {failure.LineNumber + 1}, {failure.Path}: {problem}", failure);
        }
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ReadOnlyConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var numbers = new List<float>();
            var isArray = reader.TokenType == JsonTokenType.StartArray;
            while (isArray && reader.Read() && reader.TokenType == JsonTokenType.Number)
                numbers.Add(reader.GetSingle());

            return reader.TokenType == JsonTokenType.EndArray && numbers.Count == count
                ? make([.. numbers])
                : throw new JsonException($"Expected an array of {count} numbers.");
        }
    }

    private sealed class ColorConverter : ReadOnlyConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected #RRGGBB.");
    }
}
