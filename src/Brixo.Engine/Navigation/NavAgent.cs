namespace Brixo.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, facing its way, and stops exactly there. It always arrives: where no floor leads
/// to the destination it walks straight. Switching it off drops the path.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Radians a second.</summary>
    private const float TurnSpeed = 10f;

    /// <summary>Metres a second at which a sidestep is made and undone.</summary>
    private const float SidestepSpeed = 1.1f;

    /// <summary>Metres of sidestep allowed for each metre still to go, so that none is left on arrival.</summary>
    private const float SidestepTaper = 0.4f;

    private readonly List<Vector2> corners = [];
    private int nextCorner;
    private bool needsPlan;
    private Vector2 onPath;
    private Vector2 sidestep;
    private Vector3 placedAt;
    private float yaw;
    private float wantedYaw;

    /// <summary>Walkable floor around the figure, of <see cref="knownOf"/>: see <see cref="NavTiling.IsWalkable"/>.</summary>
    private FloorRect knownFloor = NavTiling.Unknown;

    private NavTiling? knownOf;

    /// <summary>Metres a game second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Whether any agent stands inside a box on the ground, given by its corners in x and z.</summary>
    public static bool AnyWithin(Vector2 min, Vector2 max) => Shared<Crowd>.Value.AnyWithin(min, max);

    public bool HasPath { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Metres along the path; known from the step after the destination was set.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>The scene has a floor, but no way over it leads to the destination.</summary>
    public bool IsOffFloor { get; private set; }

    internal int CrowdIndex { get; set; }

    /// <summary>Metres that this figure keeps from corners, different for each so that a crowd fans out.</summary>
    internal float Berth { get; set; }

    internal Vector2 Heading { get; private set; }

    /// <summary>Where beside its path the figure would like to be, to keep clear of others.</summary>
    internal Vector2 WantedSidestep { get; set; }

    internal Vector2 Sidestep => sidestep;

    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        HasPath = needsPlan = true;
    }

    public void ResetPath()
    {
        HasPath = false;
        RemainingDistance = 0f;
    }

    protected override void OnEnable() => Shared<Crowd>.Value.Add(this);

    protected override void OnDisable()
    {
        Shared<Crowd>.Value.Remove(this);
        ResetPath();
    }

    /// <param name="position">Where the figure stands, as its object says.</param>
    internal void Walk(Vector3 position, float seconds, PathFinder? paths)
    {
        var figure = Owner;
        if (needsPlan || position != placedAt)
            Plan(position, paths);

        var stride = Speed * seconds;
        if (stride >= RemainingDistance)
        {
            figure.Position = Destination;
            ResetPath();
            return;
        }

        var height = float.Lerp(position.Y, Destination.Y, stride / RemainingDistance);
        Advance(stride);
        StepAside(seconds, paths);
        Turn(figure, seconds);
        figure.Position = (onPath + sidestep).AtHeight(height);

        // Read back, as the object keeps it, so that only a move by someone else calls for a new plan.
        placedAt = figure.Position;
    }

    private void Plan(Vector3 position, PathFinder? paths)
    {
        needsPlan = false;
        onPath = position.OnFloor();
        sidestep = WantedSidestep = Vector2.Zero;
        corners.Clear();
        IsOffFloor = paths?.AddCorners(onPath, Destination.OnFloor(), Berth, corners) == false;
        corners.Add(Destination.OnFloor());

        RemainingDistance = 0f;
        for (var i = 0; i < corners.Count; i++)
            RemainingDistance += Vector2.Distance(i == 0 ? onPath : corners[i - 1], corners[i]);

        var forward = Owner.Forward;
        yaw = MathF.Atan2(forward.X, forward.Z);
        HeadFor(0);
    }

    private void HeadFor(int corner)
    {
        nextCorner = corner;
        var way = corners[corner] - onPath;
        if (way == Vector2.Zero)
            return;

        Heading = Vector2.Normalize(way);
        wantedYaw = MathF.Atan2(way.X, way.Y);
    }

    private void Advance(float stride)
    {
        RemainingDistance -= stride;
        while (true)
        {
            // Measured once, for passing the corner and for the last stretch towards it alike.
            var (corner, gap) = (corners[nextCorner], Vector2.Distance(onPath, corners[nextCorner]));
            if (nextCorner == corners.Count - 1 || gap > stride)
            {
                onPath = gap <= stride ? corner : onPath + (corner - onPath) * (stride / gap);
                return;
            }

            stride -= gap;
            onPath = corner;
            HeadFor(nextCorner + 1);
        }
    }

    /// <summary>The sidestep is added to the place on the path and never changes it, so it costs no time.</summary>
    private void StepAside(float seconds, PathFinder? paths)
    {
        if (sidestep == Vector2.Zero && WantedSidestep == Vector2.Zero)
            return;

        var moved = MoveTowards(sidestep, WantedSidestep, SidestepSpeed * seconds);
        sidestep = MoveTowards(Vector2.Zero, moved, RemainingDistance * SidestepTaper);
        if (paths is null)
            return;

        var tiling = paths.Tiling;
        if (tiling != knownOf)
            (knownFloor, knownOf) = (NavTiling.Unknown, tiling);
        while (sidestep != Vector2.Zero && !tiling.IsWalkable(onPath + sidestep, ref knownFloor))
            WantedSidestep = sidestep = MoveTowards(sidestep, Vector2.Zero, NavGrid.CellSize / 4f);
    }

    private void Turn(SceneObject figure, float seconds)
    {
        if (yaw == wantedYaw)
            return;

        var turn = MathF.IEEERemainder(wantedYaw - yaw, MathF.Tau);
        var most = TurnSpeed * seconds;
        yaw = MathF.Abs(turn) <= most ? wantedYaw : yaw + MathF.CopySign(most, turn);
        figure.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float most)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= most ? to : from + (to - from) * (most / distance);
    }
}
