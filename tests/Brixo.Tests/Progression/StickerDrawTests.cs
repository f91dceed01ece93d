namespace Brixo.Tests;

/// <summary>The draw on a small album: set "a" is open and boosted, "b" is locked, "c" is open.</summary>
public sealed class StickerDrawTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState();
    private readonly Queue<float> units = new();

    public StickerDrawTests()
    {
        StickerSetData Set(string id, StickerLockType lockType, params StickerData[] stickers) =>
            new(id, id, "", stickers, [], lockType, LockedToRank: 999);
        StickerData Sticker(string id, int stars, float weight = 1f) => new(id, id, stars, weight, "");

        var album = new StickerAlbum
        {
            Sets =
            [
                Set("a", StickerLockType.None, Sticker("a1", 1), Sticker("a2", 1), Sticker("a3", 1, 2f)),
                Set("b", StickerLockType.Rank, Sticker("b1", 1), Sticker("b3", 3), Sticker("b5", 5)),
                Set(
                    "c",
                    StickerLockType.None,
                    [
                        Sticker("c1", 1),
                        Sticker("c0", 0),
                        Sticker("c3a", 3),
                        Sticker("c3b", 3),
                        .. Enumerable.Range(0, 10).Select(i => Sticker($"c4_{i}", 4)),
                    ]
                ),
            ],
            FirstSetBoostId = "a",
            NewCardBonusCurve = [new(0f, 0f)],
        };
        Stage.Active.Add("Album", new StickerAlbumData(album));
    }

    private StickerDraw Draw => new(() => units.Dequeue());

    public void Dispose() => game.Dispose();

    /// <summary>Weights by owned, unowned, multiplier and boost; the walk takes the first whose running sum reaches the draw.</summary>
    [Theory]
    // a1 1, a2 1, a3 2 (its multiplier), c1 1: the boost is off.
    [InlineData("", 0f, false, 0f, "a1")]
    [InlineData("", 0f, false, 0.4f, "a2")] // 2 of 5 reaches a2's running sum exactly
    [InlineData("", 0f, false, 0.79f, "a3")]
    [InlineData("", 0f, false, 1f, "c1")]
    // Unowned stickers weigh three times as much: a1 1, a2 3, a3 6, c1 3.
    [InlineData("a1", 3f, false, 1f / 13f, "a1")]
    [InlineData("a1", 3f, false, 1.01f / 13f, "a2")]
    // A bonus below 1 makes unowned stickers rarer: a1 1, a2 0.5, a3 1, c1 0.5.
    [InlineData("a1", 0.5f, false, 0.3f, "a1")]
    [InlineData("a1", 0.5f, false, 0.45f, "a2")]
    // The boosted set weighs three times as much: a1 3, a2 3, a3 6, c1 1.
    [InlineData("", 0f, true, 12f / 13f, "a3")]
    [InlineData("", 0f, true, 12.5f / 13f, "c1")]
    public void A_pick_is_weighted(string owned, float newBonus, bool boost, float unit, string expected)
    {
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
            PlayerData.Stickers.SetCollected(id[..1], id, true);
        units.Enqueue(unit);

        var candidates = StickerDraw.BuildCandidates(1);

        Assert.Equal(["a1", "a2", "a3", "c1"], candidates.Select(candidate => candidate.StickerId));
        Assert.Equal(expected, Draw.PickWeighted(candidates, newBonus, boost).StickerId);
    }

    [Theory]
    // Both minimums, one more of three stars, then four stars up to its max: the two three-star stickers run out.
    [InlineData(5, 1, 5, 0.7f, 1, 2, 0.3f, "3,3,4,4")]
    // Minimums that overrun the amount are served in order.
    [InlineData(2, 2, 2, 0.5f, 2, 2, 0.5f, "3,3")]
    // No limit: every range fills to its max or its candidates.
    [InlineData(0, 0, 9, 0.5f, 0, 3, 0.5f, "3,3,4,4,4")]
    public void A_pack_takes_each_range_s_minimum_and_shares_the_rest(
        int amount,
        int min3,
        int max3,
        float weight3,
        int min4,
        int max4,
        float weight4,
        string stars
    )
    {
        var pack = new StickerPackData(
            "p",
            "p",
            "",
            amount,
            0f,
            [new(3, min3, max3, weight3), new(4, min4, max4, weight4)]
        );
        for (var i = 0; i < 20; i++)
            units.Enqueue(0f);

        var rolled = Draw.Roll(pack);

        Assert.Equal(stars, string.Join(',', rolled.Select(sticker => StickerDraw.Find(sticker)!.Stars)));
        Assert.Equal(rolled.Count, rolled.Distinct().Count());
        Assert.DoesNotContain(rolled, sticker => sticker.SetId == "b");
    }

    [Fact]
    public void A_range_whose_stickers_are_all_locked_gives_its_share_to_the_others()
    {
        var pack = new StickerPackData("p", "p", "", 3, 0f, [new(5, 1, 3, 0.9f), new(1, 1, 4, 0.1f)]);
        for (var i = 0; i < 10; i++)
            units.Enqueue(0f);

        Assert.Equal([1, 1, 1], Draw.Roll(pack).Select(sticker => StickerDraw.Find(sticker)!.Stars));
    }

    /// <summary>Only duplicates are drawn again, never onto what the pack gave as new; a draw may land on itself.</summary>
    [Theory]
    [InlineData(0f, "a1", 1, 0)] // the first candidate is the duplicate itself
    [InlineData(1f, "c1", 1, 1)]
    public void A_reroll_replaces_duplicates_only(float unit, string replacement, int rerolled, int gained)
    {
        PlayerData.Stickers.SetCollected("a", "a1", true);
        PlayerData.Stickers.SetCollected("a", "a2", true);
        PlayerData.Stickers.SetCollected("a", "a3", true);
        var pack = new StickerPackData("p", "p", "", 2, 0f, [new(1, 2, 2, 1f)]);
        RolledSticker[] rolled = [new("a", "a1", 0), new("a", "a3", 2), new("c", "c0", 1)];
        units.Enqueue(unit);

        var result = Draw.RerollDuplicates(pack, rolled, [false, true, false], extraBonus: 0f);

        Assert.Equal([replacement, "a3", "c0"], result.Stickers.Select(sticker => sticker.StickerId));
        Assert.Equal([replacement == "c1", true, false], result.NewFlags);
        Assert.Equal((rerolled, gained), (result.RerolledCount, result.NewAfterReroll));
        Assert.True(PlayerData.Stickers.IsCollected("c", "c1") == (replacement == "c1"));
        Assert.Empty(units);
    }
}
