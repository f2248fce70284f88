namespace Velmora.Engine;

/// <summary>Facts about the device: its memory and the graphics API it draws with. Tests and backends may set them.</summary>
public static class SystemInfo
{
    private static readonly HostLocal<Settings> settings = new(static () => new());

    private sealed class Settings
    {
        public int? SystemMemorySize;
        // The desktop program draws through OpenGL.
        public GraphicsDeviceType GraphicsDeviceType = GraphicsDeviceType.OpenGLCore;
    }

    /// <summary>The memory the process may use, in MB; by default what the runtime reports as available to it.</summary>
    public static int SystemMemorySize
    {
        get => settings.Value.SystemMemorySize ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        set => settings.Value.SystemMemorySize = value;
    }

    public static GraphicsDeviceType GraphicsDeviceType
    {
        get => settings.Value.GraphicsDeviceType;
        set => settings.Value.GraphicsDeviceType = value;
    }
}
