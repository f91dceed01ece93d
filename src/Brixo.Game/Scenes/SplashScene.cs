/*
 * Puts together the scene that leads into a station. Build first leaves any dynamic profile, then
 * takes the running Initializer or, if there is none, creates it with its plugins, loading page
 * and canvases. Either way a new LoadingController receives that boot object and carries on from
 * there.
 */
using Brixo.UI.Pages;

namespace Brixo.Scenes;

/// <summary>The scene that every start, and every trip between stations, passes through.</summary>
public static class SplashScene
{
    /// <summary>
    /// The audio table and products are used only when the boot object has to be created; later
    /// visits ignore them.
    /// </summary>
    public static void Build(Scene scene, AudioTable audio, IReadOnlyList<ProductData> products)
    {
        // The station that was left is gone by now, with all it wrote as it went.
        PrefWrapper.DeactivateDynamicProfile();
        // The first visit's boot object and analytics manager persist.
        var boot = Initializer.Instance ?? AddBoot(scene, audio, products);
        scene.Add("Loading Controller", new LoadingController(boot));
    }

    private static Initializer AddBoot(Scene scene, AudioTable audio, IReadOnlyList<ProductData> products)
    {
        // The plugins are constructed here, before their scene objects exist; BootObject then
        // attaches each one.
        var boot = new Initializer(Plugins(audio, products), new Loading());
        scene.Add(BootObject(boot));
        scene.Add("Analytics", new AnalyticsManager());
        return boot;
    }

    /// <summary>In the order they start.</summary>
    private static Plugin[] Plugins(AudioTable audio, IReadOnlyList<ProductData> products) =>
        [
            new AppManager(),
            new AppAnalyticsManager(),
            new CustomEventsManager(),
            new IAPManager(products, PlayerSave.Current),
            new AdsManager(),
            new SocialManager(),
            new MusicManager(audio, PlayerSave.Current.Settings),
            new SoundManager(audio, PlayerSave.Current.Settings),
            new InAppUpdateManager(),
            new InAppReviewManager(),
            new SocialEventsManager(),
            new MetricsManager(),
            new InstallTrackerManager(),
            new SupportChatManager(PlayerSave.Current),
            new LocalNotificationManager(NotificationTable.Read()),
        ];

    /// <summary>
    /// Gives each plugin a child object of its own, named after its type, so all of them share the
    /// boot object as parent.
    /// </summary>
    private static SceneObject BootObject(Initializer boot) =>
        new("Boot")
        {
            Components = [boot],
            Children =
            [
                .. boot.Plugins.Select(plugin => new SceneObject(plugin.GetType().Name) { Components = [plugin] }),
                ServiceScreens.CreateCanvas(),
                LoadingCanvas(boot.LoadingPage),
                Notices.CreateCanvas(),
            ],
        };

    /// <summary>
    /// The loading page has its own canvas, whose sort order places it relative to the others.
    /// </summary>
    private static Canvas LoadingCanvas(Loading page)
    {
        var canvas = new Canvas("Loading", SortOrders.Loading);
        canvas.Mount(page);
        return canvas;
    }
}
