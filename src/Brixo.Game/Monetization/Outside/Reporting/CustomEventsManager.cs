namespace Brixo;

/// <summary>Starts the custom-event analytics service.</summary>
public sealed class CustomEventsManager : Plugin
{
    public override void Initialize()
    {
        Services.CustomEvents.Initialize();
        IsInitialized = true;
    }
}
