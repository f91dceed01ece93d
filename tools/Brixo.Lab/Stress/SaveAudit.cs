namespace Brixo.Lab.Stress;

/// <summary>Checks the rules that a save must keep, whatever the player does.</summary>
public sealed class SaveAudit
{
    /// <summary>A save may begin at odds with itself: the grown test saves run some buses twice a day.</summary>
    private HashSet<string> known = [.. TimetableAtOdds()];

    /// <summary>Those that were not there the last time.</summary>
    public List<string> FindNewFaults()
    {
        var before = known;
        known = [.. Debts(), .. LevelsOutsideTables(), .. TimetableAtOdds()];
        return [.. known.Except(before)];
    }

    private static IEnumerable<string> Debts() =>
        from currency in Enum.GetValues<Currency>()
        where PlayerData.General.GetMoney(currency) < 0
        select $"The balance of {currency} is below zero";

    private static IEnumerable<string> LevelsOutsideTables()
    {
        foreach (var instance in EconomyData.Instances.ToArray().Where(instance => !instance.HasRow))
            yield return $"{instance.Element} #{instance.Index} has level {instance.Level}";
        foreach (var card in BusCard.Owned.Where(card => card.Level > BusCard.MaxLevel || card.Steps < 0))
            yield return $"Card {card.TileName} has level {card.Level} and {card.Steps} steps";
    }

    private static IEnumerable<string> TimetableAtOdds()
    {
        foreach (var card in BusCard.Owned.Where(card => card.IsScheduled))
        {
            if (CardAt(card.Platform, card.Hour) != card)
                yield return $"Card {card.TileName} is not in its slot, platform {card.Platform} at {card.Hour}:00";
            if (!card.IsAssigned || !PlayerData.Cities.IsUnlocked(card.City))
                yield return $"Card {card.TileName} is on the timetable without an open city";
        }

        for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
        {
            for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            {
                if (CardAt(platform, hour) is { } card && (card.Platform, card.Hour) != (platform, hour))
                    yield return $"Platform {platform} at {hour}:00 holds card {card.TileName}, which does not know it";
            }
        }
    }

    private static BusCard? CardAt(int platform, int hour)
    {
        var (model, perk) = PlayerData.Schedule.Get(platform, hour);
        return PlayerData.Schedule.IsAssigned(platform, hour) ? new BusCard(model, perk) : null;
    }
}
