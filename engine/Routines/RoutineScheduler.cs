/*
 * Runs each routine as a stack of enumerators whose top one is advanced. Start steps a new routine
 * at once, up to its first unmet wait; after that, each Run method passes its phase to Resume,
 * which steps the routines whose recorded wait IsReady accepts. Step hands each yielded value to
 * Classify, which stores the wait on the routine or lets it go on. Natural ends, exceptions and
 * Stop all lead to Finish, which wakes waiting routines and leaves the list entry for Resume to
 * remove.
 */
using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// Steps the running routines at their points of the frame: after each physics step, after Update
/// (frames, seconds, real seconds, conditions, operations) and at the end of the frame. Routines
/// resume in the order they were started. A routine that throws is logged and ends.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly TimeState time;
    private Routine[] buffer = new Routine[16];
    /// <summary>
    /// Set by Finish instead of removing the entry there, because a routine can end while Resume is
    /// working through its pass.
    /// </summary>
    private bool needsCompaction;

    public RoutineScheduler(TimeState time) => this.time = time;

    /// <summary>Routines running now (stopped ones leave the list lazily).</summary>
    public int Count { get; private set; }

    public void Start(Routine r)
    {
        // Must come before Step, whose loop runs only while this flag is true.
        r.IsRunning = true;
        Count++;
        running.Add(r);
        Step(r);
    }

    public void Stop(Routine r)
    {
        if (!r.IsRunning) return;
        // Pops from the innermost enumerator outwards, so a nested routine's finally blocks run
        // before those of the one that yielded it. A throwing Dispose is logged and the rest are
        // still disposed.
        while (r.Stack.Count > 0)
        {
            if (r.Stack.Pop() is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception e) { EngineLog.WriteException(e); }
            }
        }
        // Stops happen during teardown too, so waiters go on at the next frame, not inside this call.
        Finish(r, resumeWaitersNow: false);
    }

    public void RunFixedStepWaits() => Resume(RoutineWait.FixedStep);

    public void RunFrameWaits() => Resume(RoutineWait.NextFrame);

    public void RunEndOfFrameWaits() => Resume(RoutineWait.EndOfFrame);

    private void Resume(RoutineWait phase)
    {
        int count = running.Count;
        if (count == 0) return;
        // Snapshot: routines started while resuming wait for the next pass.
        if (buffer.Length < count) buffer = new Routine[Math.Max(count, buffer.Length * 2)];
        running.CopyTo(buffer);
        for (int i = 0; i < count; i++)
        {
            var r = buffer[i];
            // Clears the slot so the reused buffer does not keep an ended routine alive.
            buffer[i] = null!;
            // IsRunning is checked again because a routine stepped earlier in this pass may have
            // stopped this one.
            if (r.IsRunning && IsReady(r, phase)) Step(r);
        }
        if (needsCompaction)
        {
            running.RemoveAll(static r => !r.IsRunning);
            needsCompaction = false;
        }
    }

    private bool IsReady(Routine r, RoutineWait phase)
    {
        switch (r.Kind)
        {
            case RoutineWait.FixedStep: return phase == RoutineWait.FixedStep;
            case RoutineWait.EndOfFrame: return phase == RoutineWait.EndOfFrame;
            // Polling never wakes this kind; Finish of the awaited routine does.
            case RoutineWait.OtherRoutine: return false;
        }
        if (phase != RoutineWait.NextFrame) return false;
        // A routine that yielded null in frame 10 is ready once FrameCount is 11, so one already
        // stepped in this pass is not stepped again by it.
        return r.Kind switch
        {
            RoutineWait.NextFrame => time.FrameCount > r.YieldFrame,
            RoutineWait.GameSeconds => time.FrameGameTime + TimeState.Tolerance >= r.Until,
            RoutineWait.RealSeconds => time.RealTimeSinceStartup + TimeState.Tolerance >= r.Until,
            RoutineWait.Condition => Check(r),
            RoutineWait.Operation => r.Operation!.IsDone,
            _ => false,
        };
    }

    private static bool Check(Routine r)
    {
        try { return r.Condition!() == r.ConditionValue; }
        catch (Exception e)
        {
            // A throwing condition counts as met, for either wanted value, so the routine goes on
            // instead of throwing again each frame.
            EngineLog.WriteException(e);
            return true;
        }
    }

    /// <summary>Runs the routine until it waits for something that is not yet there, or ends.</summary>
    private void Step(Routine r)
    {
        while (r.IsRunning)
        {
            if (r.Stack.Count == 0) { Finish(r, resumeWaitersNow: true); return; }
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                EngineLog.WriteException(e);
                Stop(r);
                return;
            }
            // MoveNext may have stopped this routine, in which case Stop has already emptied the
            // stack and Finish has run.
            if (!r.IsRunning) return; // stopped from inside
            if (!moved)
            {
                // The enumerator below continues in the same call, so the end of a nested one
                // costs no frame.
                r.Stack.Pop();
                continue;
            }
            if (Classify(r, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it can go on at once.</summary>
    private bool Classify(Routine r, object? yielded)
    {
        r.Condition = null;
        r.Operation = null;
        switch (yielded)
        {
            case null:
                r.Kind = RoutineWait.NextFrame;
                r.YieldFrame = time.FrameCount;
                return true;
            case WaitForSeconds w:
                r.Kind = RoutineWait.GameSeconds;
                // Stored as an absolute time: a 2 second wait yielded at 5.0 is due at 7.0.
                r.Until = time.FrameGameTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.Kind = RoutineWait.RealSeconds;
                r.Until = time.RealTimeSinceStartup + w.Seconds;
                return true;
            case WaitUntil w:
                return WaitFor(r, w.Condition, true);
            case WaitWhile w:
                return WaitFor(r, w.Condition, false);
            case WaitForEndOfFrame:
                r.Kind = RoutineWait.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                r.Kind = RoutineWait.FixedStep;
                return true;
            case AsyncOperation op:
                if (op.IsDone) return false;
                r.Kind = RoutineWait.Operation;
                r.Operation = op;
                return true;
            case Routine other:
                if (!other.IsRunning) return false;
                r.Kind = RoutineWait.OtherRoutine;
                // Linked both ways: Waiters lets the awaited routine wake this one, WaitingOn lets
                // this one withdraw if it is stopped first.
                r.WaitingOn = other;
                (other.Waiters ??= new List<Routine>(1)).Add(r);
                return true;
            case IEnumerator nested:
                // Returning false makes Step advance the nested enumerator straight away.
                r.Stack.Push(nested);
                return false;
            default:
                // Any other yielded value waits one frame, as null does.
                r.Kind = RoutineWait.NextFrame;
                r.YieldFrame = time.FrameCount;
                return true;
        }
    }

    private static bool WaitFor(Routine r, Func<bool> condition, bool value)
    {
        r.Condition = condition;
        r.ConditionValue = value;
        r.Kind = RoutineWait.Condition;
        // A condition already met gives false, so Step carries on without waiting.
        return !Check(r);
    }

    private void Finish(Routine r, bool resumeWaitersNow)
    {
        // Keeps Count right when disposing an enumerator stops the same routine again and Finish
        // is reached twice.
        if (!r.IsRunning) return;
        r.IsRunning = false;
        Count--;
        r.Condition = null;
        r.Operation = null;
        needsCompaction = true;
        r.Owner.ForgetRoutine(r);
        if (r.WaitingOn is { } target)
        {
            target.Waiters?.Remove(r);
            r.WaitingOn = null;
        }
        var waiters = r.Waiters;
        if (waiters is null) return;
        // Detached before the loop, so a woken routine that stops another waiter cannot change the
        // list being enumerated; the check below then skips the stopped one.
        r.Waiters = null;
        foreach (var w in waiters)
        {
            if (!w.IsRunning || w.WaitingOn != r) continue;
            w.WaitingOn = null;
            if (resumeWaitersNow)
            {
                Step(w);
            }
            else
            {
                // The kind has to change here, since IsReady refuses OtherRoutine in every phase.
                w.Kind = RoutineWait.NextFrame;
                w.YieldFrame = time.FrameCount;
            }
        }
    }
}
