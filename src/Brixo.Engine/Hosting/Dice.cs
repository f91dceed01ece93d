namespace Brixo.Engine;

/// <summary>The game's one seeded source of chance. Drawing code must leave it alone, or a seed would not replay.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => TryScripted(out var value) ? (float)value : Source.NextSingle();

    private static Random Source => Runtime.Current.Random;

    /// <summary>Excludes <paramref name="top"/>; an empty range gives its bottom.</summary>
    /// <remarks>A scripted result is taken as the drawn number itself, kept inside the range.</remarks>
    public static int Range(int bottom, int top)
    {
        if (top <= bottom)
            return bottom;
        return TryScripted(out var value) ? Math.Clamp((int)value, bottom, top - 1) : Source.Next(bottom, top);
    }

    /// <remarks>A scripted result is taken as the drawn number itself.</remarks>
    public static float Range(float bottom, float top) =>
        TryScripted(out var value) ? (float)value : bottom + (top - bottom) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private static bool TryScripted(out double value) => Runtime.Current.ScriptedDraws.TryDequeue(out value);

    /// <summary>For an id that must not follow from the seed.</summary>
    public static byte[] StrongBytes(int count) => Runtime.Current.Host.DrawStrongBytes(count);
}
