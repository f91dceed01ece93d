/*
 * Buys from every part of the store page and checks that tiles, totals and balances agree:
 * currency packs, managers, landmarks, cards, money, social bonuses and the two promotions.
 * Shopper opens the game with known balances and presses the real buttons; its Buy also confirms
 * the test purchase and closes the receipt. Offers paid in diamonds are tapped directly instead.
 * Waits are shortened by moving a saved date back with BringForward, because a jump of the clock
 * would count as time away.
 */
namespace Brixo.Tests;

public sealed class StorePageTests
{
    /// <summary>
    /// The second of three card slots, which draws cards of type 1.
    /// </summary>
    private const string RareModel = "brixo_store_cards_02_model";

    [Fact]
    public void Every_currency_pack_pays_what_its_tile_says()
    {
        using var shopper = new Shopper(diamonds: 0);
        shopper.Store.Open();
        foreach (var (currency, count) in new[] { (Currency.Diamonds, 6), (Currency.Coupons, 3) })
        {
            for (var number = 1; number <= count; number++)
            {
                // The balance is taken before each purchase, so the difference is what this pack
                // alone paid.
                var (tile, before) = ($"Pack - {currency} {number}", Shopper.Balance(currency));
                shopper.Buy(tile);
                Assert.Equal((Shopper.Balance(currency) - before).Format(), shopper.Read($"{tile}/Text - Title"));
            }
        }

        // The page has stayed open through the nine purchases, so these texts must follow the
        // balances without a reopening.
        Assert.Equal("24,780", shopper.Read("Page - Store/Text - Diamonds"));
        Assert.Equal("1 out of 155", shopper.Read("Button - New Cards"));
    }

    [Fact]
    public void Managers_and_landmarks_sell_once_and_add_up()
    {
        using var shopper = new Shopper();
        var game = shopper.Game;
        (string, string) Totals() => (shopper.Read("Text - Offline Limit"), shopper.Read("Text - Station Bonus"));
        shopper.Store.Open();
        Assert.Equal(("Current Time Limit: 1H", "Station Profit Bonus: +0%"), Totals());

        shopper.Buy("Manager - 2");
        shopper.Buy("Architecture - 2");
        // Landmark 0 costs 200 diamonds, with no purchase popup. The click sent straight to the
        // sold button must not charge again, which is why 800 are left and not 600.
        game.Tap("Architecture - 0/Button - Buy");
        game.Find("Architecture - 0/Button - Buy").SendPointerClick();

        Assert.Equal(("Current Time Limit: 4H", "Station Profit Bonus: +40%"), Totals());
        Assert.Equal(800, Shopper.Diamonds);
        // The purchase shows in the station as well: the models of landmarks 0 and 2 stand, the
        // others do not.
        Assert.Equal(
            [true, false, true, false],
            StationController.Current!.Architectures.Select(model => model.Active)
        );
        Assert.All(
            ["Manager - 2", "Architecture - 0", "Architecture - 2"],
            tile => Assert.Equal("Purchased", shopper.Read($"{tile}/Button - Buy"))
        );

        // The bundle lifts both totals above what the single purchases gave, though part of it may
        // already be owned.
        shopper.Buy("Bundle - pack_cheater");
        Assert.Equal(("Current Time Limit: 24H", "Station Profit Bonus: +80%"), Totals());
    }

    [Fact]
    public void A_card_stays_on_sale_until_the_next_draw()
    {
        using var shopper = new Shopper();
        var game = shopper.Game;
        // Joins model and perk for each of the three slots, so a change in either makes the offers
        // differ.
        string[] Offers() =>
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(n =>
                        PrefWrapper.GetString($"brixo_store_cards_0{n}_model", "")
                        + PrefWrapper.GetInt($"brixo_store_cards_0{n}_perk", 0)
                    ),
            ];
        shopper.Store.Open();
        var (first, model, perk) = (
            Offers(),
            PrefWrapper.GetString(RareModel, ""),
            PrefWrapper.GetInt("brixo_store_cards_02_perk", 0)
        );
        Assert.Equal(1, CardsData.Cards[model].Type);

        game.Tap("Offer - 2/Button - Buy");
        game.Tap("Offer - 2/Button - Buy");
        // Two purchases at 60 leave 880. The first brings the card to level 1 and the second
        // counts as a step towards the next, so buying does not use up the offer.
        Assert.Equal(
            (1, 1, 880),
            (PlayerData.Cards.GetLevel(model, perk), PlayerData.Cards.GetSteps(model, perk), Shopper.Diamonds)
        );
        Assert.Equal("1/1", game.Find("Offer - 2").Find<BusCardFrame>()!.Progress.Label.Text);

        // Of the 4 hours, 240 - 53.5 - 1 leave 185.5 minutes, shown as 3h 05m. The extra half
        // minute keeps the few moments spent tapping from tipping the text to 3h 04m.
        Shopper.BringForward("brixo_store_cards_refresh", minutes: 53.5);
        game.Run(60);
        Assert.Equal("3h 05m", shopper.Read("Text - Refresh"));
        Assert.Equal(first, Offers());

        // About half a minute is left after this, so the 60 seconds that follow cross the
        // deadline, and a new draw starts a new wait of 4 hours.
        Shopper.BringForward("brixo_store_cards_refresh", minutes: 185);
        game.Run(60);
        var second = Offers();
        Assert.Equal("4h 00m", shopper.Read("Text - Refresh"));
        Assert.NotEqual(first, second);

        game.Tap("Button - New Cards");
        game.RunUntil(() => !Offers().SequenceEqual(second), within: 10);
    }

    [Theory]
    [InlineData("")]
    [InlineData("withdrawn")]
    public void An_offer_that_the_catalogue_lacks_is_drawn_anew(string stored)
    {
        using var shopper = new Shopper();
        shopper.Store.Open();
        // The first opening has filled the slots; this spoils one of them, and the next opening
        // has to replace it with a card of the same type.
        PrefWrapper.SetString(RareModel, stored);

        shopper.Store.Open();

        Assert.Equal(1, CardsData.Cards[PrefWrapper.GetString(RareModel, "")].Type);
    }

    [Fact]
    public void Diamonds_buy_the_money_on_the_tile_even_if_the_game_is_closed_at_once()
    {
        using var shopper = new Shopper();
        var expected = EconomyData.GetStationDailyRevenue() / 15 * 40;
        shopper.Store.Open();
        Assert.Equal($"${expected.Format()}", shopper.Read("Conversion - 40/Text - Title"));
        var before = Shopper.Balance(Currency.Money);

        shopper.Game.Tap("Conversion - 40/Button - Buy");
        // No time passes between tap and restart, so the money and the price of 35 must both be
        // saved by the tap itself.
        shopper.Game.RestartHome();

        Assert.Equal((before + expected, 965), (Shopper.Balance(Currency.Money), Shopper.Diamonds));
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("close")]
    [InlineData("quit")]
    public void A_social_bonus_is_paid_once_however_the_wait_ends(string ending)
    {
        using var shopper = new Shopper(diamonds: 0);
        var game = shopper.Game;
        shopper.Store.Open();
        game.Tap("Social - discord/Button - Follow");
        // A second tap during the wait must neither pay at once nor add a second bonus.
        game.Tap("Social - discord/Button - Follow");
        // The wait takes about 5 seconds: nothing is paid after 4, and one more is enough. Closing
        // the store or leaving the game ends it early, but the bonus still arrives.
        game.Run(4);
        Assert.Equal(0, Shopper.Diamonds);

        if (ending == "close")
            game.PressBack();
        else if (ending == "quit")
            game.RestartHome();
        game.Run(1);
        Assert.Equal(10, Shopper.Diamonds);

        shopper.Store.Open();
        game.Tap("Social - discord/Button - Follow");
        game.Run(6);
        Assert.Equal((10, "Open"), (Shopper.Diamonds, shopper.Read("Social - discord/Button - Follow")));
    }

    [Fact]
    public void The_ruby_opens_the_store_on_tripled_packs_and_is_explained_once()
    {
        // The year 9999 less 7900 is 2099, so the x2 promotion is running too. The ruby must win
        // over it: 500 become 1,500, not 1,000, and the sapphire banner stays hidden.
        using var shopper = new Shopper(
            diamonds: 0,
            () => PlayerData.IAP.X2SapphireDeadline = DateTime.MaxValue.AddYears(-7900)
        );
        var game = shopper.Game;
        // Marks the tip of the x2 promotion as seen, so that it does not come up in place of the
        // ruby's.
        PrefWrapper.SetInt("brixo_tutorial_sapphire_x2_shown", 1);
        FieldItemManager.Instance!.Rubies.Drop(Camera.Main!.ScreenRay(Screen.Size / 2f).OnGround()!.Value);
        game.Run(2);
        game.Tap((Widget)Stage.Find<FieldItem>()!.Owner);
        game.RunUntil(() => game.IsShown("Tip - Ruby"), within: 5);
        game.Run(8);
        game.Tap("Tip - Ruby/Continue Button");

        Assert.Equal("500\n 1,500", shopper.Read("Pack - Diamonds 2/Text - Title"));
        // The cut-off text accepts 50 to 59 seconds, which leaves room for the time the steps
        // above take.
        Assert.StartsWith("23h 59m 5", shopper.Read("Banner - Ruby/Text - Timer"));
        Assert.False(game.IsShown("Banner - Sapphire") || game.IsShown("Packs - Diamonds/Heading"));
        shopper.Buy("Pack - Diamonds 2");
        Assert.Equal(1500, Shopper.Diamonds);

        game.PressBack();
        shopper.Store.Open();
        game.Run(1);
        Assert.False(game.IsShown("Tip - Ruby"));
        game.Tap("Button - Ruby Offer");
        game.Run(1);
        // Y grows upwards, so the button has scrolled the list until the banner lies in the upper
        // part of the screen.
        Assert.True(game.Find("Banner - Ruby").ScreenCenter.Y > Screen.Size.Y * 0.6f);
    }

    [Theory]
    [InlineData("Ruby", "15\n 45")]
    [InlineData("Sapphire", "15\n 30")]
    public void A_promotion_that_ends_on_screen_leaves_the_plain_packs(string promotion, string coupons)
    {
        using var shopper = new Shopper();
        var (game, expiries) = (shopper.Game, 0);
        // The deadline is 3 seconds ahead, so the store opens during the promotion and the 5
        // seconds below run past its end with the page still open.
        var end = PlayerData.GetCurrentDateTime().AddSeconds(3);
        if (promotion == "Ruby")
            (PlayerData.IAP.X3PromoActivated, PlayerData.IAP.X3PromoDeadline) = (true, end);
        else
            PlayerData.IAP.X2SapphireDeadline = end;
        (promotion == "Ruby" ? GameEvents.Instance.OnX3PromoExpired : GameEvents.Instance.OnX2SapphireExpired).Add(() =>
            expiries++
        );
        shopper.Store.Open();
        Assert.Equal(coupons, shopper.Read("Pack - Coupons 1/Text - Title"));

        game.Run(5);

        // The count of 1 shows that the expiry is raised once, even though the page goes on
        // running after the deadline.
        Assert.Equal(("15", 1), (shopper.Read("Pack - Coupons 1/Text - Title"), expiries));
        Assert.True(game.IsShown("Packs - Diamonds/Heading"));
        Assert.False(
            game.IsShown($"Banner - {promotion}")
                || game.IsShown("Badge - Promotion")
                || game.IsShown($"Button - {promotion} Offer")
        );
    }
}
