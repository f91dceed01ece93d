using System.Globalization;
using Brixo.UI.Pages;

namespace Brixo.UI;

/// <summary>
/// The safe full at the offline cap. At most three a UTC day count, and one requested before the last counted could
/// fire does not.
/// </summary>
public sealed class IncomeReminder : IReminderRow
{
    private const int MostADay = 3;

    public int Order => ReminderOrder.IncomeLimit;

    public ReminderAudience Audience => ReminderAudience.PastTutorial;

    public void Request(ReminderPass pass)
    {
        var general = pass.Save.General;
        var utcNow = Clock.UtcNow;
        // Missing dates would read as the game's now: they count as due, by this one reading of the clock.
        if (general.StoredNotificationsDailyResetTime is not { } reset || utcNow >= reset)
        {
            general.NotificationsDaily = 0;
            general.NotificationsDailyResetTime = utcNow.Date.AddDays(1);
        }

        if (general.NotificationsDaily >= MostADay)
            return;

        var cap = Offline.GetOfflineLimit();
        var income = LocalNotificationManager.OfflineIncomeAtCap(EconomyData.GetStationDailyRevenue(), cap);
        pass.Schedule(
            pass.EntryOf(NotificationType.IncomeLimitReached),
            cap * 60,
            income.ToString(CultureInfo.InvariantCulture)
        );
        if (general.StoredNotificationLastSchedulle is { } last && last.AddHours(cap) > utcNow)
            return;

        general.NotificationsDaily++;
        general.NotificationLastSchedulle = utcNow;
    }
}
