namespace Brixo.UI.Kit.Buttons;

/// <summary>A side button of a promotion that runs out: its multiplier in the corner and a countdown hanging below.</summary>
public sealed class PromotionButton : SideButton
{
    public PromotionButton(string name, string icon, Color color, string multiplier)
        : base(name, icon, color)
    {
        Active = false;
        AddChild(
            new TextLabel(TextStyle.Button)
            {
                Text = multiplier,
                Floats = true,
                Anchor = Anchor.TopRight,
                Margin = -14f,
            }
        );
        HangTag(this);
    }

    /// <summary>The small tag below a timed side button, as the HUD's offers show it.</summary>
    public static void HangTag(SideButton button)
    {
        button.TagReach = 36f;
        (button.Tag.Padding, button.Tag.Label.FontSize) = (Edges.Symmetric(11f, 0f), 23f);
    }

    /// <summary>Shows hours, minutes and seconds left each game second, then runs <paramref name="ended"/>.</summary>
    /// <param name="clock">The picture markup before the time.</param>
    public IEnumerator<Wait> CountDown(Func<DateTime> deadline, string clock, Action ended)
    {
        while (GameTime.Until(deadline()) is var left && left > TimeSpan.Zero)
        {
            Tag.Text = $"{clock} {(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.For(1f);
        }

        ended();
    }
}
