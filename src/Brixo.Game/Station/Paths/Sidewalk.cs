namespace Brixo.Station.Paths;

/// <summary>A node of the passengers' walk graph: a patch of floor, and the nodes that may follow it.</summary>
public class Sidewalk : Component
{
    public Sidewalk[] Next { get; set; } = [];

    /// <summary>Metres along the world's x and z axes, however the node is turned.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>From the node to the middle of its patch, in x and z.</summary>
    public Vector2 Center { get; set; }

    /// <summary>A new point of the patch at every call, so that people spread out.</summary>
    public virtual Vector3 GetPosition()
    {
        var x = Dice.Range(-Size.X / 2f, Size.X / 2f);
        var z = Dice.Range(-Size.Y / 2f, Size.Y / 2f);
        return Owner.Position + new Vector3(x + Center.X, 0f, z + Center.Y);
    }

    /// <summary>Where a passenger who has arrived here goes on to; null leaves it standing.</summary>
    public virtual Sidewalk? GetNextWaypoint(Passenger passenger) => PickNext();

    protected Sidewalk? PickNext() => Next.Length == 0 ? null : Dice.Pick(Next);
}
