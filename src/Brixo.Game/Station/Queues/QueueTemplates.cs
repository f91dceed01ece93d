namespace Brixo.Station.Queues;

/// <summary>Queues and the widgets that hang over them.</summary>
public static class QueueTemplates
{
    // Canvas units.
    private const float RingSize = 72f;
    private const float SlotRingSize = 48f;

    /// <summary>A queue with a ring of its own, and no places yet.</summary>
    /// <param name="hub">The scene's, which the queue and its widgets keep.</param>
    public static Template<QueueController> Queue(GameEvents hub, PlayerSave save) =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 2.5f, SortOrders.Pins, hub);
            var sparkles = BuffSparkles();
            return new SceneObject("Queue") { Children = [ring.Owner, sparkles] }.Add(
                new QueueController(hub, save) { ProgressCanvas = ring, BuffParticles = sparkles }
            );
        });

    /// <summary>Ring, revenue pool and sleep widget, to be placed at the cashier's chest.</summary>
    /// <inheritdoc cref="Queue"/>
    public static Template<RevenueBuffer> CashierUI(GameEvents hub, PlayerSave save) =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 1.6f, SortOrders.Takings, hub, shift: -56f);
            var bubble = new RevenueBubble();
            var pool = new SceneObject("Revenue Buffer") { Children = [bubble.Root] }.Add(
                new RevenueBuffer(bubble, hub, save.General)
            );
            _ = new SceneObject("Cashier UI")
            {
                Children = [ring.Owner, pool.Owner, SleepWidget.ForCashier(hub).Owner],
            };
            return pool;
        });

    /// <summary>The small ring over a passenger who stays at a slot.</summary>
    /// <inheritdoc cref="Queue"/>
    public static Template<ProgressCanvas> SlotRing(GameEvents hub) =>
        new(() => Ring(SlotRingSize, "icons/time", height: 2.2f, SortOrders.SlotRings, hub));

    /// <param name="shift">Canvas units to the right.</param>
    private static ProgressCanvas Ring(
        float size,
        string icon,
        float height,
        int sortOrder,
        GameEvents hub,
        float shift = 0f
    )
    {
        var filler = new ProgressRing(Theme.Green, size, icon);
        var button = new Button("Service Ring Button") { Children = [filler] };
        var canvas = StationPin.Create("Progress Canvas", height, sortOrder);
        canvas.AnchoredPosition = new Vector2(shift, 0f);
        canvas.AddChild(button);
        return new SceneObject("Progress") { Children = [canvas] }.Add(new ProgressCanvas(canvas, button, filler, hub));
    }

    private static WorldPin BuffSparkles()
    {
        var pin = StationPin.Create("Buff Particles");
        pin.Active = false;
        pin.Add(new CoffeeSparkles());
        return pin;
    }
}
