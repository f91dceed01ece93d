/*
 * Places buses in slots of platform and hour. A tap on a tile calls Select, which holds the bus
 * until a tap on a slot calls Schedule; a bus that already has a slot goes straight on to
 * Schedule, which takes it off. A placement is kept twice in the save, as the card's own slot and
 * as the slot's card, and Schedule changes both. Tiles and marks then follow from the save through
 * PlaceTile, UpdateTimeSlots and UpdateTray.
 */
namespace Brixo.UI.Fleet;

/// <summary>The timetable: pick a bus, then a free slot; tap a placed bus to take it off again.</summary>
public sealed partial class SchedulePopup : RoutePopup<SchedulePopup>
{
    private const int Hours = SchedulePlayerData.Hours;
    private const float MinuteHeight = 3.75f;

    /// <summary>How far below the top of the list the present lies on opening.</summary>
    private const float PresentDepth = 545f;

    /// <summary>
    /// The factory puts a new tile in the tray; PlaceTile later moves that same tile between the
    /// tray and the slots.
    /// </summary>
    private readonly CardTiles<Card_Schedule> cache;
    private readonly TimeSlot[] timeSlots;
    private BusCard? selected;

    public SchedulePopup(FleetLinks links)
        : base(links)
    {
        cache = new(card => CardsContent.AddChild(new Card_Schedule(card, () => Select(card.Model, card.Perk))));
        // Platform is the outer loop and hour the inner one, the order on which the index in
        // SlotAt and PlaceTile depends.
        timeSlots =
        [
            .. from platform in Enumerable.Range(0, Timetable.PlatformCount)
            from hour in Enumerable.Range(0, Hours)
            select new TimeSlot(platform, hour, () => Schedule(platform, hour)),
        ];
    }

    /// <summary>The bus that was picked and waits for a slot, if any.</summary>
    public BusCard? Selected => selected;

    /// <summary>With the model and the perk slot.</summary>
    public static Signal<string, int> OnSelect => Shared<Signals>.Value.Selected;

    /// <summary>With the model, the perk slot, the platform and the hour; on taking a bus off too.</summary>
    public static Signal<string, int, int, int> OnSchedule => Shared<Signals>.Value.Scheduled;

    /// <summary>
    /// With 24 hours, platform 1 at hour 5 is index 29. Both arguments must be in range, since an
    /// hour too high would give a slot of the next platform.
    /// </summary>
    public TimeSlot SlotAt(int platform, int hour) => timeSlots[platform * Hours + hour];

    public override void Open()
    {
        var (hour, minute) = (ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute);
        // Drops a bus still held from an earlier visit. The rest is brought up to date before
        // base.Open, which raises OnOpen, so listeners find the present state.
        Hold(null);
        ShowTime(hour, minute);
        clockHand.AnchoredPosition = new Vector2(0f, HandY(hour, minute));
        ForceUpdate();
        // At 10:00, with 60-minute hours, HandY is -2250, so the list scrolls by 1705 and the hand
        // lies 545 below its top.
        Scroll.JumpTo(new Vector2(0f, -PresentDepth - HandY(hour, minute)));
        base.Open();
    }

    public override void ForceUpdate()
    {
        UpdateCards();
        UpdateTimeSlots(false);
    }

    public void UpdateScheduleClock(int hour, int minute)
    {
        ShowTime(hour, minute);
        // ShowTime has just stopped the previous slide, so two slides do not pull at the hand at
        // once.
        clockHand.SlideYTo(HandY(hour, minute), 1f).Eased(Ease.Linear);
    }

    public void UpdateCards()
    {
        foreach (var card in BusCard.Owned)
        {
            var tile = cache[card];
            tile.ForceUpdate();
            // A bus without a city cannot be scheduled, so its tile is hidden. It remains a child
            // of the tray, which is why UpdateTray counts active tiles.
            tile.Active = card.IsAssigned;
            if (card.IsAssigned)
                PlaceTile(card);
        }

        UpdateTray();
    }

    /// <summary>
    /// isSelected tells whether a bus waits for a slot; it turns on the marks on free slots of
    /// usable platforms.
    /// </summary>
    public void UpdateTimeSlots(bool isSelected)
    {
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            var isUsable = Timetable.IsUsable(platform);
            ShowPlatform(platform, isUsable);
            for (var hour = 0; hour < Hours; hour++)
            {
                // The present hour is closed on every platform, and an unusable platform is closed
                // at all hours.
                var (slot, isOpen) = (SlotAt(platform, hour), isUsable && hour != ScheduleManager.GameTimeHour);
                slot.SetAssignPart(isSelected && isUsable && !Links.Save.Schedule.IsAssigned(platform, hour));
                slot.SetLockedPart(!isOpen);
                slot.SetButton(isOpen);
            }
        }
    }

    public void Select(string model, int perk)
    {
        var card = new BusCard(model, perk);
        // Picking the held bus a second time lets go of it.
        Hold(selected == card ? null : card);
        if (selected is { IsScheduled: true })
        {
            // The bus's own slot is passed, so Schedule clears the very slot that the card
            // records.
            Schedule(card.Platform, card.Hour);
        }
        else
        {
            UpdateTimeSlots(selected is not null);
            SoundManager.Play("ui_use");
        }

        OnSelect.Raise(model, perk);
    }

    public void Schedule(int platform, int hour)
    {
        // Does nothing when no bus is held, or when a bus without a slot is sent to a taken one. A
        // bus being taken off skips the second test, as its slot is taken by itself.
        if (selected is not { } card || (!card.IsScheduled && IsTaken(platform, hour)))
            return;

        var (model, perk) = card;
        if (card.IsScheduled)
        {
            // The card's record and the slot's record must change together, or IsTaken would find
            // them at odds.
            Links.Save.Cards.Schedule(model, perk, CardsPlayerData.None, CardsPlayerData.None);
            Links.Save.Schedule.Clear(platform, hour);
        }
        else
        {
            NewPlayerAnalytics.LogBusScheduled(model, perk, platform, hour, "manual");
            Links.Save.Cards.Schedule(model, perk, platform, hour);
            Links.Save.Schedule.Set(platform, hour, model, perk);
            cache[card].Land();
        }

        // Reads the card's new place, so it follows the writes to the save. Hold comes after it
        // because its UpdateTray must count the tile where it now is.
        PlaceTile(card);
        UpdateTimeSlots(false);
        Hold(null);
        SoundManager.Play("ui_use");
        // Raised last, so listeners see the save, the tiles and the selection already settled.
        OnSchedule.Raise(model, perk, platform, hour);
    }

    protected override void OnEnable()
    {
        WhileEnabled(ScheduleManager.OnClockTick, UpdateScheduleClock);
        WhileEnabled(ScheduleManager.OnHourChanged, UpdateCards);
        WhileEnabled(Translations.Changed, ShowPlatforms);
    }

    private void ShowPlatforms()
    {
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
            ShowPlatform(platform, Timetable.IsUsable(platform));
    }

    /// <summary>
    /// Negative because positions grow upwards while the hours run down: with 60-minute hours,
    /// 14:30 gives -(870 * 3.75) = -3262.5.
    /// </summary>
    private static float HandY(int hour, int minute) =>
        -(hour * ScheduleManager.MinutesPerHour + minute) * MinuteHeight;

    /// <summary>A starting bus that was drawn twice fills two slots but records only one; the other may be taken over.</summary>
    private bool IsTaken(int platform, int hour)
    {
        var (model, perk) = Links.Save.Schedule.Get(platform, hour);
        var holder = new BusCard(model, perk);
        // A slot is taken when its bus also records this slot. If a bus fills platform 0 at 9 and
        // platform 2 at 14 but records the latter, platform 0 at 9 can be taken over.
        return Links.Save.Schedule.IsAssigned(platform, hour) && (holder.Platform, holder.Hour) == (platform, hour);
    }

    private void ShowTime(int hour, int minute)
    {
        clockHand.KillTweens();
        clockText.Text = $"{hour:D2}:{minute:D2}";
        MakeRoomForHand(hour, minute);
    }

    private void Hold(BusCard? card)
    {
        // The old tile loses its mark before selected is replaced, as nothing else remembers which
        // tile was marked.
        if (selected is { } before)
            cache[before].IsSelected = false;
        selected = card;
        if (selected is { } now)
            cache[now].IsSelected = true;
        UpdateTray();
    }

    private void PlaceTile(BusCard card)
    {
        // A recorded place beyond the array gives null instead of an exception, and the tile then
        // goes to the tray like that of an unscheduled bus.
        var slot = card.IsScheduled ? timeSlots.ElementAtOrDefault(card.Platform * Hours + card.Hour) : null;
        cache.Move(card, slot ?? CardsContent);
    }

    private void UpdateTray()
    {
        emptyTray.Active = !CardsContent.Children.Any(tile => tile.Active);
        // A held bus comes first: the hint asks for a slot even if the tray is empty. Without one,
        // it depends on whether the tray has a bus to pick.
        hintText.Term =
            selected is not null ? "TimetablePickSlot"
            : emptyTray.Active ? "TimetableTakeOff"
            : "TimetablePickBus";
    }

    private sealed class Signals
    {
        public Signal<string, int> Selected { get; } = new();

        public Signal<string, int, int, int> Scheduled { get; } = new();
    }
}
