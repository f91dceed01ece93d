/*
 * Pins the numbers that the economy, the fares and the text formatting produce, with expected
 * values worked out by hand. Each test starts a headless game, because the formulas read static
 * player and economy data. Install replaces the whole economy table with one element, so that a
 * total can be traced to a single row, and Bus builds a card of a chosen type and capacity. The
 * last test measures memory instead of results: repeated reads must not allocate.
 */
using System.Globalization;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class FormulaTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")] // Its minus sign is not a hyphen.
    public void Keys_amounts_and_figures_are_the_same_under_any_culture(string culture)
    {
        // The culture outlives the test on its thread, so the finally block puts it back even when
        // an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = HeadlessGame.StartState();
            PlayerData.General.DecreaseMoney(Currency.Diamonds, 15);

            // Turkish lower-cases "I" to a dotless letter, so a key lowered by the current culture
            // would not match this one.
            Assert.Equal(1, Store.Prefs.GetInt("brixo_upgrade_icecreamfreezer_1_level"));
            Assert.Equal("-5", Store.Prefs.GetString("brixo_general_currency_diamonds"));
            Assert.Equal(
                ["-1,234", "1,000,000,000,000,000", "1.5", "2", "1234.57"],
                [(-1234).Format(), BigInteger.Pow(10, 15).Format(), 1.5f.Format(), 2f.Format(), 1234.567f.Format()]
            );
            // Exactly 3600 seconds still reads as minutes. One second more switches to hours and
            // drops the second, and 7200 leaves out the zero minutes.
            Assert.Equal(
                ["-5s", "45s", "1m", "1m 30s", "60m", "1h 0m", "1h 30m", "2h"],
                new[] { -5, 45, 60, 90, 3600, 3601, 5400, 7200 }.Select(Extensions.FormatTime)
            );

            Install(quantity: 1, new EconomyLevel { Subsidy = 100 });
            PlayerData.IAP.Architecture00 = true;
            Assert.Equal(104, EconomyData.GetStationSubsidy());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Totals_walk_the_numbered_instances_and_only_some_take_the_bonus()
    {
        using var game = HeadlessGame.StartState();
        Install(
            quantity: 2,
            new EconomyLevel
            {
                Subsidy = 500,
                Transaction = 50,
                Energy = 7,
                Traffic = 1.5f,
                Time = 4,
            }
        );
        var (zone, element, owned) = (StationZone.Entrance, ZoneElement.Underpass, PlayerData.IAP);
        // The two instances are numbered 1 and 2, so level 99 at index 0 stays out of the sums.
        // Subsidy is 2 × 500 with 80% from the four bonuses, 1800, while zone revenue is 2 × (500
        // + 50) without them, 1100.
        PlayerData.Upgrade.SetLevel(element, 0, 99);
        owned.Architecture00 = owned.Architecture01 = owned.Architecture02 = owned.Architecture03 = true;

        Assert.Equal(1800, EconomyData.GetStationSubsidy());
        Assert.Equal(
            (1100, 14, 33f, 1f),
            (
                EconomyData.GetZoneRevenue(zone),
                EconomyData.GetZoneEnergy(zone),
                EconomyData.GetZoneCapacity(zone),
                EconomyData.GetZoneUpgradeProgress(zone)
            )
        );
        // One instance's revenue does take the bonus: 550 × 1.8 = 990. Level 1 is the last row, so
        // the next revenue and time are -1.
        Assert.Equal(
            (990, -1, -1f),
            (
                EconomyData.GetRevenueCurrent(zone, element, 1),
                EconomyData.GetRevenueNext(zone, element, 1),
                EconomyData.GetTimeNext(zone, element, 1)
            )
        );
        Assert.Equal(-1, EconomyData.GetUpgradeTimePrevious(zone, ZoneElement.StationSign, 0));

        // Level 5 has no row, so instance 2 adds nothing and one instance is left: 500 × 1.8 = 900
        // and 7 energy.
        PlayerData.Upgrade.SetLevel(element, 2, 5);
        Assert.Equal((900, 7), (EconomyData.GetStationSubsidy(), EconomyData.GetEnergyConsumed()));
        // An error still in the log makes Dispose throw, so the errors are taken out here.
        Assert.Equal(2, game.Log.TakeErrors().Length);
    }

    [Theory]
    [InlineData(0, 1, 4, 1.0f)]
    [InlineData(1, 1, 5, 2.0f)]
    [InlineData(1, 3, 1, 2.4f)]
    [InlineData(1, 1, -1, 0f)]
    [InlineData(1, 1, 8, 0f)]
    public void The_daily_estimate_counts_half_full_buses_by_level_and_favour(
        int perk,
        int level,
        int city,
        float factor
    )
    {
        using var game = HeadlessGame.StartState();
        // The station's own buses already earn something, so the test compares the difference that
        // the added bus makes.
        var before = EconomyData.GetStationDailyRevenue();
        CardsData.Cards["odd"] = Bus(type: 0, capacity: 41);
        PlayerData.Cards.SetLevel("odd", 2, level);
        PlayerData.Cards.SetPerk("odd", 2, perk == 0 ? 3 : perk);
        PlayerData.Cards.Assign("odd", 2, city);
        PlayerData.Schedule.Set(3, 23, "odd", 2);

        var ticket = EconomyData.Cities.ElementAtOrDefault(city)?.Ticket ?? 0;
        // Half of 41 seats counts as 20, and the product is cut to an int after the factor. A city
        // index outside the table, such as -1, has no ticket and adds 0.
        Assert.Equal((int)(factor * (20 * ticket)), EconomyData.GetStationDailyRevenue() - before);
    }

    /// <summary>
    /// Type 4 charges one and a half times the ticket: 3 gives 4.5 and then 4, 7 gives 10.5 and
    /// then 10, 9 gives 13.5 and then 14. Type 0 charges the ticket itself.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(4, 3, 4)]
    [InlineData(4, 7, 10)]
    [InlineData(4, 9, 14)]
    public void Special_fares_round_halves_to_even(int type, int ticket, int fare) =>
        Assert.Equal(fare, Bus(type, 40).TicketPrice(ticket));

    [Fact]
    public void Reading_rank_power_and_money_allocates_nothing()
    {
        using var game = HeadlessGame.StartState(SaveKind.Complete);
        PlayerData.Upgrade.Build(ZoneElement.Entrance, 60);
        // A BigInteger this large keeps its digits in an array, so parsing the balance anew at a
        // read would show up as an allocation.
        PlayerData.General.SetMoney(Currency.Money, BigInteger.Pow(10, 30));
        // The first call pays for compilation and for whatever is filled on first use, so the
        // measured call sees repeated reads alone.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Read() =>
            _ = (
                PlayerData.General.GetStationRank(),
                PlayerData.General.GetMoney(Currency.Money),
                PlayerData.Upgrade.IsBuilt(ZoneElement.Entrance, 0),
                EconomyData.GetEnergyGenerated() - EconomyData.GetEnergyConsumed(),
                EconomyData.GetZoneCapacity(StationZone.TicketCenter),
                EconomyData.GetStationDailyRevenue()
            );
    }

    private static CardData Bus(int type, int capacity) => new("odd", type, "Odd", capacity, "", []);

    /// <summary>A station of one element, with every instance at its one level.</summary>
    private static void Install(int quantity, EconomyLevel row)
    {
        // Rows are indexed by level, so a blank row for level 0 comes first and the given row is
        // level 1.
        var element = new EconomyElement("", ZoneElement.Underpass, quantity, [new EconomyLevel(), row]);
        EconomyData.Install([new EconomyZone("", StationZone.Entrance, [element])]);
        foreach (var instance in EconomyData.Instances)
            PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, 1);
    }
}
