namespace Brixo.Engine;

/// <summary>The game's one seeded source of chance. Drawing code must leave it alone, or a seed would not replay.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Current.Random;

    /// <summary>Excludes <paramref name="top"/>; an empty range gives its bottom.</summary>
    public static int Range(int bottom, int top) => top <= bottom ? bottom : Source.Next(bottom, top);

    public static float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>For an id that must not follow from the seed.</summary>
    public static byte[] StrongBytes(int count) => Runtime.Current.Host.DrawStrongBytes(count);
}
