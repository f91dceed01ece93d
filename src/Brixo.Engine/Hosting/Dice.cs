namespace Brixo.Engine.Hosting;

/// <summary>The game's one seeded source of chance. Drawing code must leave it alone, or a seed would not replay.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Any.Value;

    private static AimedDice Any => default;

    /// <summary>
    /// The same chance, for draws that a test can script apart from all the others: what a chest holds, say. The
    /// purpose is a name that the drawing code and the test share.
    /// </summary>
    public static AimedDice For(string purpose) => new(purpose);

    /// <summary>Excludes <paramref name="top"/>; an empty range gives its bottom.</summary>
    /// <remarks>A scripted result is taken as the drawn number itself, kept inside the range.</remarks>
    public static int Range(int bottom, int top) => Any.Range(bottom, top);

    /// <remarks>A scripted result is taken as the drawn number itself.</remarks>
    public static float Range(float bottom, float top) => Any.Range(bottom, top);

    public static T Pick<T>(IReadOnlyList<T> items) => Any.Pick(items);

    /// <summary>For an id that must not follow from the seed.</summary>
    public static byte[] StrongBytes(int count) => Runtime.Current.Host.DrawStrongBytes(count);
}

/// <summary>Draws of <see cref="Dice"/> for one purpose, or for none. Unscripted, they share the one seeded source.</summary>
public readonly record struct AimedDice(string? Purpose)
{
    /// <inheritdoc cref="Dice.Value"/>
    public float Value => TryScripted(out var value) ? (float)value : Source.NextSingle();

    private static Random Source => Runtime.Current.Random;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public int Range(int bottom, int top)
    {
        if (top <= bottom)
            return bottom;
        return TryScripted(out var value) ? Math.Clamp((int)value, bottom, top - 1) : Source.Next(bottom, top);
    }

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public float Range(float bottom, float top) =>
        TryScripted(out var value) ? (float)value : bottom + (top - bottom) * Source.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private bool TryScripted(out double value) => Runtime.Current.ScriptedDraws.TryTake(Purpose, out value);
}
