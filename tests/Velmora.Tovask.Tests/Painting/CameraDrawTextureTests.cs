/*
 * Checks CameraDrawTexture, which accumulates what a camera sees in an output texture and measures
 * its colours. Pittore builds a small painter and initialises it directly, so most tests fill the
 * output by hand and compare the measured fractions with known areas. The size tests change the
 * settings before initialisation and read back the resulting dimensions. The last test leaves
 * initialisation and painting to the frame loop and follows the output until it is destroyed. Each
 * test opens its TestGame before it creates scene objects.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Painting;

public class CameraDrawTextureTests
{
    private static readonly Color Blu = Color.blue;

    /// <summary>A painter on a camera, initialised with a 32 × 32 output so each output pixel is one control pixel.</summary>
    private static CameraDrawTexture Pittore(Action<CameraDrawTexture>? imposta = null)
    {
        var camera = new SceneObject("Telecamera").AddComponent<Camera>();
        var pittore = camera.SceneObject.AddComponent<CameraDrawTexture>();
        // Initialisation is called by hand below, so the component must not also start it from the
        // frame loop.
        pittore.onStart = false;
        pittore.materialeSuCuiDisegnare = new Material(Shader.PaintAccumulate);
        pittore.width = 32;
        pittore.height = 32;
        // Runs after the defaults and before Inizializza, so a test can override any of them while
        // the values still count.
        imposta?.Invoke(pittore);
        pittore.Inizializza();
        return pittore;
    }

    [Fact]
    public void Half_blue_half_transparent_counts_half_for_blue()
    {
        using var game = new TestGame();
        var pittore = Pittore();
        // Covers columns 0 to 15 of 32, that is 512 of 1024 pixels, hence 0.5.
        pittore.renderTextureOutput!.FillRect(0, 0, 16, 32, Blu);

        // The result is a fraction from 0 to 1, and the last argument says whether alpha is
        // compared. Without alpha the clear half still misses blue, because its blue channel is 0
        // against 1.
        Assert.Equal(0.5f, pittore.PercentualeColore(Blu, 0.1f, false));
        Assert.Equal(0.5f, pittore.PercentualeColore(Color.clear, 0f, true));
    }

    [Theory]
    // Pure red against targets whose channels lie exactly the tolerance away (exact in binary), nearer, or beyond.
    [InlineData(0.75f, 0.25f, 0.25f, 0.25f, 1f)]
    [InlineData(0.875f, 0.125f, 0.125f, 0.125f, 1f)]
    [InlineData(0.9f, 0.1f, 0f, 0.25f, 1f)]
    [InlineData(0.75f, 0.25f, 0.25f, 0.2499f, 0f)]
    [InlineData(0.7f, 0f, 0f, 0.25f, 0f)]
    [InlineData(1f, 0f, 0.5f, 0.25f, 0f)]
    public void A_channel_exactly_the_tolerance_away_still_matches(float r, float g, float b, float tolleranza, float attesa)
    {
        using var game = new TestGame();
        var pittore = Pittore();
        pittore.renderTextureOutput!.Clear(Color.red);

        // A pixel matches when no compared channel differs by more than the tolerance. In the
        // first row each channel is off by exactly 0.25 and the result is 1; with 0.2499 it drops
        // to 0. In the last row red and green are exact, but blue is off by 0.5, and one channel
        // is enough to reject.
        Assert.Equal(attesa, pittore.PercentualeColore(new Color(r, g, b), tolleranza, false));
    }

    [Fact]
    public void Without_alpha_a_half_transparent_blue_matches_opaque_blue()
    {
        using var game = new TestGame();
        var pittore = Pittore();
        pittore.renderTextureOutput!.Clear(new Color(0f, 0f, 1f, 0.5f));

        // Alpha is 0.5 against 1, a gap far above the tolerance of 0.1, so only the comparison
        // that includes alpha rejects the pixels.
        Assert.Equal(1f, pittore.PercentualeColore(Blu, 0.1f, false));
        Assert.Equal(0f, pittore.PercentualeColore(Blu, 0.1f, true));
    }

    [Fact]
    public void Means_of_the_channels_and_of_the_brightness()
    {
        using var game = new TestGame();
        // Point copies keep the colour of fully transparent pixels, which filtering in premultiplied colour drops.
        var pittore = Pittore(p => p.modalitaFiltroOutput = FilterMode.Point);
        var output = pittore.renderTextureOutput!;
        output.Clear(Color.white);
        Assert.Equal(1f, pittore.PercentualeNero());
        // The left half becomes red with alpha 0 and the right half stays white. Red therefore
        // averages 1, while green, blue and alpha average (0 + 1) / 2 = 0.5.
        output.FillRect(0, 0, 16, 32, new Color32(255, 0, 0, 0));

        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.5f), pittore.PercentualeCanaleRGBA());
        // Despite its name the method returns mean brightness, 1 for white and 0 for black. White
        // counts 255 and red 255 / 3 = 85, so the mean is 170 / 255, about 0.667; the red pixels
        // count in spite of their zero alpha.
        Assert.Equal((0.5f * 255 + 0.5f * 85) / 255, pittore.PercentualeNero(), 5);
        output.Clear(Color.black);
        Assert.Equal(0f, pittore.PercentualeNero());
        // An empty span yields 0 instead of a division by the pixel count.
        Assert.Equal(0f, CameraDrawTexture.AverageColor(ReadOnlySpan<Color32>.Empty));
    }

    [Fact]
    public void Resetting_clears_the_painting_and_leaves_the_active_target_alone()
    {
        using var game = new TestGame();
        var pittore = Pittore();
        var altra = new RenderTexture(2, 2);
        // A foreign target is made active so that a reset which switches targets without restoring
        // the old one would be noticed.
        RenderTexture.Active = altra;
        pittore.renderTextureOutput!.Clear(Color.red);

        pittore.Resetta();

        Assert.Same(altra, RenderTexture.Active);
        Assert.All(pittore.renderTextureOutput.GetPixels32(), p => Assert.Equal(new Color32(0, 0, 0, 0), p));
    }

    [Theory]
    // width, height, auto, limit, then the sizes made; the screen is 1920 × 1080.
    [InlineData(1024, 1024, false, true, 1024, 1024)]
    [InlineData(4096, 2048, false, true, 1920, 960)]
    [InlineData(1500, 1024, false, true, 1500, 1024)]
    [InlineData(1024, 4096, false, true, 480, 1920)]
    [InlineData(4096, 2048, false, false, 4096, 2048)]
    public void Sizes_are_limited_to_the_screen_keeping_their_ratio(int w, int h, bool auto, bool limite, int attesaW, int attesaH)
    {
        using var game = new TestGame();
        var pittore = Pittore(p =>
        {
            p.width = w;
            p.height = h;
            p.autoResize = auto;
            p.limitaDimensioneMassimaPerDevice = limite;
        });

        // The longer side is capped at 1920, the screen's longer side, and the other follows by
        // the same factor. For 4096 × 2048 the factor is 1920 / 4096 = 0.46875, giving 1920 × 960.
        // For 1024 × 4096 the height is capped at 1920 too, not at 1080, and the width becomes
        // 480.
        Assert.Equal((attesaW, attesaH), (pittore.width, pittore.height));
        Assert.Equal((attesaW, attesaH), (pittore.renderTextureOutput!.Width, pittore.renderTextureOutput.Height));
        Assert.Equal((attesaW, attesaH), (pittore.renderTextureCamera!.Width, pittore.renderTextureCamera.Height));
    }

    [Fact]
    public void Auto_resize_follows_the_camera_aspect_and_stretches_the_quad()
    {
        using var game = new TestGame();
        var quad = new SceneObject("Tela").Transform;
        quad.LocalScale = new Vector3(3f, 3f, 1f);
        var pittore = Pittore(p =>
        {
            p.autoResize = true;
            p.quadTela = quad;
            p.telecameraCheDisegna = p.GetComponent<Camera>();
            // Gives the camera an aspect of 200 / 100 = 2.
            p.telecameraCheDisegna!.TargetTexture = new RenderTexture(200, 100);
            p.creaAtRuntime = false;
        });

        // The ratio of 2 yields 1024 × 512, and the 32 × 32 set by the helper plays no part. The
        // quad keeps its height of 3 and gets a width of 3 × 2 = 6.
        Assert.Equal((1024, 512), (pittore.width, pittore.height));
        Assert.Equal(new Vector3(6f, 3f, 1f), quad.LocalScale);
    }

    [Fact]
    public void The_camera_paints_every_frame_and_the_paint_stays()
    {
        using var game = new TestGame();
        // Built without Pittore, because here the frame loop has to do the initialising.
        var camera = new SceneObject("Telecamera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Half the visible height, so the view is 32 units tall and one unit falls on one output
        // pixel.
        camera.OrthographicSize = 16f;
        camera.BackgroundColor = Color.clear;
        var pittore = camera.SceneObject.AddComponent<CameraDrawTexture>();
        pittore.materialeSuCuiDisegnare = new Material(Shader.PaintAccumulate);
        pittore.width = pittore.height = 32;
        RenderTexture? annunciata = null;
        pittore.eventoInizializzato.AddListener(t => annunciata = t);
        var texture = new Texture2D(16, 32) { FilterMode = FilterMode.Point };
        texture.RawPixelsTopDown.Fill(Blu);
        var pennello = new SceneObject("Pennello").AddComponent<SpriteRenderer>();
        // At one pixel per unit the sprite is 16 × 32 units; centred at x = -8 it spans -16 to 0,
        // the left half of the view.
        pennello.Sprite = Sprite.Create(texture, new Rect(0, 0, 16, 32), new Vector2(0.5f, 0.5f), 1f);
        pennello.Transform.Position = new Vector3(-8f, 0f, 0f);

        game.Frames(3);
        Assert.Same(pittore.renderTextureOutput, annunciata);
        Assert.Equal(0.5f, pittore.PercentualeColore(Blu, 0.1f, false));
        pennello.Transform.Position = new Vector3(8f, 0f, 0f);
        game.Frames(2);
        // The brush now covers only the right half, so a full match means the blue of the left
        // half was kept.
        Assert.Equal(1f, pittore.PercentualeColore(Blu, 0.1f, false));

        // Fetched before the painter is destroyed, so that the texture's own fate can be checked
        // after the frame that carries out the destruction.
        var output = pittore.renderTextureOutput!;
        EngineObject.Destroy(pittore);
        game.Frame();
        Assert.True(output.IsDestroyed);
        Assert.Null(RenderTexture.Active);
    }
}
