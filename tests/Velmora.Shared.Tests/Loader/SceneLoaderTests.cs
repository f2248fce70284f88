/*
 * Tests the scene loader alone, without the loader view, in a game with 0.1 s frames. The
 * constructor registers the scenes "Main" and "Extra", whose builders note their names in built,
 * and the LoaderScene helper then creates a loader scene to order and returns its loader. Tests
 * drive that loader through Initialize, Load, LoadSceneCo and UnloadSceneCo, run frames until it
 * is idle, and check built, the log and the objects marked to start late. xUnit makes a new
 * instance per test case, so no scene or list entry carries over.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Loader;

public sealed class SceneLoaderTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);
    /// <summary>
    /// Scene names in the order they were built. Comparing the exact list shows a scene loaded
    /// twice as well as one not loaded.
    /// </summary>
    readonly List<string> built = new();

    public SceneLoaderTests()
    {
        Game.Host.Scenes.Register(LoaderGame.MainScene, _ =>
        {
            built.Add(LoaderGame.MainScene);
            // Saved switched off, so finding it on proves that the loader has run its set-up for
            // this scene.
            new SceneObject("Late", typeof(ActivateOnStart)).SetActive(false);
            new SceneObject("Always");
        });
        Game.Host.Scenes.Register("Extra", _ =>
        {
            built.Add("Extra");
            new SceneObject("Extra Late", typeof(ActivateOnStart)).SetActive(false);
        });
    }

    public void Dispose() => shared.Dispose();

    TestGame Game => shared.Game;

    /// <summary>Loads "Loader" with <paramref name="cameras"/> cameras, an object marked to start late, <paramref name="extra"/> and the loader.</summary>
    TestSceneLoader LoaderScene(int cameras = 1, Action? extra = null, bool autoLoad = false, float dpi = 96f)
    {
        // Set before the scene is built, so the loader has the density available whenever it
        // initialises.
        Screen.Dpi = dpi;
        TestSceneLoader? loader = null;
        Game.LoadScene(LoaderGame.LoaderScene, _ =>
        {
            for (int i = 0; i < cameras; i++)
                new SceneObject(i == 0 ? "Main Camera" : "Camera " + i).AddComponent<Camera>();
            new SceneObject("Loader Late", typeof(ActivateOnStart)).SetActive(false);
            extra?.Invoke();
            var obj = new SceneObject("Scene Loader");
            // The object stays off until autoLoad is set. If it were on, the component would wake
            // up inside AddComponent and see the default value instead.
            obj.SetActive(false);
            loader = obj.AddComponent<TestSceneLoader>();
            loader.autoLoad = autoLoad;
            obj.SetActive(true);
        });
        // Relies on LoadScene running the builder before it returns; otherwise loader would still
        // be null here.
        return loader!;
    }

    /// <summary>
    /// Looks only at root objects, switched off ones included, and gives null when the scene is not
    /// loaded or has no root of that name.
    /// </summary>
    static SceneObject? Find(string scene, string name) =>
        SceneManager.GetSceneByName(scene)?.GetRootObjects().FirstOrDefault(root => root.Name == name);

    static SceneObject Child(SceneObject parent, string name, params Type[] components)
    {
        var child = new SceneObject(name, components);
        // Parenting makes the object a child instead of a root, which gives it a path such as
        // Canvas/Events.
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    [Fact]
    public void Only_main_is_loaded_and_the_loader_is_busy_until_its_late_objects_are_on_then_switches_off()
    {
        var loader = LoaderScene();
        Assert.Same(loader, SceneLoader.instance);
        Assert.Equal(LoaderGame.LoaderScene, loader.ownSceneName);
        Assert.Equal(new[] { LoaderGame.LoaderScene, LoaderGame.MainScene }, loader.scenesToLoad);
        // Already true before Load is called, so a caller waiting for the loader cannot slip
        // through between its creation and its start.
        Assert.True(loader.isLoading);

        loader.Load();
        Assert.True(loader.isLoading);
        Assert.Equal(LoaderGame.MainScene, loader.sceneNameCurrentlyLoading);

        var seen = new List<(bool Loading, bool LateOn)>();
        // Samples after every frame, with at most ten frames so that a stuck loader ends in a
        // failed assertion and not in an endless loop.
        while (loader.isLoading && seen.Count < 10)
        {
            Game.Frame();
            seen.Add((loader.isLoading, Find(LoaderGame.MainScene, "Late")?.ActiveSelf ?? false));
        }

        // The loader's own scene is in scenesToLoad but is already open, so only "Main" is built.
        Assert.Equal(new[] { LoaderGame.MainScene }, built);
        // No frame may show the loader idle while "Late" is still off; the loader has to switch
        // the late objects on before it reports that it is done.
        Assert.DoesNotContain(seen, s => !s.Loading && !s.LateOn);
        Assert.True(Find(LoaderGame.MainScene, "Late")!.ActiveSelf);
        Assert.False(loader.Enabled);
        Assert.Null(loader.sceneNameCurrentlyLoading);
        // Sorted first, so the test does not depend on the order in which the loader lists its
        // scenes.
        Assert.Equal(new[] { LoaderGame.LoaderScene, LoaderGame.MainScene }, loader.loadedScenes.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void Initialising_adds_the_event_system_its_input_module_and_the_listener_and_starts_the_late_objects()
    {
        var loader = LoaderScene();

        loader.Initialize();
        // The second call must change nothing; a repeated set-up would show up as extra entries in
        // the list of added components.
        loader.Initialize();

        // Skips the two components the object had before Initialize, which leaves just the added
        // ones in the order they were added.
        var added = loader.GetComponents<Component>().Skip(2).Select(c => c.GetType().Name);
        Assert.Equal(new[] { nameof(EventSystem), nameof(PointerInputModule), nameof(AudioListener) }, added);
        Assert.True(Find(LoaderGame.LoaderScene, "Loader Late")!.ActiveSelf);
        Assert.Same(Find(LoaderGame.LoaderScene, "Main Camera")!.GetComponent<Camera>(), loader.mainCamera);
        Assert.True(loader.initialized);
    }

    /// <summary>
    /// The cases fit 10 * dpi / 160, cut to a whole number and never less than 10: 480 gives 30,
    /// 250 gives 15.6 and so 15, while 100 gives 6.25 and is raised to 10. An unknown density of 0
    /// ends at 10 too.
    /// </summary>
    [Theory]
    [InlineData(480f, 30)]
    [InlineData(100f, 10)]
    [InlineData(160f, 10)]
    [InlineData(0f, 10)]
    [InlineData(250f, 15)]
    public void The_drag_threshold_follows_the_screen_density_and_never_drops_below_the_default(float dpi, int threshold)
    {
        var loader = LoaderScene(dpi: dpi);
        loader.Initialize();
        Assert.Equal(threshold, loader.GetComponent<EventSystem>()!.PixelDragThreshold);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_loader_scene_without_exactly_one_camera_is_refused_and_refused_again_at_every_later_call(int cameras)
    {
        var loader = LoaderScene(cameras);

        var first = Assert.Throws<InvalidOperationException>(loader.Initialize);
        Assert.Equal("One and only one camera required", first.Message);
        // Load runs into the same refusal, so a failed initialisation is not remembered as done.
        var again = Assert.Throws<InvalidOperationException>(loader.Load);
        Assert.Equal("One and only one camera required", again.Message);

        Assert.False(loader.initialized);
        // Nothing was added and nothing switched on, so the camera check comes before any change
        // to the scene.
        Assert.Null(loader.GetComponent<EventSystem>());
        Assert.Null(loader.GetComponent<AudioListener>());
        Assert.False(Find(LoaderGame.LoaderScene, "Loader Late")!.ActiveSelf);
        Game.Frames(3);
        Assert.Empty(built);
    }

    [Fact]
    public void An_event_system_of_the_loader_scene_is_named_by_its_path()
    {
        var loader = LoaderScene(extra: () =>
        {
            var canvas = new SceneObject("Canvas");
            // Switched off on purpose: an inactive event system must be found as well, since it
            // could be switched on later.
            Child(canvas, "Events", typeof(EventSystem)).SetActive(false);
        });

        var error = Assert.Throws<InvalidOperationException>(loader.Initialize);

        Assert.Equal("Event system found in scene Loader at Canvas/Events - please remove. It will be added dynamically.", error.Message);
    }

    [Fact]
    public void Several_event_systems_are_all_named()
    {
        var loader = LoaderScene(extra: () =>
        {
            new SceneObject("EventSystem", typeof(EventSystem));
            Child(new SceneObject("Canvas"), "Events", typeof(EventSystem));
        });

        var error = Assert.Throws<InvalidOperationException>(loader.Initialize);

        // Paths are joined by a comma in the order of the root objects, and a root object's path
        // is just its name.
        Assert.Contains(" at EventSystem, Canvas/Events - please remove.", error.Message);
    }

    [Fact]
    public void Components_are_found_on_switched_off_objects_root_by_root_and_in_no_scene_there_are_none()
    {
        var loader = LoaderScene(extra: () =>
        {
            var off = new SceneObject("Off");
            // Both the depth and the inactive parent could hide this component from a search
            // limited to active or root objects.
            Child(off, "Deep", typeof(CanvasGroup));
            off.SetActive(false);
            new SceneObject("On", typeof(CanvasGroup));
        });

        var found = loader.FindComponentsInScene<CanvasGroup>(LoaderGame.LoaderScene);

        Assert.Equal(new[] { "Deep", "On" }, found.Select(g => g.Name));
        // An unknown scene name gives an empty result, not an exception.
        Assert.Empty(loader.FindComponentsInScene<CanvasGroup>("Nowhere"));
        // Initialize has not been called, so the object found here is still switched off.
        Assert.Equal("Loader Late", Assert.Single(loader.FindComponents<ActivateOnStart>()).Name);
    }

    [Fact]
    public void The_loader_scene_is_never_unloaded_and_another_scene_is()
    {
        var loader = LoaderScene();
        loader.Load();
        Game.RunUntil(() => !loader.isLoading);

        var own = Game.StartRoutine(loader.UnloadSceneCo(LoaderGame.LoaderScene));
        // Checked before any frame runs: the routine for the loader's own scene ends on its first
        // step without starting an unload.
        Assert.False(own.IsRunning);
        var main = Game.StartRoutine(loader.UnloadSceneCo(LoaderGame.MainScene));
        Game.RunUntil(() => !main.IsRunning, maxFrames: 10);

        Assert.NotNull(SceneManager.GetSceneByName(LoaderGame.LoaderScene));
        Assert.Null(SceneManager.GetSceneByName(LoaderGame.MainScene));
        Assert.DoesNotContain(LoaderGame.MainScene, loader.loadedScenes);
    }

    [Fact]
    public void A_scene_queued_later_is_loaded_by_switching_the_idle_loader_on_again()
    {
        var loader = LoaderScene();
        loader.Load();
        Game.RunUntil(() => !loader.isLoading);

        var extra = Game.StartRoutine(loader.LoadSceneCo("Extra"));
        // True again without a frame in between, so code that waits on isLoading right after
        // queueing does not see the loader as idle.
        Assert.True(loader.isLoading);
        Game.RunUntil(() => !extra.IsRunning, maxFrames: 20);

        Assert.Equal(new[] { LoaderGame.MainScene, "Extra" }, built);
        Assert.True(Find("Extra", "Extra Late")!.ActiveSelf);
        // Once the queue is empty the loader switches itself off again, as it did after the first
        // load.
        Assert.False(loader.Enabled);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_is_logged_and_the_next_one_still_loads()
    {
        var loader = LoaderScene();
        Game.Host.Scenes.Register("Unused", _ => { });
        loader.Load();
        // Both scenes are queued while "Main" is still loading, so the failure falls in the middle
        // of the queue.
        var missing = Game.StartRoutine(loader.LoadSceneCo("Missing"));
        var extra = Game.StartRoutine(loader.LoadSceneCo("Extra"));
        // Waits for the failed routine too: it has to end, or a caller yielding on it would hang.
        Game.RunUntil(() => !missing.IsRunning && !extra.IsRunning && !loader.isLoading, maxFrames: 30);

        Assert.Contains(Game.Logs, line => line.Severity == LogSeverity.Error && line.Text == "SceneLoader: Missing could not be loaded");
        Assert.Equal(new[] { LoaderGame.MainScene, "Extra" }, built);
        Assert.False(loader.isLoading);
        Assert.DoesNotContain("Missing", loader.loadedScenes);
    }

    [Fact]
    public void A_load_that_never_completes_fails_after_the_time_limit_and_is_set_up_if_it_completes_later()
    {
        var loader = LoaderScene();
        Game.Host.Scenes.Register("Held", _ => { });
        var held = SceneManager.LoadSceneAsync("Held", LoadSceneMode.Additive);
        // A load that may not activate blocks the loads queued behind it, so the "Main" load
        // started next cannot complete.
        held.AllowSceneActivation = false;
        loader.Load();
        // Stops scaled time, so the limit can only be reached if it is counted in real time.
        Time.TimeScale = 0f;

        // Half a second before the limit the loader must still be waiting; the further second ends
        // half a second past it.
        Game.RunFor(SceneLoader.SCENE_LOAD_TIMEOUT - 0.5);
        Assert.True(loader.isLoading);
        Game.RunFor(1);

        Assert.False(loader.isLoading);
        Assert.Contains(Game.Logs, line => line.Severity == LogSeverity.Error && line.Text == "SceneLoader: Main not loaded after 30 seconds");
        Assert.DoesNotContain(LoaderGame.MainScene, loader.loadedScenes);

        // Releases the blocked load after the loader has given up. "Main" then completes, and the
        // loader still has to list it and switch on its late objects.
        held.AllowSceneActivation = true;
        Game.Frames(3);
        Assert.Contains(LoaderGame.MainScene, loader.loadedScenes);
        Assert.True(Find(LoaderGame.MainScene, "Late")!.ActiveSelf);
    }

    [Fact]
    public void A_loader_set_to_load_by_itself_does_so_when_created_and_a_second_loader_switches_itself_off()
    {
        var loader = LoaderScene(autoLoad: true);
        // Holds before any frame has run, so initialising and starting the load both happen while
        // the object is being switched on.
        Assert.True(loader.initialized);
        Assert.True(loader.isLoading);

        var second = new SceneObject("Second Loader").AddComponent<TestSceneLoader>();
        Game.RunUntil(() => !loader.isLoading, maxFrames: 10);

        Assert.False(second.Enabled);
        // The first loader stays the shared instance, and the single entry in built shows that the
        // second one loaded nothing.
        Assert.Same(loader, SceneLoader.instance);
        Assert.Equal(new[] { LoaderGame.MainScene }, built);
    }
}
