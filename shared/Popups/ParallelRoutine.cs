using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>Waits for a group of routines that were started side by side.</summary>
public sealed class ParallelRoutine
{
    readonly Queue<Routine> routines = new();

    /// <summary>Remembers a routine the caller has already started.</summary>
    public void Add(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        routines.Enqueue(routine);
    }

    /// <summary>Ends when every remembered routine has ended; at once when none is left running.</summary>
    public IEnumerator WaitForAll()
    {
        while (routines.Count > 0)
        {
            var next = routines.Dequeue();
            if (next.IsRunning)
                yield return next;
        }
    }
}
