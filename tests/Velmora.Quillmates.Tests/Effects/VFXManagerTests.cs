/*
 * Checks the manager that plays bursts at a given place, using copies from a pool. The constructor
 * places the manager, but its pool gives out copies only after a first frame, so the tests pass
 * one before asking for bursts that should show. A copy counts as busy while it is switched on;
 * its clip's end or ResettaEsplosioni switches it off and frees it for the next request. The tests
 * read the copies directly from the pool to check direction, size, colour, drawing order and
 * lifetime.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Effects;

public sealed class VFXManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly VFXManager manager;

    /// <summary>
    /// The field initialisers run before this body, so the game already exists when the manager is
    /// placed.
    /// </summary>
    public VFXManagerTests() => manager = VFXManagerSetup.Place();

    public void Dispose() => game.Dispose();

    PoolSystem Pool => manager.pool!;

    SceneObject[] Playing => Pool.oggettiPool.Where(c => c.ActiveSelf).ToArray();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} ≠ {actual}");

    /// <summary>
    /// Expects the new burst to be the only one switched on, so an earlier one must have ended or
    /// been reset before this is called again.
    /// </summary>
    SceneObject PlayOne(TipoImpatto tipo, Vector3 up, Vector3 forward, float size = 1f, int order = 0, Color? colour = null)
    {
        manager.Esplosione(tipo, new Vector3(1f, 2f, 3f), up, forward, colour ?? Color.white, size, order);
        return Assert.Single(Playing);
    }

    /// <summary>
    /// The numbers go in threes: the up axis, the forward axis, and the direction wedge 0 should
    /// point. In the last row the forward axis (1, 0, 1) loses its part along the up axis and
    /// leaves (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, -1f, 0f, 1f, 0f, 0f, 1f, 0f)]
    // A forward axis that is not square to the up axis is leant onto the burst's plane.
    [InlineData(0f, 0f, 1f, 1f, 0f, 1f, 1f, 0f, 0f)]
    public void A_burst_faces_along_its_up_axis_with_its_wedge_0_toward_its_forward_axis(
        float ux, float uy, float uz, float fx, float fy, float fz, float wx, float wy, float wz)
    {
        game.Frame();

        var copy = PlayOne(TipoImpatto.Radiale, new Vector3(ux, uy, uz), new Vector3(fx, fy, fz));

        // The copy's own Z axis must be turned onto the up axis and its own Y axis onto the
        // forward axis.
        Near(new Vector3(ux, uy, uz), Vector3.Transform(Vector3.UnitZ, copy.Transform.Rotation));
        Near(new Vector3(wx, wy, wz), Vector3.Transform(Vector3.UnitY, copy.Transform.Rotation));
        var wedge0 = copy.GetComponent<Impatto>()!.spicchi[0]!.Transform;
        // Also measures where wedge 0 really sits from the centre, so a template whose wedge 0 is
        // not along Y would fail.
        Near(new Vector3(wx, wy, wz), Vector3.Normalize(wedge0.Position - copy.Transform.Position));
        Near(new Vector3(1f, 2f, 3f), copy.Transform.Position);
    }

    [Fact]
    public void A_burst_takes_its_size_colour_kind_and_order_and_draws_above_lower_orders_of_its_layer()
    {
        var camera = game.Create<Camera>("Camera");
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var below = game.Create<SpriteRenderer>("Below");
        // Orders 4 and 6 leave just 5, the order of the burst, between the two sprites.
        below.SortingOrder = 4;
        var above = game.Create<SpriteRenderer>("Above");
        above.SortingOrder = 6;
        game.Frame();
        var red = new Color(1f, 0f, 0f, 1f);

        var copy = PlayOne(TipoImpatto.Direzione, Vector3.UnitZ, Vector3.UnitY, size: 2f, order: 5, colour: red);

        var impatto = copy.GetComponent<Impatto>()!;
        Assert.Equal(new Vector3(2f), copy.Transform.LocalScale);
        Assert.Equal(TipoImpatto.Direzione, impatto.tipoImpatto);
        Assert.Equal(5, impatto.sortingGroup!.SortingOrder);
        Assert.All(impatto.spicchi, s => Assert.Equal((1f, 0f, 0f), (s!.Color.r, s.Color.g, s.Color.b)));
        var drawn = camera.GetDrawOrder().Select(r => r.SceneObject.Name).ToList();
        // The parts of the burst stay together between the two sprites, since its sorting group
        // carries the order. A Direzione burst shows only wedges 0, 1 and 6 of its eight.
        Assert.Equal(["Below", "Lampo", "Spicchio0", "Spicchio1", "Spicchio6", "Above"], drawn);
    }

    [Fact]
    public void After_its_clip_a_burst_is_off_and_the_same_copy_serves_the_next_request()
    {
        game.Frame();
        var copy = PlayOne(TipoImpatto.Radiale, Vector3.UnitZ, Vector3.UnitY, size: 3f);
        float length = copy.GetComponent<Impatto>()!.animazione!.Clip!.Length;
        Assert.Equal(0.35f, length);

        // Stops at 0.30 s of the 0.35 s clip, where the copy is still on; the next 0.1 s goes past
        // the end.
        game.RunFor(length - 0.05f);
        Assert.True(copy.ActiveSelf);
        game.RunFor(0.1);
        Assert.False(copy.ActiveSelf);

        Assert.Same(copy, PlayOne(TipoImpatto.Radiale, Vector3.UnitZ, Vector3.UnitY));
        // The first burst had size 3, so a scale of 1 shows that nothing of it is left on the
        // reused copy.
        Assert.Equal(Vector3.One, copy.Transform.LocalScale);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_clip_grows_the_ring_and_fades_the_wedges_to_nothing()
    {
        game.Frame();
        var impatto = PlayOne(TipoImpatto.Radiale, Vector3.UnitZ, Vector3.UnitY).GetComponent<Impatto>()!;
        // The ring is the parent of the wedges, and the clip scales it there; the scale of the
        // copy itself holds the requested size.
        var ring = impatto.spicchi[0]!.Transform.Parent!;
        Assert.Equal(1f, impatto.spicchi[0]!.Color.a);
        float startScale = ring.LocalScale.X;

        game.RunFor(0.3);

        Assert.True(ring.LocalScale.X > startScale);
        Assert.All(impatto.spicchi, s => Assert.InRange(s!.Color.a, 0f, 0.25f));
    }

    [Fact]
    public void A_copy_switched_off_by_the_reset_and_taken_again_keeps_its_whole_new_lifetime()
    {
        game.Frame();
        var copy = PlayOne(TipoImpatto.Radiale, Vector3.UnitZ, Vector3.UnitY, size: 2f);
        game.RunFor(0.2);

        manager.ResettaEsplosioni();
        Assert.Empty(Playing);
        Assert.Equal(Vector3.One, copy.Transform.LocalScale);
        Assert.Same(copy, PlayOne(TipoImpatto.Radiale, Vector3.UnitZ, Vector3.UnitY));
        // By now 0.45 s have passed since the first burst, more than its 0.35 s, but only 0.25 s
        // since the second. An end still pending from the first would have switched the copy off
        // after 0.15 s.
        game.RunFor(0.25);

        Assert.True(copy.ActiveSelf);
    }

    [Fact]
    public void Requests_are_dropped_silently_before_the_pool_is_ready_and_when_every_copy_is_busy()
    {
        manager.Esplosione(TipoImpatto.Radiale, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, Color.white, 1f, 0);
        // Set before the first frame, when the pool gets ready, so that it holds two copies and
        // may not add a third.
        Pool.numeroOggetti = 2;
        Pool.canExpand = false;
        game.Frame();
        Assert.Empty(Playing);

        for (int i = 0; i < 3; i++) manager.EsplosioneFrontView(TipoImpatto.Radiale, Vector3.Zero, Color.white, 1f, 0);

        Assert.Equal(2, Playing.Length);
        // Reads the whole log, so even a plain message about a dropped request would fail here.
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_growing_pool_makes_one_more_copy_when_all_are_busy()
    {
        game.Frame();
        // The <= asks for one burst more than the pool starts with. No frame passes in between, so
        // none of the copies becomes free.
        for (int i = 0; i <= VFXManagerSetup.NumeroImpatti; i++)
            manager.Esplosione(TipoImpatto.Radiale, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, Color.white, 1f, 0);

        Assert.Equal(VFXManagerSetup.NumeroImpatti + 1, Playing.Length);
    }

    [Fact]
    public void Front_view_bursts_face_the_camera_each_tilted_on_its_own_by_at_most_45_degrees()
    {
        game.Frame();
        var tilts = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            manager.EsplosioneFrontView(TipoImpatto.Radiale, Vector3.Zero, Color.white, 1f, 0);
            // Earlier bursts are still on, so request i is served by copy i.
            var rotation = Pool.oggettiPool[i].Transform.Rotation;
            Near(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, rotation));
            var up = Vector3.Transform(Vector3.UnitY, rotation);
            // Gives the signed angle between the turned Y axis and the world's Y axis: (0, 1)
            // gives 0 and (1, 0) gives 90.
            tilts.Add(MathF.Atan2(up.X, up.Y) * 180f / MathF.PI);
        }

        Assert.All(tilts, t => Assert.InRange(t, -45.001f, 45.001f));
        // No two tilts may be equal, so the angle must be drawn anew for each burst.
        Assert.Equal(tilts.Count, tilts.Distinct().Count());
    }

    [Fact]
    public void Top_view_and_performance_bursts_are_black_and_lie_as_told()
    {
        game.Frame();
        manager.EsplosioneTopView(TipoImpatto.Radiale, Vector3.Zero, 1f, 3);
        manager.ImpattoScenaPerformance();

        var top = Pool.oggettiPool[0];
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, top.Transform.Rotation));
        // Seen from above, wedge 0 may lean up to 45 degrees away from Z, so its Z part is at
        // least cos 45°, about 0.707, less a little for rounding.
        Assert.InRange(Vector3.Transform(Vector3.UnitY, top.Transform.Rotation).Z, MathF.Sqrt(0.5f) - 1e-4f, 1f);
        var performance = Pool.oggettiPool[1];
        Near(new Vector3(0f, -3f, 11f), performance.Transform.Position);
        Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, performance.Transform.Rotation));
        Assert.Equal(new Vector3(0.3f), performance.Transform.LocalScale);
        // An order of -1 places it below anything of order 0 in the same layer.
        Assert.Equal(-1, performance.GetComponent<Impatto>()!.sortingGroup!.SortingOrder);
        Assert.All(new[] { top, performance }, copy =>
            Assert.All(copy.GetComponent<Impatto>()!.spicchi, s => Assert.Equal((0f, 0f, 0f), (s!.Color.r, s.Color.g, s.Color.b))));
    }
}
