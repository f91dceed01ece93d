using System.Globalization;
using Brixo.Engine.Storage;

namespace Brixo.Maps;

/// <summary>
/// One timed event as the game sees it. Every state is worked out from the clock, the open station and the event's
/// global keys, so nothing is lost with a scene.
/// </summary>
public sealed class GameEvent(EventDefinition definition)
{
    /// <summary>Minutes away from the event station after which its offline earnings are worth a marker.</summary>
    public const double OfflineWindowMinutes = 5;

    /// <summary>The event's keys, made once: its button asks for several every second.</summary>
    private readonly Dictionary<string, string> keys = new(StringComparer.Ordinal);

    private string? foundMap;
    private (string Map, string Key)? profile;

    public EventDefinition Definition { get; } = definition;

    public DateTime EnrollFrom { get; } = EventDefinition.ParseUtc(definition.EnrollFrom, DateTime.MinValue);

    public DateTime EnrollUntil { get; } = EventDefinition.ParseUtc(definition.EnrollUntil, DateTime.MaxValue);

    /// <summary>Minutes between leaving the event station and entering it again; -1 when unknown.</summary>
    public static double EntryAwayMinutes
    {
        get => Shared<Entry>.Value.AwayMinutes;
        private set => Shared<Entry>.Value.AwayMinutes = value;
    }

    public string Id => Definition.Id;

    public bool CanEnroll => Now >= EnrollFrom && Now < EnrollUntil;

    public DateTime? UnlockedAt =>
        long.TryParse(Store.Prefs.GetString(Key("unlocked_at")), CultureInfo.InvariantCulture, out var binary)
            ? DateTime.FromBinary(binary)
            : null;

    public bool Started => UnlockedAt.HasValue;

    public DateTime Ends => UnlockedAt?.AddDays(Definition.DurationDays) ?? DateTime.MaxValue;

    /// <summary>Negative once over; the whole duration before the start.</summary>
    public TimeSpan TimeLeft => Started ? Ends - Now : TimeSpan.FromDays(Definition.DurationDays);

    /// <summary>Once started, the enrolment window no longer matters.</summary>
    public bool IsActive => Started ? Ends > Now : CanEnroll;

    /// <summary>Never 0, even once over.</summary>
    public int DaysLeft => Math.Max(1, (int)MathF.Ceiling((float)TimeLeft.TotalDays));

    /// <summary>The authored map, else the catalogue's map of the plan; null when there is none.</summary>
    public string? Map =>
        Definition.Map.Length > 0
            ? Definition.Map
            : foundMap ??= MapLoader.FindMapOfPlan(Definition.Plan, MapCatalog.ListMaps());

    public bool InEvent =>
        PrefWrapper.IsDynamicProfile && ProfileKey is { } key && PrefWrapper.DynamicProfileKey == key;

    /// <summary>The home station's location and rating, also while the player is away on an event.</summary>
    public static (int Location, int Rank) Home =>
        PrefWrapper.IsDynamicProfile
            ? (Math.Max(1, SceneRouter.HomeLocation), SceneRouter.HomeRank)
            : (PlayerData.General.GetCurrentLocation(), PlayerData.General.GetStationRank());

    public bool IsUnlocked
    {
        get
        {
            if (InEvent || Started)
                return true;
            if (!CanEnroll)
                return false;

            var (location, rank) = Home;
            return UnlocksByLocation(location) || rank >= Definition.UnlockRank;
        }
    }

    public bool IsVisible => IsActive && !IsCompleted && Map is not null && IsUnlocked;

    public bool IsCompleted => Store.Prefs.GetInt(Key("completed")) == 1;

    /// <summary>When the player last left the event's station, if ever.</summary>
    public DateTime? LastLeft => PlayerData.General.StationOffline(Map);

    public bool OfflineRewardWaiting =>
        !InEvent && !IsCompleted && LastLeft is { } left && (Now - left).TotalMinutes >= OfflineWindowMinutes;

    public bool RewardBusRegistered =>
        Definition.RewardBus.Length > 0 && CardsData.Cards.ContainsKey(Definition.RewardBus);

    public bool HasRewardBus => Definition.RewardBus.Length > 0 && PlayerData.Cards.IsUnlocked(Definition.RewardBus, 0);

    public int VisitCount => Store.Prefs.GetInt(Key("visits"));

    /// <summary>The event station's top rating there, else the authored one.</summary>
    public int TargetRank => InEvent && StationMaxRank() > 0 ? StationMaxRank() : Definition.TargetRank;

    public bool TutorialShown => Store.Prefs.GetInt(Key("tutorial_shown")) == 1;

    public bool UnlockTutorialShown => Store.Prefs.GetInt(Key("unlock_tutorial_shown")) == 1;

    public bool StationFinished => InEvent && StationMaxRank() is > 0 and var top && StationRank() >= top;

    public int HoursSinceUnlock => UnlockedAt is { } at ? (int)(Now - at).TotalHours : -1;

    /// <summary>The event station's rating: live on it, as last seen elsewhere.</summary>
    public int RankReached
    {
        get
        {
            if (!InEvent)
                return Store.Prefs.GetInt(Key("rank"));
            var rank = StationRank();
            if (Store.Prefs.GetInt(Key("rank"), -1) != rank)
                Store.Prefs.SetInt(Key("rank"), rank);
            return rank;
        }
    }

    /// <summary>0 to 1: live on the event station, as last seen elsewhere.</summary>
    public float Progress
    {
        get
        {
            if (!InEvent || StationMaxRank() <= 0)
                return IsCompleted ? 1 : Math.Clamp(Store.Prefs.GetInt(Key("progress")) / 1000f, 0, 1);

            var progress = Math.Clamp((float)StationRank() / StationMaxRank(), 0, 1);
            var perMille = (int)MathF.Round(progress * 1000, MidpointRounding.ToEven);
            if (Store.Prefs.GetInt(Key("progress"), -1) != perMille)
                Store.Prefs.SetInt(Key("progress"), perMille);
            return progress;
        }
    }

    private static DateTime Now => PlayerData.GetCurrentDateTime();

    public string Key(string what)
    {
        if (!keys.TryGetValue(what, out var key))
            keys[what] = key = $"brixo_event_{what}_{Id}";
        return key;
    }

    /// <summary>The profile of the event's map; null when it has none.</summary>
    private string? ProfileKey
    {
        get
        {
            if (Map is not { } map)
                return null;
            if (profile is not { } known || known.Map != map)
                profile = known = (map, PrefWrapper.ProfileKeyOf(map));
            return known.Key;
        }
    }

    /// <summary>The top rating of the open station: every instance it has at its top level.</summary>
    public static int StationMaxRank() => SumRanks(instance => instance.Record.MaxLevel);

    public static int StationRank() => SumRanks(instance => instance.Level);

    /// <summary>Starts the personal window the first time the event is seen unlocked.</summary>
    public void LogUnlockedOnce()
    {
        if (!IsUnlocked)
            return;
        if (!Store.Prefs.HasKey(Key("unlocked_at")))
            Store.Prefs.SetString(Key("unlocked_at"), Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        if (Store.Prefs.GetInt(Key("unlocked")) == 1)
            return;

        Store.Prefs.SetInt(Key("unlocked"), 1);
        var trigger = UnlocksByLocation(Home.Location) ? $"location_{Definition.UnlockLocation}" : "rank";
        AnalyticsEvent
            .Create("event_unlocked")
            .AddParameter("event_id", Id)
            .AddParameter("trigger", trigger)
            .AddParameter("map", Map ?? Definition.Plan)
            .AddPlayerContext()
            .Send();
    }

    /// <summary>Gives the reward bus once; a second call does nothing.</summary>
    public void MarkCompleted()
    {
        if (IsCompleted)
            return;

        Store.Prefs.SetInt(Key("completed"), 1);
        var granted = RewardBusRegistered && !HasRewardBus;
        if (granted)
        {
            PlayerData.Cards.SetLevel(Definition.RewardBus, 0, 1);
            NewPlayerAnalytics.LogBusReceived(Definition.RewardBus, 0, CardsData.SpecialType, $"event_{Id}", true);
        }

        AnalyticsEvent
            .Create("event_completed")
            .AddParameter("event_id", Id)
            .AddParameter("map", Map ?? Definition.Plan)
            .AddParameter("bus_granted", granted)
            .AddParameter("hours_left", (int)MathF.Max(0, (float)TimeLeft.TotalHours))
            .AddPlayerContext()
            .Send();
    }

    /// <summary>Reports the first entry of the event's station.</summary>
    public void LogEnteredOnce()
    {
        if (string.IsNullOrEmpty(Map) || Store.Prefs.GetInt("brixo_event_entered_" + Map) == 1)
            return;

        Store.Prefs.SetInt("brixo_event_entered_" + Map, 1);
        AnalyticsEvent
            .Create("event_station_entered")
            .AddParameter("event_id", Id)
            .AddParameter("map", Map)
            .AddPlayerContext()
            .Send();
    }

    /// <summary>Where the event stands for the player, in the order they meet the states.</summary>
    public EventState State =>
        IsCompleted ? EventState.Completed
        : Started ? (IsActive ? EventState.Running : EventState.Ended)
        : !CanEnroll ? EventState.Closed
        : IsUnlocked ? EventState.Unlocked
        : EventState.Locked;

    public void MarkTutorialShown() => Store.Prefs.SetInt(Key("tutorial_shown"), 1);

    public void MarkUnlockTutorialShown() => Store.Prefs.SetInt(Key("unlock_tutorial_shown"), 1);

    /// <summary>For the developer: visits and logged milestones stay.</summary>
    public void ResetProgressFlags()
    {
        foreach (
            var what in new[]
            {
                "completed",
                "unlocked",
                "unlocked_at",
                "unlock_tutorial_shown",
                "tutorial_shown",
                "progress",
                "rank",
            }
        )
            Store.Prefs.DeleteKey(Key(what));
    }

    /// <summary>How long the player was away from the station that opens now; called as it starts.</summary>
    public static void CaptureEntry() =>
        EntryAwayMinutes = PrefWrapper.DynamicProfileHasKey(GeneralPlayerData.OfflineKey)
            ? (Now - PlayerData.General.Offline).TotalMinutes
            : -1;

    /// <summary>Counts a visit of the event station, once as its button starts.</summary>
    public void LogVisit()
    {
        if (!InEvent)
            return;

        Store.Prefs.SetInt(Key("visits"), VisitCount + 1);
        var away = EntryAwayMinutes;
        WithEventContext(AnalyticsEvent.Create("event_visit"))
            .AddParameter("minutes_away", away < 0 ? -1 : (int)away)
            .AddParameter("offline_window", away >= OfflineWindowMinutes)
            .AddParameter("percent", Percent())
            .Send();
        EntryAwayMinutes = -1;
    }

    /// <summary>One report for each ten percent reached, in order, none for 0 %.</summary>
    public void LogProgressMilestones()
    {
        if (!InEvent || StationMaxRank() <= 0)
            return;

        var target = Percent() / 10 * 10;
        var logged = Store.Prefs.GetInt(Key("progress_logged"));
        if (logged >= target)
            return;

        for (var milestone = logged + 10; milestone <= target; milestone += 10)
            WithEventContext(AnalyticsEvent.Create("event_progress"))
                .AddParameter("percent", milestone)
                .AddParameter("rank", StationRank())
                .AddParameter("max_rank", StationMaxRank())
                .Send();
        Store.Prefs.SetInt(Key("progress_logged"), target);
    }

    public AnalyticsEvent WithEventContext(AnalyticsEvent report) =>
        report
            .AddParameter("event_id", Id)
            .AddParameter("map", Map ?? Definition.Plan)
            .AddParameter("visit_number", VisitCount)
            .AddParameter("hours_since_unlock", HoursSinceUnlock)
            .AddParameter("days_left", DaysLeft)
            .AddPlayerContext();

    /// <summary>The HUD's countdown, such as "2d 03:04:05" or "00:59:09".</summary>
    public static string FormatTicking(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        var clock = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            span.Hours,
            span.Minutes,
            span.Seconds
        );
        return span.TotalDays >= 1 ? $"{(int)span.TotalDays}d {clock}" : clock;
    }

    /// <summary>The world map's time left, such as "2d 3h", "5h 12m" or "7m 45s".</summary>
    public static string FormatLeft(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
            return "0m";
        if (span.TotalDays >= 1)
            return $"{(int)span.TotalDays}d {span.Hours}h";
        return span.TotalHours >= 1 ? $"{span.Hours}h {span.Minutes}m" : $"{span.Minutes}m {span.Seconds}s";
    }

    public override string ToString() =>
        $"{Id} (plan {Definition.Plan}, map {Map ?? "none"}, scene {EventData.ResolveScene(Map, out _)})";

    private bool UnlocksByLocation(int location) =>
        Definition.UnlockLocation > 0 && location >= Definition.UnlockLocation;

    private int Percent() => StationMaxRank() > 0 ? Math.Clamp(StationRank() * 100 / StationMaxRank(), 0, 100) : 0;

    private static int SumRanks(Func<ElementInstance, int> level)
    {
        var rank = 0;
        foreach (var instance in EconomyData.Instances)
        {
            if (StationLayout.HasElement(instance.Element, instance.Index))
                rank += StationBalancer.Rank(level(instance));
        }

        return rank;
    }

    private sealed class Entry
    {
        public double AwayMinutes { get; set; } = -1;
    }
}
