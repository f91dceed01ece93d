namespace Brixo.Content.Elements;

/// <summary>
/// An element's upgrade level. Levels 1, 3 and 5 each bring a new look (plain, smart, splendid); every level between
/// adds a detail to the look before it.
/// </summary>
public readonly record struct Level(int Number, int Colourway = 0)
{
    public static implicit operator int(Level level) => level.Number;

    public T Look<T>(T plain, T smart, T splendid) =>
        Number switch
        {
            < 3 => plain,
            < 5 => smart,
            _ => splendid,
        };
}
