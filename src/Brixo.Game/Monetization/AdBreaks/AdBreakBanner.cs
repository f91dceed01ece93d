namespace Brixo;

/// <summary>Counts down to an ad break, above every screen and in the way of none.</summary>
public sealed class AdBreakBanner : Row
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Banner = "Banner - AdBreak";
    }

    private readonly TextLabel timer = new(TextStyle.Title)
    {
        Name = "Text - Timer",
        Width = 80f,
        Color = Theme.Sun,
    };

    private int? shownSeconds;

    public AdBreakBanner()
        : base(Names.Banner)
    {
        (Active, IgnoresPointer, Anchor, Margin) = (false, true, Anchor.Top, new Edges(Top: 400f));
        (Skin, Height, Gap, Padding) = (new PillSkin(Role.Ad), 96f, Theme.SmallGap, new Edges(22f, 0f, 22f, 4f));
        AddChild(new Image("coffee", 76f));
        AddChild(new TextLabel(TextStyle.Button, "AdBreakIn"));
        AddChild(timer);
    }

    /// <summary>Set every step, so the text is written only when the figure changes.</summary>
    public int Seconds
    {
        set
        {
            if (shownSeconds != value)
                (shownSeconds, timer.Text) = (value, value.Format());
        }
    }
}
