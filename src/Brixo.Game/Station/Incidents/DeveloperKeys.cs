namespace Brixo.Station.Incidents;

/// <summary>Keyboard cheats, which answer only once the developer panel has been unlocked.</summary>
public sealed class DeveloperKeys : Component
{
    private const int Money = 10_000;

    private static readonly Vector2 MoneyOrigin = new(450f, 250f);

    protected override void Update()
    {
        // Only for whoever has unlocked the developer panel.
        if (!DevTools.DevPanelManager.IsUnlocked)
            return;

        if (Input.WentDown(Key.B))
            QTEManager.Instance?.BreakRandomItems(1);
        if (Input.WentDown(Key.S))
            ScheduleManager.NextHour();
        if (Input.WentDown(Key.P))
            EffectsManager.PlayMoney(MoneyOrigin, Money);
    }
}
