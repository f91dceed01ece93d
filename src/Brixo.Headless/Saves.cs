using Brixo.Engine.Storage;
using Brixo.Missions;

namespace Brixo.Headless;

/// <summary>Writes a <see cref="SaveKind"/> through the game's own interfaces.</summary>
public static class Saves
{
    /// <summary>The running game's whole save as lines of text, in a fixed order.</summary>
    public static IEnumerable<string> Entries =>
        Store
            .Prefs.Keys.Select(key => $"{key} {Store.Prefs.GetInt(key).Format()} {Store.Prefs.GetString(key)}")
            .Concat(Ledger.Entries.Select(entry => entry.ToString()));

    /// <summary>Call it in a runtime with an empty save, before <see cref="BrixoGame.Boot"/>.</summary>
    /// <param name="adjust">Further changes, made while the tables are loaded.</param>
    public static void Write(SaveKind kind, Action? adjust = null)
    {
        if (kind == SaveKind.New && adjust is null)
            return;

        StationScene.AddState(Stage.Active, Location.Home);
        var save = PlayerSave.Current;
        if (kind != SaveKind.New)
            FinishTutorial(save);

        switch (kind)
        {
            case SaveKind.Rich:
                FillPurse(save);
                break;
            case SaveKind.HalfBuilt:
                Grow(save, record => (record.MaxLevel + 1) / 2, cities: 4, bestBusType: 1, money: 120_000);
                break;
            case SaveKind.Complete:
                Grow(
                    save,
                    record => record.MaxLevel,
                    EconomyData.Cities.Count,
                    CardsData.SpecialType,
                    money: 4_500_000
                );
                RepeatBusesInEmptySlots(save);
                break;
            case >= SaveKind.Moved:
                Move(save, kind);
                break;
        }

        // Just moved, the second station's missions start from the first three.
        if (kind != SaveKind.New && kind != SaveKind.Moved)
            ClaimMissionsSoFar(save.Missions);

        adjust?.Invoke();
    }

    /// <summary>From a complete first station, as the move leaves the save; then grown in the second one's table.</summary>
    private static void Move(PlayerSave save, SaveKind kind)
    {
        Grow(save, record => record.MaxLevel, EconomyData.Cities.Count, CardsData.SpecialType, money: 4_500_000);
        ClaimMissionsSoFar(save.Missions);
        LocationMove.Wipe(Location.Home.Tasks.Count);
        EconomyData.Install(Location.Home.Economy.Zones);
        if (kind == SaveKind.Moved)
            return;

        save.General.isSecondLocationIntroduced = true;
        if (kind == SaveKind.SecondHalfBuilt)
            Grow(save, record => (record.MaxLevel + 1) / 2, cities: 4, bestBusType: 1, money: 600_000);
        else
            Grow(save, record => record.MaxLevel, EconomyData.Cities.Count, CardsData.SpecialType, money: 20_000_000);
    }

    /// <summary>A player who has heard of the events: for a driver that lets every interruption through.</summary>
    public static void SeeEventAnnouncements()
    {
        foreach (var gameEvent in EventData.Events)
            gameEvent.MarkUnlockTutorialShown();
    }

    /// <summary>
    /// The events' offers have had their runs: a grown save's event starts with the game, and its opening offer with
    /// it, which would cover the station of a driver that lets every interruption through.
    /// </summary>
    public static void SpendEventOffers()
    {
        var offers = PlayerSave.Current.Offers;
        foreach (var offer in OfferCatalogue.Read().Offers.Where(offer => offer.IsEventTrigger))
            offers.SetInstances(offer.Id, offer.MaxInstancesLifetime);
    }

    /// <summary>Plenty of every currency, for an adjustment that the running game's save takes.</summary>
    public static void FillPurse() => FillPurse(PlayerSave.Current);

    /// <summary>Plenty of every currency.</summary>
    public static void FillPurse(PlayerSave save)
    {
        foreach (var currency in Enum.GetValues<Currency>())
            save.General.SetMoney(currency, currency == Currency.Money ? 1_000_000_000 : 10_000);
    }

    /// <summary>An adjustment for a grown save: the incident tutorials are still to come.</summary>
    public static void ForgetIncidentTutorials()
    {
        foreach (var tutorial in Enum.GetValues<QTEManager.SmallTutorials>())
            IncidentTutorials.WasShown(tutorial).Delete();
    }

    private static void FinishTutorial(PlayerSave save)
    {
        foreach (
            var (element, index) in new[]
            {
                (ZoneElement.BusStop, 0),
                (ZoneElement.WaitingChairs, 1),
                (ZoneElement.Supermarket, 0),
            }
        )
        {
            save.General.DecreaseMoney(
                Currency.Money,
                EconomyData.GetUpgradePrice(EconomyData.FindStationZone(element), element, index)
            );
            save.Upgrade.SetLevel(element, index, 1);
        }

        Tutorial.Manager.IsComplete = true;
        save.Schedule.Freeze = false;
    }

    /// <summary>Without their rewards. A tally counts as done when nothing before it is left open.</summary>
    private static void ClaimMissionsSoFar(MissionsPlayerData missions)
    {
        var open = new List<int>();
        foreach (var (index, task) in Location.Home.Tasks.Index())
        {
            if (task.IsMet || (task.IsTallied && open.Count == 0))
            {
                missions.MarkCompleted(index);
                missions.MarkClaimed(index);
            }
            else
            {
                open.Add(index);
            }
        }

        for (var slot = 0; slot < Manager.Slots; slot++)
            missions.SetActiveTask(slot, slot < open.Count ? open[slot] : Manager.NoTask);
    }

    private static void Grow(PlayerSave save, Func<EconomyElement, int> levelOf, int cities, int bestBusType, int money)
    {
        foreach (var instance in EconomyData.Instances)
            save.Upgrade.SetLevel(instance.Element, instance.Index, levelOf(instance.Record));
        for (var city = 1; city < cities; city++)
            save.Cities.Unlock(city);
        save.General.SetMoney(Currency.Money, money);
        save.General.SetMoney(Currency.Diamonds, 250);

        // A player this far along has had these lessons, each of which would stop time.
        Caretaker.SkipIncidentTutorials();
        FillTimetable(save, cities, bestBusType);
    }

    /// <summary>Every card up to that type, on the timetable in order and over the open cities.</summary>
    public static void FillTimetable(PlayerSave save, int cities, int bestBusType)
    {
        var cards =
            from model in CardsData.Cards.Values
            where model.Type <= bestBusType
            from perk in Enumerable.Range(0, CardsData.IsSpecial(model.Id) ? 1 : CardData.PerkCount)
            select (Model: model.Id, Perk: perk);
        foreach (var (number, (model, perk)) in cards.Index())
        {
            var (platform, hour) = Slot(number);
            save.Cards.SetLevel(model, perk, 1 + number % 3);
            save.Cards.Assign(model, perk, number % cities);
            save.Cards.Schedule(model, perk, platform, hour);
            save.Schedule.Set(platform, hour, model, perk);
        }
    }

    /// <summary>There are more slots than cards, so some run twice: a load heavier than play can reach.</summary>
    public static void RepeatBusesInEmptySlots(PlayerSave save)
    {
        var slots = Enumerable.Range(0, SchedulePlayerData.Platforms * SchedulePlayerData.Hours).Select(Slot);
        var schedule = save.Schedule;
        var taken = slots.ToLookup(slot => schedule.IsAssigned(slot.Platform, slot.Hour));
        foreach (var (empty, source) in taken[false].Zip(taken[true]))
        {
            var (model, perk) = schedule.Get(source.Platform, source.Hour);
            schedule.Set(empty.Platform, empty.Hour, model, perk);
        }
    }

    /// <summary>Fills one platform's day before the next one's.</summary>
    private static (int Platform, int Hour) Slot(int number) => Math.DivRem(number, SchedulePlayerData.Hours);
}
