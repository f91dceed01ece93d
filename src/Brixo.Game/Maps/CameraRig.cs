namespace Brixo.Maps;

/// <summary>The camera's mount: a point on the ground that is moved about, with the view hanging above it.</summary>
public static class CameraRig
{
    /// <summary>Degrees.</summary>
    private const float Yaw = -40f;
    private const float Tilt = 45f;

    /// <summary>Metres. At the widest zoom a nearer camera would cut into the ground at the bottom of the screen.</summary>
    private const float Distance = 90f;

    private const float StartZoom = 20f;
    private static readonly Vector2 ZoomLimit = new(8f, 40f);

    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="camera">A camera to mount in place of a new one.</param>
    public static CameraController Create(SceneObject? parent = null, Camera? camera = null)
    {
        camera ??= new SceneObject("Main Camera").Add(new Camera());
        camera.Size = StartZoom;
        (camera.Owner.LocalPosition, camera.Owner.LocalRotation) = (Vector3.UnitZ * -Distance, Quaternion.Identity);
        var tilt = new SceneObject("Tilt") { LocalRotation = Rotations.Euler(Tilt, 0f, 0f), Children = [camera.Owner] };
        var rotor = new SceneObject("Rotor") { LocalRotation = Rotations.Yaw(Yaw), Children = [tilt] };
        var rig = new SceneObject("Camera") { Children = [rotor] }.Add(new CameraController { ZoomLimit = ZoomLimit });
        rig.Owner.SetParent(parent);
        return rig;
    }
}
