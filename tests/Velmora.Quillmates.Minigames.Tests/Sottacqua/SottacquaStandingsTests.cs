using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaStandingsTests
{
    /// <summary>Seats whose life drops to 0 together, group by group, half a second apart.</summary>
    static void GoOut(Mare mare, params Player[][] groups)
    {
        foreach (var group in groups)
        {
            foreach (var seat in group) mare.Host.UpdateScore(seat, 0);
            mare.Game.Frame();
            mare.Run(0.5f);
        }
    }

    public static TheoryData<int, Player[][], int[]> Orders => new()
    {
        // Red out first of two: blue wins on 4 whatever life it had, red is second on 3.
        { 2, [[Player.RED]], [3, 4, 0, 0] },
        // The last fish in the water first, then back through the order of elimination.
        { 4, [[Player.GREEN], [Player.YELLOW], [Player.BLUE]], [4, 3, 1, 2] },
        { 3, [[Player.RED], [Player.GREEN]], [2, 4, 3, 0] },
    };

    /// <summary>Expected scores are red, blue, green, yellow.</summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void The_standings_follow_the_order_out_from_the_last_fish_in_the_water(int players, Player[][] outs, int[] expected)
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(players);
        mare.ClearCourse();
        mare.Host.UpdateScore(Player.BLUE, 1);
        GoOut(mare, outs);
        Assert.True(level.vinto);
        Assert.Equal((expected[0], expected[1], expected[2], expected[3]), mare.Scores);
    }

    /// <summary>
    /// Two fish out in the same frame are ordered by their random stamp offsets, and the match still ends:
    /// with one fish left, and with none left at all.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    public void Two_fish_out_in_one_frame_take_two_places_by_their_offsets_and_end_the_match(int players, int seed)
    {
        using var mare = new Mare(seed);
        var level = mare.StartPlaying(players);
        mare.ClearCourse();
        if (players == 4) GoOut(mare, [Player.GREEN], [Player.RED, Player.YELLOW]);
        else GoOut(mare, [Player.RED, Player.BLUE]);

        Assert.True(level.vinto);
        var (red, other) = players == 4 ? (mare.Score(Player.RED), mare.Score(Player.YELLOW)) : (mare.Score(Player.RED), mare.Score(Player.BLUE));
        var together = new[] { red, other }.Order().ToArray();
        Assert.Equal(players == 4 ? [2, 3] : new[] { 3, 4 }, together);
        var redStamp = mare.Fish(Player.RED).GetTimeStampScore();
        var otherStamp = mare.Fish(players == 4 ? Player.YELLOW : Player.BLUE).GetTimeStampScore();
        Assert.NotEqual(redStamp, otherStamp);
        Assert.Equal(redStamp > otherStamp, red > other);
        if (players == 4) Assert.Equal((4, 1), (mare.Score(Player.BLUE), mare.Score(Player.GREEN)));
    }

    /// <summary>
    /// The end step runs once: the frames after it neither re-stamp the winner, nor set the scores again, nor
    /// ask for the victory a second time.
    /// </summary>
    [Fact]
    public void The_match_ends_once_and_the_frames_after_it_change_nothing()
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(2);
        mare.ClearCourse();
        GoOut(mare, [Player.RED]);
        Assert.True(level.vinto);
        var winner = mare.Fish(Player.BLUE);
        double stamp = winner.GetTimeStampScore();
        Assert.True(stamp > 0d);
        mare.Host.scores!.Set(Player.BLUE, 40);

        mare.Run(1f);
        Assert.Equal(stamp, winner.GetTimeStampScore());
        Assert.Equal(40, mare.Score(Player.BLUE));
        Assert.False(mare.Logged("Game already finished"));
        Assert.False(winner.playerJoystick!.IsInteractable());
    }

    /// <summary>The stamp's offset lies in 10 to 22 µs, both ends included, and differs from draw to draw.</summary>
    [Fact]
    public void The_elimination_stamp_adds_a_small_random_offset()
    {
        using var mare = new Mare();
        mare.StartMatch(2);
        var fish = mare.Fish(Player.RED);
        var offsets = new HashSet<double>();
        for (int i = 0; i < 200; i++)
        {
            fish.DefineTimeStampScore(1000d);
            double offset = fish.GetTimeStampScore() - 1000d;
            Assert.InRange(offset, 0.00001 - 1e-9, 0.000022 + 1e-9);
            offsets.Add(offset);
        }
        Assert.True(offsets.Count > 100);
    }
}
