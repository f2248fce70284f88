using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Runs a routine, nested enumerators included, and ends it quietly when any of them throws: the exception
/// goes to <see cref="Log.Exception"/> and whoever waits for the routine goes on. Waits pass through.
/// </summary>
internal sealed class GuardedRoutine : IEnumerator, IDisposable
{
    readonly Stack<IEnumerator> stack = new(2);

    public GuardedRoutine(IEnumerator routine) => stack.Push(routine);

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                stack.Pop();
                Dispose();
                break;
            }
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested and not AsyncOperation)
            {
                stack.Push(nested);
                continue;
            }
            Current = top.Current;
            return true;
        }
        Current = null;
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>A routine stopped from outside runs the cleanup of every enumerator it had entered.</summary>
    public void Dispose()
    {
        while (stack.Count > 0)
        {
            if (stack.Pop() is IDisposable disposable)
            {
                try
                {
                    disposable.Dispose();
                }
                catch (Exception failure)
                {
                    Log.Exception(failure);
                }
            }
        }
    }
}
