/*
 * Adds up what the station's elements give and use, reading the player's saved levels afresh on
 * each call. Zone figures go through Sum, which walks the records of one zone; most station
 * figures walk Instances and log an entry they cannot count. The daily estimate takes the subsidy,
 * which already has the station bonus, and adds EstimateTrip for each assigned slot without it.
 * Install must have filled the table first.
 */
namespace Brixo.Core;

// Sums over a zone and over the station. Products stay in single precision and are then truncated.
public sealed partial class EconomyData
{
    private const float SecondsPerMinute = 60f;

    /// <summary>The income factor of the architectures bought: from 1 to 1.8.</summary>
    public static float GetStationBonus()
    {
        var owned = PlayerData.IAP;
        // The parts add up and do not multiply: Architecture00 and Architecture02 alone give 1.05
        // + 0.35 = 1.4.
        var bonus = owned.Architecture00 ? 1.05f : 1f;
        if (owned.Architecture01)
            bonus += 0.15f;
        if (owned.Architecture02)
            bonus += 0.35f;
        if (owned.Architecture03)
            bonus += 0.25f;
        return bonus;
    }

    /// <summary>Without the station bonus.</summary>
    public static int GetZoneRevenue(StationZone zone) =>
        Sum(zone, static instance => instance.Row.Subsidy + instance.Row.Transaction);

    public static int GetZoneEnergy(StationZone zone) => Sum(zone, static instance => instance.Row.Energy);

    /// <summary>Passengers a minute.</summary>
    public static float GetZoneCapacity(StationZone zone) =>
        Sum(
            zone,
            static instance =>
                instance.Row.Traffic + (instance.Row.Time > 0f ? SecondsPerMinute / instance.Row.Time : 0f)
        );

    /// <summary>From 0 to 1; not a number for a zone with no levels to gain.</summary>
    public static float GetZoneUpgradeProgress(StationZone zone) =>
        (float)Sum(zone, static instance => instance.Level) / Sum(zone, static instance => instance.Record.MaxLevel);

    public static int GetEnergyGenerated()
    {
        var energy = 0;
        // The clamp keeps a saved level outside the table from throwing: one that is too high
        // counts as the top level, a negative one as level 0.
        foreach (var record in Zones[StationZone.GeneratorRoom].Elements)
            energy += record
                .Levels[Math.Clamp(PlayerData.Upgrade.GetLevel(record.Element, 0), 0, record.MaxLevel)]
                .Energy;
        return energy;
    }

    public static int GetEnergyConsumed()
    {
        var energy = 0;
        foreach (var instance in Instances)
        {
            // Energy in this room is power made, so adding it would count supply as demand.
            if (instance.Zone == StationZone.GeneratorRoom)
                continue;

            // Install makes an instance at index 0 even for a quantity of 0, so such a record does
            // turn up here. HasRow is tested before Row, which throws on a level outside the
            // table.
            if (instance.Record.Quantity <= 0)
                Log.Warning($"Element quantity is invalid: {instance.Record.Quantity}");
            else if (!instance.HasRow)
                Log.Error(
                    $"Invalid level returned by GetLevel: {instance.Level}. Levels array length: {instance.Record.Levels.Length}"
                );
            else
                energy += instance.Row.Energy;
        }

        return energy;
    }

    /// <summary>Money every game hour.</summary>
    public static int GetStationSubsidy()
    {
        var subsidy = 0;
        foreach (var instance in Instances)
        {
            if (instance.HasRow)
                subsidy += instance.Row.Subsidy;
            else
                Log.Error($"Invalid level index: {instance.Level} for element {instance.Element}");
        }

        // The bonus goes on the sum, so only one fraction is lost: two subsidies of 15 at 1.05
        // give 31, while truncating each would give 30.
        return WithBonus(subsidy);
    }

    /// <summary>An estimate for one game day: the subsidy, and every scheduled bus leaving half full.</summary>
    public static int GetStationDailyRevenue()
    {
        var total = SchedulePlayerData.Hours * GetStationSubsidy();
        for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
        {
            for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
            {
                if (PlayerData.Schedule.IsAssigned(platform, hour))
                    total += EstimateTrip(PlayerData.Schedule.Get(platform, hour));
            }
        }

        return total;
    }

    private static int WithBonus(int amount) => (int)(GetStationBonus() * amount);

    private static int EstimateTrip((string Model, int Perk) slot)
    {
        var (model, perk) = slot;
        var cards = PlayerData.Cards;
        var city = cards.GetCity(model, perk);
        // The range test must come before Cities is indexed below. A card without a city in the
        // list, or a model that the catalogue lacks, earns nothing.
        if (city < 0 || city >= Cities.Count || !CardsData.Cards.TryGetValue(model, out var card))
            return 0;

        // Half of an odd capacity rounds down, so 45 seats sell 22 tickets. At a ticket of 10, a
        // type 1 card at level 1 pays 220 * 1.25 = 275, or 550 on a favoured city.
        var tickets = card.TicketPrice(Cities[city].Ticket) * (card.Capacity / 2);
        return card.Fares(tickets, cards.GetLevel(model, perk), cards.GetPerk(model, perk), city);
    }

    private static T Sum<T>(StationZone zone, Func<ElementInstance, T> valueOf)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var record in Zones[zone].Elements)
        {
            // Quantity 1 visits index 0; quantity 3 visits 1, 2 and 3. A quantity of 0 also has 0
            // as first and last index, so without the quantity test it would be counted once.
            for (var index = record.FirstIndex; record.Quantity > 0 && index <= record.LastIndex; index++)
                sum += valueOf(new ElementInstance(zone, record, index));
        }

        return sum;
    }
}
