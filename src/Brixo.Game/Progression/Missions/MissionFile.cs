/*
 * Turns authored entries into Tasks, checking each against the economy table before it is
 * converted. The first entry with a problem stops the whole read with an exception that gives its
 * number, counted from 0. Kinds derives the type of goal from the fields that are set, and both
 * the check and the conversion rely on it.
 */
namespace Brixo.Missions;

/// <summary>A station's missions as authored: one line each, with one goal and what it pays.</summary>
public static class MissionFile
{
    /// <exception cref="ContentException">A mission does not fit the economy table; the message says which.</exception>
    public static Task[] Read(string key, EconomyTable economy) =>
        [
            .. ContentFile
                .Read<Entry[]>(key)
                .Select(
                    (entry, number) =>
                        entry.ProblemWith(economy) is { } problem
                            ? throw new ContentException(key, $"mission {number}: {problem}")
                            : entry.ToTask(economy)
                ),
        ];

    /// <summary>
    /// The author names no type: the goal is whichever of Upgrade, AllIn, Rank, Earn, Carry and
    /// Power is given.
    /// </summary>
    private sealed record Entry(
        int Pays,
        Currency In = Currency.Money,
        ZoneElement? Upgrade = null,
        StationZone? AllIn = null,
        int Level = 0,
        int Index = 0,
        int Quantity = 0,
        int Rank = 0,
        int Earn = 0,
        int Carry = 0,
        int Power = 0
    )
    {
        /// <summary>
        /// Call only after ProblemWith has returned null, since Single throws unless there is
        /// exactly one kind.
        /// </summary>
        public Task ToTask(EconomyTable economy) =>
            new()
            {
                Type = Kinds().Single(),
                Zone = ZoneIn(economy)?.Zone ?? default,
                Element = Upgrade ?? default,
                Index = Index,
                Quantity = Quantity,
                Level = Level,
                Rank = Rank,
                Money = Earn,
                Passengers = Carry,
                Electricity = Power,
                Currency = In,
                Amount = Pays,
            };

        /// <summary>
        /// Returns the first problem, or null. The order matters, as later checks use the single
        /// kind and the zone that earlier ones have established.
        /// </summary>
        public string? ProblemWith(EconomyTable economy)
        {
            if (Kinds().Count() != 1)
                return "give exactly one of upgrade, allIn, rank, earn, carry and power.";
            if (Pays <= 0 || In == Currency.Coupons)
                return "it must pay something, and not in Coupons.";
            // Rank, earn, carry and power point at no element, so they end here and need no zone.
            if (Upgrade is null && AllIn is null)
                return (Level, Index, Quantity) is (0, 0, 0) ? null : "this goal takes no level, index or quantity.";
            if (ZoneIn(economy) is not { } zone)
                return $"the economy table has no {Upgrade}{AllIn}.";

            EconomyElement[] targets = Upgrade is { } element ? [zone.GetElement(element)] : zone.Elements[1..];
            // The lowest maximum is the limit, so that every target can reach the level: maxima of
            // 10, 25 and 50 allow 1 to 10. An allIn goal counts as one instance, which makes the
            // next check refuse an index or quantity.
            var (top, instances) = (targets.Min(target => target.MaxLevel), Upgrade is null ? 1 : targets[0].Quantity);
            if (Level < 1 || Level > top)
                return $"level must be 1 to {top}.";
            if (instances == 1)
                return (Index, Quantity) is (0, 0) ? null : "this goal takes no index or quantity.";
            // Exactly one of the two must be set. With 4 instances, index 2 alone passes, while 2
            // with 1, 0 with 0, and quantity 5 are refused.
            return Math.Min(Index, Quantity) == 0 && Index + Quantity is > 0 and var given && given <= instances
                ? null
                : $"give either an index or a quantity, from 1 to {instances}.";
        }

        /// <summary>
        /// An unset field is null and matches no zone, so goals without a place get null.
        /// </summary>
        private EconomyZone? ZoneIn(EconomyTable economy) =>
            Array.Find(
                economy.Zones,
                zone => zone.Zone == AllIn || zone.Elements.Any(record => record.Element == Upgrade)
            );

        /// <summary>
        /// Yields one type per goal given, so upgrade together with rank gives two and is refused.
        /// Numbers of 0 or less count as not given.
        /// </summary>
        private IEnumerable<Type> Kinds()
        {
            if (Upgrade is { } element)
                yield return GameData.IsZone(element) ? Type.UpgradeZone : Type.Upgrade;
            if (AllIn is not null)
                yield return Type.UpgradeAll;
            if (Rank > 0)
                yield return Type.StationRank;
            if (Earn > 0)
                yield return Type.EarnMoney;
            if (Carry > 0)
                yield return Type.CarryPassengers;
            if (Power > 0)
                yield return Type.Electricity;
        }
    }
}
