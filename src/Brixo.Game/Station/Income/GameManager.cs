namespace Brixo.Station.Income;

/// <summary>Pays the station's income: subsidy and fares every hour, and the shops for every customer.</summary>
/// <param name="hub">The scene's, which reports upgrades, builds and the fast line.</param>
/// <param name="save">Where the money goes, and what the fares are reckoned from.</param>
public sealed class GameManager(GameEvents hub, PlayerSave save) : Component
{
    private readonly GameEvents hub = hub;
    private readonly PlayerSave save = save;
    private readonly StationMilestones milestones = new(save);

    /// <summary>The rank of a complete first station, which opens the second location.</summary>
    public const int HomeMaxStationRank = 1650;

    /// <summary>The rank of the open station once complete: each home location and event map has its own.</summary>
    public static int MaxStationRank =>
        StationLayout.IsDynamic ? GameEvent.StationMaxRank() : EconomyData.MaxStationRank;

    /// <summary>Real seconds.</summary>
    private const float FastLineTime = 60f;

    /// <summary>Read when the component is enabled.</summary>
    public QueueController? StoreQueue { get; set; }
    public QueueController? CafeQueue { get; set; }
    public QueueController? LoungeQueue { get; set; }
    public QueueController? GameRoomQueue { get; set; }
    public QueueController? BookstoreQueue { get; set; }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementUpgraded, (_, _) => milestones.CheckStationRating());
        WhileEnabled(hub.OnZoneElementBuildingFinish, milestones.CheckZoneBuilt);
        WhileEnabled(hub.OnFastLineActivated, StartFastLineCountdown);
        WhileEnabled(ScheduleManager.OnHourChanged, GiveSubsidy);
        WhileEnabled(ScheduleManager.OnHourChanged, GivePlatformsRevenue);
        PayShop(StoreQueue, StationZone.Supermarket);
        PayShop(CafeQueue, StationZone.Cafeteria);
        PayShop(LoungeQueue, StationZone.PremiumLounge);
        PayShop(GameRoomQueue, StationZone.GameRoom);
        PayShop(BookstoreQueue, StationZone.Bookstore);
    }

    /// <summary>For a test of money: while set, the station earns nothing, neither on the hour nor in its shops.</summary>
    public static bool IsIncomeMuted
    {
        get => Shared<Switches>.Value.IsIncomeMuted;
        set => Shared<Switches>.Value.IsIncomeMuted = value;
    }

    private void Earn(int money) => save.General.IncreaseMoney(Currency.Money, money);

    private void GiveSubsidy()
    {
        if (IsIncomeMuted)
            return;

        Earn(EconomyData.GetStationSubsidy());
        SoundManager.Play("receive_money");
    }

    private void GivePlatformsRevenue()
    {
        if (IsIncomeMuted)
            return;

        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            if (Trip.JustLeft(save, platform) is not { } trip)
                continue;

            Earn(trip.Fares);
            save.Cities.AddDailyRevenue(trip.City, trip.Fares);
        }
    }

    private void GiveShopRevenue(QueueController queue, StationZone zone)
    {
        if (IsIncomeMuted)
            return;

        var revenue = EconomyData.GetZoneRevenue(zone);
        if (queue.GetRevenueBuffer() is { } pool)
            pool.AddRevenue(revenue);
        else
            Earn(revenue);
    }

    private IEnumerator<Wait> CountDownFastLine()
    {
        yield return Wait.Real(FastLineTime);
        hub.FastLineDeactivated();
    }

    private void StartFastLineCountdown() => Run(CountDownFastLine());

    private void PayShop(QueueController? queue, StationZone zone)
    {
        if (queue is not null)
            WhileEnabled(queue.OnFinish, () => GiveShopRevenue(queue, zone));
    }

    private sealed class Switches
    {
        public bool IsIncomeMuted { get; set; }
    }
}
