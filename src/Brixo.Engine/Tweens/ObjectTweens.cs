/*
 * Builds tweens that write a scene object's position or scale, with that object as their target.
 * They play from the moment they are made, but read the starting placement only when they begin,
 * after any delay. Each setter writes the whole vector, so of two tweens on the same property the
 * one advanced later wins.
 */
namespace Brixo.Engine.Tweens;

/// <summary>The common tweens of a scene object's placement.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, position, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Springs out by <paramref name="amount"/> and settles back on the scale it began with.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3)
        {
            // Overwritten when the tween begins; the lambda shares the variable and so sees that
            // scale. The factor 1 - t fades the swings to nothing at the end.
            var rest = Vector3.One;
            return Tween
                .Progress(
                    target,
                    seconds,
                    t => target.LocalScale = rest + new Vector3(amount * MathF.Sin(t * swings * MathF.PI) * (1f - t))
                )
                .OnBegin(() => rest = target.LocalScale)
                .Eased(Ease.Linear);
        }

        /// <summary>A smooth curve from where the object is through every point, each leg taking the same time.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector3> points, float seconds)
        {
            // Slot 0 waits for the position at the beginning. The points are copied, so later
            // changes to the list have no effect.
            Vector3[] path = [default, .. points];
            return Tween
                .Progress(target, seconds, t => target.Position = OnSpline(path, t))
                .OnBegin(() => path[0] = target.Position);
        }

        // Passes over tweens that are part of a sequence.
        public void KillTweens(bool complete = false) => Tween.KillAllOn(target, complete);
    }

    /// <summary>
    /// A Catmull-Rom curve that repeats an end point where a neighbour is missing. With four path
    /// entries, progress 0.5 gives 1.5: leg 1 at t = 0.5. Clamping keeps progress 1 in the last
    /// leg, at t = 1.
    /// </summary>
    private static Vector3 OnSpline(Vector3[] path, float progress)
    {
        var last = path.Length - 1;
        var leg = Math.Clamp((int)(progress * last), 0, last - 1);
        var t = progress * last - leg;
        var (a, b, c, d) = (path[Math.Max(leg - 1, 0)], path[leg], path[leg + 1], path[Math.Min(leg + 2, last)]);
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }
}
