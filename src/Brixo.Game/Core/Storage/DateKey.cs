using System.Globalization;

namespace Brixo.Core;

/// <summary>A date, stored as the decimal text of <see cref="DateTime.ToBinary"/>.</summary>
public sealed class DateKey(SaveScope scope, string name, DateKey.Missing missing = DateKey.Missing.Minimum)
    : ParsedKey<DateTime>(scope, name)
{
    /// <summary>What a missing date reads as.</summary>
    public enum Missing
    {
        Minimum,

        /// <summary>The game's time at the moment of reading.</summary>
        Now,
    }

    public DateTime Get() => Find() ?? (missing == Missing.Now ? PlayerData.GetCurrentDateTime() : DateTime.MinValue);

    protected override DateTime? Parse(string stored)
    {
        if (!long.TryParse(stored, CultureInfo.InvariantCulture, out var binary))
            return null;

        try
        {
            var date = DateTime.FromBinary(binary);
            return date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    protected override string Print(DateTime newValue) => newValue.ToBinary().ToString(CultureInfo.InvariantCulture);
}
