using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>
/// What one painting of a layer drew, in order. Two lists that are equal make the same picture, so a frame whose list
/// equals the last one painted need not be painted again.
/// </summary>
internal sealed class Strokes
{
    private List<Stroke> painted = [];
    private List<Stroke> taking = [];

    public void Begin() => taking.Clear();

    public void Add(in Stroke stroke) => taking.Add(stroke);

    /// <summary>Whether what was taken since <see cref="Begin"/> differs from what was last painted.</summary>
    public bool Differ() => !CollectionsMarshal.AsSpan(taking).SequenceEqual(CollectionsMarshal.AsSpan(painted));

    /// <summary>What was taken since <see cref="Begin"/> is now what the picture shows.</summary>
    public void Keep() => (painted, taking) = (taking, painted);
}

internal enum StrokeKind
{
    Skin,
    Image,
    Clip,
    EndClip,
}

/// <param name="What">A skin, which compares by value, or an image, which compares as itself.</param>
internal readonly record struct Stroke(
    StrokeKind Kind,
    object? What,
    SKRect Box,
    SKMatrix Matrix,
    Color Tint,
    SKBlendMode Blend,
    float Alpha,
    float Density
);
