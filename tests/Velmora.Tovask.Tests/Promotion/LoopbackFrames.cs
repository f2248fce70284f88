using System.Diagnostics;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>Frames for components whose requests go to a loopback listener, which answers on the wall clock.</summary>
internal static class LoopbackFrames
{
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(300);

    /// <summary>Runs frames until the condition holds, failing after <see cref="Bound"/>.</summary>
    public static void Until(TestGame game, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Bound, "no answer from the loopback listener in time");
            game.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames for a stretch of wall-clock time, so late answers would have arrived.</summary>
    public static void For(TestGame game, TimeSpan span)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < span)
        {
            game.Frame();
            Thread.Sleep(1);
        }
    }
}
