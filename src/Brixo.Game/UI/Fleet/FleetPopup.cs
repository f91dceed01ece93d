namespace Brixo.UI.Fleet;

/// <summary>A popup whose opening and closing can be listened to by its type, with no instance at hand.</summary>
public abstract class FleetPopup<TSelf> : Popup
    where TSelf : FleetPopup<TSelf>
{
    public override ScreenControls Controls => ScreenControls.Sheet;

    public static new Signal OnOpen => Shared<ScreenSignals<TSelf>>.Value.Opened;

    public static new Signal OnClose => Shared<ScreenSignals<TSelf>>.Value.Closed;

    public override void Open()
    {
        base.Open();
        OnOpen.Raise();
    }

    public override void Close()
    {
        base.Close();
        OnClose.Raise();
    }

    private protected void LeaveFor(Base screen)
    {
        Close();
        screen.Open();
    }
}
