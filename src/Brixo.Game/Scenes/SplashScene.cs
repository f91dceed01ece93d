using Brixo.UI.Pages;

namespace Brixo.Scenes;

/// <summary>The scene that every start, and every trip between stations, passes through.</summary>
public static class SplashScene
{
    public static void Build(Scene scene, AudioTable audio, IReadOnlyList<ProductData> products)
    {
        // The station that was left is gone by now, with all it wrote as it went.
        PrefWrapper.DeactivateDynamicProfile();
        // The first visit's boot object and analytics manager persist.
        if (Initializer.Instance is null)
        {
            scene.Add(BootObject(Plugins(audio, products)));
            scene.Add("Analytics", new AnalyticsManager());
        }

        scene.Add("Loading Controller", new LoadingController(Stage.Find<Loading>(includeInactive: true)!));
    }

    /// <summary>In the order they start.</summary>
    private static Plugin[] Plugins(AudioTable audio, IReadOnlyList<ProductData> products) =>
        [
            new AppManager(),
            new AppAnalyticsManager(),
            new CustomEventsManager(),
            new IAPManager(products),
            new AdsManager(),
            new SocialManager(),
            new MusicManager(audio),
            new SoundManager(audio),
            new InAppUpdateManager(),
            new InAppReviewManager(),
            new SocialEventsManager(),
            new MetricsManager(),
            new InstallTrackerManager(),
            new SupportChatManager(),
        ];

    private static SceneObject BootObject(Plugin[] plugins) =>
        new("Boot")
        {
            Components = [new Initializer(plugins)],
            Children =
            [
                .. plugins.Select(plugin => new SceneObject(plugin.GetType().Name) { Components = [plugin] }),
                ServiceScreens.CreateCanvas(),
                LoadingCanvas(),
                Notices.CreateCanvas(),
            ],
        };

    private static Canvas LoadingCanvas()
    {
        var canvas = new Canvas("Loading", SortOrders.Loading);
        canvas.Mount(new Loading());
        return canvas;
    }
}
