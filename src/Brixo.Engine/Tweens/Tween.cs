namespace Brixo.Engine.Tweens;

/// <summary>
/// A change over time, playing from the moment it is made. It runs on game time unless marked, outlives the
/// deactivation of its target, and dies with its target or its scene. The ease defaults to <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int cycle;
    private double elapsed;
    private bool hasBegun;
    private bool isKilled;
    private Action? begun;
    private Action? completed;

    private protected Tween(IDestroyable? target, float duration)
    {
        Target = target;
        Duration = duration;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive => !isKilled && Target is not { IsDestroyed: true };

    public bool IsPaused { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal IDestroyable? Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;
    private protected Ease Ease { get; set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, at time scale 0 too.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>After the delay, just before the start value is read.</summary>
    public Tween OnBegin(Action callback)
    {
        begun += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && loops != Forever)
            Seek(TotalDuration);
        isKilled = true;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at <paramref name="time"/> seconds after the tween was started.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (time + Timeline.Tolerance < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            begun?.Invoke();
            Begin();
        }

        var isOver = time + Timeline.Tolerance >= TotalDuration;
        var playing = Math.Max(0, time - delay);
        var dueCycle =
            isOver ? loops - 1
            : Duration > 0f ? (int)(playing / Duration)
            : 0;
        for (; cycle < dueCycle && !isKilled; cycle++)
        {
            ShowInCycle(Duration);
            if (!yoyo)
                Restart();
        }

        ShowInCycle(isOver ? Duration : (float)(playing - (double)cycle * Duration));
        if (!isOver || isKilled)
            return;

        // A sequence may loop, so its parts live as long as it does.
        isKilled = !IsInSequence;
        completed?.Invoke();
    }

    /// <summary>Makes ready to be played again from the same start value.</summary>
    internal void Rewind()
    {
        cycle = 0;
        Restart();
    }

    private protected virtual void Begin() { }

    private protected virtual void Restart() { }

    /// <param name="time">Seconds into one loop.</param>
    private protected abstract void Show(float time);

    private void ShowInCycle(float time) => Show(yoyo && cycle % 2 == 1 ? Duration - time : time);
}
