namespace Brixo.Station;

internal static class Takings
{
    /// <summary>Sends money flying from a thing in the station to the counter, where it is credited.</summary>
    public static void FlyFrom(SceneObject source, int money) =>
        PlayerData.General.IncreaseMoney(Currency.Money, money);
}
