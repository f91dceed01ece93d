/*
 * Follows an offer instance through OfferManager: its start, its claims in order, expiry, grace,
 * last chance, completion and cooldown. A test builds definitions with the bench's helpers, opens
 * a bench on them, starts instances either through Evaluate or directly by id, and moves the clock
 * with Pass. Results are then read from the saved offer data, from the static queries of
 * OfferManager, OfferProgress and OfferPurchaseResolver, and from the reports that the bench
 * collected. Times count from the start of the instance, so the order of starting, passing time
 * and claiming decides what a test proves.
 */
using static Brixo.Tests.OfferBench;

namespace Brixo.Tests;

/// <summary>An instance from its start to its cooldown, on a clock that moves only when told.</summary>
public sealed class OfferInstanceTests
{
    /// <summary>
    /// Has to match the duration that the Offer helper gives a definition, because the tests add it
    /// to the start to find the expiry.
    /// </summary>
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>
    /// Steps are numbered from 0: two free ones, the second locked for 30 minutes after the first
    /// is claimed, then a paid one. Two lifetime instances are just enough for the cooldown test to
    /// see a restart.
    /// </summary>
    private static OfferDefinition Chain() =>
        Offer(
            "chain",
            OfferTriggerType.SessionStartFromDay,
            Free(10),
            Free(20, unlockDelayMinutes: 30),
            Paid("offer_299")
        ) with
        {
            CooldownHours = 6,
            MaxInstancesLifetime = 2,
            LastChancePopup = true,
        };

    [Fact]
    public void An_evaluation_starts_an_instance_for_the_offers_duration()
    {
        using var bench = Start(Chain());
        var started = bench.Now;

        bench.Manager.Evaluate();
        // The second evaluation meets a running instance and must leave it alone: one report, one
        // instance counted, and the expiry still measured from the first start.
        bench.Manager.Evaluate();

        Assert.Equal(["chain"], bench.Sent("offer_started"));
        Assert.Equal((1, started + Day), (Saved.GetInstances("chain"), Saved.GetExpires("chain")));
        Assert.True(OfferProgress.IsInstanceActive(Get("chain"), bench.Now));
        Assert.Equal("SessionStartFromDay", bench.Reports.Named("offer_started")[0].Parameters["trigger"]);
    }

    [Fact]
    public void A_step_unlocks_its_delay_after_the_previous_claim_and_only_in_order()
    {
        using var bench = Start(Chain());
        bench.Start("chain");

        // Step 1 is refused while step 0 is unclaimed, whatever its delay, and a second claim of
        // step 0 is refused too.
        Assert.False(bench.Manager.ClaimFreeStep("chain", 1, allowGrace: false));
        Assert.True(bench.Manager.ClaimFreeStep("chain", 0, allowGrace: false));
        Assert.False(bench.Manager.ClaimFreeStep("chain", 0, allowGrace: false));
        bench.Pass(TimeSpan.FromMinutes(29));
        Assert.False(bench.Manager.ClaimFreeStep("chain", 1, allowGrace: false));
        // The delay is inclusive: 29 minutes after the claim is too early, 29 + 1 = 30 is enough.
        bench.Pass(TimeSpan.FromMinutes(1));
        Assert.True(bench.Manager.ClaimFreeStep("chain", 1, allowGrace: false));
        // Step 2 is next in order, but it is paid, so a free claim cannot take it.
        Assert.False(bench.Manager.ClaimFreeStep("chain", 2, allowGrace: false));

        // Bit n stands for step n, so steps 0 and 1 give binary 011.
        Assert.Equal(0b011, Saved.GetClaimedMask("chain"));
    }

    [Fact]
    public void An_expiry_is_reported_once_and_cools_down_from_the_expiry()
    {
        using var bench = Start(Chain());
        var expires = bench.Now + Day;
        bench.Start("chain");
        bench.Manager.ClaimFreeStep("chain", 0, allowGrace: false);

        // The expiry falls at hour 24 but is first noticed at hour 27. The cooldown must still end
        // at 24 + 6 = 30, not at 27 + 6 = 33, so a player who was away does not wait longer.
        bench.Pass(Day + TimeSpan.FromHours(3));
        bench.Manager.Evaluate();
        bench.Manager.Evaluate();

        var expired = Assert.Single(bench.Reports.Named("offer_expired"));
        Assert.Equal("1", $"{expired.Parameters["steps_claimed"]}");
        Assert.Equal(expires.AddHours(6), Saved.GetCooldownUntil("chain"));
        // At hour 27 the cooldown is still running, so neither evaluation may start a second
        // instance.
        Assert.Equal(["chain"], bench.Sent("offer_started"));

        // Brings the clock to hour 30 exactly, which already counts as the end of the cooldown.
        // The new instance begins with an empty claim mask, otherwise the step claimed earlier
        // would stay taken.
        bench.Pass(TimeSpan.FromHours(3));
        bench.Manager.Evaluate();
        Assert.Equal(["chain", "chain"], bench.Sent("offer_started"));
        Assert.Equal(0, Saved.GetClaimedMask("chain"));
    }

    /// <summary>
    /// The window includes both ends: it opens at the moment of expiry, still holds at minute 10
    /// and is over at minute 11.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_last_chance_is_due_for_ten_minutes_after_the_expiry(int minutesAfter, bool due)
    {
        using var bench = Start(Chain());
        bench.Start("chain");

        bench.Pass(Day + TimeSpan.FromMinutes(minutesAfter));

        Assert.Equal(due, OfferManager.IsLastChanceDue("chain"));
    }

    [Fact]
    public void The_last_chance_comes_once_per_instance_and_never_for_a_finished_chain()
    {
        using var bench = Start(Chain(), Offer("single") with { LastChancePopup = true });
        bench.Start("chain");
        bench.Start("single");
        // Claims the offer's step before the expiry, so that its last chance is ruled out by
        // completion and not by a popup already shown.
        bench.Manager.ClaimFreeStep("single", 0, allowGrace: false);
        bench.Pass(Day);

        bench.Manager.RegisterLastChance("chain", openedForIt: true);

        Assert.False(OfferManager.IsLastChanceDue("chain"));
        Assert.False(OfferManager.IsLastChanceDue("single"));
        Assert.Equal(["chain"], bench.Sent("offer_last_chance_shown"));
    }

    /// <summary>
    /// Grace needs both the caller's permission and a recent expiry. Two hours after it the flag
    /// alone decides, while 25 hours after it even allowGrace = true is refused.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    [InlineData(25, true, false)]
    public void A_free_step_can_be_claimed_in_grace_only_by_a_last_chance(int hoursAfter, bool allowGrace, bool claimed)
    {
        using var bench = Start(Chain());
        bench.Start("chain");

        bench.Pass(Day + TimeSpan.FromHours(hoursAfter));

        Assert.Equal(claimed, bench.Manager.ClaimFreeStep("chain", 0, allowGrace));
    }

    [Fact]
    public void Claiming_the_last_step_completes_and_cools_down_from_then()
    {
        // The second step has no unlock delay, so both can be claimed at the same moment.
        using var bench = Start(
            Offer("pair", OfferTriggerType.SessionStartFromDay, Free(1), Free(2)) with
            {
                CooldownHours = 6,
            }
        );
        bench.Start("pair");
        bench.Pass(TimeSpan.FromHours(1));

        bench.Manager.ClaimFreeStep("pair", 0, allowGrace: false);
        bench.Manager.ClaimFreeStep("pair", 1, allowGrace: false);
        var completed = bench.Now;
        // Moves well past the 24-hour expiry. A finished instance must not be reported as expired
        // then, and its cooldown stays at one hour + 6 = hour 7, not 24 + 6 = 30.
        bench.Pass(Day * 2);
        bench.Manager.Evaluate();

        Assert.Equal(["pair"], bench.Sent("offer_completed"));
        Assert.Empty(bench.Sent("offer_expired"));
        Assert.Equal(completed.AddHours(6), Saved.GetCooldownUntil("pair"));
    }

    [Fact]
    public void A_paid_step_bought_in_grace_is_granted_once_and_marked_after_the_expiry()
    {
        using var bench = Start(Chain());
        bench.Start("chain");
        bench.Manager.ClaimFreeStep("chain", 0, allowGrace: false);
        // Serves the unlock delay of step 1. The paid step can only be reached once both free
        // steps are claimed.
        bench.Pass(TimeSpan.FromMinutes(30));
        bench.Manager.ClaimFreeStep("chain", 1, allowGrace: false);
        // The clock is now 24 hours 30 minutes after the start, so the purchase arrives 30 minutes
        // into grace.
        bench.Pass(Day);
        // Read after the free claims, so that the difference below holds only what the purchase
        // paid.
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);

        IAPHandler.Process("offer_299");
        // Stands for a redelivery by the store. It must be recognised and logged, leaving the
        // balance up by 100 and not by 200.
        IAPHandler.Process("offer_299");
        IAPManager.OnProductPurchased.Raise("offer_299");

        Assert.Equal(diamonds + 100, PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.True(OfferProgress.IsCompleted(Get("chain")));
        Assert.Equal("1", $"{bench.Reports.Named("offer_purchase_success").Single().Parameters["after_expiry"]}");
        Assert.Contains(bench.Game.Log.Lines, line => line.Contains("already granted, skipping (redelivery)"));
    }

    [Fact]
    public void An_offer_product_that_pays_for_no_step_grants_its_fallback()
    {
        // The chain is never started, and it sells another product, so neither purchase below
        // finds a step to pay for.
        using var bench = Start(Chain());
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);

        IAPHandler.Process("offer_1499");
        IAPHandler.Process("offer_unknown");

        // Both purchases together add 1600, so an id without a known grant must neither throw nor
        // change that sum.
        Assert.Equal(diamonds + 1600, PlayerData.General.GetMoney(Currency.Diamonds));
    }

    [Fact]
    public void A_running_instance_wins_a_purchase_over_one_in_grace_then_priority_decides()
    {
        OfferDefinition Selling(string id, int priority) =>
            Offer(id, OfferTriggerType.SessionStartFromDay, Paid("offer_299")) with
            {
                Priority = priority,
                ExclusionGroup = "g",
            };
        // The offer in grace has the highest priority on purpose: if priority were compared first,
        // it would win with 9. Being still running comes first, and only then does 2 beat 1.
        using var bench = Start(Selling("grace", 9), Selling("low", 1), Selling("high", 2));
        bench.Start("grace");
        bench.Pass(Day);
        bench.Start("low");
        bench.Start("high");

        Assert.True(OfferPurchaseResolver.TryResolve("offer_299", bench.Now, out var offer, out var step));
        Assert.Equal(("high", 0), (offer.Id, step));
    }

    [Fact]
    public void The_active_offers_run_by_priority_and_the_top_offer_prefers_a_claimable_step()
    {
        using var bench = Start(
            Offer("paid", OfferTriggerType.SessionStartFromDay, Paid("offer_299")) with
            {
                Priority = 9,
            },
            Offer("free") with
            {
                Priority = 1,
            },
            Offer("pinned") with
            {
                Priority = 5,
                ExclusionGroup = PinnedGroup,
            }
        );
        // Started in another order than their priorities, so the expected list cannot come from
        // the order of starting.
        bench.Start("free");
        bench.Start("paid");
        bench.Start("pinned");

        Assert.Equal(["paid", "pinned", "free"], OfferManager.GetActiveOffers().Select(offer => offer.Id));
        // The paid offer has priority 9, yet a step that can be claimed for free goes first. The
        // pinned offer differs from the free one only in id, priority and group, and would win
        // with 5 against 1 if its group were not left out of the default query.
        Assert.Equal("free", OfferManager.GetTopOffer()?.Id);
        Assert.Equal("pinned", OfferManager.GetTopOffer(PinnedGroup)?.Id);
    }

    [Fact]
    public void Each_opening_counts_an_impression_and_the_first_is_reported()
    {
        using var bench = Start(Chain());
        bench.Start("chain");

        // Only the first opening is automatic. The daily popup count therefore ends at 1, while
        // impressions count manual openings too and reach 3.
        for (var opening = 0; opening < 3; opening++)
            bench.Manager.RegisterPopupShown("chain", isAutoOpen: opening == 0);

        Assert.Equal(3, Saved.GetImpressions("chain"));
        Assert.Equal(["chain"], bench.Sent("offer_popup_shown"));
        Assert.False(OfferManager.MayAutoPopup("chain"));
        Assert.Equal(1, Saved.GetPopupsToday(bench.Now));
    }

    [Fact]
    public void An_unshown_offer_is_announced_until_shown()
    {
        using var bench = Start(routines: true, Chain());
        List<string> announced = [];
        GameEvents.Instance.OnOfferAutoPopupDue.Add(announced.Add);

        bench.Game.Run(0.1);
        // The start may announce the offer more than once, so only the distinct ids are checked
        // and the count is kept as the base for the polls that follow.
        Assert.Equal(["chain"], announced.Distinct());
        var atStart = announced.Count;
        bench.Game.Run(OfferManager.AutoPopupPollSeconds);
        Assert.Equal(atStart + 1, announced.Count);

        // Being shown is what ends the announcements: two more poll periods must add nothing.
        bench.Manager.RegisterPopupShown("chain", isAutoOpen: true);
        bench.Game.Run(OfferManager.AutoPopupPollSeconds * 2);
        Assert.Equal(atStart + 1, announced.Count);
    }
}
