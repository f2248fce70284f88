/*
 * Checks how the potato travels round the ring of figures: which figures a player count seats, who
 * comes next, and what each catch switches over. The tests start a match through PotatoLawn, read
 * the ring from level.characters and move the potato either by an exactly aimed ThrowOffAim or by
 * real button presses. StartMatch is enough for the layout tests, while the passing tests need
 * StartPlaying, which waits for the countdown.
 */
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public sealed class RingTests : IDisposable
{
    readonly PotatoLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Theory]
    [InlineData(1, "ROSSO BLU", "RED BLUE")]
    [InlineData(2, "ROSSO BLU", "RED BLUE")]
    [InlineData(3, "ROSSO BLU GREEN", "RED BLUE GREEN")]
    [InlineData(4, "ROSSO BLU GREEN YELLOW", "RED BLUE GREEN YELLOW")]
    [InlineData(22, "ROSSO BLU ROSSO BLU", "RED BLUE RED2 BLUE2")]
    public void The_player_count_picks_the_ring_its_colours_and_the_seats_of_its_buttons(int count, string colours, string buttonSeats)
    {
        var level = lawn.StartMatch(count);

        Assert.Equal(colours, string.Join(" ", level.characters.Select(c => c.color)));
        Assert.Equal(buttonSeats, string.Join(" ", level.characters.Select(c => c.button!.GetComponent<GameButtonView>()!.player)));
        var layouts = new[] { level.parent2Player!, level.parent3Player!, level.parent4Player! };
        Assert.Single(layouts, layout => layout.ActiveSelf);
        Assert.True(level.characters[0].SceneObject.ActiveInHierarchy);
        // 22 also passes the count >= 4 test, so the paired ring gets the longer throw of the
        // four-figure layout.
        Assert.Equal(count >= 4 ? 9.5f : 8f, level.maxThrowDistance);
        Assert.Empty(lawn.Game.Problems);
    }

    [Fact]
    public void Next_figure_runs_round_the_ring_and_a_stranger_has_none()
    {
        var level = lawn.StartMatch(3);
        var ring = level.characters;

        Assert.Same(ring[1], level.GetNextCharacter(ring[0]));
        Assert.Same(ring[2], level.GetNextCharacter(ring[1]));
        Assert.Same(ring[0], level.GetNextCharacter(ring[2]));
        // This figure belongs to the two-player layout, which a match of three does not use, so it
        // is not in the ring and has no successor.
        Assert.Null(level.GetNextCharacter(level.characters2Players[0]));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(22)]
    public void Each_catch_moves_the_catch_area_the_raised_arms_and_the_buttons_on_with_the_turn(int count)
    {
        var level = lawn.StartPlaying(count);
        var ring = level.characters;
        // One pass more than the ring has figures, so the turn wraps past the starting holder and
        // the state is checked again on the second lap.
        for (int pass = 0; pass < ring.Count + 1; pass++)
        {
            var holder = lawn.Holder;
            var next = level.GetNextCharacter(holder)!;
            Assert.Equal(holder.color, level.turn);
            Assert.Equal(holder.color, level.holder);
            foreach (var figure in ring)
            {
                Assert.Equal(figure == next, figure.circleCollider!.Enabled);
                Assert.Equal(figure == holder || figure == next, figure.armsActive!.ActiveSelf);
                Assert.Equal(!figure.armsActive.ActiveSelf, figure.armsInactive!.ActiveSelf);
                // Buttons follow the colour, not the figure: with 22, both figures of the colour
                // on turn have an active button, though only one holds the potato.
                Assert.Equal(figure.color == level.turn, figure.button!.IsAttivo());
            }
            Assert.True(level.ballRigidbody2D!.IsKinematic);
            Assert.Same(holder.ballPivot, level.ball!.Parent);
            lawn.ThrowOffAim(holder, 0f);
            // A held potato is kinematic and hangs from the holder's pivot; a throw must undo both
            // at once, or it would keep moving with the hands instead of flying.
            Assert.False(level.ballRigidbody2D.IsKinematic);
            Assert.Same(level.Transform, level.ball.Parent);
            lawn.RunUntil(() => next.hasBall, maxFrames: 100);
            Assert.True(level.canTap);
        }
        Assert.Empty(lawn.Game.Problems);
    }

    [Fact]
    public void In_the_two_figure_ring_the_two_throw_to_each_other_with_their_buttons()
    {
        var level = lawn.StartPlaying(2);
        var first = lawn.Holder;
        var other = level.GetNextCharacter(first)!;
        Assert.Same(first, level.GetNextCharacter(other));

        lawn.Press(first);
        lawn.RunUntil(() => other.hasBall, maxFrames: 100);
        // Checked before the second press: the catcher must already face the thrower closely
        // enough for an immediate throw to arrive. The message prints the pose for when it does
        // not.
        Assert.True(lawn.AimError(other) < 12f, $"aim {lawn.AimError(other)} pose {other.Transform.LocalEulerAngles.Z} aimed {other.aimingEulerAngle.Z} first {other.isFirst}");
        lawn.Press(other);
        lawn.RunUntil(() => first.hasBall, maxFrames: 100);

        Assert.True(level.canTap);
        Assert.Equal(["hotpotato/throw", "hotpotato/catch", "hotpotato/throw", "hotpotato/catch"], lawn.SoundsPlayed);
    }
}
