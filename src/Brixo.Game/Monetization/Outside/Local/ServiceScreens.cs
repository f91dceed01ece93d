namespace Brixo;

public static class ServiceScreens
{
    /// <summary>
    /// The local services' screens, for the boot object: like a platform's own, they lie above the game's. Each
    /// service is handed its screen here, which lives as long as the boot object and so as the game.
    /// </summary>
    public static Canvas CreateCanvas()
    {
        var canvas = new Canvas("Services", SortOrders.Ads);
        Shared<LocalBilling>.Value.Question = canvas.Mount(new TestPurchase());
        var ads = Shared<LocalAds>.Value;
        ads.Placeholder = canvas.Mount(new AdPlaceholder());
        ads.Debugger = canvas.Mount(new AdDebugger());
        Shared<LocalSupportChat>.Value.Page = canvas.Mount(new SupportPage());
        Shared<LocalNotifications>.Value.Tray = canvas.Mount(new NotificationTray());
        return canvas;
    }
}
