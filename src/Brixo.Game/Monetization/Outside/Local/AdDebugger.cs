/*
 * Shows whether the shared LocalAds holds an interstitial and a rewarded ad, and sets its two
 * failure flags by switch. Layout makes a changed switch write to the service at once; OnEnable
 * goes the other way, copying the flags into the switches before it draws the text and starts
 * following the service's notices.
 */
namespace Brixo;

/// <summary>For developers: what the local ad service holds, and switches that make it fail.</summary>
public sealed class AdDebugger : Popup
{
    private readonly TextLabel state = new(TextStyle.Body);
    private readonly SwitchButton noFill = new("Button - No Fill");
    private readonly SwitchButton displayFailure = new("Button - Display Failure");

    private static LocalAds Ads => Shared<LocalAds>.Value;

    protected override void OnEnable()
    {
        (noFill.Switch.IsActive, displayFailure.Switch.IsActive) = (Ads.HasNoFill, Ads.FailsToDisplay);
        ShowState();
        // Loads and shows are answered in later steps, so the text has to follow the notices. Show
        // removes a unit at once, but its mark changes only with the notice that comes after.
        WhileEnabled(Ads.Notified, _ => ShowState());
    }

    protected override Widget Layout()
    {
        noFill.Switch.OnValueChanged.Add(isOn => Ads.HasNoFill = isOn);
        displayFailure.Switch.OnValueChanged.Add(isOn => Ads.FailsToDisplay = isOn);
        return new Dialog("Popup - Ad Debugger", "AdDebugger", "wrench")
        {
            Tint = Theme.Slate,
            Body =
            [
                new Well { Children = [state] },
                Option("AdNoFill", noFill),
                Option("AdDisplayFailure", displayFailure),
            ],
        };
    }

    private static string Describe(AdKind kind) => $"{Markup.Sprite(Ads.IsLoaded(kind) ? "check" : "time")} {kind}";

    private static CardRow Option(string term, Widget control) =>
        new() { Children = [new TextLabel(TextStyle.Heading, term) { Align = Align.Start, Grow = 1f }, control] };

    private void ShowState() => state.Text = $"{Describe(AdKind.Interstitial)}     {Describe(AdKind.Rewarded)}";
}
