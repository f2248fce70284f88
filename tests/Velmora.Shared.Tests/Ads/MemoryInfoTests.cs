/*
 * Checks how MemoryInfo reads free memory, converts it to megabytes and reports a reading it
 * cannot make, which counts as -1. Tests replace the reading through Override or feed the parser
 * text directly.
 */
using Velmora.Engine;
using Velmora.Shared.Models;

namespace Velmora.Shared.Tests.Ads;

public sealed class MemoryInfoTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose()
    {
        // The override is static and would otherwise carry over into later tests.
        MemoryInfo.Override(null);
        services.Dispose();
    }

    /// <summary>
    /// 1,572,864 bytes are 1.5 MB and give 1; 1,048,575 is one byte short of a megabyte and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1_572_864L, 1)]
    [InlineData(1_048_575L, 0)]
    [InlineData(33_554_432L, 32)]
    public void Megabytes_round_toward_zero(long bytes, int megabytes) => Assert.Equal(megabytes, MemoryInfo.ToMegabytes(bytes));

    [Fact]
    public void The_available_line_of_meminfo_is_read_in_kilobytes()
    {
        const string text = "MemTotal:       16314856 kB\nMemFree:          812345 kB\nMemAvailable:    1536 kB\nBuffers: 1 kB\n";

        // 1536 kB times 1024 is 1,572,864 bytes. The MemFree line must not be taken instead, and
        // text without MemAvailable gives -1.
        Assert.Equal(1_572_864L, MemoryInfo.ParseMemAvailable(text));
        Assert.Equal(-1L, MemoryInfo.ParseMemAvailable("MemTotal: 5 kB\n"));
    }

    [Fact]
    public void A_reading_that_fails_is_logged_and_counts_as_unknown()
    {
        MemoryInfo.Override(() => throw new IOException("no meminfo"));

        Assert.Equal(-1, MemoryInfo.freeMemoryMB);
        services.Game.Frame();
        Assert.Contains(services.Lines(LogSeverity.Exception), l => l.Contains("no meminfo"));
    }

    [Fact]
    public void This_machine_reports_some_free_memory()
    {
        int free = MemoryInfo.freeMemoryMB;

        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            Assert.True(free > 0, "free memory " + free);
        else
            Assert.Equal(-1, free);
    }
}
