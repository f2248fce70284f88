using System.Numerics;
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Startup;

/// <summary>
/// The game's real "Loader" and "Main" scenes, on fakes of every device service that answer before each frame. The dispatcher is
/// not started: the loader view starts it. Frames are 0.1 s. <see cref="Relaunch"/> ends the process and
/// starts the next launch on the same preferences.
/// </summary>
internal sealed class StartupGame : IDisposable
{
    public const string FirstVersion = "2.3.0";

    readonly List<string> checkpoints = new();
    readonly Action<string, string, LogSeverity> record;

    public StartupGame(int refreshRate = 60)
    {
        Shared = new SharedGame(startDispatcher: false, frameTime: 0.1f);
        record = (text, _, _) =>
        {
            if (text.StartsWith(LoaderView.LOG_PREFIX, StringComparison.Ordinal))
                checkpoints.Add(text[LoaderView.LOG_PREFIX.Length..]);
            OnCheckpoint?.Invoke(text);
        };
        Launch(FirstVersion, refreshRate);
    }

    public SharedGame Shared { get; }

    public TestGame Game => Shared.Game;

    public FakePlatform Fakes { get; private set; } = null!;

    public QuillmatesLoaderView View { get; private set; } = null!;

    /// <summary>The start-up's checkpoints of this launch, in order, without the loader's prefix.</summary>
    public IReadOnlyList<string> Checkpoints => checkpoints;

    /// <summary>Called with every log line as it is written.</summary>
    public Action<string>? OnCheckpoint { get; set; }

    public PopupManager Popups => PopupManager.instance!;

    public WelcomePopupView Welcome => Popups.GetPopupView<WelcomePopupView>()!;

    public WebViewPopupView WebPage => Popups.GetPopupView<WebViewPopupView>()!;

    /// <summary>The consent popup is open and its open steps have ended.</summary>
    public bool WelcomeShown => PopupManager.instance is { initialized: true } && Shown(Welcome);

    /// <summary>The popup has run its open step (it is switched on) and its open animation has ended.</summary>
    public static bool Shown(PopupView popup) => popup.isOpen && popup.SceneObject.ActiveSelf && !popup.opening;

    public bool Ready => checkpoints.Contains("MainView ready") && !View.loaderCover!.ActiveSelf;

    /// <summary>Frames, the services answering before each, until <paramref name="done"/> holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void ServeUntil(Func<bool> done, double maxSeconds = 60)
    {
        double end = Game.Clock.Now + maxSeconds;
        while (!done() && Game.Clock.Now < end)
            Serve();
        Assert.True(done(), "the condition did not hold within " + maxSeconds + " s");
    }

    public void Serve(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Fakes.Analytics.AnswerAll();
            Fakes.AdNetwork.AnswerAll();
            Game.Frame();
        }
    }

    /// <summary>A left click at the centre of <paramref name="target"/>'s screen box: pressed one frame, released the next.</summary>
    public void Click(RectTransform target) => ClickAt(target.GetScreenBounds(null).center);

    public void ClickAt(Vector2 screenPoint)
    {
        Game.Input.PressMouse(screenPoint);
        Serve();
        Game.Input.ReleaseMouse();
        Serve();
    }

    /// <summary>The screen point in the middle of the link <paramref name="linkId"/> of <paramref name="label"/>.</summary>
    public static Vector2 LinkPoint(Text label, string linkId)
    {
        var link = label.Links.Single(l => l.Id == linkId);
        var box = link.Boxes[0];
        var world = label.Transform.TransformPoint(new Vector3(box.center.X, box.center.Y, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>Ends this process and starts the next launch, of <paramref name="version"/>, on the same preferences.</summary>
    public void Relaunch(string version)
    {
        EngineLog.LineReceived -= record;
        Shared.Restart(TimeSpan.FromDays(1));
        checkpoints.Clear();
        Launch(version, 60);
    }

    public void Dispose()
    {
        EngineLog.LineReceived -= record;
        Shared.Dispose();
    }

    void Launch(string version, int refreshRate)
    {
        // The log's listeners belong to the host, so each launch listens afresh.
        EngineLog.LineReceived += record;
        Fakes = FakePlatform.Install();
        Application.Version = version;
        Screen.RefreshRate = refreshRate;
        // A short stand-in loop, so the tests do not synthesise the whole menu tune.
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));
        QuillmatesScenes.Register(Game.Host);
        Game.LoadScene(QuillmatesScenes.Loader, _ => View = StartupSetup.BuildLoaderScene());
    }
}
