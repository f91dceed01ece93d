namespace Brixo.Station;

/// <summary>Queues and the widgets that hang over them.</summary>
public static class QueueTemplates
{
    // Canvas units.
    private const float RingSize = 64f;
    private const float SlotRingSize = 44f;

    /// <summary>A queue with a ring of its own, and no places yet.</summary>
    public static Template<QueueController> Queue =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 2.5f);
            var sparkles = BuffSparkles();
            return new SceneObject("Queue") { Children = [ring.Owner, sparkles] }.Add(
                new QueueController { ProgressCanvas = ring, BuffParticles = sparkles }
            );
        });

    /// <summary>Ring, revenue pool and sleep widget, to be placed at the cashier's chest.</summary>
    public static Template<RevenueBuffer> CashierUI =>
        new(() =>
        {
            var ring = Ring(RingSize, "icons/passenger", height: 1.6f, shift: -56f);
            var bubble = new RevenueBubble();
            var pool = new SceneObject("Revenue Buffer") { Children = [bubble.Root] }.Add(new RevenueBuffer(bubble));
            _ = new SceneObject("Cashier UI") { Children = [ring.Owner, pool.Owner, SleepWidget.ForCashier().Owner] };
            return pool;
        });

    /// <summary>The small ring over a passenger who stays at a slot.</summary>
    public static Template<ProgressCanvas> SlotRing => new(() => Ring(SlotRingSize, "icons/time", height: 2.2f));

    /// <param name="height">Metres above its object.</param>
    internal static WorldPin Pin(string name, float height) =>
        new(name)
        {
            WorldOffset = Vector3.UnitY * height,
            Pivot = new Vector2(0.5f, 0f),
            UnitsPerMetre = 48f,
            ZoomLimits = (0.6f, 1.4f),
        };

    /// <param name="shift">Canvas units to the right.</param>
    private static ProgressCanvas Ring(float size, string icon, float height, float shift = 0f)
    {
        var filler = new Image(size: size * 0.88f)
        {
            Name = "Filler",
            Anchor = Anchor.Center,
            FillMode = FillMode.Clockwise,
            Skin = new Flat(Color.Hex(0x5CC93F), size),
        };
        var button = new Button("Service Ring Button")
        {
            Children =
            [
                Disc(size, Color.Hex(0x25305B)),
                Disc(size * 0.88f, Color.Hex(0x46507A)),
                filler,
                Disc(size * 0.58f, Color.Hex(0xFFF6E3)),
                new Image(icon, size * 0.52f) { Anchor = Anchor.Center },
            ],
        };
        var canvas = Pin("Progress Canvas", height);
        canvas.AnchoredPosition = new Vector2(shift, 0f);
        canvas.AddChild(button);
        return new SceneObject("Progress") { Children = [canvas] }.Add(new ProgressCanvas(canvas, button, filler));
    }

    private static Widget Disc(float size, Color color) =>
        new()
        {
            Anchor = Anchor.Center,
            Size = new Vector2(size),
            Skin = new Flat(color, size),
        };

    private static SceneObject BuffSparkles()
    {
        var pin = Pin("Buff Particles", height: 0.8f);
        pin.Active = false;
        pin.Add(new CoffeeSparkles());
        return pin;
    }
}
