namespace Brixo.DevTools.Keys;

/// <summary>
/// Stages the station from the keyboard, as for a trailer: Q, W, E and R set every element to a quarter, half,
/// three quarters or all of its top level and rebuild the station; A adds money and diamonds. Only once the
/// developer panel has been unlocked, since each key changes the save at once.
/// </summary>
public sealed class TrailerHelper(PlayerSave save) : Component
{
    private const int Money = 250_000;
    private const int Diamonds = 90;

    private readonly PlayerSave save = save;

    private static readonly (Key Key, float Share)[] Stages =
    [
        (Key.Q, 0.25f),
        (Key.W, 0.5f),
        (Key.E, 0.75f),
        (Key.R, 1f),
    ];

    protected override void Update()
    {
        if (!DevPanelManager.IsUnlocked)
            return;

        foreach (var (key, share) in Stages)
        {
            if (!Input.WentDown(key))
                continue;
            StationLevels.AllToShare(save.Upgrade, share);
            return;
        }

        if (!Input.WentDown(Key.A))
            return;
        save.General.IncreaseMoney(Currency.Money, Money);
        save.General.IncreaseMoney(Currency.Diamonds, Diamonds);
    }
}
