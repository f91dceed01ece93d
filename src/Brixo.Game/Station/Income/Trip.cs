namespace Brixo.Station.Income;

/// <summary>A bus that left on the hour, and what its tickets brought in.</summary>
public readonly record struct Trip(int City, int Passengers, int Fares)
{
    /// <summary>Ask as the hour changes. Null when the platform had no bus with a city in the hour that ended.</summary>
    public static Trip? JustLeft(PlayerSave save, int platform)
    {
        var endedHour = (ScheduleManager.GameTimeHour + ScheduleManager.HoursPerDay - 1) % ScheduleManager.HoursPerDay;
        if (Timetable.BusAt(save.Schedule, platform, endedHour) is not var (card, perk))
            return null;

        var cards = save.Cards;
        var city = cards.GetCity(card.Id, perk);
        if (city < 0 || city >= EconomyData.Cities.Count)
            return null;

        var passengers = BoardingZone.BoardedPassengers[platform];
        var tickets = passengers * card.TicketPrice(EconomyData.Cities[city].Ticket);
        return new Trip(
            city,
            passengers,
            card.Fares(tickets, cards.GetLevel(card.Id, perk), cards.GetPerk(card.Id, perk), city)
        );
    }

    /// <inheritdoc cref="JustLeft(PlayerSave, int)"/>
    public static Trip? JustLeft(int platform) => JustLeft(PlayerSave.Current, platform);
}
