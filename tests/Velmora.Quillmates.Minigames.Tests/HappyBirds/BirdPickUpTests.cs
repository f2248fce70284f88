/*
 * Checks how birds collect items and what a collection sets off. The tests start a level through
 * an Aviary, place an item and the birds by hand, then call the item's trigger handler directly,
 * so no flight or real collision is needed. Points are read in two places, from the match host and
 * from the bird itself, because the two can differ once the match is won. Two further tests cover
 * the random choice of the next item position and the template's check that the item area has
 * enough room for it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.HappyBirds;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

public class BirdPickUpTests
{
    static readonly Vector2 itemPlace = new(0f, 0f);

    /// <summary>Red touches the item; green and blue sit at the given distances from it, green possibly dead.</summary>
    public static TheoryData<float, float, bool, float, int, int, int> Cases => new()
    {
        // red's distance, green's distance, green dead, blue's distance -> red, green, blue points
        { 0.5f, 0.8f, false, 3f, 1, 1, 0 },
        { 0.5f, 0.6f, true, 3f, 1, 1, 0 },
        { 0.3f, 0.9f, false, 0.95f, 1, 1, 1 },
        { 1.2f, 0.5f, false, 3f, 0, 1, 0 },
        { 1.2f, 1.5f, false, 2f, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_bird_within_the_pick_up_distance_scores_dead_or_alive_the_collector_only_when_near(
        float red, float green, bool greenDead, float blue, int redPoints, int greenPoints, int bluePoints)
    {
        // Red's collider is the one that touches in all the rows, yet its points depend on its
        // distance. In the fourth row red stands 1.2 away and gets nothing, while green at 0.5 is
        // paid. The rows put the limit between 0.95, which pays, and 1.2, which does not.
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(3);
        aviary.ClearField();
        var item = aviary.PlaceItem(itemPlace);
        aviary.Game.Frame();
        level.roundOver = true; // holds the birds where the test puts them
        Put(aviary.Bird(Player.RED), new Vector2(red, 0f));
        Put(aviary.Bird(Player.GREEN), new Vector2(0f, green));
        Put(aviary.Bird(Player.BLUE), new Vector2(-blue, 0f));
        // Death does not cost a nearby bird its point: the second row has green dead at 0.6 and
        // still expects 1.
        aviary.Bird(Player.GREEN).isDead = greenDead;

        item.OnTriggerEnter2D(aviary.Bird(Player.RED).GetComponent<Collider2D>()!);

        Assert.Equal((redPoints, greenPoints, bluePoints), (aviary.Score(Player.RED), aviary.Score(Player.GREEN), aviary.Score(Player.BLUE)));
        Assert.Equal((redPoints, greenPoints, bluePoints), (aviary.Bird(Player.RED).score, aviary.Bird(Player.GREEN).score, aviary.Bird(Player.BLUE).score));
        Assert.True(item.wasCollected);
        Assert.DoesNotContain(item, level.items);
        // Assert.Single returns the only element, so this demands that exactly one new item has
        // taken the collected one's place.
        Assert.NotSame(item, Assert.Single(level.items));
    }

    [Fact]
    public void A_dead_bird_collects_nothing_and_a_collected_item_pays_once()
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(2);
        aviary.ClearField();
        var item = aviary.PlaceItem(itemPlace);
        aviary.Game.Frame();
        level.roundOver = true;
        var red = aviary.Bird(Player.RED);
        Put(red, itemPlace);
        // A dead bird may be paid when another bird touches the item, but its own touch must leave
        // the item uncollected, which lets the same item serve for the second half of the test.
        red.isDead = true;
        item.OnTriggerEnter2D(red.GetComponent<Collider2D>()!);
        Assert.False(item.wasCollected);

        red.isDead = false;
        item.OnTriggerEnter2D(red.GetComponent<Collider2D>()!);
        // The second touch meets an item that is already collected, so the score must stay at 1.
        item.OnTriggerEnter2D(red.GetComponent<Collider2D>()!);
        Assert.Equal(1, aviary.Score(Player.RED));
    }

    [Fact]
    public void The_winning_point_freezes_the_birds_stops_the_strips_and_ends_the_match_once()
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(2);
        aviary.ClearItems();
        var item = aviary.PlaceItem(itemPlace);
        aviary.Game.Frame();
        var red = aviary.Bird(Player.RED);
        var blue = aviary.Bird(Player.BLUE);
        // One point short of the winning score, so a single pick-up decides the match.
        int last = level.punteggioPerVincere - 1;
        foreach (var bird in new[] { red, blue })
        {
            // The bird and the host keep separate scores, so both have to be raised or they would
            // disagree before the pick-up.
            bird.score = last;
            aviary.Host.UpdateScore(bird.color, last);
        }
        Put(red, itemPlace);
        // At 0.3 from the item blue is inside the pick-up distance, so one touch pays both birds.
        Put(blue, itemPlace + new Vector2(0.3f, 0f));

        item.OnTriggerEnter2D(red.GetComponent<Collider2D>()!);

        Assert.True(level.roundOver);
        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.False(aviary.Strips.isRunning);
        Assert.All(level.birds, b => Assert.Equal(RigidbodyConstraints2D.FreezeAll, b.rigidbody2d!.Constraints));
        // Both reached the winning score on the bird, the match took red's point and ignored blue's.
        Assert.Equal((last + 1, last + 1), (red.score, blue.score));
        Assert.Equal((last + 1, last), (aviary.Score(Player.RED), aviary.Score(Player.BLUE)));

        // ToList takes the values now. A lazy query would be evaluated after the run and compare
        // the later state with itself.
        var scales = level.birds.Select(b => b.Transform.LocalScale.X).ToList();
        var cells = aviary.Strips.spacesLeft.Select(c => c.Position.Y).ToList();
        int wallSounds = aviary.SoundsPlayed.Count(s => s == "happybirds/wall");
        // Six seconds of play after the win must change neither the birds' scale, the height of
        // the left gaps nor the number of wall sounds.
        aviary.Run(6f);
        Assert.Equal(scales, level.birds.Select(b => b.Transform.LocalScale.X));
        Assert.Equal(cells, aviary.Strips.spacesLeft.Select(c => c.Position.Y));
        Assert.Equal(wallSounds, aviary.SoundsPlayed.Count(s => s == "happybirds/wall"));
        aviary.Game.RunUntil(() => aviary.LevelActions.Contains("level_finished"), maxFrames: 3000);
        // Comparing the whole list also rules out a second level_finished up to this point.
        Assert.Equal(["level_begin", "level_finished"], aviary.LevelActions);
    }

    [Fact]
    public void New_items_keep_their_distances_from_every_bird_and_item()
    {
        using var aviary = new Aviary(seed: 3);
        var level = aviary.StartPlaying(4);
        aviary.Run(1.5f);
        for (int i = 0; i < 1000; i++)
        {
            var point = level.GenerateNextPosition();
            // The bounds are taken as symmetric about the origin, so the right and top ones are
            // enough once the sign is dropped.
            Assert.InRange(MathF.Abs(point.X), 0f, level.rightBound!.Position.X);
            Assert.InRange(MathF.Abs(point.Y), 0f, level.topBound!.Position.Y);
            Assert.All(level.birds, b => Assert.True(Vector2.Distance(point, b.GetPosition()) >= level.minDistanceItemBird));
            Assert.All(level.items, it => Assert.True(Vector2.Distance(point, HappyBirdsController.Flat(it.Transform.Position)) >= level.minDistanceItemItem));
        }
    }

    [Theory]
    [InlineData(5.5f, 0.8f, 1.5f, true)]
    [InlineData(2.5f, 0.8f, 1.5f, false)]
    [InlineData(5.5f, 1.2f, 2f, false)]
    public void The_template_builder_refuses_an_item_area_without_room(float halfWidth, float fromBird, float fromItem, bool accepted)
    {
        // Kept as a delegate so that Assert.Throws can run it; in the accepted row a plain call is
        // enough, since an exception would fail the test. The second row only narrows the half
        // width from 5.5 to 2.5, and the third only raises the two distances.
        var check = () => HappyBirdsTemplate.CheckItemArea(new Vector2(halfWidth, 3f), fromBird, fromItem, 4, 1);
        if (accepted) check();
        else Assert.Throws<InvalidOperationException>(check);
    }

    internal static void Put(Bird bird, Vector2 position) => bird.Transform.Position = new Vector3(position, 0f);
}
