namespace Brixo.Station;

internal static class Takings
{
    /// <summary>Sends money flying from a thing in the station to the counter, where it is credited.</summary>
    public static void FlyFrom(SceneObject source, int money) =>
        EffectsManager.PlayMoney(Camera.Main?.WorldToScreen(source.Position) ?? Screen.Size / 2f, money);
}
