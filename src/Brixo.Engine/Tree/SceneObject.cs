namespace Brixo.Engine.Tree;

/// <summary>
/// A named node of the scene tree. A new one is in no scene, so a whole tree can be built and wired before anything
/// wakes; it comes to life when it is added to a scene or to an object that is in one.
/// </summary>
public partial class SceneObject(string name = "") : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Where among its parent's children it was put: see <see cref="PlaceHint"/>.</summary>
    private int placeHint;

    public string Name { get; set; } = name;

    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the top of the scene down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>In an initialiser, adds to the children that the constructor made.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    /// <summary>In an initialiser, adds to the components that the constructor made.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The object's own switch. Turning it off disables the whole subtree and ends its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all above it are active, in a running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : PlaceHint.IndexOf(Parent.children, this, placeHint);
        set
        {
            if (Parent is null)
                return;

            PlaceHint.Remove(Parent.children, this, placeHint);
            placeHint = Math.Clamp(value, 0, Parent.children.Count);
            Parent.children.Insert(placeHint, this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Set on the top objects of a scene only.</summary>
    internal Scene? RootOf { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Takes <paramref name="child"/> in last, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public void AddChildren(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);
    }

    /// <summary>Moves this object under <paramref name="parent"/>, or with null to the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        placeHint = parent?.children.Count ?? 0;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);

        if (parent is null)
            Stage.Active.Add(this);
        else
            RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself, too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Destroys the subtree at the step's end; until then it goes on as before.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Destroys the subtree at once. Not for an object whose own callback is running.</summary>
    public void DestroyNow()
    {
        Active = false;
        DestroySubtree();
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Removes one component at once. Not for a component whose own callback is running.</summary>
    public void DestroyComponent(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    internal void Detach()
    {
        if (Parent is not null)
            PlaceHint.Remove(Parent.children, this, placeHint);
        Parent?.OnChildrenChanged();
        Parent = null;
        RootOf?.Remove(this);
        MarkMoved();
    }

    /// <summary>Flags first, callbacks after, so that a waking component finds the whole subtree active.</summary>
    internal void RefreshActivity()
    {
        if (RefreshActiveFlags())
            RefreshComponents();
    }

    /// <returns>Whether anything changed.</returns>
    internal bool RefreshActiveFlags()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? RootOf?.IsRunning(this) ?? false);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (!active)
            components.ForEach(static component => component.StopRoutines());
        foreach (var child in children)
            child.RefreshActiveFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A callback may move or remove children; refreshing one twice is harmless, missing one is not.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void DestroySubtree()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        for (var i = 0; i < children.Count; i++)
            children[i].DestroySubtree();
        IsDestroyed = true;
    }
}
