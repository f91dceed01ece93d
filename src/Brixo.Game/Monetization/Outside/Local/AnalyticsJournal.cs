/*
 * Turns each analytics record into one JSON line and appends it to a size-capped file. Append
 * serializes the record, has Redact blank the secret fields, puts the common fields in front, and
 * passes the line to Write. Appended is raised last, even when the file could not be written.
 * During a run of file faults only the first is logged, until a write succeeds and resets the
 * shared flag.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brixo;

/// <summary>Where the local reporting services' records end: one JSON line each, in one capped file. Nothing leaves the machine.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>At this size the older half is dropped.</summary>
    public const int MaxBytes = 512 * 1024;

    [ProcessWide]
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Raised with each record as its service received it, secrets included.</summary>
    public static Signal<AnalyticsRecord> Appended => Shared<State>.Value.Appended;

    public static void Append(AnalyticsRecord record)
    {
        // Serializes by the run-time type, because the declared base type would not bring along
        // the properties of the derived record.
        var line = JsonSerializer.SerializeToNode(record, record.GetType(), Json)!.AsObject();
        Redact(line);
        // Each insert at 0 pushes the earlier ones back, so the finished line begins with time,
        // local, sink, kind.
        line.Insert(0, "kind", record.GetType().Name);
        // The record's own sink field has to go first, as a JsonObject refuses to insert a key it
        // already has.
        line.Remove("sink");
        line.Insert(0, "sink", record.Sink);
        line.Insert(0, "local", true);
        line.Insert(0, "time", Clock.UtcNow);
        Write(line.ToJsonString(Json));
        Appended.Raise(record);
    }

    private static void Redact(JsonObject fields)
    {
        // Loops over a copy, because replacing a value would disturb an enumeration of the object
        // itself.
        foreach (var (key, value) in fields.ToArray())
        {
            // Only the last snake-case word counts: "push_token" is redacted, "token_count" is
            // not.
            if (key.Split('_')[^1] is "token" or "receipt" or "signature")
                fields[key] = "[redacted]";
            else if (value is JsonObject inner)
                Redact(inner);
        }
    }

    private static void Write(string line)
    {
        var state = Shared<State>.Value;
        var file = new FileInfo(Files.InDataFolder(FileName));
        try
        {
            if (file.Exists && file.Length + line.Length >= MaxBytes)
            {
                var text = File.ReadAllText(file.FullName);
                // Keeps about the last 262,144 characters, and starts after the next line break so
                // that the first line kept is a whole one.
                Files.Replace(file.FullName, text[(text.IndexOf('\n', Math.Max(0, text.Length - MaxBytes / 2)) + 1)..]);
            }

            Files.Append(file.FullName, line + "\n");
            state.IsFailing = false;
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            if (!state.IsFailing)
                Log.Warning("[Analytics] Events are being dropped: " + failure.Message);
            state.IsFailing = true;
        }
    }

    private sealed class State
    {
        public Signal<AnalyticsRecord> Appended { get; } = new();
        public bool IsFailing { get; set; }
    }
}
