/*
 * Draws a promotion's header row and runs two routines for it, a countdown and a delayed tip. Both
 * run on a host that the caller passes in, while the banner keeps their handles so that it can
 * stop them. The countdown writes the time left to the banner's timer and to the Shortcut
 * together, once a second. The tip is guarded by a saved flag. Neither Shortcut nor Tip is added
 * to this row, so whoever creates the banner must place them.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>Heads the currency packs during a promotion, and counts it down. Its shortcut and its tip lie elsewhere on the page.</summary>
internal sealed class PromotionBanner : Row
{
    private const float TipDelay = 0.75f;
    private const string Clock = "<sprite=\"time\" index=0 tint=1>";

    private readonly TimerPill timer = new("Text - Timer") { Anchor = Anchor.Left, MinWidth = 330f };
    private readonly FlagKey wasTipShown;
    private readonly Store store;
    private Routine? countdown;
    private Routine? pendingTip;

    public PromotionBanner(Promotion promotion, Store store)
        : base($"Banner - {promotion.Name}")
    {
        (Promotion, wasTipShown, this.store) = (
            promotion,
            FlagKey.Strict(SaveScope.Home, promotion.TipShownKey),
            store
        );
        Tip = Tutorial.GuideSpeech.Create($"Tip - {promotion.Name}", promotion.TipTerm);
        ((Widget)Tip.Owner).Skin = new GradientSkin(Theme.Ink.WithAlpha(0f), Theme.Ink.WithAlpha(0.5f));
        Shortcut = new PushButton($"Button - {promotion.Name} Offer", promotion.Color)
        {
            IsSmall = true,
            Width = 340f,
            Padding = new Edges(100f, 6f, 20f, 16f),
            OnClick = () => store.ScrollTo(this),
            Children =
            [
                new Image(promotion.Icon, 104f)
                {
                    Floats = true,
                    Anchor = Anchor.Left,
                    Margin = new Edges(Left: -6f, Bottom: 12f),
                },
            ],
        };

        (Skin, Height, Gap, Padding) = (
            new HeaderSkin(promotion.Color, ShelfHeading.Radius),
            250f,
            Theme.Gap,
            new Edges(24f, 0f, 40f, 8f)
        );
        AddChild(
            new Widget
            {
                Width = 210f,
                Children =
                [
                    new Sunburst(250f),
                    new Image(promotion.Icon, 200f) { Components = [new ShopGemAnimator()] },
                ],
            }
        );
        AddChild(
            new Column
            {
                Grow = 1f,
                Gap = 8f,
                Justify = Align.Center,
                Children =
                [
                    new TextLabel(TextStyle.Title, promotion.TitleTerm) { Align = Align.Start },
                    new TextLabel(TextStyle.Small, "PromotionHint") { Align = Align.Start },
                    timer,
                ],
            }
        );
        AddChild(
            new TextLabel(TextStyle.OnColor(124f))
            {
                Text = $"×{promotion.Multiplier}",
                Color = Theme.Sun,
                Angle = 8f,
            }
        );
    }

    public Promotion Promotion { get; }

    /// <summary>Shows the time left, and scrolls to the banner.</summary>
    public PushButton Shortcut { get; }

    public Tutorial.Popup Tip { get; }

    public bool IsShown
    {
        // Hiding this row would not hide the shortcut, which is no child of it, so the two are
        // switched together. The tip is left as it is.
        set => Active = Shortcut.Active = value;
    }

    /// <param name="host">Runs it, since it must go on while another promotion hides this banner.</param>
    public void RestartCountdown(Component host)
    {
        // The old routine is stopped first, or each reopening of the store would add another one
        // writing to the same labels. With the promotion inactive, none is started in its place.
        countdown?.Stop();
        if (Promotion.IsActive())
            countdown = host.Run(CountDown());
    }

    /// <summary>The guide explains a promotion once per install.</summary>
    public void TryShowTip(Component host)
    {
        if (!Promotion.IsActive() || wasTipShown.Get())
            return;

        // Set before the tip appears, so a second call during the delay starts nothing. A tip
        // dismissed within that delay counts as shown and does not come back.
        wasTipShown.Set(true);
        pendingTip = host.Run(ShowTipSoon());
    }

    public void DismissTip()
    {
        // Also cancels a tip still waiting out its delay, which would otherwise pop up after the
        // dismissal.
        pendingTip?.Stop();
        Tip.Owner.Active = false;
    }

    private IEnumerator<Wait> CountDown()
    {
        // The deadline and the time are read afresh on each pass, and the loop ends once the
        // difference is zero or negative.
        while (Promotion.Deadline() - store.Save.Now is { Ticks: > 0 } left)
        {
            // Days are folded into the hours: 2 days and 3 hours left show as 51, where the Hours
            // property would give 3.
            var hours = (int)left.TotalHours;
            timer.Label.Text = $"{Clock} {hours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";
            timer.Label.KillTweens();
            // Killing a punch midway can leave the label off its size, so the scale is put back
            // before the next punch starts.
            timer.Label.LocalScale = Vector3.One;
            timer.Label.PunchScale(0.08f, 0.3f, swings: 1);
            Shortcut.Text = $"{Clock} {hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.For(1f);
        }

        // Reached only when the time runs out; a countdown that is stopped or restarted announces
        // nothing.
        Promotion.AnnounceExpiry();
    }

    private IEnumerator<Wait> ShowTipSoon()
    {
        yield return Wait.For(TipDelay);
        SoundManager.Play("firework");
        Tip.OnDismiss = DismissTip;
        Tip.Owner.Active = true;
    }
}
