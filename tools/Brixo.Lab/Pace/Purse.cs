using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>The player's money, read from the running game's save at each look: a restart makes a new save.</summary>
internal sealed class Purse(HeadlessGame game)
{
    public long Money => (long)game.Save.General.GetMoney(Currency.Money);

    /// <summary>Unlike the game's own test, this raises no event when it fails.</summary>
    public bool Holds(int amount, Currency currency = Currency.Money) => game.Save.General.GetMoney(currency) >= amount;
}
