namespace Velmora.Engine;

/// <summary>
/// One listener authored with an object: a target and what to call on it, with an optional fixed
/// argument. It is copied with its object, so a copied template calls the copied target.
/// </summary>
[Serializable]
public sealed class PersistentCall
{
    [Authored] private EngineObject? target;
    // Held as object so the copier keeps it: the call itself is shared, only the target is remapped.
    [Authored] private object? invoke;
    [Authored] private object? argument;

    private PersistentCall()
    {
    }

    internal PersistentCall(EngineObject target, Action<EngineObject, object?, object?> invoke, object? argument)
    {
        this.target = target;
        this.invoke = invoke;
        this.argument = argument;
    }

    public EngineObject? Target => target;

    public object? Argument => argument;

    /// <summary>Calls the listener with the event's own argument (if any); a missing target is skipped.</summary>
    internal void Invoke(object? eventArgument)
    {
        if (target == null || invoke is not Action<EngineObject, object?, object?> call) return;
        call(target!, argument, eventArgument);
    }
}
