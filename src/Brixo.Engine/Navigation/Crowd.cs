using System.Runtime.InteropServices;

namespace Brixo.Engine.Navigation;

/// <summary>Moves all agents once a step, and has walkers step around the figures near them.</summary>
internal sealed class Crowd
{
    private const int StepsBetweenLooks = 8;

    /// <summary>Metres.</summary>
    private const float WidestBerth = 0.9f;
    private const float WidestSidestep = 0.9f;
    private const float ShoulderRoom = 0.8f;
    private const float LookAround = 1.2f;
    private const float LookAhead = 0.5f;

    /// <summary>Neighbours are hashed into squares twice <see cref="LookAround"/> wide, so a look covers four.</summary>
    private const int BucketsPerSide = 64;

    /// <summary>In a throng, the first few neighbours are as good as all, and the cost stays linear.</summary>
    private const int NeighboursPerBucket = 6;

    private readonly List<NavAgent> agents = [];
    private readonly List<(Vector2 Position, int Next)> figures = [];
    private readonly int[] buckets = new int[BucketsPerSide * BucketsPerSide];

    /// <summary>Where each agent stood at the last look, by its place in the list.</summary>
    private Vector3[] standing = [];
    private int joined;

    public Crowd() => Runtime.Current.On(StepPhase.Movement, Step);

    public PathFinder? Paths { get; set; }

    public void Add(NavAgent agent)
    {
        // Multiples of the golden ratio spread evenly, and leave the game's dice alone.
        agent.Berth = WidestBerth * (float)(++joined * 0.618034 % 1.0);
        agent.CrowdIndex = agents.Count;
        agents.Add(agent);
    }

    public void Remove(NavAgent agent)
    {
        var last = agents[agent.CrowdIndex] = agents[^1];
        last.CrowdIndex = agent.CrowdIndex;
        agents.RemoveAt(agents.Count - 1);
    }

    /// <summary>Whether any agent stands inside a box on the ground, given by its corners in x and z.</summary>
    public bool AnyWithin(Vector2 min, Vector2 max)
    {
        foreach (var agent in agents)
        {
            var at = agent.Owner.Position;
            if (at.X >= min.X && at.X <= max.X && at.Z >= min.Y && at.Z <= max.Y)
                return true;
        }

        return false;
    }

    private void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0f)
            return;

        // A look reads where everyone stands, and no one moves between it and the walk, which takes it from there.
        var hasLooked = Time.Step % StepsBetweenLooks == 0;
        if (hasLooked)
            ChooseSidesteps();
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (agent.HasPath)
                agent.Walk(hasLooked ? standing[i] : agent.Owner.Position, seconds, Paths);
        }
    }

    private void ChooseSidesteps()
    {
        figures.Clear();
        Array.Fill(buckets, -1);
        if (standing.Length < agents.Count)
            standing = new Vector3[agents.Count * 2];
        for (var i = 0; i < agents.Count; i++)
        {
            var at = standing[i] = agents[i].Owner.Position;
            var position = at.OnFloor();
            ref var first = ref buckets[BucketAt(position)];
            figures.Add((position, first));
            first = figures.Count - 1;
        }

        var placed = CollectionsMarshal.AsSpan(figures);
        for (var i = 0; i < agents.Count; i++)
        {
            if (agents[i].HasPath)
                agents[i].WantedSidestep = ChooseSidestep(i, placed);
        }
    }

    private Vector2 ChooseSidestep(int walker, ReadOnlySpan<(Vector2 Position, int Next)> placed)
    {
        var (agent, position) = (agents[walker], placed[walker].Position);
        var right = new Vector2(agent.Heading.Y, -agent.Heading.X);
        var focus = position + agent.Heading * LookAhead;
        var (push, isAlone) = (0f, true);
        for (var corner = 0; corner < 4; corner++)
        {
            var other = buckets[BucketAt(focus + new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1) * LookAround)];
            for (var seen = 0; other >= 0 && seen < NeighboursPerBucket; seen++, other = placed[other].Next)
            {
                if (other == walker || Vector2.DistanceSquared(placed[other].Position, focus) > LookAround * LookAround)
                    continue;

                isAlone = false;
                var across = Vector2.Dot(position - placed[other].Position, right);
                push += MathF.CopySign(MathF.Max(0f, ShoulderRoom - MathF.Abs(across)), across == 0f ? 1f : across);
            }
        }

        return isAlone
            ? Vector2.Zero
            : right * Math.Clamp(Vector2.Dot(agent.Sidestep, right) + push, -WidestSidestep, WidestSidestep);
    }

    private static int BucketAt(Vector2 point)
    {
        var square = point / (2f * LookAround);
        const int wrap = BucketsPerSide - 1;
        return ((int)MathF.Floor(square.Y) & wrap) * BucketsPerSide + ((int)MathF.Floor(square.X) & wrap);
    }
}
