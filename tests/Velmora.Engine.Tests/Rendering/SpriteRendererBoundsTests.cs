/*
 * Checks that a sprite renderer's world bounds match what it draws, through flips, sliced size,
 * position and scale. The sprite's pivot is in its corner, so a flip or a wrong size moves the
 * centre of the bounds as well as its extent.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class SpriteRendererBoundsTests : IDisposable
{
    /// <summary>
    /// A new game is made for each test case and ended by Dispose.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // A 200 x 100 pixel sprite at 100 pixels per unit with its pivot at the bottom left.
    private static Sprite CornerSprite() => Sprite.Create(new Texture2D(200, 100), new Rect(0, 0, 200, 100), Vector2.Zero, 100f);

    [Theory]
    [InlineData(false, false, 1f, 0.5f)]
    [InlineData(true, false, -1f, 0.5f)]
    [InlineData(false, true, 1f, -0.5f)]
    [InlineData(true, true, -1f, -0.5f)]
    public void Bounds_follow_the_drawn_sprite_through_flips_and_the_transform(bool flipX, bool flipY, float centerX, float centerY)
    {
        var renderer = game.Create<SpriteRenderer>();
        renderer.Sprite = CornerSprite();
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;
        renderer.Transform.Position = new Vector3(10, 20, 0);

        var bounds = renderer.Bounds;

        // Unflipped, the sprite covers 0 to 2 by 0 to 1 units from its pivot, with its centre at
        // (1, 0.5). Each flip negates one of those offsets before the position is added, and the
        // size stays positive.
        Assert.Equal(new Vector3(10 + centerX, 20 + centerY, 0), bounds.center);
        Assert.Equal(new Vector3(2, 1, 0), bounds.size);
    }

    [Fact]
    public void A_sliced_sprite_is_bounded_by_its_drawn_size()
    {
        var renderer = game.Create<SpriteRenderer>();
        renderer.Sprite = CornerSprite();
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(4, 3);
        renderer.Transform.LocalScale = new Vector3(2, 2, 1);

        // The drawn size of 4 × 3 replaces the sprite's own 2 × 1 and is then scaled by 2.
        Assert.Equal(new Vector3(8, 6, 0), renderer.Bounds.size);
        Assert.Equal(new Vector3(4, 3, 0), renderer.Bounds.center);
    }
}
