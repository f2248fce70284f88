namespace Velmora.Engine;

/// <summary>
/// Hands one queued contact or trigger report to the components of an object, each call guarded so a
/// handler that throws is logged and the rest go on. Used by both physics worlds.
/// </summary>
internal sealed class ContactDelivery
{
    private readonly List<Component> buffer = new(8);

    /// <summary>
    /// Calls <paramref name="call"/> for every component of <paramref name="target"/> that is a
    /// <typeparamref name="THandler"/>. Disabled components hear it too; a destroyed or inactive object does not.
    /// </summary>
    public void Deliver<THandler, TArg>(SceneObject? target, TArg arg, Action<THandler, TArg> call) where THandler : class
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy) return;
        // Handlers may add or remove components; walk a copy.
        buffer.Clear();
        buffer.AddRange(target.ComponentList);
        try
        {
            foreach (var c in buffer)
            {
                if (c.IsDestroyed || c is not THandler handler) continue;
                try { call(handler, arg); }
                catch (Exception e) { EngineLog.WriteException(e); }
            }
        }
        finally
        {
            buffer.Clear();
        }
    }

    /// <summary>Whether any component of the object could hear a report of this kind.</summary>
    public static bool Listens<THandler>(SceneObject? target) where THandler : class
    {
        if (target is null || target.IsDestroyed) return false;
        foreach (var c in target.ComponentList)
            if (c is THandler && !c.IsDestroyed) return true;
        return false;
    }
}
