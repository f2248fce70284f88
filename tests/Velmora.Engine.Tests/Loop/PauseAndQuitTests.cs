/*
 * Drives the host's pause, shutdown and quit entry points and checks what reaches components and
 * static Application events. Listener records component callbacks in order, while the tests
 * subscribe to the events themselves. The fixture disposes the host after each test, even one that
 * already shut it down, so disposal must tolerate that.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

public class PauseAndQuitTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private sealed class Listener : Component
    {
        public readonly List<string> Calls = new();
        protected override void OnApplicationPause(bool paused) => Calls.Add(paused ? "pause" : "resume");
        protected override void OnApplicationQuit() => Calls.Add("quit");
    }

    [Fact]
    public void Pause_and_resume_alternate_strictly_and_start_with_a_pause()
    {
        var listener = game.Create<Listener>();
        var events = new List<bool>();
        Application.PauseChanged += events.Add;

        // The host starts out running, so this resume changes nothing and must stay silent. Of the
        // five calls only the second and fourth change the state.
        game.Host.SetPaused(false);
        game.Host.SetPaused(true);
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Host.SetPaused(false);

        Assert.Equal(new[] { "pause", "resume" }, listener.Calls);
        Assert.Equal(new[] { true, false }, events);
    }

    [Fact]
    public void Shutting_down_calls_quit_handlers_saves_preferences_and_tears_the_scenes_down()
    {
        var listener = game.Create<Listener>();
        var quitting = 0;
        Application.Quitting += () => quitting++;
        Preferences.SetInt("score", 3);

        game.Host.Shutdown();

        Assert.Equal(new[] { "quit" }, listener.Calls);
        Assert.Equal(1, quitting);
        Assert.Equal(1, game.Prefs.SaveCount);
        // The local still holds its reference, so this passes only through an equality operator
        // that treats a destroyed component as null.
        Assert.True(listener == null);
        Assert.Throws<InvalidOperationException>(() => game.Host.RunFrame());
    }

    [Fact]
    public void The_version_text_comes_from_the_program_and_can_be_parsed()
    {
        // The second argument is the failure message, which shows the text that did not parse.
        Assert.True(Version.TryParse(Application.Version, out var version), Application.Version);
        Assert.True(version >= new Version(0, 0));
        Application.Quit();
        Assert.True(Application.QuitRequested);
    }
}
