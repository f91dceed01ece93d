/*
 * Stages the gallery's sticker shots: the album, single sets and stickers, the help page, found
 * packs, the store section and the HUD. Each Shot pairs a name and a kind of save with a set-up
 * that runs on the headless game. A set-up first writes collected and seen flags through
 * CollectFirst, then taps its way to the screen with OpenAlbum, OpenSet or OpenSticker. Pack shots
 * go through FindPack instead, and let the pack opening through as their only interruption.
 */
using Brixo.Headless;
using Brixo.UI.Pages;

namespace Brixo.Lab.Gallery.Shots;

public sealed class StickerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("stickers-album-empty", SaveKind.TutorialComplete, OpenAlbum),
            new(
                "stickers-album",
                SaveKind.HalfBuilt,
                game =>
                {
                    // Calls to CollectFirst add up, because it sets flags and clears none. After
                    // both calls the first set has 10 stickers set as collected and 4 as seen,
                    // while the second and third have 7 and 4.
                    CollectFirst(game.Save.Stickers, 3, 7, 4);
                    CollectFirst(game.Save.Stickers, 1, 10, 0);
                    OpenAlbum(game);
                }
            ),
            new(
                "stickers-album-full",
                SaveKind.Complete,
                game =>
                {
                    CollectFirst(game.Save.Stickers, StickerAlbumData.AllSets.Length, 10, 10);
                    // Skips the first two sets, so this set-up leaves their rewards unclaimed by
                    // its own hand and marks those of the later sets as claimed.
                    foreach (var set in StickerAlbumData.AllSets.Skip(2))
                        game.Save.Stickers.SetSetRewardClaimed(set.Id, true);
                    OpenAlbum(game);
                }
            ),
            new(
                "stickers-set",
                SaveKind.HalfBuilt,
                game => OpenSet(game, () => CollectFirst(game.Save.Stickers, 1, 6, 3))
            ),
            new(
                "stickers-set-complete",
                SaveKind.HalfBuilt,
                game => OpenSet(game, () => CollectFirst(game.Save.Stickers, 1, 10, 0))
            ),
            new(
                "stickers-set-locked-next",
                SaveKind.TutorialComplete,
                game =>
                {
                    // The sets filled here include the third, AllSets[2], which is the one tapped
                    // below. Its seen count equals its collected count, so none of these four is
                    // left unseen.
                    CollectFirst(game.Save.Stickers, 3, 4, 4);
                    OpenAlbum(game);
                    game.Tap($"Set - {StickerAlbumData.AllSets[2].Id}");
                }
            ),
            new("stickers-sticker", SaveKind.HalfBuilt, game => OpenSticker(game, "Sticker - 9", collected: 10)),
            new("stickers-sticker-missing", SaveKind.HalfBuilt, game => OpenSticker(game, "Sticker - 8", collected: 3)),
            new(
                "stickers-help",
                SaveKind.HalfBuilt,
                game =>
                {
                    OpenAlbum(game);
                    game.Tap(StickerAlbumPopup.Names.HelpButton);
                }
            ),
            new("stickers-pack-flying", SaveKind.HalfBuilt, game => FindPack(game, "pack_epic"))
            {
                Settle = 0.4,
                Interruptions = Packs,
            },
            new("stickers-pack-opening", SaveKind.HalfBuilt, game => FindPack(game, "pack_epic"))
            {
                Settle = 2.6,
                Interruptions = Packs,
            },
            new(
                "stickers-pack",
                SaveKind.HalfBuilt,
                game =>
                {
                    CollectFirst(game.Save.Stickers, 1, 10, 0);
                    FindPack(game, "pack_rare");
                }
            )
            {
                // The earlier pack shots use 0.4 and 2.6 on the same kind of set-up, so this value
                // decides which moment of the opening is caught.
                Settle = 5,
                Interruptions = Packs,
            },
            new("stickers-store", SaveKind.HalfBuilt, game => game.View<Store>().OpenSection(StoreSections(game) - 1)),
            new(
                "stickers-hud",
                SaveKind.TutorialComplete,
                game => game.Save.Stickers.SetCollected("buses", "street", true)
            ),
            new("stickers-pack-new", SaveKind.TutorialComplete, game => FindPack(game, "pack_common"))
            {
                Settle = 5,
                Interruptions = Packs,
            },
        ];

    /// <summary>A found pack opens by itself.</summary>
    private static readonly LetThrough Packs = LetThrough.Only(StickerPackManager.Opening);

    /// <summary>
    /// A count, not an index: the store shot subtracts 1 to open the last section.
    /// </summary>
    private static int StoreSections(HeadlessGame game) => game.Feature<StoreFeature>().Page.SectionCount;

    private static void OpenAlbum(HeadlessGame game) => game.Tap(StickerFeature.ButtonName);

    /// <summary>
    /// Opens the page of the first set only, so collect has to fill that one. It runs before the
    /// album opens, so that the screen finds the flags in place.
    /// </summary>
    private static void OpenSet(HeadlessGame game, Action collect)
    {
        collect();
        OpenAlbum(game);
        game.Tap($"Set - {StickerAlbumData.AllSets[0].Id}");
    }

    private static void OpenSticker(HeadlessGame game, string cell, int collected)
    {
        OpenSet(game, () => CollectFirst(game.Save.Stickers, 1, collected, 0));
        // Gives the set's page half a second to come up before a cell on it is tapped.
        game.Run(0.5);
        game.Tap($"{StickerAlbumPopup.Names.Page}/{cell}");
    }

    /// <summary>
    /// Announces the pack through the station's hub, as a find, and leaves the opening to the
    /// sticker feature. The set-up ends only once the manager reports its popup open.
    /// </summary>
    private static void FindPack(HeadlessGame game, string packId)
    {
        game.Station.Hub.StickerPackFound(packId, "gallery");
        var packs = game.Feature<StickerFeature>().Manager;
        game.RunUntil(() => packs.IsPopupOpen, within: 2);
    }

    /// <summary>Owns the first stickers of the first sets, the last set only so far; some of them already looked at.</summary>
    private static void CollectFirst(StickerPlayerData saved, int sets, int stickers, int seen)
    {
        // Take stops at the end of a list, so counts larger than the album or a set do no harm.
        foreach (var set in StickerAlbumData.AllSets.Take(sets))
        {
            foreach (var sticker in set.Stickers.Take(stickers))
                saved.SetCollected(set.Id, sticker.Id, true);
            // Counts from the same first sticker as the loop above: with 7 collected and 4 seen,
            // the fifth to seventh stay collected but unseen.
            foreach (var sticker in set.Stickers.Take(seen))
                saved.SetSeen(set.Id, sticker.Id, true);
        }
    }
}
