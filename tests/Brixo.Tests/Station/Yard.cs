namespace Brixo.Tests;

/// <summary>A few nodes and components on open ground, with the real tables and save but no station.</summary>
internal sealed class Yard(SaveKind save = SaveKind.HalfBuilt) : IDisposable
{
    public HeadlessGame Game { get; } = HeadlessGame.StartState(save);

    public static BigInteger Money => PlayerData.General.GetMoney(Currency.Money);

    public static int Headcount => Stage.FindAll<Passenger>().Count;

    public static T At<T>(float x, float z, T component)
        where T : Component
    {
        if (component is Sidewalk node)
            node.Size = Vector2.Zero;

        // What the map's steps hand to the zones and nodes that they make.
        if (component is ZoneController zone)
            (zone.Hub, zone.Save) = (GameEvents.Instance, PlayerSave.Current);
        if (component is Dispenser door)
            (door.Hub, door.Upgrade) = (GameEvents.Instance, PlayerSave.Current.Upgrade);
        Stage.Active.Add(new SceneObject(typeof(T).Name) { Position = new(x, 0f, z), Components = [component] });
        return component;
    }

    public static T Add<T>(T component)
        where T : Component => At(0f, 0f, component);

    /// <summary>A new passenger who has just reached the node.</summary>
    public static Passenger Arrive(Sidewalk node)
    {
        var passenger = Crowd.Spawn(node);
        passenger.SetWaypoint(node);
        return passenger;
    }

    public void Dispose() => Game.Dispose();
}
