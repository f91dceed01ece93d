namespace Brixo.Station.Bubbles;

/// <summary>Keeps the tip of a bubble over a figure's head. When the figure has gone, the bubble stays behind.</summary>
/// <param name="scalePerMetre">Of the camera's height.</param>
/// <param name="largestScale">What the bubble's layout is drawn for, so that it is never enlarged and blurred.</param>
internal sealed class BubbleAnchor(float scalePerMetre, float largestScale) : Component
{
    private const float SmallestScale = 0.5f;

    private static readonly Vector3 Offset = new(0f, 2.1f, 0f);

    private SceneObject? follow;

    /// <summary>The widget that carries a bubble and this component.</summary>
    public Widget Carry(string name, Widget bubble) =>
        new(name)
        {
            Floats = true,
            Anchor = Anchor.BottomLeft,
            Pivot = new Vector2(0.5f, 0f),
            Children = [bubble],
            Components = [this],
        };

    public void Follow(SceneObject figure)
    {
        follow = figure;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (!follow.Exists() || Camera.Main is not { } camera)
            return;

        var scale = Math.Clamp(camera.Owner.Position.Y * scalePerMetre, SmallestScale, largestScale);
        Owner.LocalScale = new Vector3(scale / largestScale);
        ((Widget)Owner).PlaceOver(follow.Position + Offset);
    }
}
