/*
 * Checks Box, which can be built from limits, from two corner points or from two corner
 * transforms, together with the TovaskFramework helpers that clamp to it and test against it.
 * Aggiorna derives the remaining values from whichever source the box was given, and until it runs
 * some of them are still zero. Limiti flattens the six limits so that one assertion can compare
 * them. A last test covers the length of a Linea and a fresh EventoAnimazione.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class BoxTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order is minimum then maximum for x, y and z, and the expected arrays below rely on it.
    /// </summary>
    static float[] Limiti(Box box) => [box.xMinima, box.xMassima, box.yMinima, box.yMassima, box.zMinima, box.zMassima];

    [Fact]
    public void Clamp_and_inside_test_use_the_limits_with_their_faces_included()
    {
        var box = new Box(0f, 1f, 0f, 1f, 0f, 2f);

        // Each axis is clamped by itself: 5 drops to 1, -5 rises to 0 and 9 drops to 2.
        Assert.Equal(new Vector3(1, 0, 2), box.Clampa(new Vector3(5, -5, 9)));
        Assert.Equal(new Vector3(1, 0, 2), TovaskFramework.ClampBox(new Vector3(5, -5, 9), box));
        Assert.True(box.IsPositionInside(new Vector3(1, 0.5f, 2)));
        Assert.True(TovaskFramework.IsInside(new Vector3(0, 0, 0), box));
        // Being past a single face is enough to count as outside; here only x exceeds its limit.
        Assert.True(box.IsPositionOutside(new Vector3(1.01f, 0.5f, 1)));
        Assert.Equal(new Vector3(1, 1, 2), box.GetDimensioni());
    }

    [Fact]
    public void A_box_of_limits_has_its_centre_only_after_Aggiorna()
    {
        var box = new Box(2f, 4f, -2f, 0f);
        Assert.Equal(Box.TipoBox.Coordinate, box.tipoBox);
        Assert.Equal(Vector3.Zero, box.centro);

        // The centre is the middle of each pair, (2 + 4) / 2 = 3 and (-2 + 0) / 2 = -1. Corner one
        // takes the maxima and corner two the minima.
        box.Aggiorna();

        Assert.Equal(new Vector3(3, -1, 0), box.GetCentro());
        Assert.Equal(new Vector3(4, 0, 0), box.verticeAngoloUno);
        Assert.Equal(new Vector3(2, -2, 0), box.verticeAngoloDue);
    }

    [Fact]
    public void A_box_of_corner_points_orders_its_limits_at_once()
    {
        // Neither point is the lower one on all axes, so the limits must be sorted axis by axis: x
        // from 3 and 1, y from -1 and 2, z from 5 and 4.
        var box = new Box(new Vector3(3, -1, 5), new Vector3(1, 2, 4));
        Assert.Equal([1f, 3f, -1f, 2f, 4f, 5f], Limiti(box));
        Assert.Equal(new Vector3(2, 0.5f, 4.5f), box.centro);
        Assert.Equal(2f, box.width);
        Assert.Equal(3f, box.height);
        Assert.Equal(1f, box.depth);
    }

    [Fact]
    public void A_box_of_corner_objects_reads_them_only_in_Aggiorna_and_only_when_both_are_there()
    {
        var uno = new SceneObject("uno").Transform;
        uno.Position = new Vector3(4, 4, 1);
        var due = new SceneObject("due").Transform;
        due.Position = new Vector3(-2, 0, 3);
        var box = new Box(uno, due);
        // The constructor only keeps the transforms; no position has been read yet.
        Assert.All(Limiti(box), l => Assert.Equal(0f, l));

        box.Aggiorna();
        Assert.Equal([-2f, 4f, 0f, 4f, 1f, 3f], Limiti(box));

        // The initializer runs after the constructor and removes one corner, so Aggiorna has
        // nothing to span and the limits stay zero.
        var senzaUno = new Box(uno, due) { verticeTransformUno = null };
        senzaUno.Aggiorna();
        Assert.All(Limiti(senzaUno), l => Assert.Equal(0f, l));
        Assert.Equal(Vector3.Zero, senzaUno.centro);
    }

    /// <summary>
    /// Holds a Box in a component field, so that instantiating the component has to copy the box
    /// and its transform references.
    /// </summary>
    sealed class Area : Component
    {
        public Box area = new();
    }

    [Fact]
    public void A_copied_object_gets_its_own_box_with_corner_objects_of_the_copy()
    {
        var template = new SceneObject("template");
        var corner = new SceneObject("corner");
        corner.Transform.SetParent(template.Transform);
        corner.Transform.LocalPosition = new Vector3(2, 2, 0);
        var original = template.AddComponent<Area>();
        original.area = new Box(template.Transform, corner.Transform);

        var copy = EngineObject.Instantiate(original);
        copy.Transform.Position = new Vector3(10, 0, 0);
        copy.area.Aggiorna();

        Assert.NotSame(original.area, copy.area);
        // The corner lies at local (2, 2, 0), so moving the copy to x = 10 gives 10 to 12 and 0 to
        // 2. Limits of 0 to 2 on x would mean the copied box still pointed at the template.
        Assert.Equal([10f, 12f, 0f, 2f, 0f, 0f], Limiti(copy.area));
        Assert.All(Limiti(original.area), l => Assert.Equal(0f, l));
    }

    [Fact]
    public void Random_of_a_box_stays_inside_it()
    {
        // The z limits coincide, so a point passes only with z exactly 0, which the inside test
        // accepts because faces are included.
        var box = new Box(-1f, 1f, 5f, 6f, 0f, 0f);
        for (int i = 0; i < 100; i++) Assert.True(box.IsPositionInside(box.Random()));
    }

    [Fact]
    public void A_segment_measures_its_length_and_a_new_progress_event_is_empty()
    {
        Assert.Equal(5f, new Linea(Vector3.Zero, new Vector3(3, 4, 0)).lunghezza);

        var evento = new EventoAnimazione();
        Assert.Equal(0f, evento.percentualeProgresso);
        Assert.Equal(0, evento.evento.GetPersistentEventCount());
        Assert.Equal(0, evento.evento.RuntimeListenerCount);
    }
}
