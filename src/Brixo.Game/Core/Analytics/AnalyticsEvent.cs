namespace Brixo.Core;

/// <summary>One report, built by chained calls and handed to all three analytics services.</summary>
public sealed class AnalyticsEvent
{
    private const string StationNumberKey = "station_number";

    private readonly OrderedDictionary<string, object> parameters = [];

    private AnalyticsEvent(string name) => Name = name;

    /// <summary>The home location, or the number of the event whose station is open.</summary>
    public static int StationNumber =>
        EventData.Current?.Definition.StationNumber ?? PlayerData.General.GetCurrentLocation();

    public string Name { get; }

    /// <summary>Texts, ints, floats and doubles, in the order their keys were first added.</summary>
    public IReadOnlyDictionary<string, object> Parameters => parameters;

    public static AnalyticsEvent Create(string eventName) => new(eventName);

    public AnalyticsEvent AddParameter(string key, string value) => Add(key, value);

    public AnalyticsEvent AddParameter(string key, int value) => Add(key, value);

    public AnalyticsEvent AddParameter(string key, float value) => Add(key, value);

    public AnalyticsEvent AddParameter(string key, double value) => Add(key, value);

    public AnalyticsEvent AddParameter(string key, bool value) => Add(key, value ? 1 : 0);

    public AnalyticsEvent AddPlayerContext() =>
        AddParameter("station_rank", PlayerData.General.GetStationRank())
            .AddDaysSinceRegistration()
            .AddParameter(StationNumberKey, StationNumber);

    /// <summary>By the game's clock, which counts skipped time.</summary>
    public AnalyticsEvent AddDaysSinceRegistration() => AddDaysSinceRegistration(PlayerData.GetCurrentDateTime());

    public AnalyticsEvent AddDaysSinceRegistration(DateTime now) =>
        AddParameter("days_since_reg", (now - PlayerData.General.First).Days);

    public void Send()
    {
        parameters.TryAdd(StationNumberKey, StationNumber);
        Analytics.Send(this);
        GameAnalytics.Send(this);
        Services.CustomEvents.Track(
            new CustomEvent(Name, new(parameters.Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}"))))
        );
    }

    internal string TextOf(string key, string fallback = "unknown") =>
        parameters.TryGetValue(key, out var value) ? $"{value}" : fallback;

    private AnalyticsEvent Add(string key, object value)
    {
        parameters[key] = value;
        return this;
    }
}
