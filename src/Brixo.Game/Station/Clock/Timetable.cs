namespace Brixo.Station;

/// <summary>What the clock, the hall and the boarding area all need to know of the platforms, counted from 0.</summary>
public static class Timetable
{
    public const int PlatformCount = SchedulePlayerData.Platforms;

    /// <summary>The first platform always is; the others once they are built.</summary>
    public static bool IsUsable(UpgradePlayerData upgrade, int platform)
    {
        var element = ZoneElement.Platform01 + platform;
        return platform == 0 || (element <= ZoneElement.Platform05 && upgrade.IsBuilt(element, 0));
    }

    /// <inheritdoc cref="IsUsable(UpgradePlayerData, int)"/>
    public static bool IsUsable(int platform) => IsUsable(PlayerSave.Current.Upgrade, platform);

    public static ScheduledBus? BusNow(SchedulePlayerData schedule, int platform) =>
        BusAt(schedule, platform, ScheduleManager.GameTimeHour);

    /// <summary>Null for a free slot, and for a model that the catalogue does not know.</summary>
    public static ScheduledBus? BusAt(SchedulePlayerData schedule, int platform, int hour)
    {
        if (!schedule.IsAssigned(platform, hour))
            return null;

        var (model, perk) = schedule.Get(platform, hour);
        return CardsData.Cards.TryGetValue(model, out var card) ? new ScheduledBus(card, perk) : null;
    }

    /// <inheritdoc cref="BusNow(SchedulePlayerData, int)"/>
    public static ScheduledBus? BusNow(int platform) => BusNow(PlayerSave.Current.Schedule, platform);

    /// <inheritdoc cref="BusAt(SchedulePlayerData, int, int)"/>
    public static ScheduledBus? BusAt(int platform, int hour) => BusAt(PlayerSave.Current.Schedule, platform, hour);

    /// <summary>Splits a crowd about evenly among buses, leaving nobody behind while any has a seat.</summary>
    public static int[] Share(int waiting, int[] seats)
    {
        var shares = new int[seats.Length];
        var left = waiting;
        for (var bus = 0; bus < seats.Length; bus++)
        {
            var share = (int)MathF.Round(waiting / seats.Length * Dice.Range(0.8f, 1.2f));
            shares[bus] = Math.Min(share, Math.Min(seats[bus], left));
            left -= shares[bus];
        }

        var withRoom = Enumerable.Range(0, seats.Length).Where(bus => shares[bus] < seats[bus]).ToList();
        for (; left > 0 && withRoom.Count > 0; left--)
        {
            var bus = Dice.Pick(withRoom);
            if (++shares[bus] == seats[bus])
                withRoom.Remove(bus);
        }

        return shares;
    }
}

public readonly record struct ScheduledBus(CardData Card, int Perk);
