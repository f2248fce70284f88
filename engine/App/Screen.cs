namespace Velmora.Engine;

/// <summary>
/// The screen as the game sees it: the fixed logical canvas (1920 × 1080 unless the program says
/// otherwise), its density, the display's refresh rate, the safe area, and the sleep time-out.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;

    public static int Width { get; private set; } = ReferenceWidth;
    public static int Height { get; private set; } = ReferenceHeight;

    /// <summary>Dots per inch of the logical canvas as shown; 0 when unknown.</summary>
    public static float Dpi { get; set; } = 96f;

    /// <summary>The display's refresh rate in hertz.</summary>
    public static int RefreshRate { get; set; } = 60;

    public static bool FullScreen { get; set; }

    /// <summary>The part of the canvas free of notches and rounded corners, in canvas pixels from the bottom left.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>Seconds of inactivity before the display may sleep; see <see cref="SleepTimeout"/>'s constants.</summary>
    public static int SleepTimeout { get; set; } = SleepTimeouts.SystemSetting;

    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The screen has a positive size.");
        Width = width;
        Height = height;
        SafeArea = new Rect(0, 0, width, height);
    }

    internal static void ResetForHost()
    {
        Width = ReferenceWidth;
        Height = ReferenceHeight;
        Dpi = 96f;
        RefreshRate = 60;
        FullScreen = false;
        SafeArea = new Rect(0, 0, ReferenceWidth, ReferenceHeight);
        SleepTimeout = SleepTimeouts.SystemSetting;
    }
}

public static class SleepTimeouts
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
