/*
 * Checks that AspectRatioScala puts its quad on the camera's axis, a set distance past the near
 * plane, and scales it to fill the view there. The tests act only through component settings and
 * game.Frame(), then read the quad's transform. xUnit builds a new instance, and so a new game,
 * for each case, and Dispose ends it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>A screen-filling quad under a perspective camera on the 16:9 screen.</summary>
public sealed class AspectRatioScalaTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<bool, float, float> Quad => new()
    {
        // square, field of view, distance beyond the near plane
        { false, 60f, 0.001f },
        { true, 60f, 0.001f },
        { false, 90f, 1f },
    };

    [Theory]
    [MemberData(nameof(Quad))]
    public void The_quad_fills_the_view_at_its_distance_and_follows_the_camera(bool quadrato, float fov, float distanza)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.3f;
        var quad = new SceneObject("Quad").AddComponent<AspectRatioScala>();
        quad.Transform.SetParent(camera.Transform);
        quad.telecamera = camera;
        quad.rapportoQuadrato = quadrato;
        quad.distanzaDaNearClipPlane = distanza;
        game.Frame();
        // The first frame has already fitted the quad at 60 degrees, so the 90 degree row passes
        // only if the second frame fits it again.
        camera.FieldOfView = fov;
        game.Frame();

        float z = 0.3f + distanza;
        // Half the view's height at depth z. With 90 degrees and distance 1, z is 1.3 and the
        // tangent 1, so the scale is 1.3 high and about 2.311 wide; the square case uses that
        // width on all three axes.
        float altezza = z * MathF.Tan(fov * 0.5f * MathF.PI / 180f);
        float aspect = 16f / 9f;
        var attesa = quadrato ? new Vector3(altezza * aspect) : new Vector3(altezza * aspect, altezza, altezza);
        Assert.Equal(new Vector3(0f, 0f, z), quad.Transform.LocalPosition);
        Assert.True(Vector3.Distance(attesa, quad.Transform.LocalScale) < 1e-4f, $"{quad.Transform.LocalScale}");
    }

    [Fact]
    public void Switched_off_it_no_longer_follows_the_camera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = false;
        var quad = new SceneObject("Quad").AddComponent<AspectRatioScala>();
        quad.telecamera = camera;
        game.Frame();
        var scala = quad.Transform.LocalScale;

        quad.attivo = false;
        camera.FieldOfView = 100f;
        game.Frame();

        Assert.Equal(scala, quad.Transform.LocalScale);
    }
}
