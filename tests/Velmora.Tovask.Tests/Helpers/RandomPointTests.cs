/*
 * Pins the helpers that draw random points in boxes and on or in spheres, with a minimum spacing
 * or with obstacles to avoid. They draw from the static GameRandom, whose state the tests save and
 * rewind to replay a sequence. The replaying tests therefore depend on the number and order of
 * draws, and a change to either breaks them even if the points stay valid. The fixed seed makes
 * the runs repeatable.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class RandomPointTests : IDisposable
{
    readonly TestGame game = new(seed: 9);

    public void Dispose() => game.Dispose();

    static Box Cubo(float lato) => new(0f, lato, 0f, lato, 0f, lato);

    /// <summary>
    /// Computes the state that a given number of float draws leads to, by replaying them from
    /// start. It puts the current state back before returning, because the caller reads
    /// GameRandom.State right after it in the same assertion.
    /// </summary>
    static GameRandom.RandomState StateAfterFloatDraws(GameRandom.RandomState start, int draws)
    {
        var saved = GameRandom.State;
        GameRandom.State = start;
        for (int i = 0; i < draws; i++) _ = GameRandom.Value;
        var after = GameRandom.State;
        GameRandom.State = saved;
        return after;
    }

    [Fact]
    public void A_spaced_set_that_cannot_fit_stops_after_the_last_redraw_and_logs_nothing()
    {
        var start = GameRandom.State;

        // The diagonal of a unit cube is about 1.73, so no second point can lie 5 away from the
        // first. The result is cut short to the points that were placed, not padded to 10.
        var posizioni = TovaskFramework.RandomInsideBox(10, 5f, Cubo(1f));

        Assert.Single(posizioni);
        Assert.True(Cubo(1f).IsPositionInside(posizioni[0]));
        // The first point, the second's first draw, then 101 redraws of three coordinates each.
        Assert.Equal(StateAfterFloatDraws(start, 3 * (1 + 1 + 101)), GameRandom.State);
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_spaced_set_that_fits_keeps_every_pair_apart()
    {
        var sfera = new Sfera(new Vector3(5, 5, 5), 10f);
        var sets = new[]
        {
            TovaskFramework.RandomInsideBox(8, 2f, Cubo(10f)),
            TovaskFramework.RandomInsideSphere(8, 2f, sfera),
            TovaskFramework.RandomOnSphere(8, 2f, sfera),
        };

        foreach (var posizioni in sets)
        {
            Assert.Equal(8, posizioni.Length);
            // j stays below i, so each pair is compared once and no point with itself.
            for (int i = 0; i < posizioni.Length; i++)
                for (int j = 0; j < i; j++)
                    Assert.True(Vector3.Distance(posizioni[i], posizioni[j]) >= 2f);
        }
        Assert.All(sets[1], p => Assert.True(TovaskFramework.IsInside(p, sfera)));
        Assert.All(sets[2], p => Assert.Equal(10f, Vector3.Distance(p, sfera.origineSfera), 3));
    }

    [Fact]
    public void A_spaced_set_without_its_shape_warns_and_is_empty()
    {
        Assert.Empty(TovaskFramework.RandomInsideBox(3, 1f, (Box)null!));
        Assert.Empty(TovaskFramework.RandomOnSphere(3, 1f, null!));

        // One warning is expected for each of the two calls, with the same text for box and
        // sphere.
        Assert.Equal(2, game.Logs.Count(l => l.Severity == LogSeverity.Warning && l.Text == "RANDOM: Non hai specificato la forma geometrica corretta!"));
    }

    [Fact]
    public void Obstacles_reject_points_within_their_radius()
    {
        // A box built from four limits lies flat at z = 0, the plane of the obstacle. A circle of
        // radius 4.5 around (2, 2) covers only part of the 10 by 10 square, so free points exist,
        // and the repeated draws make a pass by luck unlikely.
        var box = new Box(0f, 10f, 0f, 10f);
        var ostacolo = new Vector3(2, 2, 0);
        for (int i = 0; i < 50; i++)
        {
            var punto = TovaskFramework.RandomInsideBox(ostacolo, 4.5f, box);
            Assert.True(Vector3.Distance(punto, ostacolo) > 4.5f);
            Assert.Equal(0f, punto.Z);
        }
        Assert.Empty(game.Logs);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void No_free_point_gives_the_origin_with_a_warning(int tentativi)
    {
        // The corners are about 0.87 from the centre, well under the radius of 3, so the whole box
        // is blocked. The origin lies outside the box and cannot be mistaken for a drawn point.
        // Zero attempts must end in the same way as a hundred.
        var box = new Box(1f, 2f, 1f, 2f, 1f, 2f);

        var punto = TovaskFramework.RandomInsideBox([new Vector3(1.5f, 1.5f, 1.5f)], 3f, box, tentativi);

        Assert.Equal(Vector3.Zero, punto);
        var line = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, "RANDOM INSIDE BOX: non trovo punti che non intersechino gli ostacoli"), (line.Severity, line.Text));
    }

    [Fact]
    public void Without_obstacles_the_first_draw_is_taken()
    {
        var start = GameRandom.State;
        var punto = TovaskFramework.RandomInsideBox([], 3f, Cubo(1f));
        // Rewinding lets the plain overload make the same draw; equal points show that an empty
        // obstacle list uses up no draw before it.
        GameRandom.State = start;
        Assert.Equal(TovaskFramework.RandomInsideBox(Cubo(1f)), punto);
    }

    [Fact]
    public void Points_of_a_box_follow_its_limits_in_x_y_z_order()
    {
        var start = GameRandom.State;
        var punto = TovaskFramework.RandomInsideBox(0f, 1f, 10f, 11f, -5f, -4f);
        GameRandom.State = start;
        // C# evaluates arguments from left to right, so this draws x, then y, then z, and the
        // helper must do the same.
        var expected = new Vector3(GameRandom.Range(0f, 1f), GameRandom.Range(10f, 11f), GameRandom.Range(-5f, -4f));

        Assert.Equal(expected, punto);
        // The corners are passed with the greater one first, so the order of the two limits must
        // not matter.
        Assert.True(new Box(new Vector3(1, 11, -4), new Vector3(0, 10, -5)).IsPositionInside(TovaskFramework.RandomInsideBox(new Vector3(1, 11, -4), new Vector3(0, 10, -5))));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_point_on_the_sphere_surface_is_inside_only_by_default(bool superficie, bool expected)
    {
        // The sphere reaches from x = -1 to x = 3, so (3, 0, 0) lies exactly on the surface and
        // depends on the flag, while (2, 0, 0) is inside either way.
        var sfera = new Sfera(new Vector3(1, 0, 0), 2f);
        Assert.Equal(expected, TovaskFramework.IsInside(new Vector3(3, 0, 0), sfera, superficie));
        Assert.True(TovaskFramework.IsInside(new Vector3(2, 0, 0), sfera, superficie));
    }
}
