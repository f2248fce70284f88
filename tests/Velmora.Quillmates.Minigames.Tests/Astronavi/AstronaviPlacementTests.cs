using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviPlacementTests
{
    /// <summary>
    /// The draw has no bound, so the authored distances must leave a free spot wherever the four ships and
    /// the other star stand: their keep-out discs together are smaller than the star area, and the circle
    /// about a ship lies inside its disc, so a point clear of every disc is clear of every circle too.
    /// </summary>
    [Fact]
    public void The_keep_outs_leave_free_space_in_the_star_area_wherever_the_ships_are()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(4);
        var size = level.topMaxSpawn!.Position - level.botMaxSpawn!.Position;
        float area = MathF.Abs(size.X * size.Y);
        float keptOut = level.playerList.Count * MathF.PI * level.distanceStarAndShip * level.distanceStarAndShip
            + MathF.PI * level.distanceBetweenStars * level.distanceBetweenStars;
        Assert.Equal(4, level.playerList.Count);
        Assert.True(keptOut < area, $"{keptOut} of {area}");
        Assert.True(level.circleDetectionSize <= level.distanceStarAndShip);
    }

    /// <summary>
    /// Ships spread over the star area as a crowd would stand, the other star among them: every drawn spot
    /// is inside the area and clear of all of them, ships before the last tested included.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_placement_is_inside_the_area_and_clear_of_ships_and_the_other_star(int seed)
    {
        using var spazio = new Spazio(seed);
        var level = spazio.StartMatch(4);
        Vector3[] crowd = [new(-2.6f, 1.6f, 0f), new(2.6f, 1.6f, 0f), new(-2.6f, -1.6f, 0f), new(2.6f, -1.6f, 0f)];
        for (int i = 0; i < crowd.Length; i++) level.playerList[i].Transform.Position = crowd[i];
        var other = Vector3.Zero;
        var top = level.topMaxSpawn!.Position;
        var bottom = level.botMaxSpawn!.Position;
        for (int draw = 0; draw < 200; draw++)
        {
            var p = level.PosizioneLibera(other);
            Assert.InRange(p.X, bottom.X, top.X);
            Assert.InRange(p.Y, bottom.Y, top.Y);
            foreach (var ship in crowd)
            {
                Assert.True(Vector3.Distance(p, ship) > level.circleDetectionSize);
                Assert.True(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(ship.X, ship.Y)) >= level.distanceStarAndShip);
            }
            Assert.True(p.Length() >= level.distanceBetweenStars);
        }
    }

    /// <summary>Too close means below the distance, in the plane, to any ship or to the other star; with no ships nothing is too close.</summary>
    [Theory]
    [InlineData(0.5f, 0f, true)]
    [InlineData(1.6f, 0f, false)]
    [InlineData(0f, 1.59f, true)]
    [InlineData(3f, 3.5f, true)]
    [InlineData(3f, 1f, false)]
    [InlineData(-3f, 1f, false)]
    public void A_point_is_too_close_below_the_distances(float x, float y, bool tooClose)
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(2);
        level.distanceStarAndShip = 1.6f;
        level.distanceBetweenStars = 2.5f;
        spazio.Ship(Player.RED).Transform.Position = new Vector3(0f, 0f, 0f);
        spazio.Ship(Player.BLUE).Transform.Position = new Vector3(-6f, 0f, 0f);
        var otherStar = new Vector3(3f, 5f, 7f);
        Assert.Equal(tooClose, level.CheckDistanceFromPlayerShipAndStar(new Vector3(x, y, 2f), otherStar));

        level.playerList.Clear();
        Assert.False(level.CheckDistanceFromPlayerShipAndStar(new Vector3(x, y, 0f), new Vector3(x, y, 0f)));
    }
}
