namespace Brixo.Engine.Ui;

/// <summary>
/// Keeps a pointer that has not moved from clicking what has just appeared or moved under it: the player aimed at
/// what was there before. Such a target takes presses once the pointer moves, or once it has stood for a while.
/// </summary>
internal sealed class StillPointerGuard
{
    /// <summary>Real seconds that a new target must stand under a still pointer before it takes a press.</summary>
    public const double Settling = 0.4;

    /// <summary>Real seconds between two looks under a resting pointer; a press always looks afresh.</summary>
    private const double LookInterval = 0.1;

    private bool isResting;
    private Vector2 restPoint;
    private Widget? under;
    private double changedAt = double.NegativeInfinity;
    private double nextLook;

    /// <summary>Called every step before presses are handled.</summary>
    public void Follow(PointerState pointer)
    {
        if (pointer.IsAway)
        {
            (isResting, under) = (false, null);
            return;
        }

        if (!isResting || pointer.Position != restPoint)
        {
            // The player moved onto whatever is there now, so it is what they aim at.
            (isResting, restPoint, changedAt) = (true, pointer.Position, double.NegativeInfinity);
            under = TargetAt(restPoint);
            return;
        }

        if (!pointer.IsHeld && Time.Real >= nextLook)
            Look();
    }

    /// <summary>False while the target under the pointer is newer than the pointer's last move.</summary>
    public bool TakesPress()
    {
        Look();
        return Time.Real - changedAt >= Settling;
    }

    private static Widget? TargetAt(Vector2 point) => Canvases.TopAt(point)?.PointerTarget;

    private void Look()
    {
        nextLook = Time.Real + LookInterval;
        var target = TargetAt(restPoint);
        // Identity alone: a pressed button sinks and swells back, and stays what the player aimed at.
        if (target == under)
            return;

        (under, changedAt) = (target, Time.Real);
    }
}
