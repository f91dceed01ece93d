using System.Globalization;
using System.Text.RegularExpressions;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed partial class LocationMoveTests
{
    private const string Global = "halloween";

    /// <summary>What the move may do to a key that the complete first station holds. Every other key stays as it was.</summary>
    private static readonly (Regex Key, Fate Fate)[] Fates =
    [
        (new("^brixo_upgrade_[a-z0-9]+_\\d+_(level|broken)$"), Fate.Rewritten),
        (new("^brixo_missions_\\d{3}_(value|completed|claimed)$"), Fate.Deleted),
        (new("^brixo_missions_active_\\d{2}$"), Fate.Rewritten),
        (new("^brixo_city_\\d{2}_unlocked$"), Fate.Deleted),
        (new($"^brixo_cards_{Global}_\\d_(city|platform|time)$"), Fate.Deleted),
        (new($"^brixo_cards_(?!{Global}_)[a-z]+_\\d(_steps|_perk|_city|_platform|_time)?$"), Fate.Deleted),
        (new("^brixo_schedule_\\d_\\d{2}_(model|perk)$"), Fate.Deleted),
        (new("^brixo_general_currency_money$"), Fate.Rewritten),
        // Kept by the loading page and the arrival, not by the move.
        (new("^brixo_(general_offline|station_offline_.*|np_session_.*|app_version|worldmap_.*)$"), Fate.Rewritten),
        // The offer engine stamps every start of a station, to measure the next absence.
        (new("^brixo_offers_(last_session|session_log)$"), Fate.Rewritten),
    ];

    private enum Fate
    {
        Deleted,
        Rewritten,
    }

    [Fact]
    public void The_move_wipes_the_first_station_and_keeps_every_other_key()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete, adjust: AddKeptState);
        var before = Snapshot();

        LocationMove.GoToNextLocation();
        game.RunUntilHome();
        var after = Snapshot();

        Assert.Equal("Game - 2 Location", Stage.Active.Name);
        foreach (var (key, value) in before)
        {
            var rule = Array.Find(Fates, fate => fate.Key.IsMatch(key));
            if (rule.Key is null)
                Assert.True(
                    after.GetValueOrDefault(key) == value,
                    $"{key} was {value}, now {after.GetValueOrDefault(key)}"
                );
            else if (rule.Fate == Fate.Deleted)
                Assert.True(!after.ContainsKey(key) || IsStart(key), $"{key} outlived the move");
        }

        // The global bus: its level, steps and perk stay, its route of the first station goes.
        Assert.Equal(3, PlayerData.Cards.GetLevel(Global, 0));
        Assert.Equal(5, PlayerData.Cards.GetSteps(Global, 0));
        Assert.False(PlayerData.Cards.IsAssigned(Global, 0));
        Assert.False(PlayerData.Cards.IsScheduled(Global, 0));

        // The second station's start: rank 30 in its own table, two new buses, the first city and nothing more.
        Assert.Equal(30, PlayerData.General.GetStationRank());
        Assert.Equal(300_000, PlayerData.General.GetMoney(Currency.Money));
        Assert.Equal(777, PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.NotEqual(0, PlayerData.General.FirstLocationRank);
        Assert.Equal([0], Enumerable.Range(0, CitiesPlayerData.MaxCities).Where(PlayerData.Cities.IsUnlocked));
        Assert.Equal(1, PlayerData.Upgrade.GetLevel(ZoneElement.GameRoomCashier, 0));
        Assert.Equal(1, PlayerData.Upgrade.GetLevel(ZoneElement.BookstoreCashier, 0));
        var owned = CardsData.Cards.Keys.SelectMany(model => Enumerable.Range(0, 4).Select(perk => (model, perk)));
        Assert.Equal(
            2,
            owned.Count(card => card.model != Global && PlayerData.Cards.IsUnlocked(card.model, card.perk))
        );
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(PlayerData.Missions.GetActiveTask));
        Assert.Single(game.Log.Lines, line => line.Contains("Successfully go to next location!"));
        Assert.Contains("\"location_02\"", File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)));
        Assert.Equal(2, AnalyticsEvent.StationNumber);
    }

    [Fact]
    public void A_scheduled_global_bus_leaves_no_slot_behind_that_could_hold_another()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete, adjust: AddKeptState);

        LocationMove.GoToNextLocation();
        game.RunUntilHome();

        // Its old place, platform 3 at 05:00, is free for any bus of the new station.
        Assert.False(PlayerData.Schedule.IsAssigned(3, 5));
        Assert.Equal(CardsPlayerData.None, PlayerData.Cards.GetPlatform(Global, 0));
        Assert.Equal(CardsPlayerData.None, PlayerData.Cards.GetTime(Global, 0));
    }

    [Fact]
    public void Two_start_buses_drawn_alike_become_two_buses_each_in_its_own_slot()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        // The same model and perk for both hours, then the pick among the free cards.
        game.ScriptDraws(0, 2, 0, 2, 0);

        LocationMove.GoToNextLocation();
        game.RunUntilHome();

        foreach (var hour in new[] { 16, 19 })
        {
            var (model, perk) = PlayerData.Schedule.Get(0, hour);
            Assert.Equal(hour, PlayerData.Cards.GetTime(model, perk));
        }
    }

    /// <summary>A global bus on the timetable, a build under way and things of other features.</summary>
    private static void AddKeptState()
    {
        PlayerData.Cards.SetLevel(Global, 0, 3);
        PlayerData.Cards.SetSteps(Global, 0, 5);
        PlayerData.Cards.Assign(Global, 0, 2);
        PlayerData.Cards.Schedule(Global, 0, 3, 5);
        PlayerData.Schedule.Set(3, 5, Global, 0);
        PlayerData.Upgrade.Build(ZoneElement.Supermarket, 600);
        PlayerData.General.SetMoney(Currency.Diamonds, 777);
        PlayerData.General.SetMoney(Currency.Keys3, 4);
        Store.Prefs.SetInt("brixo_sticker_test_kept", 9);
    }

    /// <summary>Written again after the wipe: the start content, and the missions' reset of the first three.</summary>
    private static bool IsStart(string key) =>
        key == "brixo_city_00_unlocked"
        || FirstMissions().IsMatch(key) && !PlayerData.Missions.IsCompleted(key[17] - '0')
        || StartBusKey().IsMatch(key)
            && PlayerData.Cards.IsUnlocked(
                key.Split('_')[2],
                int.Parse(key.Split('_')[3], CultureInfo.InvariantCulture)
            )
        || key.StartsWith("brixo_schedule_0_16_", StringComparison.Ordinal)
        || key.StartsWith("brixo_schedule_0_19_", StringComparison.Ordinal);

    private static Dictionary<string, string> Snapshot() =>
        Store.Prefs.Keys.ToDictionary(key => key, key => $"{Store.Prefs.GetInt(key)} {Store.Prefs.GetString(key)}");

    [GeneratedRegex("^brixo_missions_00[0-2]_completed$")]
    private static partial Regex FirstMissions();

    [GeneratedRegex("^brixo_cards_[a-z]+_\\d")]
    private static partial Regex StartBusKey();
}
