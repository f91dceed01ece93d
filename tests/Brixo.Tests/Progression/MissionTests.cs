/*
 * Checks station missions from the file to the popup: what completes them, where their button
 * leads, how a claim pays and moves the next one up, and which entries the content check rejects.
 * Most tests pass a few missions as JSON to Start, which replaces the mission table in a private
 * copy of the content and then starts the game from a rich save. They then tap through the
 * interface or raise the player's money and compare the saved slots, which hold indices into that
 * list. The content must be edited before the game starts, because the game is given that copy's
 * options when it starts.
 */
using Brixo.Lab;
using Brixo.Missions;
using Brixo.UI.Popups;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Tests;

public sealed class MissionTests : IDisposable
{
    /// <summary>
    /// A filler that stays open: the save these tests start from has rank 32, far below 1650.
    /// </summary>
    private const string Far = """{ "rank": 1650, "pays": 1 }""";

    private readonly ContentCopy content = new();
    /// <summary>
    /// Set by each test and not here, because the mission table has to be written first.
    /// </summary>
    private HeadlessGame game = null!;

    private static MissionsPlayerData Saved => PlayerData.Missions;

    /// <summary>
    /// The mission index in each slot, or NoTask for an empty one.
    /// </summary>
    private static int[] Slots => [.. Enumerable.Range(0, Manager.Slots).Select(Saved.GetActiveTask)];

    public void Dispose()
    {
        // The game may still be null if a test fails before starting it. It is closed before the
        // content copy it runs on.
        game?.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData(
        """  "upgrade": "TicketMachine", "index": 3, "level": 1  """,
        "Unlock Ticket Machine #3 in Ticket Office",
        1
    )]
    [InlineData(
        """  "upgrade": "WaitingChairs", "quantity": 3, "level": 1  """,
        "Unlock Seats (x3) in Waiting Hall",
        2
    )]
    [InlineData("""  "allIn": "SecurityCheckpoint", "level": 1  """, "Unlock everything in Security Check", 4)]
    [InlineData("""  "upgrade": "BusStop", "level": 2  """, "Upgrade Bus Stop in Entrance to level 2", 1)]
    public void Go_leads_to_each_purchase_that_a_mission_lacks(string goal, string description, int purchases)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // goal.
        Start($$"""{ {{goal}}, "pays": 5 }""", Far, Far);
        for (var bought = 0; bought < purchases; bought++)
        {
            // Checked before each purchase, so the number in the row is exact: the mission may not
            // complete a purchase early.
            Assert.False(Saved.IsCompleted(0));
            game.Tap(GameplayHUD.Names.TasksButton);
            Assert.Equal(description, Markup.Strip(game.TextOf("Mission 0/Text - Description")));
            game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
            game.Tap(Upgrade.Names.UpgradeButton);
            // The window is closed so that the next round can reach the tasks button again.
            game.Tap(game.View<Upgrade>().CloseButton);
        }

        Assert.True(Saved.IsCompleted(0));
    }

    [Fact]
    public void A_room_counts_once_its_building_work_is_over()
    {
        Start("""{ "upgrade": "Restroom", "level": 1, "pays": 5 }""", Far, Far);
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
        game.Tap(Build.Names.BuildButton);
        // Asks for a check while the work is still going on: having paid for the room is not
        // enough.
        Manager.Instance!.CheckMissionsState();
        Assert.False(Saved.IsCompleted(0));

        game.Run(0.5);
        game.Tap(game.View<Build>().BoostButton);
        // No check is requested here; the game has to notice the finished room by itself.
        game.RunUntil(() => Saved.IsCompleted(0));
    }

    [Fact]
    public void Go_on_a_power_mission_leads_to_the_cheapest_generator()
    {
        Start("""{ "power": 900, "pays": 5 }""", Far, Far);
        // Chosen before the purchase, since buying a level can change which one is cheapest.
        var cheapest = EconomyData
            .AllInstances.Where(instance => instance.Zone == StationZone.GeneratorRoom)
            .MinBy(instance => instance.Row.UpgradePrice);
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
        game.Tap(Upgrade.Names.UpgradeButton);

        // The room itself already stands at level 1 and goes to 2, while a generator inside it
        // goes from 0 to 1.
        Assert.Equal(cheapest.Element == ZoneElement.GeneratorRoom ? 2 : 1, cheapest.Level);
    }

    [Fact]
    public void A_claim_pays_once_even_when_the_game_is_quit_with_the_reward_in_the_air()
    {
        Start("""{ "rank": 30, "pays": 7, "in": "Keys3" }""", Far, Far, """{ "rank": 31, "pays": 1 }""");
        var (claims, keys) = (0, PlayerData.General.GetMoney(Currency.Keys3));
        Manager.OnClaimed.Add(() => claims++);
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");

        // The claim is already announced, but the keys have not arrived yet. This is the moment at
        // which the game is quit.
        Assert.Equal((1, keys), (claims, PlayerData.General.GetMoney(Currency.Keys3)));
        game.RestartHome();

        // The restart must pay the 7 keys exactly once. The fourth mission has taken slot 0, and
        // its rank of 31 is already met.
        Assert.Equal(keys + 7, PlayerData.General.GetMoney(Currency.Keys3));
        Assert.Equal([3, 1, 2], Slots);
        Assert.True(Saved.IsClaimed(0) && Saved.IsCompleted(3));
    }

    [Fact]
    public void A_double_click_on_claim_does_not_follow_the_next_mission()
    {
        // The fourth mission moves into slot 0 after the claim and puts its own button where the
        // claim button was.
        Start("""{ "rank": 1, "pays": 1 }""", Far, Far, """{ "upgrade": "Restroom", "level": 1, "pays": 5 }""");
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Run(0.5);

        game.DoubleClick($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");

        Assert.Equal([3, 1, 2], Slots);
        // Had the second click followed the new mission, the missions popup would no longer be on
        // top.
        Assert.IsType<MissionsPopup>(UIManager.Find()!.GetTopPopup());
    }

    [Fact]
    public void The_title_says_all_completed_only_while_that_is_so()
    {
        const string Met = """{ "rank": 1, "pays": 1 }""";
        Start(Met, Met, Met, Far);
        game.Tap(GameplayHUD.Names.TasksButton);
        Assert.Equal("All tasks completed", game.TextOf("Popup - Missions/Text - Header"));

        // The claim brings the unfinished fourth mission into slot 1, so the title changes back. A
        // rank has no place to lead to, and its button is hidden.
        game.Tap($"Mission 1/{UI.Popups.Missions.Names.ActionButton}");
        Assert.Equal("Tasks", game.TextOf("Popup - Missions/Text - Header"));
        Assert.Equal("32 / 1650", game.TextOf("Mission 1/Progress Big"));
        Assert.False(game.IsShown($"Mission 1/{UI.Popups.Missions.Names.ActionButton}"));

        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
        // The list has run out, so slot 0 stays empty and its row disappears, while the others
        // keep their places.
        Assert.Equal([Manager.NoTask, 3, 2], Slots);
        Assert.False(game.IsShown("Mission 0"));
    }

    [Fact]
    public void Tallies_count_only_while_active_complete_once_and_never_overflow()
    {
        const string Earn = """{ "earn": 1000, "pays": 1 }""";
        // The same goal stands at index 0 in a slot and at index 3 outside the slots, so the two
        // tallies can be compared.
        Start(Earn, """{ "carry": 10, "pays": 1 }""", Far, Earn);
        var completed = new List<int>();
        Manager.OnCompleted.Add(completed.Add);

        PlayerData.General.IncreaseMoney(Currency.Diamonds, 999);
        Assert.Empty(completed);
        for (var hour = 0; hour < 3; hour++)
        {
            (BoardingZone.BoardedPassengers[0], BoardingZone.BoardedPassengers[3]) = (2, 3);
            // Each hour adds the 2 and 3 passengers of both entries. The goal of 10 is met in the
            // second hour, and the tally still goes on to 15.
            ScheduleManager.NextHour();
            PlayerData.General.IncreaseMoney(Currency.Money, BigInteger.Pow(10, 12));
        }

        Assert.Equal([0, 1], completed);
        // Three times 10^12 does not fit an int, so the tally stops at its maximum. Index 3 never
        // had a slot and stays at 0.
        Assert.Equal((int.MaxValue, 15, 0), (Saved.GetValue(0), Saved.GetValue(1), Saved.GetValue(3)));
    }

    [Fact]
    public void Two_completions_show_one_banner_and_leave_a_mark_until_a_claim()
    {
        Start("""{ "earn": 90000, "pays": 1 }""", """{ "earn": 99000, "pays": 1 }""", Far);
        Assert.True(game.IsShown("Mark - Open"));
        // One gain meets both goals at once, and the banner shows the first of them.
        PlayerData.General.IncreaseMoney(Currency.Money, 99_000);
        game.Run(1.2);
        Assert.Contains("90,000", game.Find(Notification.Names.BannerButton).Find<Paragraph>()!.Text);

        game.Run(3.5);
        // No second banner follows for the 99,000 mission; only the mark remains.
        Assert.False(game.IsShown(Notification.Names.BannerButton));
        Assert.True(game.IsShown(Notification.Names.RewardMark));

        game.View<MissionsPopup>().Open();
        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
        // The mark is gone although the second mission is still waiting to be claimed.
        Assert.False(game.IsShown(Notification.Names.RewardMark));
    }

    [Fact]
    public void Slots_past_the_end_of_a_short_list_are_emptied()
    {
        Start(Far);

        // Start writes 0, 1 and 2 into the slots whatever the length of the list, so the game
        // itself must have emptied the last two.
        Assert.Equal([0, Manager.NoTask, Manager.NoTask], Slots);
    }

    [Theory]
    [InlineData("""{ "rank": 5, "earn": 5, "pays": 1 }""", "exactly one")]
    [InlineData("""{ "rank": 5, "pays": 1, "in": "Coupons" }""", "Coupons")]
    [InlineData("""{ "upgrade": "BusStop", "level": 9, "pays": 1 }""", "level must be")]
    [InlineData("""{ "upgrade": "Toilet", "level": 1, "pays": 1 }""", "an index or a quantity")]
    [InlineData("""{ "allIn": "Bookstore", "level": 1, "pays": 1 }""", "has no Bookstore")]
    [InlineData("""{ "upgrade": "BusStop", "level": 5, "pays": 1 }""", "needs Entrance")]
    [InlineData("""{ "power": 99999, "pays": 1 }""", "more than the complete station")]
    [InlineData("""{ "carry": 5, "pays": 1 }""", "outlast")]
    public void The_content_check_names_a_mission_that_cannot_be_followed(string mission, string problem)
    {
        game = HeadlessGame.StartState(options: content.Options);
        var economy = Location.Home.Economy;
        // The authored missions are checked before the file is replaced, so a problem found later
        // comes from the row.
        Assert.Empty(MissionCheck.Problems());
        Assert.InRange(Location.Home.Tasks.Count, 100, 999);

        // The filler takes index 0, which makes the faulty entry mission 1 in the message.
        content.Edit("missions_1.json", _ => $"[{Far}, {mission}]");
        string found;
        try
        {
            // Some faults already stop the reading with an exception and others are only listed by
            // the check. Both texts end up in the same variable, so a row need not say which it
            // is.
            found = string.Concat(MissionCheck.Of(MissionFile.Read("tables/missions_1.json", economy), economy));
        }
        catch (ContentException failure)
        {
            found = failure.Message;
        }

        Assert.Contains("mission 1", found);
        Assert.Contains(problem, found);
    }

    private void Start(params string[] missions)
    {
        // The old table is ignored and replaced as a whole, before the game that will read it
        // starts.
        content.Edit("missions_1.json", _ => $"[{string.Join(',', missions)}]");
        game = HeadlessGame.StartHome(SaveKind.Rich, Unclaim, content.Options);

        void Unclaim()
        {
            // Completion is stored by index, so marks left in the save would otherwise count for
            // the new missions at the same positions.
            for (var index = 0; index < missions.Length; index++)
                Saved.ClearCompleted(index);
            for (var slot = 0; slot < Manager.Slots; slot++)
                Saved.SetActiveTask(slot, slot);
        }
    }
}
