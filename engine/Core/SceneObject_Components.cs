/*
 * Manages and searches the components of an object, kept in the order they were added with the
 * Transform first. Additions end in AttachComponent, which activates the component at once if the
 * object is running. Lookups skip destroyed components and match by type test, so a base class or
 * interface works as T. The tree searches apply the same own-object lookup down through the
 * children or up through the parents.
 */
namespace Velmora.Engine;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type that can be added.", nameof(type));
        if (type == typeof(Transform))
            throw new ArgumentException("An object has exactly one Transform.", nameof(type));
        // Unlike the copier, this needs a public parameterless constructor and throws without one.
        return AttachComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// The owner is set and the list updated before Activate, so callbacks can already find the
    /// component on its object. On an object that is not running, activation waits until Propagate
    /// turns it on.
    /// </summary>
    internal Component AttachComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {component.GetType().Name} to the destroyed object {Name}.");
        component.AttachTo(this);
        components.Add(component);
        if (IsRunning) component.Activate();
        return component;
    }

    /// <summary>
    /// Only takes the component off the list; it does not deactivate it.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>The component whether or not it exists; the out parameter is null when missing.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// The earliest added match wins, so asking for Component itself yields the Transform.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        CollectOwn(list);
        return list.ToArray();
    }

    /// <summary>
    /// Replaces what the list held, so a caller can reuse one list between calls.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        into.Clear();
        CollectOwn(into);
    }

    private void CollectOwn<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) into.Add(t);
    }

    /// <summary>Depth first, pre-order, starting with this object; inactive objects only on request.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Stopping here skips the whole subtree, which loses nothing: below an inactive object no
        // descendant is active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var hit = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (hit is not null) return hit;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// Appends without clearing, which lets FindObjectsByType gather many roots into one list.
    /// </summary>
    internal void CollectComponentsInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        CollectOwn(into);
        foreach (var child in Transform.ChildList)
            child.SceneObject.CollectComponentsInChildren(into, includeInactive);
    }

    /// <summary>This object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            // The climb goes on past an inactive object, because its parent may still be active: a
            // switched-off child under an active parent is skipped, yet the parent is searched.
            if (!includeInactive && !t.SceneObject.ActiveInHierarchy) continue;
            var hit = t.SceneObject.GetComponent<T>();
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Results run from this object towards the root, in component order within each object.
    /// </summary>
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = Transform; t is not null; t = t.Parent)
            if (includeInactive || t.SceneObject.ActiveInHierarchy) t.SceneObject.CollectOwn(list);
        return list.ToArray();
    }
}
