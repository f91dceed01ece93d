/*
 * Checks which local notifications a scheduling pass requests, when they fall due, and what the
 * player meets on coming back. Most tests build a small scene with Start, set up player data, call
 * ScheduleAll, and compare Manager.Pass, the entries of that pass, with System.Pending, the
 * notifications handed to the system. The last two play through the whole home scene, with
 * restarts and taps, because they cover the permission question and the notification tray.
 */
using System.Globalization;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class NotificationTests
{
    private static LocalNotifications System => Shared<LocalNotifications>.Value;

    /// <summary>
    /// Night runs up to 08:00 and begins after 21:59: 20:00 plus 119 minutes is 21:59 and stays.
    /// From 22:10, 1440 minutes lead to 22:10 the next day, and the 590 minutes on to 08:00 make
    /// 2030.
    /// </summary>
    [Theory]
    [InlineData(21, 30, 1440, 1440)]
    [InlineData(22, 10, 1440, 2030)] // 08:00 two days later
    [InlineData(5, 30, 120, 150)] // 08:00 the same day
    [InlineData(6, 0, 119, 120)]
    [InlineData(20, 0, 119, 119)]
    public void A_reminder_due_at_night_waits_for_eight_in_the_morning(int hour, int minute, int delay, int shifted) =>
        Assert.Equal(
            shifted,
            LocalNotificationManager.ShiftOutOfNight(new DateTime(2027, 3, 2, hour, minute, 0), delay)
        );

    [Fact]
    public void An_unfinished_tutorial_gets_four_reminders_and_no_others()
    {
        using var game = Start(new DateTime(2027, 3, 2, 10, 0, 0, DateTimeKind.Utc));
        // Start marks the tutorial as complete, so this has to come after it.
        Tutorial.Manager.IsComplete = false;

        Manager.ScheduleAll();

        // Two hours, then one, three and seven days. Counted from 10:00 they fall in the daytime,
        // so the night shift leaves the delays as they are.
        Assert.Equal([120, 1440, 4320, 10080], Manager.Pass.Select(entry => entry.DelayMinutes));
        Assert.Equal(["tutorial_2h", "tutorial_24h"], Manager.Pass.Take(2).Select(entry => entry.Data.Id));
        Assert.NotEqual(Manager.Pass[2].Data.Id, Manager.Pass[3].Data.Id);
        Assert.Equal(4, System.Pending.Count);
    }

    [Fact]
    public void Of_two_rooms_finishing_within_an_hour_only_the_first_in_room_order_is_announced()
    {
        using var game = Start(new DateTime(2027, 3, 2, 10, 0, 0, DateTimeKind.Utc));
        // The restroom is ready 30 minutes earlier, yet the supermarket is announced: room order
        // decides, not the time of finishing.
        Build(ZoneElement.Restroom, minutes: 90);
        Build(ZoneElement.Supermarket, minutes: 120);

        Manager.ScheduleAll();

        var room = Assert.Single(Manager.Pass, entry => entry.Data.NotifType == NotificationType.RoomBuilt);
        Assert.Equal(120, room.DelayMinutes);
        Assert.Contains(System.Pending, entry => entry.Text.Contains("Supermarket"));
    }

    [Fact]
    public void Leaving_often_counts_the_income_reminder_once_a_cap_and_three_times_a_day()
    {
        using var game = Start(new DateTime(2027, 3, 2, 9, 0, 0, DateTimeKind.Utc));
        List<bool> requested = [];
        for (var leave = 0; leave < 8; leave++)
        {
            Manager.ScheduleAll();
            requested.Add(Manager.Pass.Any(entry => entry.Data.NotifType == NotificationType.IncomeLimitReached));
            game.PassTime(TimeSpan.FromMinutes(40));
            game.Step();
        }

        // Leaves are 40 minutes apart. Five passes request the reminder but raise the daily count
        // only to three, as a repeat within the cap is not counted again; from the sixth leave,
        // some 200 minutes in, the day's three are used up.
        Assert.Equal([true, true, true, true, true, false, false, false], requested);
        Assert.Equal(3, PlayerData.General.NotificationsDaily);
    }

    /// <summary>
    /// A delay is the time left less the lead: 3060 - 1440 = 1620. With 4340 minutes left, the
    /// three-day recall would come after 4340 - 4320 = 20 minutes and is dropped, while the one-day
    /// recall stays at 2900.
    /// </summary>
    [Theory]
    [InlineData(2 * 1440 + 180, false, "event_24h 1620")]
    [InlineData(3 * 1440 + 20, false, "event_24h 2900")] // three days ahead is too close to the end
    [InlineData(5 * 1440, false, "event_3d 2880, event_24h 5760")]
    [InlineData(5 * 1440, true, "")]
    public void A_running_event_is_recalled_three_days_and_one_day_before_its_end(
        int minutesLeft,
        bool completed,
        string expected
    )
    {
        using var game = Start(new DateTime(2027, 3, 2, 10, 0, 0, DateTimeKind.Utc));
        var halloween = EventData.Get("halloween")!;
        // Worked back from the wanted end, since only the unlock time is saved and the event ends
        // its duration later.
        var unlocked = GameTime.Now.AddMinutes(minutesLeft).AddDays(-halloween.Definition.DurationDays);
        Store.Prefs.SetString(halloween.Key("unlocked_at"), unlocked.ToBinary().ToString(CultureInfo.InvariantCulture));
        Store.Prefs.SetInt(halloween.Key("progress"), 420);
        Store.Prefs.SetInt(halloween.Key("completed"), completed ? 1 : 0);

        Manager.ScheduleAll();

        var recalls = Manager.Pass.Where(entry => entry.Data.Id.StartsWith("event_", StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(", ", recalls.Select(entry => $"{entry.Data.Id} {entry.DelayMinutes}")));
        // A saved progress of 420 has to read as 42%. With no event entries pending, as in the
        // completed case, this check passes by itself.
        Assert.All(
            System.Pending.Where(entry => entry.IntentData.StartsWith("event_", StringComparison.Ordinal)),
            entry => Assert.Contains("42%", entry.Text)
        );
    }

    /// <summary>
    /// The revenue still fits an int, but the result is more than seven times the largest int, so
    /// 32-bit arithmetic anywhere on the way would overflow.
    /// </summary>
    [Fact]
    public void The_income_at_the_cap_is_counted_in_64_bits() =>
        Assert.Equal(
            16_000_000_000L,
            LocalNotificationManager.OfflineIncomeAtCap(dailyRevenue: 1_500_000_000L, capHours: 8)
        );

    [Fact]
    public void A_player_who_finished_the_tutorial_before_is_asked_once_after_days_away()
    {
        using var game = HeadlessGame.StartHome(
            options: new HeadlessOptions { Interruptions = LetThrough.Only(Greeting.Notifications) }
        );
        game.Run(1);
        // Twenty hours away is too short: the question stays hidden and the permission pending.
        // The three days that follow bring it up.
        game.RestartHome(after: TimeSpan.FromHours(20));
        game.Tap($"{UI.Pages.Offline.Names.Page}/{UI.Pages.Offline.Names.CollectButton}");
        game.Run(1);
        Assert.False(game.View<NotificationQuestion>().IsDisplayed());
        Assert.Equal(NotificationPermission.Pending, System.Permission);

        game.RestartHome(after: TimeSpan.FromDays(3));
        game.Tap($"{UI.Pages.Offline.Names.Page}/{UI.Pages.Offline.Names.CollectButton}");
        game.Run(1);
        game.Tap("Popup - Notifications/Button - Allow");
        // With permission given, the third return opens the notification tray over the offline
        // page, so the tray is closed first.
        game.RestartHome(after: TimeSpan.FromDays(3));
        game.Tap($"{NotificationTray.Names.Popup}/{CloseButton.ButtonName}");
        game.Tap($"{UI.Pages.Offline.Names.Page}/{UI.Pages.Offline.Names.CollectButton}");
        game.Run(1);

        Assert.Equal(NotificationPermission.Allowed, System.Permission);
        Assert.False(game.View<NotificationQuestion>().IsDisplayed());
    }

    [Fact]
    public void What_fell_due_while_the_game_was_closed_is_listed_and_opening_one_is_reported_once()
    {
        using var game = HeadlessGame.StartHome();
        System.Answer(allowed: true);
        game.Quit();

        game.Restart(after: TimeSpan.FromDays(4));
        game.RunUntilHome();
        game.Run(1);
        game.Tap("Popup - Notification Tray/Notification - 1/Button - Open");
        game.Run(0.5);
        // Coming back from the background makes the game look at the opened notification a second
        // time; it must log that as already processed and not report another opening.
        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Empty(System.Pending);
        Assert.Single(
            game.Log.Lines,
            line => line.StartsWith("[LOCAL NOTIFICATIONS]: App opened via notification", StringComparison.Ordinal)
        );
        Assert.Single(game.Log.Lines, line => line.EndsWith("already processed. Ignoring.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Found through the running scene, so use it only after Start.
    /// </summary>
    private static LocalNotificationManager Manager => LocalNotificationManager.Instance!;

    private static void Build(ZoneElement room, int minutes)
    {
        // Build takes seconds: 90 minutes go in as 5400.
        PlayerData.Upgrade.SetLevel(room, 0, 1);
        PlayerData.Upgrade.Build(room, minutes * 60);
    }

    /// <summary>
    /// The fixed start time keeps the night and daily-count edges independent of when the tests
    /// run. Permission is answered here because this scene has nothing that would ask for it.
    /// </summary>
    private static HeadlessGame Start(DateTime now)
    {
        var game = HeadlessGame.StartScene(
            scene =>
            {
                StationScene.AddState(scene, Location.Home);
                scene.Add("Notifications", new LocalNotificationManager(NotificationTable.Read()));
            },
            new HeadlessOptions { StartTime = now }
        );
        Tutorial.Manager.IsComplete = true;
        Stage.Find<LocalNotificationManager>()!.Initialize();
        System.Answer(allowed: true);
        return game;
    }
}
