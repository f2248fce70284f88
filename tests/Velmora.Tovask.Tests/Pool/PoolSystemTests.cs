/*
 * Tests PoolSystem, which fills an array with copies of a template and hands out copies that are
 * switched off. NuovoPool configures a pool on an inactive object and then activates it, so the
 * fill begins with the next frame; PoolPronto also runs that frame and expects a finished pool. A
 * copy's active state is its only mark of use: Istanzia switches one on, and switching it off
 * gives it back. The tests cover the timing of the fill, order of reuse, growth, rotations, and
 * templates or copies that are missing.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Pool;

public sealed class PoolSystemTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A pool on its own container object, copying the container's first child.</summary>
    PoolSystem NuovoPool(Action<PoolSystem>? imposta = null, bool conModello = true)
    {
        var radice = new SceneObject("Pool");
        // Kept off while the fields are set, so the component cannot start with a half-made
        // configuration.
        radice.SetActive(false);
        var pool = radice.AddComponent<PoolSystem>();
        pool.container = radice.Transform;
        if (conModello)
        {
            var modello = new SceneObject("Freccia");
            // The template sits beside the future copies, which is why counts of the container's
            // children subtract one.
            modello.Transform.SetParent(radice.Transform);
            pool.modello = modello;
        }
        // Comes after the defaults, so a test can replace even the container.
        imposta?.Invoke(pool);
        radice.SetActive(true);
        return pool;
    }

    PoolSystem PoolPronto(Action<PoolSystem>? imposta = null)
    {
        var pool = NuovoPool(imposta);
        // One frame is enough only while both waits are left at zero; a pool with a delay fails
        // the check below.
        game.Frame();
        Assert.True(pool.inizializzato);
        return pool;
    }

    [Fact]
    public void Without_waits_the_pool_is_ready_in_the_frame_filling_starts_and_gives_nothing_before()
    {
        var eventi = new List<string>();
        var pool = NuovoPool(p => p.callbackInizializzazione!.AddListener(() => eventi.Add("pronto")));

        // Before the fill a request returns null and, as the empty log at the end shows, does so
        // without a warning.
        Assert.Null(pool.Istanzia(Vector3.One));
        Assert.Null(pool.GetItemDisponibile());

        game.Frame();

        Assert.True(pool.inizializzato);
        Assert.Equal(["pronto"], eventi);
        // Ten is the count a pool has when numeroOggetti is not set.
        Assert.Equal(10, pool.oggettiPool.Length);
        Assert.False(pool.modello!.ActiveSelf);
        Assert.All(pool.oggettiPool, copia =>
        {
            Assert.NotSame(pool.modello, copia);
            Assert.False(copia.ActiveSelf);
            Assert.Same(pool.container, copia.Transform.Parent);
            Assert.Equal(Vector3.Zero, copia.Transform.Position);
        });
        Assert.Empty(game.Logs);
    }

    [Theory]
    [InlineData(0f, 0.05f, 0.5)]
    [InlineData(0.3f, 0f, 0.3)]
    [InlineData(0.3f, 0.05f, 0.8)]
    public void Waits_count_real_seconds_even_at_time_scale_0(float delay, float tempoYieldCiclo, double prontoDopo)
    {
        // Scaled time stands still from here on, so a wait that used it would never end.
        Time.TimeScale = 0f;
        var pool = NuovoPool(p => (p.delay, p.tempoYieldCiclo) = (delay, tempoYieldCiclo));
        double inizio = game.Clock.Now;

        game.RunUntil(() => pool.inizializzato);

        // Each copy is followed by one wait, the last included: a delay of 0.3 plus 10 × 0.05
        // gives 0.8 seconds. The extra 0.05 allows for waits that end on a frame boundary.
        Assert.InRange(game.Clock.Now - inizio, prontoDopo, prontoDopo + 0.05);
        Assert.Equal(10, pool.oggettiPool.Length);
    }

    [Fact]
    public void A_spread_out_fill_makes_one_copy_per_wait_and_serves_nothing_until_done()
    {
        var pool = NuovoPool(p => p.tempoYieldCiclo = 0.05f);
        game.Frame();

        // The first copy is made in the very first frame, before any wait; the template is
        // subtracted.
        Assert.Equal(1, pool.container!.ChildCount - 1);
        game.RunFor(0.2);
        // 0.2 seconds hold four waits of 0.05, so about five copies exist, give or take one for
        // frame timing.
        Assert.InRange(pool.container.ChildCount - 1, 4, 6);
        Assert.Null(pool.Istanzia(Vector3.Zero));
        Assert.False(pool.inizializzato);
    }

    [Fact]
    public void Owner_started_fill_switches_the_template_off_and_runs_its_action_after_the_ready_event()
    {
        var eventi = new List<string>();
        var pool = NuovoPool(p =>
        {
            p.onStart = false;
            p.numeroOggetti = 3;
            p.callbackInizializzazione!.AddListener(() => eventi.Add("evento"));
        });
        game.Frame();
        Assert.False(pool.inizializzato);
        // The template is switched off by the fill, not at start-up, so it is still on here.
        Assert.True(pool.modello!.ActiveSelf);

        pool.Inizializza(() => eventi.Add("azione"));

        // No frame has run since the call: without waits, Inizializza completes the whole fill
        // before it returns.
        Assert.False(pool.modello.ActiveSelf);
        Assert.True(pool.inizializzato);
        Assert.Equal(["evento", "azione"], eventi);
        Assert.Equal(3, pool.oggettiPool.Length);
    }

    [Fact]
    public void Kept_settings_leave_template_and_copies_on_and_put_copies_at_the_scene_root()
    {
        // These must be set before the fill, which reads them; a null container leaves the copies
        // without a parent.
        var pool = PoolPronto(p => (p.disattivaModello, p.disattivaOggettiPool, p.container, p.numeroOggetti) = (false, false, null, 2));

        Assert.True(pool.modello!.ActiveSelf);
        Assert.All(pool.oggettiPool, copia =>
        {
            Assert.True(copia.ActiveSelf);
            Assert.Null(copia.Transform.Parent);
        });
        // All the copies are on, so none is free, and this method only looks for one: it does not
        // grow the pool as Istanzia can.
        Assert.Null(pool.GetItemDisponibile());
    }

    [Fact]
    public void When_every_copy_is_on_a_request_grows_the_list_by_one_at_its_end()
    {
        var pool = PoolPronto();
        // Ten requests use up the pool, and the comparison below shows that they were served in
        // array order.
        var prime = Enumerable.Range(0, 10).Select(_ => pool.Istanzia(Vector3.Zero)!).ToArray();
        Assert.Equal(pool.oggettiPool, prime);

        var undicesima = pool.Istanzia(new Vector3(1, 2, 3));

        Assert.NotNull(undicesima);
        Assert.True(undicesima.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), undicesima.Transform.Position);
        Assert.Same(pool.container, undicesima.Transform.Parent);
        Assert.Equal(11, pool.oggettiPool.Length);
        Assert.Same(undicesima, pool.oggettiPool[10]);
        // The configured count rises with the array, so the two stay equal.
        Assert.Equal(11, pool.numeroOggetti);
    }

    [Fact]
    public void Without_growth_a_full_pool_gives_nothing_and_keeps_its_length()
    {
        var pool = PoolPronto(p => p.canExpand = false);
        for (int i = 0; i < 10; i++) Assert.NotNull(pool.Istanzia(Vector3.Zero));

        Assert.Null(pool.Istanzia(Vector3.Zero));
        Assert.Equal(10, pool.oggettiPool.Length);
        Assert.Equal(10, pool.numeroOggetti);
    }

    [Fact]
    public void The_lowest_copy_switched_off_is_handed_out_first_and_all_can_be_freed_at_once()
    {
        var pool = PoolPronto();
        for (int i = 0; i < 10; i++) pool.Istanzia(Vector3.Zero);
        // Switched off in the order 7, 3, so that getting 3 back first proves the choice goes by
        // index and not by time of release.
        pool.oggettiPool[7].SetActive(false);
        pool.oggettiPool[3].SetActive(false);

        Assert.Same(pool.oggettiPool[3], pool.Istanzia(Vector3.Zero));
        Assert.Same(pool.oggettiPool[7], pool.Istanzia(Vector3.Zero));

        pool.DisattivaTutti();

        Assert.All(pool.oggettiPool, copia => Assert.False(copia.ActiveSelf));
        Assert.Same(pool.oggettiPool[0], pool.GetItemDisponibile());
    }

    [Fact]
    public void Euler_requests_set_local_angles_and_plain_requests_the_world_identity()
    {
        var pool = PoolPronto();
        // Turns the container by 45 degrees so that local and world rotation differ; with an
        // unturned parent the checks below could not tell them apart.
        pool.container!.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        var p = new Vector3(4, -2, 1);

        var girata = pool.Istanzia(p, new Vector3(0, 90, 0))!;
        var dritta = pool.Istanzia(p)!;
        // The quaternion decides the rotation here, and the zero vector passed along has no effect
        // on it.
        var ruotata = pool.Instantiate(p, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), false, Vector3.Zero)!;

        AssertVicini(new Vector3(0, 90, 0), girata.Transform.LocalEulerAngles);
        AssertVicini(p, girata.Transform.Position);
        // A copy left with the container's turn would score only cos(22.5°), about 0.924.
        Assert.True(Quaternion.Dot(Quaternion.Identity, dritta.Transform.Rotation) > 0.9999f);
        AssertVicini(p, dritta.Transform.Position);
        // A quaternion and its negative are the same rotation, so the sign of the product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), ruotata.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void Destroyed_copies_are_passed_over_and_growth_fills_the_gap_at_the_end()
    {
        var pool = PoolPronto(p => p.numeroOggetti = 2);
        EngineObject.Destroy(pool.oggettiPool[0]);
        // Destruction is complete only after a frame; the array then still has two entries, the
        // first of them dead.
        game.Frame();

        Assert.Same(pool.oggettiPool[1], pool.Istanzia(Vector3.Zero));
        var nuova = pool.Istanzia(Vector3.Zero);

        Assert.NotNull(nuova);
        // The dead entry is neither reused nor removed, so growth makes 2 + 1 = 3.
        Assert.Equal(3, pool.oggettiPool.Length);
        // Has to pass over the dead entry as well, or a problem would be recorded.
        pool.DisattivaTutti();
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_pool_without_template_warns_becomes_ready_and_gives_nothing()
    {
        bool pronto = false;
        var pool = NuovoPool(p => p.callbackInizializzazione!.AddListener(() => pronto = true), conModello: false);
        game.Frame();

        Assert.True(pronto);
        Assert.Empty(pool.oggettiPool);
        Assert.Null(pool.Istanzia(Vector3.Zero));
        // The fill gives one warning and the request the other.
        Assert.Equal(2, AvvisiModello());
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_template_gone_during_a_spread_out_fill_leaves_a_ready_pool_of_the_copies_made()
    {
        var pool = NuovoPool(p => p.tempoYieldCiclo = 0.05f);
        // With copies at about 0, 0.05 and 0.10 seconds, some three exist by now; the range below
        // allows one more or less.
        game.RunFor(0.12);
        EngineObject.Destroy(pool.modello);

        game.RunUntil(() => pool.inizializzato, maxFrames: 60);

        Assert.InRange(pool.oggettiPool.Length, 2, 4);
        // An engine object converts to true while it is alive, so this checks for destroyed
        // copies, not just null ones.
        Assert.All(pool.oggettiPool, copia => Assert.True(copia));
        Assert.Equal(1, AvvisiModello());
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The text contains the scene object's name, so it matches only pools that NuovoPool has named
    /// "Pool".
    /// </summary>
    int AvvisiModello()
        => game.Logs.Count(l => l.Severity == LogSeverity.Warning && l.Text == "POOL SYSTEM Pool: non hai impostato il modello da copiare!");

    /// <summary>
    /// Angles and positions pass through float rotation maths, so they are compared within a
    /// thousandth and not for equality.
    /// </summary>
    static void AssertVicini(Vector3 atteso, Vector3 reale)
        => Assert.True(Vector3.Distance(atteso, reale) < 1e-3f, $"{atteso} != {reale}");
}
