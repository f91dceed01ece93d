/*
 * Lays out the perk choice: one PerkOption per perk, a grid of before and after figures, and a
 * place at the bottom shared by the pay button and a hint. A tap on an option goes to SelectPerk
 * and the pay button goes to ModifyPaid, both in the class's other part. Widgets that change later
 * are fields; the Bonus and Ticket figures are built in place because no perk alters them.
 */
namespace Brixo.UI.Fleet;

public sealed partial class ModifyPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string PerkBonusText = "Text - Perk Bonus";
        public const string PayButton = "Button - Pay";
    }

    /// <summary>The option of one perk, 1 to 3, as the lab picks it.</summary>
    public static string PerkButton(int perk) => $"Button - Perk {perk}";

    /// <summary>What a perk leaves as it is.</summary>
    private const string Unchanged = "100%";

    /// <summary>
    /// An option's position is its perk number, counted from 0. Layout, ForceUpdate and SelectPerk
    /// all rely on this when they walk the array by index.
    /// </summary>
    private readonly PerkOption[] options =
    [
        .. Enumerable.Range(0, CardData.PerkCount).Select(perk => new PerkOption(perk)),
    ];
    private readonly Counter balance = new("Diamonds", "diamond", 66f) { Width = 200f };
    private readonly TextLabel routeText = new(TextStyle.Body);
    private readonly Stat capacity = new("passenger", "Bus seats");
    private readonly Stat perkBonus = new("sparkle", "Perk") { Value = { Name = Names.PerkBonusText } };
    private readonly PushButton payButton = new(Names.PayButton, Role.Second) { CaptionTerm = "Change perk" };
    /// <summary>
    /// Shares its place with payButton; SelectPerk shows this one while the selected perk is the
    /// current one, and the button otherwise.
    /// </summary>
    private readonly TextLabel selectPart = new(TextStyle.Body with { Color = Theme.Muted }, "PickAnotherPerk")
    {
        Name = "Part - Selected",
        Skin = new WellSkin(30f),
        Padding = Edges.Symmetric(Theme.Gap, 0f),
    };

    protected override Widget Layout()
    {
        (payButton.Text, payButton.OnClick) = (ButtonPurchaser.PriceText(Currency.Diamonds, Price), ModifyPaid);
        // Each pass of the loop has its own perk variable, so every handler keeps the number of
        // its own option.
        foreach (var (perk, option) in options.Index())
            option.OnClick = () => SelectPerk(perk);

        return new Dialog("Popup - Modify", "Change perk", "swap")
        {
            Tint = Theme.Sky,
            Tools = [balance],
            Body =
            [
                routeText,
                .. options,
                new Grid
                {
                    Columns = 2,
                    Gap = new Vector2(Theme.SmallGap),
                    Children =
                    [
                        perkBonus,
                        capacity,
                        new Stat("up", "Bonus") { Value = { Text = Change(Unchanged, Unchanged) } },
                        new Stat("ticket", "Ticket") { Value = { Text = Change(Unchanged, Unchanged) } },
                    ],
                },
                new Widget { Size = new Vector2(620f, 132f), Children = [payButton, selectPart] },
            ],
        };
    }

    /// <summary>
    /// Carries two separate marks: Outline for the perk being selected and Tick for the perk in
    /// force. They sit on different options while the player is choosing.
    /// </summary>
    private sealed class PerkOption : TapArea
    {
        public PerkOption(int perk)
            : base(PerkButton(perk))
        {
            // Outline goes in before Line so that it lies behind it; its negative margins make it
            // stick out as a frame.
            AddChildren(Outline, Line);
            Line.AddChild(Tick);
        }

        public Widget Outline { get; } =
            new()
            {
                Floats = true,
                Margin = new Edges(-10f, -10f, -10f, -14f),
                Skin = new PillSkin(Theme.Sun, 39f),
            };

        public PerkLine Line { get; } = new() { Height = 172f };

        public Tag Tick { get; } = new(Theme.Green.Darker(0.15f), "Current");
    }
}
