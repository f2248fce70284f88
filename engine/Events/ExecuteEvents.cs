namespace Velmora.Engine;

/// <summary>
/// Sends a pointer event to the handlers of one object, or of the first object up the tree that has
/// one. Only enabled components on active objects receive events; a handler that throws is logged and
/// the others still run.
/// </summary>
public static class ExecuteEvents
{
    public static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnterHandler = static (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> PointerExitHandler = static (h, e) => h.OnPointerExit(e);
    public static readonly Action<IPointerDownHandler, PointerEventData> PointerDownHandler = static (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> PointerUpHandler = static (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> PointerClickHandler = static (h, e) => h.OnPointerClick(e);
    public static readonly Action<IPointerCancelHandler, PointerEventData> PointerCancelHandler = static (h, e) => h.OnPointerCancel(e);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializePotentialDragHandler = static (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDragHandler = static (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> DragHandler = static (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDragHandler = static (h, e) => h.OnEndDrag(e);
    public static readonly Action<IScrollHandler, PointerEventData> ScrollHandler = static (h, e) => h.OnScroll(e);

    /// <summary>Calls every live handler of type <typeparamref name="T"/> on the object, in component order; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, PointerEventData eventData, Action<T, PointerEventData> functor) where T : class, IEventSystemHandler
    {
        if (target == null || !target!.ActiveInHierarchy) return false;
        var components = target.ComponentList;
        bool handled = false;
        // Index loop over a list that a handler may grow; removals are queued to the end of the frame.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !ShouldSend(components[i])) continue;
            handled = true;
            try { functor(handler, eventData); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
        return handled;
    }

    /// <summary>Sends to the first object from <paramref name="root"/> upwards that handles <typeparamref name="T"/>; returns it, or none.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? root, PointerEventData eventData, Action<T, PointerEventData> functor) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler is null) return null;
        Execute(handler, eventData, functor);
        return handler;
    }

    /// <summary>The first object from <paramref name="root"/> upwards with a live handler of type <typeparamref name="T"/>.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? root) where T : class, IEventSystemHandler
    {
        if (root == null) return null;
        for (var t = root!.Transform; t is not null; t = t.Parent)
            if (CanHandle<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    public static bool CanHandle<T>(SceneObject? target) where T : class, IEventSystemHandler
    {
        if (target == null || !target!.ActiveInHierarchy) return false;
        foreach (var c in target.ComponentList)
            if (c is T && ShouldSend(c)) return true;
        return false;
    }

    private static bool ShouldSend(Component c) => c.IsActiveAndEnabled;
}
