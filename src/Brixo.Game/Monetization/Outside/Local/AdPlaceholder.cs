/*
 * Plays a placeholder ad with a countdown and tells the caller whether it was watched to the end.
 * Play stores the callback, opens the popup and starts CountDown; running out and Close both lead
 * to End, with true and false. The stored callback doubles as the playing flag, which LocalAds
 * checks before it calls Play.
 */
namespace Brixo;

/// <summary>Stands where an ad would play, for a few real seconds. Closed early, it counts as not watched.</summary>
public sealed class AdPlaceholder : Popup
{
    public override ScreenControls Controls { get; } = new() { Close = null };

    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string AdPlaceholderPopup = "Popup - Ad Placeholder";
    }

    public const float Seconds = 5f;

    private readonly ProgressBar countdown = new(Role.Ad, height: 64f) { Name = "Countdown" };
    private readonly Paragraph hint = new() { Color = Theme.Muted };
    private Action<bool>? ended;

    public bool IsPlaying => ended is not null;

    public void Play(AdKind kind, Action<bool> onEnded)
    {
        ended = onEnded;
        hint.Term = kind == AdKind.Rewarded ? "AdPlaceholderRewarded" : "AdPlaceholderBreak";
        Open();
        Run(CountDown());
    }

    public override void Close() => End(watched: false);

    protected override Widget Layout() =>
        new Dialog(Names.AdPlaceholderPopup, "AdPlaceholderTitle", "ads")
        {
            Tint = Theme.Slate,
            Backdrop = { Dismisses = false, Skin = new Flat(Theme.Ink) },
            Body =
            [
                new Showcase(Role.Ad, "ads") { Height = 480f, Padding = 70f },
                new TextLabel(TextStyle.Heading, "AdPlaceholder"),
                countdown,
                hint,
            ],
        };

    private IEnumerator<Wait> CountDown()
    {
        var shown = 0;
        // Real time counts down from 5, so the bar fills from 0 towards 1: with 2 seconds left it
        // stands at 1 - 2/5 = 0.6.
        for (var left = Seconds; left > 0f; left -= Time.RealDelta)
        {
            countdown.Fill = 1f - left / Seconds;
            var whole = (int)MathF.Ceiling(left);
            // The label is written only when the rounded-up second changes: 4.3 seconds left still
            // reads 5, and 4.0 turns it to 4.
            if (whole != shown)
                (shown, countdown.Label.Text) = (whole, whole.Format());
            yield return Wait.Tick;
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        // Stops the countdown first, so that an ad closed early cannot report itself as watched
        // later.
        StopRoutines();
        // IsPlaying is still true during this call, as the field is cleared after it.
        ended?.Invoke(watched);
        ended = null;
        base.Close();
    }
}
