namespace Brixo.Station.Queues;

/// <summary>Queues and the widgets that hang over them.</summary>
public static class QueueTemplates
{
    // Canvas units.
    private const float RingSize = 72f;
    private const float SlotRingSize = 48f;

    /// <summary>A queue with a ring of its own, and no places yet.</summary>
    public static Template<QueueController> Queue =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 2.5f, SortOrders.Pins);
            var sparkles = BuffSparkles();
            return new SceneObject("Queue") { Children = [ring.Owner, sparkles] }.Add(
                new QueueController { ProgressCanvas = ring, BuffParticles = sparkles }
            );
        });

    /// <summary>Ring, revenue pool and sleep widget, to be placed at the cashier's chest.</summary>
    public static Template<RevenueBuffer> CashierUI =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 1.6f, SortOrders.Takings, shift: -56f);
            var bubble = new RevenueBubble();
            var pool = new SceneObject("Revenue Buffer") { Children = [bubble.Root] }.Add(new RevenueBuffer(bubble));
            _ = new SceneObject("Cashier UI") { Children = [ring.Owner, pool.Owner, SleepWidget.ForCashier().Owner] };
            return pool;
        });

    /// <summary>The small ring over a passenger who stays at a slot.</summary>
    public static Template<ProgressCanvas> SlotRing =>
        new(() => Ring(SlotRingSize, "icons/time", height: 2.2f, SortOrders.SlotRings));

    /// <param name="shift">Canvas units to the right.</param>
    private static ProgressCanvas Ring(float size, string icon, float height, int sortOrder, float shift = 0f)
    {
        var filler = new ProgressRing(Theme.Green, size, icon);
        var button = new Button("Service Ring Button") { Children = [filler] };
        var canvas = StationPin.Create("Progress Canvas", height, sortOrder);
        canvas.AnchoredPosition = new Vector2(shift, 0f);
        canvas.AddChild(button);
        return new SceneObject("Progress") { Children = [canvas] }.Add(new ProgressCanvas(canvas, button, filler));
    }

    private static WorldPin BuffSparkles()
    {
        var pin = StationPin.Create("Buff Particles");
        pin.Active = false;
        pin.Add(new CoffeeSparkles());
        return pin;
    }
}
