using Velmora.Art;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>
/// The program from start to end: the per-user files (preferences and log), the text measurer, the
/// window, the sound output, the engine host with its drawer and input, the first scene, the loop,
/// and a clean shutdown that saves the preferences whatever ended the run.
/// </summary>
internal static class DesktopProgram
{
    public static int Run(ProgramOptions options)
    {
        UserFiles.Open();
        EngineLog.Info($"{Application.ProductName} {Application.Version} starting on {Application.Platform}.");
        if (!SkiaTextMeasurer.Install())
            EngineLog.Warning("No system font was found: text is drawn with the built-in font.");

        using var window = GameWindow.Open(options.WindowWidth, options.WindowHeight, Application.ProductName);
        if (window is null)
        {
            EngineLog.Error("The window could not be opened: the game needs a display (DISPLAY) with OpenGL 3.3.");
            EngineLog.CloseFile();
            return 1;
        }

        using var audio = RaylibAudioOutput.Open();
        using var smoke = options.SmokeSeconds is { } seconds ? new SmokeRun(seconds, options.ScreenshotPath) : null;
        // The extra sprites go into the placeholder scene only, so the test scenes report none.
        int? extraSprites = options.UiTest || options.FxTest ? null : options.BenchSprites;
        IRunObserver? observer = smoke is not null ? smoke : options.BenchFrames is { } frames ? new BenchRun(frames, extraSprites) : null;

        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            Application.Quit();
        };
        Console.CancelKeyPress += onCancel;

        int code;
        using (var target = new CanvasTarget())
        using (var drawer = new FrameDrawer(target))
        using (var host = new GameHost(new SystemClock()))
        {
            // The host reset the device services, so the desktop ones go in after it.
            PlatformServices.UseDesktop(options.NotificationData is { } data ? [DesktopNotificationPlatform.CommandLineOption, data] : null);
            host.Drawer = drawer;
            host.Input = new DesktopInput(window, target);
            HouseAdHookup.Install();
            if (audio is not null) AudioOutput.Device = audio;
            Screen.RefreshRate = window.RefreshRate;
            if (options.BenchFrames is not null) Application.TargetFrameRate = 0;
            try
            {
                window.SetIcon(PlaceholderArt.Icon());
                PlaceholderScene.Register(host, options.BenchFrames is not null ? options.BenchSprites : 0);
                UiTestScene.Register(host);
                FxTestScene.Register(host);
                StartupScenes.Register(host);
                SceneManager.LoadScene(options.FxTest ? FxTestScene.Name : options.UiTest ? UiTestScene.Name : options.BenchFrames is not null ? PlaceholderScene.Name : StartupScenes.LoaderName);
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
            host.Drawer = null;
            host.Input = null;
            AudioOutput.Device = SilentAudioOutput.Instance;
        }

        Console.CancelKeyPress -= onCancel;
        EngineLog.Info($"{Application.ProductName} closed with exit code {code}.");
        EngineLog.CloseFile();
        return code;
    }
}
