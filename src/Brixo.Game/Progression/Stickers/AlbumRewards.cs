namespace Brixo.Progression.Stickers;

/// <summary>The album's rewards: a completed set's and the whole album's, each taken once, and how they are written.</summary>
public sealed class AlbumRewards(StickerPlayerData save)
{
    /// <summary>The rewards, each a space, its currency's icon and amount, two spaces apart.</summary>
    public static string Text(IReadOnlyList<StickerReward> rewards) =>
        string.Join("  ", rewards.Select(reward => $" {IconTag(reward.Currency)}{reward.Amount.Format()}"));

    public bool IsSetClaimed(string setId) => save.IsSetRewardClaimed(setId);

    public bool IsMegaClaimed => save.IsMegaRewardClaimed;

    public void ClaimSet(StickerSetData set, Widget from)
    {
        save.SetSetRewardClaimed(set.Id, true);
        Celebrate();
        AnalyticsEvent.Create("sticker_set_reward_collected").AddParameter("set_id", set.Id).AddStickerContext().Send();
        Pay(set.CompletionRewards, from);
    }

    /// <summary>Only once every sticker of the album is found, and only once.</summary>
    public bool TryClaimMega(Widget from)
    {
        var (total, collected) = (StickerAlbumData.GetTotalStickerCount(), save.GetTotalCollectedCount());
        if (save.IsMegaRewardClaimed || total == 0 || collected < total)
            return false;

        save.IsMegaRewardClaimed = true;
        Celebrate();
        AnalyticsEvent.Create("sticker_mega_reward_collected").AddStickerContext().Send();
        Pay(StickerAlbumData.MegaRewards, from);
        return true;
    }

    private static string IconTag(Currency currency) =>
        currency switch
        {
            Currency.Money => Markup.Sprite("money"),
            Currency.Diamonds => Markup.Sprite("diamond"),
            Currency.Coupons => Markup.Sprite("coupon"),
            Currency.Keys1 => Markup.Sprite("key_01"),
            Currency.Keys2 => Markup.Sprite("key_02"),
            Currency.Keys3 => Markup.Sprite("key_03"),
            _ => "",
        };

    private static void Celebrate()
    {
        SoundManager.Play("task_completed");
        SoundManager.Play("firework");
    }

    /// <summary>The icons fly to the HUD and credit their shares as they land.</summary>
    private static void Pay(IEnumerable<StickerReward> rewards, Widget from)
    {
        foreach (var reward in rewards)
            EffectsManager.Play(from.ScreenCenter, reward.Currency, reward.Amount);
    }
}
