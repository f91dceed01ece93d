/*
 * Plays through the chests of the store: what pays for one, how many are given away in a day, and
 * where the player ends up afterwards. Shopper starts the game with a known number of diamonds and
 * none of the other currencies, opens chests through the real buttons, and collects the custom
 * events. The tests compare the endings of those events with the balances. DepthOf measures where
 * the list has scrolled to.
 */
using Brixo.UI.Pages;

namespace Brixo.Tests;

public sealed class StoreChestTests
{
    private const string BasicChest = "Chest - Basic/Button - Open";
    private const string AdChest = "Button - Ad Chest";

    [Theory]
    [InlineData("Basic", Currency.Keys1, 10)]
    [InlineData("Advanced", Currency.Keys2, 30)]
    [InlineData("Expert", Currency.Keys3, 120)]
    public void A_chest_takes_a_key_while_there_is_one_and_then_diamonds(string chest, Currency key, int price)
    {
        // This runs after Shopper has emptied the balances, so the two keys stay. With no free
        // chests left and a reset that never comes, the basic chest cannot be opened for nothing.
        using var shopper = new Shopper(adjust: () =>
        {
            PlayerData.General.SetMoney(key, 2);
            PrefWrapper.SetInt("brixo_store_chest_free_amount", 0);
            new DateKey(SaveScope.Home, "brixo_store_chest_free_reset").Set(DateTime.MaxValue);
        });
        var button = $"Chest - {chest}/Button - Open";
        shopper.Game.Tap(GameplayHUD.Names.StoreButton);
        Assert.Equal("2", shopper.Read(button));

        for (var i = 0; i < 3; i++)
            shopper.OpenChest(button);

        // Three openings use both keys and then pay once: for the basic chest, 1000 - 10 leaves
        // 990.
        Assert.Equal((0, 1000 - price), (Shopper.Balance(key), Shopper.Diamonds));
        Assert.Equal(["key", "key", "paid"], shopper.Reported($"unlock_chest_{chest.ToLowerInvariant()}_"));
    }

    [Fact]
    public void Free_and_ad_chests_share_six_a_day()
    {
        using var shopper = new Shopper();
        var game = shopper.Game;
        shopper.Store.Open();
        Assert.Equal("6", shopper.Read("Badge - Chests Left"));
        Assert.False(game.IsShown("Text - Next Free"));

        shopper.OpenChest(BasicChest);
        Assert.Equal("Next free:  1h 59m", shopper.Read("Text - Next Free"));
        shopper.OpenChest(AdChest);

        // The free chest comes back while the player looks on.
        Shopper.BringForward("brixo_store_chest_free_next", minutes: 120);
        // The page notices by itself that the wait is over, within about a minute and without
        // being reopened.
        game.RunUntil(() => game.IsShown(BasicChest), within: 61);
        Assert.False(game.IsShown("Text - Next Free"));
        shopper.OpenChest(BasicChest);
        // Openings with coupons in hand are still reported as "ad" and count towards the six: two
        // free and four by ad.
        PlayerData.General.SetMoney(Currency.Coupons, 3);
        for (var i = 0; i < 3; i++)
            shopper.OpenChest(AdChest);

        Assert.Equal(["free", "ad", "free", "ad", "ad", "ad"], shopper.Reported("unlock_chest_basic_"));
        // With the six used up, the basic chest turns from free to its price of 10, and nothing
        // has been charged so far.
        Assert.Equal((1000, "10"), (Shopper.Diamonds, shopper.Read(BasicChest)));
        Assert.False(game.IsShown("Badge - Chests Left") || game.IsShown(AdChest));

        // The time left until midnight UTC, so the game comes back just as the new day begins.
        game.RestartHome(after: game.Clock.UtcNow.Date.AddDays(1) - game.Clock.UtcNow);
        game.Tap("Button - Collect");
        game.PressBack(); // The daily bonus of the new day.
        game.Tap(GameplayHUD.Names.StoreButton);
        Assert.Equal(("6", "FREE"), (shopper.Read("Badge - Chests Left"), shopper.Read(BasicChest)));
    }

    [Fact]
    public void The_chest_page_opens_another_through_the_store_and_leads_to_diamonds_when_they_run_out()
    {
        using var shopper = new Shopper(diamonds: 70);
        var game = shopper.Game;
        shopper.Store.Open();
        game.Tap("Chest - Advanced/Button - Open");
        game.Tap(CasePage.Names.AgainButton);
        // 70 diamonds pay for two chests at 30 each. The 10 left cannot pay for a third, so this
        // press leads back to the store, at the currency section.
        game.Tap(CasePage.Names.AgainButton);
        game.Run(1);

        Assert.Equal(10, Shopper.Diamonds);
        Assert.Equal(["paid", "paid"], shopper.Reported("unlock_chest_advanced_"));
        Assert.Equal(["open", "close", "close", "open"], shopper.Reported("iap_store_"));
        Assert.Equal(100f, DepthOf(game, "Section - Currency"), 1f);
    }

    [Fact]
    public void In_the_tutorial_the_page_stays_at_its_chests()
    {
        // Without diamonds, the tap on the chest would lead to the currency section outside the
        // tutorial. Neither that nor the wheel may move the list here.
        using var shopper = new Shopper(diamonds: 0);
        PrefWrapper.SetInt("brixo_tutorial_complete", 0);
        shopper.Store.Open();
        shopper.Game.Tap("Chest - Expert/Button - Open");
        shopper.Game.TurnWheel(Screen.Size / 2f, -5f);
        shopper.Game.Run(1);

        Assert.Equal(0f, DepthOf(shopper.Game, "Section - Chests"), 1f);
    }

    /// <summary>How far below the place where the list begins.</summary>
    private static float DepthOf(HeadlessGame game, string section)
    {
        var view = game.Find(Store.Names.StoreScroll);
        // Y grows upwards, so Max.Y is the upper edge. Zero means that the section sits right at
        // the top of the list, and a positive result that it lies lower.
        return view.ScreenRect.Max.Y - view.Padding.Top - game.Find(section).ScreenRect.Max.Y;
    }
}
