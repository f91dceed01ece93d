namespace Brixo.Core;

/// <summary>The album as authored.</summary>
public sealed record StickerAlbum
{
    public StickerSetData[] Sets { get; init; } = [];

    public StickerPackData[] Packs { get; init; } = [];

    /// <summary>For completing the whole album.</summary>
    public StickerReward[] MegaRewards { get; init; } = [];

    /// <summary>The extra weight of new stickers (y) by packs opened (x): straight between points, level beyond them.</summary>
    public Vector2[] NewCardBonusCurve { get; init; } = [new(0, 0), new(100, 5)];

    /// <summary>The set whose stickers are favoured while it is incomplete.</summary>
    public string FirstSetBoostId { get; init; } = "";

    public float FirstSetBoostMultiplier { get; init; } = 3f;
}

public enum StickerLockType
{
    None,
    Room,
    Rank,
}

public sealed record StickerSetData(
    string Id,
    string Name,
    string Image,
    StickerData[] Stickers,
    StickerReward[] CompletionRewards,
    StickerLockType LockType = StickerLockType.None,
    StationZone LockedToZone = StationZone.Entrance,
    int LockedToRank = 0
);

public sealed record StickerData(string Id, string Name, int Stars, float DropChanceMultiplier, string Image);

public sealed record StickerPackData(
    string Id,
    string Name,
    string Image,
    int Amount,
    float NewCardBonus,
    StickerStarRange[] StarRanges
);

public sealed record StickerStarRange(int StarLevel, int Min, int Max, float Probability);

public sealed record StickerReward(Currency Currency, int Amount);
