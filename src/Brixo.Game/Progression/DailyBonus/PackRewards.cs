namespace Brixo.DailyBonus;

/// <summary>Sticker packs won as rewards: found by the album's pack queue, which opens them when the screen is free.</summary>
public static class PackRewards
{
    /// <summary>The pack flies from that screen point to the album button and is found on arrival.</summary>
    public static void Fly(Vector2 from, string packId, string source)
    {
        if (EffectsManager.Instance is { } effects)
            effects.PlayStickerPackEffect(from, packId, source);
        else
            Grant(packId, source);
    }

    public static void Grant(string packId, string source) => GameEvents.Instance.StickerPackFound(packId, source);
}
