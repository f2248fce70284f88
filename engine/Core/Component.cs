using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// Base of every component. Lifecycle, in this order:
/// <c>Awake</c> once, when its object first runs (active in a live scene), even while disabled;
/// <c>OnEnable</c> when both it and its object are on;
/// <c>Start</c> once, before its first <c>FixedUpdate</c> or <c>Update</c>;
/// then each frame <c>FixedUpdate</c> (per physics step), <c>Update</c>, <c>LateUpdate</c>;
/// <c>OnDisable</c> when it or its object switches off, and before destruction;
/// <c>OnDestroy</c> at the end of the frame it was destroyed in, if it ever woke.
/// Plus <c>OnApplicationPause</c> and <c>OnApplicationQuit</c>.
/// A callback that throws is logged and ends that callback only.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private List<Routine>? routines;

    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    /// <summary>OnEnable has run and OnDisable has not: the component sits in the phase lists.</summary>
    internal bool IsLiveEnabled;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set { if (SceneObject is not null) SceneObject.Name = value; }
    }

    public string Tag => SceneObject.Tag;

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            if (!value && this is Transform) throw new InvalidOperationException("A Transform cannot be disabled.");
            enabled = value;
            if (IsDestroyed || SceneObject is null) return;
            if (value) Activate(); else Deactivate();
        }
    }

    /// <summary>Enabled, and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true };

    internal virtual void AttachTo(SceneObject owner) => SceneObject = owner;

    /// <summary>Place in the last walk of the loaded scenes' trees; drawing-order ties go by it.</summary>
    internal int DrawSerial;

    /// <summary>Joining the live enabled components, just before OnEnable: engine registries add it here, whatever the subclass overrides.</summary>
    internal virtual void Enlist() { }

    /// <summary>Leaving the live enabled components, just before OnDisable.</summary>
    internal virtual void Delist() { }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    internal void Activate()
    {
        if (IsDestroyed || !SceneObject.IsRunning || this is Transform) return;
        var host = GameHost.Current;
        if (!Awoken)
        {
            Awoken = true;
            host.Invoke(this, static c => c.Awake());
            if (IsDestroyed || !SceneObject.IsRunning) return;
        }
        if (enabled && !IsLiveEnabled)
        {
            IsLiveEnabled = true;
            host.Phases.Add(this);
            Enlist();
            if (!Started && !StartQueued)
            {
                StartQueued = true;
                host.Phases.QueueStart(this);
            }
            host.Invoke(this, static c => c.OnEnable());
        }
    }

    internal void Deactivate()
    {
        if (!IsLiveEnabled) return;
        IsLiveEnabled = false;
        var host = GameHost.Current;
        host.Phases.Remove(this);
        Delist();
        host.Invoke(this, static c => c.OnDisable());
    }

    internal void RunStart()
    {
        Started = true;
        GameHost.Current.Invoke(this, static c => c.Start());
    }

    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void RunApplicationQuit() => OnApplicationQuit();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInParent<T>(includeInactive);

    /// <summary>
    /// Starts a frame routine owned by this component and runs it to its first wait. It ends when the
    /// object is switched off or destroyed, not when this component is merely disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || SceneObject is not { IsRunning: true })
        {
            EngineLog.Warning($"Routine couldn't be started because the object '{Name}' is inactive.");
            return Routine.Finished(this);
        }
        var r = new Routine(this, routine);
        (routines ??= new List<Routine>(2)).Add(r);
        GameHost.Current.Routines.Start(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this) return;
        GameHost.Current.Routines.Stop(routine);
    }

    /// <summary>Stops the routine that was started from this enumerator.</summary>
    public void StopRoutine(IEnumerator? enumerator)
    {
        if (enumerator is null || routines is null) return;
        foreach (var r in routines)
            if (r.Root == enumerator) { StopRoutine(r); return; }
    }

    public void StopAllRoutines()
    {
        if (routines is null || routines.Count == 0) return;
        var host = GameHost.CurrentOrNull;
        // Stopping removes from the list, so walk a copy from the end.
        for (int i = routines.Count - 1; i >= 0; i--)
            if (i < routines.Count) host?.Routines.Stop(routines[i]);
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    internal int RunningRoutineCount => routines?.Count ?? 0;
}
