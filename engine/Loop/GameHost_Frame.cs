namespace Velmora.Engine;

public sealed partial class GameHost
{
    /// <summary>
    /// One frame, in this order:
    /// 1. clocks: the real time since the last frame, capped by MaximumDeltaTime, then scaled;
    /// 2. scene loads asked for between frames, log lines posted from other threads;
    /// 3. the input snapshot;
    /// 4. physics steps from the accumulator of scaled time (at most MaxFixedStepsPerFrame), each:
    ///    pending Starts, FixedUpdate, the physics worlds' step, their contact and trigger callbacks,
    ///    routines waiting for the physics step;
    /// 5. pending Starts, Update;
    /// 6. routines waiting on frames, game seconds, real seconds, conditions and operations;
    /// 7. LateUpdate, then which renderers the cameras see (visibility callbacks);
    /// 8. drawing (headless: cameras with target textures, on the CPU);
    /// 9. end of frame: routines waiting for it, due delayed destroys, the destroy queue, scene and asset operations;
    /// 10. the frame's sounds handed to the sound output.
    /// </summary>
    public void RunFrame()
    {
        if (shutDown) throw new InvalidOperationException("The host has shut down.");
        AdvanceClocks();
        Scenes.FlushImmediate();
        EngineLog.DeliverPending();
        Backend.Input?.BeginFrame();

        RunFixedSteps();

        Phases.RunPendingStarts();
        Phases.RunUpdate();
        Routines.RunFrameWaits();
        Phases.RunLateUpdate();
        Visibility.Update();

        if (Backend.Drawer is { } drawer) drawer.Draw();
        else TargetCameraPainting.PaintAll();

        Routines.RunEndOfFrameWaits();
        Destroyer.Flush();
        Scenes.FlushEndOfFrame();
        AssetStore.FlushEndOfFrame();
        AudioOutput.Present();
    }

    private void AdvanceClocks()
    {
        double now = Time.ClockNow;
        double unscaled = Math.Max(0.0, now - Time.LastFrameClock);
        Time.LastFrameClock = now;
        double scaled = Math.Min(unscaled, Time.MaximumDeltaTime) * Time.TimeScale;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = (float)unscaled;
        Time.UnscaledTime += unscaled;
        Time.FrameDeltaTime = (float)scaled;
        Time.RecordFrameDeltaTime((float)scaled);
        Time.FrameGameTime += scaled;
        Time.Accumulator += scaled;
    }

    private void RunFixedSteps()
    {
        double step = Time.FixedDeltaTime;
        int steps = 0;
        while (Time.Accumulator >= step - TimeState.Tolerance)
        {
            if (steps == Time.MaxFixedStepsPerFrame)
            {
                Time.Accumulator = 0;
                break;
            }
            Time.Accumulator -= step;
            Time.FixedTime += step;
            steps++;
            Time.InFixedTimeStep = true;
            try
            {
                Phases.RunPendingStarts();
                Phases.RunFixedUpdate();
                StepPhysics((float)step);
                Routines.RunFixedStepWaits();
            }
            finally
            {
                Time.InFixedTimeStep = false;
            }
        }
    }

    private void StepPhysics(float step)
    {
        for (int i = 0; i < physics.Count; i++)
        {
            try { physics[i].Step(step); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
        for (int i = 0; i < physics.Count; i++)
        {
            try { physics[i].DeliverCallbacks(); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
    }
}
