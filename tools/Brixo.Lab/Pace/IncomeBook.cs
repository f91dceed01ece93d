using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>Adds up the money that the running station earns, by where it comes from.</summary>
public sealed class IncomeBook(HeadlessGame game)
{
    private readonly Purse purse = new(game);
    private long balance;
    private long faresToday;

    /// <summary>Mission rewards and repair bonuses too.</summary>
    public long Total { get; private set; }

    public long Subsidy { get; private set; }

    public long Tickets { get; private set; }

    public long Shops { get; private set; }

    private long FaresToday =>
        Enumerable.Range(0, EconomyData.Cities.Count).Sum(city => (long)game.Save.Cities.GetDailyRevenue(city));

    /// <summary>From now until the game quits.</summary>
    public void Listen()
    {
        (balance, faresToday) = (purse.Money, FaresToday);
        game.Save.General.OnMoneyChanged.Add(CountBalance);
        ScheduleManager.OnHourChanged.Add(CountHour);
        foreach (
            var till in Stage
                .FindAll<QueueController>(includeInactive: true)
                .Where(queue => GameData.IsCashier(queue.ZoneElement))
        )
            till.OnFinish.Add(() => Shops += EconomyData.GetZoneRevenue(till.StationZone));
    }

    private void CountBalance()
    {
        Total += Math.Max(0, purse.Money - balance);
        balance = purse.Money;
    }

    // Runs after the game has paid the hour, and before it clears the cities' takings at midnight.
    private void CountHour()
    {
        Subsidy += EconomyData.GetStationSubsidy();
        Tickets += FaresToday - faresToday;
        faresToday = ScheduleManager.GameTimeHour == 0 ? 0 : FaresToday;
    }
}
