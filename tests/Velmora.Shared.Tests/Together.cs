/*
 * Lets tests provoke races: each action's thread waits at a barrier sized to their number, so none
 * begins before the last has arrived. Failures are collected and thrown together once all threads
 * have ended. The generic overload wraps its work into such actions and returns one result per
 * thread.
 */
namespace Velmora.Shared.Tests;

/// <summary>Runs actions on their own threads, released at the same moment, and waits for all of them.</summary>
public static class Together
{
    public static void Run(params Action[] actions)
    {
        using var barrier = new Barrier(actions.Length);
        var failures = new System.Collections.Concurrent.ConcurrentQueue<Exception>();
        var threads = actions.Select(action => new Thread(() =>
        {
            barrier.SignalAndWait();
            // An exception escaping a thread would end the process, so it is kept for the caller
            // instead.
            try
            {
                action();
            }
            catch (Exception e)
            {
                failures.Enqueue(e);
            }
        })).ToArray();
        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();
        if (!failures.IsEmpty)
            throw new AggregateException(failures);
    }

    public static T[] Run<T>(int threads, Func<T> work)
    {
        var results = new T[threads];
        // Each lambda has its own i and writes only its own slot, so no lock is needed, and the
        // joins make the results visible here.
        Run(Enumerable.Range(0, threads).Select(i => (Action)(() => results[i] = work())).ToArray());
        return results;
    }
}
