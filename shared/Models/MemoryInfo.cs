using System.Globalization;
using System.Runtime.InteropServices;
using Velmora.Engine;

namespace Velmora.Shared.Models;

/// <summary>The memory the system could still give the app, in whole megabytes; -1 when it cannot be read.</summary>
public static class MemoryInfo
{
    const long BytesPerMegabyte = 1_048_576;

    static readonly HostLocal<Func<long>?> availableBytesOverride = new();

    /// <summary>
    /// Linux: MemAvailable of /proc/meminfo; Windows and macOS: the system's memory status; elsewhere -1.
    /// A failure is logged and gives -1, which the ads count as enough.
    /// </summary>
    public static int freeMemoryMB
    {
        get
        {
            try
            {
                long bytes = availableBytesOverride.Value?.Invoke() ?? ReadAvailableBytes();
                return bytes < 0 ? -1 : ToMegabytes(bytes);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                return -1;
            }
        }
    }

    /// <summary>Rounds toward zero: 1,572,864 bytes are 1 MB.</summary>
    public static int ToMegabytes(long bytes) => (int)Math.Min(int.MaxValue, bytes / BytesPerMegabyte);

    /// <summary>The available bytes of a /proc/meminfo text (its MemAvailable line, in kB); -1 without one.</summary>
    public static long ParseMemAvailable(string meminfo)
    {
        foreach (var line in meminfo.Split('\n'))
        {
            if (!line.StartsWith("MemAvailable:", StringComparison.Ordinal))
                continue;
            var parts = line["MemAvailable:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kilobytes))
                return kilobytes * 1024;
        }
        return -1;
    }

    /// <summary>Replaces the reading with <paramref name="availableBytes"/> (it may throw, or give -1); null reads the system again.</summary>
    public static void Override(Func<long>? availableBytes) => availableBytesOverride.Value = availableBytes;


    static long ReadAvailableBytes()
    {
        if (OperatingSystem.IsLinux())
            return ParseMemAvailable(File.ReadAllText("/proc/meminfo"));
        if (OperatingSystem.IsWindows())
            return WindowsAvailableBytes();
        if (OperatingSystem.IsMacOS())
            return MacAvailableBytes();
        return -1;
    }

    static long WindowsAvailableBytes()
    {
        var status = new MemoryStatusEx { Length = (uint)Marshal.SizeOf<MemoryStatusEx>() };
        if (!GlobalMemoryStatusEx(ref status))
            throw new InvalidOperationException("GlobalMemoryStatusEx failed: " + Marshal.GetLastPInvokeError());
        return (long)Math.Min(long.MaxValue, status.AvailablePhysical);
    }

    // Free, inactive and speculative pages can all be handed to the app without swapping.
    static long MacAvailableBytes()
    {
        const int HostVmInfo64 = 4;
        var counts = new int[38];
        int count = counts.Length;
        int result = host_statistics64(mach_host_self(), HostVmInfo64, counts, ref count);
        if (result != 0)
            throw new InvalidOperationException("host_statistics64 failed: " + result);
        long pages = (uint)counts[0] + (long)(uint)counts[2] + (uint)counts[23];
        return pages * Environment.SystemPageSize;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MemoryStatusEx
    {
        public uint Length;
        public uint MemoryLoad;
        public ulong TotalPhysical;
        public ulong AvailablePhysical;
        public ulong TotalPageFile;
        public ulong AvailablePageFile;
        public ulong TotalVirtual;
        public ulong AvailableVirtual;
        public ulong AvailableExtendedVirtual;
    }

    [DllImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GlobalMemoryStatusEx(ref MemoryStatusEx buffer);

    [DllImport("libSystem.dylib")]
    static extern uint mach_host_self();

    [DllImport("libSystem.dylib")]
    static extern int host_statistics64(uint host, int flavor, [Out] int[] info, ref int count);
}
