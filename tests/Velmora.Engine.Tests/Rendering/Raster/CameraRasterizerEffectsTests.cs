using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Rendering.Raster.RasterFixture;

namespace Velmora.Engine.Tests.Rendering.Raster;

/// <summary>Flat meshes and the particle features headless: what painting cameras read back.</summary>
public class CameraRasterizerEffectsTests
{
    private static readonly Color32 White = new(255, 255, 255, 255);
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Green = new(0, 255, 0, 255);
    private static readonly Color32 Yellow = new(255, 255, 0, 255);
    private static readonly Color32 Grey = new(128, 128, 128, 255);

    private static MeshRenderer Fan(Mesh mesh, Color color, EngineObject? texture = null)
    {
        var renderer = new SceneObject("Fan").AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = color;
        renderer.Texture = texture;
        return renderer;
    }

    [Fact]
    public void A_one_segment_fan_is_a_right_triangle_of_exactly_its_pixel_centres()
    {
        using var game = new TestGame();
        var camera = Camera();
        // Corners (0, 0), (20, 0), (0, 20): centres (i + ½, j + ½) with i + j ≤ 18 are inside, 19·20/2 of
        // them; the 20 with i + j = 19 lie on the slanted edge, which is a top-right one and so not the fan's.
        Fan(Mesh.Sector(20f, 0f, 90f, 1), Color.white);

        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(190, Count(target, p => p == White));
        Assert.Equal(64 * 64 - 190, Count(target, p => p == Background));
        Assert.Equal(White, target.GetPixel32(32, 32 + 18));
        Assert.Equal(Background, target.GetPixel32(32, 32 + 19 + 1));
    }

    [Theory]
    // A sector's polygon has the area ½·n·r²·sin(sweep / n); pixel centres along its rim may fall either way.
    [InlineData(90f, 90, 314.14f)]
    [InlineData(270f, 96, 942.14f)]
    public void A_coverage_fan_covers_its_area_in_pixels_within_edge_rounding(float sweep, int segments, float area)
    {
        using var game = new TestGame();
        var camera = Camera();
        Fan(Mesh.Sector(20f, 0f, sweep, segments), Color.white);

        game.Frame();

        var target = camera.TargetTexture!;
        int covered = Count(target, p => p == White);
        Assert.InRange(covered, area - 8f, area + 8f);
        Assert.Equal(64 * 64 - covered, Count(target, p => p == Background));
        // Nothing past the sweep: the quadrant right of and below the centre stays clear either way.
        for (int y = 0; y < 31; y++)
            for (int x = 33; x < 64; x++)
                Assert.Equal(Background, target.GetPixel32(x, y));
    }

    [Fact]
    public void A_fan_is_tinted_by_its_colour_and_the_material_and_blends_over_what_was_there()
    {
        using var game = new TestGame();
        var camera = Camera();
        var fan = Fan(Mesh.Sector(10f, 0f, 360f, 32), new Color(1f, 1f, 0f, 1f));
        fan.SharedMaterial = new Material(Shader.Default);
        fan.SharedMaterial.Color = new Color(1f, 0.5f, 1f, 0.5f);

        game.Frame();

        // Premultiplied (128, 64, 0, 128) over opaque blue: blue keeps 127/255 of itself.
        var centre = camera.TargetTexture!.GetPixel32(32, 32);
        Assert.InRange(centre.r, 127, 129);
        Assert.InRange(centre.g, 63, 65);
        Assert.InRange(centre.b, 126, 128);
        Assert.Equal(255, centre.a);
    }

    [Fact]
    public void A_fan_shows_its_texture_laid_over_the_circle()
    {
        using var game = new TestGame();
        var camera = Camera();
        var halves = new Texture2D(2, 1) { FilterMode = FilterMode.Point };
        halves.SetPixel(0, 0, new Color(1f, 0f, 0f));
        halves.SetPixel(1, 0, new Color(0f, 1f, 0f));
        halves.Apply();
        Fan(Mesh.Sector(16f, 0f, 360f, 48), Color.white, halves);

        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(Red, target.GetPixel32(32 - 10, 32));
        Assert.Equal(Green, target.GetPixel32(32 + 10, 32));
        Assert.Equal(Background, target.GetPixel32(32 + 17, 32));
    }

    private static ParticleSystem Particles(float size, EngineObject? texture = null)
    {
        var ps = new SceneObject("Particles").AddComponent<ParticleSystem>();
        ps.Main.PlayOnAwake = false;
        ps.Main.StartSpeed = 0f;
        ps.Main.StartSize = size;
        ps.Main.StartLifetime = 60f;
        ps.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        ps.Emission.Enabled = false;
        ps.Shape.Enabled = false;
        ps.RandomSeed = 5;
        if (texture is not null) ps.SharedMaterial = new Material(Shader.Default) { MainTexture = texture };
        return ps;
    }

    /// <summary>Four tiles of two texels each way: red top left, green top right, yellow bottom left, grey bottom right.</summary>
    private static Texture2D Tiles()
    {
        var tiles = new Texture2D(4, 4) { FilterMode = FilterMode.Point };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                tiles.SetPixel(x, y, (x < 2, y >= 2) switch
                {
                    (true, true) => new Color(1f, 0f, 0f),
                    (false, true) => new Color(0f, 1f, 0f),
                    (true, false) => new Color(1f, 1f, 0f),
                    _ => new Color(0.5f, 0.5f, 0.5f),
                });
        tiles.Apply();
        return tiles;
    }

    [Theory]
    // Frames run along the top row first.
    [InlineData(0, 255, 0, 0)]
    [InlineData(1, 0, 255, 0)]
    [InlineData(2, 255, 255, 0)]
    [InlineData(3, 128, 128, 128)]
    public void A_sheet_frame_shows_its_own_tile_and_nothing_of_the_others(int frame, byte r, byte g, byte b)
    {
        using var game = new TestGame();
        var camera = Camera();
        var ps = Particles(10f, Tiles());
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        sheet.NumTilesX = 2;
        sheet.NumTilesY = 2;
        sheet.FrameOverTime = 0f;
        sheet.StartFrame = frame;
        ps.Emit(1);

        game.Frame();

        var target = camera.TargetTexture!;
        var expected = new Color32(r, g, b, 255);
        Assert.Equal(100, Count(target, p => p == expected));
        Assert.Equal(64 * 64 - 100, Count(target, p => p == Background));
    }

    [Fact]
    public void A_sprite_frame_shows_that_sprite_s_part_of_its_texture()
    {
        using var game = new TestGame();
        var camera = Camera();
        var atlas = Tiles();
        var ps = Particles(10f);
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        sheet.Mode = ParticleSheetMode.Sprites;
        // Texture rectangles count from the bottom left: (2, 0) is the grey tile, (0, 2) the red one.
        sheet.Sprites.Add(Sprite.Create(atlas, new Rect(2, 0, 2, 2), new Vector2(0.5f, 0.5f)));
        sheet.Sprites.Add(Sprite.Create(atlas, new Rect(0, 2, 2, 2), new Vector2(0.5f, 0.5f)));
        sheet.FrameOverTime = 0f;
        sheet.StartFrame = 1;
        ps.Emit(1);

        game.Frame();

        Assert.Equal(100, Count(camera.TargetTexture!, p => p == Red));
    }

    [Fact]
    public void A_turned_particle_is_drawn_turned()
    {
        using var game = new TestGame();
        var camera = Camera();
        var ps = Particles(10f, Plain(2, 2, White));
        ps.Main.StartRotation = 45f;
        ps.Emit(1);

        game.Frame();

        // A diamond |x| + |y| ≤ 5·√2 ≈ 7.07. Pixel centres sit at half-odd x and y, so |x| + |y| is whole:
        // in each quadrant the centres (a + ½, b + ½) with a + b ≤ 6, 28 of them, none on an edge.
        var target = camera.TargetTexture!;
        Assert.Equal(4 * 28, Count(target, p => p == White));
        Assert.Equal(White, target.GetPixel32(32 + 6, 32));
        Assert.Equal(White, target.GetPixel32(32, 32 - 7));
        Assert.Equal(Background, target.GetPixel32(32 + 4, 32 + 3));
        Assert.Equal(Background, target.GetPixel32(32 - 5, 32 - 4));
    }

    [Theory]
    // Size 4 moving right at 3: aligned, a 4 × 4 square; stretched by 3 sizes, 12 along the motion by 4 across.
    [InlineData(ParticleSystemRenderMode.AlignedToVelocity, 4, 4)]
    [InlineData(ParticleSystemRenderMode.Stretch, 12, 4)]
    public void Aligned_and_stretched_particles_lie_along_their_motion(ParticleSystemRenderMode mode, int long_, int wide)
    {
        using var game = new TestGame();
        var camera = Camera();
        var ps = Particles(4f, Plain(2, 2, White));
        ps.Main.StartSpeed = 3f;
        ps.Shape.Enabled = true;
        ps.Shape.ShapeType = ParticleSystemShapeType.Edge;
        ps.Shape.Radius = 0f;
        ps.Shape.Rotation = new Vector3(0f, 0f, -90f);
        ps.RenderMode = mode;
        ps.LengthScale = 3f;
        ps.Emit(1);

        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(long_ * wide, Count(target, p => p == White));
        Assert.Equal(White, target.GetPixel32(32 + long_ / 2 - 1, 32));
        Assert.Equal(Background, target.GetPixel32(32 + long_ / 2 + 1, 32));
        Assert.Equal(Background, target.GetPixel32(32, 32 + wide / 2 + 1));
    }
}
