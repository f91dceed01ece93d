namespace Brixo.UI.Hud;

/// <summary>A place on the HUD for one button. It stays empty until the scene gives the button somewhere to lead.</summary>
public sealed class HudEntry : Widget
{
    public HudEntry(Button button)
    {
        Active = false;
        Button = AddChild(button);
        Badge = button.Find<Badge>(includeInactive: true) ?? button.AddChild(new Badge { Active = false });
    }

    /// <summary>Its own switch is free for the feature's rules, such as an offer that has been bought.</summary>
    public Button Button { get; }

    public Badge Badge { get; }

    public void Opens(Action open) => (Button.OnClick, Active) = (open, true);
}
