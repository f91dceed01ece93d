namespace Brixo.Station.Night;

/// <summary>Shows its object only while the lanterns are on.</summary>
public sealed class NightLightController : Component
{
    protected override void Start()
    {
        var night = Stage.Find<NightController>();
        if (night is not null)
            WhileAlive(night.OnLightsChanged, isOn => Owner.Active = isOn);
        Owner.Active = night?.IsLightsOn() ?? false;
    }
}
