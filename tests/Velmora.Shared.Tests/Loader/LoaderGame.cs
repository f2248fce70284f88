using System.Globalization;
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Loader;

/// <summary>
/// The app's two scenes as the game shell lays them out, with fakes of every device service: "Loader"
/// holds the camera, the loader view, the scene loader, the popup manager with the consent popup and the
/// cover; "Main" holds the main view, saved switched off and marked to start late. The dispatcher is not
/// started: the loader view starts it. Frames are 0.1 s; every log line is kept with the real time it was
/// written at.
/// </summary>
internal sealed class LoaderGame : IDisposable
{
    public const string LoaderScene = "Loader";
    public const string MainScene = "Main";

    readonly List<(double At, string Text)> lines = new();
    readonly Action<string, string, LogSeverity> record;

    public LoaderGame(bool consentGiven = false, Action<Scene>? extraLoaderContent = null)
    {
        Shared = new SharedGame(startDispatcher: false, frameTime: 0.1f);
        Fakes = FakePlatform.Install();
        Application.Version = "2.3.0";
        TestMainView.Reset();
        if (consentGiven)
            Preferences.SetString("User." + User.START_CONSENT_GIVEN_AT_PREF, "2025-01-02 03:04:05Z");
        record = (text, _, _) => lines.Add((Time.RealTimeSinceStartupAsDouble, text));
        EngineLog.LineReceived += record;
        Game.Host.Scenes.Register(MainScene, BuildMain);
        Game.LoadScene(LoaderScene, scene =>
        {
            BuildLoader();
            extraLoaderContent?.Invoke(scene);
        });
    }

    public SharedGame Shared { get; }

    public TestGame Game => Shared.Game;

    public FakePlatform Fakes { get; }

    public TestLoaderView View { get; private set; } = null!;

    public TestSceneLoader Loader { get; private set; } = null!;

    public SceneObject Cover { get; private set; } = null!;

    public CanvasGroup CoverGroup { get; private set; } = null!;

    public ConsentPopupView Consent { get; private set; } = null!;

    /// <summary>The real time every line was written at, with the line.</summary>
    public IReadOnlyList<(double At, string Text)> Lines => lines;

    /// <summary>Real seconds from the start at which <paramref name="text"/> was first written; none when it was not.</summary>
    public double? TimeOf(string text)
    {
        foreach (var (at, line) in lines)
        {
            if (line == text)
                return at;
        }
        return null;
    }

    public static string Checkpoint(string name) => LoaderView.LOG_PREFIX + name;

    public IEnumerable<string> Checkpoints => lines.Select(l => l.Text).Where(t => t.StartsWith(LoaderView.LOG_PREFIX, StringComparison.Ordinal)).Select(t => t[LoaderView.LOG_PREFIX.Length..]);

    public string At(string text) => TimeOf(text)?.ToString("0.0", CultureInfo.InvariantCulture) ?? "never";

    /// <summary>Frames for <paramref name="seconds"/>, the analytics service answering whatever waits before each.</summary>
    public void Serve(double seconds)
    {
        double end = Game.Clock.Now + seconds - 1e-9;
        while (Game.Clock.Now < end)
        {
            Fakes.Analytics.AnswerAll();
            Game.Frame();
        }
    }

    /// <summary>Frames (the service answering) until <paramref name="done"/> holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void ServeUntil(Func<bool> done, double maxSeconds = 60)
    {
        double end = Game.Clock.Now + maxSeconds;
        while (!done() && Game.Clock.Now < end)
        {
            Fakes.Analytics.AnswerAll();
            Game.Frame();
        }
        Assert.True(done(), "the condition did not hold within " + maxSeconds + " s");
    }

    public void Dispose()
    {
        EngineLog.LineReceived -= record;
        Shared.Dispose();
    }

    void BuildLoader()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();

        var popups = new SceneObject("Popups", typeof(RoutineQueueComponent), typeof(PopupManager));
        var consent = new SceneObject("Consent");
        consent.Transform.SetParent(popups.Transform, false);
        consent.SetActive(false);
        Consent = consent.AddComponent<ConsentPopupView>();

        Cover = new SceneObject("Cover", typeof(Canvas), typeof(CanvasGroup), typeof(Image));
        CoverGroup = Cover.GetComponent<CanvasGroup>()!;

        var viewObject = new SceneObject("Loader View", typeof(RoutineQueueComponent));
        View = viewObject.AddComponent<TestLoaderView>();
        View.loaderCover = Cover;
        View.loaderCoverCanvasGroup = CoverGroup;
        View.routineQueueComponent = viewObject.GetComponent<RoutineQueueComponent>()!;

        Loader = new SceneObject("Scene Loader").AddComponent<TestSceneLoader>();
    }

    static void BuildMain(Scene scene)
    {
        var main = new SceneObject("Main View", typeof(ActivateOnStart), typeof(TestMainView));
        main.SetActive(false);
    }
}
