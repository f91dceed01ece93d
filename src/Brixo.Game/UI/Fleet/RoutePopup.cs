namespace Brixo.UI.Fleet;

/// <summary>One of the three steps to a bus route: unlock a city, give it a bus, choose the hour. Tabs join them.</summary>
public abstract class RoutePopup<TSelf>(FleetLinks links) : FleetPopup<TSelf>
    where TSelf : RoutePopup<TSelf>
{
    private readonly FleetLinks links = links;

    protected FleetLinks Links => links;

    private const float SheetHeight = 1772f;

    private readonly Tabs tabs = new(
        ("Tab - Cities", "Cities"),
        ("Tab - Buses", "Buses"),
        ("Tab - Timetable", "Timetable")
    );

    /// <summary>Leads to the <see cref="AssignPopup"/>.</summary>
    public Button AssignTab => tabs.Buttons[(int)RouteStep.Buses];

    /// <summary>Leads to the <see cref="SchedulePopup"/>.</summary>
    public Button TimetableTab => tabs.Buttons[(int)RouteStep.Timetable];

    private protected Sheet RouteSheet(string name, string titleTerm, string icon, RouteStep step, Widget[] body)
    {
        tabs.Selected = (int)step;
        tabs.OnSelected = chosen =>
        {
            tabs.Selected = (int)step;
            if (chosen != tabs.Selected)
                LeaveFor(ScreenOf((RouteStep)chosen));
        };
        return new Sheet(name, titleTerm, icon)
        {
            PanelHeight = SheetHeight,
            Content = { Padding = Edges.Symmetric(Theme.Margin, Theme.Gap), Gap = Theme.SmallGap },
            Body = [tabs, .. body],
        };
    }

    private Base ScreenOf(RouteStep step) =>
        step switch
        {
            RouteStep.Cities => links.Cities,
            RouteStep.Buses => links.Assign,
            _ => links.Timetable,
        };

    private protected enum RouteStep
    {
        Cities,
        Buses,
        Timetable,
    }
}
