namespace Brixo.Station;

/// <summary>Keyboard cheats. The scene holds them switched off, for the developer panel to switch on.</summary>
public sealed class DeveloperKeys : Component
{
    private const int Money = 10_000;

    private static readonly Vector2 MoneyOrigin = new(450f, 250f);

    protected override void Update()
    {
        if (Input.WentDown(Key.B))
            QTEManager.Instance?.BreakRandomItems(1);
        if (Input.WentDown(Key.S))
            ScheduleManager.NextHour();
        if (Input.WentDown(Key.P))
            EffectsManager.PlayMoney(MoneyOrigin, Money);
    }
}
