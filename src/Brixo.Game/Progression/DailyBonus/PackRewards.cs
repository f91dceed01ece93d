namespace Brixo.DailyBonus;

/// <summary>Sticker packs won as rewards wait in the stored queue until the album opens them.</summary>
public static class PackRewards
{
    public static void Queue(string packId, string source) => PlayerData.Stickers.EnqueuePack(packId, source);
}
