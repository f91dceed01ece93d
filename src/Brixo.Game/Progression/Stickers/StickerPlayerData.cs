/*
 * Stores album progress as separate save keys: two flags for each sticker, one for each set's
 * reward, one for the mega reward, a pack counter and the pack queue. The queue is a single text
 * such as "a|shop,b|unknown", which each change parses, alters and writes back whole. Whether a
 * sticker is unseen is not stored but worked out from its collected and seen flags. Writing those
 * flags raises OnUnseenChanged so that a badge can be checked again.
 */
namespace Brixo.Core;

/// <summary>The player's sticker album, and the packs that wait to be opened.</summary>
public sealed class StickerPlayerData
{
    public const string TotalPacksKey = "brixo_sticker_total_packs";
    public const string PackQueueKey = "brixo_sticker_pack_queue";

    private const string UnknownSource = "unknown";

    private readonly IntKey totalPacks = new(SaveScope.Home, TotalPacksKey);
    private readonly TextKey packQueue = new(SaveScope.Home, PackQueueKey);
    private readonly FlagKey megaReward = FlagKey.Strict(SaveScope.Home, "brixo_sticker_mega_reward_claimed");
    private readonly KeyFamily<string, FlagKey> setRewards = new(set =>
        FlagKey.Strict(SaveScope.Home, $"brixo_sticker_{set}_reward_claimed")
    );
    /// <summary>
    /// Both flags of a sticker share this prefix: set "a" and sticker "b" give
    /// "brixo_sticker_a_b_collected" and "brixo_sticker_a_b_seen". Changing the pattern would lose
    /// saved progress.
    /// </summary>
    private readonly KeyFamily<(string Set, string Sticker), StickerKeys> keys = new(id =>
        new($"brixo_sticker_{id.Set}_{id.Sticker}")
    );

    /// <summary>The badge that tells of new stickers may have changed.</summary>
    public Signal OnUnseenChanged { get; } = new();

    public bool IsMegaRewardClaimed
    {
        get => megaReward.Get();
        set => megaReward.Set(value);
    }

    public int TotalPacksOpened
    {
        get => totalPacks.Get();
        set => totalPacks.Set(value);
    }

    /// <summary>Read every frame, so it looks for an entry without splitting the text.</summary>
    public bool HasPendingPacks => packQueue.Get().AsSpan().IndexOfAnyExcept(',') >= 0;

    /// <summary>A complete set counts until its reward is taken; any other while it holds an unseen sticker.</summary>
    public bool HasAnyUnseenStickers =>
        StickerAlbumData.AllSets.Any(set =>
            set.Stickers.Length > 0
            && (
                GetCollectedCount(set.Id, set.Stickers) >= set.Stickers.Length
                    ? !IsSetRewardClaimed(set.Id)
                    : HasUnseenStickers(set.Id, set.Stickers)
            )
        );

    public bool IsCollected(string set, string sticker) => keys[(set, sticker)].Collected.Get();

    /// <summary>
    /// Raises the signal even if the value stays the same.
    /// </summary>
    public void SetCollected(string set, string sticker, bool collected)
    {
        keys[(set, sticker)].Collected.Set(collected);
        OnUnseenChanged.Raise();
    }

    public bool IsSeen(string set, string sticker) => keys[(set, sticker)].Seen.Get();

    public void SetSeen(string set, string sticker, bool seen)
    {
        keys[(set, sticker)].Seen.Set(seen);
        OnUnseenChanged.Raise();
    }

    public int GetCollectedCount(string set, StickerData[] stickers) =>
        stickers.Count(sticker => IsCollected(set, sticker.Id));

    public int GetTotalCollectedCount() => StickerAlbumData.AllSets.Sum(set => GetCollectedCount(set.Id, set.Stickers));

    public bool HasUnseenStickers(string set, StickerData[] stickers) => Unseen(set, stickers).Any();

    /// <summary>
    /// Writes the flags directly instead of through SetSeen, so listeners hear one signal for the
    /// whole set and not one for each sticker.
    /// </summary>
    public void MarkAllSeen(string set, StickerData[] stickers)
    {
        foreach (var sticker in Unseen(set, stickers))
            keys[(set, sticker.Id)].Seen.Set(true);
        OnUnseenChanged.Raise();
    }

    public bool IsSetRewardClaimed(string set) => setRewards[set].Get();

    public void SetSetRewardClaimed(string set, bool claimed) => setRewards[set].Set(claimed);

    /// <summary>
    /// Empty entries are dropped, so an empty text gives an empty list.
    /// </summary>
    public List<QueuedPack> GetFullPackQueue() =>
        [.. packQueue.Get().Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParsePack)];

    /// <summary>
    /// A null source is written as "unknown" and is read back as that word, not as null.
    /// </summary>
    public void SetFullPackQueue(IEnumerable<QueuedPack> packs) =>
        packQueue.Set(string.Join(',', packs.Select(pack => $"{pack.PackId}|{pack.Source ?? UnknownSource}")));

    public List<string> GetPackQueue() =>
        packQueue.Get() is { Length: > 0 } text ? [.. text.Split(',').Select(entry => ParsePack(entry).PackId)] : [];

    /// <summary>
    /// Replaces the whole queue with bare ids; any sources are dropped, and these entries later
    /// read as "unknown".
    /// </summary>
    public void SetPackQueue(IEnumerable<string> packIds) => packQueue.Set(string.Join(',', packIds));

    /// <summary>
    /// Adds at the end while dequeuing takes from the front, so packs open in the order they
    /// arrived.
    /// </summary>
    public void EnqueuePack(string packId, string? source = null) =>
        SetFullPackQueue([.. GetFullPackQueue(), new(packId, source)]);

    /// <summary>
    /// Returns null on an empty queue. Otherwise the shortened queue is stored before the pack is
    /// handed over, so the caller must keep hold of it.
    /// </summary>
    public QueuedPack? DequeuePackWithSource()
    {
        if (GetFullPackQueue() is not [var first, .. var rest])
            return null;

        SetFullPackQueue(rest);
        return first;
    }

    public string? DequeuePack() => DequeuePackWithSource()?.PackId;

    /// <summary>
    /// Deletes only the keys of sets and stickers listed in StickerAlbumData, and signals once at
    /// the end.
    /// </summary>
    public void ClearAll()
    {
        foreach (var set in StickerAlbumData.AllSets)
        {
            foreach (var sticker in set.Stickers)
                StoredKey.DeleteAll(keys[(set.Id, sticker.Id)].Collected, keys[(set.Id, sticker.Id)].Seen);
            setRewards[set.Id].Delete();
        }

        StoredKey.DeleteAll(megaReward, packQueue, totalPacks);
        OnUnseenChanged.Raise();
    }

    /// <summary>
    /// Splits at the first bar only: "a|b|c" gives id "a" and source "b|c". An entry without a bar
    /// is all id.
    /// </summary>
    private static QueuedPack ParsePack(string entry) =>
        entry.Split('|', 2) is [var id, var source] ? new(id, source) : new(entry, UnknownSource);

    /// <summary>
    /// Evaluated lazily, so each sticker's flags are read as the caller reaches it.
    /// </summary>
    private IEnumerable<StickerData> Unseen(string set, StickerData[] stickers) =>
        stickers.Where(sticker => IsCollected(set, sticker.Id) && !IsSeen(set, sticker.Id));

    /// <summary>The id holds neither a comma nor a bar, and the source no comma.</summary>
    public readonly record struct QueuedPack(string PackId, string? Source);

    private sealed class StickerKeys(string prefix)
    {
        public FlagKey Collected { get; } = FlagKey.Strict(SaveScope.Home, prefix + "_collected");
        public FlagKey Seen { get; } = FlagKey.Strict(SaveScope.Home, prefix + "_seen");
    }
}
