/*
 * Checks the points that Corda writes to its line renderer as a wave between two transforms.
 * Corda() builds a complete rope and runs one frame, so the points already exist when it returns,
 * and Punti() compares them with a list worked out by hand. The distance between the ends is
 * normalised between the two extension bounds, and the amplitude falls as that value rises.
 * Corda() leaves the bounds at the component's own values, so the expected numbers rest on those
 * being 1 and 4.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>A rope of four points from the origin along x, slack between 1 and 4 units, with a flat amplitude curve.</summary>
public sealed class CordaTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    Corda Corda(float lunghezza, Action<Corda>? imposta = null)
    {
        var corda = new SceneObject("Rope").AddComponent<Corda>();
        corda.risoluzione = 4;
        corda.curvaAmpiezza = AnimationCurve.Constant(0f, 1f, 1f);
        corda.angoloRotazione = 90f;
        corda.lineRenderer = corda.SceneObject.AddComponent<LineRenderer>();
        corda.direzioneCordaTransform = new SceneObject("Direction").Transform;
        corda.puntoIniziale = new SceneObject("A").Transform;
        corda.puntoFinale = new SceneObject("B").Transform;
        corda.puntoFinale.Position = new Vector3(lunghezza, 0f, 0f);
        // Runs after the defaults and before the first frame, so a test can override any setting
        // in time for the first drawing.
        imposta?.Invoke(corda);
        game.Frame();
        return corda;
    }

    static void Punti(Corda corda, params Vector3[] attesi)
    {
        // The count is checked first, so a missing or surplus point fails here rather than in the
        // loop.
        Assert.Equal(attesi.Length, corda.lineRenderer!.PositionCount);
        for (int i = 0; i < attesi.Length; i++)
            Assert.True(Vector3.Distance(attesi[i], corda.lineRenderer.GetPosition(i)) < 1e-4f, $"point {i}: {corda.lineRenderer.GetPosition(i)}");
    }

    public static TheoryData<float, float, float> Lunghezze => new()
    {
        // length, normalised length, amplitude (of a largest of 1)
        { 0.5f, 0f, 1f },
        { 2f, 1f / 3f, 2f / 3f },
        { 4f, 1f, 0f },
        { 6f, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Lunghezze))]
    public void The_wave_shrinks_as_the_rope_stretches_and_the_last_point_stops_a_step_short(float lunghezza, float n, float ampiezza)
    {
        var corda = Corda(lunghezza);

        Assert.Equal(n, corda.lunghezzaCordaNormalizzata, 5);
        Assert.Equal(ampiezza, corda.ampiezza, 5);
        // Points are spaced by the length over the resolution, not over the resolution less one,
        // so with length 4 they lie at 0, 1, 2 and 3 and the end at 4 is not reached.
        float q = lunghezza / 4f;
        // At 90 degrees the wave lies along z: sin over one crest at 0, ¼, ½ and ¾ of the way.
        Punti(corda, Vector3.Zero, new Vector3(q, 0f, ampiezza), new Vector3(2f * q, 0f, 0f), new Vector3(3f * q, 0f, -ampiezza));
        Assert.True(Vector3.Distance(Vector3.UnitX, corda.direzioneCordaTransform!.Forward) < 1e-4f);
    }

    [Fact]
    public void Facing_the_camera_the_wave_lies_across_its_view()
    {
        var corda = Corda(2f, c =>
        {
            c.offsetGuardaTelecamera = true;
            c.telecamera = new SceneObject("Camera").Transform;
        });

        // Along x, seen along z: across is x × z = −y.
        Punti(corda, Vector3.Zero, new Vector3(0.5f, -2f / 3f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1.5f, 2f / 3f, 0f));
    }

    [Fact]
    public void Equal_bounds_keep_the_last_wave()
    {
        var corda = Corda(2f);
        // Equal bounds leave a range of 0 to divide by, so the normalised length stays at 1/3 and
        // the amplitude at 2/3 from the first frame. The points still follow the moved end, now 1
        // unit apart instead of 0.5.
        corda.estensioneMinima = corda.estensioneMassima = 3f;
        corda.puntoFinale!.Position = new Vector3(4f, 0f, 0f);
        game.Frame();

        Assert.Equal(1f / 3f, corda.lunghezzaCordaNormalizzata, 5);
        Punti(corda, Vector3.Zero, new Vector3(1f, 0f, 2f / 3f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, -2f / 3f));
    }
}
