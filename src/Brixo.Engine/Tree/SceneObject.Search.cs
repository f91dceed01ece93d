namespace Brixo.Engine.Tree;

// Searches go depth first, parents before children. "Inactive" means switched off below the object searched from.
public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component, or object, of that type in this subtree.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if ((this as T ?? Get<T>()) is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every component, or object, of that type in this subtree.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name in this subtree, this one included.</summary>
    public SceneObject? FindNamed(string name, bool includeInactive = false)
    {
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindNamed(name, includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Follows a "/"-separated path of child names, active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary><see cref="FindAll{T}"/> into a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
