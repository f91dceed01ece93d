/*
 * Drives an iterator of waits: Begin runs it to its first wait, and each Advance resumes it once
 * IsDue finds that wait over. RunToNextWait stores the next wait with its step and deadline for
 * IsDue. Nested iterators run in the same loop, with their callers on a stack.
 */
namespace Brixo.Engine.Routines;

/// <summary>A running routine. It ends by itself, when stopped, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Copied from the owner at the start: when the owner's number changes, the routine ends
    /// without a call to it.
    /// </summary>
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double deadline;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait>? steps) =>
        (this.owner, generation, this.steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration;

    public void Stop() => steps = null;

    internal void Advance(Timeline time)
    {
        try
        {
            if (IsRunning && IsDue(time))
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    internal void Begin(Timeline time)
    {
        waitingSince = -1;
        Advance(time);
    }

    /// <summary>
    /// A wait set in this step is not due until a later one, even if its condition already holds.
    /// </summary>
    private bool IsDue(Timeline time) =>
        time.Step > waitingSince
        && wait.Kind switch
        {
            WaitKind.GameSeconds => time.Game + Timeline.Tolerance >= deadline,
            WaitKind.RealSeconds => time.Real + Timeline.Tolerance >= deadline,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    /// <summary>
    /// With steps of 0.15 s, a deadline of 1.2 met at 1.3 starts the next 0.2 s wait from 1.2, so
    /// it ends at 1.4, not 1.5.
    /// </summary>
    private void RunToNextWait(Timeline time)
    {
        // At time scale 9 a step is 0.15 s: counting from the deadline just met keeps a ticking clock true.
        var gameTime = wait.Kind == WaitKind.GameSeconds ? Math.Max(deadline, time.Game - time.Delta) : time.Game;
        while (IsRunning)
        {
            var current = steps!;
            var yielded = current.MoveNext();
            // The body may have stopped its own routine; what it yielded is then dropped.
            if (!IsRunning)
                return;

            if (!yielded)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            wait = current.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(current);
                steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            waitingSince = time.Step;
            deadline = (wait.Kind == WaitKind.GameSeconds ? gameTime : time.Real) + wait.Seconds;
            return;
        }
    }
}
