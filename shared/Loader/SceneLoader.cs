using System.Runtime.ExceptionServices;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The loader scene's scene loader. It checks the loader scene (exactly one camera, no event system of its
/// own), adds the input event system, its input module and the audio listener to its own object, switches
/// on the objects marked <see cref="ActivateOnStart"/>, and loads the game's further scenes additively, one
/// at a time, each scene's marked objects switched on before the next one starts. Scenes are never unloaded
/// in the app. The component's enabled flag is its busy mark: it switches itself off once nothing waits and
/// nothing loads. The game derives its loader and names the scenes.
/// </summary>
public abstract partial class SceneLoader : Component
{
    public const string ONE_CAMERA_REQUIRED = "One and only one camera required";

    private static readonly HostLocal<SceneLoader?> running = new();

    [Authored] private bool autoLoadValue;

    private readonly List<string> allScenes;
    private readonly List<string> initialScenes;
    private readonly List<string> waiting = new();
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);
    private ExceptionDispatchInfo? initializeFailure;

    protected SceneLoader(IEnumerable<string> gameAllScenes, IEnumerable<string> gameInitialScenes)
    {
        allScenes = (gameAllScenes ?? throw new ArgumentNullException(nameof(gameAllScenes))).ToList();
        initialScenes = (gameInitialScenes ?? throw new ArgumentNullException(nameof(gameInitialScenes))).ToList();
    }

    /// <summary>The loader that counts: the first one created.</summary>
    public static SceneLoader? instance => running.Value ? running.Value : null;

    /// <summary>Every scene of the game, as given; nothing reads it.</summary>
    public IReadOnlyList<string> gameAllScenes => allScenes;

    /// <summary>The scenes to load at start, in order.</summary>
    public IReadOnlyList<string> gameInitialScenes => initialScenes;

    /// <summary>When set in the scene, the loader initialises and loads by itself when it is created.</summary>
    public bool autoLoad { get => autoLoadValue; set => autoLoadValue = value; }

    /// <summary>The names waiting to be loaded, in order.</summary>
    public IReadOnlyList<string> scenesToLoad => waiting;

    /// <summary>The scene being loaded now; none between loads.</summary>
    public string? sceneNameCurrentlyLoading { get; private set; }

    /// <summary>The one camera of the loader scene; known once initialised.</summary>
    public Camera? mainCamera { get; private set; }

    public IReadOnlyCollection<string> loadedScenes => loaded;

    /// <summary>The scene that holds this loader.</summary>
    public string ownSceneName { get; private set; } = "";

    public bool initialized { get; private set; }

    public bool isLoading => waiting.Count > 0 || sceneNameCurrentlyLoading is not null;

    /// <summary>
    /// Once: checks the loader scene and adds the input event system, its input module and the audio
    /// listener to this object, then switches on the marked objects of the loaded scenes. A failed check
    /// throws, and throws again at every later call, so a broken loader scene is never taken as ready.
    /// </summary>
    public void Initialize()
    {
        initializeFailure?.Throw();
        if (initialized)
            return;
        try
        {
            CheckLoaderScene();
        }
        catch (Exception failure)
        {
            initializeFailure = ExceptionDispatchInfo.Capture(failure);
            throw;
        }
        initialized = true;
        var eventSystem = SceneObject.AddComponent<EventSystem>();
        SceneObject.AddComponent<PointerInputModule>();
        SceneObject.AddComponent<AudioListener>();
        eventSystem.PixelDragThreshold = DragThresholdFor(Screen.Dpi, eventSystem.PixelDragThreshold);
        ActivateObjectsOnStart(ownSceneName);
        foreach (var scene in LoadedSceneNames())
        {
            if (scene != ownSceneName)
                ActivateObjectsOnStart(scene);
        }
    }

    /// <summary>The drag threshold for a screen density: the default scaled from 160 dots per inch, never below it; an unknown density (0) keeps it.</summary>
    public static int DragThresholdFor(float dpi, int defaultThreshold)
    {
        if (!(dpi > 0f))
            return defaultThreshold;
        return Math.Max(defaultThreshold, (int)(dpi * defaultThreshold / 160f));
    }

    /// <summary>Every <typeparamref name="T"/> on the scene's root objects and below, switched-off objects included, root by root.</summary>
    public List<T> FindComponentsInScene<T>(string sceneName) where T : class
    {
        var result = new List<T>();
        var scene = SceneManager.GetSceneByName(sceneName);
        if (scene is null)
            return result;
        foreach (var root in scene.GetRootObjects())
            result.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        return result;
    }

    /// <summary>Every <typeparamref name="T"/> in every loaded scene, scene by scene.</summary>
    public List<T> FindComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var scene in LoadedSceneNames())
            result.AddRange(FindComponentsInScene<T>(scene));
        return result;
    }

    /// <summary>Runs once a scene has loaded: switches its marked objects on.</summary>
    public virtual void PostProcessScene(string sceneName) => ActivateObjectsOnStart(sceneName);

    /// <summary>Switches on the object of every <see cref="ActivateOnStart"/> in the scene.</summary>
    public void ActivateObjectsOnStart(string sceneName)
    {
        foreach (var marker in FindComponentsInScene<ActivateOnStart>(sceneName))
            marker.SceneObject.SetActive(true);
    }

    /// <summary>Switches the loader off when it is on and nothing waits or loads.</summary>
    public void AllScenesLoaded()
    {
        if (Enabled && !isLoading)
            Enabled = false;
    }

    protected override void Awake()
    {
        if (running.Value && !ReferenceEquals(running.Value, this))
        {
            Enabled = false;
            return;
        }
        running.Value = this;
        ownSceneName = SceneObject.Scene?.Name ?? "";
        foreach (var scene in LoadedSceneNames())
            loaded.Add(scene);
        waiting.AddRange(initialScenes);
        if (autoLoadValue)
        {
            Initialize();
            Load();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(running.Value, this))
            running.Value = null;
    }


    private void CheckLoaderScene()
    {
        var cameras = FindComponentsInScene<Camera>(ownSceneName);
        if (cameras.Count != 1)
            throw new InvalidOperationException(ONE_CAMERA_REQUIRED);
        mainCamera = cameras[0];
        var eventSystems = FindComponentsInScene<EventSystem>(ownSceneName);
        if (eventSystems.Count > 0)
        {
            string paths = string.Join(", ", eventSystems.Select(system => SceneObjectUtil.GetPath(system.SceneObject)));
            throw new InvalidOperationException("Event system found in scene " + ownSceneName + " at " + paths + " - please remove. It will be added dynamically.");
        }
    }

    private static List<string> LoadedSceneNames()
    {
        var names = new List<string>();
        for (int i = 0; i < SceneManager.SceneCount; i++)
            names.Add(SceneManager.GetSceneAt(i).Name);
        return names;
    }
}
