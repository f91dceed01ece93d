namespace Brixo.UI.Fleet.Chests;

/// <summary>A kind of chest: what it costs, and which buses it holds.</summary>
/// <param name="Odds">The chance in percent of each bus type, from type 0 up.</param>
public sealed record Chest(string NameTerm, string Icon, string OpenIcon, Currency Key, int DiamondPrice, int[] Odds)
{
    /// <summary>By key type.</summary>
    public static IReadOnlyList<Chest> All => Kinds;

    private static readonly Chest[] Kinds =
    [
        new("Basic chest", "chest_0", "chest_0_open", Currency.Keys1, 10, [80, 20]),
        new("Advanced chest", "chest_1", "chest_1_open", Currency.Keys2, 30, [40, 45, 15]),
        new("Expert chest", "chest_2", "chest_2_open", Currency.Keys3, 120, [0, 40, 45, 15]),
    ];

    public bool HasKey => PlayerData.General.GetMoney(Key) > 0;

    /// <summary>A key while the player has one, and diamonds otherwise.</summary>
    public (Currency Currency, int Amount) Price => HasKey ? (Key, 1) : (Currency.Diamonds, DiamondPrice);

    public int RollType() => TypeAt(Dice.For(DrawPurpose.Chest).Range(0, Odds.Sum()));

    /// <summary>The bus type that a roll from 0 to 99 stands for.</summary>
    public int TypeAt(int roll)
    {
        var type = 0;
        for (; roll >= Odds[type]; type++)
            roll -= Odds[type];
        return type;
    }
}
