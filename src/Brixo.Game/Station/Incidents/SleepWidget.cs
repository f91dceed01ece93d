namespace Brixo.Station.Incidents;

/// <summary>What is seen of a <see cref="PopupSleep"/>: a glowing bubble that turns into a filling ring.</summary>
public sealed class SleepWidget
{
    /// <summary>The part of the way from the glow's colour to white at which a waiting bubble is tinted.</summary>
    private const float Paleness = 0.72f;

    private readonly RingBubble bubble = new("Incident Button", diameter: 112f);
    private readonly WorldPin canvas;
    private readonly Look sleeping;
    private readonly Look wakingUp;
    private readonly Look buff = new("icons/coffee", Theme.Sun);

    private SleepWidget(Look sleeping, Look wakingUp, float height)
    {
        (this.sleeping, this.wakingUp) = (sleeping, wakingUp);
        canvas = StationPin.Create("Incident Canvas", height, SortOrders.Incidents);
        (canvas.Active, canvas.ZoomLimits) = (false, (0.8f, 1.4f));
        canvas.AddChild(bubble);
    }

    public static Template<PopupSleep> BrokenItem(GameEvents hub) =>
        new(() =>
            new SleepWidget(new("icons/broken", Theme.Coral), new("icons/repair", Theme.Green), height: 0.6f).Assemble(
                "Broken Item",
                buffEnabled: false,
                hub
            )
        );

    public bool IsShown
    {
        get => canvas.Active;
        set => canvas.Active = value;
    }

    public bool IsHandShown
    {
        get => bubble.Hand.Active;
        set => bubble.Hand.Active = value;
    }

    /// <summary>The waking bar, from 0 to 1.</summary>
    public float Fill
    {
        get => bubble.Ring.Fill;
        set => bubble.Ring.Fill = value;
    }

    /// <summary>To be placed at the cashier's chest.</summary>
    public static PopupSleep ForCashier(GameEvents hub) =>
        new SleepWidget(new("icons/sleep", Theme.Violet), new("icons/alarm", Theme.Sky), height: 1.3f).Assemble(
            "Popup Sleep",
            buffEnabled: true,
            hub
        );

    public void ShowSleeping() => Wear(sleeping, hasRing: false);

    public void ShowWaking(bool isBuffTime) => Wear(isBuffTime ? buff : wakingUp, hasRing: true);

    /// <summary>Call in every step of the sleep.</summary>
    public void Breathe()
    {
        var pulse = PingPong(0.25 * Time.Real, 0.3);
        (bubble.Icon.LocalScale, bubble.Glow.Alpha) = (new Vector3(1f + pulse), 0.7f + pulse);
    }

    /// <summary>Call in every step of the waking.</summary>
    public void Rock() => bubble.Icon.Angle = PingPong(100 * Time.Real, 30) - 15f;

    private static float PingPong(double way, double length) => (float)(length - Math.Abs(way % (2 * length) - length));

    private PopupSleep Assemble(string name, bool buffEnabled, GameEvents hub)
    {
        var popup = new PopupSleep(this, hub) { BuffEnabled = buffEnabled };
        bubble.Button.OnClick = popup.OnClick;
        return new SceneObject(name) { Children = [canvas] }.Add(popup);
    }

    private void Wear(Look look, bool hasRing)
    {
        bubble.Wear(look.Icon, look.Color);
        bubble.Button.Color = Color.Lerp(look.Color, Color.White, Paleness);
        (bubble.Icon.Angle, bubble.Icon.LocalScale, bubble.Ring.Visible) = (0f, Vector3.One, hasRing);
    }

    private sealed record Look(string Icon, Color Color);
}
