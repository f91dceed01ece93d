/*
 * Runs each new routine to its first wait before Start returns, then resumes it on each Advance
 * until it has ended.
 */
namespace Brixo.Engine.Routines;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner(Timeline time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // Without steps, the routine counts as ended from the start.
        var routine = new Routine(owner, owner.Owner.IsActiveInScene && !owner.IsDestroyed ? steps : null);
        routines.Add(routine);
        routine.Begin(time);
        return routine;
    }

    public void Advance()
    {
        // By index, since a resumed routine may add to the list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Advance(time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
