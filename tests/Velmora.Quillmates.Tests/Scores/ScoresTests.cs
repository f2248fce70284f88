/*
 * Tests the score table: reading, writing, the floor at zero, team seats that share a partner's
 * score, refusal of undefined seats, and the two ranking maps. With fills a fresh table for the
 * four main seats, and Four supplies both the list to rank and the key order expected of a table.
 * The ranking checks compare sequences and not just contents, because the order in which the maps
 * enumerate is part of what they promise.
 */
namespace Velmora.Quillmates.Tests.Scores;

public class ScoresTests
{
    /// <summary>
    /// Listed by seat number from 1 to 4, which the ranking test relies on when it turns a seat
    /// into an index.
    /// </summary>
    static readonly Player[] Four = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    static Quillmates.Scores With(int red, int blue, int green = 0, int yellow = 0)
    {
        var scores = new Quillmates.Scores();
        scores.Set(Player.RED, red);
        scores.Set(Player.BLUE, blue);
        scores.Set(Player.GREEN, green);
        scores.Set(Player.YELLOW, yellow);
        return scores;
    }

    [Fact]
    public void A_new_table_answers_zero_for_all_six_seats_and_keys_only_the_four()
    {
        var scores = new Quillmates.Scores();

        // The enum also holds the team seats RED2 and BLUE2. They answer through their partners
        // and get no keys of their own.
        Assert.All(Enum.GetValues<Player>(), p => Assert.Equal(0, scores.Get(p)));
        Assert.Equal(Four, scores.scoresByPlayer.Keys);
    }

    /// <summary>
    /// In the first row 3 - 5 would be -2, so 0 is both stored and returned. Each row runs twice,
    /// as Increase by the change and as Decrease by its negative, which must agree.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(1, -4, 0)]
    [InlineData(1, 4, 5)]
    [InlineData(6, -2, 4)]
    public void Increase_and_decrease_store_and_return_a_score_never_below_zero(int start, int change, int expected)
    {
        var increased = With(red: 0, blue: start);
        var decreased = With(red: 0, blue: start);

        Assert.Equal(expected, increased.Increase(Player.BLUE, change));
        Assert.Equal(expected, decreased.Decrease(Player.BLUE, -change));
        Assert.Equal(expected, increased.Get(Player.BLUE));
        Assert.Equal(expected, decreased.Get(Player.BLUE));
        Assert.Equal(0, increased.Get(Player.RED));
    }

    [Theory]
    [InlineData(-7, 0)]
    [InlineData(9, 9)]
    public void Set_stores_a_score_never_below_zero(int score, int expected)
    {
        var scores = With(red: 0, blue: 2);

        scores.Set(Player.BLUE, score);

        Assert.Equal(expected, scores.Get(Player.BLUE));
    }

    [Fact]
    public void A_team_seat_reads_and_writes_its_partners_score()
    {
        var scores = With(red: 1, blue: 4);

        // RED2 has no score of its own: the 2 is added to red's 1, and red then reads 3.
        Assert.Equal(3, scores.Increase(Player.RED2, 2));
        Assert.Equal(3, scores.Get(Player.RED));
        Assert.Equal(scores.Get(Player.BLUE), scores.Get(Player.BLUE2));
        scores.Set(Player.BLUE2, 7);
        Assert.Equal(6, scores.Decrease(Player.BLUE, 1));
        Assert.Equal(6, scores.Get(Player.BLUE2));
        // Writing through the team seats must not have added keys for them.
        Assert.Equal(Four, scores.scoresByPlayer.Keys);
    }

    /// <summary>
    /// Seats are numbered 1 to 6, so these values lie just below, just above and well outside the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_value_that_is_no_seat_is_refused(int value)
    {
        var scores = new Quillmates.Scores();

        // C# lets any number be cast to an enum, so the table has to check for itself.
        // Assert.Throws accepts ArgumentException only, no derived type, and the exact message
        // leaves no room for a parameter name after it.
        foreach (Action call in new Action[]
        {
            () => scores.Get((Player)value),
            () => scores.Set((Player)value, 1),
            () => scores.Increase((Player)value, 1),
            () => scores.Decrease((Player)value, 1),
        })
            Assert.Equal("Invalid player: " + value, Assert.Throws<ArgumentException>(call).Message);
    }

    /// <summary>
    /// Positions are dense, with no gap after a tie: 10, 3, 10, 7 puts both tens first, the 7
    /// second and the 3 third. Equal seats keep their order from the list.
    /// </summary>
    public static TheoryData<int[], bool, Player[], int[]> Rankings => new()
    {
        // red, blue, green, yellow; ordered; seats in map order; their positions.
        { [2, 5, 5, 0], true, [Player.BLUE, Player.GREEN, Player.RED, Player.YELLOW], [1, 1, 2, 3] },
        { [2, 5, 5, 0], false, [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW], [2, 1, 1, 3] },
        { [10, 3, 10, 7], true, [Player.RED, Player.GREEN, Player.YELLOW, Player.BLUE], [1, 1, 2, 3] },
        { [4, 4, 4, 4], true, [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW], [1, 1, 1, 1] },
        { [0, 9, 1, 9], true, [Player.BLUE, Player.YELLOW, Player.GREEN, Player.RED], [1, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Rankings))]
    public void Positions_are_dense_and_ties_keep_the_order_of_the_list(int[] points, bool ordered, Player[] seats, int[] positions)
    {
        var scores = With(points[0], points[1], points[2], points[3]);

        var ranked = scores.GetPlayersWithPosition(Four, ordered);
        var scored = scores.GetPlayersScore(Four, ordered);

        Assert.Equal(seats.Zip(positions), ranked.Select(e => (e.Key, e.Value)));
        Assert.Equal(seats, scored.Keys);
        // Seat numbers start at 1 and the points array at 0, so BLUE, number 2, reads points[1].
        Assert.Equal(seats.Select(s => points[(int)s - 1]), scored.Values);
    }

    [Fact]
    public void In_the_team_match_both_seats_of_a_team_carry_its_score_and_place()
    {
        // Only the main seats are given points. The team seats must pick up 2 and 5 from their
        // partners, and the two blues share first place without pushing the reds below second.
        var scores = With(red: 2, blue: 5);
        Player[] team = [Player.RED, Player.BLUE, Player.RED2, Player.BLUE2];

        Assert.Equal(
            [(Player.BLUE, 5), (Player.BLUE2, 5), (Player.RED, 2), (Player.RED2, 2)],
            scores.GetPlayersScore(team, ordered: true).Select(e => (e.Key, e.Value)));
        Assert.Equal(
            [(Player.RED, 2), (Player.BLUE, 1), (Player.RED2, 2), (Player.BLUE2, 1)],
            scores.GetPlayersWithPosition(team, ordered: false).Select(e => (e.Key, e.Value)));
    }

    /// <summary>
    /// The table holds scores here, so the empty maps show that only the seats passed in are
    /// reported.
    /// </summary>
    [Fact]
    public void An_empty_list_gives_an_empty_map()
    {
        var scores = With(3, 1);

        Assert.Empty(scores.GetPlayersScore([], ordered: true));
        Assert.Empty(scores.GetPlayersWithPosition([], ordered: false));
    }
}
