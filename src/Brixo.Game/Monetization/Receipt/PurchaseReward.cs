/*
 * Draws one receipt card, with the amount floating over the picture and the name below. The
 * constructor fixes every size from the scale, and SetData fills in the content, which can be done
 * again at any time.
 */
namespace Brixo.UI.Items;

/// <summary>One granted thing on a receipt: its picture, its name and, for a currency, how much.</summary>
public sealed class PurchaseReward : Card
{
    /// <summary>
    /// Width of a card at scale 1, used by the receipt's layout. Three cards with gaps of 26 take 3
    /// × (310 + 26) − 26 = 982, which fits the panel's 1000.
    /// </summary>
    public const float FullWidth = 310f;

    private readonly Showcase showcase;
    private readonly TextLabel labelText;
    private readonly TextLabel amountText;

    /// <param name="scale">Below 1 on a long receipt.</param>
    public PurchaseReward(float scale)
        : base("Item - Purchase Reward")
    {
        (Padding, Gap) = (16f * scale, 6f * scale);
        // Built before the showcase, which takes it as a child so that it is anchored to the
        // picture and not to the card.
        amountText = new TextLabel(TextStyle.OnColor(54f * scale))
        {
            Name = "Text - Amount",
            Floats = true,
            Anchor = Anchor.Bottom,
            Margin = new Edges(Bottom: -14f * scale),
        };
        // The height follows the scale: 262 at full size, about 183 at 0.7.
        showcase = AddChild(
            new Showcase(Theme.Sky)
            {
                Height = 262f * scale,
                Padding = 24f * scale,
                Children = [amountText],
            }
        );
        labelText = AddChild(
            new TextLabel(new TextStyle(34f * scale, Theme.Ink))
            {
                Name = "Text - Label",
                Wraps = true,
                Height = 92f * scale,
            }
        );
    }

    /// <summary>
    /// A null or empty amount hides its label, as for managers and no-ads. A null icon is handed on
    /// to the picture as it is.
    /// </summary>
    public void SetData(string? icon, string label, string? amount)
    {
        (showcase.Picture.Sprite, labelText.Text) = (icon, label);
        (amountText.Active, amountText.Text) = (!string.IsNullOrEmpty(amount), amount ?? "");
    }
}
