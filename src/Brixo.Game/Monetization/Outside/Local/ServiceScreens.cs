namespace Brixo;

public static class ServiceScreens
{
    /// <summary>The local services' screens, for the boot object: like a platform's own, they lie above the game's.</summary>
    public static Canvas CreateCanvas()
    {
        var canvas = new Canvas("Services", SortOrders.Ads);
        canvas.Mount(new TestPurchase());
        canvas.Mount(new AdPlaceholder());
        canvas.Mount(new AdDebugger());
        canvas.Mount(new SupportPage());
        canvas.Mount(new NotificationTray());
        return canvas;
    }
}
