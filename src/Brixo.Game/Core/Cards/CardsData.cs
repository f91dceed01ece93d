namespace Brixo.Core;

/// <summary>Publishes the catalogue of bus models when it wakes.</summary>
public sealed class CardsData(IReadOnlyList<CardData> cards) : Component
{
    /// <summary>Won in events, never drawn from a chest, and owned on every map.</summary>
    public const int SpecialType = 4;

    /// <summary>By model id, in catalogue order.</summary>
    public static OrderedDictionary<string, CardData> Cards => Shared<State>.Value.Cards;

    private static ReadOnlySpan<uint> BaseColors => [0x75A923, 0x2D8CD6, 0xC011D6, 0xE5910C, 0x7C3AED];

    private static ReadOnlySpan<uint> OutlineColors => [0x447405, 0x025196, 0x6B0574, 0xD26F03, 0x4C1D95];

    public static Color GetBaseColor(string id) => BaseColors.ColorAt(Cards[id].Type);

    public static Color GetOutlineColor(string id) => OutlineColors.ColorAt(Cards[id].Type);

    public static bool IsSpecial(string id) => Cards.GetValueOrDefault(id)?.Type == SpecialType;

    protected override void Wake()
    {
        Shared<State>.Value.Cards = new(cards.Select(card => KeyValuePair.Create(card.Id, card)));
        PrefWrapper.GlobalCards.UnionWith(Cards.Keys.Where(IsSpecial));
    }

    private sealed class State
    {
        public OrderedDictionary<string, CardData> Cards { get; set; } = [];
    }
}
