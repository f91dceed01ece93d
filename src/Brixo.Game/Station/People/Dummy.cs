namespace Brixo.AI;

/// <summary>A figure that stands and sways, as the staff do.</summary>
public class Dummy(MeshRenderer bodyMesh) : Component
{
    internal const float SwayDegrees = 3f;

    /// <summary>Radians a game second.</summary>
    internal const float SwayRate = 6f;

    /// <summary>On a child object, which is free to wobble.</summary>
    public MeshRenderer BodyMesh { get; } = bodyMesh;

    /// <summary>The material slot that gets a random colour. Slot 0 never does.</summary>
    public int ColorIndex { get; init; } = -1;

    protected override void Wake()
    {
        if (ColorIndex > 0)
            BodyMesh.Materials[ColorIndex] = GameData.RandomColor;
    }

    protected override void OnFrame()
    {
        if (BodyMesh.IsVisible)
            UpdateAnimation();
    }

    protected virtual void UpdateAnimation() =>
        BodyMesh.Owner.LocalRotation = Rotations.Euler(0f, 0f, SwayDegrees * (float)Math.Sin(SwayRate * Time.Game));
}
