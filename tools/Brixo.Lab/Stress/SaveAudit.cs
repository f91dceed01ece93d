namespace Brixo.Lab.Stress;

/// <summary>Checks the rules that a save must keep, whatever the player does.</summary>
public sealed class SaveAudit
{
    /// <summary>A save may begin at odds with itself: the grown test saves run some buses twice a day.</summary>
    /// <remarks>The running game's save is read at each look: a restart makes a new one.</remarks>
    private HashSet<string> known = [.. TimetableAtOdds(PlayerSave.Current)];

    /// <inheritdoc cref="FindNewFaults(PlayerSave)"/>
    public List<string> FindNewFaults() => FindNewFaults(PlayerSave.Current);

    /// <summary>Those that were not there the last time.</summary>
    public List<string> FindNewFaults(PlayerSave save)
    {
        var before = known;
        known = [.. Debts(save.General), .. LevelsOutsideTables(), .. TimetableAtOdds(save)];
        return [.. known.Except(before)];
    }

    private static IEnumerable<string> Debts(GeneralPlayerData general) =>
        from currency in Enum.GetValues<Currency>()
        where general.GetMoney(currency) < 0
        select $"The balance of {currency} is below zero";

    private static IEnumerable<string> LevelsOutsideTables()
    {
        foreach (var instance in EconomyData.Instances.ToArray().Where(instance => !instance.HasRow))
            yield return $"{instance.Element} #{instance.Index} has level {instance.Level}";
        foreach (var card in BusCard.Owned.Where(card => card.Level > BusCard.MaxLevel || card.Steps < 0))
            yield return $"Card {card.TileName} has level {card.Level} and {card.Steps} steps";
    }

    private static IEnumerable<string> TimetableAtOdds(PlayerSave save)
    {
        foreach (var card in BusCard.Owned.Where(card => card.IsScheduled))
        {
            if (CardAt(save.Schedule, card.Platform, card.Hour) != card)
                yield return $"Card {card.TileName} is not in its slot, platform {card.Platform} at {card.Hour}:00";
            if (!card.IsAssigned || !save.Cities.IsUnlocked(card.City))
                yield return $"Card {card.TileName} is on the timetable without an open city";
        }

        for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
        {
            for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            {
                if (CardAt(save.Schedule, platform, hour) is { } card && (card.Platform, card.Hour) != (platform, hour))
                    yield return $"Platform {platform} at {hour}:00 holds card {card.TileName}, which does not know it";
            }
        }
    }

    private static BusCard? CardAt(SchedulePlayerData schedule, int platform, int hour)
    {
        var (model, perk) = schedule.Get(platform, hour);
        return schedule.IsAssigned(platform, hour) ? new BusCard(model, perk) : null;
    }
}
