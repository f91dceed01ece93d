using System.Text;

namespace Brixo.Desktop;

/// <summary>Breaks a text into lines for the system's boxes, which do not wrap it themselves.</summary>
internal static class Lines
{
    /// <summary>Characters a line, which a box shows at a readable width.</summary>
    public const int Width = 60;

    /// <summary>At spaces; a word longer than a line, such as a folder's path, after its slashes or else anywhere.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            if (wrapped.Length > 0)
                wrapped.Append('\n');
            var line = 0;
            foreach (var word in paragraph.Split(' ').SelectMany(Pieces))
            {
                var isFirst = line == 0;
                var gap = isFirst || word.IsJoined ? 0 : 1;
                if (!isFirst && line + gap + word.Text.Length > Width)
                {
                    wrapped.Append('\n');
                    (line, gap) = (0, 0);
                }

                wrapped.Append(' ', gap).Append(word.Text);
                line += gap + word.Text.Length;
            }
        }

        return wrapped.ToString();
    }

    /// <summary>A word, or the pieces of one that is too long, each joined to the one before it without a space.</summary>
    private static IEnumerable<(string Text, bool IsJoined)> Pieces(string word)
    {
        var start = 0;
        while (word.Length - start > Width)
        {
            var end = word.LastIndexOfAny(['/', '\\'], start + Width - 1, Width - 1);
            var length = end > start ? end - start + 1 : Width;
            yield return (word.Substring(start, length), start > 0);
            start += length;
        }

        yield return (word[start..], start > 0);
    }
}
