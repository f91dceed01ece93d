/*
 * Plays other tweens by seeking them from its own time instead of letting the runner advance them.
 * Entries stay sorted by start, which lets the forward pass stop early and the backward pass undo
 * later parts first. The last shown time decides the direction, so a yoyo loop runs the parts in
 * reverse.
 */
namespace Brixo.Engine.Tweens;

/// <summary>Tweens on one timeline. Give a tween its delay and loops before it is added; it takes this one's time base.</summary>
public sealed class Sequence(IDestroyable? target = null) : Tween(target, 0f)
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;
    private float shownTime;

    /// <summary>After all that the sequence holds so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>
    /// Appending 1 s and then 2 s gives a duration of 3; joining 0.5 s then starts at 1 and leaves
    /// it at 3.
    /// </summary>
    public Sequence Insert(float at, Tween tween)
    {
        // Makes the runner skip the tween, which would otherwise advance twice, and keeps it alive
        // after completing so that it can loop.
        tween.IsInSequence = true;
        // Goes behind entries with the same start, so ties play in the order they were added.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= at) + 1, new Entry(at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        // A tween joined after this starts together with the gap.
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(After(null, 0f, callback));

    private protected override void Restart()
    {
        // Without this, the next loop's smaller time would count as going backwards.
        shownTime = 0f;
        foreach (var entry in entries)
        {
            entry.IsOver = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void Show(float time)
    {
        if (time < shownTime)
            ShowBackwards(time);
        else
            ShowForwards(time);
        shownTime = time;
    }

    private void ShowForwards(float time)
    {
        var reach = time + Timeline.Tolerance;
        foreach (var entry in entries)
        {
            // Checked for each entry, since a callback may kill the sequence midway.
            if (!IsAlive || entry.Start > reach)
                return;
            if (entry.IsOver || !entry.Tween.IsAlive)
                continue;

            // An entry that ends within this step still gets its final state, once; the flag keeps
            // its completion from running again.
            entry.IsOver = reach >= entry.End;
            entry.Tween.Seek(entry.IsOver ? entry.Tween.TotalDuration : Math.Max(0f, time - entry.Start));
        }
    }

    private void ShowBackwards(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            // Skips parts that the time has not yet come back into, and parts that were never
            // reached.
            if (entry.End <= time + Timeline.Tolerance || entry.Start > shownTime || !entry.Tween.IsAlive)
                continue;

            entry.IsOver = false;
            // Parts without length, such as calls, do not fire on the way back.
            if (entry.Tween.Duration > 0f)
                entry.Tween.Seek(Math.Max(0f, time - entry.Start));
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public float End => Start + Tween.TotalDuration;

        public bool IsOver { get; set; }
    }
}
