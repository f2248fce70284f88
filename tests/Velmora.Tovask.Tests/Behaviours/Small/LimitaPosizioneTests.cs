/*
 * Checks that LimitaPosizione clamps its object's world position, each axis having its own upper
 * and lower limit and a switch for each. Some tests call Limita() directly to look at the clamping
 * alone; others run frames to see when the component applies it by itself.
 * TovaskFramework.Modifica builds both the start and the expected position by replacing one axis
 * of a common vector.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Small;

public sealed class LimitaPosizioneTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seven cases for each of the three axes, 21 in all. The third has a limit of 3 but its switch
    /// off, so 5 passes through; the second sits exactly on the limit and stays there.
    /// </summary>
    public static IEnumerable<object[]> Limiti()
    {
        (float valore, bool conMassimo, float massimo, bool conMinimo, float minimo, float atteso)[] righe =
        [
            (5f, true, 3f, false, 0f, 3f),
            (3f, true, 3f, false, 0f, 3f),
            (5f, false, 3f, false, 0f, 5f),
            (-5f, false, 0f, true, -2f, -2f),
            (1f, true, 3f, true, -2f, 1f),
            // Crossed limits: the lower one is applied last and wins, inside or outside.
            (5f, true, 1f, true, 2f, 2f),
            (0f, true, 1f, true, 2f, 2f),
        ];
        foreach (var asse in new[] { Asse.X, Asse.Y, Asse.Z })
            foreach (var r in righe)
                yield return [asse, r.valore, r.conMassimo, r.massimo, r.conMinimo, r.minimo, r.atteso];
    }

    [Theory, MemberData(nameof(Limiti))]
    public void Each_axis_keeps_inside_its_limits(Asse asse, float valore, bool conMassimo, float massimo, bool conMinimo, float minimo, float atteso)
    {
        var limita = game.Create<LimitaPosizione>();
        switch (asse)
        {
            case Asse.X: (limita.limitaMassimaX, limita.limiteMassimoX, limita.limitaMinimaX, limita.limiteMinimoX) = (conMassimo, massimo, conMinimo, minimo); break;
            case Asse.Y: (limita.limitaMassimaY, limita.limiteMassimoY, limita.limitaMinimaY, limita.limiteMinimoY) = (conMassimo, massimo, conMinimo, minimo); break;
            default: (limita.limitaMassimaZ, limita.limiteMassimoZ, limita.limitaMinimaZ, limita.limiteMinimoZ) = (conMassimo, massimo, conMinimo, minimo); break;
        }
        // The other two axes hold distinct values, so a clamp that touched the wrong axis would
        // show. For Y with value 5 and maximum 3, (7, 5, 9) must become (7, 3, 9).
        var altrove = new Vector3(7f, 8f, 9f);
        limita.Transform.Position = TovaskFramework.Modifica(altrove, asse, valore);

        limita.Limita();

        Assert.Equal(TovaskFramework.Modifica(altrove, asse, atteso), limita.Transform.Position);
    }

    [Fact]
    public void The_limit_works_on_the_world_position_of_a_child()
    {
        var genitore = new SceneObject("Genitore");
        genitore.Transform.Position = new Vector3(10f, 0f, 0f);
        var limita = game.Create<LimitaPosizione>();
        // Passing false keeps the child's local position of zero, which puts it at world x 10,
        // beyond the limit of 4. Clamping the local value instead would have changed nothing.
        limita.Transform.SetParent(genitore.Transform, false);
        (limita.limitaMassimaX, limita.limiteMassimoX) = (true, 4f);

        limita.Limita();

        Assert.Equal(new Vector3(4f, 0f, 0f), limita.Transform.Position);
        // World 4 under a parent at 10 is local -6.
        Assert.Equal(new Vector3(-6f, 0f, 0f), limita.Transform.LocalPosition);
    }

    [Fact]
    public void A_switched_off_limit_leaves_the_position()
    {
        var limita = game.Create<LimitaPosizione>();
        (limita.limitaMassimaX, limita.limiteMassimoX, limita.isAttivo) = (true, 1f, false);
        limita.Transform.Position = new Vector3(5f, 0f, 0f);

        // The switch must hold for a direct call as well as for the frames that follow.
        limita.Limita();
        game.Frames(3);

        Assert.Equal(5f, limita.Transform.Position.X);
    }

    [Theory]
    [InlineData(TipoUpdate.Update, 1f)]
    [InlineData(TipoUpdate.LateUpdate, 1f)]
    [InlineData(TipoUpdate.FixedUpdate, 1f)]
    [InlineData(TipoUpdate.Nessuno, 5f)]
    public void The_update_kind_picks_the_step_that_applies_the_limit(TipoUpdate tipo, float atteso)
    {
        var limita = game.Create<LimitaPosizione>();
        (limita.limitaMassimaX, limita.limiteMassimoX, limita.tipoUpdate) = (true, 1f, tipo);
        limita.Transform.Position = new Vector3(5f, 0f, 0f);

        // The FixedUpdate row needs at least one fixed step to fall within these frames.
        game.Frames(3);

        Assert.Equal(atteso, limita.Transform.Position.X);
    }

    /// <summary>
    /// The update kind is left at its default, which therefore has to run after Update. Each frame
    /// the push adds 3 and the limit brings the result back to 1; a limit running before the push
    /// would leave x at 4 after the second frame.
    /// </summary>
    [Fact]
    public void After_the_frame_the_limit_also_catches_moves_made_during_it()
    {
        var oggetto = new SceneObject("Oggetto");
        var limita = oggetto.AddComponent<LimitaPosizione>();
        (limita.limitaMassimaX, limita.limiteMassimoX) = (true, 1f);
        oggetto.AddComponent<Spinta>();

        game.Frames(2);

        Assert.Equal(1f, oggetto.Transform.Position.X);
    }

    /// <summary>
    /// Moves its object 3 units along x in every Update, so the limit has something to correct in
    /// each frame.
    /// </summary>
    private sealed class Spinta : Component
    {
        protected override void Update() => Transform.Position += new Vector3(3f, 0f, 0f);
    }
}
