/*
 * Builds one row of the locations list once and then updates it in place. The constructor lays out
 * picture, name, rating, requirement text and a right-hand slot shared by the check mark and the
 * go button. SetStationInfo then only switches these on or off and fills in their texts.
 * LocationPopup calls it for every line before it shows itself, so the state follows the save at
 * each opening.
 */
using System.Globalization;

namespace Brixo.UI.Items;

/// <summary>One home location in the list: its picture and name, and whether it is here, done or still to open.</summary>
public sealed class LocationStationLine : CardRow
{
    private readonly TextLabel rankText = new(TextStyle.Value) { Name = "Text - Rating" };
    private readonly TextLabel neededRankText = new(TextStyle.Caption) { Name = "Text - Needed", Align = Align.Start };
    private readonly Tag stationCurrent = new(Theme.Teal, "WorldMap/Here") { Name = "Tag - Current" };
    private readonly Image stationCompleted = new("check", 76f) { Name = "Mark - Completed" };
    private readonly PushButton goForward = new("Button - Go Forward", Role.Main) { Term = "Go", IsSmall = true };
    private readonly Widget rank;

    /// <summary>
    /// The index counts from zero and must exist in LocationArt.Locations: 0 gives "Line - Location
    /// 1" and the first picture.
    /// </summary>
    public LocationStationLine(int location, Action goForwardAction)
        : base($"Line - Location {location + 1}")
    {
        var (picture, term) = LocationArt.Locations[location];
        goForward.OnClick = goForwardAction;
        rank = new Row("Part - Rating") { Gap = 8f, Children = [new Image("rank", 56f), rankText] };
        (Height, Gap, Padding) = (230f, Theme.Gap, Edges.Symmetric(18f, 16f));
        AddChildren(
            new Showcase(Theme.Sky.Lighter(0.4f), picture) { Size = new Vector2(250f, 198f), Padding = 6f },
            new Column
            {
                Grow = 1f,
                Gap = 10f,
                Justify = Align.Center,
                Children =
                [
                    new TextLabel(TextStyle.Heading, term) { Align = Align.Start },
                    new Row { Gap = Theme.SmallGap, Children = [stationCurrent, rank] },
                    neededRankText,
                ],
            },
            new Widget { Width = 200f, Children = [stationCompleted, goForward] }
        );
        // Both can share the centre because the button is never active on a completed line.
        stationCompleted.Anchor = goForward.Anchor = Anchor.Center;
    }

    public void SetStationInfo(int rank, bool current, bool completed, int requireRank)
    {
        stationCurrent.Active = current;
        stationCompleted.Active = completed;
        (rankText.Text, this.rank.Active) = (rank.Format(), current);
        // Compares the saved rating, not the rank argument, because for a line that is not current
        // the caller passes the opening rating there.
        goForward.Active = !current && !completed && PlayerData.General.GetStationRank() >= requireRank;
        // Reads the button state set just above, so it must stay after it. A requirement of 0
        // keeps the text hidden.
        neededRankText.Active = requireRank > 0 && !goForward.Active;
        neededRankText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Translations.Get("WorldMap/ReachRank"),
            requireRank.Format()
        );
    }
}
