namespace Brixo.Progression.Stickers;

/// <summary>
/// Draws a pack's stickers from the album's open sets: each star range first takes its minimum, then the ranges share
/// what is left by their weights. Within a range a sticker is picked by its weight, at most once.
/// </summary>
/// <param name="unit">A uniform number from 0 to 1, both ends included.</param>
public sealed class StickerDraw(Func<float> unit)
{
    /// <summary>The resolution of a draw from the game's dice.</summary>
    private const int Steps = 1 << 24;

    /// <summary>The weight that no sticker goes below, so that a zero in the table still leaves it a chance.</summary>
    private const float LeastWeight = 0.01f;

    /// <summary>From the game's seeded dice.</summary>
    public static StickerDraw FromDice() => new(() => UnitFromDice(Dice.For(DrawPurpose.Pack)));

    /// <summary>From 0 to 1, both included.</summary>
    public static float UnitFromDice(AimedDice dice = default) => dice.Range(0, Steps + 1) / (float)Steps;

    /// <summary>The extra weight of a sticker the player lacks, for the pack being opened.</summary>
    public static float NewBonus(StickerPackData pack, float extra = 0f) =>
        Math.Max(
            extra + StickerAlbumData.NewCardBonusCurve(PlayerData.Stickers.TotalPacksOpened) + pack.NewCardBonus,
            0f
        );

    public List<RolledSticker> Roll(StickerPackData pack)
    {
        var ranges = pack.StarRanges;
        if (ranges.Length == 0)
            return [];

        var (newBonus, boost) = (NewBonus(pack), StickerAlbumData.IsFirstSetBoostActive());
        var left = pack.Amount > 0 ? pack.Amount : int.MaxValue;
        var candidates = ranges.Select(range => BuildCandidates(range.StarLevel)).ToArray();
        var allocated = new int[ranges.Length];
        for (var r = 0; r < ranges.Length && left > 0; r++)
        {
            allocated[r] = Math.Min(Math.Min(ranges[r].Min, candidates[r].Count), left);
            left -= allocated[r];
        }

        while (left > 0 && FillOne(ranges, candidates, allocated))
            left--;

        for (var r = 0; r < ranges.Length; r++)
        {
            var range = ranges[r];
            Log.Info(
                $"[StickerPack] Star {range.StarLevel}: min={range.Min} max={range.Max} prob={range.Probability} → allocated={allocated[r]} candidates={candidates[r].Count}"
            );
        }

        var rolled = new List<RolledSticker>();
        for (var r = 0; r < ranges.Length; r++)
        {
            for (var i = 0; i < allocated[r] && candidates[r].Count > 0; i++)
            {
                var pick = PickWeighted(candidates[r], newBonus, boost);
                rolled.Add(pick);
                candidates[r].Remove(pick);
            }
        }

        return rolled;
    }

    /// <summary>Every sticker of that many stars in an open set, owned or not, in album order.</summary>
    public static List<RolledSticker> BuildCandidates(int stars)
    {
        var candidates = new List<RolledSticker>();
        foreach (var set in StickerAlbumData.AllSets)
        {
            if (StickerAlbumData.IsSetLocked(set))
                continue;

            for (var i = 0; i < set.Stickers.Length; i++)
            {
                if (set.Stickers[i].Stars == stars)
                    candidates.Add(new RolledSticker(set.Id, set.Stickers[i].Id, i));
            }
        }

        return candidates;
    }

    public RolledSticker PickWeighted(List<RolledSticker> candidates, float newBonus, bool boost)
    {
        var weights = candidates.Select(candidate => WeightOf(candidate, newBonus, boost)).ToArray();
        var x = Between(weights.Sum());
        var sum = 0f;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (weights[i] <= 0f)
                continue;

            sum += weights[i];
            if (sum >= x)
                return candidates[i];
        }

        return candidates[^1];
    }

    /// <summary>
    /// Draws again, once, for every sticker that the pack gave as a duplicate: from its star level, leaving out what the
    /// pack gave as new and what this pass has drawn. Each draw is stored as owned.
    /// </summary>
    public Reroll RerollDuplicates(
        StickerPackData pack,
        IReadOnlyList<RolledSticker> rolled,
        IReadOnlyList<bool> newFlags,
        float extraBonus
    )
    {
        var (stickers, flags) = (rolled.ToList(), newFlags.ToList());
        var (newBonus, boost) = (NewBonus(pack, extraBonus), StickerAlbumData.IsFirstSetBoostActive());
        var kept = stickers.Where((_, i) => flags[i]).Select(Key).ToHashSet();
        var (rerolled, gained) = (0, 0);
        for (var i = 0; i < stickers.Count; i++)
        {
            if (flags[i] || StarsOf(stickers[i]) is var stars && stars <= 0)
                continue;

            var pool = BuildCandidates(stars).FindAll(candidate => !kept.Contains(Key(candidate)));
            if (pool.Count == 0)
                continue;

            var pick = PickWeighted(pool, newBonus, boost);
            var wasOwned = PlayerData.Stickers.IsCollected(pick.SetId, pick.StickerId);
            PlayerData.Stickers.SetCollected(pick.SetId, pick.StickerId, true);
            kept.Add(Key(pick));
            (stickers[i], flags[i]) = (pick, !wasOwned);
            rerolled++;
            if (!wasOwned)
                gained++;
        }

        return new Reroll(stickers, flags, rerolled, gained);
    }

    /// <summary>The catalogue's sticker behind a draw, if it is still there.</summary>
    public static StickerData? Find(RolledSticker rolled) =>
        StickerAlbumData.Sets.TryGetValue(rolled.SetId, out var set) && (uint)rolled.StickerIndex < set.Stickers.Length
            ? set.Stickers[rolled.StickerIndex]
            : null;

    private static int StarsOf(RolledSticker rolled) => Find(rolled)?.Stars ?? -1;

    private static (string, string) Key(RolledSticker rolled) => (rolled.SetId, rolled.StickerId);

    private static float WeightOf(RolledSticker candidate, float newBonus, bool boost)
    {
        if (Find(candidate) is not { } sticker)
            return 0f;

        var weight = Math.Max(sticker.DropChanceMultiplier, LeastWeight);
        if (newBonus > 0f && !PlayerData.Stickers.IsCollected(candidate.SetId, sticker.Id))
            weight *= newBonus;
        if (boost && candidate.SetId == StickerAlbumData.FirstSetBoostId)
            weight *= StickerAlbumData.FirstSetBoostMultiplier;
        return weight;
    }

    /// <summary>Gives one more sticker to a range that can take it, chosen by weight; false when none can.</summary>
    private bool FillOne(StickerStarRange[] ranges, List<RolledSticker>[] candidates, int[] allocated)
    {
        bool CanTake(int r) => allocated[r] < ranges[r].Max && allocated[r] < candidates[r].Count;

        var total = 0f;
        for (var r = 0; r < ranges.Length; r++)
        {
            if (CanTake(r))
                total += ranges[r].Probability;
        }

        if (total <= 0f)
            return false;

        var (x, sum, last) = (Between(total), 0f, -1);
        for (var r = 0; r < ranges.Length; r++)
        {
            if (!CanTake(r))
                continue;

            (sum, last) = (sum + ranges[r].Probability, r);
            if (sum >= x)
                break;
        }

        allocated[last]++;
        return true;
    }

    private float Between(float top) => top * Math.Clamp(unit(), 0f, 1f);

    /// <summary>What a reroll gave: the pack's new stickers, their new flags, and the counts that are reported.</summary>
    public sealed record Reroll(
        List<RolledSticker> Stickers,
        List<bool> NewFlags,
        int RerolledCount,
        int NewAfterReroll
    );
}

/// <summary>One sticker drawn from a pack, with its place in its set's list.</summary>
public readonly record struct RolledSticker(string SetId, string StickerId, int StickerIndex);
