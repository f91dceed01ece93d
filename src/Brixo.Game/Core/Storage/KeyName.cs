using System.Globalization;

namespace Brixo.Core;

public static class KeyName
{
    /// <summary>Fills in a key the same way under every culture, with enumeration members in lower case.</summary>
    public static string Of(FormattableString key) =>
        string.Format(
            CultureInfo.InvariantCulture,
            key.Format,
            Array.ConvertAll(
                key.GetArguments(),
                part => part is Enum member ? member.ToString().ToLowerInvariant() : part
            )
        );
}
