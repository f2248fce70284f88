namespace Velmora.Engine;

/// <summary>
/// Scenes registered by name with the code that builds them, the loaded scenes in load order, and the
/// queue of loads and unloads. A load reaches 0.9 at the first end-of-frame flush after it was asked
/// for; it activates at a later flush, once activation is allowed. Operations complete one at a time,
/// in order, and a held load holds back the ones queued after it.
/// </summary>
public sealed class SceneRegistry
{
    public const string PersistentSceneName = "DontDestroyOnLoad";
    private const string ImplicitSceneName = "Untitled";

    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = new();
    private readonly List<SceneOperation> queue = new();
    private readonly List<SceneOperation> immediate = new();
    private readonly List<Scene> searchOrder = new();
    private readonly GameHost host;
    private Scene? persistent;
    private Scene? active;
    private int nextHandle = 1;

    internal SceneRegistry(GameHost host) => this.host = host;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Registers (or replaces) the code that builds a scene's objects.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public int LoadedCount => loaded.Count;

    public Scene GetLoadedAt(int index) => loaded[index];

    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene? GetByName(string name) => loaded.Find(s => s.Name == name);

    public Scene? Active => active;

    public bool SetActive(Scene scene)
    {
        if (!scene.IsLoaded || !loaded.Contains(scene)) return false;
        active = scene;
        return true;
    }

    /// <summary>Loads at the next flush, without waiting at 0.9: the scene is there from the next frame on.</summary>
    public void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CheckRegistered(name)) return;
        immediate.Add(new SceneOperation(SceneOperationKind.Load, name, mode, new AsyncOperation()));
    }

    public AsyncOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CheckRegistered(name)) return AsyncOperation.CompletedFailed();
        var op = new AsyncOperation();
        queue.Add(new SceneOperation(SceneOperationKind.Load, name, mode, op));
        return op;
    }

    public AsyncOperation UnloadAsync(string name)
    {
        var scene = GetByName(name);
        if (scene is null)
        {
            EngineLog.Error($"Scene '{name}' cannot be unloaded because it is not loaded.");
            return AsyncOperation.CompletedFailed();
        }
        return UnloadAsync(scene);
    }

    public AsyncOperation UnloadAsync(Scene scene)
    {
        var op = new AsyncOperation();
        queue.Add(new SceneOperation(SceneOperationKind.Unload, scene.Name, LoadSceneMode.Additive, op) { Scene = scene });
        return op;
    }

    private bool CheckRegistered(string name)
    {
        if (builders.ContainsKey(name)) return true;
        EngineLog.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
        return false;
    }

    /// <summary>Loads asked for outside a frame; called at the start of a frame.</summary>
    internal void FlushImmediate()
    {
        while (immediate.Count > 0)
        {
            var op = immediate[0];
            immediate.RemoveAt(0);
            Activate(op);
        }
    }

    /// <summary>The end-of-frame step of every queued operation.</summary>
    internal void FlushEndOfFrame()
    {
        FlushImmediate();
        if (queue.Count == 0) return;
        // Ops that reached 0.9 before this flush may activate now; new ones only reach 0.9.
        bool headMayRun = true;
        int i = 0;
        while (i < queue.Count)
        {
            var op = queue[i];
            if (headMayRun && i == 0 && TryFinish(op))
            {
                queue.RemoveAt(0);
                headMayRun = op.Kind == SceneOperationKind.Unload;
                continue;
            }
            headMayRun = false;
            if (op.Kind == SceneOperationKind.Load && !op.ReadyForActivation)
            {
                op.ReadyForActivation = true;
                op.Operation.Progress = 0.9f;
            }
            i++;
        }
    }

    private bool TryFinish(SceneOperation op)
    {
        if (op.Kind == SceneOperationKind.Unload)
        {
            if (op.Scene is { IsLoaded: true } scene) Unload(scene);
            op.Operation.Complete();
            return true;
        }
        if (!op.ReadyForActivation || !op.Operation.AllowSceneActivation) return false;
        Activate(op);
        return true;
    }

    private void Activate(SceneOperation op)
    {
        if (op.Mode == LoadSceneMode.Single)
            foreach (var old in loaded.ToArray()) Unload(old);

        var scene = new Scene(op.Name, nextHandle++) { IsLoaded = true };
        loaded.Add(scene);
        if (op.Mode == LoadSceneMode.Single || active is null || active.Name == ImplicitSceneName && active.RootCount == 0)
            active = scene;
        using (CreationScope.Into(scene))
        {
            try { builders[op.Name](scene); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
        scene.IsLive = true;
        foreach (var root in scene.RootList.ToArray()) root.RefreshActivation();
        op.Operation.Complete();
        try { SceneLoaded?.Invoke(scene, op.Mode); }
        catch (Exception e) { EngineLog.WriteException(e); }
    }

    private void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        foreach (var root in scene.RootList.ToArray()) Destruction.DestroyNow(root);
        scene.IsLive = false;
        loaded.Remove(scene);
        if (active == scene) active = loaded.Count > 0 ? loaded[0] : null;
        try { SceneUnloaded?.Invoke(scene); }
        catch (Exception e) { EngineLog.WriteException(e); }
    }

    /// <summary>The scene new objects go to when nothing else is said; made on demand when none is loaded.</summary>
    internal Scene ActiveSceneOrDefault()
    {
        if (active is not null) return active;
        var scene = new Scene(ImplicitSceneName, nextHandle++) { IsLoaded = true, IsLive = true };
        loaded.Add(scene);
        active = scene;
        return scene;
    }

    internal void MoveToPersistent(SceneObject root)
    {
        persistent ??= new Scene(PersistentSceneName, nextHandle++) { IsLoaded = true, IsLive = true };
        if (root.Scene == persistent) return;
        root.Transform.Detach();
        persistent.AddRoot(root);
    }

    /// <summary>The loaded scenes in load order, then the objects kept across loads.</summary>
    internal List<Scene> SearchOrder()
    {
        searchOrder.Clear();
        searchOrder.AddRange(loaded);
        if (persistent is not null) searchOrder.Add(persistent);
        return searchOrder;
    }

    /// <summary>Tears every scene down; used when the host shuts down.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in loaded.ToArray()) Unload(scene);
        if (persistent is not null)
            foreach (var root in persistent.RootList.ToArray()) Destruction.DestroyNow(root);
    }

    private enum SceneOperationKind { Load, Unload }

    private sealed class SceneOperation(SceneOperationKind kind, string name, LoadSceneMode mode, AsyncOperation operation)
    {
        public SceneOperationKind Kind { get; } = kind;
        public string Name { get; } = name;
        public LoadSceneMode Mode { get; } = mode;
        public AsyncOperation Operation { get; } = operation;
        public Scene? Scene { get; init; }
        public bool ReadyForActivation { get; set; }
    }
}
