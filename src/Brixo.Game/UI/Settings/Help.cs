namespace Brixo.UI.Popups;

/// <summary>Explains the game, standing in for the popup that it was opened from until it is closed.</summary>
public sealed partial class Help : Popup
{
    private Popup? previous;

    public void Open(Popup previous)
    {
        this.previous = previous;
        previous.Close();
        base.Open();
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        previous?.Open();
        base.Close();
    }
}
