/*
 * Formats a sitting as fixed-width text under a matching heading, so a width changed in one must
 * change in the other; the sitting must have ended, since End sets its rank, buses and missions
 * left.
 */
namespace Brixo.Lab.Pace;

/// <summary>A sitting as a row of a table. The three shares are percent of the money earned in play.</summary>
internal static class PaceRow
{
    public const string Heading =
        "sitting  rank upgrades forced missions_to_go    offline     in_play subsidy tickets shops buses seats/arrival crowd";

    public static string Of(int number, Sitting sitting)
    {
        var (earned, crowds) = (sitting.Earnings, sitting.Crowds);
        // Whole percents, rounded down: 1 of 3 gives 33. The floor of 1 makes a sitting without
        // earnings show 0 instead of dividing by zero.
        long Share(long part) => 100 * part / Math.Max(1, earned.Total);
        return FormattableString.Invariant(
                $"{number, 7} {sitting.Rank, 5} {sitting.Upgrades, 8} {sitting.ForcedGenerators, 6} {sitting.MissionsLeft, 14}"
            )
            + $" {sitting.OfflinePay.Format(), 10} {earned.Total.Format(), 11}"
            + FormattableString.Invariant(
                $" {Share(earned.Subsidy), 7} {Share(earned.Tickets), 7} {Share(earned.Shops), 5} {sitting.Buses, 5} {sitting.SeatsPerArrival, 13:0.00} {crowds.Min()}-{crowds.Max()}, mean {crowds.Average():0}"
            );
    }
}
