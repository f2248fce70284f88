/*
 * Checks the order of phases within a frame and how clocks and fixed steps follow the frame time.
 * PhaseProbe and the small backend classes write to a static log as the host calls them, so the
 * log is the call order; the constructor empties it for each test. FrameTime sets how long a
 * normal frame lasts, and game.Clock.Advance moves the clock between frames.
 */
using System.Collections;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

public class FrameOrderTests : IDisposable
{
    private static readonly List<string> log = new();
    private readonly TestGame game = new(frameTime: 0.02f);

    public FrameOrderTests() => log.Clear();

    public void Dispose() => game.Dispose();

    private sealed class PhaseProbe : Component
    {
        protected override void Start() => log.Add("Start");
        protected override void FixedUpdate() => log.Add("FixedUpdate");
        protected override void Update() => log.Add("Update");
        protected override void LateUpdate() => log.Add("LateUpdate");
        protected override void OnDestroy() => log.Add("OnDestroy");
    }

    private sealed class Physics : IPhysicsStepper
    {
        public void Step(float deltaTime) => log.Add($"Step {deltaTime:0.00}");
        public void DeliverCallbacks() => log.Add("Contacts");
    }

    private sealed class Input : IInputSource
    {
        public void BeginFrame() => log.Add("Input");
    }

    private sealed class Drawer : IFrameDrawer
    {
        public void Draw() => log.Add("Draw");
    }

    private sealed class Sound : IAudioOutput
    {
        public void Present(IReadOnlyList<AudioVoice> voices) => log.Add("Sound");
    }

    /// <summary>
    /// Yields before it logs, so the name appears only once the wait is over, and again after each
    /// later wait. A null wait resumes in a frame's update phase, after Update.
    /// </summary>
    private static IEnumerator Waiter(object wait, string name)
    {
        while (true)
        {
            yield return wait;
            log.Add(name);
        }
    }

    [Fact]
    public void One_frame_runs_its_phases_in_order()
    {
        using var ordered = new TestGame(frameTime: 0.02f, backend: b => b with { Input = new Input(), Drawer = new Drawer(), AudioOutput = new Sound() });
        ordered.Host.AddPhysics(new Physics());
        var probe = ordered.Create<PhaseProbe>();
        probe.StartRoutine(Waiter(Wait.FixedUpdate, "Routine after step"));
        probe.StartRoutine(Waiter(null!, "Routine next frame"));
        probe.StartRoutine(Waiter(Wait.EndOfFrame, "Routine end of frame"));
        // The delay ends well inside the 0.02 s frame, so OnDestroy falls in this same frame,
        // after the end-of-frame routine.
        EngineObject.Destroy(probe.SceneObject, 0.001f);

        ordered.Frame();

        Assert.Equal(new[]
        {
            "Input",
            "Start", "FixedUpdate", "Step 0.02", "Contacts", "Routine after step",
            "Update", "Routine next frame", "LateUpdate",
            "Draw",
            "Routine end of frame", "OnDestroy",
            "Sound",
        }, log);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_at_time_scale_zero()
    {
        var probe = game.Create<PhaseProbe>();
        // A frame of 0.05 s holds two and a half steps, so ten in four frames are reached only if
        // the remainder carries over.
        game.FrameTime = 0.05f;
        game.Frames(4); // 0.2 s: ten steps of 0.02
        Assert.Equal(10, log.Count(l => l == "FixedUpdate"));

        log.Clear();
        // At scale zero frames still run and update; scaled time stops, and the fixed steps with
        // it.
        Time.TimeScale = 0f;
        game.Frames(5);
        Assert.Equal(0, log.Count(l => l == "FixedUpdate"));
        Assert.Equal(5, log.Count(l => l == "Update"));
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.05f, Time.UnscaledDeltaTime, 4);
    }

    [Fact]
    public void A_long_frame_is_capped_and_runs_a_bounded_number_of_steps()
    {
        game.Create<PhaseProbe>();
        game.Frame();
        log.Clear();
        double before = Time.GameTimeAsDouble;

        // Moving the clock by hand and running the host directly makes a frame of exactly 5 s.
        // Game time grows only by MaximumDeltaTime and the steps stop at their limit, while
        // unscaled time reports the full length.
        game.Clock.Advance(5.0);
        game.Host.RunFrame();

        Assert.Equal(Time.MaximumDeltaTime, Time.GameTimeAsDouble - before, 4);
        Assert.Equal(5.0, Time.UnscaledDeltaTime, 4);
        Assert.Equal(game.Host.Time.MaxFixedStepsPerFrame, log.Count(l => l == "FixedUpdate"));
    }

    [Fact]
    public void Clocks_advance_with_the_frames()
    {
        // Ten frames of 0.02 s make 0.2 s unscaled and 0.1 s at half speed. The second added later
        // shows in the real-time clock without a frame.
        Time.TimeScale = 0.5f;
        game.Frames(10);
        Assert.Equal(10, Time.FrameCount);
        Assert.Equal(0.1, Time.GameTimeAsDouble, 5);
        Assert.Equal(0.2, Time.UnscaledTime, 5);
        Assert.Equal(0.2, Time.RealTimeSinceStartupAsDouble, 5);
        game.Clock.Advance(1.0);
        Assert.Equal(1.2, Time.RealTimeSinceStartupAsDouble, 5); // read live, between frames
        Assert.Equal(0.2, Time.UnscaledTime, 5);
    }
}
