/*
 * Follows a frog's jump from the press to a landing, a fall or a knock, and the come-back after a
 * fall. Sit puts the frog on a pad, aims it and stops its turning, so the next press sends it
 * along a known line. Times are measured from the frog's own velocitaSalto, the length of a jump
 * in seconds. The tests read the result from ninfeaSopra, IsMorto, isJumping and the score.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class RanaJumpTests
{
    static readonly Vector3 redCorner = RanePond.NinfeaAngolo(Giocatore.ROSSO);

    public static TheoryData<string, float, float, int, bool, float, float, int> Jumps => new()
    {
        // case, aim x, aim y (from red's corner pad), score before, lands, where x, where y, score after
        { "along the row to the next pad", redCorner.X - 4.5f, redCorner.Y, 3, true, redCorner.X - 4.5f, redCorner.Y, 3 },
        { "slanting in to the middle row", redCorner.X - 2.25f, 0f, 3, true, redCorner.X - 2.25f, 0f, 3 },
        { "out over the bank into the water", redCorner.X + 3f, redCorner.Y - 3f, 3, false, 0f, 0f, 2 },
        { "into the water at 0 points", redCorner.X + 3f, redCorner.Y - 3f, 0, false, 0f, 0f, 0 },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_jump_lands_on_the_pad_in_its_path_or_falls_in_for_a_point_never_below_0(
        string jump, float aimX, float aimY, int before, bool lands, float padX, float padY, int after)
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        stagno.SetScore(Giocatore.ROSSO, before);
        var red = stagno.Sit(Giocatore.ROSSO, redCorner, new Vector3(aimX, aimY, 0f));

        stagno.Press(Giocatore.ROSSO);
        // Just past the jump's end but well before the 1 s come-back, so a fallen frog is still
        // down when checked.
        stagno.Run(red.velocitaSalto + 0.1f);

        Assert.Equal(after, stagno.Score(Giocatore.ROSSO));
        Assert.Equal(!lands, red.IsMorto);
        if (lands)
        {
            Assert.Equal(stagno.Pad(new Vector3(padX, padY, 0f)), red.ninfeaSopra);
            Assert.True(Vector3.Distance(red.Transform.Position, new Vector3(padX, padY, 0f)) < 0.01f, jump);
            Assert.True(red.playerButton!.IsAttivo());
        }
        else
        {
            // The button is off while the frog is down, so a press cannot start a jump.
            Assert.False(red.playerButton!.IsAttivo());
            Assert.Contains(stagno.SoundsPlayed, name => name.StartsWith("rane/splash-", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_fallen_frog_is_back_1_s_later_jumping_in_from_its_corner_onto_its_corner_pad()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var red = stagno.Sit(Giocatore.ROSSO, redCorner, redCorner + new Vector3(3f, -3f, 0f));
        stagno.Press(Giocatore.ROSSO);
        stagno.Run(red.velocitaSalto + 0.1f);
        Assert.True(red.IsMorto);

        // With the 0.1 s already run past the jump, this reaches about 0.9 s after the fall, just
        // short of the 1 s wait.
        stagno.Run(0.8f);
        Assert.True(red.IsMorto);
        Assert.False(red.myCollider!.Enabled);
        // Now about 1.2 s after the fall: the wait is over, and the frog is still in the air on
        // its way back.
        stagno.Run(0.3f);
        Assert.False(red.IsMorto);
        Assert.True(red.isJumping);
        Assert.True(red.playerButton!.IsAttivo());

        stagno.Run(red.velocitaSalto + 0.1f);
        Assert.Equal(stagno.Pad(redCorner), red.ninfeaSopra);
        // Whatever the fall and the jump did to the frog's size must be undone.
        Assert.Equal(Vector3.One, red.Transform.LocalScale);
    }

    [Fact]
    public void A_come_back_jump_with_no_pad_on_its_line_falls_in_after_the_jump_s_time()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        stagno.SetScore(Giocatore.ROSSO, 3);
        var red = stagno.Sit(Giocatore.ROSSO, redCorner, redCorner + new Vector3(3f, -3f, 0f));
        // With its collider off, the corner pad cannot catch the frog, so the come-back jump finds
        // nothing to land on.
        stagno.Pad(redCorner).GetComponent<CircleCollider2D>()!.Enabled = false;

        stagno.Press(Giocatore.ROSSO);
        stagno.Run(red.velocitaSalto + 0.1f);
        Assert.Equal(2, stagno.Score(Giocatore.ROSSO));
        // The first fall took 3 to 2; this waits up to 4 s for the come-back jump to begin.
        stagno.Game.RunUntil(() => red.isJumping, maxFrames: 200);
        // Still 2 shortly before the jump's time is up, then 1 just after it, so the fall comes at
        // the end of the jump and not as soon as no pad is found.
        stagno.Run(red.velocitaSalto - 0.05f);
        Assert.Equal(2, stagno.Score(Giocatore.ROSSO));
        stagno.Run(0.1f);
        Assert.Equal(1, stagno.Score(Giocatore.ROSSO));
        Assert.True(red.IsMorto);
    }

    [Fact]
    public void Each_corner_s_come_back_line_reaches_its_corner_pad()
    {
        using var stagno = new Stagno();
        stagno.StartMatch(4);
        // Nobody is placed with Sit here, so each pad is the one the frog reached by itself.
        stagno.WaitForFrogsOnPads();
        foreach (var seat in new[] { Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW })
            Assert.Equal(stagno.Pad(RanePond.NinfeaAngolo(seat)), stagno.Frog(seat).ninfeaSopra);
    }

    [Fact]
    public void The_frogs_of_seats_that_do_not_play_remove_themselves()
    {
        using var stagno = new Stagno();
        stagno.StartMatch(3);
        // Sorted by seat, so the order of the frogs in the scene does not matter; the yellow frog
        // must be gone.
        Assert.Equal([Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN], stagno.Frogs.Select(f => f.giocatore).OrderBy(g => g));
    }

    [Fact]
    public void A_frog_landing_on_a_resting_frog_knocks_it_into_a_jump_the_same_way()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var target = redCorner - new Vector3(4.5f, 0f, 0f);
        // Blue faces up the pond, at right angles to red's path, so a jump in red's direction can
        // come only from the knock.
        var blue = stagno.Sit(Giocatore.BLU, target, target + new Vector3(0f, 5f, 0f));
        var red = stagno.Sit(Giocatore.ROSSO, redCorner, target);

        stagno.Press(Giocatore.ROSSO);
        stagno.Game.RunUntil(() => blue.isJumping, maxFrames: 30);
        // Up is the way a frog faces; above 0.999 means the two agree within about 3 degrees.
        Assert.True(Vector3.Dot(blue.Transform.Up, red.Transform.Up) > 0.999f);
        stagno.Run(0.5f);
        // Knocked along the row, blue lands on the next pad while red takes its place.
        Assert.Equal(stagno.Pad(target - new Vector3(4.5f, 0f, 0f)), blue.ninfeaSopra);
        Assert.Equal(stagno.Pad(target), red.ninfeaSopra);
        Assert.Equal(0, stagno.Score(Giocatore.BLU));
    }
}
