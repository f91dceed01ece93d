namespace Brixo.Engine.Tweens;

/// <summary>Advances tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float gameSeconds)
    {
        // Tweens made by a callback wait for the next step.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsUnscaled ? Time.RealDelta : gameSeconds;
            if (!IsPlaying(tween) || tween.IsPaused || seconds == 0f)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    public void Kill(Func<Tween, bool> matches, bool complete)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (IsPlaying(tweens[i]) && matches(tweens[i]))
                tweens[i].Kill(complete);
        }
    }

    /// <summary>Those with a target die with it; those without belong to the scene.</summary>
    public void KillSceneTweens() => Kill(tween => tween.Target is null, complete: false);

    private static bool IsPlaying(Tween tween) => tween.IsAlive && !tween.IsInSequence;
}
