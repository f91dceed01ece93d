namespace Brixo.UI;

/// <summary>The canvases from bottom to top. Pins on the station lie beneath them all.</summary>
public static class SortOrders
{
    public const int Bubbles = -10;
    public const int Hud = 0;
    public const int Screens = 10;
    public const int Effects = 20;
    public const int Tutorial = 30;
    public const int Ads = 40;
    public const int Loading = 100;
    public const int Notices = 110;
}
