using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixo.Maps.Format;

/// <summary>Reads the JSON files of a map. Keys that the game does not know are left to the map's author.</summary>
internal static class MapJson
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
        },
    };

    /// <exception cref="JsonException">The text is not JSON of that shape; the message names the path.</exception>
    public static T Parse<T>(string text, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            throw new JsonException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>The member of exactly that name. Numbers and lists, which the framework would take, are no names.</summary>
    public static T? Member<T>(string? name)
        where T : struct, Enum => name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    /// <summary>For optional parts of a file, where a value of the wrong kind counts as none.</summary>
    public static T[] ArrayOrEmpty<T>(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? value.Deserialize<T[]>(Options)! : [];

    /// <inheritdoc cref="ArrayOrEmpty{T}"/>
    public static T? ObjectOrNull<T>(this JsonElement value)
        where T : class => value.ValueKind == JsonValueKind.Object ? value.Deserialize<T>(Options) : null;

    /// <summary>Reads a vector from an array of numbers, and null as zero.</summary>
    private sealed class NumbersConverter<T>(int count, Func<float[], T> make) : JsonConverter<T>
        where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (JsonSerializer.Deserialize<float[]>(ref reader, options) is not { } numbers)
                return default;
            return numbers.Length >= count && Array.TrueForAll(numbers, float.IsFinite)
                ? make(numbers)
                : throw new JsonException($"An array needs {count} finite numbers.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Maps are only read.");
    }
}
