namespace Brixo;

/// <summary>
/// Calls the player back with reminders: a full safe, a free chest, a finished room, days away, an unfinished
/// tutorial. A fresh set is scheduled each time the game loses focus or quits, and all are cancelled when it comes
/// back, so that they reach only a player who is away.
/// </summary>
public sealed class LocalNotificationManager(NotificationTable table) : Plugin
{
    public const string ChannelId = "channel_id";
    public const string Tag = "[LOCAL NOTIFICATIONS]: ";

    private const string LastOpenedKey = "last_notif_id";
    private const string Separator = Tag + "----------------------------------------------------------";

    private readonly List<Scheduled> scheduled = [];

    /// <summary>Every reminder of the game, each written beside its feature, in the order they are asked.</summary>
    private readonly IReadOnlyList<IReminderRow> rows = ReminderRows.Find(typeof(LocalNotificationManager).Assembly);
    private bool debugFastMode;

    public static LocalNotificationManager? Instance => Singleton<LocalNotificationManager>.Instance;

    /// <summary>The current pass, for the throttle and the report.</summary>
    public IReadOnlyList<Scheduled> Pass => scheduled;

    private static ILocalNotifications System => Services.Notifications;

    /// <summary>From now on every notification fires a minute after it is scheduled.</summary>
    public void EnableFastMode() => debugFastMode = true;

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        if (Instance is not null)
        {
            Log.Warning(
                Tag + "Multiple instances of LocalNotificationManager detected. There should only be one instance."
            );
            IsInitialized = true;
            return;
        }

        Singleton<LocalNotificationManager>.Instance = this;
        System.Opened.Add(CheckIncomingIntent);

        // The desktop shows nothing while the game is closed: whatever fell due is collected now.
        System.CancelAll();
        CheckIncomingIntent();
        AskPermission();
        System.RegisterChannel(ChannelId, "Game Notifications", "Generic notifications");
        IsInitialized = true;
    }

    /// <summary>One scheduling pass: the whole set is replaced.</summary>
    public void ScheduleAll()
    {
        System.CancelAll();
        Log.Info(Separator);
        scheduled.Clear();
        RequestRows();
        Log.Info(Separator);
        var ids = string.Join(",", scheduled.Select(entry => entry.Data.Id));
        AnalyticsEvent.Create("notif_scheduled").AddParameter("count", scheduled.Count).AddParameter("ids", ids).Send();
        Log.Info($"{Tag}Total scheduled notifications: {scheduled.Count} ids: {ids}");
    }

    /// <summary>The offline income at the cap, each division truncating, in 64 bits.</summary>
    public static long OfflineIncomeAtCap(long dailyRevenue, int capHours) => dailyRevenue / 15 * capHours * 60 / 3;

    /// <summary>A player still in the tutorial hears only of it and of days away.</summary>
    private void RequestRows()
    {
        var pass = new ReminderPass(this, table, PlayerSave.Current);
        var audience = Tutorial.Manager.IsComplete ? ReminderAudience.PastTutorial : ReminderAudience.InTutorial;
        foreach (var row in rows)
        {
            if (row.Audience == audience || row.Audience == ReminderAudience.Everyone)
                row.Request(pass);
        }
    }

    protected override void OnQuit()
    {
        if (!IsInitialized || Instance != this)
            return;

        Log.Info(Tag + "Application is quitting. Handling local notifications cleanup if necessary.");
        ScheduleAll();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!IsInitialized || Instance != this)
            return;

        if (!hasFocus)
        {
            Log.Info(Tag + "Application lost focus. Scheduling local notifications if necessary.");
            ScheduleAll();
            return;
        }

        Log.Info(Tag + "Application gained focus. Cancelling pending local notifications.");
        System.CancelAll();
        CheckIncomingIntent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Singleton<LocalNotificationManager>.Instance = null;
    }

    /// <summary>
    /// Asked once; a player who answered is never asked again. No desktop system grants it unasked, as old phones did.
    /// </summary>
    private void AskPermission()
    {
        if (System.Permission == NotificationPermission.NotRequested)
        {
            AnalyticsEvent.Create("notif_permission_asked").Send();
            System.RequestPermission();
        }

        if (System.Permission == NotificationPermission.Pending)
            Run(AwaitAnswer());
    }

    private IEnumerator<Wait> AwaitAnswer()
    {
        while (System.Permission == NotificationPermission.Pending)
            yield return Wait.Tick;

        var reason = System.Permission switch
        {
            NotificationPermission.Allowed => "",
            NotificationPermission.Denied => "denied",
            NotificationPermission.DeniedDontAskAgain => "denied_dont_ask_again",
            NotificationPermission.Blocked => "notifications_blocked",
            _ => null,
        };
        if (reason == "")
            AnalyticsEvent.Create("notif_permission_granted").Send();
        else if (reason is not null)
            AnalyticsEvent.Create("notif_permission_denied").AddParameter("reason", reason).Send();
    }

    private static void CheckIncomingIntent()
    {
        Log.Info(Tag + "Checking incoming notification intent.");
        if (System.OpenedBy is not { } intent)
        {
            Log.Info(Tag + "No notification intent found.");
            return;
        }

        if (intent.Id == PrefWrapper.GetInt(LastOpenedKey, -1))
        {
            Log.Info($"{Tag}Notification ID {intent.Id} already processed. Ignoring.");
            return;
        }

        PrefWrapper.SetInt(LastOpenedKey, intent.Id);
        AnalyticsEvent
            .Create("notif_opened")
            .AddParameter("notif_id", intent.IntentData.Length > 0 ? intent.IntentData : "unknown")
            .Send();
        Log.Info(
            $"{Tag}App opened via notification. ID: {intent.Id}, Channel: {intent.Channel}, IntentData: {intent.IntentData}"
        );
    }

    /// <summary>Quiet hours are 22:00 to 07:59 on the computer's clock: a reminder that would fire then waits for 08:00.</summary>
    public static int ShiftOutOfNight(DateTime localNow, int delayMinutes)
    {
        var fires = localNow.AddMinutes(delayMinutes);
        if (fires.Hour is > 7 and < 22)
            return delayMinutes;

        var morning = fires.Hour >= 22 ? 8 + 24 : 8;
        return delayMinutes + (morning - fires.Hour) * 60 - fires.Minute;
    }

    /// <summary>A missing translation is empty, and takes no parameter.</summary>
    internal static string TextOf(string term, string parameter)
    {
        var text = term.Length > 0 && Translations.Has(term) ? Translations.Get(term) : "";
        return parameter.Length > 0 && text.Length > 0 ? text.Replace("{0}", parameter) : text;
    }

    internal void Schedule(NotificationData entry, int delayMinutes, string parameter = "")
    {
        var delay = ShiftOutOfNight(Clock.LocalNow, delayMinutes);
        var (title, message) = (TextOf(entry.Title, parameter), TextOf(entry.Message, parameter));
        Log.Info($"{Tag}Scheduled notification '{title}: {message}' to fire in {delay} minutes.");
        foreach (var earlier in scheduled)
        {
            if (Math.Abs(earlier.DelayMinutes - delay) >= 60)
                continue;

            Log.Info(
                $"{Tag}Throttling notification '{title}: {message}' to avoid spamming. Already have a notification scheduled at {earlier.DelayMinutes} minutes."
            );
            return;
        }

        if (entry.Id.Length == 0)
        {
            Log.Warning(Tag + "Notification data is null. Cannot schedule notification.");
            return;
        }

        scheduled.Add(new Scheduled(entry, delay));
        var fires = Clock.UtcNow.AddMinutes(debugFastMode ? 1 : delay);
        System.Send(
            ChannelId,
            title,
            message,
            fires,
            entry.Id,
            new NotificationTerms(entry.Title, entry.Message, parameter)
        );
    }

    /// <summary>
    /// One entry of the kind, taken in turn by the UTC day; <paramref name="later"/> moves on that many. Chosen by the
    /// day and not by chance: a draw would change the station's own chance every time the player leaves.
    /// </summary>
    internal NotificationData EntryOf(NotificationType type, int later = 0)
    {
        var entries = table.Notifications.Where(entry => entry.NotifType == type).ToList();
        if (entries.Count > 0)
            return entries[(int)((DaysSinceEpoch() + later) % entries.Count)];

        Log.Warning($"{Tag}No notifications found for type {type}");
        return NotificationData.None;
    }

    private static long DaysSinceEpoch() => GameTime.DayNumber(Clock.UtcNow);

    /// <param name="DelayMinutes">From scheduling to firing, after the quiet-hour shift.</param>
    public sealed record Scheduled(NotificationData Data, int DelayMinutes);
}
