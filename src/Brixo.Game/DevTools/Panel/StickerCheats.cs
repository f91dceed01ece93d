/*
 * Builds the developer panel's sticker rows and carries out what they do. The three pack rows go
 * through EnqueuePack, which raises an event on the hub and leaves the saved album alone. The
 * other two rows write to the saved album directly, either clearing it or marking missing stickers
 * of the first set as collected. Each action logs what it did, or why it did nothing.
 */
using CheatClicked = Brixo.DevTools.DevPanelManager.CheatClicked;

namespace Brixo.DevTools;

/// <summary>The album's cheats: packs into the queue, a few stickers of the first set, or an empty album.</summary>
public sealed class StickerCheats(StickerPlayerData saved, GameEvents hub)
{
    /// <summary>
    /// An upper bound, since fewer are marked when fewer are missing. The row title below spells
    /// the number out, so the two must change together.
    /// </summary>
    private const int StickersMarked = 4;

    private readonly StickerPlayerData saved = saved;
    private readonly GameEvents hub = hub;

    /// <summary>
    /// Each read builds the rows anew, bound to this object's methods. The last two rows also pass
    /// a CheatClicked value, which the pack rows leave out.
    /// </summary>
    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Stickers, 1, "Common pack", "Button - Sticker Pack", AddStickerPack),
            new(CheatGroup.Stickers, 2, "Rare pack", "Button - Sticker Pack Rare", AddStickerPackRare),
            new(CheatGroup.Stickers, 3, "Epic pack", "Button - Sticker Pack Epic", AddStickerPackEpic),
            new(
                CheatGroup.Stickers,
                4,
                "Four of the first set",
                "Button - Add Stickers",
                AddStickers,
                CheatClicked.Stickers
            ),
            new(
                CheatGroup.Stickers,
                5,
                "Empty the album",
                "Button - Clear Stickers",
                ClearStickers,
                CheatClicked.ClearStickers
            ),
        ];

    public void AddStickerPack() => EnqueuePack("pack_common");

    public void AddStickerPackRare() => EnqueuePack("pack_rare");

    public void AddStickerPackEpic() => EnqueuePack("pack_epic");

    public void ClearStickers()
    {
        saved.ClearAll();
        Log.Info("[DevPanel] Cleared all sticker data");
    }

    /// <summary>Up to four stickers of the first set that are still missing, chosen by chance.</summary>
    public void AddStickers()
    {
        // The list pattern takes the first set and fails on an empty list, so set is assigned from
        // here on.
        if (StickerAlbumData.AllSets is not [var set, ..])
        {
            Log.Warning("[DevPanel] No sticker sets available");
            return;
        }

        if (set.Stickers.Length == 0)
        {
            Log.Warning("[DevPanel] First set has no stickers");
            return;
        }

        // ToList makes a separate list, so the shuffle below does not reorder the set's own
        // stickers.
        var missing = set.Stickers.Where(sticker => !saved.IsCollected(set.Id, sticker.Id)).ToList();
        var count = Math.Min(StickersMarked, missing.Count);
        // A partial shuffle: step k swaps a random entry from k onwards into place k, so the first
        // count entries are a random choice without repeats. With 9 missing, k runs from 0 to 3;
        // with 2 missing, both are taken; with none, nothing is marked and the log reports 0.
        for (var k = 0; k < count; k++)
        {
            var r = Dice.Range(k, missing.Count);
            (missing[k], missing[r]) = (missing[r], missing[k]);
        }

        foreach (var sticker in missing.Take(count))
        {
            saved.SetCollected(set.Id, sticker.Id, true);
            Log.Info($"[DevPanel] Collected sticker: {set.Id}/{sticker.Id} ({sticker.Name})");
        }

        Log.Info($"[DevPanel] Marked {count} random stickers as found in '{set.Name}'");
    }

    private void EnqueuePack(string packId)
    {
        // The second argument names the cheat as the source of the pack.
        hub.StickerPackFound(packId, "dev_cheat");
        Log.Info($"[DevPanel] Enqueued sticker pack: {packId}");
    }
}
