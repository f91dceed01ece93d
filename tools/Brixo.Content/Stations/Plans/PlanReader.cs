/*
 * Turns the JSON text of one station plan into a StationPlan, or fails with a PlanException that
 * names the file and a JSON path. Read deserializes with the strict Options, spreads the plan's
 * dressing over its rooms, then asks PlanRules for problems. The nested NumberList converter reads
 * points and areas from plain number lists.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixo.Content.Stations.Plans;

/// <summary>Reads a plan strictly. Points are [x, z] and areas [west, south, east, north].</summary>
public static class PlanReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumberList<Vector2>(2, n => new(n[0], n[1])),
            new NumberList<Area>(4, n => new(n[0], n[1], n[2], n[3])),
        },
    };

    public static StationPlan Read(string file, string json)
    {
        StationPlan plan;
        try
        {
            plan =
                JsonSerializer.Deserialize<StationPlan>(json, Options) ?? throw new JsonException("The plan is empty.");
        }
        catch (JsonException error)
        {
            throw new PlanException(file, error.Path ?? "$", error.Message);
        }

        // Replaces whatever dressing a room has with the plan's, so RoomPlan.Dressing can be read
        // without the plan at hand.
        plan = plan with { Rooms = [.. plan.Rooms.Select(room => room with { Dressing = plan.Dressing })] };
        // Problems is lazy, so the throw at the first one ends the check and later rules don't
        // run.
        foreach (var (place, problem) in PlanRules.Problems(plan))
            throw new PlanException(file, place, problem);
        return plan;
    }

    private sealed class NumberList<T>(int count, Func<float[], T> create) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var list = JsonElement.ParseValue(ref reader);
            // The length is checked before create indexes the array, so [1, 2, 3] for a point is
            // refused here.
            if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() != count)
                throw new JsonException($"Expected a list of {count} numbers.");
            return create([.. list.EnumerateArray().Select(number => number.GetSingle())]);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Plans are written by hand.");
    }
}
