namespace Brixo.Core;

/// <summary>Balances, the station's rank, and the dates and facts that belong to no one feature.</summary>
public sealed class GeneralPlayerData
{
    internal const string FirstBuildKey = "brixo_general_first_build";
    internal const string UnknownFirstBuild = "old";

    /// <summary>When the player last left the open station: in an event map's profile, that map's.</summary>
    public const string OfflineKey = "brixo_general_offline";

    private readonly DateKey first = new(SaveScope.Home, "brixo_general_first", DateKey.Missing.Now);
    private readonly IntKey notificationsDaily = new(SaveScope.Home, "brixo_general_notifications_daily");
    private readonly DateKey notificationsDailyResetTime = new(
        SaveScope.Home,
        "brixo_general_notifications_daily_reset_time",
        DateKey.Missing.Now
    );
    private readonly DateKey notificationLastSchedulle = new(
        SaveScope.Home,
        "brixo_general_notification_last_schedule",
        DateKey.Missing.Now
    );
    private readonly IntKey firstLocationRank = new(SaveScope.Home, "brixo_first_location_rank");
    private readonly FlagKey isSecondLocationIntroducedFlag = new(SaveScope.Home, "brixo_second_location_introduction");
    private readonly DateKey offline = new(SaveScope.Station, OfflineKey, DateKey.Missing.Now);
    private readonly DateKey offlineFrontier = new(SaveScope.Station, "brixo_general_offline_frontier");
    private readonly DateKey offlineLeapStart = new(SaveScope.Station, "brixo_general_offline_leap_start");
    private readonly AmountKey offlineIncomeOwed = new(SaveScope.Station, "brixo_general_offline_owed");
    private readonly KeyFamily<string, DateKey> stationOffline = new(profile =>
        new(SaveScope.Home, StationOfflineKey(profile))
    );
    private readonly KeyFamily<Currency, AmountKey> balances = new(currency =>
        new(
            currency == Currency.Money ? SaveScope.Station : SaveScope.Home,
            KeyName.Of($"brixo_general_currency_{currency}")
        )
    );
    private readonly KeyFamily<(ZoneElement Element, int Index), (IntKey Customers, IntKey Revenue)> buffers = new(id =>
        (
            new(SaveScope.Station, KeyName.Of($"brixo_buffer_{id.Element}_{id.Index}_customers")),
            new(SaveScope.Station, KeyName.Of($"brixo_buffer_{id.Element}_{id.Index}_revenue"))
        )
    );

    /// <summary>Any balance was written.</summary>
    public Signal OnMoneyChanged { get; } = new();

    /// <summary>Carries the amount added, of whichever currency.</summary>
    public Signal<BigInteger> OnMoneyIncreased { get; } = new();

    public Signal OnMoneyNotEnough { get; } = new();

    /// <summary>When the player registered.</summary>
    public DateTime First
    {
        get => first.Get();
        set => first.Set(value);
    }

    public int NotificationsDaily
    {
        get => notificationsDaily.Get();
        set => notificationsDaily.Set(value);
    }

    public DateTime NotificationsDailyResetTime
    {
        get => notificationsDailyResetTime.Get();
        set => notificationsDailyResetTime.Set(value);
    }

    public DateTime NotificationLastSchedulle
    {
        get => notificationLastSchedulle.Get();
        set => notificationLastSchedulle.Set(value);
    }

    /// <summary>The stored reset of the income reminders' count; none, where the property reads as now.</summary>
    public DateTime? StoredNotificationsDailyResetTime => notificationsDailyResetTime.Find();

    /// <summary>When the last counted income reminder was scheduled; none, where the property reads as now.</summary>
    public DateTime? StoredNotificationLastSchedulle => notificationLastSchedulle.Find();

    /// <summary>0 until the move to the second location.</summary>
    public int FirstLocationRank
    {
        get => firstLocationRank.Get();
        set => firstLocationRank.Set(value);
    }

    public bool isSecondLocationIntroduced
    {
        get => isSecondLocationIntroducedFlag.Get();
        set => isSecondLocationIntroducedFlag.Set(value);
    }

    /// <summary>When the player last left the open station.</summary>
    public DateTime Offline
    {
        get => offline.Get();
        set
        {
            offline.Set(value);
            if (PrefWrapper.IsDynamicProfile)
                stationOffline[PrefWrapper.DynamicProfileKey].Set(value);
        }
    }

    /// <summary>The latest time that the player was noted here, however the clock has moved since; none before it was kept.</summary>
    public DateTime? OfflineFrontier
    {
        get => offlineFrontier.Find();
        set => Keep(offlineFrontier, value);
    }

    /// <summary>Where the note stood before it last leapt forward, an absence or a clock set ahead; none since it was used.</summary>
    public DateTime? OfflineLeapStart
    {
        get => offlineLeapStart.Find();
        set => Keep(offlineLeapStart, value);
    }

    /// <summary>Money earned while away that has been shown but not yet paid.</summary>
    public BigInteger OfflineIncomeOwed
    {
        get => offlineIncomeOwed.Get();
        set => offlineIncomeOwed.Set(value);
    }

    public string FirstBuildVersion => PrefWrapper.GetString(FirstBuildKey, UnknownFirstBuild);

    public bool IsLegacyPlayer => true;

    public static string StationOfflineKey(string profileKey) => "brixo_station_offline_" + profileKey;

    /// <summary>What one instance at this level adds to the rank: 2, 5, 9, 14 and so on.</summary>
    public static int CalculateRank(int level) => level * (level + 3) / 2;

    public BigInteger GetMoney(Currency currency) => balances[currency].Get();

    /// <summary>
    /// A balance that cannot be read is taken from a backup, or else becomes 0 once the save has been copied aside; a
    /// negative one becomes 0.
    /// </summary>
    public void ClampBalances()
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var key = balances[currency];
            if (key.IsDamaged && key.Recover() is null)
                SetMoney(currency, 0);
            if (key.Find() is not { } balance || balance >= 0)
                continue;

            Log.Warning($"[SAVES]: The balance {balance} of {currency} is negative, and is now 0");
            SetMoney(currency, 0);
        }
    }

    public void SetMoney(Currency currency, BigInteger amount)
    {
        balances[currency].Set(amount);
        PrefWrapper.Save();
        OnMoneyChanged.Raise();
    }

    public void IncreaseMoney(Currency currency, BigInteger amount)
    {
        SetMoney(currency, GetMoney(currency) + amount);
        OnMoneyIncreased.Raise(amount);
        Report(currency, amount, received: true);
    }

    /// <summary>May go below zero: ask <see cref="IsEnoughMoney"/> first.</summary>
    public void DecreaseMoney(Currency currency, BigInteger amount)
    {
        SetMoney(currency, GetMoney(currency) - amount);
        Report(currency, amount, received: false);
    }

    /// <summary>Raises <see cref="OnMoneyNotEnough"/> when it answers false.</summary>
    public bool IsEnoughMoney(Currency currency, int price)
    {
        if (GetMoney(currency) >= price)
            return true;

        OnMoneyNotEnough.Raise();
        return false;
    }

    public int GetStationRank()
    {
        var rank = 0;
        foreach (var instance in EconomyData.Instances)
            rank += CalculateRank(instance.Level);
        return rank;
    }

    public int GetCurrentLocation() => FirstLocationRank != 0 ? 2 : 1;

    /// <summary>When the player last left that event map, if ever.</summary>
    public DateTime? StationOffline(string? map) =>
        string.IsNullOrEmpty(map) ? null : stationOffline[PrefWrapper.ProfileKeyOf(map)].Find();

    public (int ServedCustomers, int Revenue) GetBufferProgress(ZoneElement element, int index)
    {
        var keys = buffers[(element, index)];
        return (keys.Customers.Get(), keys.Revenue.Get());
    }

    public void SetBufferProgress(ZoneElement element, int index, int servedCustomers, int revenue)
    {
        var keys = buffers[(element, index)];
        keys.Customers.Set(servedCustomers);
        keys.Revenue.Set(revenue);
        PrefWrapper.Save();
    }

    private static void Keep(DateKey key, DateTime? value)
    {
        if (value is { } date)
            key.Set(date);
        else
            key.Delete();
    }

    private static void Report(Currency currency, BigInteger amount, bool received)
    {
        NewPlayerAnalytics.RecordCurrencyChange(currency, amount, received);
        if (currency is Currency.Keys1 or Currency.Keys2 or Currency.Keys3)
            GameEvents.Current?.KeyCountChanged();
    }
}
