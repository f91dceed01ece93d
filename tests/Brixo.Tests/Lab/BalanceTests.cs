/*
 * Plays the game automatically with its real tables and checks that the outcome stays within wide
 * limits. TicketsWith plays half a day from the half-built save after an adjustment and returns
 * the tickets income, and AssertPays compares two such plays. The other tests play a new or a
 * complete save and look at rank, waiting times and crowds. The limits are ranges, so that tables
 * can be tuned without a test failing at each step.
 */
using Brixo.Lab;

namespace Brixo.Tests;

/// <summary>Short plays of the real tables. The whole way to the complete station is the lab's pace.</summary>
public class BalanceTests
{
    /// <summary>
    /// In the unit of Time.Game, which the plays below are measured in.
    /// </summary>
    private const double HalfADay = 360;

    [Fact]
    public void The_first_minutes_are_brisk_and_neither_empty_nor_overrun()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New);
        var sitting = new Sitting(game);
        // The tutorial has to be over before the player takes its twelve minutes. The sitting is
        // made before both.
        new TutorialPlayer(game).PlayToEnd();

        new Player(game, sitting).Play(TimeSpan.FromMinutes(12));

        Assert.InRange(sitting.Rank, 100, 1650);
        Assert.InRange(sitting.LongestWait(TimeSpan.FromMinutes(9)).TotalSeconds, 0, 60);
        Assert.InRange(sitting.Crowds.Min(), 10, 200);
        Assert.InRange(sitting.Crowds.Max(), 50, 200);
        Assert.NotEqual(0, sitting.ForcedGenerators);
    }

    [Theory]
    [InlineData(ZoneElement.Entrance, ZoneElement.BusStop, ZoneElement.Underpass, ZoneElement.StationSign)]
    [InlineData(ZoneElement.TicketMachine, ZoneElement.MetalDetector)]
    public void More_traffic_and_faster_counters_sell_more_tickets(params ZoneElement[] elements)
    {
        // Both plays start from the same save and differ only in the level of the given elements,
        // which is set for every instance of them.
        AssertPays(worse: TicketsWith(() => SetLevels(1)), better: TicketsWith(() => SetLevels(3)));

        void SetLevels(int level)
        {
            foreach (var instance in EconomyData.AllInstances.Where(instance => elements.Contains(instance.Element)))
                PlayerData.Upgrade.SetLevel(instance.Element, instance.Index, level);
        }
    }

    [Fact]
    public void Bigger_buses_sell_more_tickets()
    {
        // Both are of one type, so that only their seats differ.
        AssertPays(worse: TicketsWith(() => RunOnly("minnow")), better: TicketsWith(() => RunOnly("breeze")));

        static void RunOnly(string model)
        {
            PlayerData.Cards.SetLevel(model, 0, 1);
            PlayerData.Cards.Assign(model, 0, 0);
            for (var hour = 0; hour < SchedulePlayerData.Hours; hour++)
            {
                // The save's own timetable is cleared on all platforms, so that no other bus sells
                // tickets. Each hour is cleared before it is filled; the model then runs on
                // platform 0 in even hours only.
                for (var platform = 0; platform < SchedulePlayerData.Platforms; platform++)
                    PlayerData.Schedule.Clear(platform, hour);
                if (hour % 2 == 0)
                    PlayerData.Schedule.Set(0, hour, model, 0);
            }
        }
    }

    [Fact]
    public void The_complete_station_holds_300_at_rush_hour()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        var (caretaker, most) = (new Caretaker(game), 0);
        // Passengers are sampled after every short play of 3, as the number at the end would miss
        // the rush hour. The loop ends only because playing moves Time.Game on.
        while (Time.Game < HalfADay)
        {
            caretaker.Play(3);
            most = Math.Max(most, caretaker.Watch.Passengers);
        }

        Assert.InRange(most, 300, 500);
    }

    private static long TicketsWith(Action adjust)
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt, adjust);
        var earnings = new IncomeBook(game);
        // Must come before the play, or the sales would go uncounted.
        earnings.Listen();
        new Caretaker(game).Play(HalfADay);
        return earnings.Tickets;
    }

    /// <summary>
    /// At least 15 percent more, say 1150 against 1000, but no more than tenfold. The cast avoids
    /// integer division, and a worse play without any income fails, as the quotient is then no
    /// finite number.
    /// </summary>
    private static void AssertPays(long worse, long better) => Assert.InRange((double)better / worse, 1.15, 10);
}
