namespace Brixo.UI.Controls;

/// <summary>Shows a price on its button, and spends it on a click if the player can pay.</summary>
public class ButtonPurchaser : ButtonExtension
{
    public Currency Currency { get; private set; }

    public int Amount { get; private set; }

    /// <summary>A term shown before the price.</summary>
    public string? PrefixText { get; set; }

    /// <summary>False leaves the label to the screen.</summary>
    public bool LabelRendering { get; set; } = true;

    public Signal OnSuccess { get; } = new();

    public Signal OnFailure { get; } = new();

    /// <summary>The name of the currency's icon, and of its inline sprite.</summary>
    public static string GetCurrencyIcon(Currency currency) =>
        currency switch
        {
            Currency.Money => "money",
            Currency.Diamonds => "diamond",
            Currency.Coupons => "coupon",
            Currency.Keys1 => "key_01",
            Currency.Keys2 => "key_02",
            Currency.Keys3 => "key_03",
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
        };

    /// <summary>The currency's icon and the amount, as rich text.</summary>
    public static string PriceText(Currency currency, int amount) =>
        $"{Markup.Sprite(GetCurrencyIcon(currency))} {amount.Format()}";

    public void SetPrice(Currency currency, int amount)
    {
        (Currency, Amount) = (currency, amount);
        Refresh();
    }

    public void Refresh()
    {
        if (Label is not { } label)
            return;

        Button.Clicked.Clear();
        Button.Clicked.Add(OnClick);
        if (LabelRendering)
        {
            var prefix = string.IsNullOrEmpty(PrefixText) ? "" : $"{Translations.Get(PrefixText).ToUpperInvariant()}: ";
            label.Text = prefix + PriceText(Currency, Amount);
        }

        CheckBalance();
    }

    /// <summary>Only the look changes: a click without the money still comes through, as a failure.</summary>
    public void CheckBalance() => SetSprite(PlayerData.General.IsEnoughMoney(Currency, Amount) && Button.Interactable);

    public void OnClick()
    {
        if (!PlayerData.General.IsEnoughMoney(Currency, Amount))
        {
            OnFailure.Raise();
            return;
        }

        PlayerData.General.DecreaseMoney(Currency, Amount);
        OnSuccess.Raise();
    }

    protected override void OnEnable()
    {
        Refresh();
        WhileEnabled(PlayerData.General.OnMoneyChanged, CheckBalance);
        WhileEnabled(Translations.Changed, Refresh);
    }
}
