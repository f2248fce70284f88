/*
 * Checks that painted art is remembered by name: a first request runs the painter, and later
 * requests for the same name return the same object until it is forgotten or its texture
 * destroyed. The tests also cover the sizes and names that are refused and how pixel sizes turn
 * into world units. The cache is shared by the whole process, so each test paints under names of
 * its own.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Art.Tests;

public class CacheTests
{
    /// <summary>
    /// What it draws follows from the painter's size alone, so two paintings at one size can be
    /// compared pixel by pixel.
    /// </summary>
    private static void Blob(Painter p) => p.Circle(p.Width / 2f, p.Height / 2f, p.Height / 3f).Fill(Brush.Radial(Color.white, Color.blue));

    [Fact]
    public void Asking_again_by_name_gives_the_same_sprite_without_painting()
    {
        int painted = 0;
        void Paint(Painter p) { painted++; Blob(p); }

        var first = Artwork.Sprite("cache/blob", 64, 48, Paint);
        var second = Artwork.Sprite("cache/blob", 64, 48, Paint);

        Assert.Same(first, second);
        Assert.Equal(1, painted);
        Assert.Same(first, Artwork.Find("cache/blob"));
        Assert.True(Artwork.Contains("cache/blob"));
        Assert.Null(Artwork.Find("cache/never-painted"));
    }

    /// <summary>
    /// The first row changes the width (32 against 64), the second keeps the size and changes the
    /// pixels per unit.
    /// </summary>
    [Theory]
    [InlineData(32, 48, 100f)]
    [InlineData(64, 48, 50f)]
    public void Asking_again_by_name_with_another_shape_is_refused(int width, int height, float pixelsPerUnit)
    {
        Artwork.Sprite("cache/fixed", 64, 48, Blob);

        Assert.Throws<ArgumentException>(() => Artwork.Sprite("cache/fixed", width, height, Blob, pixelsPerUnit: pixelsPerUnit));
    }

    [Fact]
    public void Sprite_has_the_painted_size_pivot_and_pixels_per_unit()
    {
        // World size is pixels over pixels per unit: 200 / 50 = 4 wide and 100 / 50 = 2 high. A
        // pivot of (0, 0) puts the lower left corner at the origin, and the border stays in
        // pixels.
        var sprite = Artwork.Sprite("cache/sized", 200, 100, Blob, pivot: new Vector2(0f, 0f), pixelsPerUnit: 50f, border: new Vector4(10, 20, 30, 40));

        Assert.Equal(200, sprite.Texture.Width);
        Assert.Equal(100, sprite.Texture.Height);
        Assert.Equal(new Vector2(4f, 2f), sprite.Size);
        Assert.Equal(Vector3.Zero, sprite.Bounds.min);
        Assert.Equal(new Vector3(4f, 2f, 0f), sprite.Bounds.max);
        Assert.Equal(new Vector4(10, 20, 30, 40), sprite.Border);
        Assert.Equal("cache/sized", sprite.Name);
    }

    [Fact]
    public void Forgotten_or_destroyed_art_is_painted_again_with_the_same_pixels()
    {
        var first = Artwork.Sprite("cache/again", 40, 40, Blob);
        Artwork.Forget("cache/again");
        Assert.False(Artwork.Contains("cache/again"));

        var second = Artwork.Sprite("cache/again", 40, 40, Blob);
        Assert.NotSame(first, second);
        Assert.Equal(first.Texture.GetPixels32(), second.Texture.GetPixels32());

        // The name is not forgotten here, so the cache itself has to notice that its texture is
        // dead.
        EngineObject.Destroy(second.Texture);
        var third = Artwork.Sprite("cache/again", 40, 40, Blob);
        Assert.NotSame(second.Texture, third.Texture);
        Assert.True(third.Texture);
    }

    [Fact]
    public void Sprites_cut_from_a_painted_sheet_show_their_own_rectangle()
    {
        var sheet = Artwork.Texture("cache/sheet", 64, 32, p =>
        {
            p.Rect(0, 0, 32, 32).Fill(Color.red);
            p.Rect(32, 0, 32, 32).Fill(Color.blue);
        });

        var right = Sprite.Create(sheet, new Rect(32, 0, 32, 32), new Vector2(0.5f, 0.5f), 32f);

        Assert.Equal(new Vector2(1f, 1f), right.Size);
        var centre = right.Rect.center;
        Assert.Equal(new Color32(0, 0, 255, 255), right.Texture.GetPixel32((int)centre.X, (int)centre.Y));
        // The painter throws, so a second painting would fail the test.
        Assert.Same(sheet, Artwork.Texture("cache/sheet", 64, 32, _ => throw new InvalidOperationException("painted twice")));
    }

    [Fact]
    public void Art_without_a_size_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Artwork.Sprite("cache/empty", 0, 10, Blob));
    }
}
