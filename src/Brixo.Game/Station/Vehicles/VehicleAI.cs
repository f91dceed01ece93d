namespace Brixo.Station.Vehicles;

/// <summary>Drives straight from road node to road node, and asks each where to go next.</summary>
public class VehicleAI : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float WheelDegreesPerMetre = 50f;

    /// <summary>So that a new player does not wait for a bus that cannot be seen.</summary>
    private const float OffScreenTutorialHaste = 10f;

    private Road? waypoint;
    private Vector3? targetPosition;
    private Action? onTargetReached;
    private Tween? turning;
    private bool tutorialBus;
    private VehicleAI?[] givesWayTo = [];

    /// <summary>Metres a game second.</summary>
    public float Velocity { get; set; } = 10f;

    /// <summary>Game seconds.</summary>
    public float TurningTime { get; set; } = 0.5f;

    public MeshRenderer? BodyMesh { get; set; }

    /// <summary>The material slot that takes the vehicle's colour.</summary>
    public int ColorIndex { get; set; } = -1;

    public SceneObject[] Wheels { get; set; } = [];

    /// <summary>What intersections route this vehicle by.</summary>
    public string Argument { get; private set; } = "";

    public bool IsDriving => targetPosition is not null;

    /// <param name="onTargetReached">Runs once, when the vehicle stops at a node that no other follows.</param>
    public void SetWaypoint(Road? road, Action? onTargetReached)
    {
        this.onTargetReached = onTargetReached;
        waypoint = road;
        targetPosition = road?.GetPosition() ?? targetPosition;
    }

    /// <summary>Drives off, holding back behind any of <paramref name="others"/> that is still in the way.</summary>
    public void Leave(Road? exit, VehicleAI?[] others, Action? onGone = null)
    {
        givesWayTo = others;
        SetWaypoint(exit, onGone);
    }

    /// <summary>Brings a vehicle that is kept between trips onto the road.</summary>
    public void StartTrip(Road start, Road? stop, Action onStopped)
    {
        turning?.Kill();
        givesWayTo = [];
        (Owner.Position, Owner.Rotation) = (start.GetPosition(), start.Owner.Rotation);
        SetWaypoint(stop, onStopped);
        Owner.Active = true;
    }

    public void SetArgument(string argument) => Argument = argument;

    public void SetColor(Material? material)
    {
        if (material is not null && BodyMesh is not null && ColorIndex >= 0 && ColorIndex < BodyMesh.Materials.Length)
            BodyMesh.Materials[ColorIndex] = material;
    }

    protected override void Wake() => BodyMesh ??= Owner.Find<MeshRenderer>();

    protected override void Start() => tutorialBus = !Tutorial.Manager.IsComplete;

    protected override void Update()
    {
        if (targetPosition is not { } target)
            return;

        var isSeen = BodyMesh is { IsVisible: true };
        var step = Velocity * Time.Delta * Headway.Pace(this, givesWayTo);
        Move(target, step * (tutorialBus && !isSeen ? OffScreenTutorialHaste : 1f));
        if (isSeen)
            AnimateWheels(step);
        if (Vector3.Distance(Owner.Position, target) >= ArrivalDistance)
            return;

        waypoint = waypoint?.GetNextWaypoint(this);
        targetPosition = waypoint?.GetPosition();
        if (targetPosition is { } next)
            Rotate(next - Owner.Position, isSeen);
        else
            ReportStop();
    }

    private void Move(Vector3 target, float step)
    {
        var way = target - Owner.Position;
        var distance = way.Length();
        Owner.Position = distance <= step ? target : Owner.Position + way * (step / distance);
    }

    private void AnimateWheels(float metres)
    {
        var turn = Rotations.Euler(metres * WheelDegreesPerMetre, 0f, 0f);
        foreach (var wheel in Wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * turn);
    }

    private void Rotate(Vector3 direction, bool isSeen)
    {
        if (direction.Length() <= 1e-5f)
            return;

        var wanted = Rotations.Facing(direction);
        turning?.Kill();
        if (isSeen && wanted != Owner.Rotation)
            turning = Tween.To(
                Owner,
                () => Owner.Rotation,
                to => Owner.Rotation = to,
                wanted,
                TurningTime,
                Quaternion.Slerp
            );
        else
            Owner.Rotation = wanted;
    }

    private void ReportStop()
    {
        // Cleared first: an empty bus is sent on its way from inside the callback.
        var callback = onTargetReached;
        onTargetReached = null;
        callback?.Invoke();
    }
}
