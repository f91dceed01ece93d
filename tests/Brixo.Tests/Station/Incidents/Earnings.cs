namespace Brixo.Tests;

/// <summary>Adds up the money earned since it was made, landing what is still in the air.</summary>
internal sealed class Earnings
{
    private readonly BigInteger before = Balance;

    public int Total => (int)(Balance - before);

    private static BigInteger Balance
    {
        get
        {
            EffectsManager.Instance?.CompleteAll();
            return PlayerData.General.GetMoney(Currency.Money);
        }
    }

    public static Earnings Watch() => new();
}
