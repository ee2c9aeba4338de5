namespace Wreckmunch.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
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

    /// <summary>As <see cref="Get{T}"/>, for a component that the recipe guarantees.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>().OrNull() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or, depth first, beneath it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All on this object and beneath it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The first on this object or the nearest above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent.OrNull()?.GetInParents<T>();

    /// <summary>This object and those beneath it, depth first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        CollectObjects(found, includeInactive);
        return found;
    }

    /// <summary>A child, active or not, by its name or by a path such as "body/jaw".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (
                first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])).OrNull() is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>The first match among this object and the active ones beneath it.</summary>
    internal SceneObject? FirstActive<TKey>(Func<SceneObject, TKey, bool> matches, TKey key)
    {
        if (!ActiveInTree)
            return null;
        if (matches(this, key))
            return this;

        foreach (var child in children)
        {
            if (child.FirstActive(matches, key).OrNull() is { } found)
                return found;
        }
        return null;
    }

    private void CollectObjects(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectObjects(found, includeInactive);
        }
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectComponents(found, includeInactive);
        }
    }
}
