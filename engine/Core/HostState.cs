namespace Velmora.Engine;

/// <summary>
/// The store of per-run state behind every <see cref="HostLocal{T}"/>. Each host owns one; outside a
/// run a detached store stands in, and it is dropped whenever a host starts or ends, so nothing read
/// or written between runs leaks into the next one.
/// </summary>
public sealed class HostState
{
    private static int slotCount;
    private static HostState detached = new();

    private readonly object growLock = new();
    private volatile object?[] cells = new object?[64];

    internal sealed class Cell<T>(T value)
    {
        public T Value = value;
    }

    /// <summary>The store of the running host, or the detached one when no host runs.</summary>
    public static HostState Current => GameHost.CurrentOrNull?.State ?? Volatile.Read(ref detached);

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    /// <summary>Forgets what was stored outside a run.</summary>
    internal static void DropDetached() => Volatile.Write(ref detached, new HostState());

    internal Cell<T> GetCell<T>(int index, Func<T> create)
    {
        var array = cells;
        if (index < array.Length && array[index] is Cell<T> found) return found;
        return CreateCell(index, create);
    }

    private Cell<T> CreateCell<T>(int index, Func<T> create)
    {
        lock (growLock)
        {
            var array = cells;
            if (index >= array.Length)
            {
                var grown = new object?[Math.Max(index + 1, array.Length * 2)];
                Array.Copy(array, grown, array.Length);
                cells = array = grown;
            }
            if (array[index] is Cell<T> raced) return raced;
            // The starting value is made under the lock so two threads never see two different ones.
            var cell = new Cell<T>(create());
            array[index] = cell;
            return cell;
        }
    }
}
