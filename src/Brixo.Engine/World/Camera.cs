namespace Brixo.Engine.World;

/// <summary>An orthographic view along its object's forward axis, filling the screen.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>How deep the view is, in metres.</summary>
    private const float Far = 400f;

    public static Camera? Main => Running is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in metres.</summary>
    public float Size { get; set; } = 10f;

    /// <summary>Shown, darkened at night, where there is no model.</summary>
    public Color Background { get; set; } = Color.Hex(0x93CF5B);

    public float PixelsPerMetre => Screen.Size.Y / (2f * Size);

    public Vector2 WorldToScreen(Vector3 point) =>
        ToView(point).AsVector4().AsVector2() * PixelsPerMetre + Screen.Size / 2f;

    public Ray ScreenRay(Vector2 point)
    {
        var offset = (point - Screen.Size / 2f) / PixelsPerMetre;
        return new Ray(Owner.Position + Owner.Right * offset.X + Owner.Up * offset.Y, Owner.Forward);
    }

    public bool Sees(Bounds bounds)
    {
        var view = new Bounds(new(-Size * Screen.Aspect, -Size, 0f), new(Size * Screen.Aspect, Size, Far));
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
        return view.Intersects(bounds.Transformed(Matrix4x4.CreateTranslation(-Owner.Position) * turn));
    }

    private Vector3 ToView(Vector3 point) =>
        Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
}
