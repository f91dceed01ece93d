/*
 * Exercises the purchase path from the store's delivery to the grant, the announcement and the
 * popup, against the local billing, ledger and validation. Start opens the home scene with zero
 * diamonds, so a balance is the sum of what was granted. Tests buy through the game, write a
 * purchase into the ledger, or hand a delivery to IAPManager themselves. Much of the code guards
 * one rule: a purchase is paid once, however often the store delivers it and whenever the game is
 * killed.
 */
using Brixo.Engine.Storage;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class PurchaseTests
{
    private static LocalBilling Billing => Shared<LocalBilling>.Value;

    private static int Diamonds => (int)PlayerData.General.GetMoney(Currency.Diamonds);

    [Fact]
    public void A_purchase_is_granted_then_announced_then_shown()
    {
        using var game = Start(() => PlayerData.IAP.ActivateX2Sapphire(isoWeek: 9));
        var reports = new Reports();
        List<(string, int, bool)> heard = [];
        IAPManager.OnProductPurchased.Add(id => heard.Add((id, Diamonds, PlayerData.IAP.IsPayingUser)));

        game.Buy("diamonds_06");
        game.Run(1.5);

        // Listeners run after the diamonds are in the balance but before the player is marked as
        // paying, so a listener can still tell a first purchase by that flag.
        Assert.Equal([("diamonds_06", 28_000, false)], heard);
        Assert.True(PlayerData.IAP is { IsPayingUser: true, X2SapphirePurchased: true });
        Assert.Equal("x28,000", game.TextOf("Popup - Purchase Completed/Text - Amount"));
        Assert.Equal(99.99, Assert.Single(reports.Named("iap_store_purchase_success")).Parameters["price"]);
        // No attribution event goes out here, unlike in the last test, which supplies the keys and
        // a valid answer from validation.
        Assert.Empty(reports.OfType<AttributionEvent>());

        game.Tap($"{PurchaseCompleted.Names.Popup}/{CloseButton.ButtonName}");
        Assert.False(game.View<PurchaseCompleted>().IsDisplayed());
    }

    [Fact]
    public void Backing_out_of_the_question_fails_the_purchase()
    {
        using var game = Start();
        List<string> failed = [];
        IAPManager.OnProductPurchaseFailed.Add(failed.Add);

        IAPManager.Purchase("diamonds_01");
        game.Run(0.5);
        // Going back counts as a refusal: the failure event names the product and nothing is
        // granted.
        game.PressBack();
        game.Run(1);

        Assert.Equal(["diamonds_01"], failed);
        Assert.Equal(0, Diamonds);
        game.Log.ExpectError("UserCancelled");
    }

    /// <summary>
    /// Covers a kill on either side of the delivery. In both cases the ledger entry exists before
    /// the game dies.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_is_granted_once_through_a_kill_a_redelivery_and_a_restore(bool deliveredBeforeKill)
    {
        using var game = Start();
        Ledger.Open("pack_starter");
        if (deliveredBeforeKill)
            Billing.DeliverAll(_ => true);
        game.Step();
        game.Die();

        game.Restart();
        game.RunUntil(() => IAPManager.IsAvailable);
        Billing.DeliverAll(_ => true);
        // Before home is reached, a purchase not delivered earlier is still unpaid even though the
        // store has delivered it again. One paid before the kill is already in the saved balance.
        Assert.Equal(deliveredBeforeKill ? 800 : 0, Diamonds);

        game.RunUntilHome();
        game.Run(1);
        Assert.Equal(800, Diamonds);
        // Only a grant made in this run shows its popup; one made before the kill is not
        // celebrated again.
        Assert.Equal(!deliveredBeforeKill, game.View<PurchaseCompleted>().IsDisplayed());
        Assert.False(Assert.Single(Ledger.Entries).IsPending);

        Billing.DeliverAll(_ => true);
        IAPManager.Instance!.Restore();
        game.Run(1);
        game.RestartHome();
        game.Run(1);
        Assert.Equal(800, Diamonds);
    }

    [Fact]
    public void Restoring_brings_back_what_lasts_but_not_what_is_spent()
    {
        using var game = Start();
        game.Buy("diamonds_01");
        game.Buy("manager_02");
        // Wipes the saved progress while the store keeps its record of purchases, much like a new
        // install.
        Store.Prefs.DeleteAll();

        IAPManager.Instance!.Restore();
        game.Step(2);

        // The manager is permanent and comes back, but the diamonds were consumable and stay at 0.
        Assert.Equal((true, 0), (PlayerData.IAP.Manager02, Diamonds));
    }

    [Fact]
    public void An_empty_transaction_id_is_never_taken_for_a_repeat()
    {
        using var game = Start();
        var delivery = new Delivery(Billing.Products[0], transactionId: "", receipt: "nonsense");

        IAPManager.Instance!.ProcessPurchase(delivery);
        IAPManager.Instance.ProcessPurchase(delivery);

        // One delivery pays 80, so the same one processed twice gives 160. Without an id there is
        // nothing to recognise a repeat by, and dropping it could lose a paid purchase.
        Assert.Equal(160, Diamonds);
    }

    [Fact]
    public void The_store_is_reached_late_when_the_online_services_failed()
    {
        using var game = Start(() => Shared<LocalOnlineServices>.Value.Failure = new IOException("down"));
        var (oldPrice, sale) = (new Label(), new Label());
        var button = new ProductButton("Buy", "diamonds_02_sale")
        {
            Product = { OldPriceText = oldPrice, SaleText = sale },
        };
        button.Product.Refresh();
        // Without a store connection the labels fall back to placeholders instead of throwing.
        Assert.Equal(("Unknown", "Unknown", "-0%"), (button.Text, oldPrice.Text, sale.Text));

        // The click is what brings the store up after the failed start. The labels do not follow
        // by themselves, hence the second refresh.
        button.Click();
        game.Step(2);
        button.Product.Refresh();

        // 2.49 against 4.99 is about 50.1 percent off, shown as 50.
        Assert.Equal(("USD 2.49", "USD 4.99", "-50%"), (button.Text, oldPrice.Text, sale.Text));
        Assert.All(Billing.Products, product => Assert.True(product.Price > 0, product.Id));
        Assert.All(
            ProductData.ReadCatalogue().Where(data => data.Parents.Count > 0),
            data =>
                Assert.True(
                    IAPManager.GetProductOldPriceDecimal(data.Id) > IAPManager.GetProductPriceDecimal(data.Id),
                    data.Id
                )
        );
    }

    [Fact]
    public void The_second_store_connection_after_a_good_probe_grants_nothing_twice()
    {
        // Declared before the game, so it is disposed after it and can answer the probe as long as
        // the game runs.
        using var server = new LoopbackServer(200, "");
        using var game = Start(() =>
        {
            // Both the settings and the open purchase must be in place before the first start,
            // which is why they are written in the adjust callback.
            File.WriteAllText(Files.InDataFolder("settings.json"), $$"""{ "internetProbe": "{{server.Address}}" }""");
            Ledger.Open("diamonds_01");
        });

        LoopbackServer.RunUntilLogged(game, "Internet connection is available");
        game.Run(0.5);

        // Proves that the store really connected twice; otherwise the single grant of 80 would say
        // nothing about repeats.
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("IAP is initialized")));
        Assert.Equal(80, Diamonds);
    }

    [Fact]
    public void A_purchaser_sells_the_product_it_was_last_given_until_it_is_switched_off()
    {
        using var game = Start();
        var purchaser = new Purchaser();
        var button = new PushButton("Buy", Role.Main, purchaser);
        List<string> begun = [];
        IAPManager.OnProductPurchaseBegin.Add(begun.Add);
        purchaser.PriceText = button.Label;
        // An update before a product is set must be harmless.
        purchaser.ForceUpdate();

        purchaser.SetProductId("offer_499");
        button.Click();
        purchaser.ForceUpdate();
        Assert.Equal("USD 4.99", button.Text);
        purchaser.SetActivity(false);

        Assert.Equal(["offer_499"], begun);
        // Switching off replaces the price with "Purchased" and disables the button, so it cannot
        // be bought again.
        Assert.Equal(("Purchased", false), (button.Text, button.Interactable));
    }

    [Fact]
    public void No_secret_reaches_the_log_or_the_analytics_file()
    {
        using var game = Start(() =>
            File.WriteAllText(
                Files.InDataFolder("settings.json"),
                """{ "keys": { "adsSdk": "SECRET", "attributionApp": "SECRET", "purchaseRevenueEvent": "SECRET" } }"""
            )
        );
        // A valid answer lets the purchase go on to the attribution event, whose contents are
        // checked below.
        Shared<LocalValidation>.Value.Scripted.Enqueue(new WebAnswer(200, """{ "valid": true }"""));

        Services.Push.TokenReceived.Raise("SECRET");
        game.Buy("diamonds_01");
        game.Run(1);

        var written =
            string.Join('\n', game.Log.Lines) + File.ReadAllText(Files.InDataFolder(AnalyticsJournal.FileName));
        // Without this check the search for secrets could pass simply because the event was never
        // written.
        Assert.Contains("AttributionEvent", written);
        // The token did arrive and is kept in memory; only its way into the log and the journal is
        // barred.
        Assert.Equal("SECRET", AppAnalyticsManager.MessagingToken);
        Assert.DoesNotMatch("SECRET|test-token|test-signature|purchaseToken", written);
    }

    private static HeadlessGame Start(Action? adjust = null)
    {
        var game = HeadlessGame.StartHome(adjust: () =>
        {
            PlayerData.General.SetMoney(Currency.Diamonds, 0);
            // Runs after the balance is cleared, so a test's own setup has the last word.
            adjust?.Invoke();
        });
        game.Run(0.2);
        return game;
    }
}
