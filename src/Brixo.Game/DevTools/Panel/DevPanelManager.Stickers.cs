/*
 * Queues sticker packs through the game's event hub, or edits the saved sticker album directly.
 * The pack cheats act on the first tap, while marking and clearing stickers go through Confirmed
 * and need a second. Marking works on the first set only and picks from its missing stickers with
 * a partial shuffle.
 */
namespace Brixo.DevTools;

// Sticker cheats: packs into the queue, a few stickers of the first set, or an empty album.
public sealed partial class DevPanelManager
{
    private const int StickersMarked = 4;

    public void AddStickerPack() => EnqueuePack("pack_common");

    public void AddStickerPackRare() => EnqueuePack("pack_rare");

    public void AddStickerPackEpic() => EnqueuePack("pack_epic");

    /// <summary>Up to four stickers of the first set that are still missing, chosen by chance.</summary>
    public void AddStickers() => Confirmed(CheatClicked.Stickers, MarkRandomStickers);

    public void ClearStickers() =>
        Confirmed(
            CheatClicked.ClearStickers,
            () =>
            {
                PlayerData.Stickers.ClearAll();
                Log.Info("[DevPanel] Cleared all sticker data");
            }
        );

    private static void EnqueuePack(string packId)
    {
        // Without a hub nothing is queued, and the tap leaves no log line.
        if (GameEvents.Current is not { } hub)
            return;
        hub.StickerPackFound(packId, "dev_cheat");
        Log.Info($"[DevPanel] Enqueued sticker pack: {packId}");
    }

    private static void MarkRandomStickers()
    {
        // Matches a list of one or more sets and takes the first; an empty list ends here.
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

        var missing = set.Stickers.Where(sticker => !PlayerData.Stickers.IsCollected(set.Id, sticker.Id)).ToList();
        var count = Math.Min(StickersMarked, missing.Count);
        // Each pass swaps a randomly chosen sticker from position k onwards into place k, so the
        // first count entries are distinct. With two missing, count is 2; with none, both loops
        // are skipped and only the closing log line is written.
        for (var k = 0; k < count; k++)
        {
            var r = Dice.Range(k, missing.Count);
            (missing[k], missing[r]) = (missing[r], missing[k]);
        }

        foreach (var sticker in missing.Take(count))
        {
            PlayerData.Stickers.SetCollected(set.Id, sticker.Id, true);
            Log.Info($"[DevPanel] Collected sticker: {set.Id}/{sticker.Id} ({sticker.Name})");
        }

        Log.Info($"[DevPanel] Marked {count} random stickers as found in '{set.Name}'");
    }
}
