namespace Brixo.Desktop.Rendering;

/// <summary>Where a camera looks from and how far it sees: a change is a pan, a turn or a zoom.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Size)
{
    /// <summary>The same for every missing camera.</summary>
    public static CameraView Of(Camera? camera) =>
        camera is null ? default : new(camera.Owner.Position, camera.Owner.Rotation, camera.Size);
}
