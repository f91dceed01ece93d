namespace Brixo.Station.Vehicles;

/// <summary>Buses, made from their models.</summary>
public static class BusTemplates
{
    private const int PaintSlot = 1;

    /// <summary>The bus of a card. Its door is where boarding passengers leave the scene.</summary>
    public static Template<BusAI> Bus(CardData card) =>
        new(() =>
        {
            var body = Body(card.Model);
            var door = body.Child("Door")!.Add(new Kill { Size = new Vector2(0.4f) });
            var bus = new SceneObject(card.Id).Add(new BusAI(door));
            Fit(bus, body);
            return bus;
        });

    /// <summary>The model's paint in one colour.</summary>
    public static Material? Paint(VehicleAI bus, Color color) => bus.BodyMesh?.Materials[PaintSlot].Tinted(color);

    /// <summary>Makes a bare vehicle look like the city's bus.</summary>
    public static void GiveStreetBody(VehicleAI vehicle) => Fit(vehicle, Body("Models/buses/street"));

    private static SceneObject Body(string key) => Assets.Require<Model>(key).Instantiate();

    private static void Fit(VehicleAI vehicle, SceneObject body)
    {
        body.Name = "body";
        body.Add(new Headlamps());
        vehicle.Owner.AddChild(body);
        vehicle.BodyMesh = body.Get<MeshRenderer>();
        vehicle.ColorIndex = PaintSlot;
        vehicle.Wheels = [.. body.Children.Where(part => part.Name.StartsWith("Wheel_", StringComparison.Ordinal))];
    }
}
