/*
 * Runs the headless game against local doubles of its outside services: analytics, billing, ads,
 * remote config, push, support chat and crash reports. A test sets up a double through Shared,
 * before loading if it passes adjust, or writes the data file that the double reads. It then
 * advances the game and checks balances, log lines, or the records that Reports collects. Reports
 * hears only what is appended after it is created, so it is made before the action under test.
 */
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class ServiceTests
{
    private static BigInteger Diamonds => PlayerData.General.GetMoney(Currency.Diamonds);

    [Fact]
    public void The_game_loads_and_plays_with_every_service_failing()
    {
        // The failures are set in adjust so that they are in place while the game loads. Set
        // afterwards, they would miss the start of the services, which is what this test is about.
        using var game = HeadlessGame.StartHome(adjust: () =>
        {
            Shared<LocalOnlineServices>.Value.Failure = new IOException("down");
            Shared<LocalOnlineServices>.Value.DependencyFailure = "Unavailable";
            Shared<LocalBilling>.Value.StartFailure = "closed";
            Shared<LocalAds>.Value.HasNoFill = true;
            Shared<LocalAppAnalytics>.Value.IsDown = true;
            Shared<LocalGameAnalytics>.Value.IsDown = true;
            Shared<LocalCustomEvents>.Value.IsDown = true;
            Shared<LocalAttribution>.Value.IsDown = true;
            Shared<LocalSocialEvents>.Value.IsDown = true;
            Shared<LocalSupportChat>.Value.NeverStarts = true;
            Shared<LocalStorePrompts>.Value.RequestError = "NoStore";
        });
        // The balance is taken before the failing calls, so the wait below proves that the station
        // still earns after them.
        var (reports, money) = (new Reports(), PlayerData.General.GetMoney(Currency.Money));

        IAPManager.Purchase("diamonds_01");
        IAPManager.Instance!.Restore();
        // The callback is the reward. Reaching it without a loaded ad fails the test at once.
        AdsManager.ShowRewarded(() => Assert.Fail("No ad was loaded."), RewardType.Money);
        InAppReviewManager.StartReviewOperation();
        game.RunUntil(() => PlayerData.General.GetMoney(Currency.Money) > money, within: 65);

        Assert.False(Analytics.IsInitialized);
        Assert.Empty(reports);
        game.Log.ExpectError("dependencies: Unavailable");
        game.Log.ExpectError("Failed to initialize IAP!");
        game.Log.ExpectError("Failed to request review flow!");
    }

    /// <summary>
    /// The last text is valid JSON but holds a nested object. Its cap of 3 must not get through
    /// either, so a file is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("[1]")]
    [InlineData("""{ "iap_part_cap": 3, "other": {} }""")]
    public void A_malformed_remote_file_is_logged_and_changes_nothing(string text)
    {
        using var game = HeadlessGame.StartHome();
        Assert.Equal(new RemoteValue("true", RemoteSource.Default), Services.RemoteConfig["offers_enabled"]);
        // Both values differ from what applied before, so the check at the end can tell keeping
        // the last good file from falling back to defaults.
        Publish(game, """{ "iap_part_cap": 7.5, "offers_enabled": false }""");

        Publish(game, text);

        Assert.Equal(
            (7.5, false),
            (IAPValidationService.GetRevenueCap(), Services.RemoteConfig["offers_enabled"].Flag)
        );
        Assert.Single(
            game.Log.Warnings,
            line => line.StartsWith("Error occurred while listening", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Each_version_of_a_giveaway_is_granted_once()
    {
        using var game = HeadlessGame.StartHome();
        var (key, before) = ("id" + UserIDGenerator.GetUserID(), Diamonds);

        // One entry pays: diamonds_01:1 brings 80. The entries without a version, with two, or
        // with a word for one are passed over, and diamonds_02:1 adds nothing after the first
        // grant. The restart with the same text still in place must not pay again.
        Publish(game, $$"""{ "{{key}}": "skipped|a:1:2|diamonds_01:1|coupon_01:soon|diamonds_02:1" }""");
        game.RestartHome();
        game.Run(3);
        Assert.Equal(before + 80, Diamonds);

        // The same product under version 2 counts as a new giveaway, so another 80 arrive, this
        // time without a restart.
        Publish(game, $$"""{ "{{key}}": "diamonds_01:2" }""");
        Assert.Equal(before + 160, Diamonds);
        Assert.False(PlayerData.IAP.IsPayingUser);
    }

    [Fact]
    public void A_campaign_is_forwarded_once()
    {
        using var game = HeadlessGame.StartHome();
        var reports = new Reports();

        for (var i = 0; i < 2; i++)
        {
            AppAnalyticsManager.SendAttributionToAppAnalytics(new Attribution("spring", Creative: "bus"));
            game.Step(2);
        }

        // The key list is exact: the parts of the attribution that were left unset must not appear
        // as empty parameters. Single covers both rounds of the loop.
        Assert.Equal(["campaign", "creative"], Assert.Single(reports.Named("install_attribution")).Parameters.Keys);
        Assert.Contains(new UserProperty("attribution_campaign", "spring"), reports);
    }

    [Theory]
    [InlineData(false, "granted")]
    [InlineData(true, "denied")]
    public void The_answer_to_a_permission_request_is_reported(bool denies, string status)
    {
        using var game = HeadlessGame.StartHome(adjust: () =>
            Shared<LocalPushMessaging>.Value.DeniesPermission = denies
        );
        var reports = new Reports();

        AppAnalyticsManager.StartMessagesOperation();
        game.Step(3);

        Assert.Equal(status, Assert.Single(reports.Named("messaging_permission")).Parameters["status"]);
    }

    [Fact]
    public void A_push_token_reaches_support_at_the_next_login_and_never_the_log()
    {
        using var game = HeadlessGame.StartHome();
        // The token arrives while the player is already logged in, so it has to be kept until the
        // login that follows the restart.
        Services.Push.TokenReceived.Raise("SECRET");

        game.RestartHome();

        Assert.True(Shared<LocalSupportChat>.Value.HasPushToken);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("SECRET"));
    }

    [Fact]
    public void Unread_support_messages_show_a_badge_until_they_are_read()
    {
        using var game = HeadlessGame.StartHome(adjust: () =>
            File.WriteAllText(Files.InDataFolder(LocalSupportChat.InboxName), """{ "taskCount": 1 }""")
        );
        game.View<Settings>().Open();
        game.Run(0.5);
        Assert.True(game.IsShown($"{Settings.Names.SupportButton}/{SupportNotification.Names.SupportBadge}"));

        game.Tap(Settings.Names.SupportButton);
        game.Run(0.5);

        Assert.Equal("Player " + UserIDGenerator.GetUserID(), game.TextOf("Text - Player"));
        Assert.False(game.IsShown(SupportNotification.Names.SupportBadge));
    }

    /// <summary>
    /// Names match in any case, and a comma inside quotes does not end the value. A text cut off
    /// before the closing brace or quote gives an empty string instead of half a value.
    /// </summary>
    [Theory]
    [InlineData("""{"eventType":5}""", "5")]
    [InlineData("""{"EVENTTYPE":  "a, b", "c":1}""", "a, b")]
    [InlineData("""{"eventType":5""", "")]
    [InlineData("""{"eventType":"open""", "")]
    [InlineData("{}", "")]
    public void One_field_is_pulled_out_of_a_json_text(string json, string value) =>
        Assert.Equal(value, SimpleJsonParser.ExtractFieldFromJson(json, "eventType"));

    [Fact]
    public void The_chosen_language_outlives_a_restart()
    {
        using var game = HeadlessGame.StartHome();
        LocalizationHelper.ChooseLanguage("de");

        game.RestartHome();

        Assert.Equal("de", Translations.Language);
    }

    [Fact]
    public void Quitting_on_the_loading_screen_keeps_the_time_of_leaving()
    {
        using var game = HeadlessGame.StartHome();
        game.Run(5);
        var left = Clock.UtcNow;

        // Two hours pass before this start, and the second restart quits it during loading. Were
        // the time of leaving saved then, it would be two hours late and the player would lose the
        // pay for that absence.
        game.Restart(after: TimeSpan.FromHours(2));
        game.Step(20);
        game.Restart();

        Assert.Equal(left, PlayerData.General.Offline, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// "busy" is dropped as a repeat because it begins with "bus", which was already reported. The
    /// last row splits into two empty messages and "a": the empty one is reported once and does not
    /// hide the "a".
    /// </summary>
    [Theory]
    [InlineData("a a a", "a")]
    [InlineData("bus busy", "bus")]
    [InlineData("a b c d", "a b c")]
    [InlineData("  a", " a")]
    public void Crash_reports_skip_repeats_and_stop_at_three(string thrown, string reported)
    {
        using var game = HeadlessGame.Start();

        foreach (var message in thrown.Split(' '))
            Log.Faulted.Raise(new IOException(message));

        var lines = File.ReadLines(Files.InDataFolder(LocalCrashReports.FileName))
            .Where(line => line.Contains("IOException"));
        // What follows the type name is the message; trimming the colon and space leaves an empty
        // string for an empty message.
        Assert.Equal(reported.Split(' '), lines.Select(line => line.Split("IOException")[1].TrimStart(':', ' ')));
    }

    private static void Publish(HeadlessGame game, string json)
    {
        File.WriteAllText(Files.InDataFolder(LocalRemoteConfig.FileName), json);
        // The game picks the file up while it runs, so it needs this time before a caller may
        // check the result.
        game.Run(2.2);
    }
}
