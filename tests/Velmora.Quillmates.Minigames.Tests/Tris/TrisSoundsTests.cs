/*
 * Checks that each tic-tac-toe clip lasts 0.1 to 1 second with a peak between 0.1 and 0.95, and
 * that asking again returns the same clip object.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

public class TrisSoundsTests
{
    [Fact]
    public void Both_sounds_are_short_heard_and_never_clip_and_are_made_once_per_run()
    {
        using var game = new TestGame();
        foreach (var clip in new[] { TrisSounds.Sign(), TrisSounds.Line() })
        {
            float peak = 0f;
            // Absolute values make negative swings count towards the peak.
            foreach (var sample in clip.Data) peak = MathF.Max(peak, MathF.Abs(sample));
            Assert.InRange(clip.Length, 0.1f, 1f);
            Assert.InRange(peak, 0.1f, 0.95f);
        }
        Assert.Same(TrisSounds.Sign(), TrisSounds.Sign());
        Assert.Same(TrisSounds.Line(), TrisSounds.Line());
    }
}
