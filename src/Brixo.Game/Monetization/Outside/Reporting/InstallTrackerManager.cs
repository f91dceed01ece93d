namespace Brixo;

/// <summary>The place of a second attribution service on the boot list. None is connected.</summary>
public sealed class InstallTrackerManager : Plugin
{
    public override void Initialize() => IsInitialized = true;
}
