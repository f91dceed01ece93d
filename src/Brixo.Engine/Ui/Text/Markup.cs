using System.Globalization;
using System.Text.RegularExpressions;

namespace Brixo.Engine.Ui.Text;

/// <summary>
/// Reads rich text: <c>color=#RRGGBB</c> (or a name), <c>size=75%</c> (or units), <c>b</c>, <c>voffset=0.15em</c>, <c>br</c>
/// and <c>sprite="money"</c> with an optional <c>tint=1</c>. A tag need not be closed; an unknown one shows as text.
/// </summary>
public static partial class Markup
{
    /// <summary>The tag for an inline icon.</summary>
    public static string Sprite(string name) => $"<sprite=\"{name}\" index=0>";

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<TextPiece> Parse(string text)
    {
        var reader = new Reader();
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            reader.AddText(text[next..tag.Index]);
            reader.Apply(tag);
            next = tag.Index + tag.Length;
        }

        reader.AddText(text[next..]);
        return reader.Pieces;
    }

    [GeneratedRegex(
        """<(?<end>/)?(?<name>color|size|voffset|sprite|br|b)(?:="?(?<value>[^"<> ]*)"?(?<rest>[^<>]*))?>"""
    )]
    private static partial Regex Tag();

    /// <summary>A line break, a space, one character of a script written without spaces, or a word up to a hyphen.</summary>
    [GeneratedRegex(
        @"\n| |(?<alone>[\u2E80-\u9FFF\uFF00-\uFFEF])|[^\n\r \u2E80-\u9FFF\uFF00-\uFFEF]+?(?:(?<=\p{L}-)|(?=[\n\r \u2E80-\u9FFF\uFF00-\uFFEF]|$))"
    )]
    private static partial Regex Token();

    /// <summary>Closing marks, small kana and the long vowel, which Japanese never sets at the start of a line.</summary>
    private const string NoLineStart =
        "、。，．・：；？！ー」』）】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々…";

    /// <summary>Opening brackets, which never end a line.</summary>
    private const string NoLineEnd = "「『（【〔〈《";

    private sealed class Reader
    {
        private readonly Stack<Color?> colors = new();
        private readonly Stack<(float Scale, float? Size)> sizes = new();
        private PieceStyle style = new() { Scale = 1f };
        private bool mayBreak;

        public List<TextPiece> Pieces { get; } = [];

        public void AddText(string text)
        {
            foreach (Match token in Token().Matches(text))
            {
                var kind = token.Value switch
                {
                    "\n" => PieceKind.LineBreak,
                    " " => PieceKind.Space,
                    _ => PieceKind.Word,
                };
                var standsAlone = token.Groups["alone"].Success;
                var mayStart = !standsAlone || !NoLineStart.Contains(token.Value[0]);
                Pieces.Add(new TextPiece(kind, token.Value, style, (mayBreak || standsAlone) && mayStart));

                // An icon and the amount after it stay on one line.
                var followsIcon = Pieces is [.., { Kind: PieceKind.Sprite }, _];
                mayBreak =
                    (kind == PieceKind.Space && !followsIcon)
                    || (standsAlone && !NoLineEnd.Contains(token.Value[0]))
                    || token.Value is [_, .., '-'];
            }
        }

        public void Apply(Match tag)
        {
            var (value, isEnd) = (tag.Groups["value"].Value, tag.Groups["end"].Success);
            switch (tag.Groups["name"].Value)
            {
                case "color" when isEnd:
                    style = style with { Color = colors.TryPop(out var color) ? color : null };
                    break;
                case "color":
                    colors.Push(style.Color);
                    style = style with { Color = ReadColor(value) ?? style.Color };
                    break;
                case "size" when isEnd:
                    var outer = sizes.TryPop(out var size) ? size : (1f, null);
                    style = style with { Scale = outer.Scale, Size = outer.Size };
                    break;
                case "size":
                    sizes.Push((style.Scale, style.Size));
                    style = value.EndsWith('%')
                        ? style with
                        {
                            Scale = ReadNumber(value) / 100f,
                            Size = null,
                        }
                        : style with
                        {
                            Size = ReadNumber(value),
                        };
                    break;
                case "voffset":
                    style = style with { Rise = isEnd ? 0f : ReadNumber(value) };
                    break;
                case "b":
                    style = style with { IsBold = !isEnd };
                    break;
                case "br":
                    AddText("\n");
                    break;
                case "sprite" when !isEnd:
                    var isTinted = tag.Groups["rest"].Value.Contains("tint=1", StringComparison.Ordinal);
                    Pieces.Add(new TextPiece(PieceKind.Sprite, value, style, mayBreak, isTinted));
                    mayBreak = false;
                    break;
            }
        }

        private static float ReadNumber(string value) =>
            float.TryParse(value.TrimEnd('%', 'e', 'm'), CultureInfo.InvariantCulture, out var number) ? number : 0f;

        private static Color? ReadColor(string value) =>
            value switch
            {
                "green" => Color.Hex(0x54D256),
                "red" => Color.Hex(0xDA1F52),
                "yellow" => Color.Hex(0xFFC533),
                "white" => Color.White,
                _ => Color.TryParse(value, out var color) ? color : null,
            };
    }
}
