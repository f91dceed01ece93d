/*
 * Rolls for the sleepers and broken items that an absence brings. OfflineEnter reports the last
 * session, waits for a station to stand, then lets cashiers sleep and items break, both within
 * their limits.
 */
namespace Brixo.Station.Incidents;

// What went wrong while the player was away: the longer the absence, the more may have.
public sealed partial class QTEManager
{
    private static int RollForAbsence(double minutesAway, int minutesEach)
    {
        // 90 minutes at 30 each make this 3, 20 minutes make it 0; a minutesEach of 0 or below
        // rolls nothing.
        var most = minutesEach > 0 ? (int)(minutesAway / minutesEach) : 0;
        return most < 1 ? 0 : Dice.Range(0, most + 1);
    }

    private void OfflineEnter(double offlineMinutes)
    {
        // Goes first, so that breaks rolled below count towards the next report.
        stats.ReportSession();
        OnceStationStands(() =>
        {
            // The sleep tutorial comes a second later, so this roll's sleepers cannot unlock this roll's breaks.
            SleepWhileAway(offlineMinutes);
            BreakWhileAway(offlineMinutes);
        });
    }

    private void SleepWhileAway(double minutes)
    {
        if (!MaySleep)
            return;

        var amount = RollForAbsence(minutes, Rules.SleepOfflineMinutes);
        if (Rules.MaxSleepingElements > 0)
            amount = Math.Min(amount, Rules.MaxSleepingElements);
        if (amount < 1)
            return;

        var candidates = CashiersAtWork();
        // Shuffling and taking from the front never picks a cashier twice.
        candidates.Shuffle();
        foreach (var cashier in candidates.Take(amount))
            cashier.StartSleep();
    }

    private void BreakWhileAway(double minutes)
    {
        var mayBreak =
            Rules.BreakingEnabled
            && IsSleepTutorialShown()
            && Rank >= Rules.BreakMinRank
            && IsBelow(GetBrokenCount, Rules.MaxBrokenElements);
        if (!mayBreak)
            return;

        var amount = RollForAbsence(minutes, Rules.BreakOfflineMinutes);
        // With a limit of 5 and 3 broken, at most 2 more may break.
        if (Rules.MaxBrokenElements > 0)
            amount = Math.Min(amount, Rules.MaxBrokenElements - GetBrokenCount);
        BreakRandomItems(IsBrokenTutorialShown() ? amount : Math.Min(amount, 1));
    }
}
