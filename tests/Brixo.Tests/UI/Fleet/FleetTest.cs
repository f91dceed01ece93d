/*
 * Gives the fleet tests a bare station and the helpers they share. A derived class must call Start
 * before it touches Game; Start loads a save, lets ClearFleet empty it, begins to record sounds
 * and turns the clock to eight. Give and Place then write straight to the static PlayerData, while
 * Tap and DoubleClick go through the screen and let the game run on afterwards.
 */
namespace Brixo.Tests;

/// <summary>A station whose clock stands at a known hour, and the taps that the fleet's journeys share.</summary>
public abstract class FleetTest : IDisposable
{
    private HeadlessGame? game;

    protected HeadlessGame Game => game ?? throw new InvalidOperationException("Start the game first.");

    protected List<string> Sounds { get; } = [];

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Overwrites level, steps and city together, so an argument left out resets its value. Level 0
    /// takes the card away. The timetable is not touched.
    /// </summary>
    protected static BusCard Give(string model, int perk, int level = 1, int steps = 0, int city = CardsPlayerData.None)
    {
        PlayerData.Cards.SetLevel(model, perk, level);
        PlayerData.Cards.SetSteps(model, perk, steps);
        PlayerData.Cards.Assign(model, perk, city);
        return new BusCard(model, perk);
    }

    /// <summary>
    /// The card and the timetable each keep a record, and both must be written to agree. Placing
    /// one card twice leaves it in both slots while the card remembers only the second.
    /// </summary>
    protected static void Place(BusCard card, int platform, int hour)
    {
        PlayerData.Cards.Schedule(card.Model, card.Perk, platform, hour);
        PlayerData.Schedule.Set(platform, hour, card.Model, card.Perk);
    }

    protected static int Balance(Currency currency) => (int)PlayerData.General.GetMoney(currency);

    /// <summary>
    /// Plays hour by hour, past midnight if the wanted hour is already behind. An hour outside 0 to
    /// 23 would never be reached.
    /// </summary>
    protected static void SetHour(int hour)
    {
        while (ScheduleManager.GameTimeHour != hour)
            ScheduleManager.NextHour();
    }

    protected static Button TileOf(BusCard card) => Stage.FindAll<Button>().Last(tile => tile.Name == card.TileName);

    protected static bool Shows(Widget tile, string part) => tile.FindNamed(part) is not null;

    /// <summary>With no buses, no keys and no diamonds, at eight in the morning.</summary>
    protected void Start(SaveKind save = SaveKind.TutorialComplete)
    {
        game = HeadlessGame.StartHome(save, ClearFleet);
        // Attached after the game has started, so the sounds of loading are not in the list.
        AudioSource.Started.Add(voice => Sounds.Add(Path.GetFileNameWithoutExtension(voice.Clip.Name)));
        SetHour(8);
    }

    /// <summary>Waits for the screen to come to rest, as a player does.</summary>
    protected void Tap(string path)
    {
        Game.Tap(path);
        Game.Run(0.3);
    }

    protected void Tap(Widget widget)
    {
        Game.Tap(widget);
        Game.Run(0.3);
    }

    protected void DoubleClick(string path) => DoubleClick(Game.Find(path));

    protected void DoubleClick(Widget widget)
    {
        Game.Tap(widget);
        // The second click goes to the same point and not to the widget, which may have moved or
        // gone by then.
        var point = Input.Pointer.Position;
        Game.Run(0.1);
        Game.Tap(point);
        Game.Run(0.3);
    }

    private static void ClearFleet()
    {
        PlayerData.Schedule.Freeze = true;
        PlayerData.General.SetMoney(Currency.Keys1, 0);
        PlayerData.General.SetMoney(Currency.Diamonds, 0);
        // The list is copied first because Give changes which cards are owned during the loop.
        foreach (var (model, perk) in BusCard.Owned.ToList())
        {
            Give(model, perk, level: 0);
            PlayerData.Cards.Schedule(model, perk, CardsPlayerData.None, CardsPlayerData.None);
        }

        for (var slot = 0; slot < Timetable.PlatformCount * SchedulePlayerData.Hours; slot++)
            PlayerData.Schedule.Clear(slot / SchedulePlayerData.Hours, slot % SchedulePlayerData.Hours);
    }
}
