using Velmora.Engine;
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

/// <summary>The computer's choice of box on seeded draws, over four boxes with 3, 2, 1 and 0 sides drawn.</summary>
public sealed class DotsBoxesComputerTests : IDisposable
{
    readonly TestGame game = new();
    readonly RecordingCPU cpu;

    public DotsBoxesComputerTests()
    {
        cpu = game.Create<RecordingCPU>("CPU");
        foreach (int sides in new[] { 3, 2, 1, 0 })
            cpu._boardBoxes.Add(Box(sides));
    }

    public void Dispose() => game.Dispose();

    BoardBox Box(int sides, bool closed = false)
    {
        var box = game.Create<BoardBox>("Box " + sides);
        box._numberOfLinesCompleted = sides;
        box._isCompleted = closed;
        return box;
    }

    /// <summary>The three draws the next move will make, leaving the generator where it was.</summary>
    static (float R1, float R2, float R3) Peek()
    {
        var state = GameRandom.State;
        var r = (GameRandom.Range(0f, 1f), GameRandom.Range(0f, 1f), GameRandom.Range(0f, 1f));
        GameRandom.State = state;
        return r;
    }

    /// <summary>A seed whose third draw is at most one half (or above it).</summary>
    static void SeedWithThirdDraw(bool atMostHalf)
    {
        for (int seed = 1; ; seed++)
        {
            GameRandom.InitState(seed);
            if (Peek().R3 <= 0.5f == atMostHalf) return;
        }
    }

    public enum Rule { TakeThree, FeedTwo, OneSided, Empty }

    [Theory]
    [InlineData(Rule.TakeThree, 3)]
    [InlineData(Rule.FeedTwo, 2)]
    [InlineData(Rule.OneSided, 1)]
    [InlineData(Rule.Empty, 0)]
    public void The_first_rule_that_applies_picks_the_box(Rule rule, int expectedSides)
    {
        SeedWithThirdDraw(atMostHalf: rule != Rule.Empty);
        var (r1, r2, _) = Peek();
        // At the boundary a rule applies: r1 <= find takes the three-sided box, r2 > avoid feeds the two-sided one.
        float find = rule == Rule.TakeThree ? r1 : r1 - 0.001f;
        float avoid = rule == Rule.FeedTwo ? r2 - 0.001f : r2;

        cpu.ExecuteTurnSequence(find, avoid);

        Assert.Equal([expectedSides], cpu.Picked.Select(b => b.NumberOfLinesCompleted));
    }

    [Fact]
    public void A_rule_whose_box_is_missing_gives_way_to_the_next()
    {
        cpu._boardBoxes.RemoveAt(0);
        GameRandom.InitState(7);
        cpu.ExecuteTurnSequence(1f, 1f);

        // Three-sided wanted but none left; two-sided avoided: the one-sided or the empty box.
        Assert.Contains(cpu.Picked.Single().NumberOfLinesCompleted, new[] { 0, 1 });
    }

    [Fact]
    public void Late_in_the_match_the_last_rule_picks_any_open_box()
    {
        cpu._boardBoxes.Clear();
        cpu._boardBoxes.AddRange([Box(4, closed: true), Box(2), Box(3)]);
        for (int seed = 1; seed <= 20; seed++)
        {
            GameRandom.InitState(seed);
            var (r1, _, _) = Peek();
            cpu.ExecuteTurnSequence(r1 - 0.001f, 1f);
        }

        Assert.Equal(20, cpu.Picked.Count);
        Assert.DoesNotContain(cpu.Picked, b => b.IsCompleted);
        Assert.Equal([2, 3], cpu.Picked.Select(b => b.NumberOfLinesCompleted).Distinct().Order());
    }

    [Fact]
    public void The_computer_waits_its_difficulty_delay_then_plays_with_its_difficulty_chances()
    {
        cpu._difficulty = Difficolta.Hard;
        (cpu._delayToStartTurnOnHard, cpu._findThreeLinerPercentageOnHard) = (0.5f, 1f);
        (cpu._delayToStartTurnOnEasy, cpu._findThreeLinerPercentageOnEasy) = (0.1f, 0f);
        cpu.StartRoutine(cpu.StartPlayRoutine());

        game.RunFor(0.4);
        Assert.Empty(cpu.Picked);
        game.RunFor(0.2);
        Assert.Equal(3, cpu.Picked.Single().NumberOfLinesCompleted);
    }

    /// <summary>Keeps the boxes it would play instead of drawing a side.</summary>
    public sealed class RecordingCPU : DotsBoxesCPU
    {
        public readonly List<BoardBox> Picked = new();

        public override void SelectBoxToPlay(BoardBox box) => Picked.Add(box);
    }
}
