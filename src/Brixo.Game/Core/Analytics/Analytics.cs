/*
 * Passes reports on to the app analytics service, holding them back until IsInitialized is set.
 * Reports from AnalyticsEvent wait in one queue, while direct logs and other callbacks wait in a
 * second. Setting the flag to true empties both, and from then on calls go straight through.
 */
namespace Brixo.Core;

/// <summary>The way to the app analytics service. What arrives before that is ready waits, and is replayed in order.</summary>
public static class Analytics
{
    public static bool IsInitialized
    {
        get => Current.IsInitialized;
        set
        {
            // The flag must be stored before CheckQueue runs, as its loops and Send both test it.
            Current.IsInitialized = value;
            CheckQueue();
        }
    }

    private static State Current => Shared<State>.Value;

    public static void RunWhenInitialized(Action callback)
    {
        if (IsInitialized)
            callback();
        else
            Current.PendingCallbacks.Enqueue(callback);
    }

    /// <summary>Reports to this service alone; <see cref="AnalyticsEvent"/> reaches all three.</summary>
    public static void Log(string name, params (string Key, object Value)[] parameters) =>
        RunWhenInitialized(() =>
        {
            Services.AppAnalytics.Log(
                new AppEvent(name, new(parameters.Select(pair => KeyValuePair.Create(pair.Key, Widen(pair.Value)))))
            );
            Brixo.Engine.Hosting.Log.Info($"[Analytics] {name} ({parameters.Length} parameters)");
        });

    public static void SetUserProperty(string name, string value) =>
        Services.AppAnalytics.SetUserProperty(new UserProperty(name, value));

    internal static void Send(AnalyticsEvent report)
    {
        if (!IsInitialized)
        {
            // The report itself is queued, not a copy, so parameters added before the replay are
            // sent too.
            Current.EventQueue.Enqueue(report);
            return;
        }

        switch (report.Name)
        {
            case "ad_impression":
                break;
            case "tutorial":
                Log(report.TextOf("event_name", report.Name));
                break;
            case "loading_step":
                // An index of 3 is logged as "loading_step_3", and a missing one as
                // "loading_step_0"; other parameters are dropped.
                Log("loading_step_" + report.TextOf("index", "0"));
                break;
            default:
                // Leaves the purchase token out of this service's log only: the report is not
                // changed, and AnalyticsEvent.Send hands it on to the others.
                Log(
                    report.Name,
                    [
                        .. report
                            .Parameters.Where(pair => pair.Key != "purchase_token")
                            .Select(pair => (pair.Key, pair.Value)),
                    ]
                );
                break;
        }
    }

    private static object Widen(object value) =>
        value switch
        {
            int number => (object)(long)number,
            float number => (double)number,
            _ => value,
        };

    /// <summary>
    /// Replays all waiting reports before any callback, so order holds within each queue but not
    /// between them. The flag is tested again before each item, so clearing it midway leaves the
    /// rest queued.
    /// </summary>
    private static void CheckQueue()
    {
        while (IsInitialized && Current.EventQueue.TryDequeue(out var report))
            Send(report);
        while (IsInitialized && Current.PendingCallbacks.TryDequeue(out var callback))
            callback();
    }

    private sealed class State
    {
        public bool IsInitialized { get; set; }

        public Queue<AnalyticsEvent> EventQueue { get; } = new();
        public Queue<Action> PendingCallbacks { get; } = new();
    }
}
