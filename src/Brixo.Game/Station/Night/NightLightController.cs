namespace Brixo.Station.Night;

/// <summary>Shows its object only while the lanterns are on.</summary>
/// <param name="night">The scene's; without one the object stays dark.</param>
public sealed class NightLightController(NightController? night) : Component
{
    private readonly NightController? night = night;

    protected override void Start()
    {
        if (night is not null)
            WhileAlive(night.OnLightsChanged, isOn => Owner.Active = isOn);
        Owner.Active = night?.IsLightsOn() ?? false;
    }
}
