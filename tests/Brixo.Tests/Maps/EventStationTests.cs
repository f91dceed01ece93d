/*
 * Sends a headless game from the home station to an event's map and back, and checks that the two
 * saves stay apart. While the event station plays, PrefWrapper and PlayerData work on the map's
 * own profile, and going home closes it again. Most tests therefore take a Snapshot at home, make
 * the trip through GoToEvent, change or break something, and compare once the game is home. The
 * broken maps are made in a ContentCopy, whose options must be handed to the game when it starts.
 */
using System.Runtime.CompilerServices;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class EventStationTests
{
    /// <summary>
    /// Serves as the map's folder, as the event's id and, after "dynamic_", as the key and file
    /// name of its profile.
    /// </summary>
    private const string Map = "halloween";

    [Fact]
    public void A_trip_to_the_event_builds_its_station_on_its_own_profile_and_leaves_home_as_it_was()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        // Has to be taken before the trip, because the same calls read the event's profile once
        // its station is up.
        var home = Snapshot();

        GoToEvent(game);

        Assert.Equal(BakedStation.DynamicSceneName, Stage.Active.Name);
        Assert.True(MapLoader.Instance!.IsLoaded);
        Assert.Equal("dynamic_" + Map, PrefWrapper.DynamicProfileKey);
        Assert.Equal(EventData.Get(Map), EventData.Current);
        var balance = MapLoader.Instance.Balance!;
        Assert.Equal(balance.StartMoney, (int)PlayerData.General.GetMoney(Currency.Money));
        Assert.All(
            balance.StartLevels,
            start => Assert.Equal(1, PlayerData.Upgrade.GetLevel(start.Element, start.Index))
        );
        Assert.Equal(balance.Tasks.Count, Missions.Manager.Instance!.GetTaskCount());
        // A new station must leave some rating to earn, or the event would have nothing to finish.
        Assert.True(GameEvent.StationMaxRank() > GameEvent.StationRank());
        // The home game's extras wait for home.
        Assert.Null(Missions.Manager.GetStickerPackReward(StickerAlbumData.MissionPacks.FirstTask));
        Assert.Null(DailyTasks.DailyTasksManager.GetCompletionPackReward());
        Assert.False(Stage.FindNamed(StickerFeature.ButtonName, includeInactive: true)!.IsActiveInScene);
        Assert.True(Stage.FindNamed(EventsFeature.HomeButtonName)!.IsActiveInScene);
        // Money that moves away from the starting sum shows that the station is really being
        // played and not merely loaded.
        game.Run(30);
        Assert.NotEqual(balance.StartMoney, (int)PlayerData.General.GetMoney(Currency.Money));

        SceneRouter.GoHome();
        game.RunUntilHome();

        Assert.False(PrefWrapper.IsDynamicProfile);
        Assert.Null(EventData.Current);
        Assert.Equal(home, Snapshot());
        // The same two calls gave null on the event station, so this pair shows that the rewards
        // were held back and not lost.
        Assert.NotNull(Missions.Manager.GetStickerPackReward(StickerAlbumData.MissionPacks.FirstTask));
        Assert.NotNull(DailyTasks.DailyTasksManager.GetCompletionPackReward());
    }

    [Fact]
    public void Progress_on_the_event_station_is_kept_between_visits()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        GoToEvent(game);
        // One above whatever level the map starts with, so the final check cannot be met by a
        // station that was set up afresh.
        var upgraded = PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0) + 1;
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, upgraded);
        SceneRouter.GoHome();
        game.RunUntilHome();

        GoToEvent(game);

        Assert.Equal(upgraded, PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, $"dynamic_{Map}.json")));
    }

    [Fact]
    public void Resetting_the_event_station_starts_it_afresh_without_the_loading_page_and_keeps_home()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var home = Snapshot();
        GoToEvent(game);
        var start = Snapshot();
        // The level and the money are both moved off their starting values; without that, a reset
        // that did nothing would also match the snapshot.
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0) + 1);
        PlayerData.General.SetMoney(Currency.Money, 7);
        // The old loader is already loaded, so only a different instance tells that the station
        // has been built again.
        var old = MapLoader.Instance!;

        old.ResetStationProgress();
        var sawLoadingPage = false;
        game.RunUntil(
            () =>
            {
                // Gathered over all the checks of the wait, since the loading page could come and
                // go before the new station is ready.
                sawLoadingPage |= Stage.Active.Name == SceneRouter.SplashScene;
                return MapLoader.Instance != old && MapLoader.Instance is { IsLoaded: true };
            },
            within: 60
        );

        Assert.False(sawLoadingPage);
        Assert.Equal(start, Snapshot());
        SceneRouter.GoHome();
        game.RunUntilHome();
        Assert.Equal(home, Snapshot());
    }

    [Fact]
    public void Reloading_the_event_station_brings_back_its_own_map_and_progress()
    {
        // With no event naming the map, only the loader's own memory brings it back.
        using var content = new ContentCopy().Edit(
            "events.json",
            text => text.Replace("\"plan\": \"halloween\"", "\"plan\": \"none\"")
        );
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: content.Options);
        GoToEvent(game);
        var upgraded = PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0) + 1;
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, upgraded);

        // Choosing a map that does not exist must be refused on the spot: an error is logged and
        // the current station stays loaded.
        MapLoader.SelectMap("nowhere");
        game.Log.ExpectError("there is no map 'nowhere'");
        var old = MapLoader.Instance!;
        Assert.True(old.IsLoaded);
        MapLoader.ReloadScene();
        game.RunUntil(() => MapLoader.Instance != old && MapLoader.Instance is { IsLoaded: true }, within: 60);

        Assert.Equal(Map, MapLoader.Instance!.MapName);
        Assert.Equal(upgraded, PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0));
        // The reload must not leave a chosen map behind in the preferences.
        Assert.Equal("", Store.Prefs.GetString(MapStart.SelectedMapPref));
    }

    [Fact]
    public void A_switch_to_a_damaged_map_closes_the_event_profile_and_leads_home_with_both_saves_kept()
    {
        // This edit hands the text back as it was, so the halloween map stays sound; its text is
        // only read to make the broken map beside it.
        using var content = new ContentCopy().EditFile($"Maps/{Map}/map.json", text => text);
        var broken = File.ReadAllText(content.PathOf($"Maps/{Map}/map.json")).Replace("\"zones\"", "\"rooms\"");
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(content.PathOf("Maps/broken")).FullName, "map.json"),
            broken
        );
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: content.Options);
        var home = Snapshot();
        GoToEvent(game);
        var upgraded = PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0) + 1;
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, upgraded);
        var old = MapLoader.Instance!;

        MapLoader.SelectMap("broken");
        // Waits just until the old loader is gone, not until home is reached, because the event's
        // profile must already be closed at that moment. Were it still open, what follows would
        // work on the wrong save.
        game.RunUntil(() => MapLoader.Instance != old, within: 60);
        Assert.False(PrefWrapper.IsDynamicProfile);
        game.RunUntilHome();

        game.Log.ExpectError("has no game zones");
        game.Log.TakeErrors();
        Assert.Equal(home, Snapshot());
        GoToEvent(game);
        Assert.Equal(upgraded, PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0));
    }

    /// <summary>
    /// The first request names a real map but by a path, the second a plain name with no map behind
    /// it. Both must be turned down with the same message.
    /// </summary>
    [Theory]
    [InlineData("dynamic:../Maps/halloween", "there is no map '../Maps/halloween'")]
    [InlineData("dynamic:nowhere", "there is no map 'nowhere'")]
    public void A_request_for_a_map_that_is_not_there_leads_home(string request, string told)
    {
        using var content = new ContentCopy().Edit(
            "events.json",
            text => text.Replace("\"plan\": \"halloween\"", "\"plan\": \"none\"")
        );
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: content.Options);
        var rank = PlayerData.General.GetStationRank();

        SceneRouter.Leave(request);
        // The game is still at home when it is asked to leave. Without this run, the wait for home
        // could be met before the trip has begun.
        game.Run(3);
        game.RunUntilHome();

        game.Log.ExpectError(told);
        Assert.Equal(rank, PlayerData.General.GetStationRank());
        // A refused request must not create a profile, not even an empty one.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "dynamic_*"));
    }

    [Fact]
    public void A_map_with_a_room_that_its_reference_table_lacks_is_refused_and_leads_home()
    {
        // Points the event to the other economy table, which has no entry for one of the map's
        // rooms. The map's own files stay as they are.
        using var content = new ContentCopy().Edit(
            "events.json",
            text => text.Replace("tables/economy_2.json", "tables/economy_1.json")
        );
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: content.Options);
        var home = Snapshot();

        SceneRouter.GoToDynamicMap(Map);
        game.Run(3);
        game.RunUntilHome();

        game.Log.ExpectError("that its reference table lacks");
        game.Log.TakeErrors();
        Assert.Equal(home, Snapshot());
    }

    /// <summary>
    /// Each case breaks a later stage. Renaming "zones" leaves valid JSON without rooms, and "{{"
    /// is no JSON at all. The third turns "levels": [...] into "levels": 3, "x": [...], which can
    /// still be parsed but has a number where the levels belong.
    /// </summary>
    [Theory]
    [InlineData("map.json", "\"zones\"", "\"rooms\"", "has no game zones")]
    [InlineData("zones/StationHall/StationHall.json", "{", "{{", "cannot read map 'halloween'")]
    [InlineData(
        "zones/StationHall/WaitingChairs_1.json",
        "\"levels\"",
        "\"levels\": 3, \"x\"",
        "failed to load map 'halloween'"
    )]
    public void A_damaged_map_is_reported_and_leads_home_with_the_home_save_untouched(
        string file,
        string sound,
        string broken,
        string told
    )
    {
        using var content = new ContentCopy().EditFile($"Maps/{Map}/{file}", text => ReplaceFirst(text, sound, broken));
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, options: content.Options);
        var home = Snapshot();

        SceneRouter.GoToDynamicMap(Map);
        game.Run(3);
        game.RunUntilHome();

        game.Log.ExpectError(told);
        game.Log.TakeErrors();
        Assert.False(PrefWrapper.IsDynamicProfile);
        Assert.Equal(home, Snapshot());
    }

    [Fact]
    public void A_kill_on_the_event_station_never_parts_its_profile_from_the_home_save()
    {
        // Written together in every step: one goes to the map's profile, the other to the home save.
        const string InProfile = "brixo_missions_kill_count";
        const string AtHome = "kill_count";
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        // A fixed seed, so that the kills fall at the same steps in every run.
        var dice = new Random(5);
        for (var kill = 0; kill < 4; kill++)
        {
            GoToEvent(game);
            // Compared after each restart and return: a kill that kept one of the two writes
            // without the other would show here as two different counts.
            Assert.Equal(Store.Prefs.GetInt(AtHome), PrefWrapper.GetInt(InProfile));
            for (var step = dice.Next(20, 200); step > 0; step--)
            {
                var count = PrefWrapper.GetInt(InProfile) + 1;
                PrefWrapper.SetInt(InProfile, count);
                Store.Prefs.SetInt(AtHome, count);
                game.Step();
            }

            game.Die();
            game.Restart();
            game.RunUntilHome();
        }

        GoToEvent(game);
        Assert.Equal(Store.Prefs.GetInt(AtHome), PrefWrapper.GetInt(InProfile));
        // Equality alone would also hold if both counts had been lost. Four rounds of 20 to 199
        // steps add up to between 80 and 796 when nothing is lost.
        Assert.InRange(Store.Prefs.GetInt(AtHome), 80, 800);
    }

    /// <summary>
    /// Only the first match is changed, so "{" becomes "{{" once and not at every brace. The
    /// assertion keeps a case from running on an undamaged map after the file's wording has
    /// changed.
    /// </summary>
    private static string ReplaceFirst(string text, string sound, string broken)
    {
        var at = text.IndexOf(sound, StringComparison.Ordinal);
        Assert.True(at >= 0, $"There is no {sound} to break.");
        return text[..at] + broken + text[(at + sound.Length)..];
    }

    [Fact]
    public void The_home_station_and_its_own_models_are_let_go_once_the_event_station_plays()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        game.Run(30);
        // Taken while home still stands; weak references let the test watch the objects without
        // keeping them alive.
        var home = WatchHome();
        var homeModel = ModelLoad.ModelsIn("Maps/GameStation1").First();
        var decoded = Assets.Load<Model>(homeModel);

        GoToEvent(game);
        game.Run(2);
        // The first collection finds objects with finalizers but cannot free them yet. Once those
        // have run, the second one takes the rest, so whatever is still alive is held by a
        // reference.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(home.Where(held => held.Weak.IsAlive).Select(held => held.Name));
        // The test itself still holds the old model here, so a different object can only mean that
        // Assets had let it go and loaded it anew.
        Assert.NotSame(decoded, Assets.Load<Model>(homeModel));
    }

    /// <summary>
    /// The pattern is false for a missing loader as well as for one still at work, so the wait can
    /// begin at home. Tests may touch the event's data only after this returns.
    /// </summary>
    private static void GoToEvent(HeadlessGame game)
    {
        SceneRouter.GoToDynamicMap(Map);
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
    }

    /// <summary>Out of line, so that no local of the test keeps what it watches.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Weak)> WatchHome()
    {
        // One component of each type is enough to show a leak, and its type name then appears in
        // the failed assertion.
        var scene = Stage.Active;
        return
        [
            ("the scene", new WeakReference(scene)),
            ("the station", new WeakReference(StationLoader.Station)),
            .. scene
                .Roots.SelectMany(root => root.FindAll<Component>(includeInactive: true))
                .DistinctBy(component => component.GetType())
                .Select(component => (component.GetType().Name, new WeakReference(component))),
        ];
    }

    /// <summary>
    /// Boils the active save down to one comparable string: the level of each economy instance, the
    /// money as a whole number, and the first active task. It reads whichever profile is open, so
    /// only snapshots taken on the same station can be compared.
    /// </summary>
    private static string Snapshot() =>
        string.Join(
            ",",
            EconomyData
                .AllInstances.Select(instance => instance.Level)
                .Append((int)PlayerData.General.GetMoney(Currency.Money))
                .Append(PlayerData.Missions.GetActiveTask(0))
        );
}
