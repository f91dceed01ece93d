namespace Brixo.UI;

/// <summary>Notes every minute that the player is here, so that after a crash the time played is not paid as time away.</summary>
public sealed class Presence : Component
{
    private const float IntervalSeconds = 60f;

    /// <summary>Further back than this, it is the last note's clock that was wrong, and waiting for it would take too long.</summary>
    private static readonly TimeSpan LongestSetBack = TimeSpan.FromDays(7);

    /// <summary>A clock that was set back does not take the note along: the time up to it has been paid.</summary>
    public static void Note()
    {
        var now = PlayerData.GetCurrentDateTime();
        var setBack = PlayerData.General.Offline - now;
        if (setBack <= TimeSpan.Zero || setBack > LongestSetBack)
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
