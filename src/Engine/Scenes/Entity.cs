namespace KeepersDay.Engine;

/// <summary>
/// A scene object or one of its components: something that can be destroyed, and from which its object's components
/// can be found. Ask <see cref="Liveness.IsAlive"/> before using a reference that may have gone stale.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>The object itself, or the component's owner.</summary>
    internal abstract SceneObject Home { get; }

    /// <summary>Its destruction was asked for, and look-ups skip it.</summary>
    internal bool IsDoomed { get; set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>The object's first component of a type or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Home.ComponentList)
        {
            if (component is T found && !component.IsDoomed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that the object is required to have.</summary>
    public T Require<T>()
        where T : class
    {
        return Get<T>() ?? throw new ContentException($"{Home} has no {typeof(T).Name}.");
    }

    public List<T> GetAll<T>()
        where T : class
    {
        return [.. Home.ComponentList.Where(component => !component.IsDoomed).OfType<T>()];
    }

    /// <summary>The first such component on the object or on an active one below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Home.ChildCount; i++)
        {
            SceneObject child = Home.Children[i];
            found = child.IsVisibleToLookUps(includeInactive) ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>All such components on the object and on the active ones below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Home.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetInParents<T>()
        where T : class
    {
        return Get<T>() ?? Home.Parent?.GetInParents<T>();
    }
}
