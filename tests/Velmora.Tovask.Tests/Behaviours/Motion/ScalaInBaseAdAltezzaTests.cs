/*
 * Checks how ScalaInBaseAdAltezza turns a coordinate of its object's position into a scale. An
 * interval added with AggiungiElemento maps the stretch between its two coordinates onto a range
 * of scales; a frame reads the coordinate, looks for intervals that contain it, sets the scale and
 * reports the fraction through the interval's event. Where no interval applies, the scale must
 * stay as it was.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

public sealed class ScalaInBaseAdAltezzaTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected scale is 1 plus the fraction of the way from A to B. With ends 10 and 0, height
    /// 2.5 lies 0.75 of the way, which gives 1.75; two equal ends leave no length to divide by, so
    /// the scale is kept.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Altezze => new()
    {
        // case, coordinate A, coordinate B, height, scale (3 = left alone); the interval scales from 1 to 2
        { "middle of the default interval", 0f, 10f, 5f, 1.5f },
        { "bottom end included", 0f, 10f, 0f, 1f },
        { "top end included", 0f, 10f, 10f, 2f },
        { "outside", 0f, 10f, 10.5f, 3f },
        { "ends in the other order", 10f, 0f, 2.5f, 1.75f },
        { "both ends at one height", 5f, 5f, 5f, 3f },
    };

    [Theory]
    [MemberData(nameof(Altezze))]
    public void The_scale_follows_the_height_inside_an_interval(string caso, float a, float b, float altezza, float attesa)
    {
        var scala = new SceneObject("Balloon").AddComponent<ScalaInBaseAdAltezza>();
        // A scale of 3 lies outside the 1 to 2 range, so finding it afterwards proves that nothing
        // was written.
        scala.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        scala.Transform.Position = new Vector3(0f, altezza, 0f);
        scala.AggiungiElemento();
        scala.intervalli[0].coordinataA = a;
        scala.intervalli[0].coordinataB = b;
        var riportati = new List<float>();
        scala.intervalli[0].eventoOnUpdate.AddListener(riportati.Add);
        game.Frame();

        Assert.Equal(altezza, scala.coordinataAttuale);
        Assert.True(Vector3.Distance(new Vector3(attesa), scala.Transform.LocalScale) < 1e-5f, $"{caso}: {scala.Transform.LocalScale}");
        Assert.Equal(attesa == 3f ? 0 : 1, riportati.Count);
        // The listener receives the fraction along the interval, 0.5, and not the resulting scale
        // of 1.5.
        if (caso.StartsWith("middle")) Assert.Equal(0.5f, riportati[0], 5);
    }

    /// <summary>
    /// An axis value outside the enum reads as 0 rather than throwing.
    /// </summary>
    [Theory]
    [InlineData(Asse.X, 1f)]
    [InlineData(Asse.Y, 2f)]
    [InlineData(Asse.Z, 3f)]
    [InlineData((Asse)7, 0f)]
    public void The_coordinate_is_read_on_the_chosen_axis(Asse asse, float attesa)
    {
        var scala = new SceneObject("Balloon").AddComponent<ScalaInBaseAdAltezza>();
        scala.Transform.Position = new Vector3(1f, 2f, 3f);
        scala.asse = asse;

        Assert.Equal(attesa, scala.PrendiCoordinata());
    }

    [Fact]
    public void Of_several_matching_intervals_the_last_one_scales()
    {
        var scala = new SceneObject("Balloon").AddComponent<ScalaInBaseAdAltezza>();
        scala.Transform.Position = new Vector3(0f, 5f, 0f);
        scala.AggiungiElemento();
        scala.AggiungiElemento();
        // At height 5 both intervals match at fraction 0.5. The first alone would give 1.5; the
        // second gives 1 + (4 - 1) * 0.5 = 2.5.
        scala.intervalli[1].scalaB = 4f;
        game.Frame();

        Assert.Equal(new Vector3(2.5f), scala.Transform.LocalScale);
    }
}
