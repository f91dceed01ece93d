/*
 * Defines an option that reads a window size and reports a malformed or out-of-range one as a
 * parse error. Its parser splits the text at the x and passes both halves to Side, which checks
 * each alone.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brixo.Desktop;

/// <summary>"--size WxH", for the game and the lab.</summary>
public sealed class SizeOption : Option<Size?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static Size? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Needs exactly two parts: 540X960 passes, while 540 and 1x2x3 fail.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Size(width, height);

        result.AddError(
            $"The size '{text}' is not like 540x960, with sides from {WindowPlacement.SmallestSide} to {WindowPlacement.LargestSide}."
        );
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces are refused.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= WindowPlacement.SmallestSide and <= WindowPlacement.LargestSide
            ? side
            : null;
}
