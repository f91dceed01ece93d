namespace Brixo.Station;

/// <summary>What is seen of a revenue pool: a bar that fills, and once it is full a bubble that begs for a tap.</summary>
public sealed class RevenueBubble
{
    // Canvas units. The shortest bar just peeps out from behind the banknote.
    private const float FillWidthMin = 37.5f;
    private const float FillWidthMax = 97.5f;
    private const float FillHeight = 22f;
    private const float Rim = 4f;

    private readonly WorldPin canvas = QueueTemplates.Pin("Revenue Canvas", height: 1.6f);
    private readonly Widget filler = new("Filler")
    {
        Anchor = Anchor.Left,
        Margin = Rim,
        Height = FillHeight,
        Skin = new Flat(Color.White, FillHeight),
    };
    private readonly Widget backgroundGlow = new("Glow")
    {
        Anchor = Anchor.Fill,
        Margin = -7f,
        Skin = new Flat(Color.White, FillHeight),
        Color = FullColor,
        Alpha = 0f,
    };
    private readonly Image collectIndicatorIcon = new("icons/money", 62f) { Name = "Icon" };
    private readonly Label amount = new() { FontSize = 32f, Color = Color.Hex(0x25305B) };
    private readonly Widget collectIndicatorBg;
    private readonly Button collectIndicator;
    private bool isFull;

    public RevenueBubble()
    {
        collectIndicatorBg = new Row("Bubble")
        {
            Pivot = new Vector2(0.5f, 0f),
            Skin = new Flat(Color.White, 30f),
            Padding = new Edges(14f, 6f, 20f, 8f),
            Gap = 6f,
            Children = [collectIndicatorIcon, amount],
        };
        collectIndicator = new Button("Collect Indicator Button")
        {
            Active = false,
            OnClick = () => Tapped?.Invoke(),
            Anchor = Anchor.Bottom,
            Margin = new Edges(Bottom: 62f),
            Children = [collectIndicatorBg],
        };
        canvas.AddChild(collectIndicator);
        canvas.AddChild(
            new Button("Collect Button")
            {
                OnClick = () => Tapped?.Invoke(),
                Anchor = Anchor.Bottom,
                AnchoredPosition = new Vector2(42f, 15f),
                Width = FillWidthMax + 2f * Rim,
                Height = FillHeight + 2f * Rim,
                Children =
                [
                    backgroundGlow,
                    new Widget("Rim") { Anchor = Anchor.Fill, Skin = new Flat(Color.Hex(0x25305B), FillHeight) },
                    new Widget("Track")
                    {
                        Anchor = Anchor.Fill,
                        Margin = Rim,
                        Skin = new Flat(Color.Hex(0x46507A), FillHeight),
                    },
                    filler,
                    new Image("icons/money", 46f) { Anchor = Anchor.Left, AnchoredPosition = new Vector2(-12f, 0f) },
                ],
            }
        );
    }

    public SceneObject Root => canvas;

    public Action? Tapped { get; set; }

    private static Color NormalColor => new(0.2f, 0.8f, 0.2f);

    private static Color FullColor => new(1f, 0.8f, 0.2f);

    public void Show(int customers, int size, int revenue)
    {
        var wasFull = isFull;
        isFull = customers >= size;
        filler.Visible = customers > 0;
        filler.Width = float.Lerp(FillWidthMin, FillWidthMax, Math.Min((float)customers / size, 1f));
        filler.Color = isFull ? FullColor : NormalColor;
        backgroundGlow.Alpha = isFull ? 1f : 0f;
        if (isFull)
            amount.Text = revenue.Format();

        if (isFull && !wasFull && canvas.Active)
            ShowIndicator();
        else if (wasFull && !isFull)
            HideIndicator();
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
