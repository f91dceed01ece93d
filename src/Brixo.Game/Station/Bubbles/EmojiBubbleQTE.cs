/*
 * Runs one tip bubble from its appearance to a tap or a timeout. SetEmoji starts two clocks: a
 * real-time tween that closes the bubble, and the lifetime count that Update drains for the ring
 * and for judging early taps. OnClick and TimeOut both go through Close, which gives the passenger
 * their pace back. It runs once, since it kills the tween and sets the flag that turns later taps
 * away.
 */
namespace Brixo.Station.Bubbles;

/// <summary>A tip, or rarely a ruby, that a passenger holds out for a while. They dawdle until it is taken or gone.</summary>
public sealed class EmojiBubbleQTE : Component
{
    // Seconds.
    private const float LifetimeMin = 10f;
    private const float LifetimeMax = 20f;

    /// <summary>A tap this early was meant for what lay there before.</summary>
    private const float AccidentalTap = 0.5f;

    /// <summary>
    /// A factor on the passenger's speed: 1.4 drops to 0.7, and Close divides by the same factor to
    /// restore it.
    /// </summary>
    private const float Dawdle = 0.5f;

    private readonly RingBubble bubble = new("Tip Button", diameter: 124f);
    /// <summary>
    /// The camera's height times 0.25, held between 0.5 and 1.75: a height of 5 gives 1.25, drawn
    /// at 1.25 / 1.75, or about 0.71 of full size.
    /// </summary>
    private readonly BubbleAnchor anchor = new(scalePerMetre: 1.25f / 5f, largestScale: 1.75f);

    private float lifetime;
    private float lifetimeInitial;
    /// <summary>
    /// Needed because the bubble can still be tapped while it shrinks.
    /// </summary>
    private bool finalized;
    private bool isPaused;
    private Tween? timeout;

    private readonly GameEvents hub;
    private readonly FieldItemManager fieldItems;

    private EmojiBubbleQTE(GameEvents hub, FieldItemManager fieldItems)
    {
        (this.hub, this.fieldItems) = (hub, fieldItems);
        bubble.Button.OnClick = OnClick;
    }

    /// <param name="hub">The scene's, which hears when the tip appears and goes.</param>
    /// <param name="fieldItems">Drops the ruby that the tip may hold.</param>
    public static Template<EmojiBubbleQTE> Template(GameEvents hub, FieldItemManager fieldItems) =>
        new(() =>
        {
            var tip = new EmojiBubbleQTE(hub, fieldItems);
            return tip.anchor.Carry("Tip Bubble", tip.bubble).Add(tip);
        });

    /// <summary>May have left the station since.</summary>
    public Passenger? Passenger { get; private set; }

    public bool IsRuby { get; private set; }

    private BubbleMotion Motion => new(bubble, bubble.Icon, OnRealTime: true);

    public void SetEmoji(Passenger passenger, bool isRuby)
    {
        (Passenger, IsRuby) = (passenger, isRuby);
        bubble.Wear(isRuby ? FieldItem.RubySprite : "icons/tip", isRuby ? Theme.Pink : Theme.Sun);
        bubble.Ring.Fill = 1f;
        Motion.Open();
        bubble.Icon.PunchScale(0.5f, 0.5f, swings: 1).Delayed(BubbleMotion.OpenSeconds).Looped(yoyo: true).Unscaled();

        lifetime = lifetimeInitial = Dice.Range(LifetimeMin, LifetimeMax);
        timeout = Tween.After(this, lifetime, TimeOut).Unscaled();
        passenger.Agent.Speed *= Dawdle;
        anchor.Follow(passenger.Owner);
        hub.PassengerQTEAppeared(this);
    }

    public void PauseLifetime() => SetPaused(true);

    public void ResumeLifetime() => SetPaused(false);

    /// <summary>From now on the bubble stays until it is tapped.</summary>
    public void ShowHand()
    {
        // A visible hand also lifts the early-tap rule in OnClick.
        bubble.Hand.Active = true;
        timeout?.Kill();
    }

    public void OnClick()
    {
        // With 11.7 left of a 12-second life, 0.3 has gone and the tap is ignored, unless the hand
        // is asking for it.
        if (finalized || (lifetimeInitial - lifetime < AccidentalTap && !bubble.Hand.Active))
            return;

        bubble.Hand.Active = false;
        Close();
        // If the passenger has left, the ruby drops at the world's origin. A ticket centre without
        // revenue plays no money, yet the tip still counts as collected below.
        if (IsRuby)
            fieldItems.Rubies.Drop(Passenger.OrNull()?.Owner.Position ?? Vector3.Zero);
        else if (EconomyData.GetZoneRevenue(StationZone.TicketCenter) is var tip and > 0)
            EffectsManager.PlayMoney(bubble.Icon.ScreenCenter, tip);

        SoundManager.Play("receive_star");
        hub.PassengerQTEDisappeared(this, true);
        if (!IsRuby)
            hub.TipCollected();
    }

    protected override void Update()
    {
        if (isPaused)
            return;

        // While the game runs, the count follows its speed. In stopped time it follows real
        // seconds but halts at half: from 12 it sinks to 6 and waits, and a count already below 6
        // stays put.
        if (Time.Scale >= EmojiManager.StoppedTimeScale)
            lifetime -= Time.Delta;
        else if (lifetime > lifetimeInitial / 2f)
            lifetime = Math.Max(lifetime - Time.RealDelta, lifetimeInitial / 2f);
        bubble.Ring.Fill = lifetime / lifetimeInitial;
    }

    private void SetPaused(bool paused)
    {
        // Both clocks must stop together, or the bubble could time out while its ring stands
        // still.
        isPaused = paused;
        timeout?.IsPaused = paused;
    }

    private void TimeOut()
    {
        hub.PassengerQTEDisappeared(this, false);
        Close();
    }

    private void Close()
    {
        finalized = true;
        timeout?.Kill();
        // Until this mark is cleared, EmojiManager offers no other ruby.
        if (IsRuby)
            fieldItems.SetPendingItemInBubble(FieldItemType.Ruby, false);
        // The owner is destroyed only once the shrinking has finished.
        Motion.Close(Owner.Destroy);
        Passenger.OrNull()?.Agent.Speed /= Dawdle;
    }
}
