namespace Brixo.Core;

/// <summary>The album as authored.</summary>
public sealed record StickerAlbum
{
    public const string TableKey = "tables/stickers.json";

    public StickerSetData[] Sets { get; init; } = [];

    public StickerPackData[] Packs { get; init; } = [];

    /// <summary>For completing the whole album.</summary>
    public StickerReward[] MegaRewards { get; init; } = [];

    /// <summary>The extra weight of new stickers (y) by packs opened (x): straight between points, level beyond them.</summary>
    public Vector2[] NewCardBonusCurve { get; init; } = [new(0, 0), new(100, 5)];

    /// <summary>The set whose stickers are favoured while it is incomplete.</summary>
    public string FirstSetBoostId { get; init; } = "";

    public float FirstSetBoostMultiplier { get; init; } = 3f;

    /// <summary>Diamonds for drawing a pack's duplicates again.</summary>
    public int RerollDiamondPrice { get; init; } = 10;

    /// <summary>Diamonds for each pack in the store, in the store's order.</summary>
    public int[] StorePrices { get; init; } = [];

    /// <summary>Which missions carry a pack.</summary>
    public MissionPackSpacing MissionPacks { get; init; } = new();

    public static StickerAlbum Read() => ContentFile.Read<StickerAlbum>(TableKey);
}

/// <summary>From the first mission that may carry a pack, every so many carries one; the rarest that fits wins.</summary>
public sealed record MissionPackSpacing(
    int FirstTask = 10,
    int CommonEvery = 5,
    int RareEvery = 15,
    int EpicEvery = 30
);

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
