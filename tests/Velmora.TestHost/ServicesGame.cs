using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;

namespace Velmora.TestHost;

/// <summary>
/// <see cref="SharedGame"/> with fakes of every device service installed, the user record and a remote
/// configuration registered in the container, and helpers that let the fake service answer between frames.
/// </summary>
public sealed class ServicesGame : IDisposable
{
    /// <param name="registerConfig">Whether the container serves a remote configuration.</param>
    public ServicesGame(float frameTime = 0.1f, PlatformSettings? settings = null, bool registerConfig = true)
    {
        this.settings = settings;
        this.registerConfig = registerConfig;
        Shared = new SharedGame(frameTime: frameTime);
        Fakes = StartRun();
    }

    readonly PlatformSettings? settings;
    readonly bool registerConfig;

    public SharedGame Shared { get; }

    public TestGame Game => Shared.Game;

    public FakePlatform Fakes { get; private set; }

    public FakeAnalyticsService Service => Fakes.Analytics;

    public TestRemoteConfig Config => (TestRemoteConfig)Container.instance.GetInstance<RemoteConfigBase>();

    public IEnumerable<string> Lines(LogSeverity severity) => Game.Logs.Where(l => l.Severity == severity).Select(l => l.Text);

    public IEnumerable<string> InfoLines => Lines(LogSeverity.Log);

    /// <summary>Lets the service answer what waits, then runs a frame, until <paramref name="done"/> holds.</summary>
    public void Pump(Func<bool> done, int maxFrames = 200)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            Service.AnswerAll();
            Game.Frame();
        }
        if (!done())
            throw new TimeoutException("the condition did not hold within " + maxFrames + " frames");
    }

    /// <summary>Lets the service answer and runs frames for <paramref name="seconds"/> of real time.</summary>
    public void PumpFor(double seconds)
    {
        double end = Game.Clock.Now + seconds - 1e-9;
        while (Game.Clock.Now < end)
        {
            Service.AnswerAll();
            Game.Frame();
        }
        Service.AnswerAll();
    }

    /// <summary>Ends the process and starts the next on the same preferences, with fresh fakes.</summary>
    public void Restart(TimeSpan downtime)
    {
        Shared.Restart(downtime);
        Fakes = StartRun();
    }

    public void Dispose() => Shared.Dispose();

    FakePlatform StartRun()
    {
        var fakes = FakePlatform.Install(settings);
        Application.Version = "1.4.2";
        Container.instance.RegisterSingleton<User, User>();
        if (registerConfig)
            Container.instance.RegisterSingleton<RemoteConfigBase, TestRemoteConfig>();
        return fakes;
    }
}
