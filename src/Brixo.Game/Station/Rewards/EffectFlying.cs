/*
 * Moves one reward icon over the screen and runs a callback when it lands. SetFinalDestination
 * must come first, once the icon has been placed, because it reads both end points and draws a
 * random heading, speed and scatter time. Update then scatters the icon until that time is used
 * up, and afterwards gathers it until CompleteEffect removes it and runs the callback.
 * EffectsManager can also call CompleteEffect early, so that a pending share is still paid.
 */
namespace Brixo.Station.Rewards;

/// <summary>One icon of a reward: it scatters, gathers towards its counter, and pays its share when it gets there.</summary>
public class EffectFlying : Component
{
    /// <summary>Canvas units a second.</summary>
    private const float ScatterForce = 210f;

    // Seconds.
    private const float ScatterDuration = 0.8f;
    private const float GatherDuration = 1.2f;
    private const float PopSeconds = 0.2f;
    private const float PunchSeconds = 0.1f;

    private const float Drag = 0.5f;
    private const float PunchScale = 1.2f;
    /// <summary>
    /// Reached on a purely sideways heading: cos 1 gives an angle of -20, cos -1 gives 20, and a
    /// vertical heading gives 0.
    /// </summary>
    private const float MostTilt = 20f;

    private Widget? finalObj;
    private Action? arrival;

    // Screen pixels.
    private Vector2 position;
    private Vector2 finalPosition;
    private Vector2 currentVelocity;

    private float scatterLeft;
    private float gatherTime;

    public EffectFlying(string sprite, float size) =>
        Icon = new Image(sprite, size)
        {
            Name = "Flying Icon",
            Floats = true,
            Anchor = Anchor.BottomLeft,
            Components = [this],
        };

    public bool IsComplete { get; private set; }

    public Image Icon { get; }

    /// <summary>Starts the flight from where the icon is. A target that moves later is not followed.</summary>
    public void SetFinalDestination(Widget target, Action? onComplete)
    {
        (position, finalPosition, finalObj, arrival) = (Icon.ScreenCenter, target.ScreenCenter, target, onComplete);
        var (sin, cos) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        currentVelocity = new Vector2(cos, sin) * Dice.Range(0.5f, 1.5f) * ScatterForce * Canvas.ScaleFactor;
        // Between 0.4 and 1.2 seconds, so icons launched together turn towards the counter at
        // different moments.
        scatterLeft = Dice.Range(0.5f, 1.5f) * ScatterDuration;

        (Icon.Angle, Icon.LocalScale) = (-MostTilt * cos, Vector3.Zero);
        Icon.ScaleTo(1f, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }

    public void SetFinalDestination(Widget target, GeneralPlayerData general, Currency currency, int amount) =>
        SetFinalDestination(target, () => general.IncreaseMoney(currency, amount));

    /// <summary>Arrives now.</summary>
    public void CompleteEffect()
    {
        if (IsComplete)
            return;

        // Set before the callback runs, so a second call, even one from inside the callback,
        // cannot pay the share twice.
        IsComplete = true;
        Icon.Position = new Vector3(finalPosition, 0f);
        Icon.Destroy();
        // A target that has gone only loses its punch; the callback below still runs.
        if (finalObj.Exists())
            Punch(finalObj);
        arrival?.Invoke();
    }

    protected override void Update()
    {
        if (scatterLeft > 0f)
            Scatter(Time.Delta);
        else
            Gather(Time.Delta);
    }

    private static void Punch(Widget target)
    {
        // Several icons may land on one counter in quick succession. Without this reset, a punch
        // would start from a half-grown scale.
        target.KillTweens();
        target.LocalScale = Vector3.One;
        target.ScaleTo(PunchScale, PunchSeconds).Eased(Ease.OutSine).Looped(2, yoyo: true).Unscaled();
    }

    private void Scatter(float seconds)
    {
        scatterLeft -= seconds;
        currentVelocity *= 1f - Drag * seconds;
        position += currentVelocity * seconds;
        Icon.Position = new Vector3(position, 0f);
    }

    /// <summary>
    /// Position stays fixed here as the starting point, while the blend eases in and out: a quarter
    /// of the time covers about 0.16 of the way, half the time covers 0.5.
    /// </summary>
    private void Gather(float seconds)
    {
        gatherTime += seconds;
        var t = gatherTime / GatherDuration;
        if (t >= 1f)
            CompleteEffect();
        else
            Icon.Position = new Vector3(Vector2.Lerp(position, finalPosition, t * t * (3f - 2f * t)), 0f);
    }
}
