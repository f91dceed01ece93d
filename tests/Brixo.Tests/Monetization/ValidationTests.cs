/*
 * Checks how the answer of the purchase validation decides whether revenue is reported, while the
 * player gets the diamonds either way. The first test sends real HTTP requests to a
 * LoopbackServer; the second queues ready answers in LocalValidation to reach the revenue cap.
 */
namespace Brixo.Tests;

public sealed class ValidationTests
{
    private const string Valid = """{"valid":true,"extra":1}""";

    /// <summary>
    /// An answer that arrives settles the matter after one attempt, even if it is refused,
    /// unreadable or a 404. A 503 or a timeout is tried three times. An answer without "valid"
    /// counts as refused.
    /// </summary>
    [Theory]
    [InlineData(200, Valid, 1, "iap_part sent")]
    [InlineData(200, """{"valid":true,"isTest":true}""", 1, "is a test/sandbox purchase")]
    [InlineData(200, """{"reason":"refunded"}""", 1, "failed server validation (refunded)")]
    [InlineData(200, "<html>", 1, "Failed to parse validation response")]
    [InlineData(404, Valid, 1, "Server rejected request for \"diamonds_01\" (HTTP 404)")]
    [InlineData(503, Valid, 3, "Gave up validating")]
    [InlineData(0, "", 3, "Attempt 3/3 failed for \"diamonds_01\": Request timeout")]
    public void The_answer_over_http_gates_the_revenue_report_and_nothing_else(
        int status,
        string body,
        int attempts,
        string outcome
    )
    {
        using var server = new LoopbackServer(status, body);
        // The address must be in the settings file before the game loads.
        using var game = HeadlessGame.StartHome(adjust: () =>
            File.WriteAllText(
                Files.InDataFolder("settings.json"),
                $$"""{ "purchaseValidation": "{{server.Address}}" }"""
            )
        );
        if (status == 0)
            Shared<WebClient>.Value.Timeout = TimeSpan.FromSeconds(0.5);
        var (reports, before) = (new Reports(), PlayerData.General.GetMoney(Currency.Diamonds));

        game.Buy("diamonds_01");
        LoopbackServer.RunUntilLogged(game, outcome);

        Assert.Equal(before + 80, PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.Equal(outcome == "iap_part sent" ? 1 : 0, reports.Named("iap_part").Count);
        // Requests that time out are judged by the log alone.
        if (status == 0)
            return;

        Assert.Equal(attempts, server.Requests.Count);
        Assert.Matches(
            """(?s)^POST / .*Content-Type: application/json\r.*\{"platform":"android","packageName":".+","productId":"diamonds_01","purchaseToken":".+","receiptData":"","transactionId":".+"\}$""",
            server.Requests.First()
        );
    }

    [Fact]
    public void The_purchase_that_crosses_the_cap_is_the_last_one_reported_as_a_part()
    {
        using var game = HeadlessGame.StartHome(adjust: () => Shared<LocalBilling>.Value.CurrencyCode = "GBP");
        var reports = new Reports();

        foreach (var id in new[] { "diamonds_03", "diamonds_04", "diamonds_01" })
        {
            // One answer is queued for each purchase, just before it.
            Shared<LocalValidation>.Value.Scripted.Enqueue(new WebAnswer(200, Valid));
            game.Buy(id);
            game.Run(0.5);
        }

        Assert.Equal([9.99, 19.99], reports.Named("iap_part").Select(report => report.Parameters["value"]));
        // In dollars, the total is 12.69 after the first purchase and 38.07 after the second. The
        // cap lies between them: the second is still sent in full, the third not at all. The
        // reported values themselves stay in pounds.
        Assert.Equal((9.99 + 19.99) * 1.27, IAPValidationService.GetTotalSentUsd(), precision: 6);
        Assert.Equal(5, reports.OfType<AttributionEvent>().Count());
        Assert.Empty(reports.OfType<SocialEvent>());
    }
}
