/*
 * Checks a four-point cubic path: evaluation, drawing into a LineRenderer and use as the route of
 * a move. Built from Transforms, the curve follows the objects; built from vectors, its points are
 * fixed. The last test ties the curve to the tween engine by destroying one of its objects during
 * a move.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Tweens;

public sealed class CurvaBezierTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static Transform Punto(float x, float y) => new SceneObject("Punto") { Transform = { Position = new Vector3(x, y, 0f) } }.Transform;

    [Fact]
    public void Points_follow_the_objects_and_the_ends_are_the_end_points()
    {
        var p0 = Punto(0, 0);
        var p3 = Punto(4, 0);
        var curva = new CurvaBezier(p0, Punto(0, 4), Punto(4, 4), p3);
        Assert.True(curva.usaTransform);
        Assert.Equal(new Vector3(4, 0, 0), curva.puntoFinale);

        // Moved after the curve was made: both GetPosizione and puntoFinale must read the object
        // again and not a stored 4.
        p3.Position = new Vector3(8, 0, 0);

        Assert.Equal(Vector3.Zero, curva.GetPosizione(0f));
        Assert.Equal(new Vector3(8, 0, 0), curva.GetPosizione(1f));
        Assert.Equal(new Vector3(8, 0, 0), curva.puntoFinale);
    }

    [Fact]
    public void The_cubic_extrapolates_outside_zero_to_one()
    {
        var curva = new CurvaBezier(Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 0, 0), new Vector3(3, 0, 0));

        // Evenly spaced control points make the cubic a straight x = 3t, so 0.5 gives 1.5 and 1.1
        // gives 3.3, past the end, as t is not clamped.
        Assert.Equal(1.5f, curva.GetPosizione(0.5f).X, 5);
        Assert.Equal(3.3f, curva.GetPosizione(1.1f).X, 4);
        Assert.False(curva.usaTransform);
    }

    [Fact]
    public void Drawing_sets_one_point_per_step_and_stops_one_step_short_of_the_end()
    {
        var curva = new CurvaBezier(Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 0, 0), new Vector3(4, 0, 0));
        var linea = new SceneObject("Linea").AddComponent<LineRenderer>();

        curva.Disegna(linea, 4);

        // Four steps sample t at i / 4, so the last point is at 0.75 and the end point at t = 1 is
        // not drawn.
        Assert.Equal(4, linea.PositionCount);
        float[] attesi = [0f, 0.25f, 0.5f, 0.75f];
        for (int i = 0; i < 4; i++)
            Assert.Equal(curva.GetPosizione(attesi[i]), linea.GetPosition(i));
    }

    [Fact]
    public void A_move_along_a_path_whose_object_was_destroyed_is_reported_and_removed()
    {
        var maniglia = Punto(0, 4);
        var curva = new CurvaBezier(Punto(0, 0), maniglia, Punto(4, 4), Punto(4, 0));
        var oggetto = TweenGame.Oggetto();
        var completato = false;
        var tween = TovaskTween.Muovi(oggetto, curva, 1f).SetOnComplete(() => completato = true);
        game.Frame();

        // Gone at the end of the next frame, in which the tween still moves.
        EngineObject.Destroy(maniglia.SceneObject);
        game.Frame();
        // The last position computed while the handle still existed; the object must stay there.
        var fermo = oggetto.Transform.Position;
        // 1.5 s, longer than the 1 s move. A tween left in place would have completed or been
        // reported again.
        game.Frames(12);

        Assert.Single(game.Reported);
        Assert.False(TovaskTween.IsTweening(tween));
        Assert.False(completato);
        Assert.Equal(fermo, oggetto.Transform.Position);
    }
}
