using Velmora.Art;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates;
using Velmora.Quillmates.Minigames;

namespace Velmora.Desktop;

/// <summary>
/// The program from start to end: the per-user files (preferences and log), the text measurer, the
/// window, the sound output, the engine host with its drawer and input, the mini-games' catalogue and the
/// game's scenes, the first scene (the start-up, or a test scene), the loop,
/// and a clean shutdown that saves the preferences whatever ended the run.
/// </summary>
internal static class DesktopProgram
{
    public static int Run(ProgramOptions options)
    {
        // A replay or a benchmark starts as a first launch and keeps the player's own preferences out of it.
        UserFiles.Open(freshPreferences: options.ScriptPath is not null || options.BenchFrames is not null);
        EngineLog.Info($"{Application.ProductName} {Application.Version} starting on {Application.Platform}.");
        using var measurer = SkiaTextMeasurer.TryCreate();
        if (measurer is null)
            EngineLog.Warning("No system font was found: text is drawn with the built-in font.");

        // A script with mistakes is refused before any window opens.
        using var script = options.ScriptPath is { } scriptPath ? ScriptRunLoader.Load(scriptPath) : null;
        if (options.ScriptPath is not null && script is null)
        {
            EngineLog.CloseFile();
            return 2;
        }

        using var window = GameWindow.Open(options.WindowWidth, options.WindowHeight, Application.ProductName);
        if (window is null)
        {
            EngineLog.Error("The window could not be opened: the game needs a display (DISPLAY) with OpenGL 3.3.");
            EngineLog.CloseFile();
            return 1;
        }

        using var audio = RaylibAudioOutput.Open();
        using var smoke = options.SmokeSeconds is { } seconds ? new SmokeRun(seconds, options.ScreenshotPath) : null;
        string? testScene = TestScenes.Chosen(options);
        IRunObserver? observer = smoke is not null ? smoke : script is not null ? script
            : options.BenchFrames is { } frames && testScene is not null ? new BenchRun(frames, testScene)
            : null;

        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            Application.Quit();
        };
        Console.CancelKeyPress += onCancel;

        int code;
        using (var target = new CanvasTarget())
        using (var drawer = new FrameDrawer(target))
        using (var host = new GameHost(DesktopBackend.Create(window, target, drawer, audio, measurer, script)))
        {
            if (script is not null) GameRandom.InitState(ScriptRun.Seed);
            // The device services belong to the run, so the desktop ones go in once the host is made.
            PlatformServices.UseDesktop(options.NotificationData is { } data ? [DesktopNotificationPlatform.CommandLineOption, data] : null);
            HouseAdHookup.Install();
            Screen.RefreshRate = window.RefreshRate;
            if (options.BenchFrames is not null) Application.TargetFrameRate = 0;
            try
            {
                window.SetIcon(AppIconArt.Icon());
                TestScenes.Register(host, options);
                MiniGameCatalogue.RegisterAll();
                QuillmatesScenes.Register(host);
                // The game's bench needs the catalogue, so it is made once the records are in.
                if (options.BenchFrames is { } benchFrames && testScene is null)
                    observer = new BenchRun(benchFrames, options.BenchGame ?? "the game list", new HomeListStage(options.BenchGame).Advance);
                SceneManager.LoadScene(testScene ?? QuillmatesScenes.Loader);
                new GameLoop(window, host, target, drawer, observer).Run();
                host.Shutdown();
                code = observer?.Report() ?? 0;
            }
            catch (Exception e)
            {
                EngineLog.WriteException(e);
                host.Shutdown();
                code = 1;
            }
        }

        Console.CancelKeyPress -= onCancel;
        EngineLog.Info($"{Application.ProductName} closed with exit code {code}.");
        EngineLog.CloseFile();
        return code;
    }
}
