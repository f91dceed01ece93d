namespace Brixo.UI;

/// <summary>
/// Notes every minute that the player is here, so that after a crash the time played is not paid as time away; and
/// says from when an absence counts, however the device clock was moved.
/// </summary>
public sealed class Presence : Component
{
    private const float IntervalSeconds = 60f;

    /// <summary>A note that moves on by more than this was an absence, or a clock set ahead.</summary>
    private static readonly TimeSpan Leap = TimeSpan.FromMinutes(5);

    /// <summary>
    /// A clock set back leaves the note where it was, so that the time up to it, which has been paid, is not paid again
    /// when the clock is put right. But a clock that leapt ahead and is put right again would then pay nothing until
    /// real time caught up, which may be weeks: so a clock that falls back to where it stood before a leap resumes the
    /// note from now. The leap was paid once, and the frontier keeps a jump back to it from paying again.
    /// </summary>
    public static void Note()
    {
        var now = PlayerData.GetCurrentDateTime();
        var general = PlayerData.General;
        var note = general.Offline;
        if (now >= note) // Equal too: a missing note reads as now.
        {
            if (now - note > Leap)
                general.OfflineLeapStart = note;
            general.Offline = now;
            if (now > (general.OfflineFrontier ?? note))
                general.OfflineFrontier = now;
            return;
        }

        ResumeIfPutRight(now);
    }

    /// <summary>Before an absence is measured, so that a clock put right after a leap does not hide it.</summary>
    public static void ResumeIfPutRight() => ResumeIfPutRight(PlayerData.GetCurrentDateTime());

    /// <summary>From when the time away counts: the note, or the frontier once the clock has passed it again.</summary>
    public static DateTime AwaySince(DateTime now)
    {
        var note = PlayerData.General.Offline;
        return PlayerData.General.OfflineFrontier is { } frontier && frontier > note && now >= frontier
            ? frontier
            : note;
    }

    protected override void Start() => Run(KeepNoting());

    private static void ResumeIfPutRight(DateTime now)
    {
        var general = PlayerData.General;
        var note = general.Offline;
        if (now >= note || general.OfflineLeapStart is not { } leapStart || now < leapStart)
            return;

        Log.Warning(
            $"[Offline] The clock went back from {note:u} to {now:u}, where it stood before it leapt ahead: "
                + "the gap pays nothing, and absence counts from now."
        );
        general.OfflineFrontier = general.OfflineFrontier is { } frontier && frontier > note ? frontier : note;
        general.OfflineLeapStart = null;
        general.Offline = now;
    }

    private static IEnumerator<Wait> KeepNoting()
    {
        while (true)
        {
            yield return Wait.Real(IntervalSeconds);
            Note();
        }
    }
}
