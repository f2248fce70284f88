/*
 * Checks what happens when frogs touch insects or each other: points, sounds, the end of the match
 * and falls. Most tests stop the spawner, wait until the frogs sit on pads, then place insects and
 * frogs by hand so that a known contact follows. Scores are set beforehand where a gain or loss
 * has to be told apart from the starting value.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class RanaInsectTests
{
    static readonly Vector3 redCorner = RanePond.NinfeaAngolo(Giocatore.ROSSO);
    static readonly Vector3 nextPad = redCorner - new Vector3(4.5f, 0f, 0f);
    static readonly Vector3 between = redCorner - new Vector3(2.25f, 0f, 0f);

    /// <summary>
    /// A fly is worth 1 point, 2 to 3, and a dragonfly 5, 2 to 7.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 3)]
    [InlineData(true, 2, 7)]
    public void An_insect_on_the_jump_s_path_is_eaten_for_its_points(bool dragonfly, int before, int after)
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        stagno.SetScore(Giocatore.ROSSO, before);
        var insect = stagno.Place(dragonfly, between);
        stagno.Sit(Giocatore.ROSSO, redCorner, nextPad);

        stagno.Press(Giocatore.ROSSO);
        stagno.Run(0.4f);

        Assert.Equal(after, stagno.Score(Giocatore.ROSSO));
        Assert.False(insect.ActiveSelf);
        Assert.Contains(stagno.SoundsPlayed, name => name.StartsWith("rane/slurp-", StringComparison.Ordinal));
        Assert.False(stagno.Host.finished);
    }

    [Fact]
    public void A_dragonfly_that_reaches_the_winning_score_ends_the_match_at_once()
    {
        using var stagno = new Stagno();
        var level = stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        // One point short, so the dragonfly's 5 overshoot to the winning score plus 4; the score
        // is not cut back to the goal.
        stagno.SetScore(Giocatore.ROSSO, level.punteggioPerVincere - 1);
        stagno.Place(true, between);
        stagno.Sit(Giocatore.ROSSO, redCorner, nextPad);

        stagno.Press(Giocatore.ROSSO);
        // Stops in the frame the score passes the goal, so the asserts below see whether the match
        // ended right then.
        stagno.Game.RunUntil(() => stagno.Score(Giocatore.ROSSO) > level.punteggioPerVincere, maxFrames: 30);

        Assert.Equal(level.punteggioPerVincere + 4, stagno.Score(Giocatore.ROSSO));
        Assert.True(stagno.Host.finished);
        Assert.False(level.canTap);
    }

    [Fact]
    public void Two_frogs_reaching_one_insect_in_the_same_step_score_it_once()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var spot = new Vector3(0f, -6f, 0f);
        var fly = stagno.Place(false, spot);
        var red = stagno.Frog(Giocatore.ROSSO);
        var blue = stagno.Frog(Giocatore.BLU);
        // Both frogs are put on the fly, off their pads, so the one physics step that follows
        // brings both contacts together.
        foreach (var frog in new[] { red, blue })
        {
            frog.ninfeaSopra = null;
            frog.Transform.Position = spot;
        }
        stagno.Game.Frame();

        Assert.False(fly.ActiveSelf);
        // The sum leaves open which frog gets the fly, but a double count would give 2.
        Assert.Equal(1, stagno.Score(Giocatore.ROSSO) + stagno.Score(Giocatore.BLU));
    }

    [Fact]
    public void A_frog_ignores_an_insect_already_switched_off()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var fly = stagno.Place(false, new Vector3(0f, -6f, 0f));
        fly.SetActive(false);

        // Calls the contact handler by hand, so the check does not depend on whether physics
        // reports a switched-off insect.
        stagno.Frog(Giocatore.ROSSO).OnTriggerEnter2D(fly.GetComponent<CircleCollider2D>()!);

        Assert.Equal(0, stagno.Score(Giocatore.ROSSO));
        Assert.DoesNotContain(stagno.SoundsPlayed, name => name.StartsWith("rane/slurp-", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_frogs_jumping_into_each_other_both_fall_once_and_come_back_once()
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(2);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var left = new Vector3(-2.25f, -RanePond.AltezzaFila, 0f);
        var right = new Vector3(2.25f, -RanePond.AltezzaFila, 0f);
        // Starting at 3 leaves room to see a second loss, which would show as 1; at 0 a loss would
        // be hidden.
        stagno.SetScore(Giocatore.ROSSO, 3);
        stagno.SetScore(Giocatore.BLU, 3);
        // Red sits on the right facing left and blue on the left facing right, 4.5 apart, so their
        // paths meet in the middle.
        var red = stagno.Sit(Giocatore.ROSSO, right, left);
        var blue = stagno.Sit(Giocatore.BLU, left, right);
        // Counted first, so that only splashes from this collision are compared.
        int splashesBefore = Splashes(stagno);

        stagno.Press(Giocatore.ROSSO, Giocatore.BLU);
        stagno.Game.RunUntil(() => red.IsMorto && blue.IsMorto, maxFrames: 20);
        Assert.Equal(2, stagno.Score(Giocatore.ROSSO));
        Assert.Equal(2, stagno.Score(Giocatore.BLU));
        // One bump for the pair, not one per frog.
        Assert.Single(stagno.SoundsPlayed, name => name == "rane/bump");

        // Past the end the cut jumps would have had, and past the come-back.
        stagno.Run(2f);
        Assert.Equal(2, stagno.Score(Giocatore.ROSSO));
        Assert.Equal(2, stagno.Score(Giocatore.BLU));
        // One splash per frog; a cut jump that still ran to its end would add another and take a
        // second point.
        Assert.Equal(splashesBefore + 2, Splashes(stagno));
        Assert.Equal(stagno.Pad(RanePond.NinfeaAngolo(Giocatore.ROSSO)), red.ninfeaSopra);
        Assert.Equal(stagno.Pad(RanePond.NinfeaAngolo(Giocatore.BLU)), blue.ninfeaSopra);
    }

    static int Splashes(Stagno stagno) => stagno.SoundsPlayed.Count(name => name.StartsWith("rane/splash-", StringComparison.Ordinal));
}
