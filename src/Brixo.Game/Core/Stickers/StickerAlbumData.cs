/*
 * Serves the authored sticker album through static members, so callers need no instance. Waking
 * indexes the sets and packs by id and puts them, with the album, in a shared state that the
 * static properties read. Until then the lookups are empty and the album holds its defaults. The
 * lock and boost checks combine this catalogue with the player's saved progress.
 */
namespace Brixo.Core;

/// <summary>Publishes the sticker album's catalogue when it wakes.</summary>
public sealed class StickerAlbumData(StickerAlbum album) : Component
{
    /// <summary>In album order.</summary>
    public static StickerSetData[] AllSets => Current.Album.Sets;

    public static IReadOnlyDictionary<string, StickerSetData> Sets => Current.Sets;

    public static StickerPackData[] AllPacks => Current.Album.Packs;

    public static IReadOnlyDictionary<string, StickerPackData> Packs => Current.Packs;

    public static StickerReward[] MegaRewards => Current.Album.MegaRewards;

    public static string FirstSetBoostId => Current.Album.FirstSetBoostId;

    public static float FirstSetBoostMultiplier => Current.Album.FirstSetBoostMultiplier;

    public static int RerollDiamondPrice => Current.Album.RerollDiamondPrice;

    public static int[] StorePrices => Current.Album.StorePrices;

    public static MissionPackSpacing MissionPacks => Current.Album.MissionPacks;

    private static State Current => Shared<State>.Value;

    public static float NewCardBonusCurve(float packsOpened)
    {
        var points = Current.Album.NewCardBonusCurve;
        // Points must ascend by X. With (0, 0) and (100, 5), 40 packs give next = 1 and 5 * 0.4 =
        // 2; from 100 on no later point exists, so next is -1 and the last Y, 5, holds. An empty
        // curve gives 0.
        var next = Array.FindIndex(points, point => point.X > packsOpened);
        if (next <= 0)
            return (next == 0 ? points[0] : points.LastOrDefault()).Y;

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Y, to.Y, (packsOpened - from.X) / (to.X - from.X));
    }

    /// <summary>
    /// Reaching the rank exactly unlocks a set; a room must have its first instance built, with the
    /// timer run out.
    /// </summary>
    public static bool IsSetLocked(StickerSetData set) =>
        set.LockType switch
        {
            StickerLockType.Rank => PlayerData.General.GetStationRank() < set.LockedToRank,
            StickerLockType.Room => !PlayerData.Upgrade.IsBuilt(EconomyData.FindZoneElement(set.LockedToZone), 0),
            _ => false,
        };

    public static bool IsFirstSetBoostActive() =>
        FirstSetBoostId.Length > 0
        && Sets.TryGetValue(FirstSetBoostId, out var set)
        && PlayerData.Stickers.GetCollectedCount(set.Id, set.Stickers) < set.Stickers.Length;

    public static int GetTotalStickerCount() => AllSets.Sum(set => set.Stickers.Length);

    protected override void Wake()
    {
        // A repeated id throws here, before the album is replaced.
        Current.Sets = album.Sets.ToDictionary(set => set.Id);
        Current.Packs = album.Packs.ToDictionary(pack => pack.Id);
        Current.Album = album;
    }

    private sealed class State
    {
        public StickerAlbum Album { get; set; } = new();
        public Dictionary<string, StickerSetData> Sets { get; set; } = [];
        public Dictionary<string, StickerPackData> Packs { get; set; } = [];
    }
}
