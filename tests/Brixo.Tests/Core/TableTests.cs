namespace Brixo.Tests;

/// <summary>The rules that the authored tables must keep, however they are retuned.</summary>
public sealed class TableTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState();

    private static IEnumerable<EconomyElement> Elements => EconomyData.Zones.Values.SelectMany(zone => zone.Elements);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tutorial_s_three_purchases_are_open_affordable_and_powered()
    {
        ElementInstance[] purchases =
        [
            First(ZoneElement.BusStop),
            First(ZoneElement.WaitingChairs),
            First(ZoneElement.Supermarket),
        ];

        Assert.All(
            purchases,
            purchase => Assert.True(EconomyData.IsAvailable(purchase.Zone, purchase.Element, purchase.Index))
        );
        Assert.InRange(purchases.Sum(purchase => purchase.Row.UpgradePrice), 0, 5000);
        Assert.InRange(purchases.Sum(purchase => purchase.NextRow!.Energy), 0, SparePower());
        Assert.InRange(purchases[2].Row.BuildTime, 2, 299);
        Assert.True(purchases[0].NextRow!.Traffic >= 1);
        Assert.Equal((0, 0), (EconomyData.Cities[0].Rank, EconomyData.Cities[0].Price));
        Assert.InRange(EconomyData.Cities[1].Rank, 33, 1649);

        static ElementInstance First(ZoneElement element) =>
            EconomyData.AllInstances.First(instance => instance.Element == element);
    }

    [Fact]
    public void Buying_generators_only_when_stuck_still_completes_the_station()
    {
        while (
            EconomyData
                .AllInstances.Where(CanUpgrade)
                .OrderBy(instance => instance.Zone == StationZone.GeneratorRoom)
                .Take(1)
                .ToList()
                is [var next]
        )
            PlayerData.Upgrade.IncreaseLevel(next.Element, next.Index);

        Assert.Equal(1650, PlayerData.General.GetStationRank());

        static bool CanUpgrade(ElementInstance instance) =>
            instance.NextRow is { } next
            && EconomyData.IsAvailable(instance.Zone, instance.Element, instance.Index)
            && (instance.Zone == StationZone.GeneratorRoom || next.Energy - instance.Row.Energy <= SparePower());
    }

    [Fact]
    public void Counters_get_faster_only_shops_charge_and_cities_rise()
    {
        foreach (
            var zone in EconomyData.Zones.Values.Where(zone =>
                !zone.Elements.Any(record => GameData.IsCashier(record.Element))
            )
        )
            Assert.All(zone.Elements.SelectMany(record => record.Levels), row => Assert.Equal(0, row.Transaction));

        foreach (
            var counter in Elements.Where(record =>
                GameData.IsCashier(record.Element)
                || record.Element is ZoneElement.TicketMachine or ZoneElement.MetalDetector
            )
        )
            AssertRising([0f, .. counter.Levels.Skip(1).Select(row => row.Time).Reverse()]);

        Assert.Equal(8, EconomyData.Cities.Count);
        AssertRising([.. EconomyData.Cities.Select(city => city.Rank), 1650]);
        AssertRising([.. EconomyData.Cities.Select(city => city.Price)]);
        AssertRising([.. EconomyData.Cities.Select(city => city.Ticket)]);
    }

    [Fact]
    public void Every_name_is_translated_and_every_model_exists()
    {
        var cards = CardsData.Cards.Values;
        var names = Elements
            .Select(record => record.Name)
            .Concat(EconomyData.Cities.Select(city => city.Name))
            .Concat(cards.Select(card => card.Name));
        var models = Elements
            .Where(record => !GameData.IsZone(record.Element))
            .Select(record => $"Maps/models/{record.Element}_{record.MaxLevel}");

        Assert.All(Translations.Languages, language => Assert.Empty(names.Except(Translations.TermsOf(language).Keys)));
        Assert.All(models.Concat(cards.Select(card => card.Model)), key => Assert.True(Assets.Exists<Model>(key), key));
        Assert.Equal([0, 1, 2, 3, 4], cards.Select(card => card.Type).Distinct().Order());
    }

    private static int SparePower() => EconomyData.GetEnergyGenerated() - EconomyData.GetEnergyConsumed();

    private static void AssertRising(float[] values) => Assert.Equal(values.Distinct().Order(), values);
}
