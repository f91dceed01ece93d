namespace Brixo.Progression.DailyBonus;

/// <summary>One thing a day or a milestone pays: an amount of a currency, or one sticker pack.</summary>
public sealed record DailyBonusReward(Currency Currency = Currency.Money, int Amount = 0, string Pack = "")
{
    public bool IsStickerPack => Pack.Length > 0;

    /// <summary>Twice the amount; a pack comes twice instead, so the caller lists it again.</summary>
    public DailyBonusReward Doubled() => IsStickerPack ? this : this with { Amount = Amount * 2 };

    /// <summary>"Money:5000" or "StickerPack:pack_rare", as the reports write it.</summary>
    public override string ToString() => IsStickerPack ? $"StickerPack:{Pack}" : $"{Currency}:{Amount}";
}

public sealed record DailyBonusDayConfig(string Name, DailyBonusReward[] Rewards);

public sealed record DailyBonusMilestone(int Day, DailyBonusReward[] Rewards, string Icon);

/// <summary>The seven days of the weekly cycle and the milestones of the long track, as authored.</summary>
public sealed class DailyBonusData
{
    public const string File = "tables/daily_bonus.json";
    public const int WeekLength = 7;

    /// <summary>The length of a track without milestones.</summary>
    private const int PlainTrackDays = 30;

    public DailyBonusData(DailyBonusDayConfig[] week, DailyBonusMilestone[] milestones, Prices? prices = null)
    {
        (WeeklyRewards, Milestones, DiamondPrices) = (week, milestones, prices ?? new Prices(20, 30));
        if (week.Length != WeekLength)
            throw new ContentException(File, $"the week needs {WeekLength} days, not {week.Length}.");
        if (week.Any(day => day.Rewards.Length == 0) || milestones.Any(milestone => milestone.Rewards.Length == 0))
            throw new ContentException(File, "every day and milestone pays something.");
        if (milestones.Select(milestone => milestone.Day).Zip(milestones.Skip(1), (a, b) => b.Day > a).Any(up => !up))
            throw new ContentException(File, "milestones go up by day.");
        if (milestones.Any(milestone => milestone.Day < 1))
            throw new ContentException(File, "a milestone's day is 1 or more.");
    }

    public IReadOnlyList<DailyBonusDayConfig> WeeklyRewards { get; }

    public IReadOnlyList<DailyBonusMilestone> Milestones { get; }

    public Prices DiamondPrices { get; }

    public int TotalMetaDays => Milestones.Count > 0 ? Milestones[^1].Day : PlainTrackDays;

    public static DailyBonusData Read()
    {
        var file = ContentFile.Read<FileShape>(File);
        return new DailyBonusData(file.Week, file.Milestones, file.Diamonds);
    }

    /// <summary>The day of the last milestone at or before that meta day; 0 when there is none.</summary>
    public int GetPreviousMilestoneDay(int metaDay)
    {
        var previous = 0;
        foreach (var milestone in Milestones)
        {
            if (milestone.Day > metaDay)
                break;
            previous = milestone.Day;
        }

        return previous;
    }

    public DailyBonusMilestone? GetMilestoneForDay(int day) => Milestones.FirstOrDefault(m => m.Day == day);

    /// <summary>The picture of a reward: the pack's own, or the currency's icon.</summary>
    public static string GetRewardIcon(DailyBonusReward reward) =>
        reward.IsStickerPack
            ? StickerAlbumData.Packs.GetValueOrDefault(reward.Pack)?.Image ?? reward.Pack
            : ButtonPurchaser.GetCurrencyIcon(reward.Currency);

    /// <summary>Diamonds for doubling a day, and for carrying a broken streak on.</summary>
    public sealed record Prices(int Double, int SaveStreak);

    private sealed record FileShape(DailyBonusDayConfig[] Week, DailyBonusMilestone[] Milestones, Prices Diamonds);
}
