namespace Brixo.Station.Incidents;

/// <summary>Counts the sleeping cashiers and the broken items in turn. Each tap shows the next of them.</summary>
/// <param name="hub">The scene's, which reports breaks and repairs.</param>
/// <param name="incidents">The scene's, which counts them and shows each in turn.</param>
public sealed partial class SleepingStuffNotification(GameEvents hub, QTEManager incidents) : Component
{
    private const int TurnSeconds = 5;

    private int sleepCount;
    private int brokenCount;
    private int brokenTrigger;
    private int last5SUpdate = -1;
    private double startedAt;

    private int Turn => (int)(Time.Game - startedAt) / TurnSeconds;

    public void OnClickNotification() => incidents.CenterElem(++brokenTrigger);

    protected override void Wake() => startedAt = Time.Game;

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementBroken, (_, _) => Recount());
        WhileEnabled(hub.OnZoneElementRepaired, (_, _) => Recount());
        WhileEnabled(incidents.OnSleepStopped, Recount);

        // The HUD may have been hidden while something happened.
        Recount();
    }

    protected override void Start() => Recount();

    protected override void Update()
    {
        if (sleepCount > 0 && brokenCount > 0 && Turn != last5SUpdate)
            UpdateUI();
    }

    private void Recount()
    {
        (sleepCount, brokenCount) = (incidents.GetSleepingCount, incidents.GetBrokenCount);
        UpdateUI();
    }

    private void UpdateUI()
    {
        last5SUpdate = Turn;
        var showsBroken = sleepCount == 0 || (brokenCount > 0 && last5SUpdate % 2 == 1);
        notificationPanel.Active = sleepCount > 0 || brokenCount > 0;
        (brokenImage.Active, sleepImage.Active) = (showsBroken, !showsBroken);
        notificationText.Term = showsBroken ? "Broken items {0}" : "Sleeping staff {0}";
        countText.Text = "x" + (showsBroken ? brokenCount : sleepCount).Format();
    }
}
