using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>
/// Where the program keeps per-user files: a folder named after the product inside the platform's per-user
/// data folder ($XDG_DATA_HOME or ~/.local/share on Linux, LocalApplicationData on Windows,
/// ~/Library/Application Support on macOS). The folder is created when first asked for.
/// </summary>
public static class DataPaths
{
    const string DefaultProductName = "Quillmates";

    static readonly object gate = new();
    static string productName = DefaultProductName;
    static string? overrideRoot;

    public static string ProductName
    {
        get
        {
            lock (gate)
                return productName;
        }
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            if (value.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || value is "." or "..")
                throw new ArgumentException("Product name must be a plain folder name", nameof(value));
            lock (gate)
                productName = value;
        }
    }

    /// <summary>
    /// The product's per-user data folder; exists once this returns. Throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot be created (see <see cref="TryGetPersistentDataPath"/>).
    /// </summary>
    public static string PersistentDataPath
    {
        get
        {
            string path = ProductFolder();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>
    /// The product's per-user data folder, created if need be; false with the reason when it cannot be
    /// (a read-only parent, a file in the way), <paramref name="path"/> then naming the folder that was tried.
    /// </summary>
    public static bool TryGetPersistentDataPath(out string path, [NotNullWhen(false)] out string? failure)
    {
        path = ProductFolder();
        try
        {
            Directory.CreateDirectory(path);
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            failure = e.Message;
            return false;
        }
    }

    static string ProductFolder()
    {
        lock (gate)
            return Path.Combine(overrideRoot ?? PlatformDataRoot(), productName);
    }

    /// <summary>
    /// Puts the product folder under <paramref name="root"/> in place of the platform's per-user data folder,
    /// for tests and tools; null goes back to the platform's.
    /// </summary>
    public static void OverrideRoot(string? root)
    {
        string? fullRoot = root is null ? null : Path.GetFullPath(root);
        lock (gate)
            overrideRoot = fullRoot;
    }

    static string PlatformDataRoot()
    {
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string home = HomeFolder();
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support");
        return XdgDataRoot(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    /// <summary>The XDG rule: $XDG_DATA_HOME when it is an absolute path, otherwise ~/.local/share.</summary>
    internal static string XdgDataRoot(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");

    static string HomeFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
            home = Environment.GetEnvironmentVariable("HOME") ?? string.Empty;
        return string.IsNullOrEmpty(home) ? Path.GetTempPath() : home;
    }
}
