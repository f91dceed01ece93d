namespace Brixo.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Taps where the main camera shows a point of the world; fails when that is off the screen.</summary>
    public void TapWorld(Vector3 point)
    {
        Runtime.Enter();
        var camera = Camera.Main ?? throw new HeadlessGameException("There is no camera.");
        if (!camera.Sees(new Bounds(point, point)))
            throw new HeadlessGameException($"The camera does not show {point}.");
        Tap(camera.WorldToScreen(point));
    }
}
