/*
 * Checks how SingletonBaseView keeps a single instance: the first Screen made takes the static
 * instance, a later one is disabled while the first holds it, and destroying the holder frees the
 * place. Each test runs in its own SharedGame, which Dispose tears down.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class SingletonBaseViewTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    sealed class Screen : SingletonBaseView<Screen>
    {
    }

    [Fact]
    public void A_second_instance_is_switched_off_and_the_first_stays_the_instance()
    {
        var first = shared.Game.Create<Screen>("First");
        var second = shared.Game.Create<Screen>("Second");

        Assert.Same(first, Screen.instance);
        Assert.True(first.Enabled);
        Assert.False(second.Enabled);
    }

    [Fact]
    public void Destroying_the_refused_duplicate_keeps_the_instance()
    {
        var first = shared.Game.Create<Screen>("First");
        var second = shared.Game.Create<Screen>("Second");

        EngineObject.Destroy(second.SceneObject);
        // The frame after Destroy lets the destruction run its course, so the assert sees whether
        // the duplicate's teardown touched the static instance.
        shared.Game.Frame();

        Assert.Same(first, Screen.instance);
    }

    [Fact]
    public void Destroying_the_instance_clears_it_and_the_next_one_made_counts()
    {
        var first = shared.Game.Create<Screen>("First");

        EngineObject.Destroy(first.SceneObject);
        shared.Game.Frame();
        Assert.Null(Screen.instance);

        var next = shared.Game.Create<Screen>("Next");
        Assert.Same(next, Screen.instance);
        Assert.True(next.Enabled);
    }
}
