/*
 * Schedules a notification for each listed room that is still being built. Request goes through
 * the rooms, reads the seconds left for instance 0 from the pass's save, and hands the pass a
 * delay in whole minutes.
 */
namespace Brixo.UI.Building;

/// <summary>A room whose main element is under construction, announced as it is finished.</summary>
public sealed class RoomReminder : IReminderRow
{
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

    public int Order => ReminderOrder.RoomBuilt;

    public ReminderAudience Audience => ReminderAudience.PastTutorial;

    public void Request(ReminderPass pass)
    {
        var upgrades = pass.Save.Upgrade;
        foreach (var (room, term) in Rooms)
        {
            // Rounded up below: 61 seconds give (61 + 59) / 60 = 2 minutes, and 60 give 1.
            var secondsLeft = upgrades.GetBuildTime(room, 0);
            // No time left also covers a room whose construction was not started.
            if (upgrades.IsBuilt(room, 0) || secondsLeft <= 0)
                continue;

            // Up to the next whole minute.
            pass.Schedule(
                pass.EntryOf(NotificationType.RoomBuilt),
                (secondsLeft + 59) / 60,
                ReminderPass.TextOf(term, "")
            );
        }
    }
}
