/*
 * Makes the basic tweens, all of them a Curve that turns its time into eased progress and hands
 * that to a callback. A value tween reads its start when it begins and mixes from there to the
 * end. The killing methods go through the runner, which leaves out parts of a sequence.
 */
namespace Brixo.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Calls <paramref name="show"/> with eased progress from 0 to 1.</summary>
    public static Tween Progress(IDestroyable? target, float seconds, Action<float> show) =>
        new Curve(target, seconds, null, show);

    /// <summary>Moves a value from what <paramref name="get"/> answers when the tween begins.</summary>
    public static Tween To<T>(
        IDestroyable? target,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> mix
    )
    {
        // A placeholder until the tween begins, which happens before anything is shown. At exactly
        // 1 the end value itself is set, free of rounding from the mix.
        var start = end;
        return new Curve(target, seconds, () => start = get(), t => set(t == 1f ? end : mix(start, end, t)));
    }

    /// <summary>
    /// Lerp does not clamp, here or for the vectors, so a Back or elastic ease can carry the value
    /// past its end.
    /// </summary>
    public static Tween To(IDestroyable? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(IDestroyable? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(IDestroyable? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(target, get, set, end, seconds, Vector3.Lerp);

    /// <summary>A timer that can be paused and killed.</summary>
    public static Tween After(IDestroyable? target, float seconds, Action callback) =>
        new Curve(target, seconds, null, null).OnComplete(callback);

    /// <summary>Kills every tween that was made with this target.</summary>
    public static void KillAllOn(IDestroyable target, bool complete = false) =>
        Runtime.Current.Tweens.Kill(tween => tween.Target == target, complete);

    /// <summary>
    /// Completion callbacks do not run.
    /// </summary>
    public static void KillAll() => Runtime.Current.Tweens.Kill(_ => true, complete: false);

    private sealed class Curve(IDestroyable? target, float seconds, Action? begin, Action<float>? show)
        : Tween(target, seconds)
    {
        /// <summary>
        /// Runs once in a tween's life, after the OnBegin callbacks; loops and rewinds reuse the
        /// start value it read.
        /// </summary>
        private protected override void Begin() => begin?.Invoke();

        /// <summary>
        /// A tween without length counts as finished, which avoids dividing by zero.
        /// </summary>
        private protected override void Show(float time) => show?.Invoke(Ease.At(Duration > 0f ? time / Duration : 1f));
    }
}
