/*
 * Builds a fixed dialog of four help topics, on packs, duplicates, sets and rewards, each given an
 * icon, a colour and two texts; it keeps no state, so the album only has to open it.
 */
namespace Brixo.UI.Popups;

/// <summary>How the album works, opened from the album over its page.</summary>
public sealed class HelpStickers : Popup
{
    protected override Widget Layout() =>
        new Dialog("Popup - Sticker Help", "How the album works", "album")
        {
            Body =
            [
                Help.Topic("pack_common", Theme.Green, "StickerHelpPacks", "StickerHelpPacksText"),
                Help.Topic("refresh", Theme.Violet, "StickerHelpDuplicates", "StickerHelpDuplicatesText"),
                Help.Topic("lock", Theme.Sky, "StickerHelpSets", "StickerHelpSetsText"),
                Help.Topic("gift", Theme.Sun, "StickerHelpRewards", "StickerHelpRewardsText"),
            ],
        };
}
