/*
 * Manages the bus cards of a paced playthrough: chests, card upgrades, new cities and the
 * timetable. Each Try method checks the game's data first, returns false when there is nothing to
 * do, and otherwise works through the screens with Hands. Rerouting is the long path: it takes
 * buses off the timetable, moves them to their best city and then gives them new hours, in that
 * order. BestCity and FreeSlots read the live save, so their answers change as the presses take
 * effect.
 */
using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>Runs the fleet: opens chests, levels cards, unlocks cities and sends each bus where it earns most.</summary>
internal sealed class Dispatcher(HeadlessGame game, Hands hands, Sitting sitting)
{
    /// <summary>Moving a bus takes five presses, which a smaller gain is not worth.</summary>
    private const float WorthwhileGain = 1.3f;
    private const int AdvancedChest = 1;

    /// <summary>
    /// In the order of Chest.All, because one index picks both the chest and its name;
    /// AdvancedChest, 1, must point at the same chest in both.
    /// </summary>
    private static readonly string[] ChestNames =
    [
        UI.Pages.Store.Names.Chest("Basic"),
        UI.Pages.Store.Names.Chest("Advanced"),
        UI.Pages.Store.Names.Chest("Expert"),
    ];

    private readonly Purse purse = new(game);

    /// <summary>
    /// Lives as long as this object, so each Dispatcher tries the free chest at most once.
    /// </summary>
    private bool hasTakenFreeChest;

    public static int SeatsPerDay => BusCard.Owned.Where(card => card.IsScheduled).Sum(card => card.Data.Capacity);

    /// <summary>Keys first, then the free chest; diamonds go on advanced chests.</summary>
    public bool TryChest()
    {
        // FindIndex gives -1 when no chest has a key, which is what the negative checks below
        // stand on.
        var kind = Chest.All.ToList().FindIndex(chest => chest.HasKey);
        if (kind < 0 && !hasTakenFreeChest)
            (kind, hasTakenFreeChest) = (0, true);
        else if (kind < 0 && purse.Holds(Chest.All[AdvancedChest].DiamondPrice, Currency.Diamonds))
            kind = AdvancedChest;
        if (kind < 0)
            return false;

        Open(GameplayHUD.Names.StoreButton);
        if (!hands.Press($"{ChestNames[kind]}/{UI.Pages.Store.Names.OpenButton}"))
            return false;

        // The chest needs time to open before its buttons show. The assign button may be missing,
        // in which case its press does nothing and the flow continues.
        hands.Await($"{CasePage.Names.ChestPage}/{CasePage.Names.ContinueButton}");
        hands.Press($"{CasePage.Names.ChestPage}/{CasePage.Names.AssignButton}");
        hands.Press($"{CasePage.Names.ChestPage}/{CasePage.Names.ContinueButton}");
        sitting.Note($"{ChestNames[kind]}: {game.View<CasePage>().Result?.TileName}");
        return true;
    }

    /// <summary>
    /// Upgrades the first card that can be upgraded, one per call.
    /// </summary>
    public bool TryCardUpgrade()
    {
        if (BusCard.Owned.Where(card => card.CanUpgrade).ToList() is not [var card, ..])
            return false;

        Open(GameplayHUD.Names.DepotButton);
        return PressTile<DepotPopup>(card) && hands.Press(InformationPopup.Names.UpgradeCardButton);
    }

    public bool TryCity()
    {
        // The number of unlocked cities serves as the index of the next, which holds as long as
        // they are unlocked in list order: with 0 to 2 open, the next is 3. Once all are open, the
        // index is past the end and the lookup finds nothing.
        var next = Enumerable.Range(0, EconomyData.Cities.Count).Count(game.Save.Cities.IsUnlocked);
        if (
            EconomyData.Cities.ElementAtOrDefault(next) is not { } city
            || game.Save.General.GetStationRank() < city.Rank
            || !purse.Holds(city.Price)
        )
            return false;

        Open(GameplayHUD.Names.CitiesButton);
        hands.Press($"City - {next}/{UI.Items.City.Names.UnlockButton}");
        sitting.Note($"{city.Name} for {city.Price.Format()}");
        return true;
    }

    public bool TryRerouting()
    {
        // Fixed as a list before any press, since taking buses off the timetable changes what
        // ShouldMove would answer. Buses that are boarding or away are left alone.
        var moving = BusCard.Owned.Where(card => !card.IsBoarding && !card.IsAway && ShouldMove(card)).ToList();
        if (moving.Count == 0)
            return false;

        Open(GameplayHUD.Names.TimetableButton);
        foreach (var card in moving.Where(card => card.IsScheduled))
            PressTile<SchedulePopup>(card);

        // Cards that are still scheduled did not come off the timetable, so they are not
        // reassigned.
        moving.RemoveAll(card => card.IsScheduled);
        hands.Press(game.View<SchedulePopup>().AssignTab);
        moving.ForEach(Reassign);
        hands.Press(game.View<AssignPopup>().TimetableTab);
        moving.ForEach(Schedule);
        return true;
    }

    private static int Fare(BusCard card, int city) =>
        card.Data.Fares(EconomyData.Cities[city].Ticket, card.Level, card.CurrentPerk, city);

    /// <summary>
    /// The card's own city stays a candidate even when full; others need room for one more bus.
    /// With no candidate the result is None, which callers recognise as negative.
    /// </summary>
    private int BestCity(BusCard card) =>
        Enumerable
            .Range(0, EconomyData.Cities.Count)
            .Where(game.Save.Cities.IsUnlocked)
            .Where(city => city == card.City || game.Save.Cities.GetAssignedCount(city) < CitiesPlayerData.MaxBuses)
            .DefaultIfEmpty(CardsPlayerData.None)
            .MaxBy(city => city < 0 ? 0 : Fare(card, city));

    /// <summary>
    /// A scheduled bus moves only for a clear gain: at a fare of 100 the best city must offer at
    /// least 130. An unscheduled one needs just a city and a free slot.
    /// </summary>
    private bool ShouldMove(BusCard card) =>
        BestCity(card) is var best and >= 0
        && (card.IsScheduled ? Fare(card, best) >= WorthwhileGain * Fare(card, card.City) : FreeSlots().Any());

    /// <summary>
    /// Leaves out the current game hour, as well as slots already taken and platforms not usable.
    /// </summary>
    private IEnumerable<(int Platform, int Hour)> FreeSlots() =>
        from platform in Enumerable.Range(0, Timetable.PlatformCount)
        from hour in Enumerable.Range(0, ScheduleManager.HoursPerDay)
        where Timetable.IsUsable(platform)
        where hour != ScheduleManager.GameTimeHour && !game.Save.Schedule.IsAssigned(platform, hour)
        select (platform, hour);

    /// <summary>How much other buses near that hour would take from one put there.</summary>
    private static float Competition(int hour) =>
        BusCard
            .Owned.Where(card => card.IsScheduled)
            .Select(card => Math.Abs(card.Hour - hour))
            .Sum(apart => MathF.Pow(0.5f, Math.Min(apart, ScheduleManager.HoursPerDay - apart)));

    /// <summary>
    /// The same press serves to take a card out of a city and to put it in, so the old city comes
    /// first. The best city is worked out again after that, when the card's old place is free.
    /// </summary>
    private void Reassign(BusCard card)
    {
        if (card.IsAssigned)
            PressInCity(card.City);
        if (BestCity(card) is var best and >= 0)
            PressInCity(best);

        void PressInCity(int city)
        {
            game.View<AssignPopup>().SelectCity(city);
            PressTile<AssignPopup>(card);
        }
    }

    /// <summary>
    /// Earlier buses of the same round may have used up the slots, so this checks again and leaves
    /// the bus unscheduled if none remain.
    /// </summary>
    private void Schedule(BusCard card)
    {
        if (!PressTile<SchedulePopup>(card) || !FreeSlots().Any())
            return;

        // Takes the hour with the least competition. A scheduled bus at the same hour weighs 1,
        // one hour away 0.5, two hours away 0.25, measured the short way round midnight and
        // regardless of platform. Ties go to the first slot, on the lowest platform.
        var (platform, hour) = FreeSlots().MinBy(slot => Competition(slot.Hour));
        hands.Press(game.View<SchedulePopup>().SlotAt(platform, hour).Button);
    }

    /// <summary>
    /// Finds the card's button by tile name among those of the given screen. A missing tile gives
    /// null, which Press answers with false.
    /// </summary>
    private bool PressTile<TScreen>(BusCard card)
        where TScreen : Base =>
        hands.Press(game.View<TScreen>().Root.FindAll<Button>().Find(tile => tile.Name == card.TileName));

    private void Open(string hudButton)
    {
        hands.CloseEverything();
        hands.Press(hudButton);
    }
}
