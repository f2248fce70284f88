namespace Velmora.Shared.Utilities;

/// <summary>
/// Lock-free subscription for static events: the new list is swapped in only if nobody changed the field
/// since it was read, else the change is retried, so concurrent adds and removes are never lost.
/// </summary>
public static class AtomicDelegate
{
    public static void Add<T>(ref T field, T? value) where T : Delegate
    {
        if (value is null)
            return;
        while (true)
        {
            var current = Volatile.Read(ref field);
            var combined = (T)Delegate.Combine(current, value);
            if (ReferenceEquals(Interlocked.CompareExchange(ref field, combined, current), current))
                return;
        }
    }

    /// <summary>Removes the last occurrence of <paramref name="value"/>; the list never loses its no-op default.</summary>
    public static void Remove<T>(ref T field, T? value) where T : Delegate
    {
        if (value is null)
            return;
        while (true)
        {
            var current = Volatile.Read(ref field);
            var reduced = Delegate.Remove(current, value) as T;
            if (reduced is null || ReferenceEquals(reduced, current))
                return;
            if (ReferenceEquals(Interlocked.CompareExchange(ref field, reduced, current), current))
                return;
        }
    }
}
