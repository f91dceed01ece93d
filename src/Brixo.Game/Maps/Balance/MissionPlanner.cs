/*
 * Turns the finished purchase plan into the ordered mission list in balance.Tasks. BuildMissions
 * needs balance.StartLevels and balance.Sessions to be filled first, and replays the purchases on
 * its own record of levels. Each sitting adds its purchase missions, then missions for completed
 * zones, then the periodic goals. The local functions share that record and one running counter,
 * which decides when a purchase pays a key instead of money.
 */
using static Brixo.Maps.StationBalancer;
using Model = Brixo.Maps.StationBalancer.Model;
using Task = Brixo.Missions.Task;
using Type = Brixo.Missions.Type;

namespace Brixo.Maps;

/// <summary>The balanced station's missions, written from the plan of purchases.</summary>
public static class MissionPlanner
{
    /// <summary>
    /// EarnMission cuts larger goals to this value, but still works out its money reward from the
    /// uncut income.
    /// </summary>
    private const int LargestMoneyGoal = 1_073_741_823;

    /// <summary>
    /// Walks the plan: a mission for every purchase, one for each zone whose every part has risen, and every few
    /// sittings a rank, an earnings and a passenger goal.
    /// </summary>
    public static void BuildMissions(
        Model model,
        StationContents contents,
        StationBalance balance,
        StationBalanceSettings settings
    )
    {
        // Levels are replayed from the start state because SessionPricing raises model.Levels
        // while it plans, so the model no longer shows where an instance stood during an earlier
        // sitting.
        var tracked = new Dictionary<(ZoneElement Element, int Index), int>();
        foreach (var key in model.Levels.Keys)
            tracked[key] = 0;
        foreach (var (element, index, level) in balance.StartLevels)
            tracked[(element, index)] = level;
        var zoneLevel = new Dictionary<StationZone, int>();
        var counted = 0;

        foreach (var session in balance.Sessions)
        {
            foreach (var purchase in session.Purchases)
            {
                var level = purchase.FromLevel + 1;
                // This must come before the Quantity below is counted, or the mission would leave
                // out the instances just bought.
                foreach (var index in purchase.Instances)
                    tracked[(purchase.Element, index)] = level;
                var task = new Task
                {
                    Zone = purchase.Zone,
                    Element = purchase.Element,
                    Level = level,
                    Type = GameData.IsZone(purchase.Element) ? Type.UpgradeZone : Type.Upgrade,
                };
                var instances = model.Instances(purchase.Element);
                if (task.Type == Type.Upgrade)
                {
                    // A lone instance is named by its Index. With several, the goal is how many
                    // have reached the level so far: if four tables rise to level 2 in pairs, the
                    // first mission asks for 2 and the second for 4.
                    task =
                        instances.Count < 2
                            ? task with
                            {
                                Index = instances.FirstOrDefault(),
                            }
                            : task with
                            {
                                Quantity = instances.Count(i =>
                                    tracked.GetValueOrDefault((purchase.Element, i)) >= level
                                ),
                            };
                }

                balance.Tasks.Add(UpgradeReward(task, (double)purchase.Price * purchase.Instances.Count));
            }

            foreach (var zone in model.Table)
            {
                // A zone gets a mission only when its lowest part passes the level last noted. If
                // that rises by two within one sitting, there is one mission, for the higher
                // level.
                if (LowestPartLevel(zone) is not { } lowest || lowest <= zoneLevel.GetValueOrDefault(zone.Zone))
                    continue;

                // Noted even at level 1, which earns no mission, so that the same level is not
                // looked at again.
                zoneLevel[zone.Zone] = lowest;
                if (lowest < 2)
                    continue;

                balance.Tasks.Add(
                    new Task
                    {
                        Type = Type.UpgradeAll,
                        Zone = zone.Zone,
                        Level = lowest,
                        Currency = Currency.Keys2,
                        Amount = 1,
                    }
                );
                // Zone missions advance the key counter too, so they shift which later purchase
                // pays a key.
                counted++;
            }

            // The periods overlap: sitting 12 adds a rank and an earnings goal, sitting 15 an
            // earnings and a passenger goal. None of these moves the key counter.
            if (session.Number % 4 == 0)
                balance.Tasks.Add(RankMission(session));
            if (session.Number % 3 == 0)
                balance.Tasks.Add(EarnMission(session));
            if (session.Number % 5 == 0)
                balance.Tasks.Add(PassengerMission(session));
        }

        Task UpgradeReward(Task task, double cost)
        {
            // With a period of 7 the key falls on counts 3, 10 and 17, the count starting at 0.
            // Testing the period first avoids a division by zero and lets 0 or less turn keys off.
            var key = settings.KeyMissionEvery >= 1 && counted % settings.KeyMissionEvery == 3;
            counted++;
            return key
                ? task with
                {
                    Currency = Currency.Keys1,
                    Amount = 1,
                }
                : task with
                {
                    Currency = Currency.Money,
                    Amount = Math.Max(100, Nice(settings.MissionMoneyShare * cost)),
                };
        }

        // Only for a zone that the map has whole, with at least two parts besides its root.
        int? LowestPartLevel(EconomyZone zone)
        {
            var parts = zone.Elements.Skip(1).ToList();
            if (!contents.Zones.Contains(zone.Zone) || zone.Elements.Length < 3)
                return null;
            // The map must hold as many instances as the table's Quantity says. A part with
            // Quantity 4 but only three instances rules the whole zone out.
            if (parts.Any(part => model.Instances(part.Element).Count != Math.Max(1, part.Quantity)))
                return null;

            return parts.Min(part =>
                model.Instances(part.Element) is { Count: > 0 } instances
                    ? instances.Min(i => tracked.GetValueOrDefault((part.Element, i)))
                    : 0
            );
        }

        // The goal is the rank the plan expects once the sitting's purchases are made. Without
        // diamonds the reward follows what the sitting spent, with at least 100.
        Task RankMission(StationBalance.Session session) =>
            settings.RankMissionDiamonds >= 1
                ? new Task
                {
                    Type = Type.StationRank,
                    Rank = session.RankAfter,
                    Currency = Currency.Diamonds,
                    Amount = settings.RankMissionDiamonds,
                }
                : new Task
                {
                    Type = Type.StationRank,
                    Rank = session.RankAfter,
                    Currency = Currency.Money,
                    Amount = Math.Max(100, Nice(session.Spent * settings.MissionMoneyShare)),
                };

        Task EarnMission(StationBalance.Session session)
        {
            // The goal is 60 percent of the sitting's own income, online and offline; money
            // carried over from before does not count.
            var goal = Math.Min(LargestMoneyGoal, Nice(session.Income * 0.6));
            return settings.EarnMissionDiamonds >= 1
                ? new Task
                {
                    Type = Type.EarnMoney,
                    Money = goal,
                    Currency = Currency.Diamonds,
                    Amount = settings.EarnMissionDiamonds,
                }
                : new Task
                {
                    Type = Type.EarnMoney,
                    Money = goal,
                    Currency = Currency.Money,
                    Amount = Math.Max(100, Nice(session.Income * 0.6 * settings.MissionMoneyShare)),
                };
        }

        Task PassengerMission(StationBalance.Session session)
        {
            // The card bonus grows with the sittings already past: sitting 5 with the default
            // settings has 2 + floor(1.5 * 4) = 8.
            var buses = settings.StartCards + (int)MathF.Floor(settings.CardsPerSession * (session.Number - 1));
            // Rounded to tens: 8 buses and 10 minutes give 133.3, so 13 tens and a goal of 130.
            // Short sittings still ask for at least 20.
            var tens = MathF.Round(buses * 20 * settings.SessionMinutes / 12 / 10, MidpointRounding.ToEven);
            return new Task
            {
                Type = Type.CarryPassengers,
                Passengers = Math.Max(20, (int)tens * 10),
                Currency = Currency.Keys1,
                Amount = 1,
            };
        }
    }
}
