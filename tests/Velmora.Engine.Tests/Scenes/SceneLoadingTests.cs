/*
 * Drives scene loading through a headless TestGame, where nothing advances until a test calls
 * Frame or Frames. Scenes are registered by name with a builder, and Marker components write their
 * awake and destroy events to one list, so a test can compare the exact order of events. The
 * constructor points the static Marker.Log at the current test's list before any scene is built.
 * The tests cover held activation, queued loads, replacing and additive loads, unloading, failures
 * and object searches.
 */
using System.Collections;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Scenes;

public class SceneLoadingTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> log = new();

    public void Dispose() => game.Dispose();

    private sealed class Marker : Component
    {
        /// <summary>
        /// Static because AddComponent creates the component and leaves no place to pass a list in.
        /// Whichever test instance was constructed last receives the events, which works as long as
        /// tests using Marker don't run in parallel.
        /// </summary>
        public static List<string>? Log;
        protected override void Awake() => Log?.Add($"{Name} awake in {SceneObject.Scene?.Name}");
        protected override void OnDestroy() => Log?.Add($"{Name} destroyed");
    }

    private void Register(string name, params string[] objects)
    {
        // The builder only runs when the scene is activated, not here, so registering adds nothing
        // to the log. Objects are created in argument order, which fixes their root order as well.
        game.Host.Scenes.Register(name, _ =>
        {
            foreach (var o in objects) new SceneObject(o).AddComponent<Marker>();
        });
    }

    public SceneLoadingTests() => Marker.Log = log;

    [Fact]
    public void An_async_load_with_held_activation_waits_at_nine_tenths_until_released()
    {
        Register("Loader", "Cover");
        Register("Main", "Menu");
        game.LoadScene("Loader", _ => new SceneObject("Cover").AddComponent<Marker>());
        // Drops "Cover awake in Loader", so the later checks see only what loading Main causes.
        log.Clear();

        var op = SceneManager.LoadSceneAsync("Main", LoadSceneMode.Additive);
        // Must be set before the first frame, or the load could activate the scene before the hold
        // is in place.
        op.AllowSceneActivation = false;
        Assert.Equal(0f, op.Progress);
        game.Frame();
        // One frame takes the load from 0 to 0.9, the ceiling while activation is held. Ten
        // further frames change nothing, and the scene can't be found by name yet.
        Assert.Equal(0.9f, op.Progress);
        game.Frames(10);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Null(SceneManager.GetSceneByName("Main"));
        Assert.Empty(log);

        op.AllowSceneActivation = true;
        game.Frame();

        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(new[] { "Menu awake in Main" }, log);
        // An additive load appends its scene after those already loaded, and Loader stays the
        // active one.
        Assert.Equal(new[] { "Loader", "Main" }, Enumerable.Range(0, SceneManager.SceneCount).Select(i => SceneManager.GetSceneAt(i).Name));
        Assert.Equal("Loader", SceneManager.GetActiveScene()!.Name);
    }

    [Fact]
    public void A_routine_waiting_on_a_load_resumes_once_the_scene_is_there()
    {
        Register("Main", "Menu");
        var owner = game.Create<Marker>("Owner");
        IEnumerator Load()
        {
            var op = SceneManager.LoadSceneAsync("Main", LoadSceneMode.Additive);
            yield return op;
            log.Add($"loaded, {SceneManager.GetSceneByName("Main")!.RootCount} root");
        }
        owner.StartRoutine(Load());
        // The routine must resume after activation: "Menu awake" comes before "loaded, 1 root", so
        // RootCount already sees the finished scene.
        game.Frames(3);
        Assert.Equal(new[] { "Owner awake in Untitled", "Menu awake in Main", "loaded, 1 root" }, log);
    }

    [Fact]
    public void A_replacing_load_tears_down_the_loaded_scenes_but_keeps_persistent_objects()
    {
        Register("First", "A");
        Register("Second", "B");
        game.LoadScene("First", _ => { new SceneObject("A").AddComponent<Marker>(); new SceneObject("Kept").AddComponent<Marker>(); });
        var kept = SceneObject.Find("Kept")!;
        // Moves the object out of First into a scene named DontDestroyOnLoad. That scene isn't
        // included in SceneCount, which is why the count below is 1 after the replacing load.
        EngineObject.DontDestroyOnLoad(kept);

        SceneManager.LoadScene("Second");
        game.Frame();

        // Old objects are destroyed before the new scene's objects awake, and "Kept destroyed"
        // must not appear.
        Assert.Equal(new[] { "A awake in First", "Kept awake in First", "A destroyed", "B awake in Second" }, log);
        Assert.True(kept != null);
        Assert.Equal("DontDestroyOnLoad", kept.Scene!.Name);
        Assert.Equal(1, SceneManager.SceneCount);
        Assert.NotNull(SceneObject.Find("Kept"));
    }

    [Fact]
    public void Loads_complete_one_at_a_time_in_order_and_a_held_one_holds_back_the_rest()
    {
        Register("One", "1");
        Register("Two", "2");
        var first = SceneManager.LoadSceneAsync("One", LoadSceneMode.Additive);
        var second = SceneManager.LoadSceneAsync("Two", LoadSceneMode.Additive);
        // Only the first load is held. The second is free to activate but stays at 0.9 behind it,
        // and after the release each frame completes one load: first, then second.
        first.AllowSceneActivation = false;
        game.Frames(3);
        Assert.False(first.IsDone);
        Assert.False(second.IsDone);
        Assert.Equal(0.9f, second.Progress);

        first.AllowSceneActivation = true;
        game.Frame();
        Assert.True(first.IsDone);
        Assert.False(second.IsDone);
        game.Frame();
        Assert.True(second.IsDone);
    }

    [Fact]
    public void Unloading_destroys_the_scene_objects()
    {
        Register("Extra", "X");
        SceneManager.LoadSceneAsync("Extra", LoadSceneMode.Additive);
        // Lets the load finish, since unloading a scene that isn't loaded fails at once.
        game.Frames(2);
        var op = SceneManager.UnloadSceneAsync("Extra");
        game.Frame();

        Assert.True(op.IsDone);
        Assert.Null(SceneManager.GetSceneByName("Extra"));
        Assert.Contains("X destroyed", log);
    }

    [Fact]
    public void Unknown_scenes_fail_with_an_error_instead_of_hanging()
    {
        var load = SceneManager.LoadSceneAsync("Nowhere");
        var unload = SceneManager.UnloadSceneAsync("Nowhere");

        // No frame has run, so both operations must already be finished and failed when they are
        // returned. A routine yielding on one would otherwise wait forever.
        Assert.True(load.IsDone && load.Failed);
        Assert.True(unload.IsDone && unload.Failed);
        Assert.Contains(game.Problems, p => p.Text == "Scene 'Nowhere' couldn't be loaded because it has not been registered.");
        Assert.Contains(game.Problems, p => p.Text == "Scene 'Nowhere' cannot be unloaded because it is not loaded.");
    }

    [Fact]
    public void Searches_cover_every_loaded_scene_in_root_order_and_inactive_objects_on_request()
    {
        game.LoadScene("A", _ =>
        {
            new SceneObject("a1").AddComponent<Marker>();
            var hidden = new SceneObject("a2");
            hidden.AddComponent<Marker>();
            hidden.SetActive(false);
        });
        game.LoadScene("B", _ => new SceneObject("b1").AddComponent<Marker>(), LoadSceneMode.Additive);

        Assert.Equal(new[] { "a1", "b1" }, EngineObject.FindObjectsByType<Marker>().Select(m => m.Name));
        // Results go scene by scene in load order, then by root order within a scene, so the
        // inactive a2 falls between a1 and b1.
        Assert.Equal(new[] { "a1", "a2", "b1" }, EngineObject.FindObjectsByType<Marker>(includeInactive: true).Select(m => m.Name));
        Assert.Null(SceneObject.Find("a2"));
        Assert.NotNull(SceneObject.Find("b1"));
    }
}
