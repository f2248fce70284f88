using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Runs queued frame routines strictly one after another on its object, so that the animations queued
/// here never overlap. A routine that throws is logged and ended, and the next one starts.
/// Switching the object off stops the running routine for good; the waiting ones stay queued for when it
/// comes back on.
/// </summary>
public class RoutineQueueComponent : Component
{
    Queue<IEnumerator>? routinesQueue;
    Routine? processor;

    /// <summary>True when nothing waits; the routine that is running does not count.</summary>
    public bool IsRoutineQueueEmpty => routinesQueue is null || routinesQueue.Count == 0;

    /// <summary>
    /// Appends a routine to run after every one queued before it. The first routine queued on a fresh
    /// component runs up to its first wait before this returns; one queued while the queue is idle starts
    /// within a frame.
    /// </summary>
    public void QueueRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (routinesQueue is not null)
        {
            routinesQueue.Enqueue(routine);
            return;
        }
        routinesQueue = new Queue<IEnumerator>();
        routinesQueue.Enqueue(routine);
        StartProcessor();
    }

    /// <summary>Stops the running routine and drops every waiting one; the next <see cref="QueueRoutine"/> starts afresh.</summary>
    public void Reset()
    {
        // Dropped first: stopping the running routine resumes the processor, which must find nothing to start.
        routinesQueue = null;
        StopRoutine(processor);
        processor = null;
        StopAllRoutines();
    }

    public IEnumerator ProcessRoutinesQueueCo()
    {
        while (true)
        {
            // Switching the object off stops the running routine, which resumes this processor before it is stopped too.
            if (routinesQueue is null || routinesQueue.Count == 0 || !SceneObject.ActiveInHierarchy)
            {
                yield return null;
                continue;
            }
            var next = routinesQueue.Dequeue();
            var running = StartRoutine(new GuardedRoutine(next));
            if (running.IsRunning)
                yield return running;
        }
    }

    protected override void OnEnable()
    {
        if (routinesQueue is not null)
            StartProcessor();
    }

    // Disabling the component alone keeps its routines running, so enabling it again must not add a second processor.
    void StartProcessor()
    {
        if (processor is { IsRunning: true })
            return;
        processor = StartRoutine(ProcessRoutinesQueueCo());
    }
}
