using Brixo.UI.Popups;

namespace Brixo.UI;

/// <summary>
/// The HUD button of the most relevant running offer, with its countdown and a glow while a step can be taken. It
/// opens the chain on a tap, and by itself when the engine announces an offer, once the screen is quiet. An icon
/// with a pinned group serves that group alone; the general one serves every offer outside the pinned groups.
/// </summary>
public sealed class OfferHudIcon(SideButton button, Widget glow, OfferChain popup, string pinnedGroup = "") : Component
{
    /// <summary>Real seconds an announcement waits for other screens to close before it is dropped.</summary>
    private const float LongestWait = 15f;

    private const float PollSeconds = 0.25f;

    private Routine? autoOpen;

    public string TopOfferId { get; private set; } = "";

    private string? Group => pinnedGroup.Length > 0 ? pinnedGroup : null;

    /// <summary>Time scales at or below this count as paused.</summary>
    private const float PausedScale = 0.01f;

    public void Refresh()
    {
        var top = OfferManager.Instance is null ? null : OfferManager.GetTopOffer(Group);
        TopOfferId = top?.Id ?? "";
        button.Active = top is not null;
        if (top is null)
            return;

        var now = PlayerData.GetCurrentDateTime();
        var current = OfferProgress.FirstUnclaimedIndex(top);
        var ready = current >= 0 && OfferProgress.IsStepAvailable(top, current, now);
        (button.Badge.Active, glow.Active) = (ready, ready);
        button.Tag.Text = OfferChain.Countdown(PlayerData.Offers.GetExpires(top.Id) - now);
    }

    /// <summary>Refreshes again once the catalogue has woken: the HUD wakes before the scene's data.</summary>
    protected override void Start()
    {
        button.OnClick = OnIconClick;
        Refresh();
    }

    protected override void OnEnable()
    {
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnOfferActivated, _ => Refresh());
        WhileEnabled(hub.OnOfferChanged, _ => Refresh());
        WhileEnabled(hub.OnOfferAutoPopupDue, OnAutoPopupDue);
        Run(UpdateTimer());
        Refresh();
    }

    protected override void OnDisable() => autoOpen = null;

    private bool IsInScope(string offerId) => OfferManager.IsInScope(OfferSystemData.GetOffer(offerId), Group);

    private static bool IsStillDue(string offerId) =>
        OfferManager.MayAutoPopup(offerId) || OfferManager.IsLastChanceDue(offerId);

    private void OnIconClick()
    {
        SoundManager.Play("ui_click");
        if (TopOfferId.Length > 0)
            popup.Open(TopOfferId, isAutoOpen: false);
    }

    /// <summary>A second announcement while one waits is ignored.</summary>
    private void OnAutoPopupDue(string offerId)
    {
        if (!IsInScope(offerId) || autoOpen is { IsRunning: true } || OfferManager.Instance is null)
            return;
        if (!IsStillDue(offerId))
            return;

        autoOpen = Run(AutoOpenWhenReady(offerId));
    }

    private IEnumerator<Wait> AutoOpenWhenReady(string offerId)
    {
        for (var waited = 0f; !IsQuiet(); waited += PollSeconds)
        {
            if (waited >= LongestWait)
            {
                autoOpen = null;
                yield break;
            }

            yield return Wait.Real(PollSeconds);
        }

        autoOpen = null;
        if (OfferManager.Instance is not null && IsStillDue(offerId))
            popup.Open(offerId, isAutoOpen: true);
    }

    private static bool IsQuiet() =>
        UIManager.Find() is not { HasActiveUI: true }
        && Tutorial.Manager.IsComplete
        && !EventHudButton.IsAnyAnnouncing
        && Time.Scale > PausedScale;

    /// <summary>Once a second of game time; a full refresh only when the top offer or its readiness changed.</summary>
    private IEnumerator<Wait> UpdateTimer()
    {
        while (true)
        {
            yield return Wait.For(1f);

            var top = OfferManager.Instance is null ? null : OfferManager.GetTopOffer(Group);
            if (top?.Id != (TopOfferId.Length > 0 ? TopOfferId : null))
            {
                Refresh();
                continue;
            }

            if (top is null)
                continue;

            var now = PlayerData.GetCurrentDateTime();
            var current = OfferProgress.FirstUnclaimedIndex(top);
            var ready = current >= 0 && OfferProgress.IsStepAvailable(top, current, now);
            if (ready != button.Badge.Active)
                Refresh();
            else
                button.Tag.Text = OfferChain.Countdown(PlayerData.Offers.GetExpires(top.Id) - now);
        }
    }
}
