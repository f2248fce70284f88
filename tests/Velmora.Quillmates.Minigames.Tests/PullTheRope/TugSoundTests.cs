/*
 * Checks the rope game's tap and round-win clips by length, name, samples and peak level, and that
 * asking for them again hands back the same objects.
 */
using Velmora.Engine;
using Velmora.Quillmates.PullTheRope;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugSoundTests
{
    [Fact]
    public void The_taps_are_short_and_unlike_the_round_win_rings_longer_each_heard_never_clipping_and_made_once()
    {
        using var game = new TestGame();
        var taps = PullTheRopeSounds.Taps();
        var win = PullTheRopeSounds.RoundWin();

        Assert.Equal(2, taps.Length);
        Assert.All(taps, tap => Assert.InRange(tap.Length, 0.05f, 0.15f));
        Assert.InRange(win.Length, 0.5f, 1.5f);
        Assert.NotEqual(taps[0].Name, taps[1].Name);
        Assert.False(taps[0].Data.SequenceEqual(taps[1].Data));
        foreach (var clip in taps.Append(win))
        {
            float peak = 0f;
            foreach (float sample in clip.Data) peak = MathF.Max(peak, MathF.Abs(sample));
            Assert.InRange(peak, 0.1f, 1f);
        }
        // Compares references, so a second call that built an equal new array or clip would fail
        // here.
        Assert.Same(taps, PullTheRopeSounds.Taps());
        Assert.Same(win, PullTheRopeSounds.RoundWin());
    }
}
