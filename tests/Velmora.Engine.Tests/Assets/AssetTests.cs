/*
 * Exercises the asset store through its static calls: a factory is registered under a path, and
 * loading that path runs the factory and keeps the result. Each test has its own TestGame and
 * steps frames by hand, because releasing assets and loading them asynchronously finish only when
 * a frame runs.
 */
using System.Collections;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.AssetLoading;

public class AssetTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private sealed class Owner : Component
    {
    }

    [Fact]
    public void A_load_builds_once_and_hands_out_the_same_asset_until_unused_assets_are_released()
    {
        int builds = 0;
        Velmora.Engine.Assets.Register("Games/Frog", () =>
        {
            builds++;
            return new SceneObject("Frog");
        });

        var first = Velmora.Engine.Assets.Load<SceneObject>("Games/Frog");
        // The leading slash must not matter: both spellings have to reach the one cached object,
        // so the factory count stays at 1.
        var again = Velmora.Engine.Assets.Load<SceneObject>("/Games/Frog");
        Assert.Same(first, again);
        Assert.Equal(1, builds);
        // A path that is registered but holds another type gives null, as an unknown path does,
        // and not a cast error.
        Assert.Null(Velmora.Engine.Assets.Load<TextAsset>("Games/Frog"));
        Assert.Null(Velmora.Engine.Assets.Load<SceneObject>("Games/Toad"));

        var release = Velmora.Engine.Assets.UnloadUnusedAssets();
        Assert.False(release.IsDone);
        game.Frame();
        Assert.True(release.IsDone);
        Assert.NotSame(first, Velmora.Engine.Assets.Load<SceneObject>("Games/Frog"));
        Assert.Equal(2, builds);
    }

    [Fact]
    public void An_async_load_completes_after_a_frame_and_an_unknown_path_gives_none()
    {
        Velmora.Engine.Assets.Register("text/hello", () => new TextAsset("hello", "ciao"));
        var owner = game.Create<Owner>();
        var log = new List<string>();
        IEnumerator Load(string path)
        {
            var request = Velmora.Engine.Assets.LoadAsync<TextAsset>(path);
            // Taken before the yield, so the logged difference is the number of frames the routine
            // waited.
            int frame = Time.FrameCount;
            yield return request;
            log.Add($"{path}: {request.GetAsset<TextAsset>()?.Text ?? "none"} after {Time.FrameCount - frame} frame(s)");
        }
        owner.StartRoutine(Load("text/hello"));
        owner.StartRoutine(Load("text/missing"));
        game.Frames(2);

        // Asked for before frame 1, done at its end, so the routines resume in frame 2.
        Assert.Equal(new[] { "text/hello: ciao after 2 frame(s)", "text/missing: none after 2 frame(s)" }, log);
    }

    [Fact]
    public void A_template_that_throws_while_building_is_logged_and_gives_none()
    {
        Velmora.Engine.Assets.Register<SceneObject>("broken", () => throw new InvalidOperationException("no art"));
        // The factory's exception must not escape from Load: the caller gets null and the message
        // lands in the game's problem list.
        Assert.Null(Velmora.Engine.Assets.Load<SceneObject>("broken"));
        Assert.Contains(game.Problems, p => p.Text.Contains("no art"));
    }
}
