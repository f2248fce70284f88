using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The program's one window: resizable, titled with the product name, Escape left to the game as
/// its back key. Each frame it follows the game's settings (frame-rate target, full screen), toggles
/// full screen on F11 or Alt+Enter, and turns minimising and restoring into the engine's pause and resume.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly KeyboardLatch keys = new();
    private int appliedFrameRate = int.MinValue;
    private bool appliedFullScreen;
    private bool minimised;

    private GameWindow()
    {
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => minimised;

    /// <summary>The keys as held this frame, every press the window system reported included.</summary>
    internal KeyboardLatch Keys => keys;

    /// <summary>The display's refresh rate in hertz; 60 where the system does not say.</summary>
    public int RefreshRate
    {
        get
        {
            int rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            return rate > 0 ? rate : 60;
        }
    }

    /// <summary>Opens the window; null when the system has no display or no OpenGL 3.3.</summary>
    public static GameWindow? Open(int width, int height, string title)
    {
        // Raylib does not survive a failed start, so a display it cannot use is caught first.
        if (!DisplayCheck.CanOpenWindow()) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        return new GameWindow();
    }

    /// <summary>Polls what the window and the game want changed; call once per frame before it runs.</summary>
    public void Update(GameHost host)
    {
        keys.Advance(RaylibKeyboardReads.Instance);
        bool nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            host.SetPaused(nowMinimised);
        }

        if (TogglesFullScreen(keys))
            Screen.FullScreen = !Screen.FullScreen;
        if (Screen.FullScreen != appliedFullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
            appliedFullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
            Screen.FullScreen = appliedFullScreen;
        }

        ApplyFrameRate(Application.TargetFrameRate);
    }

    /// <summary>F11, or Enter with Alt held, went down this frame.</summary>
    internal static bool TogglesFullScreen(KeyboardLatch keys)
    {
        bool alt = keys.IsHeld(KeyboardKey.LeftAlt) || keys.IsHeld(KeyboardKey.RightAlt);
        return keys.WentDown(KeyboardKey.F11) || alt && (keys.WentDown(KeyboardKey.Enter) || keys.WentDown(KeyboardKey.KpEnter));
    }

    /// <summary>
    /// -1 follows the display with vsync (capped at its refresh rate too, for systems where vsync does
    /// nothing); a positive rate caps at that many frames per second; 0 runs as fast as it can.
    /// </summary>
    public void ApplyFrameRate(int target)
    {
        if (target == appliedFrameRate) return;
        appliedFrameRate = target;
        if (target == Application.DefaultFrameRate)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(RefreshRate);
            return;
        }
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(Math.Max(0, target));
    }

    /// <summary>The mouse in canvas pixels from the bottom left, and whether it is over the canvas rather than a bar or outside.</summary>
    public (Vector2 Position, bool OnCanvas) MouseOnCanvas(Letterbox letterbox)
    {
        var window = Raylib.GetMousePosition();
        return (letterbox.WindowToCanvas(window), Raylib.IsCursorOnScreen() && letterbox.Shows(window));
    }

    /// <summary>Shows a texture as the window's icon.</summary>
    public unsafe void SetIcon(Velmora.Engine.Texture2D icon)
    {
        var image = Raylib.GenImageColor(icon.Width, icon.Height, Raylib_cs.Color.Blank);
        var pixels = new Span<Color32>(image.Data, icon.Width * icon.Height);
        icon.PixelsTopDown.CopyTo(pixels);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose() => Raylib.CloseWindow();
}
