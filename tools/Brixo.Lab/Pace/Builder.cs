/*
 * Buys station upgrades for a paced playthrough, one purchase per call. TryMissionStep and
 * TryCheapest each gather candidates and hand them to TryBuy, which checks money and power and may
 * buy a generator instead. Buy then presses the real screens through Hands and records the result
 * in the Sitting. A true result means that something was bought, so a caller can keep asking until
 * both return false.
 */
using Brixo.Headless;
using Brixo.Missions;
using Brixo.UI.Popups;

namespace Brixo.Lab.Pace;

/// <summary>Spends the money: on what the missions ask for when it can, and otherwise on whatever is cheapest.</summary>
internal sealed class Builder(HeadlessGame game, Hands hands, Sitting sitting)
{
    private readonly Purse purse = new(game);
    private readonly Upgrade upgrade = game.View<Upgrade>();
    private readonly Build build = game.View<Build>();

    private IEnumerable<ElementInstance> Generators =>
        EconomyData.AllInstances.Where(instance => instance.Zone == StationZone.GeneratorRoom && IsOnSale(instance));

    /// <summary>
    /// Pools the steps of all active tasks, so the cheapest affordable one wins whichever mission
    /// it belongs to.
    /// </summary>
    public bool TryMissionStep()
    {
        var missions = game.Station.Missions;
        return TryBuy(missions.ActiveTasks.Select(missions.GetTask).SelectMany(StepsOf));
    }

    /// <summary>Generators earn nothing, so they wait until power runs short or nothing else is left.</summary>
    public bool TryCheapest()
    {
        var wanted = EconomyData.AllInstances.Where(instance => instance.NextRow is not null).ToList();
        // Looks at what has a next level, before the on-sale filter. An item elsewhere that is
        // broken or not yet available therefore still holds the generators back.
        if (wanted.Exists(instance => instance.Zone != StationZone.GeneratorRoom))
            wanted.RemoveAll(instance => instance.Zone == StationZone.GeneratorRoom);
        return TryBuy(wanted.Where(IsOnSale).OrderBy(Price).Take(1));
    }

    /// <summary>
    /// A met task asks for nothing, and a power task for any generator on sale. Other tasks want
    /// only targets below the task's level: for level 3, one at 2 counts and one at 3 does not.
    /// </summary>
    private IEnumerable<ElementInstance> StepsOf(Missions.Task task) =>
        task.IsMet ? []
        : task.Type == Missions.Type.Electricity ? Generators
        : task.Targets.Where(instance => instance.Level < task.Level && IsOnSale(instance));

    private static int Price(ElementInstance instance) => instance.Row.UpgradePrice;

    private static NextLevel Next(ElementInstance instance) => new(instance.Zone, instance.Element, instance.Index);

    /// <summary>Money and power aside.</summary>
    private bool IsOnSale(ElementInstance instance) =>
        Next(instance) is { IsMaxLevel: false, IsAvailable: true } next
        && !game.Save.Upgrade.IsBroken(instance.Element, instance.Index)
        && (
            GameData.IsZone(instance.Element) && instance.Level == 0
                ? next.IsRequiredElementBuilt
                : instance.Zone.IsBuilt()
        );

    private bool TryBuy(IEnumerable<ElementInstance> wanted)
    {
        // Cheapest first, leaving out what the purse cannot pay for.
        foreach (var instance in wanted.OrderBy(Price).Where(instance => purse.Holds(Price(instance))))
        {
            if (Next(instance).IsEnoughEnergy)
                return Buy(instance);
            // Power is short, so the cheapest generator is bought in place of the wanted item,
            // which has to wait for a later call. If that fails too, the next candidate gets its
            // turn.
            if (
                Generators.OrderBy(Price).ToList() is [var cheapest, ..]
                && purse.Holds(Price(cheapest))
                && Buy(cheapest)
            )
            {
                sitting.ForcedGenerators++;
                return true;
            }
        }

        return false;
    }

    private bool Buy(ElementInstance instance)
    {
        // Read before any press: the level is compared afterwards to tell whether the purchase
        // went through, and the price noted must be the one for the old level.
        var (level, price) = (instance.Level, Price(instance));
        // An upgrade screen already open on the right zone is reused, which spares the time of
        // closing and reopening it.
        if (!upgrade.IsDisplayed() || upgrade.IsClosing || upgrade.StationZone != instance.Zone)
        {
            hands.CloseEverything();
            hands.TapZone(instance.Zone);
        }

        // Tapping a zone can bring up the build screen instead of the upgrade screen, and there a
        // single button does the work.
        if (build.IsDisplayed())
            hands.Press(build.BuildButton);
        else if (hands.Press(upgrade.GetItem(instance.Element, instance.Index)))
            hands.Press(upgrade.UpgradeButton);

        // It may have broken down in the meantime.
        if (instance.Level == level)
            return false;

        sitting.Upgrades++;
        sitting.Note($"{instance.Element} #{instance.Index} to level {instance.Level} for {price.Format()}");
        return true;
    }
}
