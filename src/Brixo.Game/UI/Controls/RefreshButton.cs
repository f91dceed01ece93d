namespace Brixo.UI;

/// <summary>A handler for a layout to bind where a page has nothing to fetch anew.</summary>
public sealed class RefreshButton : Component
{
    public void OnRefreshPage() { }
}
