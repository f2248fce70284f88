/*
 * Checks how a knife match is set up for each player count and difficulty: stations and their
 * seats, throwing points, colliders, apples and rotation programme. Most tests only call
 * StartMatch and read the level as built; the last waits for open input and follows a turn from
 * one station to the other. Expected positions are worked out from the scene's size and the
 * template's constants, so a change to either must keep these relations.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.KnifeThrow;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

public sealed class KnifeThrowStationTests : IDisposable
{
    readonly KnifeThrowStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each row holds the player count, the stations in list order and the seat at each. One player
    /// gets the same two stations as two, with the computer on blue; 22 seats two pairs, with
    /// partners diagonally opposite.
    /// </summary>
    public static TheoryData<int, string[], Player[]> StationsByCount => new()
    {
        { 1, ["BottomRight", "TopLeft"], [Player.RED, Player.BLUE] },
        { 2, ["BottomRight", "TopLeft"], [Player.RED, Player.BLUE] },
        { 3, ["BottomRight", "TopRight", "TopLeft"], [Player.RED, Player.GREEN, Player.BLUE] },
        { 4, ["BottomRight", "TopRight", "BottomLeft", "TopLeft"], [Player.RED, Player.GREEN, Player.YELLOW, Player.BLUE] },
        { 22, ["BottomRight", "TopRight", "BottomLeft", "TopLeft"], [Player.RED, Player.BLUE2, Player.RED2, Player.BLUE] },
    };

    [Theory]
    [MemberData(nameof(StationsByCount))]
    public void Each_count_puts_its_stations_in_list_order_and_maps_a_missing_seat_to_the_first(int count, string[] corners, Player[] seats)
    {
        var level = stage.StartMatch(count);
        Assert.Equal(corners, level.players.Select(s => s.Name["Station ".Length..]));
        Assert.Equal(seats, level.players.Select(s => s.GetPlayer()));
        Assert.All(level.players, s => Assert.Equal(s.GetPlayer().GetColor(), s.color));
        // Seats map to their place in level.players. With three players, for example, green is 1
        // and blue is 2.
        for (int i = 0; i < seats.Length; i++)
            Assert.Equal(i, level.GetPlayerIndexOnList(seats[i]));
        // An unseated player yields 0, the same answer as the first seat, so callers cannot tell
        // the two apart from the index alone.
        var missing = Enum.GetValues<Player>().First(p => !seats.Contains(p));
        Assert.Equal(0, level.GetPlayerIndexOnList(missing));
        // The host's turn cycle leads from each seat to the next station.
        var next = stage.Host.GetNextPlayerInTurnCycle(seats[0]);
        // The level answers with an index into its stations and the host with a player, so the
        // index is looked up in seats before comparing.
        Assert.Equal(seats[level.GetNextPlayerInTurnCycle(seats[0])], next);
        // Only the people's stations show their buttons.
        var shown = level.GetComponentsInChildren<GameButtonView>().Where(v => v.SceneObject.ActiveInHierarchy).Select(v => v.player).Order();
        // With one player only red's button shows, as blue is played by the computer. Both sides
        // are sorted because the order of views in the hierarchy does not matter here.
        Assert.Equal(seats.Where(s => count != 1 || s == Player.RED).Order(), shown);
    }

    [Fact]
    public void Bottom_stations_share_one_point_on_the_centre_line_and_the_top_ones_the_other()
    {
        var level = stage.StartMatch(4);
        float bottom = level.bottomLeft!.cornerPosition!.Position.Y;
        // The corner point lies on the lower edge of the camera's view. From there 1.3 puts the
        // knife's starting point off screen and 0.8 puts the throwing point inside it.
        Assert.Equal(-QuillmatesScenes.OrthographicSize, bottom, 3);
        foreach (var (station, y) in new[] { (level.bottomLeft, bottom), (level.bottomRight!, bottom), (level.topLeft!, -bottom), (level.topRight!, -bottom) })
        {
            Assert.Equal(new Vector3(0f, y, 0f), station.cornerPosition!.Position);
            Assert.Equal(new Vector3(0f, y * 1.3f, 0f), station.beginPosition!.Position);
            Assert.Equal(new Vector3(0f, y * 0.8f, 0f), station.throwPosition!.Position);
            // Thrown towards the centre, from inside the screen, to the rim short of the apples' far edge.
            Assert.Equal(-MathF.Sign(y), station.throwPosition.Up.Y, 3);
            Assert.True(MathF.Abs(y * 0.8f) - 0.7f > KnifeThrowTemplate.DistanceFromCenter + 0.45f * level.fruitEasyScale);
        }
    }

    [Fact]
    public void A_knife_lands_before_the_next_turn_and_meets_nothing_of_the_trunk_itself()
    {
        var level = stage.StartMatch(2);
        // If the delay were shorter, the turn would pass on while the knife was still in the air.
        Assert.True(level.delayBetweenTurns >= level.flyTime);
        var trunk = Trunk.instance!;
        // Only the apples and the stuck knives under it carry colliders.
        var colliders = trunk.GetComponentsInChildren<Collider2D>(includeInactive: true);
        Assert.All(colliders, c => Assert.True(c.GetComponent<KnifeThrowApple>() || c.GetComponent<Knife>()));
        // No knife is stuck yet at the start, so the count proves exactly one collider for each
        // apple.
        Assert.Equal(level.apples.Count, colliders.Length);
    }

    [Theory]
    [InlineData(Difficulty.Easy, KnifeThrowTemplate.AppleCountEasy, 1.25f)]
    [InlineData(Difficulty.Medium, KnifeThrowTemplate.AppleCountMedium, 1f)]
    [InlineData(Difficulty.Hard, KnifeThrowTemplate.AppleCountHard, 0.8f)]
    public void Against_the_computer_the_difficulty_picks_programme_apples_and_their_scale(Difficulty difficulty, int apples, float scale)
    {
        var level = stage.StartMatch(1, difficulty);
        var programme = difficulty switch { Difficulty.Easy => level.easyRotation, Difficulty.Medium => level.mediumRotation, _ => level.hardRotation };
        Assert.Same(programme, level.currentRotator);
        Assert.Equal(apples, level.apples.Count);
        Assert.All(level.apples, a => Assert.Equal(new Vector3(scale), a.Transform.LocalScale));
        // The template keeps its own scale: only the apples on the trunk change.
        Assert.Equal(Vector3.One, level.appleTemplate!.Transform.LocalScale);
        Assert.True(level.topLeft!.isBot);
        // The computer's station keeps its grey button piece on, even though it has no person to
        // press it.
        Assert.True(level.topLeft.grayButtons[0].ActiveSelf);
    }

    [Fact]
    public void Multiplayer_takes_the_medium_programme_and_the_hard_count_placed_counter_clockwise_from_the_top()
    {
        // Easy is passed on purpose: with several people the difficulty must change neither the
        // programme nor the number of apples.
        var level = stage.StartMatch(3, Difficulty.Easy);
        Assert.Same(level.mediumRotation, level.currentRotator);
        Assert.Equal(KnifeThrowTemplate.AppleCountHard, level.apples.Count);
        float r = KnifeThrowTemplate.DistanceFromCenter;
        for (int i = 0; i < level.apples.Count; i++)
        {
            // The angle runs from the top, hence the minus sine for x and the cosine for y. With
            // eight apples, number 1 is at 45 degrees, up and to the left, and number 2 at 90
            // degrees, straight left.
            float a = MathF.PI * 2f / level.apples.Count * i;
            var p = level.apples[i].Transform.Position;
            Assert.Equal(-r * MathF.Sin(a), p.X, 3);
            Assert.Equal(r * MathF.Cos(a), p.Y, 3);
            // Each apple's up points away from the centre.
            Assert.Equal(Vector3.Normalize(p).X, level.apples[i].Transform.Up.X, 3);
        }
    }

    [Fact]
    public void Presses_count_only_while_the_knife_is_ready_on_the_seat_s_turn()
    {
        var level = stage.StartPlaying(2);
        var first = level.players.First(s => s.hasTurn);
        var other = level.players.First(s => s != first);
        // Sliding in: buttons grey, presses ignored.
        first.Throw();
        other.Throw();
        Assert.True(first.hasTurn);
        Assert.True(first.grayButtons[0].ActiveSelf);
        stage.Game.RunUntil(() => first.isPrepared, maxFrames: 100);
        Assert.False(first.grayButtons[0].ActiveSelf);
        Assert.True(other.grayButtons[0].ActiveSelf);
        int before = stage.Game.Sounds.Played.Count;
        first.Throw();
        // The second call comes in the same frame and must be ignored, since the first has already
        // ended the turn; otherwise the throw sound would play twice.
        first.Throw();
        Assert.False(first.hasTurn);
        stage.Game.Frame();
        Assert.Single(stage.Game.Sounds.Played.Skip(before), s => s.Clip.Name == "knifethrow/throw");
        // The turn passes on after the delay, not at the throw; the extra 0.05 s is a margin of a
        // few frames.
        stage.Game.RunFor(KnifeThrowTemplate.DelayBetweenTurns + 0.05);
        Assert.True(first.grayButtons[0].ActiveSelf);
        Assert.True(other.hasTurn);
    }
}
