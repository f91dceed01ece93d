using System.Globalization;

namespace Brixo;

// What a pass asks for, in its order: the first of two that would fire within an hour wins.
public sealed partial class LocalNotificationManager
{
    private const int ChestDelayMinutes = 1440;
    private const int OneDayMinutes = 1440;
    private const int ThreeDaysMinutes = 4320;
    private const int SevenDaysMinutes = 10080;
    private const int MostIncomeRemindersADay = 3;

    /// <summary>An event's reminder is sent only when it would fire more than this many minutes from now.</summary>
    private const int ShortestEventDelayMinutes = 30;

    private static readonly NotificationData EventThreeDays = new(
        "event_3d",
        NotificationType.InactiveUser,
        "event_3d_header",
        "event_3d_body"
    );
    private static readonly NotificationData EventLastDay = new(
        "event_24h",
        NotificationType.InactiveUser,
        "event_24h_header",
        "event_24h_body"
    );

    private static readonly (ZoneElement Room, string Term)[] Rooms =
    [
        (ZoneElement.Supermarket, "Supermarket"),
        (ZoneElement.Restroom, "Restroom"),
        (ZoneElement.SmokingRoom, "Smoking Room"),
        (ZoneElement.Cafeteria, "Cafeteria"),
        (ZoneElement.PremiumLounge, "Premium Lounge"),
        (ZoneElement.GameRoom, "Game Room"),
        (ZoneElement.Bookstore, "Bookstore"),
    ];

    /// <summary>The offline income at the cap, each division truncating, in 64 bits.</summary>
    public static long OfflineIncomeAtCap(long dailyRevenue, int capHours) => dailyRevenue / 15 * capHours * 60 / 3;

    private void RequestRows()
    {
        var tutorialDone = Tutorial.Manager.IsComplete;
        if (!tutorialDone)
        {
            Schedule(EntryOf(NotificationType.TutorialNotCompleted2H), table.TutorialNotCompleted2HDelayMinutes);
            Schedule(EntryOf(NotificationType.TutorialNotCompleted24H), table.TutorialNotCompleted24HDelayMinutes);
        }
        else
        {
            RequestRooms();
            Schedule(EntryOf(NotificationType.FreeBusChest), ChestDelayMinutes);
            RequestIncome();
        }

        // The week's reminder is another entry than the three days' one, where there is another.
        Schedule(EntryOf(NotificationType.InactiveUser), ThreeDaysMinutes);
        Schedule(EntryOf(NotificationType.InactiveUser, later: 1), SevenDaysMinutes);
        if (tutorialDone)
            RequestEvents();
    }

    /// <summary>Three days, then one day, before the end of each running event, with how far the player has come.</summary>
    private void RequestEvents()
    {
        RequestEventRow(EventThreeDays, ThreeDaysMinutes);
        RequestEventRow(EventLastDay, OneDayMinutes);
    }

    private void RequestEventRow(NotificationData entry, int minutesBeforeEnd)
    {
        var now = PlayerData.GetCurrentDateTime();
        foreach (var gameEvent in EventData.Events)
        {
            if (!gameEvent.Started || gameEvent.IsCompleted || !gameEvent.IsActive)
                continue;

            var delay = (int)((gameEvent.Ends - now).TotalMinutes - minutesBeforeEnd);
            if (delay <= ShortestEventDelayMinutes)
                continue;

            var percent = (int)MathF.Round(gameEvent.Progress * 100, MidpointRounding.ToEven);
            Schedule(entry, delay, percent.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void RequestRooms()
    {
        var upgrades = PlayerData.Upgrade;
        foreach (var (room, term) in Rooms)
        {
            var secondsLeft = upgrades.GetBuildTime(room, 0);
            if (upgrades.IsBuilt(room, 0) || secondsLeft <= 0)
                continue;

            Schedule(EntryOf(NotificationType.RoomBuilt), (secondsLeft + 59) / 60, TextOf(term, ""));
        }
    }

    /// <summary>At most three a UTC day count, and one requested before the last counted could fire does not.</summary>
    private void RequestIncome()
    {
        var general = PlayerData.General;
        var utcNow = Clock.UtcNow;
        // Missing dates would read as the game's now: they count as due, by this one reading of the clock.
        if (general.StoredNotificationsDailyResetTime is not { } reset || utcNow >= reset)
        {
            general.NotificationsDaily = 0;
            general.NotificationsDailyResetTime = utcNow.Date.AddDays(1);
        }

        if (general.NotificationsDaily >= MostIncomeRemindersADay)
            return;

        var cap = UI.Pages.Offline.GetOfflineLimit();
        var income = OfflineIncomeAtCap(EconomyData.GetStationDailyRevenue(), cap);
        Schedule(EntryOf(NotificationType.IncomeLimitReached), cap * 60, income.ToString(CultureInfo.InvariantCulture));
        if (general.StoredNotificationLastSchedulle is { } last && last.AddHours(cap) > utcNow)
            return;

        general.NotificationsDaily++;
        general.NotificationLastSchedulle = utcNow;
    }
}
