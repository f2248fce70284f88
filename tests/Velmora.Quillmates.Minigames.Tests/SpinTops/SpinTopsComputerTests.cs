/*
 * Checks how the computer's blue top picks its push in a one-seat match, step by step. The field
 * difficolta is the chance that a physics step charges at red, and DirezioneCPU shows the outcome:
 * zero for no push, otherwise the push direction. Some tests freeze both tops through StillTops
 * and set the chance by hand; the others let the match draw it, or count the rounds it wins. xUnit
 * builds a new instance for each case, so no arena state carries over.
 */
using System.Numerics;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

public sealed class SpinTopsComputerTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>Both tops held where they stand (no pull, no push), so no contact redraws the chance under test.</summary>
    (SpinTop Red, SpinTop Blue) StillTops()
    {
        arena.StartPlaying(1);
        var red = arena.Top(Player.RED);
        var blue = arena.Top(Player.BLUE);
        red.potenzaAttrazioneCentro = blue.potenzaAttrazioneCentro = 0f;
        // With velocita at 0 a charge still sets DirezioneCPU but moves nothing, so blue stays put
        // while its choices are counted.
        blue.velocita = 0f;
        return (red, blue);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void The_computer_charges_at_red_in_about_its_share_of_physics_steps(float chance)
    {
        var (red, blue) = StillTops();
        blue.difficolta = chance;
        const int Steps = 1500;
        int charges = 0;
        // Taken once before the loop because neither top moves. The starting gap is long enough
        // for a charge to have length 1, so it can be compared with this unit vector.
        var towardRed = Vector3.Normalize(red.Transform.Position - blue.Transform.Position);
        for (int i = 0; i < Steps; i++)
        {
            arena.Game.Frame();
            if (blue.DirezioneCPU == Vector3.Zero) continue;
            charges++;
            Assert.True(Vector3.Distance(towardRed, blue.DirezioneCPU) < 1e-4f, $"charged along {blue.DirezioneCPU}");
        }
        // Three standard deviations of the count, at the widest 0.035 of the steps.
        Assert.InRange((float)charges / Steps, chance - 0.035f, chance + 0.035f);
    }

    [Fact]
    public void The_computer_does_not_push_while_red_is_out()
    {
        var (_, blue) = StillTops();
        blue.difficolta = 1f;
        arena.Game.Frame();
        Assert.NotEqual(Vector3.Zero, blue.DirezioneCPU);

        arena.Knock(Player.RED);
        // 40 frames are 0.8 s, inside the pause of about a second before red returns; a longer
        // loop would run into the next round, where blue may charge again.
        for (int i = 0; i < 40; i++)
        {
            arena.Game.Frame();
            Assert.Equal(Vector3.Zero, blue.DirezioneCPU);
        }
    }

    [Fact]
    public void Close_to_red_the_charge_is_the_gap_itself_not_a_full_push()
    {
        var (red, blue) = StillTops();
        blue.difficolta = 1f;
        red.Transform.Position = blue.Transform.Position + new Vector3(-0.6f, 0f, 0f);
        red.Body!.Velocity = blue.Body!.Velocity = Vector3.Zero;
        arena.Game.Frame();
        Assert.Equal(0.6f, blue.DirezioneCPU.Length(), 2);
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    [InlineData(Difficulty.Hard)]
    public void The_chance_is_drawn_within_the_difficulty_after_a_second_at_each_contact_and_round(Difficulty difficulty)
    {
        // StartPlaying would run past the first draw, which comes during the countdown, so the
        // match is only started here and the wait is done by hand.
        var level = arena.StartMatch(1, difficulty);
        var blue = arena.Top(Player.BLUE);
        var interval = level.PrendiIntervalloDifficolta();
        arena.Game.RunUntil(() => blue.Inizializzato, maxFrames: 1000);
        Assert.Equal(0f, blue.difficolta);
        arena.Run(1.05f);
        Assert.False(level.canTap);

        var draws = new List<float> { blue.difficolta };
        arena.Game.RunUntil(() => level.canTap, maxFrames: 1000);
        for (int round = 0; round < 4 && !level.vinto; round++)
        {
            // A contact: red rolled into the waiting computer.
            var red = arena.Top(Player.RED);
            red.Transform.Position = blue.Transform.Position + new Vector3(-1.05f, 0f, 0f);
            red.Body!.Velocity = new Vector3(3f, 0f, 0f);
            float before = blue.difficolta;
            arena.Game.RunUntil(() => blue.difficolta != before, maxFrames: 30);
            draws.Add(blue.difficolta);
            // A new round.
            arena.Knock(Player.RED);
            arena.Game.RunUntil(() => !level.completedTurn, maxFrames: 100);
            draws.Add(blue.difficolta);
        }

        Assert.All(draws, d => Assert.InRange(d, interval.X, interval.Y));
        // Four full rounds give 1 + 4 × 2 = 9 draws, of which at least 8 must differ. A missed
        // redraw would repeat the value before it, so one repeat passes and two fail.
        Assert.True(draws.Distinct().Count() >= draws.Count - 1, string.Join(", ", draws));
    }

    [Fact]
    public void On_hard_the_computer_knocks_a_top_that_stands_still_out_more_often_than_on_easy()
    {
        Assert.True(RoundsAgainstStillRed(Difficulty.Hard) > RoundsAgainstStillRed(Difficulty.Easy));
    }

    static int RoundsAgainstStillRed(Difficulty difficulty)
    {
        // Each difficulty gets its own arena with the same default seed, so the two runs differ in
        // difficulty alone.
        using var stage = new Arena();
        var level = stage.StartPlaying(1, difficulty);
        stage.Run(40f);
        Assert.Equal(0, stage.Score(Player.RED));
        return stage.Score(Player.BLUE);
    }
}
