namespace Brixo.Core;

/// <summary>The pictures and templates that a station scene shares, and fixed facts about elements and cities.</summary>
public sealed class GameData : Component
{
    private Template<Passenger>[]? passengers;
    private Material[]? colors;

    public static GameData Instance =>
        Singleton<GameData>.Instance ?? throw new InvalidOperationException("The scene has no game data.");

    public static Template<Passenger> RandomPassenger =>
        Dice.For(DrawPurpose.Passenger).Pick(Instance.passengers ??= FigureTemplates.Passengers());

    /// <summary>A paint for a passenger's clothes.</summary>
    public static Material RandomColor => Dice.Pick(Instance.colors ??= FigureTemplates.Colors());

    /// <summary>Picture keys: p for perk p, and p + 4 for that perk on a city that it does not favour.</summary>
    public IReadOnlyList<string> Perks { get; } =
    [
        .. Enumerable.Range(0, CardData.PerkCount).Select(perk => $"icons/perk_{perk}"),
        .. Enumerable.Range(0, CardData.PerkCount).Select(perk => $"icons/perk_{perk}_off"),
    ];

    private static ReadOnlySpan<uint> CityColors =>
        [0xD81B60, 0x1E88E5, 0x00897B, 0xFFB300, 0x8E24AA, 0xC0CA33, 0x3D5AFE, 0x2E7D32];

    public static Color GetCityColor(int city) => CityColors.ColorAt(city);

    /// <summary>Whether it is a zone's root.</summary>
    public static bool IsZone(ZoneElement element) => (int)element % EconomyData.ElementsPerZone == 0;

    public static bool IsCashier(ZoneElement element) =>
        element
            is ZoneElement.SupermarketCashier
                or ZoneElement.CafeteriaCashier
                or ZoneElement.LoungeCashier
                or ZoneElement.GameRoomCashier
                or ZoneElement.BookstoreCashier;

    protected override void Wake()
    {
        if (Singleton<GameData>.Instance is null)
            Singleton<GameData>.Instance = this;
        else
            Owner.Destroy();
    }
}
