namespace Velmora.Engine;

/// <summary>
/// The running game: clocks, scenes, assets, the enabled components, routines and the destroy queue.
/// One host runs at a time (<see cref="Current"/>); the static facades (<see cref="Time"/>,
/// <see cref="SceneManager"/>, <see cref="Assets"/>, <see cref="Application"/>) read it, and every
/// per-run static lives in its <see cref="State"/>, so a new host starts from nothing. It reaches the
/// machine only through its <see cref="Backend"/>. Everything here is main-thread only.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private static GameHost? current;

    private readonly List<IPhysicsStepper> physics = new();
    private bool paused;
    private bool shutDown;

    public GameHost(EngineBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        current?.Dispose();
        Backend = backend;
        State = new HostState();
        HostState.DropDetached();
        current = this;
        Time = new TimeState(backend.Clock);
        Phases = new ComponentPhases(this);
        Routines = new RoutineScheduler(Time);
        Destroyer = new DestroyQueue(Time);
        Scenes = new SceneRegistry(this);
        AssetStore = new AssetRegistry(this);
        EngineLog.BindMainThread();
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running.");

    public static GameHost? CurrentOrNull => current;

    /// <summary>This run's per-run state: every <see cref="HostLocal{T}"/> value lives here.</summary>
    public HostState State { get; }

    /// <summary>The clock, input, drawing, sound, graphics device and text measurer of this run.</summary>
    public EngineBackend Backend { get; }

    public TimeState Time { get; }

    public SceneRegistry Scenes { get; }

    public AssetRegistry AssetStore { get; }

    internal ComponentPhases Phases { get; }

    internal RoutineScheduler Routines { get; }

    internal DestroyQueue Destroyer { get; }

    public bool IsPaused => paused;

    public int EnabledComponentCount => Phases.EnabledCount;

    public int RunningRoutineCount => Routines.Count;

    public void AddPhysics(IPhysicsStepper stepper)
    {
        if (!physics.Contains(stepper)) physics.Add(stepper);
    }

    public void RemovePhysics(IPhysicsStepper stepper) => physics.Remove(stepper);

    /// <summary>
    /// Window minimised (true) or restored (false). Calls alternate strictly, starting with a pause:
    /// a repeat of the current state is ignored.
    /// </summary>
    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        Phases.RunApplicationPause(value);
        Application.RaisePauseChanged(value);
    }

    /// <summary>Ends the run: quit callbacks, preferences saved, every scene torn down.</summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        Phases.RunApplicationQuit();
        Application.RaiseQuitting();
        try { Preferences.Save(); }
        catch (Exception e) { EngineLog.WriteException(e); }
        Scenes.UnloadAll();
        EngineLog.DeliverPending();
    }

    public void Dispose()
    {
        if (ReferenceEquals(current, this))
        {
            Shutdown();
            current = null;
            HostState.DropDetached();
        }
    }

    /// <summary>Calls one lifecycle callback, logging what it throws so the caller goes on.</summary>
    internal void Invoke(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { EngineLog.WriteException(e); }
    }
}
