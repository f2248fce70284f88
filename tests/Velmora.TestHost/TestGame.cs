using System.Collections;
using Velmora.Engine;

namespace Velmora.TestHost;

/// <summary>
/// The engine run headless for a test: a fixed frame time on a hand-moved real clock, a seeded random
/// generator, scripted input, a recording sound output, in-memory preferences, and every log line
/// recorded. Dispose it at the end of the test (<c>using var game = new TestGame();</c>). A test that
/// needs another backend part changes the test backend with <c>backend: b =&gt; b with { … }</c>.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly List<LogLine> logs = new();
    private readonly Action<string, string, LogSeverity> recorder;

    public TestGame(int seed = 1234, float frameTime = 1f / 60f, Func<EngineBackend, EngineBackend>? backend = null)
    {
        if (!(frameTime > 0f)) throw new ArgumentOutOfRangeException(nameof(frameTime));
        FrameTime = frameTime;
        EngineLog.ResetForTests();
        EngineLog.ConsoleEnabled = false;
        recorder = (text, trace, severity) => logs.Add(new LogLine(text, trace, severity));
        EngineLog.LineReceived += recorder;
        Prefs = new MemoryPreferencesStore();
        Preferences.Store = Prefs;
        GameRandom.InitState(seed);
        Clock = new ManualClock();
        Input = new ScriptedInput();
        Sounds = new RecordingAudioOutput();
        var headless = new EngineBackend(Clock) { Input = Input, AudioOutput = Sounds };
        Host = new GameHost(backend is null ? headless : backend(headless));
    }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    public ScriptedInput Input { get; }

    /// <summary>What the frames handed to the sound output.</summary>
    public RecordingAudioOutput Sounds { get; }

    public MemoryPreferencesStore Prefs { get; }

    /// <summary>Real seconds each <see cref="Frame"/> moves the clock by.</summary>
    public float FrameTime { get; set; }

    public IReadOnlyList<LogLine> Logs => logs;

    /// <summary>Errors, exceptions and failed assertions logged so far.</summary>
    public IEnumerable<LogLine> Problems => logs.Where(l => l.IsProblem);

    public void ClearLogs() => logs.Clear();

    /// <summary>Moves the clock by one frame time and runs one frame.</summary>
    public void Frame()
    {
        Clock.Advance(FrameTime);
        Host.RunFrame();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until the real clock has moved by at least this many seconds.</summary>
    public void RunFor(double seconds)
    {
        double end = Clock.Now + seconds - 1e-9;
        while (Clock.Now < end) Frame();
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Frame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>Registers a scene and loads it at once (as the first frame would), replacing the loaded ones.</summary>
    public Scene LoadScene(string name, Action<Scene> build, LoadSceneMode mode = LoadSceneMode.Single)
    {
        Host.Scenes.Register(name, build);
        Host.Scenes.Load(name, mode);
        Host.Scenes.FlushImmediate();
        return Host.Scenes.GetByName(name)!;
    }

    /// <summary>A new root object in the active scene with components of the given types.</summary>
    public SceneObject Create(string name, params Type[] components) => new(name, components);

    /// <summary>A root object carrying one component of type <typeparamref name="T"/>.</summary>
    public T Create<T>(string name = "Object") where T : Component, new() => new SceneObject(name).AddComponent<T>();

    /// <summary>Starts a routine on a throwaway host object.</summary>
    public Routine StartRoutine(IEnumerator routine) => Create<RoutineHost>("Routine host").StartRoutine(routine);

    public void Dispose()
    {
        Host.Dispose();
        EngineLog.LineReceived -= recorder;
        EngineLog.ResetForTests();
        Preferences.Store = new MemoryPreferencesStore();
    }

    private sealed class RoutineHost : Component
    {
    }
}
