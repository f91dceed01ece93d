/*
 * Carries one collectible from drop to reward, as a button on a canvas that follows a point in the
 * world. Initialize comes first, then Drop animates a height while LateUpdate turns it into a
 * place on the canvas. Land opens the item to taps, and a tap goes through OnClick to Collect,
 * which ends the tracking and starts the closing animation. The callback given to Initialize waits
 * for Finish, when that animation is over.
 */
namespace Brixo.Station.FieldItems;

/// <summary>A collectible that bounces onto the floor, waits for a tap, then flies to the HUD and bursts.</summary>
public sealed class FieldItem : Component
{
    public const string RubySprite = "icons/ruby";

    /// <summary>Metres.</summary>
    private const float DropHeight = 1.5f;

    // Game seconds.
    private const float DropDuration = 0.8f;
    private const float IdlePulseDuration = 0.6f;
    private const float FlyDuration = 0.9f;
    private const float BurstDuration = 1f;

    private const float IdlePulseScale = 1.15f;
    private const float BurstScale = 2.5f;
    private const int FlightSortOrder = 9999;

    private readonly Button body;
    private readonly GameEvents hub;
    private readonly FieldItemManager items;
    private Widget? flyTarget;
    private Action? onCollected;
    private Vector3 worldPosition;
    /// <summary>
    /// Metres above worldPosition, from 1.5 down to 0 during the drop.
    /// </summary>
    private float currentHeightOffset;
    private bool isLanded;
    private bool isCollected;

    private FieldItem(FieldItemType type, string sprite, Color glow, GameEvents hub, FieldItemManager items)
    {
        (Type, this.hub, this.items) = (type, hub, items);
        body = new Button($"{type} Item")
        {
            Floats = true,
            Anchor = Anchor.BottomLeft,
            OnClick = OnClick,
            Children =
            [
                new Widget("Glow")
                {
                    Floats = true,
                    Skin = new GlowSkin(),
                    Color = glow,
                    Margin = -60f,
                },
                new Image(sprite, 112f),
            ],
            Components = [this],
        };
    }

    /// <param name="hub">The scene's, which hears that the item was collected.</param>
    /// <param name="items">The manager that dropped it.</param>
    public static Template<FieldItem> Ruby(GameEvents hub, FieldItemManager items) =>
        new(() => new FieldItem(FieldItemType.Ruby, RubySprite, Theme.Pink, hub, items));

    public FieldItemType Type { get; }

    public void Initialize(Widget? flyTarget, Action? onCollected) =>
        (this.flyTarget, this.onCollected) = (flyTarget, onCollected);

    public void Drop(Vector3 targetWorldPosition)
    {
        (worldPosition, currentHeightOffset, body.LocalScale) = (targetWorldPosition, DropHeight, Vector3.Zero);
        LateUpdate();
        body.ScaleTo(1f, 0.25f).Eased(Ease.OutBack);
        // Tweens the number alone. LateUpdate reads it and places the item anew, so the fall and
        // the tracking of the floor point do not compete.
        Tween
            .To(body, () => currentHeightOffset, height => currentHeightOffset = height, 0f, DropDuration)
            .Eased(Ease.OutBounce)
            .OnComplete(Land);
    }

    public void OnClick()
    {
        if (isLanded)
            Collect();
    }

    public void Collect()
    {
        // A second call during the closing animation would raise the events and run the callback
        // twice.
        if (isCollected)
            return;

        (isCollected, body.IgnoresPointer) = (true, true);
        body.KillTweens();
        SoundManager.Play("receive_diamonds");
        hub.FieldItemCollected(Type);
        // The item can outlive its manager. Leaving the list now also keeps a manager destroyed
        // later from taking the item away in mid-flight.
        if (!items.IsDestroyed)
            items.OnItemCollected(this);
        if (Type == FieldItemType.Ruby)
            AnalyticsEvent.Create("x3_promo_ruby_collected").Send();

        // Without a target the item shrinks where it is and the callback follows after 0.3
        // seconds; with one it takes 0.9 + 1 = 1.9 seconds.
        if (flyTarget is null)
            body.ScaleTo(0f, 0.3f).Eased(Ease.InBack).OnComplete(() => Finish(body));
        else
            FlyToTarget(flyTarget);
    }

    protected override void LateUpdate()
    {
        // Once collected, the flight's tweens own the position, and placing the item here would
        // pull it back to the floor point.
        if (!isCollected)
            body.PlaceOver(worldPosition + Vector3.UnitY * currentHeightOffset);
    }

    private void Land()
    {
        isLanded = true;
        body.ScaleTo(IdlePulseScale, IdlePulseDuration).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    private void FlyToTarget(Widget target)
    {
        // Both canvases cover the window, so the item keeps its place.
        var overEverything = Stage.Active.Add(new Canvas("Flying Item", FlightSortOrder));
        overEverything.AddChild(body);
        // MoveTo gets the target's centre as it is at the start. The Call step reads it again on
        // arrival, so the burst sits on the target even if that moved meanwhile.
        new Sequence(body)
            .Append(body.MoveTo(new Vector3(target.ScreenCenter, 0f), FlyDuration).Eased(Ease.InCubic))
            .Join(body.ScaleTo(0.5f, FlyDuration).Eased(Ease.InQuad))
            .Call(() => body.Position = new Vector3(target.ScreenCenter, 0f))
            .Append(body.ScaleTo(BurstScale, BurstDuration).Eased(Ease.OutCubic))
            .Join(body.FadeTo(0f, BurstDuration).Eased(Ease.InQuad))
            .OnComplete(() => Finish(overEverything));
    }

    /// <summary>
    /// Takes the body itself, or the temporary canvas with the body in it, so that neither is left
    /// over.
    /// </summary>
    private void Finish(SceneObject remains)
    {
        remains.Destroy();
        onCollected?.Invoke();
    }
}
