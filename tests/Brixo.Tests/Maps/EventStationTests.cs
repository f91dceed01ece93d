namespace Brixo.Tests;

public sealed class EventStationTests
{
    private const string Map = "halloween";

    [Fact]
    public void A_trip_to_the_event_builds_its_station_on_its_own_profile_and_leaves_home_as_it_was()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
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
        Assert.True(GameEvent.StationMaxRank() > GameEvent.StationRank());
        game.Run(30);
        Assert.NotEqual(balance.StartMoney, (int)PlayerData.General.GetMoney(Currency.Money));

        SceneRouter.GoHome();
        game.RunUntilHome();

        Assert.False(PrefWrapper.IsDynamicProfile);
        Assert.Null(EventData.Current);
        Assert.Equal(home, Snapshot());
    }

    [Fact]
    public void Progress_on_the_event_station_is_kept_between_visits()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        GoToEvent(game);
        var upgraded = PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0) + 1;
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, upgraded);
        SceneRouter.GoHome();
        game.RunUntilHome();

        GoToEvent(game);

        Assert.Equal(upgraded, PlayerData.Upgrade.GetLevel(ZoneElement.BusStop, 0));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, $"dynamic_{Map}.json")));
    }

    private static void GoToEvent(HeadlessGame game)
    {
        SceneRouter.GoToDynamicMap(Map);
        game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
    }

    private static string Snapshot() =>
        string.Join(
            ",",
            EconomyData
                .AllInstances.Select(instance => instance.Level)
                .Append((int)PlayerData.General.GetMoney(Currency.Money))
                .Append(PlayerData.Missions.GetActiveTask(0))
        );
}
