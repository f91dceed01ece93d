namespace Brixo.UI.Hud;

/// <summary>Marks the depot's button while the player holds a key to a chest.</summary>
public sealed class DepotHUD(Widget depotAlertIcon, GameEvents hub) : Component
{
    public void UpdateDepotAlert() =>
        depotAlertIcon.Active =
            (Holds(Currency.Keys1) || Holds(Currency.Keys2) || Holds(Currency.Keys3)) && Tutorial.Manager.IsComplete;

    protected override void OnEnable() => WhileEnabled(hub.OnKeyCountChanged, UpdateDepotAlert);

    protected override void Start() => UpdateDepotAlert();

    private static bool Holds(Currency key) => PlayerData.General.GetMoney(key) > 0;
}
