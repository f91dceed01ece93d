/*
 * Shows one offer: Open picks it and decides whether this is a last chance, BuildGrid makes its
 * cards and arrows, and ForceUpdate paints them from the stored progress. Tick then runs each
 * second, moving the countdowns on, turning an expired offer into a last chance and closing the
 * screen when the grace is over. Taps, purchases and offer events come back to ForceUpdate, which
 * redraws without rebuilding. All of this reads CurrentOfferId, IsLastChance and the rows, so Open
 * must set the first two before it builds, and build before it refreshes.
 */
using System.Globalization;

namespace Brixo.UI.Popups;

/// <summary>
/// One running offer as a chain of step cards on a serpentine path. After the offer's expiry it can run as a last
/// chance, in which the current step can still be claimed or bought. The claimed currencies fly to the HUD, which
/// credits them as they arrive.
/// </summary>
/// <param name="manager">The engine; while it is not running, the chain opens nothing and records nothing.</param>
public sealed partial class OfferChain(OfferManager manager, GameEvents hub, PlayerSave save) : Popup
{
    public override ScreenControls Controls { get; } =
        new() { Primary = PackPrice.BuyButton, Claim = OfferStepRow.Names.ClaimButton };

    private const float FlyoutSeconds = 1.2f;

    private readonly OfferManager manager = manager;
    private readonly GameEvents hub = hub;
    private readonly PlayerSave save = save;
    private readonly List<OfferStepRow> rows = [];
    private readonly List<Widget> arrows = [];
    private Routine? timer;

    public string CurrentOfferId { get; private set; } = "";

    public bool IsLastChance { get; private set; }

    /// <summary>
    /// Read from the built cards, so it holds only after BuildGrid has run for the current offer.
    /// </summary>
    private bool SingleBlock => rows.Count == 1;

    /// <summary>
    /// Null while the manager is not current. Callers test it even before static OfferManager
    /// calls, so that nothing is recorded then.
    /// </summary>
    private OfferManager? Engine => manager.IsCurrent ? manager : null;

    private DateTime Now => save.Now;

    /// <summary>The store's price text; without one, the cents that the product's name ends in.</summary>
    public static string GetPriceLabel(string sku)
    {
        var price = IAPManager.GetProductPrice(sku);
        if (price.Length > 0 && price != "Unknown")
            return price;

        // For example, a name ending in "_499" gives 499 / 100 = 4.99 and the label "$4.99", with
        // the decimal sign of the player's culture. A name without an underscore, or without a
        // whole number after the last one, gives an empty label.
        var underscore = sku.LastIndexOf('_');
        return underscore >= 0 && int.TryParse(sku[(underscore + 1)..], CultureInfo.InvariantCulture, out var cents)
            ? string.Create(CultureInfo.CurrentCulture, $"${cents / 100m:0.00}")
            : "";
    }

    /// <summary>Hours may run past 24, and past two digits.</summary>
    public static string Countdown(TimeSpan left)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        // Whole days are folded into the hours: 1 day, 2 hours, 3 minutes and 4 seconds gives
        // 26:03:04. A time already past was raised to zero above, so no minus sign can appear.
        return $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>The engine's top offer, by a tap; nothing without the engine.</summary>
    public override void Open()
    {
        if (Engine is not null && OfferManager.GetTopOffer() is { } top)
            Open(top.Id, isAutoOpen: false);
    }

    /// <summary>An expired offer opens only automatically, while its last chance is due.</summary>
    public void Open(string offerId, bool isAutoOpen)
    {
        if (OfferSystemData.GetOffer(offerId) is not { } offer)
            return;

        var active = OfferProgress.IsInstanceActive(offer, Now);
        if (!active && !(isAutoOpen && Engine is not null && OfferManager.IsLastChanceDue(offerId)))
            return;
        // A second request for the offer on display changes nothing, so its cards and timer are
        // kept. Another offer passes and replaces them.
        if (IsDisplayed() && !IsClosing && CurrentOfferId == offerId)
            return;

        (CurrentOfferId, IsLastChance) = (offerId, !active);
        base.Open();
        // The cards must exist before ForceUpdate, which only walks the rows already in the list.
        BuildGrid(offer);
        ForceUpdate();
        if (Engine is { } engine)
        {
            engine.RegisterPopupShown(offerId, isAutoOpen);
            // True here, because the last chance is why the screen opened; Tick passes false when
            // an offer expires while the player is looking at it.
            if (!active)
                engine.RegisterLastChance(offerId, openedForIt: true);
        }

        // Without this stop, switching from one offer to another would leave two loops ticking.
        timer?.Stop();
        timer = Run(Tick());
    }

    /// <summary>A player who closes a running offer has dismissed it; closing every screen has not.</summary>
    public override void Close()
    {
        if (!IsDisplayed() || IsClosing)
            return;

        timer?.Stop();
        glow.Stop();
        // Kept aside because the flag is cleared before the dismissal test, which must leave out a
        // last chance.
        var wasLastChance = IsLastChance;
        IsLastChance = false;
        if (
            !UIManager.IsClosingAll
            && !wasLastChance
            && OfferSystemData.GetOffer(CurrentOfferId) is { } offer
            && OfferProgress.IsInstanceActive(offer, Now)
            && Engine is not null
        )
            OfferManager.RegisterDismissal(CurrentOfferId);

        base.Close();
        SoundManager.Play("ui_close");
    }

    public override void ForceUpdate()
    {
        if (OfferSystemData.GetOffer(CurrentOfferId) is not { } offer)
            return;

        (hero.Picture.Sprite, hero.Active) = (offer.HeroArt, offer.HeroArt.Length > 0);
        hero.Skin = new ShowcaseSkin(offer.Accent);
        dialog.Header.Title.Term = offer.TitleTerm;
        subtitle.Term = offer.SubtitleTerm;
        RefreshCountdown(offer);
        RefreshCards(offer);
    }

    /// <summary>
    /// Two ways lead to a usable step: it is available in the normal run, or the screen is in its
    /// last chance and the step is unlocked.
    /// </summary>
    public bool IsStepUsable(OfferDefinition offer, int stepIndex, DateTime now) =>
        OfferProgress.IsStepAvailable(offer, stepIndex, now)
        || (InLastChance(offer, now) && OfferProgress.IsStepUnlocked(offer, stepIndex, now));

    /// <summary>
    /// Needs both the screen's own flag and the grace period, so the flag alone stops counting once
    /// the grace has run out.
    /// </summary>
    public bool InLastChance(OfferDefinition offer, DateTime now) =>
        IsLastChance && OfferProgress.IsInstanceInGrace(offer, now);

    /// <summary>
    /// Handles a tap on the claim button, which stays clickable on a locked step: that tap gets the
    /// flyout with the reason. The engine has the last word, and if it refuses the claim there is
    /// no sound, no flying currency and no redraw.
    /// </summary>
    public void OnClaimClick(int stepIndex)
    {
        if (OfferSystemData.GetOffer(CurrentOfferId) is not { } offer || Engine is not { } engine)
            return;

        var origin = stepIndex < rows.Count ? rows[stepIndex].ScreenCenter : Root.ScreenCenter;
        if (!IsStepUsable(offer, stepIndex, Now))
        {
            ShowLockedFlyout(stepIndex);
            return;
        }

        if (!engine.ClaimFreeStep(CurrentOfferId, stepIndex, IsLastChance))
            return;

        SoundManager.Play("receive_diamonds");
        foreach (var reward in offer.Steps![stepIndex].Rewards)
        {
            // Sticker packs are passed over before ToCurrency is called; the other rewards fly
            // from the tapped card.
            if (reward.Type != OfferRewardType.StickerPack)
                EffectsManager.Play(origin, reward.ToCurrency(), reward.Amount);
        }

        ForceUpdate();
    }

    public void ShowLockedFlyout(int stepIndex)
    {
        if (OfferSystemData.GetOffer(CurrentOfferId) is not { } offer)
            return;

        var unlocksAt = OfferProgress.GetStepUnlockTime(offer, stepIndex);
        // Worked out once, so the time in the flyout stands still while it floats; the lambda
        // below looks up only the translation again.
        var left = Countdown(unlocksAt - Now);
        // The timer text is for the first unclaimed step while its unlock lies ahead. In the other
        // cases the player is told that the previous step comes first.
        flyoutText.Label.Compose =
            stepIndex == OfferProgress.FirstUnclaimedIndex(offer) && unlocksAt > Now
                ? () => Translations.Get("Offer Locked Timer {0}").Replace("{0}", left)
                : () => Translations.Get("Offer Locked Previous");
        var from = GridPosition(stepIndex, SingleBlock) + new Vector2(0f, 130f);
        // A quick second tap would otherwise leave the earlier slide and fade running against the
        // new ones.
        flyout.KillTweens();
        flyout.Alpha = 1f;
        PlaceAt(flyout, from, 0f);
        flyout.SlideYTo(flyout.AnchoredPosition.Y + 80f, FlyoutSeconds).Eased(Ease.OutQuad);
        flyout.FadeTo(0f, FlyoutSeconds).Eased(Ease.InQuad);
        SoundManager.Play("ui_click");
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnOfferChanged, OnOfferChanged);
        WhileEnabled(IAPManager.OnProductPurchased, OnProductPurchased);
        // Needed because some texts, such as the last-chance label, are looked up once and stored
        // as plain text.
        WhileEnabled(Translations.Changed, ForceUpdate);
    }

    private void OnOfferChanged(string offerId)
    {
        if (offerId == CurrentOfferId && Owner.IsActiveInScene)
            ForceUpdate();
    }

    /// <summary>
    /// The event carries a product and not an offer, so a purchase of any offer product redraws the
    /// open chain.
    /// </summary>
    private void OnProductPurchased(string id)
    {
        if (OfferPurchaseResolver.IsOfferSku(id) && Owner.IsActiveInScene)
            ForceUpdate();
    }

    private void BuildGrid(OfferDefinition offer)
    {
        // The two lists are the record of what the last build added, so the widgets are destroyed
        // before the lists are cleared. The glow and the flyout are in neither and live on.
        foreach (var old in rows.Concat(arrows))
            old.Destroy();
        rows.Clear();
        arrows.Clear();

        var steps = offer.StepCount;

        // The hero takes what the window leaves; on a screen too short for the window, that is less.
        grid.Height = GridHeight(steps);
        // Three steps make two rows: the grid takes 320 * 2 + 48 = 688, and the window 760 + 688 -
        // 20 = 1428, or less if the screen has less room.
        dialog.Panel.Height = Math.Min(WindowHeight(steps), RoomOnScreen());
        for (var index = 0; index < steps; index++)
        {
            var row = grid.AddChild(new OfferStepRow(index));
            // The loop variable is shared by the closures; without this copy each tap would report
            // the final count instead of its own step.
            var step = index;
            FillItems(row, offer.Steps![index], steps == 1);
            row.LocalScale = new Vector3(steps == 1 ? SingleBlockScale : 1f);
            row.ClaimButton.OnClick = () => OnClaimClick(step);
            row.PriceTag.OnClick = () => ShowLockedFlyout(step);
            rows.Add(row);
        }

        for (var index = 0; index < steps; index++)
            PlaceAt(rows[index], GridPosition(index, steps == 1), BlockHeight);
        // One arrow fewer than there are steps. Arrow n leads from step n to the next, and
        // RefreshCards relies on that when it colours them.
        for (var index = 0; index + 1 < steps; index++)
            arrows.Add(PlaceArrow(index));
        // The cards were added after the flyout, so it is moved to the end again to stay above
        // them.
        flyout.SiblingIndex = int.MaxValue;
    }

    private float RoomOnScreen() => Root.Size.Y - dialog.Panel.Margin.Vertical;

    private static void FillItems(OfferStepRow row, OfferStep step, bool singleBlock)
    {
        foreach (var reward in step.Rewards)
        {
            var amount = reward.Type == OfferRewardType.StickerPack ? "x1" : reward.Amount.Format();
            row.ItemsContainer.AddChild(OfferStepRow.Item(IconOf(reward, singleBlock), amount));
        }
    }

    /// <summary>Behind the cards: between two cards of a row, or below a card where the path turns.</summary>
    private Widget PlaceArrow(int from)
    {
        var arrow = grid.AddChild(MakeArrow());
        arrow.SiblingIndex = 0;
        // The single-card layout is not needed here, as one step has no arrow. Step 0 to 1 changes
        // column, so the arrow sits at x 0 and turns right. Step 1 to 2 stays in the right column,
        // so it sits at x 224, y -160 - 184 = -344, midway between cards that end at -320 and
        // begin at -368.
        var (here, next) = (GridPosition(from, false), GridPosition(from + 1, false));
        if (GridColumn(from) != GridColumn(from + 1))
        {
            PlaceAt(arrow, new Vector2(0f, here.Y), ArrowSize);
            // Unturned, the arrow points down, which is why the other branch sets no angle.
            arrow.Angle = next.X > here.X ? 90f : -90f;
        }
        else
        {
            PlaceAt(arrow, new Vector2(here.X, here.Y - RowTurnDrop), ArrowSize);
        }

        return arrow;
    }

    private void RefreshCountdown(OfferDefinition offer)
    {
        var left = save.Offers.GetExpires(offer.Id) - Now;
        var clock = Markup.Sprite("time");
        timerText.Text =
            left <= TimeSpan.Zero
                ? $"{clock} <color=#FF5A4A>{Translations.Get(LastChanceTerm)}</color>"
                : $"{clock} {(int)left.TotalHours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";
        // This runs every second, so the last punch is ended and the scale reset first; otherwise
        // an interrupted punch could leave the text at the wrong size.
        timerText.KillTweens();
        timerText.LocalScale = Vector3.One;
        timerText.PunchScale(0.05f, 0.3f, swings: 1);
    }

    private void RefreshCards(OfferDefinition offer)
    {
        // One reading of the clock serves all the cards and the glow, so they cannot disagree
        // about a step that unlocks at this moment.
        var now = Now;
        var current = OfferProgress.FirstUnclaimedIndex(offer);
        // Bounded by both counts, because the cards date from the last build while the offer is
        // looked up afresh.
        for (var index = 0; index < rows.Count && index < offer.StepCount; index++)
            RefreshCard(rows[index], offer, index, current, now);
        for (var index = 0; index < arrows.Count; index++)
            arrows[index].Color = OfferProgress.IsStepClaimed(offer, index) ? ArrowClaimedColor : ArrowDefaultColor;
        RefreshGlow(offer, current, now);
    }

    private void RefreshCard(OfferStepRow row, OfferDefinition offer, int index, int current, DateTime now)
    {
        var step = offer.Steps![index];
        var claimed = OfferProgress.IsStepClaimed(offer, index);
        row.Show(
            step,
            claimed,
            isCurrent: index == current,
            isUsable: !claimed && IsStepUsable(offer, index, now),
            GetPriceLabel(step.Sku),
            () => Countdown(OfferProgress.GetStepUnlockTime(offer, index) - now)
        );
    }

    /// <summary>
    /// A negative index means no step is current, and the glow is hidden, as it is once the offer
    /// is neither active nor in its last chance.
    /// </summary>
    private void RefreshGlow(OfferDefinition offer, int current, DateTime now)
    {
        if (current >= 0 && (OfferProgress.IsInstanceActive(offer, now) || InLastChance(offer, now)))
            glow.Show(GridPosition(current, SingleBlock), SingleBlock);
        else
            glow.Hide();
    }

    /// <summary>Once a second of game time: the countdowns, and the step that unlocks or the offer that ends.</summary>
    private IEnumerator<Wait> Tick()
    {
        // Ends by itself if the catalogue no longer knows the offer.
        while (OfferSystemData.GetOffer(CurrentOfferId) is { } offer)
        {
            var now = Now;
            if (!OfferProgress.IsInstanceActive(offer, now))
            {
                if (!IsLastChance && OfferProgress.IsInstanceInGrace(offer, now))
                {
                    IsLastChance = true;
                    Engine?.RegisterLastChance(CurrentOfferId, openedForIt: false);
                }

                // Tested after the flag may have been raised above: an offer that has just entered
                // its grace stays open, and one beyond it closes.
                if (!IsLastChance || !OfferProgress.IsInstanceInGrace(offer, now))
                {
                    // Cleared first so that Close, which stops the timer, does not stop the very
                    // routine that is calling it.
                    timer = null;
                    Close();
                    yield break;
                }
            }

            RefreshCountdown(offer);
            RefreshLockTimers(offer, now);
            yield return Wait.For(1f);
        }
    }

    private void RefreshLockTimers(OfferDefinition offer, DateTime now)
    {
        var current = OfferProgress.FirstUnclaimedIndex(offer);
        for (var index = 0; index < rows.Count; index++)
        {
            // OfferStepRow.Show decides which cards have a lock timer; the others are skipped.
            if (!rows[index].LockTimerBg.Active)
                continue;

            var left = OfferProgress.GetStepUnlockTime(offer, index) - now;
            // An unlock changes buttons, tint and padlock as well as the text, so the cards are
            // redrawn in full, which makes the rest of this pass needless.
            if (left <= TimeSpan.Zero && index == current)
            {
                RefreshCards(offer);
                return;
            }

            rows[index].LockTimerBg.Text = $"{Markup.Sprite("time")} {Countdown(left)}";
        }
    }
}
