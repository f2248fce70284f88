using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class RaneMatchTests
{
    static readonly Vector3 redCorner = RanePond.NinfeaAngolo(Giocatore.ROSSO);
    static readonly Vector3 nextPad = redCorner - new Vector3(RanePond.Passo, 0f, 0f);

    [Fact]
    public void A_two_person_match_runs_from_the_countdown_to_the_victory_on_the_seats_presses()
    {
        using var stagno = new Stagno();
        var level = stagno.StartMatch(2);
        Assert.Equal(["level_begin"], stagno.LevelActions);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        // Presses during the countdown do nothing.
        stagno.Press(Giocatore.ROSSO);
        Assert.False(stagno.Frog(Giocatore.ROSSO).isJumping);
        stagno.Game.RunUntil(() => level.inizializzato, maxFrames: 500);

        // Red hops along its row and back, with a dragonfly, a fly and a dragonfly on the way.
        Hop(stagno, true, redCorner, nextPad);
        Assert.Equal(5, stagno.Score(Giocatore.ROSSO));
        Hop(stagno, false, nextPad, redCorner);
        Assert.Equal(6, stagno.Score(Giocatore.ROSSO));
        // Blue jumps off the bank into the water: still 0.
        PressWhenFacing(stagno, Giocatore.BLU, RanePond.Angolo(Giocatore.BLU));
        stagno.Run(0.5f);
        Assert.Equal(0, stagno.Score(Giocatore.BLU));
        Hop(stagno, true, redCorner, nextPad);

        Assert.True(stagno.Host.finished);
        Assert.Equal((11, 0), (stagno.Score(Giocatore.ROSSO), stagno.Score(Giocatore.BLU)));
        stagno.Game.RunUntil(() => stagno.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], stagno.LevelActions);
    }

    /// <summary>Puts an insect halfway, waits for the red frog to turn towards the pad, presses and waits for the landing.</summary>
    static void Hop(Stagno stagno, bool dragonfly, Vector3 from, Vector3 to)
    {
        stagno.Place(dragonfly, (from + to) * 0.5f);
        PressWhenFacing(stagno, Giocatore.ROSSO, to);
        stagno.Game.RunUntil(() => !stagno.Frog(Giocatore.ROSSO).isJumping, maxFrames: 100);
        Assert.Equal(stagno.Pad(to), stagno.Frog(Giocatore.ROSSO).ninfeaSopra);
    }

    /// <summary>The seat's person watches the frog turn and presses once it faces the target within 2 degrees.</summary>
    static void PressWhenFacing(Stagno stagno, Giocatore seat, Vector3 target)
    {
        var frog = stagno.Frog(seat);
        stagno.Game.RunUntil(() =>
        {
            var way = Vector3.Normalize(target - frog.Transform.Position);
            return frog.ninfeaSopra && Vector3.Dot(frog.Transform.Up, way) > MathF.Cos(2f * MathF.PI / 180f);
        }, maxFrames: 500);
        stagno.Press(seat);
    }
}
