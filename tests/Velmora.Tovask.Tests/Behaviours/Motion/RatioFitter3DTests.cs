/*
 * Checks that AspectRatioFitter3D sizes an orthographic camera so that a sprite fits wholly in
 * view. The orthographic size is half the visible height, and the visible width is that height
 * times the screen's aspect. So the sprite's height decides the size unless the sprite is wider in
 * proportion than the screen, in which case its width does. Each test assigns the fields before
 * the first frame, and onUpdate is set where a later frame has to be able to change the size.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

public sealed class AspectRatioFitter3DTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    // 100 pixels a unit, scaled by the object to the given world size.
    static SpriteRenderer Sprite(float larghezza, float altezza)
    {
        var renderer = new SceneObject("Board").AddComponent<SpriteRenderer>();
        // Qualified with Engine because this helper method is itself called Sprite.
        renderer.Sprite = Engine.Sprite.Create(new Texture2D(100, 100));
        renderer.Transform.LocalScale = new Vector3(larghezza, altezza, 1f);
        return renderer;
    }

    public static TheoryData<string, int, int, float, float, float> Dimensioni => new()
    {
        // screen pixels, sprite world size, orthographic size
        { "square sprite on 16:9", 1920, 1080, 10f, 10f, 5f },
        { "square sprite on 9:16", 1080, 1920, 10f, 10f, 5f / 0.5625f },
        { "sprite as wide as the screen", 1920, 1080, 16f, 9f, 4.5f },
        { "sprite wider than the screen", 1920, 1080, 20f, 10f, 2f / (16f / 9f) * 5f },
        { "sprite with no width", 1920, 1080, 0f, 10f, 5f },
    };

    [Theory]
    [MemberData(nameof(Dimensioni))]
    public void The_camera_shows_the_whole_sprite(string caso, int w, int h, float larghezza, float altezza, float attesa)
    {
        // Set before the frame, because the fitter's result depends on the screen's proportions.
        Screen.SetSize(w, h);
        var fitter = new SceneObject("Fitter").AddComponent<AspectRatioFitter3D>();
        fitter.quadratoDaTenereNellaVista = Sprite(larghezza, altezza);
        fitter.telecamera = new SceneObject("Camera").AddComponent<Camera>();
        game.Frame();

        Assert.True(MathF.Abs(attesa - fitter.telecamera.OrthographicSize) < 1e-4f, $"{caso}: {fitter.telecamera.OrthographicSize}");
    }

    [Fact]
    public void A_sprite_with_no_height_leaves_the_last_size()
    {
        var sprite = Sprite(10f, 10f);
        var fitter = new SceneObject("Fitter").AddComponent<AspectRatioFitter3D>();
        // Without this the second frame might not recompute, and the unchanged size would prove
        // nothing about the zero height.
        fitter.onUpdate = true;
        fitter.quadratoDaTenereNellaVista = sprite;
        fitter.telecamera = new SceneObject("Camera").AddComponent<Camera>();
        game.Frame();
        Assert.Equal(5f, fitter.telecamera.OrthographicSize, 5);

        // A height of 0 would make the sprite's width-to-height ratio a division by zero, so the
        // fitter has to keep the size of 5 from the frame before.
        sprite.Transform.LocalScale = new Vector3(10f, 0f, 1f);
        game.Frame();

        Assert.Equal(5f, fitter.telecamera.OrthographicSize, 5);
    }

    [Fact]
    public void Without_sprite_or_camera_nothing_happens()
    {
        var fitter = new SceneObject("Fitter").AddComponent<AspectRatioFitter3D>();
        fitter.onUpdate = true;
        fitter.telecamera = new SceneObject("Camera").AddComponent<Camera>();
        float prima = fitter.telecamera.OrthographicSize;
        // With onUpdate set, the missing sprite has to be tolerated on repeated frames, not just
        // on the first.
        game.Frames(2);

        Assert.False(fitter.IsSpriteRendererAssegnato());
        Assert.Equal(prima, fitter.telecamera.OrthographicSize);
    }
}
