namespace Brixo.Station.Incidents;

/// <summary>Keyboard cheats, which answer only once the developer panel has been unlocked.</summary>
/// <param name="incidents">The scene's, which the B key breaks an item of.</param>
public sealed class DeveloperKeys(QTEManager incidents) : Component
{
    private const int Money = 10_000;

    private static readonly Vector2 MoneyOrigin = new(450f, 250f);

    protected override void Update()
    {
        // Only for whoever has unlocked the developer panel.
        if (!DevTools.DevPanelManager.IsUnlocked)
            return;

        if (Input.WentDown(Key.B))
            incidents.BreakRandomItems(1);
        if (Input.WentDown(Key.S))
            ScheduleManager.NextHour();
        if (Input.WentDown(Key.P))
            EffectsManager.PlayMoney(MoneyOrigin, Money);
    }
}
