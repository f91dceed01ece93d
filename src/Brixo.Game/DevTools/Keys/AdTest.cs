namespace Brixo.DevTools.Keys;

/// <summary>Opens the ad service's own debugging screen, for a developer's button.</summary>
public sealed class AdTest : Component
{
    public void Show() => Services.Ads.ShowDebugger();
}
