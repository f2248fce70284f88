/*
 * Tests the computer that plays the blue sabre, from its arithmetic up to whole turns. The first
 * tests build a lone SaberCPU through Computer, which gives it fixed tuning, then set and read its
 * fields directly without running a frame. The last two start a one-player match on the field and
 * let frames pass, so judgement, reaction time and swing work together. xUnit creates a new
 * instance for each case, so each case gets its own field and disposes it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Duell;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

public sealed class DuellComputerTests : IDisposable
{
    readonly DuellField field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// The var pattern gives the new component a name inside one expression, so it can be handed
    /// straight to Configure.
    /// </summary>
    static SaberCPU Computer(bool randomness = false) => new SceneObject("CPU").AddComponent<SaberCPU>() is var cpu
        ? Configure(cpu, randomness) : throw new InvalidOperationException();

    /// <summary>
    /// The expected numbers in the tests below are worked out from these values, so changing one
    /// here means recalculating the inline data.
    /// </summary>
    static SaberCPU Configure(SaberCPU cpu, bool randomness)
    {
        cpu._slowestReactionTime = 1f;
        cpu._fastestReactionTime = 0.2f;
        cpu._applyRandomnessToReaction = randomness;
        cpu._randomReactionTimeInterval = 0.1f;
        cpu._recognitionPercentageOnEasy = new Vector2(0.5f, 0.7f);
        cpu._recognitionPercentageOnMedium = new Vector2(0.6f, 0.8f);
        cpu._recognitionPercentageOnHard = new Vector2(0.8f, 1f);
        cpu._useItemRecognition = true;
        return cpu;
    }

    /// <summary>
    /// The expected time runs in a straight line from 1 s down to 0.2 s, 1 - 0.8 * strength, with
    /// strength held to 0..1. Strength 0.25 gives 1 - 0.2 = 0.8; -0.5 counts as 0 and 1.7 as 1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.8f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(1f, 0.2f)]
    [InlineData(1.7f, 0.2f)]
    public void The_reaction_time_falls_with_strength_and_stays_within_its_range(float strength, float expected)
    {
        var cpu = Computer();
        cpu.SetDifficulty(Difficolta.Medium, strength);
        Assert.Equal(expected, cpu._currentReactionTime, 1e-5f);
    }

    [Fact]
    public void A_random_spread_of_a_tenth_covers_the_fifth_of_a_second_around_the_reaction_time_evenly()
    {
        var cpu = Computer(randomness: true);
        var times = new List<float>();
        // Each SetDifficulty call draws a new time around the 0.6 s that strength 0.5 gives, so
        // 0.1 either way spans 0.5 to 0.7. Of 4000 even draws a quarter band expects 1000 with a
        // standard deviation near 27, so a margin of 150 rarely fails by chance.
        for (int i = 0; i < 4000; i++)
        {
            cpu.SetDifficulty(Difficolta.Medium, 0.5f);
            times.Add(cpu._currentReactionTime);
        }
        Assert.All(times, t => Assert.InRange(t, 0.5f - 1e-5f, 0.7f + 1e-5f));
        // Four equal bands of 0.05 s each hold about a quarter.
        Assert.All(Enumerable.Range(0, 4), band =>
            Assert.InRange(times.Count(t => t >= 0.5f + band * 0.05f && t < 0.55f + band * 0.05f), 850, 1150));
    }

    /// <summary>
    /// The chance lies between the two ends of the difficulty's range: Medium at 0.5 is 0.6 + 0.5 *
    /// 0.2 = 0.7. Strength 3 stops at Hard's upper end and -1 at its lower end. A value outside the
    /// enum has no range and gives chance 0, so no judgement is right.
    /// </summary>
    [Theory]
    [InlineData(Difficolta.Easy, 0f, 0.5f)]
    [InlineData(Difficolta.Easy, 1f, 0.7f)]
    [InlineData(Difficolta.Medium, 0.5f, 0.7f)]
    [InlineData(Difficolta.Hard, 0.5f, 0.9f)]
    [InlineData(Difficolta.Hard, 3f, 1f)]
    [InlineData(Difficolta.Hard, -1f, 0.8f)]
    [InlineData((Difficolta)7, 0.5f, 0f)]
    public void The_judging_chance_follows_the_difficulty_range_at_the_clamped_strength(Difficolta difficulty, float strength, float chance)
    {
        var cpu = Computer();
        cpu._difficulty = difficulty;
        cpu._difficultyCalculated = strength;
        int right = 0;
        for (int i = 0; i < 4000; i++)
        {
            cpu.SetItemRecognition(true);
            Assert.Equal(chance, cpu._recognitionValueSorted, 1e-5f);
            if (cpu._recognitionIsCorrect) right++;
        }
        // The share of right judgements varies most at chance 0.5, with a standard deviation of
        // about 0.008 over 4000 tries, so 0.03 leaves nearly four of them.
        Assert.InRange(right / 4000f, chance - 0.03f, chance + 0.03f);
    }

    /// <summary>
    /// A right judgement swings at fruit only. A wrong one turns that round, so a stone is cut and
    /// a fruit is left, unless cutAnything is set, which makes a wrong judgement swing at both.
    /// </summary>
    [Theory]
    // (item is a fruit, judged right, cut anything when wrong) -> a swing pending
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, true, true)]
    public void A_judgement_makes_a_swing_pending_as_the_table_says(bool fruit, bool right, bool cutAnything, bool pending)
    {
        var cpu = Computer();
        cpu._cutAnythingWhenIncorrect = cutAnything;
        cpu._difficulty = Difficolta.Hard;
        // A certain judgement either way: chance 1 at full strength, 0 with no range at all.
        cpu._recognitionPercentageOnHard = right ? Vector2.One : Vector2.Zero;
        cpu._difficultyCalculated = 1f;
        // Starts away from zero so that the last assertion can show the judgement resetting the
        // timer.
        cpu._reactionTimer = 0.4f;
        cpu.SetItemRecognition(fruit);
        Assert.Equal(right, cpu._recognitionIsCorrect);
        Assert.Equal(pending, cpu._startReactionTime);
        Assert.Equal(0f, cpu._reactionTimer);
    }

    [Fact]
    public void Alone_the_computer_cuts_each_fruit_after_its_reaction_time_and_blues_hidden_button_does_nothing()
    {
        var level = field.StartPlaying(1, Difficulty.Hard);
        var cpu = level._saberBlueCPU!;
        Assert.True(cpu._cpuActive);
        Assert.False(field.Button(Player.BLUE).SceneObject.ActiveInHierarchy);
        cpu._applyRandomnessToReaction = false;
        cpu.ProcessReactionTime();
        // The filter works from the next item on, so the wait must follow it; the item already on
        // the table may still be a stone.
        field.OnlyItems("Watermelon");
        field.UntilNextItem();
        int before = field.Score(Player.BLUE);
        float reaction = cpu._currentReactionTime;
        // A frame is a 60th of a second, so the frame count over 60 is the delay in seconds. The
        // 0.03 s margin lets the swing start one frame early or late, but not two.
        int frames = field.Game.RunUntil(() => level._saberBlue!._saberIsAnimating, 200);
        Assert.InRange(frames / 60f, reaction - 0.03f, reaction + 0.03f);
        field.Game.RunUntil(() => !level._saberBlue!._saberIsAnimating, 200);
        Assert.Equal(before + 1, field.Score(Player.BLUE));

        // Back at rest, blue's buttons are on again but hidden, so a press there reaches nothing.
        Assert.True(field.Button(Player.BLUE).IsAttivo());
        // With the computer off, only the press could start a swing on the next watermelon.
        cpu.SetActive(false);
        field.UntilNextItem();
        field.Press(Player.BLUE);
        field.Run(0.5f);
        Assert.False(level._saberPlayedThisTurn[SaberType.SaberBlue]);
        Assert.Equal(before + 1, field.Score(Player.BLUE));
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0f, 4)]
    public void Alone_the_computer_swings_at_a_stone_only_when_it_misjudges_it(float chance, int strikes)
    {
        var level = field.StartPlaying(1, Difficulty.Hard);
        var cpu = level._saberBlueCPU!;
        // Both ends of the range get the same number, so the chance holds at whatever strength the
        // match has reached. Chance 1 recognises each stone and leaves it; chance 0 takes each for
        // a fruit.
        cpu._recognitionPercentageOnHard = new Vector2(chance);
        field.OnlyItems("Stone");
        field.UntilNextItem();
        int before = field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/fail");
        int score = field.Score(Player.BLUE);
        // The counts begin when one stone has just arrived and end when the fourth after it
        // arrives. That gives four stones their full time on the table, hence four strikes at
        // chance 0.
        for (int i = 0; i < 4; i++) field.UntilNextItem();
        Assert.Equal(strikes, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/fail") - before);
        Assert.Equal(score, field.Score(Player.BLUE));
    }
}
