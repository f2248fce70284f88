/*
 * Checks loading and unloading of scenes by name through TovaskFramework, both directly and
 * through a loader that holds the finished scene back until it is activated. The play-mode tests
 * share a fixture that xUnit builds anew for each test: a TestGame with "Loader" loaded and "Main"
 * merely registered. Requests take effect as frames are run by hand, so the tests look at the
 * state before and after a frame. The second class makes no TestGame, because it needs the engine
 * outside play mode.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class SceneLoadingTests : IDisposable
{
    readonly TestGame game = new();
    readonly Component caller;

    public SceneLoadingTests()
    {
        // Loader is the scene that an additive load must keep and a plain one must remove.
        game.LoadScene("Loader", _ => { });
        caller = game.Create<Marker>("Caller");
        game.Host.Scenes.Register("Main", _ => new SceneObject("Home"));
    }

    public void Dispose() => game.Dispose();

    static bool IsLoaded(string name) => SceneManager.GetSceneByName(name) is not null;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Plain_load_is_there_from_the_next_frame_beside_or_in_place_of_the_loaded_ones(bool additive, bool loaderStays)
    {
        TovaskFramework.CaricaScena("Main", additive);

        // The request alone changes nothing; the scene appears when the next frame runs.
        Assert.False(IsLoaded("Main"));
        game.Frame();
        Assert.True(IsLoaded("Main"));
        Assert.Equal(loaderStays, IsLoaded("Loader"));
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_loaded_is_only_warned_about()
    {
        TovaskFramework.UnloadScena("Main");
        game.Frame();

        var line = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, "SceneManager: non posso eliminare una scena non caricata!"), (line.Severity, line.Text));
        Assert.True(IsLoaded("Loader"));

        TovaskFramework.CaricaScena("Main", additiva: true);
        game.Frame();
        // Unloading is deferred in the same way, so Main is still there until the frame below.
        TovaskFramework.UnloadScena("Main");
        Assert.True(IsLoaded("Main"));
        game.Frame();
        Assert.False(IsLoaded("Main"));
        // Still the one warning from the first half: a load and an unload that succeed log
        // nothing.
        Assert.Single(game.Logs);
    }

    [Fact]
    public void Update_callback_gets_the_progress_of_the_frame_before_and_the_held_scene_waits_for_activation()
    {
        var updates = new List<float>();
        int loaded = 0, activated = 0;

        var loader = TovaskFramework.CaricaScenaAsync("Main", caller, additiva: true,
            callbackOnCaricata: () => loaded++, callbackOnUpdate: updates.Add)!;

        Assert.Equal((0f, false), (loader.progresso, loader.ScenaCaricata));
        game.Frames(10);

        // Ten frames give just two updates, both 0, since each reports the earlier progress; the
        // 0.9 reached at the hold shows in progresso but never in the callback.
        Assert.Equal([0f, 0f], updates);
        Assert.Equal(1, loaded);
        Assert.True(loader.ScenaCaricata);
        Assert.Equal(0.9f, loader.progresso);
        Assert.False(IsLoaded("Main"));

        loader.AttivaScena(() => activated++, () => Assert.Fail("the scene was loaded"));

        // The success callback runs inside AttivaScena, a frame before the scene is there.
        Assert.Equal(1, activated);
        game.Frame();
        Assert.True(IsLoaded("Main"));
        Assert.True(IsLoaded("Loader"));
        Assert.Equal(1, loaded);
        Assert.Equal(2, updates.Count);
    }

    [Fact]
    public void Activating_before_the_load_reaches_its_hold_fails_and_activates_nothing()
    {
        int failures = 0;
        var loader = TovaskFramework.CaricaScenaAsync("Main", caller, additiva: true)!;

        loader.AttivaScena(() => Assert.Fail("not loaded yet"), () => failures++);
        game.Frames(10);

        // The early request is refused at once and not remembered: the load still reaches its hold
        // and then stays there.
        Assert.Equal(1, failures);
        Assert.True(loader.ScenaCaricata);
        Assert.False(IsLoaded("Main"));
    }

    [Fact]
    public void Loader_asked_to_activate_on_completion_replaces_the_loaded_scenes()
    {
        var loader = TovaskFramework.CaricaScenaAsync("Main", caller, attivaScenaAlCompletamento: true)!;

        game.Frames(2);
        Assert.True(loader.ScenaCaricata);
        game.Frame();

        Assert.True(IsLoaded("Main"));
        // No additiva is passed, so the default is to replace.
        Assert.False(IsLoaded("Loader"));
    }

    [Fact]
    public void Loading_routine_stops_when_its_caller_is_switched_off()
    {
        int calls = 0;
        var loader = TovaskFramework.CaricaScenaAsync("Main", caller, callbackOnCaricata: () => calls++, callbackOnUpdate: _ => calls++)!;
        // Switched off before any frame runs, so neither callback, both counted in calls, gets a
        // turn.
        caller.SceneObject.SetActive(false);

        game.Frames(5);

        Assert.Equal(0, calls);
        Assert.False(loader.ScenaCaricata);
        Assert.False(IsLoaded("Main"));
    }

    private sealed class Marker : Component
    {
    }
}

public sealed class SceneLoadingOutsidePlayTests
{
    [Fact]
    public void Asynchronous_load_outside_play_mode_gives_no_loader_and_a_warning()
    {
        var lines = new List<(string, LogSeverity)>();
        EngineLog.ResetForTests();
        EngineLog.ConsoleEnabled = false;
        EngineLog.LineReceived += (text, _, severity) => lines.Add((text, severity));
        try
        {
            Assert.False(Application.IsPlaying);
            // The null caller does no harm here: the answer is null and a warning, not an
            // exception.
            Assert.Null(TovaskFramework.CaricaScenaAsync("Main", null!));
            Assert.Equal([("Carica scena async: Vai in Play mode!", LogSeverity.Warning)], lines);
        }
        finally
        {
            // The log is static, so it is reset even when an assertion fails.
            EngineLog.ResetForTests();
        }
    }
}
