using System.Globalization;

namespace Brixo.Core;

/// <summary>Amounts and durations as every screen shows them, whatever the system's culture; and small draws.</summary>
public static class Extensions
{
    private const int Minute = 60;
    private const int Hour = 3600;

    /// <summary>As 1,234,567.</summary>
    public static string Format(this int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string Format(this long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string Format(this BigInteger value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>At most two decimals, and no grouping.</summary>
    public static string Format(this float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The two largest units, as "1h 30m" or "1m 30s". Exactly one hour is still "60m".</summary>
    public static string FormatTime(this int seconds) =>
        seconds switch
        {
            > Hour when seconds % Hour == 0 => Units(seconds / Hour, "h"),
            > Hour => $"{Units(seconds / Hour, "h")} {Units(seconds % Hour / Minute, "m")}",
            < Minute => Units(seconds, "s"),
            _ when seconds % Minute == 0 => Units(seconds / Minute, "m"),
            _ => $"{Units(seconds / Minute, "m")} {Units(seconds % Minute, "s")}",
        };

    public static bool RandomBoolean() => Dice.Range(0, 2) == 1;

    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var j = Dice.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>White outside the palette.</summary>
    internal static Color ColorAt(this ReadOnlySpan<uint> palette, int index) =>
        (uint)index < palette.Length ? Color.Hex(palette[index]) : Color.White;

    private static string Units(int count, string term) =>
        count.ToString(CultureInfo.InvariantCulture) + Translations.Get(term);
}
