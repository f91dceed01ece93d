namespace Brixo.Station;

/// <summary>What is seen of a <see cref="PopupSleep"/>: a glowing bubble that turns into a filling ring.</summary>
public sealed class SleepWidget
{
    private const float Diameter = 108f;

    private readonly Looks looks;
    private readonly WorldPin canvas;
    private readonly Button button = new("Incident Button") { Skin = new BubbleSkin(Color.White, Diameter / 2f) };
    private readonly Widget glow = new("Glow")
    {
        Floats = true,
        Skin = new GlowSkin(),
        Margin = new Edges(-52f, -52f, -52f, -36f),
    };
    private readonly ProgressRing fill = new(Theme.Sky, Diameter) { Anchor = Anchor.Center };
    private readonly Image icon = new(size: 62f) { Anchor = Anchor.Center };
    private readonly HandHint tutorialHand = new();

    private SleepWidget(Looks looks, float height)
    {
        this.looks = looks;
        button.AddChild(
            new Widget
            {
                Size = new Vector2(Diameter),
                Margin = new Edges(Bottom: BubbleSkin.Tail - Theme.Outline),
                Children = [fill, icon],
            }
        );
        canvas = StationPin.Create("Incident Canvas", height);
        (canvas.Active, canvas.ZoomLimits) = (false, (0.8f, 1.4f));
        canvas.AddChild(glow);
        canvas.AddChild(button);
        canvas.AddChild(tutorialHand);
    }

    public static Template<PopupSleep> BrokenItem =>
        new(() =>
        {
            var looks = new Looks(
                ("icons/broken", Theme.Coral),
                ("icons/repair", Theme.Green),
                ("icons/energy", Theme.Sun)
            );
            return new SleepWidget(looks, height: 0.6f).Assemble("Broken Item", buffEnabled: false);
        });

    public bool IsShown
    {
        get => canvas.Active;
        set => canvas.Active = value;
    }

    public bool IsHandShown
    {
        get => tutorialHand.Active;
        set => tutorialHand.Active = value;
    }

    /// <summary>The waking bar, from 0 to 1.</summary>
    public float Fill
    {
        get => fill.Fill;
        set => fill.Fill = value;
    }

    public Vector2 ScreenCenter => icon.ScreenCenter;

    /// <summary>To be placed at the cashier's chest.</summary>
    public static PopupSleep ForCashier()
    {
        var looks = new Looks(("icons/sleep", Theme.Violet), ("icons/alarm", Theme.Sky), ("icons/coffee", Theme.Sun));
        return new SleepWidget(looks, height: 1.3f).Assemble("Popup Sleep", buffEnabled: true);
    }

    public void ShowSleeping() => Wear(looks.Sleeping, hasRing: false);

    public void ShowWaking(bool isBuffTime) => Wear(isBuffTime ? looks.Buff : looks.WakingUp, hasRing: true);

    /// <summary>Call in every step of the sleep.</summary>
    public void Breathe()
    {
        var pulse = PingPong(0.25 * Time.Real, 0.3);
        (icon.LocalScale, glow.Alpha) = (new Vector3(1f + pulse), 0.7f + pulse);
    }

    /// <summary>Call in every step of the waking.</summary>
    public void Rock() => icon.Angle = PingPong(100 * Time.Real, 30) - 15f;

    private static float PingPong(double way, double length) => (float)(length - Math.Abs(way % (2 * length) - length));

    private PopupSleep Assemble(string name, bool buffEnabled)
    {
        var popup = new SceneObject(name) { Children = [canvas] }.Add(
            new PopupSleep(this) { BuffEnabled = buffEnabled }
        );
        button.OnClick = popup.OnClick;
        return popup;
    }

    private void Wear((string Icon, Color Color) look, bool hasRing)
    {
        (icon.Sprite, icon.Angle, icon.LocalScale) = (look.Icon, 0f, Vector3.One);
        (glow.Color, fill.Tint, fill.Visible) = (look.Color, look.Color, hasRing);
    }

    private sealed record Looks((string, Color) Sleeping, (string, Color) WakingUp, (string, Color) Buff);
}
