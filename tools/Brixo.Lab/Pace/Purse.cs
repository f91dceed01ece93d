namespace Brixo.Lab.Pace;

internal static class Purse
{
    public static long Money => (long)PlayerData.General.GetMoney(Currency.Money);

    /// <summary>Unlike the game's own test, this raises no event when it fails.</summary>
    public static bool Holds(int amount, Currency currency = Currency.Money) =>
        PlayerData.General.GetMoney(currency) >= amount;
}
