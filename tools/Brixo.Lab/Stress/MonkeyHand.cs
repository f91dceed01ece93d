using Brixo.Headless;

namespace Brixo.Lab.Stress;

/// <summary>Finds places worth tapping, among those that a player could see and reach.</summary>
internal sealed class MonkeyHand(HeadlessGame game, Random dice)
{
    /// <summary>Notches of the wheel toward a wider view.</summary>
    private const float ZoomOutNotches = -3;

    private readonly Dictionary<string, int> timesChosen = [];
    private Vector2? lastFollowed;

    public static ScreenRect Window => new(Vector2.Zero, Screen.Size);

    public static bool CanReach(Button button) =>
        Window.Contains(button.ScreenCenter) && Canvases.TopAt(button.ScreenCenter)?.PointerTarget == button;

    /// <summary>What its screen declares as the way to leave it unanswered.</summary>
    public static bool Closes(Button button) => OpenScreens.IsClose(button);

    public Vector2 AnyPoint() => dice.PointIn(Window);

    /// <summary>Those that were seldom chosen come first, which leads into the far corners of the interface.</summary>
    public Button? AnyButton(Func<Button, bool>? suits = null)
    {
        var chosen = Canvases
            .All.SelectMany(surface => surface.FindAll<Button>())
            .Where(suits ?? (_ => true))
            .OrderBy(button => dice.NextDouble() * Math.Sqrt(1 + timesChosen.GetValueOrDefault(KindOf(button))))
            .FirstOrDefault(CanReach);
        if (chosen is not null)
            timesChosen[KindOf(chosen)] = timesChosen.GetValueOrDefault(KindOf(chosen)) + 1;
        return chosen;
    }

    /// <summary>
    /// The middle of a room that shows, with nothing of the interface over it: the way into its build or upgrade
    /// sheet, whatever the camera's framing and wherever random taps happen to land.
    /// </summary>
    public Vector2? AnyRoom()
    {
        if (Camera.Main is not { } camera || game.CameraTargets is not { } targets)
            return null;

        return EconomyData
            .Zones.Keys.Select(zone =>
                targets.TryGetZonePoint(EconomyData.FindZoneElement(zone), out var point)
                    ? camera.WorldToScreen(point)
                    : (Vector2?)null
            )
            .OfType<Vector2>()
            .Where(point => Window.Contains(point) && Canvases.TopAt(point) is null)
            .OrderBy(_ => dice.NextDouble())
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>Taps what the tutorial points at, or drags the station until it shows.</summary>
    /// <returns>False when it points at nothing.</returns>
    public bool FollowTutorial()
    {
        if (!game.IsHome || Tutorial.Manager.Current?.Target?.Area is not { Center: var target })
            return false;

        var middle = Window.Center;
        if (Window.Contains(target) && IsUncovered(target))
            game.Tap(target);
        else if (target == lastFollowed)
            game.TurnWheel(middle, ZoomOutNotches); // The drag stopped at the edge of the area: see more instead.
        else
            game.Drag(middle, Vector2.Clamp(2f * middle - target, Window.Min, Window.Max));
        lastFollowed = target;
        return true;
    }

    private static bool IsUncovered(Vector2 target) =>
        Canvases.TopAt(target)?.PointerTarget == Tutorial.Manager.Current!.Target!.Button;

    /// <summary>The tiles of one list count as one button, or a long list would take all of the attention.</summary>
    private static string KindOf(Button button) => button is PushButton ? button.Name : button.GetType().Name;
}
