using System.Globalization;

namespace Brixo.Core;

/// <summary>A whole number of any size, stored as decimal text; 0 when missing.</summary>
public sealed class AmountKey(SaveScope scope, string name) : ParsedKey<BigInteger>(scope, name)
{
    public BigInteger Get() => Find() ?? BigInteger.Zero;

    protected override BigInteger? Parse(string stored) =>
        BigInteger.TryParse(stored, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    protected override string Print(BigInteger newValue) => newValue.ToString(CultureInfo.InvariantCulture);
}
