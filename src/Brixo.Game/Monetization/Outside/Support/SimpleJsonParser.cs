using System.Globalization;

namespace Brixo;

/// <summary>Pulls one field out of a JSON text without reading the whole.</summary>
public static class SimpleJsonParser
{
    /// <summary>Empty when the field is missing or its value is cut off.</summary>
    public static string ExtractFieldFromJson(string json, string fieldName)
    {
        var label = $"\"{fieldName}\":";
        var start = json.IndexOf(label, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return "";

        var value = json.AsSpan(start + label.Length).TrimStart();
        if (value is ['"', .. var quoted])
            return quoted[..Math.Max(0, quoted.IndexOf('"'))].ToString();
        return value[..Math.Max(0, value.IndexOfAny(",} "))].Trim().ToString();
    }

    public static int ExtractEventTypeFromJson(string json) =>
        ExtractFieldFromJson(json, "eventType") is { Length: > 0 } type
            ? int.Parse(type, CultureInfo.InvariantCulture)
            : -1;
}
