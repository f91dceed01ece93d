namespace Brixo;

/// <summary>The app analytics service. It is ready once <see cref="IOnlineServices.CheckDependencies"/> has succeeded.</summary>
public interface IAppAnalytics
{
    /// <summary>While false, events and properties are dropped.</summary>
    bool IsCollecting { get; set; }

    void Log(AppEvent report);

    void SetUserProperty(UserProperty property);
}

/// <param name="Parameters">Texts, longs and doubles.</param>
public sealed record AppEvent(string Name, OrderedDictionary<string, object> Parameters) : AnalyticsRecord("app");

public sealed record UserProperty(string Name, string Value) : AnalyticsRecord("app");
