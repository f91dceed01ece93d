namespace Brixo.UI;

/// <summary>Notes every minute that the player is here, so that after a crash the time played is not paid as time away.</summary>
public sealed class Presence : Component
{
    private const float IntervalSeconds = 60f;

    public static void Note() => PlayerData.General.Offline = PlayerData.GetCurrentDateTime();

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
