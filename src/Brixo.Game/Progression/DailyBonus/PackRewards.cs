namespace Brixo.Progression.DailyBonus;

/// <summary>Sticker packs won as rewards: found by the album's pack queue, which opens them when the screen is free.</summary>
public static class PackRewards
{
    public static void Grant(string packId, string source) => GameEvents.Instance.StickerPackFound(packId, source);
}
