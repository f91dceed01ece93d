using Brixo.DevTools;

namespace Brixo.Tutorial;

/// <summary>Gives the scene an idle tutorial bot, and the bot its tap marker.</summary>
/// <param name="bots">The station, which it hands to the bot, and where it leaves the bot for the autoplay bot.</param>
public sealed class TutorialBotSetup(BotContext bots) : Component
{
    public bool CreateClickIndicator { get; init; } = true;

    public bool UseEnhancedBot { get; init; } = true;

    /// <summary>Made at set-up unless it is given.</summary>
    public Template<ClickIndicator>? ClickIndicatorTemplate { get; set; }

    public void SetupTutorialBot()
    {
        var bot = CreateTutorialBot();
        if (CreateClickIndicator)
            CreateClickIndicatorTemplate();
        if (bot is null || ClickIndicatorTemplate is null)
            return;

        bot.ClickIndicatorTemplate = ClickIndicatorTemplate;
        bot.IndicatorCanvas = bot.Owner.AddChild(new Canvas("Tap Markers", SortOrders.Notices));
    }

    protected override void Wake() => SetupTutorialBot();

    private static void Report(string message) => Log.Info($"[TutorialBotSetup] {message}");

    private TutorialBot? CreateTutorialBot()
    {
        if (bots.TutorialBot is { IsDestroyed: false })
        {
            Report("Tutorial bot already exists");
            return null;
        }

        var bot = UseEnhancedBot ? new TutorialBotEnhanced(bots) : new TutorialBot(bots);
        Owner.AddChild(new SceneObject("TutorialBot") { Components = [bot] });
        bots.TutorialBot = bot;
        Report(UseEnhancedBot ? "Created enhanced tutorial bot" : "Created basic tutorial bot");
        return bot;
    }

    private void CreateClickIndicatorTemplate()
    {
        Report(
            ClickIndicatorTemplate is null
                ? "Created click indicator template"
                : "Click indicator template already assigned"
        );
        ClickIndicatorTemplate ??= new Template<ClickIndicator>(ClickIndicator.Create);
    }
}
