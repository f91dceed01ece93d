namespace Brixo.Monetization;

/// <summary>The HUD's button of the weekend x2 promotion: its countdown to Sunday night, and the way to the packs.</summary>
public sealed class X2PromoPanel : Component
{
    public const string Name = "Button - Sapphire Promotion";

    private Routine? countdown;

    public X2PromoPanel()
    {
        Button.OnClick = OnClick;
        Button.AddChild(
            new TextLabel(TextStyle.Button)
            {
                Text = "×2",
                Floats = true,
                Anchor = Anchor.TopRight,
                Margin = -14f,
            }
        );
        Button.Tag.HangFromBottom(overhang: 36f);
        (Button.Tag.Padding, Button.Tag.Label.FontSize) = (Edges.Symmetric(11f, 0f), 23f);
    }

    public SideButton Button { get; } = new(Name, "sapphire", Theme.Sky) { Active = false };

    protected override void OnEnable()
    {
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnX2SapphireActivated, Show);
        WhileEnabled(hub.OnX2SapphireExpired, Hide);
        if (PlayerData.IAP.IsX2SapphireActive)
            Show();
    }

    private static void OnClick()
    {
        SoundManager.Play("ui_click");
        SapphirePromoManager.Instance?.OpenStoreToSapphireSection();
    }

    private void Show()
    {
        Button.Active = true;
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    private void Hide()
    {
        Button.Active = false;
        countdown?.Stop();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (GameTime.Until(PlayerData.IAP.X2SapphireDeadline) is var left && left > TimeSpan.Zero)
        {
            Button.Tag.Text = $"{Markup.Sprite("time")} {(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.For(1f);
        }

        Hide();
    }
}
