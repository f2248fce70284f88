/*
 * Checks what a thrown knife does when it meets an apple, a stuck knife, both in either order, or
 * neither, and how the last apple or a full trunk ends the match. The constructor leaves a
 * two-seat match with the trunk held and one station ready, and the tests share that level and
 * station. Each then arranges the throwing line, throws, lets the knife settle and reads the
 * score, the counters, the knife's state and the sounds.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.KnifeThrow;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

/// <summary>
/// Throws at a held trunk laid out by hand: the apples are turned where a test wants them and knives are
/// stuck on the throwing line at chosen distances from the centre.
/// </summary>
public sealed class KnifeThrowHitTests : IDisposable
{
    readonly KnifeThrowStage stage = new();
    readonly KnifeThrowController level;
    readonly KnifeSettings station;

    public KnifeThrowHitTests()
    {
        level = stage.StartPlaying(2);
        KnifeThrowStage.StopTrunk();
        // Either station may have the first turn, so the helpers work from this one's position
        // instead of assuming top or bottom.
        station = stage.WaitForReadyStation(level)!;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// 1 for a station at the top, -1 for one at the bottom; it mirrors distances and directions so
    /// the same test fits both.
    /// </summary>
    float Side => MathF.Sign(station.throwPosition!.Position.Y);

    /// <summary>Turns the trunk half a step between apples, so none stands on the throwing line.</summary>
    void ClearTheLine()
    {
        // The apple is first brought onto the line, because half a step only clears it from a
        // known start. With eight apples the step is 45 degrees, so the nearest ones end 22.5
        // degrees to each side.
        KnifeThrowStage.TurnAppleTowards(level, station);
        var trunk = Trunk.instance!.Transform;
        trunk.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / level.apples.Count) * trunk.Rotation;
    }

    /// <summary>A knife already in the trunk, on the throwing line, its centre this far from the centre.</summary>
    Knife StuckKnife(float distance)
    {
        var obj = EngineObject.Instantiate(level.knifeTemplate!, Trunk.instance!.knifeParent);
        obj.Transform.Position = new Vector3(0f, Side * distance, 0f);
        // Points the knife at the centre, as a thrown one from this side would be: (0, -1) from
        // the top, (0, 1) from the bottom.
        KnifeThrowController.SetUp(obj.Transform, new Vector2(0f, -Side));
        var knife = obj.GetComponent<Knife>()!;
        // Set by hand because this knife never flew. The level's currentKnivesInTrunk is not
        // touched, so the tests that read it count only the thrown knife.
        knife.inTrunk = true;
        stage.Game.Frame();
        return knife;
    }

    Knife ThrowAndSettle()
    {
        // Fetched before the throw, so the caller gets the knife that flies whatever the station
        // later does with knifeInstance.
        var knife = station.knifeInstance!.GetComponent<Knife>()!;
        station.Throw();
        stage.Game.RunFor(KnifeThrowTemplate.DelayBetweenTurns);
        return knife;
    }

    [Fact]
    public void A_knife_through_an_apple_that_then_meets_a_stuck_knife_still_lands_and_scores()
    {
        KnifeThrowStage.TurnAppleTowards(level, station);
        // Sunk deep, so the thrown knife's tip reaches it only after the apple.
        StuckKnife(1.2f);
        int since = Time.FrameCount;
        var knife = ThrowAndSettle();

        Assert.True(knife.inTrunk);
        Assert.False(knife.alreadyCollided);
        Assert.Equal(1, stage.Score(station.GetPlayer()));
        Assert.Equal(KnifeThrowTemplate.AppleCountHard - 1, level.appleCount);
        // One, not two: the knife placed by hand was never counted.
        Assert.Equal(1, level.currentKnivesInTrunk);
        Assert.Equal(["knifethrow/throw", "knifethrow/squish", "knifethrow/land"], stage.SoundsSince(since));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void A_knife_that_meets_a_stuck_knife_first_bounces_loses_a_point_and_spares_the_apple_behind(int score, int after)
    {
        KnifeThrowStage.TurnAppleTowards(level, station);
        stage.Host.UpdateScore(station.GetPlayer(), score);
        // Its outer end stops short of the waiting knife's tip, its inner end covers the apple's far edge.
        StuckKnife(2.9f);
        int since = Time.FrameCount;
        var knife = ThrowAndSettle();

        Assert.True(knife.alreadyCollided);
        Assert.False(knife.alreadyHitFruit);
        Assert.Equal(after, stage.Score(station.GetPlayer()));
        Assert.Equal(KnifeThrowTemplate.AppleCountHard, level.appleCount);
        Assert.Equal(0, level.currentKnivesInTrunk);
        // A bounced knife is let go entirely: no parent, a dynamic body so that physics moves it,
        // and no collider, so it cannot hit anything on its way out.
        Assert.Null(knife.Transform.Parent);
        Assert.Equal(RigidbodyType2D.Dynamic, knife.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.False(knife.boxCollider!.Enabled);
        Assert.Equal(["knifethrow/throw", "knifethrow/clang"], stage.SoundsSince(since));
        // The bounced knife stays in the scene for a while and must be destroyed by the end of
        // this wait.
        stage.Game.RunFor(5.1);
        Assert.False(knife);
    }

    [Fact]
    public void A_knife_that_takes_no_apple_still_lands_sounds_and_counts_in_the_trunk()
    {
        ClearTheLine();
        var knife = ThrowAndSettle();
        Assert.True(knife.inTrunk);
        Assert.Same(Trunk.instance!.knifeParent, knife.Transform.Parent);
        Assert.Equal(0, stage.Score(station.GetPlayer()));
        Assert.Equal(1, level.currentKnivesInTrunk);
        Assert.Contains("knifethrow/land", stage.SoundsSince(0));
    }

    [Fact]
    public void The_last_apple_s_point_counts_before_the_match_ends()
    {
        // ToList copies the apples first, since removing them from level.apples while looping over
        // it would break the enumeration.
        foreach (var apple in level.apples.Skip(1).ToList())
        {
            level.RemoveApple(apple);
            EngineObject.Destroy(apple.SceneObject);
        }
        stage.Game.Frame();
        KnifeThrowStage.TurnAppleTowards(level, station);
        station.Throw();
        stage.Game.RunUntil(() => level.vinto, maxFrames: 100);

        Assert.Equal(0, level.appleCount);
        // The match ends on this very hit, so the point has to be added before the victory closes
        // the scoring.
        Assert.Equal(1, stage.Score(station.GetPlayer()));
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 3000);
        Assert.Empty(stage.Game.Problems);
    }

    [Fact]
    public void A_full_trunk_ends_the_match_on_the_scores_as_they_stand()
    {
        // A limit of one lets a single landing fill the trunk. The line is cleared so that the end
        // comes from the knife count and not from the apples.
        level.maxKnivesInTrunk = 1;
        ClearTheLine();
        ThrowAndSettle();
        stage.Game.Frames(3);

        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.True(level.trunkFullEffect!.IsPlaying);
        Assert.All(level.players, s => Assert.False(s.hasTurn));
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 3000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
    }
}
