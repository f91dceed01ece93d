/*
 * Decides which offer may start. A table of named cases puts one offer, "a", at the edge of a gate
 * or trigger and asks IsTriggerable about it. The separate tests run Evaluate, where offers
 * compete, and cover priorities, groups, the one start per evaluation and how long an occasion
 * lasts. Builders near the end make an offer for each trigger, and small helpers bring about the
 * purchases, ads and events it waits for.
 */
using static Brixo.Tests.OfferBench;

namespace Brixo.Tests;

/// <summary>Which offer may start: each gate and each trigger, at its edge.</summary>
public sealed class OfferGateTests
{
    /// <summary>
    /// Each entry holds the offer under test, what to do once the bench runs, and whether the offer
    /// may then start. Arrange is a delegate because the saved data and the clock it touches belong
    /// to a bench that does not exist when the table is built. Neighbouring entries mostly differ
    /// in one value on either side of an edge: a cooldown ending in one second blocks, one ending
    /// now does not. The offer must have the id "a", as that is the one asked about.
    /// </summary>
    private static readonly Dictionary<
        string,
        (OfferDefinition Offer, Action<OfferBench> Arrange, bool Triggerable)
    > Cases = new()
    {
        ["plain"] = (Offer("a"), _ => { }, true),
        ["disabled"] = (Offer("a") with { Enabled = false }, _ => { }, false),
        ["without steps"] = (Offer("a") with { Steps = [] }, _ => { }, false),
        ["switched off remotely"] = (Offer("a"), bench => Remote(bench, "offer_a_enabled", "false"), false),
        ["all offers switched off"] = (Offer("a"), bench => Remote(bench, "offers_enabled", "false"), false),
        ["lifetime used up"] = (Offer("a") with { MaxInstancesLifetime = 2 }, _ => Saved.SetInstances("a", 2), false),
        ["cooling down"] = (Offer("a"), bench => Saved.SetCooldownUntil("a", bench.Now.AddSeconds(1)), false),
        ["cooldown ends now"] = (Offer("a"), bench => Saved.SetCooldownUntil("a", bench.Now), true),
        ["running"] = (Offer("a") with { MaxInstancesLifetime = 2 }, bench => bench.Start("a"), false),
        ["group busy"] = (Offer("a") with { ExclusionGroup = "main" }, bench => bench.Start("main"), false),
        ["wildcard busy"] = (Offer("a") with { ExclusionGroup = "other" }, bench => bench.Start("any"), false),
        ["pinned group ignores the wildcard"] = (
            Offer("a") with
            {
                ExclusionGroup = PinnedGroup,
            },
            bench => bench.Start("any"),
            true
        ),
        ["payer only, no purchase"] = (Offer("a") with { RequirePayer = true }, _ => { }, false),
        ["payer only, a tripwire bought"] = (
            Offer("a") with
            {
                RequirePayer = true,
            },
            _ => IAPManager.OnProductPurchased.Raise(TripwireSku),
            false
        ),
        ["payer only, a pack bought"] = (
            Offer("a") with
            {
                RequirePayer = true,
            },
            _ => IAPManager.OnProductPurchased.Raise("diamonds_01"),
            true
        ),
        ["non-payer only, a pack bought"] = (
            Offer("a") with
            {
                RequireNonPayer = true,
            },
            _ => IAPManager.OnProductPurchased.Raise("diamonds_01"),
            false
        ),
        ["day 2.9 of at least 3"] = (
            Offer("a") with
            {
                MinDaysSinceInstall = 3,
            },
            bench => bench.Pass(Days(2.9)),
            false
        ),
        ["day 7.0 of at most 7"] = (Offer("a") with { MaxDaysSinceInstall = 7 }, bench => bench.Pass(Days(7)), true),
        ["day 7.01 of at most 7"] = (
            Offer("a") with
            {
                MaxDaysSinceInstall = 7,
            },
            bench => bench.Pass(Days(7.01)),
            false
        ),
        ["a due sku trigger skips the install window"] = (
            Offer("a") with
            {
                MinDaysSinceInstall = 3,
                TriggerSkus = ["diamonds_01"],
                SkuTriggerIgnoresInstallWindow = true,
            },
            _ => IAPManager.OnProductPurchased.Raise("diamonds_01"),
            true
        ),
        ["a sku trigger still delayed"] = (
            Offer("a", OfferTriggerType.ReturnAfterAbsence) with
            {
                TriggerSkus = ["diamonds_01"],
                TriggerSkuDelayMinutes = 5,
            },
            bench =>
            {
                // Four of the five minutes of delay have passed, so the purchase does not count
                // yet. The offer's own trigger cannot help, as the player has not been away.
                IAPManager.OnProductPurchased.Raise("diamonds_01");
                bench.Pass(TimeSpan.FromMinutes(4));
            },
            false
        ),
        ["a sku trigger stands in for the trigger"] = (
            Offer("a", OfferTriggerType.ReturnAfterAbsence) with
            {
                TriggerSkus = ["diamonds_01"],
                TriggerSkuDelayMinutes = 5,
            },
            bench =>
            {
                // After exactly five minutes the purchase is due and takes the place of the
                // absence that the offer otherwise waits for.
                IAPManager.OnProductPurchased.Raise("diamonds_01");
                bench.Pass(TimeSpan.FromMinutes(5));
            },
            true
        ),
        ["first purchase 19 minutes ago"] = (Delayed(), bench => BuyThenWait(bench, 19), false),
        ["first purchase 20 minutes ago"] = (Delayed(), bench => BuyThenWait(bench, 20), true),
        ["no first purchase"] = (Delayed(), bench => bench.Pass(TimeSpan.FromHours(5)), false),
        ["back after 2880 minutes"] = (Return(), bench => bench.Manager.OnOfflineEnter(2880), true),
        ["back after 2879 minutes"] = (Return(), bench => bench.Manager.OnOfflineEnter(2879), false),
        ["back, but 3 days needed"] = (
            Return() with
            {
                MinAbsenceDays = 3,
            },
            bench => bench.Manager.OnOfflineEnter(2880),
            false
        ),
        ["10 ads in 3 days"] = (Ads(), bench => WatchAds(bench, (2, 4), (1, 3), (0, 3)), true),
        ["9 ads in 3 days, 1 more before"] = (Ads(), bench => WatchAds(bench, (3, 1), (2, 3), (0, 6)), false),
        ["ads needed 0"] = (Ads() with { MinRewardedAds = 0 }, _ => { }, false),
        ["event running at the rank"] = (
            Event(OfferTriggerType.EventStarted),
            _ => Running(TimeSpan.FromHours(30), rank: 2),
            true
        ),
        ["event running below the rank"] = (
            Event(OfferTriggerType.EventStarted),
            _ => Running(TimeSpan.FromHours(30), rank: 1),
            false
        ),
        ["event 24 h from its end"] = (
            Event(OfferTriggerType.EventEndingSoon),
            _ => Running(TimeSpan.FromHours(24), rank: 2),
            true
        ),
        ["event 25 h from its end"] = (
            Event(OfferTriggerType.EventEndingSoon),
            _ => Running(TimeSpan.FromHours(25), rank: 2),
            false
        ),
        ["event over"] = (Event(OfferTriggerType.EventEndingSoon), _ => Running(TimeSpan.Zero, rank: 2), false),
        ["last hour, no hours asked"] = (
            Event(OfferTriggerType.EventEndingSoon) with
            {
                EventHoursBeforeEnd = 0,
            },
            _ => Running(TimeSpan.FromMinutes(59), rank: 2),
            true
        ),
        ["two hours left, no hours asked"] = (
            Event(OfferTriggerType.EventEndingSoon) with
            {
                EventHoursBeforeEnd = 0,
            },
            _ => Running(TimeSpan.FromHours(2), rank: 2),
            false
        ),
    };

    /// <summary>
    /// Only the names go to the test runner; the test looks up the offer and its delegate itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_gate_or_trigger_decides_at_its_edge(string name)
    {
        var (offer, arrange, triggerable) = Cases[name];
        // "main" and "any" are in every catalogue but idle, unless a case starts one to occupy its
        // group. An offer without a group, as most are here, is untouched by them.
        using var bench = Start(
            offer,
            Offer("main") with
            {
                ExclusionGroup = "main",
            },
            Offer("any") with
            {
                ExclusionGroup = OfferManager.WildcardGroup,
            }
        );
        // Runs after the start because the cases write saved data, raise purchases and move the
        // clock of the live bench.
        arrange(bench);

        // Asks about this one offer and not through Evaluate, so priority and competing candidates
        // play no part; an offer already running still does.
        Assert.Equal(triggerable, bench.Manager.IsTriggerable(Get("a"), bench.Now));
    }

    [Fact]
    public void Without_prices_the_upsell_is_the_first_tier()
    {
        // "other" comes first in the catalogue but has no upsell trigger, so it is not a tier.
        // Between the two tiers, neither of which has a price, catalogue order decides.
        using var bench = Start(Offer("other"), Upsell("upsell_a"), Upsell("upsell_b"));

        Assert.Equal("upsell_a", OfferManager.SelectUpsellTier("unknown")?.Id);
    }

    [Fact]
    public void A_due_sku_trigger_is_outranked_only_within_its_group()
    {
        // The purchase makes "low" due, which puts it ahead of offers with a higher priority in
        // another group or in none. Only "same group" competes with it directly, and there
        // priority 5 wins. As one evaluation starts one offer, a single id is expected.
        using var bench = Start(
            Offer("low", OfferTriggerType.ReturnAfterAbsence) with
            {
                ExclusionGroup = "g",
                TriggerSkus = ["diamonds_01"],
            },
            Offer("other group") with
            {
                Priority = 5,
                ExclusionGroup = "h",
            },
            Offer("no group") with
            {
                Priority = 5,
            },
            Offer("same group") with
            {
                Priority = 5,
                ExclusionGroup = "g",
            }
        );
        bench.Game.Step();
        IAPManager.OnProductPurchased.Raise("diamonds_01");

        bench.Manager.Evaluate();

        Assert.Equal(["same group"], bench.Sent("offer_started"));
    }

    [Fact]
    public void Equal_priorities_start_in_catalogue_order_one_per_evaluation()
    {
        // Neither offer has a group, so the first, once running, does not block the second. It
        // cannot start again itself while it runs, which leaves the second evaluation to the other
        // offer.
        using var bench = Start(Offer("first"), Offer("second"));
        bench.Game.Step();

        bench.Manager.Evaluate();
        Assert.Equal(["first"], bench.Sent("offer_started"));
        bench.Manager.Evaluate();
        // The reports add up over the test, so the first start is still in the list.
        Assert.Equal(["first", "second"], bench.Sent("offer_started"));
    }

    [Fact]
    public void Occasions_are_spent_by_the_first_evaluation_won_or_not()
    {
        using var bench = Start(
            Return() with
            {
                RequireNonPayer = true,
            },
            Upsell("upsell_099") with
            {
                MinDaysSinceInstall = 1,
            }
        );
        bench.Game.Step();
        // 3000 minutes exceed the two days, 2880 minutes, that the return offer asks for, so this
        // leaves a return pending.
        bench.Manager.OnOfflineEnter(3000);
        // The purchase makes the player a payer, which shuts out the return offer, and opens an
        // upsell occasion, which the upsell cannot use on the day of install.
        IAPManager.OnProductPurchased.Raise("diamonds_01");

        bench.Manager.Evaluate();
        // With the count back at zero the player is no payer, and a day later the upsell is old
        // enough. Both gates are now open, so if nothing starts, it is because the first
        // evaluation used up the occasions.
        Saved.QualifyingPurchaseCount = 0;
        bench.Pass(TimeSpan.FromDays(1));
        bench.Manager.Evaluate();

        Assert.Empty(bench.Sent("offer_started"));
        // Of the two lost occasions only the upsell's is reported.
        var lost = Assert.Single(bench.Reports.Named("offer_occasion_lost"));
        Assert.Equal(("upsell_099", "ineligible", "diamonds_01"), Describe(lost));
        Assert.False(Saved.ReturnPending);
        Assert.Equal("", Saved.UpsellPendingSku);
    }

    [Fact]
    public void A_sku_trigger_goes_stale_after_72_hours()
    {
        // The product is a tripwire, so buying it triggers the offer without making the player a
        // payer. The gate stays closed and the trigger stays pending, which lets its age be
        // tested.
        using var bench = Start(
            Offer("a", OfferTriggerType.ReturnAfterAbsence) with
            {
                TriggerSkus = [TripwireSku],
                RequirePayer = true,
            }
        );
        bench.Game.Step();
        IAPManager.OnProductPurchased.Raise(TripwireSku);

        // At exactly 72 hours the trigger is still kept; one second more clears it and reports the
        // loss.
        bench.Pass(TimeSpan.FromHours(72));
        bench.Manager.Evaluate();
        Assert.Equal(TripwireSku, Saved.GetSkuTriggerPending("a"));

        bench.Pass(TimeSpan.FromSeconds(1));
        bench.Manager.Evaluate();
        Assert.Equal("", Saved.GetSkuTriggerPending("a"));
        Assert.Equal(
            ("a", "stale_ineligible", TripwireSku),
            Describe(Assert.Single(bench.Reports.Named("offer_occasion_lost")))
        );
    }

    [Fact]
    public void Groups_are_shared_by_name_and_by_the_wildcard_but_not_with_a_pinned_group()
    {
        // The offers compared below are not in the catalogue; the bench is needed for its list of
        // pinned groups.
        using var bench = Start();
        OfferDefinition In(string group) => Offer(group) with { ExclusionGroup = group };

        Assert.True(OfferManager.SharesExclusionGroup(In("g"), In("g")));
        Assert.True(OfferManager.SharesExclusionGroup(In("*"), In("g")));
        Assert.True(OfferManager.SharesExclusionGroup(In("*"), In("*")));
        // The wildcard reaches named groups, but not a pinned one.
        Assert.False(OfferManager.SharesExclusionGroup(In("*"), In(PinnedGroup)));
        // An empty group means none, so two offers without a group do not exclude each other.
        Assert.False(OfferManager.SharesExclusionGroup(In(""), In("")));
        Assert.False(OfferManager.SharesExclusionGroup(In("g"), In("h")));
    }

    [Fact]
    public void A_product_sold_by_two_offers_that_can_run_together_is_reported()
    {
        using var bench = Start();
        OfferDefinition Selling(string id, string group) =>
            Offer(id, steps: Paid("offer_299")) with
            {
                ExclusionGroup = group,
            };

        // "a" and "b" share a group and so cannot run together, which makes their common product
        // harmless. "c" has no group and can run beside either, yet only its clash with "a" is
        // expected as an error.
        OfferSystemData.Current = new([Selling("a", "g"), Selling("b", "g"), Selling("c", "")], [], []);
        OfferSystemData.AssertUniquePaidSkus();

        Assert.Equal(
            "[Offers] Sku offer_299 is used by both 'a' and 'c', which can be active together - a purchase could be credited to the wrong chain",
            Assert.Single(bench.Game.Log.TakeErrors())
        );
    }

    /// <summary>
    /// Offer, reason and product, in that order. A missing parameter throws, so an incomplete
    /// report fails the test.
    /// </summary>
    private static (object?, object?, object?) Describe(AppEvent report) =>
        (report.Parameters["offer_id"], report.Parameters["reason"], report.Parameters["source_sku"]);

    /// <summary>
    /// Fractions matter in the install window: 2.9 days do not satisfy a minimum of 3, and 7.01
    /// already exceed a maximum of 7.
    /// </summary>
    private static TimeSpan Days(double days) => TimeSpan.FromDays(days);

    private static OfferDefinition Delayed() =>
        Offer("a", OfferTriggerType.FirstPurchaseDelayed) with
        {
            TriggerDelayMinutes = 20,
        };

    /// <summary>
    /// Two days are 2880 minutes of absence: the cases at 2880 and 2879 lie on either side.
    /// </summary>
    private static OfferDefinition Return() =>
        Offer("a", OfferTriggerType.ReturnAfterAbsence) with
        {
            MinAbsenceDays = 2,
        };

    /// <summary>
    /// Today is one of the three days. Ads of 4, 3 and 3 from two days ago to today make the ten;
    /// with 1, 3 and 6, the single one from three days ago falls outside and nine remain.
    /// </summary>
    private static OfferDefinition Ads() =>
        Offer("a", OfferTriggerType.RewardedAdsInWindow) with
        {
            MinRewardedAds = 10,
            RewardedAdsWindowDays = 3,
        };

    /// <summary>
    /// The hours before the end are left unset, which works as 24: an event 24 hours from its end
    /// passes and one at 25 does not. Cases that set 0 get the last hour instead, so 59 minutes
    /// pass and two hours fail.
    /// </summary>
    private static OfferDefinition Event(OfferTriggerType trigger) =>
        Offer("a", trigger) with
        {
            EventId = "fair",
            EventMinRank = 2,
        };

    /// <summary>The bench has no store, so no product has a price.</summary>
    private static OfferDefinition Upsell(string id) =>
        Offer(id, OfferTriggerType.PurchaseUpsell, Paid("offer_up_" + id)) with
        {
            ExclusionGroup = "upsell",
        };

    /// <summary>The service takes its defaults a step later.</summary>
    private static void Remote(OfferBench bench, string key, string value)
    {
        Services.RemoteConfig.SetDefaults(new Dictionary<string, string> { [key] = value });
        bench.Game.Step();
    }

    private static void BuyThenWait(OfferBench bench, int minutes)
    {
        IAPManager.OnProductPurchased.Raise("diamonds_01");
        // Pass counts the step it takes, so the purchase is exactly this many minutes old when the
        // offer is checked.
        bench.Pass(TimeSpan.FromMinutes(minutes));
    }

    /// <summary>So many ads on each of so many days before today.</summary>
    private static void WatchAds(OfferBench bench, params (int DaysAgo, int Ads)[] days)
    {
        // Read once, so all the days are counted back from the same moment.
        var today = bench.Now;
        foreach (var (daysAgo, ads) in days)
        {
            for (var ad = 0; ad < ads; ad++)
                Saved.LogRewardedAd(today.AddDays(-daysAgo));
        }
    }

    /// <summary>
    /// Replaces the engine's event lookup, so the cases need no real event; any id but "fair" finds
    /// none.
    /// </summary>
    private static void Running(TimeSpan left, int rank) =>
        OfferManager.Events = id => id == "fair" ? new FakeEvent(left, rank) : null;

    /// <summary>
    /// Started, unlocked and not completed throughout, so only the time left and the rank decide a
    /// case.
    /// </summary>
    private sealed record FakeEvent(TimeSpan TimeLeft, int RankReached) : ITimedEvent
    {
        public bool Started => true;

        public bool IsUnlocked => true;

        /// <summary>
        /// Zero time left already counts as over.
        /// </summary>
        public bool IsActive => TimeLeft > TimeSpan.Zero;

        public bool IsCompleted => false;

        /// <summary>
        /// Worked out from the clock at each reading, so the time left stays the same however far
        /// the bench moves on.
        /// </summary>
        public DateTime Ends => PlayerData.GetCurrentDateTime() + TimeLeft;

        public float Progress => 0.5f;
    }
}
