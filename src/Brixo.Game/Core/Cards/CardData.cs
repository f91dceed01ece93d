namespace Brixo.Core;

/// <summary>One bus model. The player's cards are this model with each of four perks.</summary>
/// <param name="Id">Saved with the player's cards, so it never changes.</param>
/// <param name="Type">0 to 3 by rarity, or <see cref="CardsData.SpecialType"/>.</param>
/// <param name="Name">A term.</param>
/// <param name="Model">The asset key of its 3D model.</param>
/// <param name="Colors">Its paint, for each perk.</param>
public sealed record CardData(string Id, int Type, string Name, int Capacity, string Model, Color[] Colors)
{
    public const int PerkCount = 4;

    /// <summary>What a bus earns on a city that its perk favours.</summary>
    public const int FavourMultiplier = 2;

    private const float BonusPerLevel = 0.1f;

    /// <summary>The picture key of the card's face, for each perk.</summary>
    public string[] Icons { get; } = Array.ConvertAll(Colors, paint => $"thumb/{Model}{paint.ToHex()}");

    public string[] Previews => Icons;

    public static bool Favours(int perk, int city) => perk == city || perk + PerkCount == city;

    public float GetTicketMultiplier() => Type == CardsData.SpecialType ? 1.5f : 1f;

    public int TicketPrice(int cityTicket) => (int)MathF.Round(GetTicketMultiplier() * cityTicket);

    /// <summary>The revenue factor of the bus type.</summary>
    public float GetBonus() =>
        Type switch
        {
            0 => 1f,
            1 => 1.25f,
            2 => 1.5f,
            3 => 2f,
            CardsData.SpecialType => 2.2f,
            _ => 0f,
        };

    /// <summary>The revenue factor of a card of this model at that level.</summary>
    public float GetBonus(int level) => (level - 1) * BonusPerLevel + GetBonus();

    /// <summary>What a card pays for one trip, from the sum of the tickets sold. Single precision, then truncated.</summary>
    public int Fares(int tickets, int level, int perk, int city) =>
        (int)(GetBonus(level) * tickets * (Favours(perk, city) ? FavourMultiplier : 1));
}
