using Velmora.Engine;
using Velmora.Shared;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Tweens;

/// <summary>
/// The headless host with frames of 0.125 s (exact in binary, so four frames make 0.5 s of progress
/// exactly), the app's dispatcher running so <see cref="Log.Exception"/> reports at once, and every
/// reported exception kept.
/// </summary>
public sealed class TweenGame : IDisposable
{
    public const float Passo = 0.125f;

    public TweenGame(float frameTime = Passo)
    {
        Game = new TestGame(frameTime: frameTime);
        ThreadUtil.Initialize();
        Game.Frame();
        Log.ExceptionAppender += Reported.Add;
    }

    public TestGame Game { get; }

    public List<Exception> Reported { get; } = new();

    public void Frame() => Game.Frame();

    public void Frames(int count) => Game.Frames(count);

    public static SceneObject Oggetto(string name = "Oggetto") => new(name);

    public void Dispose() => Game.Dispose();
}
