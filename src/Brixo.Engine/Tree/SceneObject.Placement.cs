namespace Brixo.Engine.Tree;

// Metres, y up, +z forward, left-handed. World values are computed on demand and can be read in or out of a scene.
public partial class SceneObject
{
    private const float SmallestScale = 1e-6f;

    private Matrix4x4 worldMatrix;
    private bool moved = true;
    private bool isAtWorldOrigin;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public virtual Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => IsInWorldSpace ? LocalRotation : Parent!.Rotation * LocalRotation;
        set => LocalRotation = IsInWorldSpace ? value : Quaternion.Inverse(Parent!.Rotation) * value;
    }

    /// <summary>The product of the scales down to here; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : value / Vector3.Max(Parent.Scale, new Vector3(SmallestScale));
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPlacement();
            return ref worldMatrix;
        }
    }

    private bool IsInWorldSpace
    {
        get
        {
            Parent?.RefreshPlacement();
            return Parent?.isAtWorldOrigin ?? true;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        RefreshPlacement();
        return isAtWorldOrigin ? localPoint : Vector3.Transform(localPoint, worldMatrix);
    }

    /// <summary>Answers zero under a scale of zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        RefreshPlacement();
        if (isAtWorldOrigin)
            return worldPoint;
        return Matrix4x4.Invert(worldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    private void RefreshPlacement()
    {
        if (moved)
            ComputeWorldMatrix();
    }

    private void ComputeWorldMatrix()
    {
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        if (!IsInWorldSpace)
            worldMatrix *= Parent!.worldMatrix;
        isAtWorldOrigin = worldMatrix.IsIdentity;
        moved = false;
    }

    private void MarkMoved()
    {
        // Everything under a moved object is marked already.
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
