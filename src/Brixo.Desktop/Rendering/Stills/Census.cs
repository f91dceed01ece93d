namespace Brixo.Desktop.Rendering.Stills;

/// <summary>
/// Tells what stands still from what moves by watching it, so the game never has to say. A model stands still from
/// its first frame until it changes, and again once it has rested; figures and whatever has travelled never do.
/// </summary>
internal sealed class Census(StillBatch stills)
{
    private const double RestSeconds = 0.3;

    private readonly Dictionary<MeshRenderer, Watch> watches = [];
    private readonly List<Bounds> changes = [];
    private long frame;
    private double restingUntil;

    /// <summary>Where stills came or went in the last update.</summary>
    public IReadOnlyList<Bounds> Changes => changes;

    public void Update(IReadOnlyList<MeshRenderer> running)
    {
        changes.Clear();

        // First, so that a new scene takes over the old one's room in the batch.
        ForgetAllBut(running);
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].Mesh.IsFigure)
                Observe(running[i]);
        }
    }

    /// <summary>No model that changed is still waiting to be found at rest.</summary>
    public bool IsSettled => Time.Real >= restingUntil;

    public bool IsStill(MeshRenderer renderer) => watches.GetValueOrDefault(renderer) is { IsStill: true };

    public bool HasTravelled(MeshRenderer renderer) => watches.GetValueOrDefault(renderer) is { HasTravelled: true };

    private void ForgetAllBut(IReadOnlyList<MeshRenderer> running)
    {
        frame++;
        for (var i = 0; i < running.Count; i++)
            watches.GetValueOrDefault(running[i])?.SeenIn = frame;

        foreach (var (renderer, watch) in watches)
        {
            if (watch.SeenIn == frame)
                continue;

            SetStill(renderer, watch, false);
            watches.Remove(renderer);
        }
    }

    private void Observe(MeshRenderer renderer)
    {
        var opaque = Slots.OpaqueOf(renderer);
        var now = new State(
            renderer.Owner.WorldMatrix,
            renderer.Owner.Scale,
            renderer.Mesh,
            renderer.CastsShadows,
            opaque.LookOf(renderer, Slots.None)
        );
        if (!watches.TryGetValue(renderer, out var watch))
            watches[renderer] = watch = new Watch { State = now };

        if (now != watch.State)
        {
            // Growing in or out shifts a model's parts too, but is no journey.
            watch.HasTravelled |= now.Placement != watch.State.Placement && now.Scale == watch.State.Scale;
            watch.State = now;
            watch.RestsAt = Time.Real + RestSeconds;
            restingUntil = Math.Max(restingUntil, watch.RestsAt);
        }

        SetStill(renderer, watch, !opaque.IsEmpty && !watch.HasTravelled && Time.Real >= watch.RestsAt);
    }

    private void SetStill(MeshRenderer renderer, Watch watch, bool isStill)
    {
        if (watch.IsStill == isStill)
            return;

        watch.IsStill = isStill;
        changes.Add(isStill ? stills.Add(renderer) : stills.Remove(renderer));
    }

    private readonly record struct State(Matrix4x4 Placement, Vector3 Scale, Mesh Mesh, bool CastsShadows, int Look);

    private sealed class Watch
    {
        public State State;
        public long SeenIn;
        public double RestsAt;
        public bool IsStill;
        public bool HasTravelled;
    }
}
