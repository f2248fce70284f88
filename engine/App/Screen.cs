namespace Velmora.Engine;

/// <summary>
/// The screen as the game sees it: the fixed logical canvas (1920 × 1080 unless the program says
/// otherwise), its density, the display's refresh rate, the safe area, and the sleep time-out.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;

    private static readonly HostLocal<Settings> settings = new(static () => new());

    private sealed class Settings
    {
        public int Width = ReferenceWidth;
        public int Height = ReferenceHeight;
        public float Dpi = 96f;
        public int RefreshRate = 60;
        public bool FullScreen;
        public Rect SafeArea = new(0, 0, ReferenceWidth, ReferenceHeight);
        public int SleepTimeout = SleepTimeouts.SystemSetting;
    }

    public static int Width => settings.Value.Width;
    public static int Height => settings.Value.Height;

    /// <summary>Dots per inch of the logical canvas as shown; 0 when unknown.</summary>
    public static float Dpi { get => settings.Value.Dpi; set => settings.Value.Dpi = value; }

    /// <summary>The display's refresh rate in hertz.</summary>
    public static int RefreshRate { get => settings.Value.RefreshRate; set => settings.Value.RefreshRate = value; }

    public static bool FullScreen { get => settings.Value.FullScreen; set => settings.Value.FullScreen = value; }

    /// <summary>The part of the canvas free of notches and rounded corners, in canvas pixels from the bottom left.</summary>
    public static Rect SafeArea { get => settings.Value.SafeArea; set => settings.Value.SafeArea = value; }

    /// <summary>Seconds of inactivity before the display may sleep; see <see cref="SleepTimeout"/>'s constants.</summary>
    public static int SleepTimeout { get => settings.Value.SleepTimeout; set => settings.Value.SleepTimeout = value; }

    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The screen has a positive size.");
        var s = settings.Value;
        s.Width = width;
        s.Height = height;
        s.SafeArea = new Rect(0, 0, width, height);
    }
}

public static class SleepTimeouts
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
