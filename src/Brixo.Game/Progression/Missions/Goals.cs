/*
 * Computes a mission's progress anew from levels, rank and energy at each call, and stores
 * nothing. Targets picks the instances that matter, Reached counts those at the wanted level, and
 * IsMet compares that with Total. Manager polls IsMet after upgrades and keeps the tallies for
 * money and passengers itself.
 */
namespace Brixo.Missions;

/// <summary>Reads a mission's goal against the station as it stands.</summary>
public static class Goals
{
    /// <summary>
    /// An upgrade with quantity 3 and level 5 targets all instances of its element and is met once
    /// three have level 5. With quantity 0 it targets the one with its index, and Total is 1.
    /// </summary>
    extension(Task task)
    {
        /// <summary>The instances whose levels count towards it, in table order.</summary>
        public IEnumerable<ElementInstance> Targets =>
            EconomyData.AllInstances.Where(instance =>
                task.Type switch
                {
                    Type.Upgrade => instance.Element == task.Element
                        && (task.Quantity > 0 || instance.Index == task.Index),
                    Type.UpgradeZone => instance.Element == task.Element,
                    Type.UpgradeAll => instance.Zone == task.Zone && !GameData.IsZone(instance.Element),
                    _ => false,
                }
            );

        /// <summary>What its progress must reach.</summary>
        public int Total =>
            task.Type switch
            {
                Type.UpgradeAll => task.Targets.Count(),
                Type.StationRank => task.Rank,
                Type.EarnMoney => task.Money,
                Type.CarryPassengers => task.Passengers,
                Type.Electricity => task.Electricity,
                _ => Math.Max(1, task.Quantity),
            };

        /// <summary>Its progress; 0 for a mission that is tallied.</summary>
        public int Reached =>
            task.Type switch
            {
                Type.StationRank => PlayerData.General.GetStationRank(),
                Type.Electricity => EconomyData.GetEnergyGenerated(),
                Type.UpgradeZone when !PlayerData.Upgrade.IsBuilt(task.Element, 0) => 0,
                _ => task.Targets.Count(instance => instance.Level >= task.Level),
            };

        // Tallied goals are left out because Reached does not read their tally; Manager.Tally
        // completes them instead.
        public bool IsMet => task.IsConfigured && !task.IsTallied && task.Reached >= task.Total;

        /// <summary>What to buy next for it, if it names anything.</summary>
        public ElementInstance? NextStep =>
            task.Type switch
            {
                Type.Electricity => EconomyData.FindCheapestGenerator(),
                Type.UpgradeAll => First(task.Targets.Where(instance => instance.Level < task.Level)),
                _ => First(task.Targets.OrderBy(instance => instance.Level >= task.Level)),
            };
    }

    /// <summary>
    /// The cast makes an empty sequence give null instead of a default instance. NextStep sorts
    /// unmet targets first and the sort is stable, so this picks the first unmet one in table
    /// order, or a met one if none is left.
    /// </summary>
    private static ElementInstance? First(IEnumerable<ElementInstance> instances) =>
        instances.Cast<ElementInstance?>().FirstOrDefault();
}
