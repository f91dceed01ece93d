namespace Brixo.UI;

/// <summary>Notes every minute that the player is here, so that after a crash the time played is not paid as time away.</summary>
public sealed class Presence : Component
{
    private const float IntervalSeconds = 60f;

    /// <summary>
    /// The note never moves back, however far the clock was set back: the time up to it has been paid, and a note
    /// moved back would pay it again when the clock is put right.
    /// </summary>
    public static void Note()
    {
        var now = PlayerData.GetCurrentDateTime();
        if (now >= PlayerData.General.Offline) // Equal too: a missing note reads as now.
            PlayerData.General.Offline = now;
    }

    protected override void Start() => Run(KeepNoting());

    private static IEnumerator<Wait> KeepNoting()
    {
        while (true)
        {
            yield return Wait.Real(IntervalSeconds);
            Note();
        }
    }
}
