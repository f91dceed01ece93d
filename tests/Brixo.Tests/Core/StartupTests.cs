using System.Diagnostics;
using System.Text.RegularExpressions;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData(SaveKind.TutorialComplete, 32)]
    [InlineData(SaveKind.Complete, 1650)]
    public void Each_save_reaches_the_home_station(SaveKind save, int rank)
    {
        using var game = HeadlessGame.StartHome(save);

        Assert.Equal(rank, PlayerData.General.GetStationRank());
        Assert.InRange(EconomyData.GetEnergyConsumed(), 1, EconomyData.GetEnergyGenerated());
    }

    [Fact]
    public void A_new_install_gets_its_starting_content_once()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        var (registered, buses) = (PlayerData.General.First, StartingBuses());
        PlayerData.General.DecreaseMoney(Currency.Money, 500);

        game.RestartHome(after: TimeSpan.FromMinutes(1));

        Assert.Equal(26, PlayerData.General.GetStationRank());
        Assert.Equal([4500, 10, 0, 3, 0, 0], Enum.GetValues<Currency>().Select(PlayerData.General.GetMoney));
        Assert.Equal(registered, PlayerData.General.First);
        Assert.Equal(buses, StartingBuses());
        Assert.All(
            buses,
            bus =>
                Assert.Equal((0, 0), (CardsData.Cards[bus.Model].Type, PlayerData.Cards.GetCity(bus.Model, bus.Perk)))
        );
        Assert.True(PlayerData.Cities.IsUnlocked(0) && PlayerData.Schedule.Freeze);
        Assert.True(PlayerData.IAP.ForcedAdsRequireNoAdsPack && PlayerData.DailyTasks.RequiresUnlockDelay);
        Assert.Equal(BuildInfo.Version, PlayerData.General.FirstBuildVersion);

        static (string Model, int Perk)[] StartingBuses() =>
            [PlayerData.Schedule.Get(0, 16), PlayerData.Schedule.Get(0, 19)];
    }

    [Fact]
    public void Steps_are_reported_once_an_install_and_loading_once_a_cold_start()
    {
        using var game = HeadlessGame.StartHome();
        game.RestartHome();
        GoHomeAgain(game);

        var custom = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName))
            .Where(line => line.Contains(nameof(CustomEvent)))
            .ToList();
        Assert.Single(custom, line => line.Contains("loading_step") && line.Contains("\"index\":\"7\""));
        Assert.Equal(2, custom.Count(line => line.Contains("game_loaded")));
        Assert.Single(Stage.FindAll<Initializer>());
        Assert.False(SceneRouter.TryTakeRequest(out _, out _));
    }

    [Fact]
    public void Sound_and_music_follow_each_scene_s_hub()
    {
        using var game = HeadlessGame.StartHome();
        GoHomeAgain(game);
        var voices = new List<Voice>();
        AudioSource.Started.Add(voices.Add);

        GameEvents.Instance.ZoneElementBuildingFinish(ZoneElement.Supermarket, 0);
        var voice = Assert.Single(voices, voice => voice.Clip.Name == "building_complete");
        Assert.Equal(0.5f, voice.Volume);

        GameEvents.Instance.SoundSettingsChanged(false);
        GameEvents.Instance.MusicSettingsChanged(false);
        Assert.Equal(0f, voice.Volume);
        Assert.Equal(0f, Stage.Find<MusicManager>()!.Owner.Get<AudioSource>()!.Volume);
    }

    [Fact]
    public void Only_hours_with_a_bus_are_announced()
    {
        using var game = HeadlessGame.StartHome(SaveKind.TutorialComplete);
        var hours = new List<int>();
        AudioSource.Started.Add(voice =>
        {
            if (voice.Clip.Name == "announcement")
                hours.Add(ScheduleManager.GameTimeHour);
        });

        for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            ScheduleManager.NextHour();

        Assert.Equal([16, 19], hours.Order());
    }

    [Fact]
    public void The_first_track_repeats_until_the_tutorial_is_over()
    {
        using var game = HeadlessGame.StartScene(scene =>
            scene.Add("Music", new MusicManager(AudioTable.Read(), PlayerSave.Current.Settings))
        );
        var tracks = new List<string>();
        AudioSource.Started.Add(voice => tracks.Add(voice.Clip.Name));
        Stage.Find<MusicManager>()!.Initialize();

        game.RunUntil(() => tracks.Count == 4, within: 1000);
        Assert.Equal(["morning_departure"], tracks.Distinct());

        Tutorial.Manager.IsComplete = true;
        game.RunUntil(() => tracks.Distinct().Count() > 1, within: 3000);
    }

    [Fact]
    public void Plugins_start_one_a_step_and_the_game_waits_for_the_last()
    {
        Service[] services = [new(), new(), new()];
        using var game = HeadlessGame.StartScene(scene =>
            scene.Add(
                new SceneObject("Boot")
                {
                    Components = [new Initializer(services, new UI.Pages.Loading()), .. services],
                }
            )
        );
        var spare = new Service();
        Stage.Active.Add(
            new SceneObject("Second Boot") { Components = [new Initializer([spare], new UI.Pages.Loading()), spare] }
        );
        game.Step(5);

        Assert.Equal((true, 0), (spare.IsDestroyed, spare.StartedAt));
        Assert.Equal([1, 2, 3], services.Select(service => service.StartedAt));
        services[0].Finish();
        services[2].Finish();
        Assert.False(Initializer.IsGameReadyToStart());
        services[1].Finish();
        Assert.True(Initializer.IsGameReadyToStart());
    }

    [Theory]
    [InlineData("\"traffic\": ", "\"trafic\": ", "$.zones[0].elements[0].trafic")]
    [InlineData("\"quantity\": 4, ", "", "quantity")]
    [InlineData("\"element\": \"Toilet\"", "\"element\": \"Loo\"", "$.zones[6].elements[1].element")]
    [InlineData("(?s)\\{ \"zone\": \"GeneratorRoom\".*?\\n    \\] \\}", "", "the zone GeneratorRoom is missing")]
    [InlineData("\"time\": \\[", "\"time\": [9, ", "TicketMachine: time has 6 entries")]
    public void A_broken_table_stops_the_start_and_names_the_place(string pattern, string replacement, string place)
    {
        using var content = new ContentCopy().Edit("economy_1.json", text => Regex.Replace(text, pattern, replacement));

        var failure = Assert.Throws<ContentException>(() => HeadlessGame.Start(content.Options));

        Assert.StartsWith("tables/economy_1.json", failure.Message);
        Assert.Contains(place, failure.Message);
        Assert.False(Directory.Exists(content.Options.DataFolder));
    }

    [Fact]
    public void A_missing_station_leaves_the_player_on_the_loading_page_with_a_message()
    {
        using var content = new ContentCopy().Edit("locations.json", text => text.Replace("GameStation1", "Nowhere"));
        using var game = HeadlessGame.Start(content.Options);
        game.Run(10);

        game.Log.ExpectError("Failed to load station asset: Nowhere");
        Assert.Equal(SceneRouter.SplashScene, Stage.Active.Name);
        Assert.NotNull(Stage.FindNamed("Failed To Load"));
    }

    [Theory]
    [InlineData("Maps/GameStation1/map.json", "\"zones\"", "\"rooms\"", "zones")]
    [InlineData("Maps/GameStation1/home.json", "\"pool\"", "\"lake\": 1, \"pool\"", "lake")]
    [InlineData("Maps/GameStation1/home.json", "\"bus_stop\"", "\"bus_halt\"", "bus_stop")]
    public void A_home_station_that_cannot_be_built_is_reported_once_and_costs_no_progress(
        string file,
        string sound,
        string broken,
        string told
    )
    {
        using var content = new ContentCopy().EditFile(file, text => text.Replace(sound, broken));
        using var game = HeadlessGame.Start(content.Options);
        var faults = new List<Exception>();
        Log.Faulted.Add(faults.Add);
        game.Run(20);

        var errors = game.Log.TakeErrors();
        Assert.IsType<ContentException>(Assert.Single(faults));
        Assert.All(errors, error => Assert.Contains(told, error));
        Assert.StartsWith("Failed to load station: GameStation1", errors[^1]);
        Assert.Equal(26, PlayerData.General.GetStationRank());
    }

    [Fact]
    public void Leaving_pays_what_is_in_flight_and_then_writes_and_closes_the_map_s_profile()
    {
        using var game = HeadlessGame.StartHome();
        PrefWrapper.ActivateDynamicProfile("seaside");
        EffectsManager.Play(default, Currency.Money, 70);
        Assert.Equal(0, PlayerData.General.GetMoney(Currency.Money));

        SceneRouter.GoToDynamicMap("harbour");
        var left = PlayerData.GetCurrentDateTime();
        Assert.True(PrefWrapper.IsDynamicProfile);
        game.Step();

        // Closed once the station is gone, so nothing it does as it goes reaches the home save.
        Assert.False(PrefWrapper.IsDynamicProfile);
        Assert.Equal(0, SceneRouter.HomeRank);
        Assert.Equal(left, PlayerData.General.StationOffline("seaside"));
        PrefWrapper.ActivateDynamicProfile("seaside");
        Assert.Equal(70, PlayerData.General.GetMoney(Currency.Money));
    }

    [Fact]
    public void The_player_is_told_of_a_restored_save()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        var rank = PlayerData.General.GetStationRank();
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, Store.FileName), "noise");

        game.RestartHome();
        game.Run(1);

        game.Log.ExpectError("was damaged");
        Assert.Equal(rank, PlayerData.General.GetStationRank());
        Assert.Equal(Translations.Get("SaveRestored"), game.TextOf(Notices.Names.NoticeText));
        game.Tap("Notice");
        game.RunUntil(() => Stage.FindNamed(Notices.Names.NoticeText) is null);
    }

    [Theory]
    [InlineData("""{ "links": { "community": "https://example.com" } }""", null)]
    [InlineData("{ not json", "line 1")]
    [InlineData("""{ "lnks": {} }""", "lnks")]
    [InlineData("""{ "links": { "community": "file:///etc/passwd" } }""", "community")]
    [InlineData("""{ "purchaseValidation": "http://example.com" }""", "https")]
    public void Broken_settings_count_as_none_and_say_why(string json, string? problem)
    {
        using var game = HeadlessGame.StartScene(_ => { });
        File.WriteAllText(Path.Combine(game.DataFolder, OutsideServices.FileName), json);

        Assert.Equal(problem is null ? 1 : 0, OutsideServices.Current.Links.Count);
        Assert.Null(OutsideServices.Current.PurchaseValidation);
        Assert.Equal(problem is not null, game.Log.Warnings.Any(line => line.Contains(problem ?? "")));
    }

    [Fact]
    public void Levels_beyond_their_table_and_balances_below_zero_or_unreadable_are_clamped_with_one_warning_each()
    {
        using var game = HeadlessGame.StartHome(
            SaveKind.Complete,
            adjust: () =>
            {
                var (first, second) = (EconomyData.Instances[0], EconomyData.Instances[1]);
                PlayerData.Upgrade.SetLevel(first.Element, first.Index, 100_000);
                PlayerData.Upgrade.SetLevel(second.Element, second.Index, -3);
                PlayerData.General.SetMoney(Currency.Money, -5);
                PrefWrapper.SetString("brixo_general_currency_diamonds", "lots");
            }
        );
        game.RestartHome();

        var (first, second) = (EconomyData.Instances[0], EconomyData.Instances[1]);
        Assert.Equal((first.Record.MaxLevel, 0), (first.Level, second.Level));
        Assert.InRange(PlayerData.General.GetStationRank(), 1, 1650);
        Assert.Equal(0, PlayerData.General.GetMoney(Currency.Money) + PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.Equal(4, game.Log.Warnings.Count(line => line.Contains("[SAVES]")));
    }

    [Theory]
    [InlineData(OutsideServices.FileName, "a pipe", "not a plain file")]
    [InlineData(OutsideServices.FileName, "too long", "larger than 1 MiB")]
    [InlineData(LocalRemoteConfig.FileName, "too long", "larger than 1 MiB")]
    [InlineData(LocalSupportChat.InboxName, "a folder", "not a plain file")]
    public void An_optional_file_too_large_or_not_plain_is_refused_with_a_reason(
        string name,
        string kind,
        string reason
    )
    {
        using var game = HeadlessGame.StartHome(adjust: () => Spoil(Files.InDataFolder(name), kind));
        game.Run(3);

        Assert.Contains(game.Log.Warnings, line => line.Contains(name) && line.Contains(reason));
        Assert.Empty(OutsideServices.Current.Links);
    }

    [Theory]
    [InlineData("home", "home", null)]
    [InlineData("dynamic:", "dynamic", "")]
    [InlineData("dynamic:a:b", "dynamic", "a:b")]
    public void A_scene_request_is_split_at_its_first_colon(string request, string kind, string? map)
    {
        using var game = HeadlessGame.StartScene(_ => Store.Prefs.SetString(SceneRouter.RequestPref, request));

        Assert.True(SceneRouter.TryTakeRequest(out var takenKind, out var takenMap));
        Assert.Equal((kind, map), (takenKind, takenMap));
    }

    private static void GoHomeAgain(HeadlessGame game)
    {
        SceneRouter.GoHome();
        game.RunUntil(() => Stage.Active.Name == SceneRouter.SplashScene);
        game.RunUntilHome();
    }

    private sealed class Service : Plugin
    {
        public long StartedAt { get; private set; }

        public override void Initialize() => StartedAt = Time.Step;

        public void Finish() => IsInitialized = true;
    }

    private static void Spoil(string path, string kind)
    {
        if (kind == "a folder")
            Directory.CreateDirectory(path);
        else if (kind == "a pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.WriteAllText(path, """{ "links": { "a": "https://example.com" } }""" + new string(' ', 1 << 20));
    }
}
