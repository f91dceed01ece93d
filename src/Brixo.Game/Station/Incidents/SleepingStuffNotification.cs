namespace Brixo.Station.Incidents;

/// <summary>Counts the sleeping cashiers and the broken items in turn. Each tap shows the next of them.</summary>
public sealed partial class SleepingStuffNotification : Component
{
    private const int TurnSeconds = 5;

    private int sleepCount;
    private int brokenCount;
    private int brokenTrigger;
    private int last5SUpdate = -1;
    private double startedAt;

    private int Turn => (int)(Time.Game - startedAt) / TurnSeconds;

    public void OnClickNotification() => QTEManager.Instance?.CenterElem(++brokenTrigger);

    protected override void Wake() => startedAt = Time.Game;

    protected override void OnEnable()
    {
        WhileEnabled(GameEvents.Instance.OnZoneElementBroken, (_, _) => Recount());
        WhileEnabled(GameEvents.Instance.OnZoneElementRepaired, (_, _) => Recount());
        if (Stage.Find<QTEManager>() is { } incidents)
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
        if (QTEManager.Instance is not { } incidents)
            return;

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
