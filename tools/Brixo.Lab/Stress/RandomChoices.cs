/*
 * Draws from the caller's Random, so reordering calls changes what a seed replays.
 */
namespace Brixo.Lab.Stress;

internal static class RandomChoices
{
    extension(Random dice)
    {
        // Throws on an empty list, where Next(0) still returns 0.
        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public bool OneIn(int times) => dice.Next(times) == 0;

        public Vector2 PointIn(ScreenRect area) =>
            area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
    }
}
