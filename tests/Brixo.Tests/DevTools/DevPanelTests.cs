/*
 * Drives the developer panel as a player would, by key presses and taps on named buttons, and
 * reads the results from the save data and the screen. The first tests cover the locked state and
 * the tap sequence that unlocks the panel. The others begin with StartUnlocked, which unlocks it
 * directly and taps its toggle. Many cheats need two taps on the same button, the first to arm and
 * the second to run, so a repeated tap is deliberate.
 */
using System.Globalization;
using Brixo.DevTools;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class DevPanelTests
{
    private const string Header = "Popup - Settings/Text - Header";
    private const string UserId = "Popup - Settings/Text - User ID";

    [Fact]
    public void While_locked_no_key_and_no_cheat_changes_the_save()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var before = Snapshot();

        foreach (var key in new[] { Key.B, Key.S, Key.P, Key.Q, Key.W, Key.E, Key.R, Key.A })
        {
            game.Press(key);
            // Two steps after each key give a handler time to act before the save is compared.
            game.Step(2);
        }

        Assert.Equal(before, Snapshot());
        Assert.False(game.IsShown(DevPanelLayout.ToggleName));
        // A button that is not there to be tapped makes Tap throw, which shows that the cheats
        // cannot be reached while locked.
        Assert.Throws<HeadlessGameException>(() => game.Tap("Button - Add Gems"));
    }

    [Fact]
    public void The_gesture_unlocks_the_panel_and_a_pause_or_a_closed_screen_starts_it_over()
    {
        using var game = HeadlessGame.StartHome();
        var settings = game.View<Settings>();
        settings.Open();
        var code = DevPanelUnlocker.Sequence;

        TapCode(game, code.Take(8));
        // The full sequence is tapped, but with a pause of over three seconds after the eighth
        // tap, so the remaining taps must not complete it.
        game.Run(3.1);
        TapCode(game, code.Skip(8));
        Assert.False(DevPanelManager.IsUnlocked);

        TapCode(game, code.Take(4));
        settings.Close();
        game.Run(1);
        settings.Open();
        // Only about 2.5 seconds pass between the fourth tap and the fifth (0.5 + 1 + 1), less
        // than the pause used above, so it is the closing of the screen that must start the
        // sequence over.
        game.Run(1);
        TapCode(game, code.Skip(4));
        Assert.False(DevPanelManager.IsUnlocked);

        // The wait lets the tail of the failed try lapse, so that the whole sequence is counted
        // from its first tap.
        game.Run(3.1);
        TapCode(game, code);
        Assert.True(DevPanelManager.IsUnlocked);
        Assert.True(game.IsShown(DevPanelLayout.ToggleName));
    }

    [Fact]
    public void A_two_step_cheat_runs_on_the_second_tap_within_five_seconds_of_the_same_button()
    {
        using var game = StartUnlocked();
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);
        var keys = PlayerData.General.GetMoney(Currency.Keys1);

        game.Tap("Button - Add Gems");
        game.Run(3);
        game.Tap("Button - Add Keys");
        game.Run(3);
        game.Tap("Button - Add Gems"); // Arms the gems again, since the keys were armed last.
        Assert.Equal(
            (diamonds, keys),
            (PlayerData.General.GetMoney(Currency.Diamonds), PlayerData.General.GetMoney(Currency.Keys1))
        );

        // This is the second tap in a row on the gems, within the time allowed, so the cheat runs,
        // and only once: exactly 10,000 are added.
        game.Tap("Button - Add Gems");
        Assert.Equal(diamonds + 10_000, PlayerData.General.GetMoney(Currency.Diamonds));

        game.Tap(PanelCheats.Names.ClearSaveButton);
        Assert.True(game.IsShown("Text - Confirm"));
        game.Run(5.1);
        Assert.False(game.IsShown("Text - Confirm"));
        // The first tap has lapsed after 5.1 seconds, so this one only arms the button again. The
        // diamonds still being there shows that the save was not cleared.
        game.Tap(PanelCheats.Names.ClearSaveButton);
        Assert.Equal(diamonds + 10_000, PlayerData.General.GetMoney(Currency.Diamonds));
    }

    [Fact]
    public void The_top_levels_leave_the_last_element_one_short_and_outlast_the_reload()
    {
        using var game = StartUnlocked();
        game.Tap("Button - Top Levels");
        game.Tap("Button - Top Levels");
        // The cheat reloads the game, so the levels are read only once home is back.
        game.RunUntilHome();
        game.Step(2);

        var all = StationLevels.All();
        Assert.All(all.SkipLast(1), instance => Assert.Equal(instance.Record.MaxLevel, instance.Level));
        // The last element stays one below its maximum, which leaves one upgrade still to be made.
        Assert.Equal(all[^1].Record.MaxLevel - 1, all[^1].Level);
        Assert.True(game.IsShown(DevPanelLayout.ToggleName));
    }

    [Fact]
    public void Auto_skip_makes_each_return_the_next_session_of_a_day_of_twenty_hours()
    {
        using var game = StartUnlocked();
        game.Tap("Button - Auto Skip");
        game.Tap("Button - Auto Skip");
        Assert.Equal("Day 1. Session 1", game.TextOf("Text - Session"));
        var start = PlayerData.GetCurrentDateTime();

        for (var i = 0; i < 3; i++)
        {
            // Pausing and resuming stands for leaving the game and coming back. Three returns lead
            // from session 1 of day 1 to session 1 of day 2, and the clock has then moved by
            // twenty hours in all.
            game.Runtime.Pause();
            game.Runtime.Resume();
            game.Step();
            game.PressBack();
        }

        Assert.Equal("Day 2. Session 1", game.TextOf("Text - Session"));
        Assert.InRange((PlayerData.GetCurrentDateTime() - start).TotalHours, 20, 20.1);
    }

    [Fact]
    public void The_event_bus_is_granted_once_and_removed_from_the_timetable_too()
    {
        using var game = StartUnlocked();
        var featured = EventData.Featured!;
        var bus = featured.Definition.RewardBus;

        game.Tap("Button - Grant Event Bus");
        Assert.True(featured.HasRewardBus);
        // The bus is put on the timetable first, so that the removal has an entry to clear besides
        // the ownership.
        PlayerData.Schedule.Set(1, 7, bus, 0);

        game.Tap("Button - Remove Event Bus");
        Assert.False(featured.HasRewardBus || PlayerData.Schedule.IsAssigned(1, 7));
    }

    [Fact]
    public void The_map_picker_marks_the_station_it_is_on_and_travels_to_another()
    {
        using var game = StartUnlocked();
        game.Tap(DevPanelLayout.ToggleName);
        game.View<Settings>().Open();
        Assert.Equal("Maps: ?", game.TextOf($"Popup - Settings/{MapMenu.ButtonName}"));

        game.Tap(MapMenu.ButtonName);
        game.Tap(MapsPopup.ButtonName("halloween"));
        // Both conditions are needed: the name tells which map was chosen, and IsLoaded that its
        // loading has ended.
        game.RunUntil(() => MapsPopup.CurrentMap == "halloween" && MapLoader.Instance!.IsLoaded, within: 30);
        Assert.True(game.IsShown(DevPanelLayout.ToggleName));
    }

    [Fact]
    public void The_offer_and_piggy_cheats_start_an_offer_and_fill_the_bank()
    {
        using var game = StartUnlocked();

        game.Tap("Button - Offer O1");
        // StartUnlocked has already tapped the toggle, so this tap undoes that before the offers
        // are checked.
        game.Tap(DevPanelLayout.ToggleName);
        game.Run(1);
        Assert.Contains(OfferManager.GetActiveOffers(), offer => offer.Id == "welcome_investor");

        // Called on the manager itself, this cheat needs no tap and no confirmation.
        DevPanelManager.Instance!.OnAddPiggyGems();
        Assert.True(PlayerData.PiggyBank.IsUnlocked && PiggyBankManager.Amount > 0);
    }

    private static HeadlessGame StartUnlocked()
    {
        var game = HeadlessGame.StartHome();
        DevPanelManager.Unlock();
        // The step lets the unlocking take effect, so that the toggle is there to be tapped.
        game.Step();
        game.Tap(DevPanelLayout.ToggleName);
        return game;
    }

    private static void TapCode(HeadlessGame game, IEnumerable<DevPanelUnlocker.Target> taps)
    {
        foreach (var tap in taps)
        {
            game.Tap(tap == DevPanelUnlocker.Target.Header ? Header : UserId);
            // Half a second between taps stays well below the pause that starts the sequence over.
            game.Run(0.5);
        }
    }

    /// <summary>
    /// Joins every currency, every element's level and the game hour into one string, so a single
    /// comparison catches a change in any of them. The invariant culture keeps the text the same on
    /// every machine.
    /// </summary>
    private static string Snapshot() =>
        string.Join(
            ",",
            Enum.GetValues<Currency>()
                .Select(currency => PlayerData.General.GetMoney(currency).ToString(CultureInfo.InvariantCulture))
                .Concat(
                    EconomyData.AllInstances.Select(instance => instance.Level.ToString(CultureInfo.InvariantCulture))
                )
                .Append(ScheduleManager.GameTimeHour.ToString(CultureInfo.InvariantCulture))
        );
}
