using Brixo.UI.Popups;

namespace Brixo;

/// <summary>
/// The HUD button of the most relevant running offer, with its countdown and a glow while a step can be taken. It
/// opens the chain on a tap, and by itself when the engine announces an offer, once the screen is quiet. An icon
/// with a pinned group serves that group alone; the general one serves every offer outside the pinned groups.
/// </summary>
public sealed class OfferHudIcon(
    SideButton button,
    Widget glow,
    OfferChain popup,
    OfferManager engine,
    GameEvents hub,
    PlayerSave save,
    Interruption autoOpening,
    string pinnedGroup = ""
) : Component
{
    /// <summary>The interruption of the offers' automatic popups.</summary>
    public const string AutoOpening = "offer";

    /// <summary>
    /// An announcement looks every 0.25 real seconds for a quiet screen with the tutorial done and the station running,
    /// and is dropped after 15.
    /// </summary>
    public static readonly Patience Patience = new()
    {
        LooksAtOnce = true,
        Every = 0.25f,
        Limit = 15f,
        HoldWhile = static () => Patience.TutorialRuns() || Patience.Paused(),
    };

    private InterruptionRequest? autoOpen;

    public string TopOfferId { get; private set; } = "";

    private string? Group => pinnedGroup.Length > 0 ? pinnedGroup : null;

    public void Refresh()
    {
        var top = !engine.IsCurrent ? null : OfferManager.GetTopOffer(Group);
        TopOfferId = top?.Id ?? "";
        button.Active = top is not null;
        if (top is null)
            return;

        var now = save.Now;
        var current = OfferProgress.FirstUnclaimedIndex(top);
        var ready = current >= 0 && OfferProgress.IsStepAvailable(top, current, now);
        (button.Badge.Active, glow.Active) = (ready, ready);
        button.Tag.Text = OfferChain.Countdown(save.Offers.GetExpires(top.Id) - now);
    }

    /// <summary>Refreshes again once the catalogue has woken: the HUD wakes before the scene's data.</summary>
    protected override void Start()
    {
        button.OnClick = OnIconClick;
        Refresh();
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnOfferActivated, _ => Refresh());
        WhileEnabled(hub.OnOfferChanged, _ => Refresh());
        WhileEnabled(hub.OnOfferAutoPopupDue, OnAutoPopupDue);
        Run(UpdateTimer());
        Refresh();
    }

    protected override void OnDisable() => autoOpen?.Stop();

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
        if (!IsInScope(offerId) || autoOpen is { IsWaiting: true } || !engine.IsCurrent)
            return;
        if (!IsStillDue(offerId))
            return;

        autoOpen = autoOpening.Request(
            () => engine.IsCurrent && IsStillDue(offerId),
            () => popup.Open(offerId, isAutoOpen: true)
        );
    }

    /// <summary>Once a second of game time; a full refresh only when the top offer or its readiness changed.</summary>
    private IEnumerator<Wait> UpdateTimer()
    {
        while (true)
        {
            yield return Wait.For(1f);

            var top = !engine.IsCurrent ? null : OfferManager.GetTopOffer(Group);
            if (top?.Id != (TopOfferId.Length > 0 ? TopOfferId : null))
            {
                Refresh();
                continue;
            }

            if (top is null)
                continue;

            var now = save.Now;
            var current = OfferProgress.FirstUnclaimedIndex(top);
            var ready = current >= 0 && OfferProgress.IsStepAvailable(top, current, now);
            if (ready != button.Badge.Active)
                Refresh();
            else
                button.Tag.Text = OfferChain.Countdown(save.Offers.GetExpires(top.Id) - now);
        }
    }
}
