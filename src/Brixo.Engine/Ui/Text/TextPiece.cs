namespace Brixo.Engine.Ui.Text;

internal enum PieceKind
{
    Word,
    Space,
    LineBreak,
    Sprite,
}

/// <summary>A stretch of text that is never broken, or an inline sprite, whose key is its text.</summary>
/// <param name="BreaksBefore">A line may begin with it.</param>
internal sealed record TextPiece(
    PieceKind Kind,
    string Text,
    PieceStyle Style,
    bool BreaksBefore,
    bool IsTinted = false
);

/// <param name="Scale">A share of the label's font size, used when there is no <paramref name="Size"/> in units.</param>
/// <param name="Rise">Above the baseline, in ems.</param>
internal readonly record struct PieceStyle(Color? Color, float Scale, float? Size, float Rise, bool IsBold);
