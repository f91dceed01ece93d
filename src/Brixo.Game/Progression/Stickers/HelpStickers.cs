namespace Brixo.UI.Popups;

/// <summary>How the album works. Opened over another popup, it stands in for it until it is closed.</summary>
public sealed class HelpStickers : Popup
{
    private Popup? previous;

    public void Open(Popup previous)
    {
        this.previous = previous;
        previous.Close();
        base.Open();
    }

    public override void Open()
    {
        previous = null;
        base.Open();
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        previous?.Open();
    }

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
