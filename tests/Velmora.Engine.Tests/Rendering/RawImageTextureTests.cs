/*
 * Checks how a raw image handles the texture it is given: its native size, the types it accepts,
 * and what a copy of it shows. Each test opens a game, takes a raw image under a canvas from the
 * shared helper, and then works on its texture.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class RawImageTextureTests
{
    private static RawImage Raw(TestGame game)
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var obj = new SceneObject("Raw");
        obj.Transform.SetParent(canvas.Transform, false);
        var rect = obj.AddComponent<RectTransform>();
        // The anchors start apart on purpose, so that a test can see the native size bring them
        // together.
        rect.AnchorMin = new Vector2(0.2f, 0.2f);
        rect.AnchorMax = new Vector2(0.8f, 0.8f);
        game.Frame();
        return obj.AddComponent<RawImage>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Native_size_follows_the_shown_part_of_an_image_or_a_render_texture(bool renderTexture)
    {
        using var game = new TestGame();
        var raw = Raw(game);
        raw.Texture = renderTexture ? new RenderTexture(64, 32) : new Texture2D(64, 32);
        raw.UvRect = new Rect(0f, 0f, 0.5f, 0.25f);

        raw.SetNativeSize();

        // Half of 64 is 32 and a quarter of 32 is 8. SizeDelta equals the size itself only while
        // both anchors coincide, which the next line checks.
        Assert.Equal(new Vector2(32f, 8f), raw.RectTransform.SizeDelta);
        Assert.Equal(raw.RectTransform.AnchorMin, raw.RectTransform.AnchorMax);
    }

    [Fact]
    public void A_raw_image_refuses_what_is_not_a_texture_and_keeps_what_it_showed()
    {
        using var game = new TestGame();
        var raw = Raw(game);
        var film = new RenderTexture(8, 8);
        raw.Texture = film;

        // The property's type lets a material through at compile time, so the refusal comes at run
        // time and must happen before the old texture is replaced.
        Assert.Throws<ArgumentException>(() => raw.Texture = new Material(Shader.Default));
        Assert.Same(film, raw.Texture);
        raw.Texture = null;
        Assert.Null(raw.Texture);
    }

    [Fact]
    public void A_copy_of_a_raw_image_shows_the_same_render_texture()
    {
        using var game = new TestGame();
        var raw = Raw(game);
        var film = new RenderTexture(8, 8);
        raw.Texture = film;

        var copy = EngineObject.Instantiate(raw.SceneObject).GetComponent<RawImage>()!;

        Assert.Same(film, copy.Texture);
    }
}
