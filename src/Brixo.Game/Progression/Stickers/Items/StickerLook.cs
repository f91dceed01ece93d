namespace Brixo.UI.Items;

/// <summary>What the album's items share: each set's colour, the texts of a set's figures and its lock.</summary>
public static class StickerLook
{
    public const int MostStars = 5;

    // By the set's place in the album, round again past the end.
    private static readonly Color[] SetColors =
    [
        Theme.Sky,
        Theme.Coral,
        Theme.Green,
        Theme.Teal,
        Theme.Violet,
        Theme.Pink,
    ];

    public static Color ColorOf(string setId)
    {
        var index = Array.FindIndex(StickerAlbumData.AllSets, set => set.Id == setId);
        return SetColors[Math.Max(index, 0) % SetColors.Length];
    }

    /// <summary>The room's name for a room lock, "Rank N" for a rank lock, else nothing.</summary>
    public static string GetLockLabel(StickerSetData set) =>
        set.LockType switch
        {
            // The room's name in the player's language, not the name of its value in code.
            StickerLockType.Room => EconomyData.GetZoneElementName(
                set.LockedToZone,
                EconomyData.FindZoneElement(set.LockedToZone)
            ),
            StickerLockType.Rank => $"Rank {set.LockedToRank}",
            _ => "",
        };

    /// <summary>Count, collected, and whether the set is complete, its reward taken and it is locked.</summary>
    public static SetFigures FiguresOf(StickerSetData set)
    {
        var (total, got) = (set.Stickers.Length, PlayerData.Stickers.GetCollectedCount(set.Id, set.Stickers));
        var complete = total > 0 && got >= total;
        return new SetFigures(
            total,
            got,
            complete,
            complete && PlayerData.Stickers.IsSetRewardClaimed(set.Id),
            StickerAlbumData.IsSetLocked(set)
        );
    }

    public readonly record struct SetFigures(int Total, int Got, bool Complete, bool Claimed, bool Locked);
}
