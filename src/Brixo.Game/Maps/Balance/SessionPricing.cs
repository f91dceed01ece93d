/*
 * Simulates the station sitting by sitting to decide when each planned group of level-ups is
 * bought and at what price. PriceSessions takes groups from the front of the order without
 * splitting them, guided by Weights and Quota, and SharePrices divides the sitting's budget among
 * them. The resulting prices and levels are written back to the model before the next sitting
 * starts, and unspent money carries over. The order must therefore already be one in which the
 * purchases can be made.
 */
using static Brixo.Maps.StationBalancer;
using Model = Brixo.Maps.StationBalancer.Model;

namespace Brixo.Maps;

/// <summary>Shares the planned purchases among the sittings and prices each level-up within its sitting's budget.</summary>
public static class SessionPricing
{
    /// <summary>In a sitting of two or more purchases, the most of its budget that one may take.</summary>
    private const double MaxGroupShare = 0.5;

    /// <summary>
    /// Cuts the order into sittings, more of them early, and shares each sitting's budget among its purchases in
    /// proportion to their reference prices; an element's price never falls below its previous level-up's.
    /// </summary>
    public static void PriceSessions(
        Model model,
        List<Model.Group> order,
        StationBalanceSettings settings,
        StationBalance balance
    )
    {
        // Counts instances, not groups: one group that raises three tables is three level-ups, and
        // so are all the quotas below.
        var total = order.Sum(group => group.Instances.Count);
        balance.TotalSteps = total;
        if (total == 0)
            return;

        var sessions = Math.Max(1, settings.SessionsToComplete);
        var minimum = Math.Max(1, settings.MinUpgradesPerSession);
        if (total < minimum * sessions)
        {
            // 50 level-ups at a minimum of 3 cannot fill 30 sittings, so the plan shrinks to 16.
            var fewer = Math.Max(1, total / minimum);
            balance.Warnings.Add(
                $"the station has {total} upgrades: with at least {minimum} per session it is complete in {fewer} sessions, not {sessions}"
            );
            sessions = fewer;
        }

        var weights = Weights(sessions, settings.FrontLoad);
        var money = (double)settings.StartMoney;
        var remaining = total;
        var next = 0;
        var lastPrice = new Dictionary<ZoneElement, int>();
        for (var s = 0; s < sessions && next < order.Count; s++)
        {
            // Read before this sitting's level-ups reach the model, so the purchases do not pay
            // towards themselves.
            var (online, offline, daily) = model.SessionIncome(s);
            var session = new StationBalance.Session
            {
                Number = s + 1,
                OnlineIncome = online,
                OfflineIncome = offline,
                DailyRevenue = daily,
                MoneyAtStart = money,
                Income = online + offline,
            };
            var available = offline + (money + online);
            var budget = available * settings.SpendShare;
            var last = s == sessions - 1;
            // The last sitting takes whatever is left, so the plan ends with no level-up
            // unassigned.
            var quota = last ? remaining : Math.Max(minimum, Quota(weights, s, remaining));

            var first = next;
            var taken = 0;
            // Level-ups held back so that each later sitting can still have its minimum.
            var tailMinimum = (sessions - 1 - s) * minimum;
            while (next < order.Count)
            {
                var size = order[next].Instances.Count;
                if (!last && taken >= minimum)
                {
                    var left = remaining - taken;
                    // Stops at the quota, or when the next group would overshoot it by more than
                    // the present shortfall. With a quota of 8 and 6 taken, a group of 4 still
                    // comes in (2 over against 2 short), but a group of 5 does not.
                    if (taken >= quota || taken + size - quota > quota - taken)
                        break;
                    // With 9 held back and 10 left, a group of 2 has to wait. Once the rest is
                    // already below the reserve, this rule no longer stops anything.
                    if (left >= tailMinimum && left - size < tailMinimum)
                        break;
                }

                next++;
                taken += size;
            }

            // Fewer than a sitting's minimum would be left: they come now.
            if (remaining - taken is > 0 and var rest && rest < minimum && next < order.Count)
            {
                // Using up the order also ends the outer loop, so the plan can have fewer sittings
                // than intended.
                taken += order.Skip(next).Sum(group => group.Instances.Count);
                next = order.Count;
            }

            session.Upgrades = taken;
            remaining -= taken;
            var groups = order.GetRange(first, next - first);
            var prices = SharePrices(groups, budget, lastPrice);
            for (var g = 0; g < groups.Count; g++)
            {
                var group = groups[g];
                var price = Nice(prices[g]);
                // Becomes the lowest price for this element in later sittings; SharePrices has
                // already run for the present one.
                lastPrice[group.Element] = price;
                model.SetPrice(group.Element, group.FromLevel, price);
                foreach (var index in group.Instances)
                    model.Levels[(group.Element, index)] = group.FromLevel + 1;
                session.Spent += (double)price * group.Instances.Count;
                session.Purchases.Add(
                    new StationBalance.Purchase(
                        group.Element,
                        model.Zone(group.Element),
                        group.FromLevel,
                        price,
                        group.ReferencePrice,
                        group.Instances
                    )
                );
            }

            // Stays at 0 or above even if the prices after Nice add up to more than was available.
            money = Math.Max(0, available - session.Spent);
            session.MoneyLeft = money;
            // Must follow the level changes above, since the rank is meant to include this
            // sitting's purchases.
            session.RankAfter = model.StationRank();
            balance.TotalCost += session.Spent;
            balance.Sessions.Add(session);
        }
    }

    /// <summary>Falling evenly from the front load for the first sitting to 1 for the last.</summary>
    public static float[] Weights(int sessions, float frontLoad)
    {
        var weights = new float[sessions];
        for (var k = 0; k < sessions; k++)
        {
            // A single sitting would divide 0 by 0, so it takes the full front load. Three
            // sittings at a load of 2.5 weigh 2.5, 1.75 and 1.
            var t = sessions == 1 ? 0 : Math.Clamp((float)k / (sessions - 1), 0, 1);
            weights[k] = frontLoad + (1 - frontLoad) * t;
        }

        return weights;
    }

    /// <summary>The sitting's share of the level-ups left, by its weight against the sittings still to come.</summary>
    public static int Quota(float[] weights, int session, int remaining)
    {
        // Only weights from this sitting on count, so earlier over- or undershooting is spread
        // over the rest. With weights 2.5, 1.75 and 1 and 90 level-ups left, the first sitting
        // gets 90 * 2.5 / 5.25, rounded to 43.
        var rest = 0.0;
        for (var k = session; k < weights.Length; k++)
            rest += weights[k];
        return (int)MathF.Round((float)(weights[session] * remaining / rest), MidpointRounding.ToEven);
    }

    /// <summary>
    /// Returns a price for one instance of each group, in the order of the groups. Budget 1000 with
    /// single-instance references of 100 and 300 gives 250 and 750. If the first may not fall below
    /// 400, it is held there and the second gets the remaining 600, which the cap then cuts to 500.
    /// </summary>
    private static double[] SharePrices(List<Model.Group> groups, double budget, Dictionary<ZoneElement, int> lastPrice)
    {
        var prices = new double[groups.Count];
        var fixedAt = new bool[groups.Count];
        var left = budget;
        var changed = groups.Count > 0;
        // Each pass holds at most one more group at its lowest price and then shares the rest
        // anew, so the loop ends after at most one pass more than there are groups.
        while (changed)
        {
            changed = false;
            var sum = 0.0;
            for (var g = 0; g < groups.Count; g++)
            {
                if (!fixedAt[g])
                    sum += (double)groups[g].ReferencePrice * groups[g].Instances.Count;
            }

            // Nothing is left to share, either because all groups are held or because their
            // reference prices are 0; going on would divide by zero.
            if (sum <= 0)
                break;

            for (var g = 0; g < groups.Count && !changed; g++)
            {
                if (fixedAt[g])
                    continue;

                prices[g] = left * groups[g].ReferencePrice / sum;
                if (lastPrice.TryGetValue(groups[g].Element, out var floor) && prices[g] < floor)
                {
                    (prices[g], fixedAt[g], changed) = (floor, true, true);
                    left -= (double)floor * groups[g].Instances.Count;
                }
            }
        }

        if (left < 0)
        {
            // The held-up prices alone exceed the budget: all go by the reference instead.
            var whole = groups.Sum(group => (double)group.ReferencePrice * group.Instances.Count);
            for (var g = 0; g < groups.Count; g++)
                prices[g] = budget * groups[g].ReferencePrice / whole;
        }

        // A lone purchase may take the whole budget.
        if (groups.Count < 2)
            return prices;

        for (var g = 0; g < groups.Count; g++)
        {
            // The cap covers the group, so it is divided by its instances: half of 1000 for two
            // instances is 250 each. Held prices are exempt, and what the cap cuts off is not
            // shared out again but stays as money.
            var cap = budget * MaxGroupShare / groups[g].Instances.Count;
            if (!fixedAt[g] && prices[g] > cap)
                prices[g] = cap;
        }

        return prices;
    }
}
