/*
 * Plays sticker packs through a headless game: an event, a store tap or a finished mission puts a
 * pack in the saved queue, the manager opens it in the popup, and the tests compare the save, the
 * log and the active cells. The game is set up anew for each test from a rich save, with pack
 * openings as the one interruption let through. Opening, revealing and closing take game time, so
 * the steps between are run with a time limit before anything is asserted. The theories on arcs,
 * reward texts and mission packs call their functions directly instead.
 */
using System.Globalization;
using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class StickerPackTests : IDisposable
{
    /// <summary>
    /// Has to match the manager's log text to the letter, last space included: Opened splits each
    /// line here and takes the next word as the pack's id.
    /// </summary>
    private const string Processing = "[StickerPack] Processing pack: ";

    // Today's daily bonus is taken, so that no greeting holds the packs back at the next start.
    private readonly HeadlessGame game = HeadlessGame.StartHome(
        SaveKind.Rich,
        () => Brixo.Lab.Gallery.Shots.DailyShots.ClaimedBefore(days: 0, streak: 0, meta: 0),
        new HeadlessOptions { Interruptions = LetThrough.Only(StickerPackManager.Opening) }
    );

    /// <summary>
    /// Looked up at each use, as is the manager below, so that no test holds on to one from before
    /// a restart.
    /// </summary>
    private static StickerPlayerData Saved => PlayerData.Stickers;

    private static StickerPackManager Manager => StickerPackManager.Instance!;

    private StickerPackPopup PackPopup => game.View<StickerPackPopup>();

    /// <summary>The packs that were opened, in order, by the log.</summary>
    private string[] Opened =>
        [
            .. game
                .Log.Lines.Where(line => line.Contains(Processing, StringComparison.Ordinal))
                .Select(line => line.Split(Processing)[1].Split(' ')[0]),
        ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Covers the queue from both sides: packs wait while a window is open, survive a restart, and
    /// leave the queue when they open rather than when they are collected.
    /// </summary>
    [Fact]
    public void Queued_packs_open_one_at_a_time_oldest_first_across_a_restart_and_a_scene_change()
    {
        // The open settings window keeps the packs waiting, which gives the queue time to hold
        // both.
        game.View<Settings>().Open();
        GameEvents.Instance.StickerPackFound("pack_common", "daily");
        // A pack without a source is saved under "unknown", as the queue shows below.
        GameEvents.Instance.StickerPackFound("pack_rare", null!);
        game.Run(1);
        Assert.False(Manager.IsPopupOpen);
        Assert.Equal([new("pack_common", "daily"), new("pack_rare", "unknown")], Saved.GetFullPackQueue());

        // The restart brings the game home without the settings window, so the older pack can open
        // from the saved queue.
        game.RestartHome();
        game.RunUntil(() => Manager.IsPopupOpen, within: 1);
        var first = PackPopup.Cells.Where(cell => cell.Active).Select(cell => (cell.SetId, cell.StickerIndex)).ToList();
        Assert.Equal(4, first.Count);
        // The stickers are already owned while the popup is still up; collecting is not what saves
        // them.
        Assert.All(first, sticker => Assert.True(Saved.IsCollected(sticker.SetId, Sticker(sticker).Id)));
        // Only the second pack is left, so the one on screen would not be opened again after a
        // scene change.
        Assert.Equal(["pack_rare|unknown"], Saved.GetFullPackQueue().Select(pack => $"{pack.PackId}|{pack.Source}"));

        // Leaving with the first pack on screen: its stickers are kept, and it is not opened again.
        Stage.Load(Location.Home.Scene);
        game.RunUntilHome();
        game.RunUntil(() => Manager.IsPopupOpen, within: 1);
        // This collects pack_rare, since pack_common was left behind with the old scene.
        Collect();

        // Two more seconds give a pack that was wrongly queued twice the time to open and show up
        // in the log.
        game.Run(2);
        Assert.Equal(["pack_common", "pack_rare"], Opened);
        Assert.Equal(2, Saved.TotalPacksOpened);
        Assert.False(Saved.HasPendingPacks || Manager.IsPopupOpen);
        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void A_pack_s_draws_are_scripted_apart_from_the_station_s_and_outlive_a_restart()
    {
        // Every unit at its bottom, for more draws than one pack takes.
        game.ScriptDraws(DrawPurpose.Pack, [.. Enumerable.Repeat(0.0, 100)]);
        // Restarting after the script is set shows that the script is kept; the three seconds
        // after it let the station make its own draws, which must not use up the pack's.
        game.RestartHome();
        game.Run(3);
        // Rolled from the same save before the pack is found, because opening it marks its
        // stickers as collected.
        var expected = new StickerDraw(() => 0f).Roll(StickerAlbumData.Packs["pack_common"]);

        GameEvents.Instance.StickerPackFound("pack_common", "daily");
        game.RunUntil(() => Manager.IsPopupOpen, within: 1);

        // A cell knows its sticker by index, so the index is turned into an id first. The order of
        // the cells has to match the roll too.
        Assert.Equal(
            expected.Select(sticker => (sticker.SetId, sticker.StickerId)),
            PackPopup
                .Cells.Where(cell => cell.Active)
                .Select(cell => (cell.SetId, Sticker((cell.SetId, cell.StickerIndex)).Id))
        );
    }

    [Fact]
    public void A_bought_pack_opens_at_once_and_the_store_comes_back_running()
    {
        var store = game.View<Store>();
        store.Open();
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);
        // The store's pack at index 2 is the epic one, so its price is StorePrices[2] and the log
        // must name pack_epic.
        game.Tap("Section - Stickers/Sticker Pack - 2/Button - Buy");

        // No time is run between the tap and this check: the purchase itself has to open the popup
        // and hide the store.
        Assert.True(Manager.IsPopupOpen);
        Assert.False(store.Root.Active);
        Assert.Equal(StickerAlbumData.StorePrices[2], (int)(diamonds - PlayerData.General.GetMoney(Currency.Diamonds)));
        Collect();
        game.Run(1);
        Assert.True(store.IsDisplayed());
        Assert.Equal(["pack_epic"], Opened);

        // A pack that cannot be shown is dropped, and the hidden store must not be left open behind nothing.
        Stage.Active.Add("Album", new StickerAlbumData(new StickerAlbum { Sets = StickerAlbumData.AllSets }));
        // Calls the purchase directly and checks without running time, so the pack must be dropped
        // and the store restored within the call.
        store.BuyStickerPack(0);
        Assert.True(store.Root.Active);
        Assert.False(Saved.HasPendingPacks || Manager.IsPopupOpen);
    }

    [Fact]
    public void A_duplicate_is_rerolled_once_and_what_was_new_stays()
    {
        foreach (var set in StickerAlbumData.AllSets)
        {
            foreach (var sticker in set.Stickers)
                Saved.SetCollected(set.Id, sticker.Id, true);
        }

        // With all other stickers owned, "street", at index 0 of "buses", is the one sticker that
        // can still come as new.
        Saved.SetCollected("buses", "street", false);
        GameEvents.Instance.StickerPackFound("pack_common", "test");
        // Waits for the reveal, so that the badges and the reroll button are read in their final
        // state.
        game.RunUntil(() => PackPopup.IsRevealed, within: 6);
        var before = PackPopup
            .Cells.Where(cell => cell.Active)
            .Select(cell => (cell.SetId, cell.StickerIndex))
            .ToList();
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);

        // Only the one missing sticker can come as new; every other cell says it is a duplicate, not new.
        Assert.All(
            PackPopup.Cells.Where(cell => cell.Active),
            cell =>
                Assert.Equal(
                    (cell.SetId, cell.StickerIndex) != ("buses", 0),
                    cell.FindNamed("Badge - Duplicate", true)!.Active && !cell.FindNamed("Badge - New", true)!.Active
                )
        );
        // The diamonds were counted just before, so the difference below is the price of this one
        // reroll.
        game.Tap("Popup - Sticker Pack/Button - Reroll Diamonds");
        game.Run(3);

        Assert.Equal(
            StickerAlbumData.RerollDiamondPrice,
            (int)(diamonds - PlayerData.General.GetMoney(Currency.Diamonds))
        );
        Assert.False(game.IsShown("Popup - Sticker Pack/Button - Reroll"));
        Assert.Equal(before.Count, PackPopup.Cells.Count(cell => cell.Active));
        // The draw is not scripted, so the missing sticker may not have come up. Only when it did
        // is there something new that the reroll must keep.
        if (before.Contains(("buses", 0)))
            Assert.Contains(PackPopup.Cells, cell => cell.Active && (cell.SetId, cell.StickerIndex) == ("buses", 0));
        Collect();
    }

    /// <summary>
    /// Closing a pack during its flight must neither stop the next pack's flight nor leave its
    /// image short of the landing place.
    /// </summary>
    [Fact]
    public void A_pack_closed_in_flight_leaves_the_next_one_its_landing()
    {
        GameEvents.Instance.StickerPackFound("pack_common", "test");
        GameEvents.Instance.StickerPackFound("pack_common", "test");
        game.RunUntil(() => Manager.IsPopupOpen, within: 1);
        // Taken while the first pack is up, and read again after the second has landed in the same
        // popup.
        var pack = game.Find("Popup - Sticker Pack/Image - Pack");
        // After 0.3 seconds the first pack is still in flight, and going back closes it there.
        game.Run(0.3);
        game.PressBack();
        // The second pack opens by itself once the first is gone; the 0.8 seconds after that let
        // it land.
        game.RunUntil(() => Saved.TotalPacksOpened == 2, within: 3);
        game.Run(0.8);

        Assert.Equal(Vector2.Zero, pack.AnchoredPosition);
        Collect();
        // The cells keep their state after the popup has closed, so the second pack's four can
        // still be counted.
        Assert.Equal(4, PackPopup.Cells.Count(cell => cell.Active));
    }

    [Fact]
    public void The_sticker_detail_marks_only_an_owned_sticker_seen()
    {
        Saved.SetCollected("buses", "street", true);
        var detail = game.View<StickerDetailPopup>();
        // Index 1 is not collected here and must stay unseen after a look; index 0 is "street",
        // collected above, and must be marked.
        foreach (var (index, seen) in new[] { (1, false), (0, true) })
        {
            detail.Open("buses", index);
            game.Run(0.5);
            detail.Close();
            game.Run(0.5);
            Assert.Equal(seen, Saved.IsSeen("buses", StickerAlbumData.Sets["buses"].Stickers[index].Id));
        }

        // Stepping on from index 9 comes round to the first sticker.
        detail.Open("buses", 9);
        detail.Navigate(1);
        Assert.Equal(0, detail.CurrentIndex);
    }

    [Fact]
    public void A_complete_set_pays_its_reward_once()
    {
        var set = StickerAlbumData.AllSets[0];
        foreach (var sticker in set.Stickers)
            Saved.SetCollected(set.Id, sticker.Id, true);
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);
        // Created before the taps, so that it hears the claim's report.
        var reports = new Reports();
        game.Tap(StickerFeature.ButtonName);
        game.Tap($"Page - Stickers/Set - {set.Id}");
        game.Tap(StickerAlbumPopup.Names.ClaimSetButton);
        Assert.False(game.IsShown(StickerAlbumPopup.Names.ClaimSetButton));
        // The button is hidden by now, so the handler is called directly: a second claim must pay
        // and report nothing.
        game.View<StickerAlbumPopup>().OnClickCollectReward();
        // Ends the running effects before the balance is read.
        EffectsManager.Instance!.CompleteAll();

        // Single needs the set to have exactly one diamond reward, and throws otherwise.
        var paid = set.CompletionRewards.Single(reward => reward.Currency == Currency.Diamonds).Amount;
        Assert.Equal(paid, (int)(PlayerData.General.GetMoney(Currency.Diamonds) - diamonds));
        Assert.True(Saved.IsSetRewardClaimed(set.Id));
        Assert.False(Saved.HasAnyUnseenStickers);
        var report = Assert.Single(reports.Named("sticker_set_reward_collected")).Parameters;
        // Fixes the names and order of the first four parameters; others may follow them.
        Assert.Equal(["set_id", "station_rank", "days_since_reg", "location"], report.Keys.Take(4));
        Assert.Equal($"{PlayerData.General.GetCurrentLocation()}", $"{report["location"]}");
    }

    /// <summary>
    /// The midpoint moves at right angles to the flight by 0.3 of its length. From (100, 100) to
    /// (0, 0) the middle is (50, 50), and the shift of about 42.4 is 30 left and 30 up, giving (20,
    /// 80). Swapping the ends of a level flight still bows it up, a vertical one bows to the left,
    /// and a flight of no length stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f, 0f, 50f, 30f)]
    [InlineData(100f, 0f, 0f, 0f, 50f, 30f)]
    [InlineData(100f, 100f, 0f, 0f, 20f, 80f)]
    [InlineData(0f, 0f, 0f, 100f, -30f, 50f)]
    [InlineData(5f, 5f, 5f, 5f, 5f, 5f)]
    public void A_flight_bows_upwards_by_a_share_of_its_length(
        float fromX,
        float fromY,
        float toX,
        float toY,
        float midX,
        float midY
    )
    {
        var mid = StickerPackPopup.CalculateArcMidpoint(new(fromX, fromY, 0f), new(toX, toY, 0f), 0.3f);
        Assert.Equal(midX, mid.X, 0.01f);
        Assert.Equal(midY, mid.Y, 0.01f);
    }

    /// <summary>
    /// Each reward starts with a space of its own and two more separate it from the one before,
    /// hence three between "50" and the next icon. Amounts are grouped by commas, and no rewards
    /// give an empty text.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData(" <sprite=\"diamond\" index=0>50", new[] { "Diamonds:50" })]
    [InlineData(
        " <sprite=\"diamond\" index=0>50   <sprite=\"money\" index=0>10,000",
        new[] { "Diamonds:50", "Money:10000" }
    )]
    [InlineData(" <sprite=\"key_03\" index=0>1,500", new[] { "Keys3:1500" })]
    public void A_reward_reads_as_icons_and_amounts_two_spaces_apart(string expected, string[] rewards) =>
        Assert.Equal(
            expected,
            StickerAlbumPopup.BuildRewardsText([
                .. rewards
                    .Select(reward => reward.Split(':'))
                    .Select(part => new StickerReward(
                        Enum.Parse<Currency>(part[0]),
                        int.Parse(part[1], CultureInfo.InvariantCulture)
                    )),
            ])
        );

    [Fact]
    public void A_mission_s_pack_flies_to_the_album_and_opens_once_the_list_has_closed()
    {
        // Mission 10 carries pack_epic, as the theory below states; it is put in slot 0 and
        // completed, ready to be claimed.
        PlayerData.Missions.SetActiveTask(0, 10);
        PlayerData.Missions.MarkCompleted(10);
        game.Tap(GameplayHUD.Names.TasksButton);
        Assert.Contains("Epic Stickers", game.TextOf("Mission 0/Text - Reward"));
        game.Tap($"Mission 0/{UI.Popups.Missions.Names.ActionButton}");
        EffectsManager.Instance!.CompleteAll();

        // The pack is queued once its flight has ended, but does not open while the list is still
        // up.
        Assert.Equal([new("pack_epic", "mission_reward")], Saved.GetFullPackQueue());
        game.RunUntil(() => Manager.IsPopupOpen, within: 2);
        // The popup may open while the list is still closing, so either state passes.
        Assert.True(game.View<UI.Popups.Missions>() is { IsClosing: true } or { Root.Active: false });
    }

    /// <summary>
    /// Being past the tenth is not enough: 26 carries no pack, while 10 and 40 carry the same one.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "pack_epic")]
    [InlineData(15, "pack_common")]
    [InlineData(25, "pack_rare")]
    [InlineData(26, null)]
    [InlineData(40, "pack_epic")]
    public void Missions_carry_packs_from_the_tenth_on(int taskIndex, string? pack) =>
        Assert.Equal(pack, Missions.Manager.GetStickerPackReward(taskIndex));

    /// <summary>
    /// Turns a cell's set and index into the sticker's data; the set must exist and the index lie
    /// within it.
    /// </summary>
    private static StickerData Sticker((string SetId, int Index) sticker) =>
        StickerAlbumData.Sets[sticker.SetId].Stickers[sticker.Index];

    /// <summary>
    /// Needs a pack that is open or still being revealed. The button is tapped only after the
    /// reveal, and the wait for closing lets a caller go on to the next pack.
    /// </summary>
    private void Collect()
    {
        game.RunUntil(() => PackPopup.IsRevealed, within: 6);
        game.Tap($"{StickerPackPopup.Names.Popup}/{StickerPackPopup.Names.CollectButton}");
        game.RunUntil(() => !Manager.IsPopupOpen, within: 2);
    }
}
