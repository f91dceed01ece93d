/*
 * Shows the welcome pack's contents without a price, above a button that only closes the popup.
 */
namespace Brixo.UI.Popups;

/// <summary>Thanks the player, once, for the welcome pack, which they already hold.</summary>
public sealed class WelcomeBonus : Popup
{
    /// <summary>
    /// Must match the name given to the button in Layout.
    /// </summary>
    public override ScreenControls Controls { get; } = new() { Claim = "Button - Thanks" };

    public override void Close()
    {
        // Written on every close, whether or not the button caused it, and before the base class
        // closes the popup.
        PrefWrapper.SetInt(PurchaseKeys.WelcomeBonus, 0);
        base.Close();
    }

    protected override Widget Layout()
    {
        var contents = new PackContents("pack_welcome", columns: 4, tileHeight: 190f);
        var dialog = PackDialog.Create(
            "Popup - Welcome Bonus",
            "Welcome Pack",
            "WelcomePackThanks",
            "pack_welcome",
            Theme.Teal,
            contents,
            price: null
        );
        // Added after Create returns, since a dialog without a price comes back with no button.
        dialog.Content.AddChild(new PushButton("Button - Thanks", Role.Main) { Term = "Continue", OnClick = Close });
        return dialog;
    }
}
