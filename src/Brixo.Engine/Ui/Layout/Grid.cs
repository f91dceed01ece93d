using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>Equal cells, filled row by row. They share the width, and are as tall as the tallest child.</summary>
public class Grid(string name = "") : Widget(name)
{
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    } = 3;

    /// <summary>Between columns and between rows.</summary>
    public Vector2 Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where a last row that is not full gathers.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override float MeasureWidth() => (base.MeasureWidth() + Gap.X) * Columns - Gap.X;

    protected override float MeasureHeight(float width)
    {
        var rows = (Flow.Count + Columns - 1) / Columns;
        return Math.Max(0f, (Cell(width).Y + Gap.Y) * rows - Gap.Y);
    }

    private protected override void Arrange(SKRect content)
    {
        var (cell, count, index) = (Cell(content.Width), Flow.Count, 0);
        var pitch = cell + Gap;
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var emptyCells = Math.Max(0, (row + 1) * Columns - count);
            var left = content.Left + (column + Justify.Lead(emptyCells)) * pitch.X;
            child.PlaceIn(SKRect.Create(left, content.Top + row * pitch.Y, cell.X, cell.Y));
        }
    }

    private Vector2 Cell(float width)
    {
        var cellWidth = (width + Gap.X) / Columns - Gap.X;
        return new Vector2(cellWidth, base.MeasureHeight(cellWidth));
    }
}
