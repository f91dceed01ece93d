/*
 * Keeps one hidden notice for the subsidy and one for each platform in a column. ShowSidePanels,
 * which the HUD runs when the game hour changes, fills in the texts and slides the notices in.
 * Each notice then times its own slide out and switches itself off, so the same widgets serve the
 * next hour.
 */
namespace Brixo.UI.Hud;

/// <summary>The notices that tell, every game hour, what the subsidy and each platform's bus brought in.</summary>
internal sealed class HourlyPanels : Column
{
    private const float ShownSeconds = 3f;

    private readonly Notice subsidyPanel = new("Panel - Subsidy");
    /// <summary>
    /// Names and tags count from 1, indexes from 0: platformPanels[0] shows platform 1.
    /// </summary>
    private readonly Notice[] platformPanels =
    [
        .. Enumerable
            .Range(1, Timetable.PlatformCount)
            .Select(number => new Notice($"Panel - Platform {number}", number)),
    ];

    public HourlyPanels()
    {
        (Gap, IgnoresPointer) = (8f, true);
        foreach (var panel in platformPanels.Prepend(subsidyPanel))
            AddChild(panel);
    }

    public void ShowSidePanels()
    {
        subsidyPanel.Show($"{Gain(EconomyData.GetStationSubsidy())} / {Translations.Get("State Subsidy")}");
        for (var platform = 0; platform < platformPanels.Length; platform++)
        {
            // Null means that no trip has just left this platform, and its notice is left as it
            // is.
            if (Trip.JustLeft(platform) is { } trip)
                platformPanels[platform].Show($"{Gain(trip.Fares)} / {Markup.Sprite("passenger")} {trip.Passengers}");
        }
    }

    private static string Gain(int money) => "+ " + ButtonPurchaser.PriceText(Currency.Money, money);

    private sealed class Notice : Row
    {
        private readonly TextLabel label = new(TextStyle.Body) { FontSize = 30f };

        public Notice(string name, int? platformNumber = null)
            : base(name)
        {
            (Active, Anchor, Height, Gap, Skin) = (false, Anchor.Left, 66f, 12f, EdgeSlide.Skin);
            Padding = new Edges(EdgeSlide.Tucked + 16f, 0f, 24f, 4f);
            if (platformNumber is { } number)
                AddChild(
                    new Tag(Theme.Teal)
                    {
                        Text = number.Format(),
                        MinWidth = 44f,
                        Padding = 0f,
                    }
                );
            AddChild(label).Name = "Text";
        }

        public void Show(string text)
        {
            label.Text = text;
            this.SlideIn();
            // The delay counts from the start of the slide in: 0.5 + 3 = 3.5 seconds, of which 3
            // are at rest. Active goes off only when the slide out is complete, or the notice
            // would vanish before moving.
            Tween.After(this, EdgeSlide.Seconds + ShownSeconds, () => this.SlideOut().OnComplete(() => Active = false));
        }
    }
}
