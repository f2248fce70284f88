/*
 * Gives game code static access to the scene registry of the current game host. It holds no state
 * of its own: each member looks the registry up through GameHost.Current and forwards the call.
 * LoadScene and LoadSceneAsync fill separate lists in the registry, and an end-of-frame flush runs
 * the first list before it turns to the queued operations.
 */
namespace Velmora.Engine;

/// <summary>The running game's scenes; see <see cref="SceneRegistry"/> for the timing of loads.</summary>
public static class SceneManager
{
    private static SceneRegistry Registry => GameHost.Current.Scenes;

    public static void Register(string name, Action<Scene> build) => Registry.Register(name, build);

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Registry.Load(name, mode);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Registry.LoadAsync(name, mode);

    public static AsyncOperation UnloadSceneAsync(string name) => Registry.UnloadAsync(name);

    public static AsyncOperation UnloadSceneAsync(Scene scene) => Registry.UnloadAsync(scene);

    public static int SceneCount => Registry.LoadedCount;

    /// <summary>
    /// Indexes loaded scenes in load order; the scene for objects kept across loads is not among
    /// them.
    /// </summary>
    public static Scene GetSceneAt(int index) => Registry.GetLoadedAt(index);

    public static Scene? GetSceneByName(string name) => Registry.GetByName(name);

    public static Scene? GetActiveScene() => Registry.Active;

    public static bool SetActiveScene(Scene scene) => Registry.SetActive(scene);

    public static event Action<Scene, LoadSceneMode> SceneLoaded
    {
        // The handler is attached to the registry that is current at this moment, so removal must
        // happen under the same host.
        add => Registry.SceneLoaded += value;
        remove => Registry.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Registry.SceneUnloaded += value;
        remove => Registry.SceneUnloaded -= value;
    }
}
