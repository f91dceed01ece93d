namespace Brixo.UI.Shell;

/// <summary>Pins and canvases from bottom to top. Over the station, what most wants a tap lies highest.</summary>
public static class SortOrders
{
    public const int SlotRings = Pins - 1;
    public const int Pins = WorldPin.DefaultSortOrder;
    public const int Moods = -40;
    public const int Takings = -30;
    public const int Incidents = -20;
    public const int Bubbles = -10;
    public const int Hud = 0;
    public const int Screens = 10;
    public const int Effects = 20;
    public const int Tutorial = 30;
    public const int Ads = 40;
    public const int Loading = 100;

    /// <summary>The developer panel, over everything that can be played.</summary>
    public const int Developer = 105;
    public const int Notices = 110;
}
