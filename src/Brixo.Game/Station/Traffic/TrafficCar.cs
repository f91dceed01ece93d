namespace Brixo.Station.Traffic;

/// <summary>One of the town's cars: where it is along its lane, and how fast it goes.</summary>
public sealed class TrafficCar(SceneObject body, float along)
{
    public SceneObject Body { get; } = body;

    /// <summary>Metres from the lane's start to the car's middle.</summary>
    public float Along { get; set; } = along;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>The junction that it is crossing, and where along its lane it will have left it.</summary>
    public TrafficBox? Crossing { get; set; }

    public float ClearAt { get; set; }
}
