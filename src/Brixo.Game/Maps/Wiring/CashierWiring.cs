/*
 * Equips the queues of the shop counters listed in SpotOf; the queues of other elements pass
 * through untouched. Wire finds where the figure stands, hangs the widgets over that spot and
 * points the queue at them, then adds a figure to each level that lacks one. The counters add up
 * over the Wire calls, so LogCounts belongs after the last of them.
 */
namespace Brixo.Maps.Wiring;

/// <summary>Puts staff behind the shop counters, and above them the widgets: ring, takings and sleep.</summary>
internal sealed class CashierWiring(PoolSizes pool, StationHost host)
{
    /// <summary>Metres above the staff's feet.</summary>
    private const float WidgetHeight = 1f;

    private int cashierUIs;
    private int staffPlaced;

    public void Wire(QueueController queue, ElementBuild element)
    {
        if (SpotOf(element.ZoneElement) is not { } spot)
            return;

        // The widgets hang over the staff's final place, so the place must be known first. They
        // are attached even when every level already has its figure.
        var (position, rotation) = Locate(spot, queue, element.Placement);
        AttachWidgets(queue, position + Vector3.UnitY * WidgetHeight);

        // Inactive figures count too, so a level that is hidden at the moment does not get a
        // second one.
        var unstaffed = element.Levels.Where(level => level.Find<Dummy>(includeInactive: true) is null).ToList();
        foreach (var level in unstaffed)
            spot.Figure.Spawn(position, rotation, level).Owner.SetLayerDeep(Layer.Default);
        // Counts counters and not figures: three unstaffed levels add one.
        staffPlaced += unstaffed.Count > 0 ? 1 : 0;
    }

    public void LogCounts()
    {
        if (cashierUIs > 0)
            Log.Info($"[MapLoader] {cashierUIs} cashier UI(s) attached (revenue buffer, progress circle, sleep popup)");
        if (staffPlaced > 0)
            Log.Info($"[MapLoader] staff behind {staffPlaced} counter(s)");
    }

    private static StaffSpot? SpotOf(ZoneElement element) =>
        element switch
        {
            ZoneElement.SupermarketCashier => new(FigureTemplates.Worker, new(-1.59f, 0f, 1.04f), StepBack: 0.3f),
            ZoneElement.CafeteriaCashier => new(FigureTemplates.Chef, new(-0.45f, 0f, 0.01f), StepBack: -0.9f),
            ZoneElement.LoungeCashier => new(FigureTemplates.Waiter, new(-0.24f, 0f, -0.47f), StepBack: 0.6f),
            ZoneElement.GameRoomCashier => new(FigureTemplates.Worker, new(1.09f, 0f, -0.63f), StepBack: 0.3f),
            ZoneElement.BookstoreCashier => new(
                FigureTemplates.Worker,
                new(-0.2f, 0f, 0.21f),
                StepBack: 0.3f,
                Yaw: -95f
            ),
            _ => null,
        };

    /// <summary>
    /// Turns the counter's offset into a world place at the queue's height, then shifts it along
    /// the line towards the first waypoint. With that waypoint 2 m ahead, a step back of 0.3 moves
    /// the figure 0.3 m away from it, and -0.9 moves it 0.9 m nearer.
    /// </summary>
    private static (Vector3, Quaternion) Locate(StaffSpot spot, QueueController queue, Placement counter)
    {
        var position = counter.ToWorld(spot.Offset) with { Y = queue.Owner.Position.Y };
        var rotation = counter.Turn();
        var toLine = queue.Waypoints is [var front, ..] ? (front.Owner.Position - position) with { Y = 0f } : default;
        // Compares squares, so the limit is 0.1 m. Nearer than that, or with no waypoints, there
        // is no usable direction, and normalising a zero vector would give NaN; the figure then
        // keeps the counter's own turn.
        if (toLine.LengthSquared() > 0.01f)
        {
            position -= Vector3.Normalize(toLine) * spot.StepBack;
            rotation = Rotations.Facing(toLine);
        }

        // A given yaw replaces only the rotation; the step back has been applied already.
        return (position, spot.Yaw is { } yaw ? counter.Turn() * Rotations.Yaw(yaw) : rotation);
    }

    private void AttachWidgets(QueueController queue, Vector3 position)
    {
        var buffer = QueueTemplates.CashierUI(host.Hub, host.Save).Create();
        var widgets = queue.Owner.AddChild(buffer.Owner.Root);
        (widgets.Name, widgets.Position) = ("Cashier UI", position);
        (buffer.StationZone, buffer.ZoneElement, buffer.ElementIndex) = (
            queue.StationZone,
            queue.ZoneElement,
            queue.ElementIndex
        );
        (buffer.BaseBufferSize, buffer.MinBufferSize, buffer.MaxBufferSize, buffer.RatingPerExtraCustomer) = pool;

        // The cashier's ring takes the place of the queue's own.
        queue.ProgressCanvas.Owner.Active = false;
        // The queue's old canvas has to be switched off before this, because the reference to it
        // is lost here.
        queue.ProgressCanvas = widgets.Find<ProgressCanvas>(includeInactive: true)!;
        queue.ProgressCanvas.AlwaysShowUnderlay = true;
        (queue.RevenueBuffer, queue.CashierUIRoot) = (buffer, widgets);
        queue.PopupSleep = widgets.Find<PopupSleep>(includeInactive: true);
        queue.BuffParticles?.SetParent(widgets);
        cashierUIs++;
    }

    /// <param name="Offset">In the element's own frame.</param>
    /// <param name="StepBack">Metres away from the front of the line.</param>
    /// <param name="Yaw">Degrees from the element's facing; without it the figure faces the line.</param>
    private sealed record StaffSpot(Template<Dummy> Figure, Vector3 Offset, float StepBack, float? Yaw = null);
}
