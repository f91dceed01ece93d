namespace Brixo.Station.Queues;

/// <summary>What is seen of a revenue pool: a bar that fills, and once it is full a bubble that begs for a tap.</summary>
public sealed class RevenueBubble
{
    /// <summary>The share of the bar that lies behind the banknote, so that the first customer shows.</summary>
    private const float ShortestFill = 3.75f / 9.75f;

    /// <summary>Real seconds between two looks at whether a HUD button covers the full bubble.</summary>
    private const double CoverLookInterval = 0.25;

    /// <summary>Canvas units between a bubble that has moved aside and the HUD button that covered it.</summary>
    private const float CoverClearance = 12f;

    private readonly WorldPin canvas = StationPin.Create("Revenue Canvas", height: 1.6f, SortOrders.Takings);
    private readonly ProgressBar filler = new(Color.White, height: 32f);
    private readonly Widget backgroundGlow = new("Glow")
    {
        Margin = -7f,
        Skin = new Flat(FullColor, Radius: 32f),
        Alpha = 0f,
    };
    private readonly Bubble collectIndicatorBg = new("icons/money");
    private readonly Image collectIndicatorIcon;
    private readonly Button collectIndicator;
    private bool isFull;
    private double nextCoverLook;

    public RevenueBubble()
    {
        collectIndicatorIcon = collectIndicatorBg.Icon;
        collectIndicator = canvas.AddChild(
            new Button("Collect Indicator Button")
            {
                Active = false,
                OnClick = () => Tapped?.Invoke(),
                Anchor = Anchor.Bottom,
                Margin = new Edges(Bottom: 40f),
                AnchoredPosition = BarShift,
                Children = [collectIndicatorBg],
            }
        );
        canvas.AddChild(
            new Button("Collect Button")
            {
                OnClick = () => Tapped?.Invoke(),
                Anchor = Anchor.Bottom,
                AnchoredPosition = BarShift,
                Width = 106f,
                Children =
                [
                    backgroundGlow,
                    filler,
                    new Image("icons/money", 46f) { Anchor = Anchor.Left, Margin = new Edges(-12f, -7f, 0f, -7f) },
                ],
            }
        );
    }

    public SceneObject Root => canvas;

    public Action? Tapped { get; set; }

    /// <summary>Canvas units; the service ring hangs to the left.</summary>
    private static Vector2 BarShift => new(46f, 20f);

    private static Color NormalColor => new(0.2f, 0.8f, 0.2f);

    private static Color FullColor => new(1f, 0.8f, 0.2f);

    public void Show(int customers, int size, int revenue)
    {
        var wasFull = isFull;
        isFull = customers >= size;
        filler.Fill = customers == 0 ? 0f : float.Lerp(ShortestFill, 1f, (float)customers / size);
        filler.Color = isFull ? FullColor : NormalColor;
        backgroundGlow.Alpha = isFull ? 1f : 0f;
        if (isFull)
            collectIndicatorBg.Text = revenue.Format();

        if (isFull && !wasFull && canvas.Active)
            ShowIndicator();
        else if (wasFull && !isFull)
            HideIndicator();
        if (!isFull)
            canvas.AnchoredPosition = Vector2.Zero;
    }

    public void SetVisible(bool visible)
    {
        canvas.Active = visible;
        canvas.LocalScale = Vector3.One;
        if (visible && isFull)
            ShowIndicator();
        else
            ResetIndicator(isShown: false, scale: 1f);
    }

    public void Bump()
    {
        canvas.KillTweens();
        canvas.LocalScale = Vector3.One;
        canvas.PunchScale(0.15f, 0.25f).Unscaled();
    }

    /// <summary>Pulses a full bar twice a second. Call in every step.</summary>
    public void Shimmer()
    {
        if (!isFull || !canvas.Active)
            return;

        var pulse = 0.5f - MathF.Abs((float)(2 * Time.Real % 1) - 0.5f);
        backgroundGlow.Alpha = 0.5f + pulse;
        filler.Color = Color.Lerp(FullColor, Color.White, 0.6f * pulse);
        if (Time.Real >= nextCoverLook)
            KeepClearOfHud();
    }

    /// <summary>The HUD button at a point of the screen, if any: popups may cover the bubble, the HUD may not.</summary>
    private static ScreenRect? HudCoverAt(Vector2 point)
    {
        foreach (var widget in Canvases.HitTest(point))
        {
            if (widget.Surface is Canvas { SortOrder: SortOrders.Hud })
                return widget.ScreenRect;
        }

        return null;
    }

    /// <summary>Slides a full bubble out from under a HUD button, toward the middle of the screen.</summary>
    private void KeepClearOfHud()
    {
        nextCoverLook = Time.Real + CoverLookInterval;
        canvas.AnchoredPosition = Vector2.Zero;
        var bubble = collectIndicator.ScreenRect;
        // A bar across the screen, such as the navigation, cannot be stepped around.
        if (HudCoverAt(bubble.Center) is not { } cover || cover.Size.X > Screen.Size.X / 3f)
            return;

        var toRight = bubble.Center.X < Screen.Size.X / 2f;
        var clearance = CoverClearance * Canvas.ScaleFactor;
        var shift = toRight ? cover.Max.X - bubble.Min.X + clearance : cover.Min.X - bubble.Max.X - clearance;
        canvas.AnchoredPosition = new Vector2(shift / canvas.PixelsPerUnit, 0f);
    }

    private void ShowIndicator()
    {
        ResetIndicator(isShown: true, scale: 0f);
        collectIndicatorBg.ScaleTo(1f, 0.3f).Eased(Ease.OutBack).Unscaled();
        collectIndicatorIcon
            .ScaleTo(1f, 0.3f)
            .Delayed(0.1f)
            .Eased(Ease.OutBack)
            .Unscaled()
            .OnComplete(() => collectIndicatorIcon.PunchScale(0.5f, 0.5f, swings: 2).Looped(yoyo: true).Unscaled());
    }

    private void HideIndicator()
    {
        ResetIndicator(collectIndicator.Active, scale: 1f);
        collectIndicatorIcon.ScaleTo(0f, 0.2f).Eased(Ease.InBack).Unscaled();
        collectIndicatorBg
            .ScaleTo(0f, 0.2f)
            .Delayed(0.1f)
            .Eased(Ease.InBack)
            .Unscaled()
            .OnComplete(() => collectIndicator.Active = false);
    }

    private void ResetIndicator(bool isShown, float scale)
    {
        collectIndicatorBg.KillTweens();
        collectIndicatorIcon.KillTweens();
        collectIndicatorBg.LocalScale = collectIndicatorIcon.LocalScale = new Vector3(scale);
        collectIndicator.Active = isShown;
    }
}
