/*
 * Asks the player to confirm or refuse a test purchase and passes the reply to a callback. Ask
 * stores the callback, shows the product's price and opens the popup. Both buttons, and any other
 * call of Close, lead to Answer, which invokes the callback, forgets it and closes. The stored
 * callback doubles as the sign that a question is open.
 */
namespace Brixo;

/// <summary>The local store's question. Closing it in any way is a no.</summary>
public sealed class TestPurchase : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = Names.ConfirmButton };

    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string CancelButton = "Button - Cancel";
        public const string TestPurchasePopup = "Popup - Test Purchase";
        public const string ConfirmButton = "Button - Confirm";
    }

    private readonly TextLabel price = new(TextStyle.OnColor(76f)) { Name = "Text - Price" };
    private Action<bool>? answer;

    /// <summary>
    /// Turns true in Ask and false only after the callback has returned, so the callback itself
    /// still sees true.
    /// </summary>
    public bool IsAsking => answer is not null;

    /// <summary>
    /// Expects no question to be open, since there is room for one callback only.
    /// </summary>
    public void Ask(Product product, Action<bool> onAnswer)
    {
        (price.Text, answer) = (product.PriceText, onAnswer);
        Open();
    }

    /// <summary>
    /// Confirming must not come through here, because this path replies with false; Answer
    /// therefore closes through the base method, which also keeps the two from calling each other
    /// endlessly.
    /// </summary>
    public override void Close() => Answer(accepted: false);

    protected override Widget Layout() =>
        new Dialog(Names.TestPurchasePopup, "TestStore", "store")
        {
            Tint = Theme.Slate,
            Backdrop = { Dismisses = false },
            Body =
            [
                new Well
                {
                    Padding = Theme.Margin,
                    Children = [price, new TextLabel(TextStyle.Heading, "TestPurchase")],
                },
                new Paragraph("TestPurchaseDesc") { Color = Theme.Muted },
                new Grid
                {
                    Columns = 2,
                    Gap = new Vector2(Theme.Gap),
                    Children =
                    [
                        new PushButton(Names.CancelButton, Role.Quiet) { Term = "Cancel", OnClick = Close },
                        new PushButton(Names.ConfirmButton, Role.Main)
                        {
                            Term = "Confirm",
                            OnClick = () => Answer(accepted: true),
                        },
                    ],
                },
            ],
        };

    /// <summary>
    /// With no question open the callback is null, and the call merely closes the popup.
    /// </summary>
    private void Answer(bool accepted)
    {
        answer?.Invoke(accepted);
        answer = null;
        base.Close();
    }
}
