/*
 * Checks two followers that trail a target: SeguiCatena, which eases towards a point at a minimum
 * distance, and SeguiCatenaFisso, which replays the target's past positions a fixed number of
 * steps late. The tests move the target, run one frame and then read the follower, so each frame
 * adds one target position to the replayed history.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Followers;

/// <summary>Chain followers; frames of one physics step (0.02 s).</summary>
public sealed class SeguiCatenaTests : IDisposable
{
    readonly TweenGame game = new(0.02f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 11 the goal is 1, on the follower's own side of the target: 40 % of the 10 between them
    /// is 4, which gives 7. A start inside the distance is pushed outwards: from 0.5 to 1 the way
    /// is 0.5, so one frame adds 0.2.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Catene => new()
    {
        // follower start, after one frame (target at the origin, speed 20, distance 1: the whole way in 0.05 s, so 40 % a frame)
        { new Vector3(11f, 0f, 0f), new Vector3(7f, 0f, 0f) },
        { new Vector3(0f, -6f, 0f), new Vector3(0f, -4f, 0f) },
        { new Vector3(0.5f, 0f, 0f), new Vector3(0.7f, 0f, 0f) },
        // On the target there is no direction: it stays on the target.
        { Vector3.Zero, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Catene))]
    public void The_chain_follower_closes_its_share_of_the_way_to_a_point_at_the_minimum_distance(Vector3 inizio, Vector3 atteso)
    {
        var target = new SceneObject("Target").Transform;
        var catena = new SceneObject("Link").AddComponent<SeguiCatena>();
        catena.target = target;
        catena.Transform.Position = inizio;
        game.Frame();

        Assert.True(Vector3.Distance(atteso, catena.Transform.Position) < 1e-4f, $"{catena.Transform.Position}");
    }

    /// <summary>
    /// The last number is the first step at which the body moves, or -1 if it stays put. The
    /// history holds at most 60 positions, so a lag of 60 or more can't be reached.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 30)]
    [InlineData(60, 10, 10)]
    [InlineData(60, 60, -1)]
    [InlineData(60, 75, -1)]
    public void The_fixed_follower_waits_its_lag_then_trails_that_many_steps_behind(int storia, int distacco, int primoPasso)
    {
        var target = new SceneObject("Head").Transform;
        var corpo = new SceneObject("Body").AddComponent<SeguiCatenaFisso>();
        corpo.target = target;
        corpo.posizioniPerFrame = storia;
        corpo.frameDiDistacco = distacco;
        corpo.Transform.Position = new Vector3(0f, -1f, 0f);

        for (int passo = 0; passo < 100; passo++)
        {
            target.Position = new Vector3(passo, 0f, 0f);
            game.Frame();
            // With a lag of 30 the body first moves at step 30, to the target's position of step
            // 0. Until then it keeps its own start, one unit below the path.
            var atteso = primoPasso >= 0 && passo >= primoPasso ? new Vector3(passo - distacco, 0f, 0f) : new Vector3(0f, -1f, 0f);
            Assert.Equal(atteso, corpo.Transform.Position);
        }
        Assert.True(corpo.listaPosizioniPassate.Count <= storia);
    }

    [Fact]
    public void An_emptied_history_holds_the_follower_until_it_is_long_enough_again()
    {
        var target = new SceneObject("Head").Transform;
        var corpo = new SceneObject("Body").AddComponent<SeguiCatenaFisso>();
        corpo.target = target;
        corpo.frameDiDistacco = 2;
        // The target ends at 4, so a lag of 2 leaves the body at 2.
        for (int passo = 0; passo < 5; passo++) { target.Position = new Vector3(passo, 0f, 0f); game.Frame(); }
        Assert.Equal(new Vector3(2f, 0f, 0f), corpo.Transform.Position);

        corpo.SvuotaLista();
        // Steps 5 and 6 store only two positions. A lag of 2 needs three, the current one and two
        // older, so the body waits; step 7 supplies the third and it goes to 5.
        for (int passo = 5; passo < 7; passo++) { target.Position = new Vector3(passo, 0f, 0f); game.Frame(); }
        Assert.Equal(new Vector3(2f, 0f, 0f), corpo.Transform.Position);

        target.Position = new Vector3(7f, 0f, 0f);
        game.Frame();
        Assert.Equal(new Vector3(5f, 0f, 0f), corpo.Transform.Position);

        // An active body would go on to 6 here.
        corpo.attivo = false;
        target.Position = new Vector3(8f, 0f, 0f);
        game.Frame();
        Assert.Equal(new Vector3(5f, 0f, 0f), corpo.Transform.Position);
    }
}
