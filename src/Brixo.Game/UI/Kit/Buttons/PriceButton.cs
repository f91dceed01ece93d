namespace Brixo.UI.Kit.Buttons;

/// <summary>A button that shows a price, greys while the player cannot pay, and takes the money when clicked.</summary>
public class PriceButton(string name, Color role) : PushButton(name, role, new ButtonPurchaser { PressedSize = 0.96f })
{
    public ButtonPurchaser Purchaser => (ButtonPurchaser)Behaviour;

    /// <summary>Runs after the price has been taken.</summary>
    public Action OnSuccess
    {
        init => Purchaser.OnSuccess.Add(value);
    }

    public Action OnFailure
    {
        init => Purchaser.OnFailure.Add(value);
    }

    /// <summary>Buys again and again while it is held down.</summary>
    public bool RepeatsOnHold
    {
        init =>
            Add(
                new Brixo.UI.Controls.Holding.ButtonExtension
                {
                    RepeatOnHold = value,
                    AllowAnimation = false,
                    PlaySound = false,
                }
            );
    }

    public void SetPrice(Currency currency, int amount) => Purchaser.SetPrice(currency, amount);
}
