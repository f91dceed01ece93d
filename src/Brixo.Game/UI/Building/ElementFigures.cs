/*
 * Shows an element's revenue, traffic, service time, energy and build time as a row of small
 * cards. Show takes a NextLevel, reads the current and next value of each figure from EconomyData,
 * and passes them to a helper that decides whether the card is visible and how the change is
 * worded. Each Figure then puts icon, value and change into one line of text.
 */
namespace Brixo.UI.Building;

/// <summary>What an element gives and takes now, and how its next level changes that. A figure it lacks is left out.</summary>
internal sealed class ElementFigures : Row
{
    /// <summary>
    /// The initialiser runs after Figure's constructor, so this 1.3 replaces the Grow of 1 set
    /// there and makes the card wider than the others.
    /// </summary>
    private readonly Figure revenueText = new("Revenue", "money", "Revenue") { Grow = 1.3f };
    private readonly Figure trafficText = new("Traffic", "traffic", "Traffic");
    private readonly Figure timeText = new("Service", "time", "Service");
    private readonly Figure energyText = new("Energy", "energy", "Power use");
    private readonly Figure buildText = new("Build", "build", "Build time");

    public ElementFigures()
    {
        (Gap, Height) = (10f, 116f);
        foreach (var figure in new[] { revenueText, trafficText, timeText, energyText, buildText })
            AddChild(figure);
    }

    public void Show(NextLevel next)
    {
        var (zone, element, index) = next;
        ShowRevenue(
            EconomyData.GetRevenueCurrent(zone, element, index),
            EconomyData.GetRevenueNext(zone, element, index)
        );
        ShowTraffic(
            EconomyData.GetTrafficCurrent(zone, element, index),
            EconomyData.GetTrafficNext(zone, element, index)
        );
        ShowTime(EconomyData.GetTimeCurrent(zone, element, index), EconomyData.GetTimeNext(zone, element, index));
        ShowEnergy(EconomyData.GetEnergyCurrent(zone, element, index), next.Energy);
        // The same card serves both meanings of energy, so the caption has to be set on every call
        // and not only for the generator room.
        energyText.Caption.Term = zone == StationZone.GeneratorRoom ? "Power output" : "Power use";
        buildText.Show(next.BuildSeconds > 0, next.BuildSeconds.FormatTime());
    }

    /// <summary>
    /// A next value of 0 means no change is written. From 10 to 15 the card reads "10 + 5"; from 10
    /// to 0 it reads just "10".
    /// </summary>
    private void ShowRevenue(int now, int next) =>
        revenueText.Show(now > 0 || next > 0, $"{now}", next > 0 ? Tinted.Gain($"+ {next - now}") : null);

    private void ShowTraffic(float now, float next) =>
        trafficText.Show(
            now > 0f || next > 0f,
            now.Format(),
            next > 0f ? Tinted.Gain($"+ {(next - now).Format()}") : null
        );

    /// <summary>
    /// Less time is the gain here, so the difference is now minus next: 5 to 4 shows "5 - 1". With
    /// no current time the next one stands in for it, without a change: 0 to 5 shows "5".
    /// </summary>
    private void ShowTime(float now, float next) =>
        timeText.Show(
            now > 0f || next > 0f,
            (now > 0f ? now : next).Format(),
            now > 0f && next > 0f ? Tinted.Gain($"- {(now - next).Format()}") : null
        );

    /// <summary>
    /// Only a rise is written, and in the colour of a loss.
    /// </summary>
    private void ShowEnergy(int now, int next) =>
        energyText.Show(now > 0 || next > 0, $"{now}", next > now ? Tinted.Loss($"+ {next - now}") : null);

    private sealed class Figure : Column
    {
        private readonly string icon;
        private readonly TextLabel value = new(TextStyle.Value)
        {
            Name = "Value",
            FontSize = 35f,
            MinScale = 0.5f,
        };

        public Figure(string name, string icon, string term)
            : base($"Figure - {name}")
        {
            this.icon = icon;
            (Skin, Grow, Gap) = (new Flat(Color.Hex(0xFBF1DC), 22f), 1f, 10f);
            (Justify, Padding) = (Align.Center, Edges.Symmetric(14f, 0f));
            Caption = AddChild(new TextLabel(TextStyle.Caption, term));
            AddChild(value);
        }

        public TextLabel Caption { get; }

        /// <summary>
        /// A null change drops the space before it too. The text is written even while the card is
        /// hidden.
        /// </summary>
        public void Show(bool isShown, string now, string? change = null) =>
            (Active, value.Text) = (isShown, $"{Markup.Sprite(icon)} {now}{(change is null ? "" : " ")}{change}");
    }
}
