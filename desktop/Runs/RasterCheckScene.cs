/*
 * Places a fixed set of renderers and three cameras in the running host and hands back the
 * cameras, so that two drawing paths can paint the same content and be compared. New scene objects
 * are not returned or stored here, so a host must exist before Build runs, and a frame must run
 * afterwards for the GPU picture. Build sets up each thing through small helpers that create the
 * object, its component and its shared settings, then adjusts what is special to it. The textures
 * are computed texel by texel in code, with sizes and borders that match the way Build cuts,
 * scales or tiles them.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The scene the raster check paints both ways: into a 160 × 120 texture, two cameras (the second
/// clearing depth only and drawing its own layer over the first), and into another a perspective
/// camera looking at the same things from the side. The things: sprites with tints (one bilinear and
/// magnified, one turned and half see-through, one drawn at a quarter of its size through its
/// mipmaps), a sliced sprite, a tiled and offset quad, a line with a colour run, a soft particle dot,
/// a turned textured mesh fan, particles showing a grid sheet frame turned, a sprite frame aligned to
/// its motion and a stretched streak, and a sprite on a layer no camera sees.
/// </summary>
internal static class RasterCheckScene
{
    /// <summary>
    /// The front cameras show one world unit per pixel, so these sizes also bound the scene: x from
    /// -80 to 80 and y from -60 to 60. Something placed outside that range adds nothing to the
    /// front picture.
    /// </summary>
    public const int Width = 160;
    public const int Height = 120;

    private const int OverlayLayer = 5;
    private const int HiddenLayer = 7;

    /// <summary>Builds the scene in the current host; the cameras, lowest depth first.</summary>
    public static Camera[] Build()
    {
        var target = new RenderTexture(Width, Height, name: "front");

        var main = Camera("Main view", target, depth: 0);
        // Shifts bind tighter than the bar, so this sets bits 5 and 7 and inverts them: every
        // layer except the overlay and hidden ones.
        main.CullingMask = ~(1 << OverlayLayer | 1 << HiddenLayer);
        main.BackgroundColor = new Color(0.2f, 0.3f, 0.4f, 1f);
        var overlay = Camera("Overlay view", target, depth: 1);
        // Keeps the colours the main camera has already painted into the shared target; clearing
        // colour here would wipe its picture.
        overlay.ClearFlags = CameraClearFlags.Depth;
        overlay.CullingMask = 1 << OverlayLayer;

        // 16 texels at 0.5 pixels per unit make a 32-unit square, so each texel covers 2 × 2
        // pixels and filtering shows. The turned sprite overlaps its lower right part, and the
        // sorting orders 1 and 2 settle which is on top.
        var gradient = Sprite("Gradient", Gradient(), new Vector2(-50.3f, 20.2f), Color.white, pixelsPerUnit: 0.5f);
        gradient.SortingOrder = 1;
        var turned = Sprite("Turned", Plain(20, 12, new Color32(255, 255, 255, 255)), new Vector2(-38.7f, 10.4f), new Color(1f, 0.5f, 0.2f, 0.6f));
        turned.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.52f);
        turned.SortingOrder = 2;

        // 64 texels at 4 per unit give 16 units, so one pixel spans 4 texels each way, which is
        // mipmap level 2.
        var small = Sprite("Small", Stripes(), new Vector2(-62.5f, -10.5f), Color.white, pixelsPerUnit: 4f);
        small.SortingOrder = 3;

        // The border of 4 and 3 texels matches the rim that Ring paints, leaving its 4 × 6 green
        // centre to stretch. At one unit per texel the 34 × 19 size leaves a centre of 26 × 13.
        // Change the border and Ring together.
        var sliced = Sprite("Sliced", Ring(), new Vector2(10.2f, 25.6f), new Color(0.9f, 1f, 0.8f, 1f), border: new Vector4(4, 3, 4, 3));
        sliced.DrawMode = SpriteDrawMode.Sliced;
        sliced.Size = new Vector2(34f, 19f);

        var quad = new SceneObject("Tiles").AddComponent<QuadRenderer>();
        quad.Transform.Position = new Vector3(40.1f, -25.3f, 0f);
        quad.Size = new Vector2(36f, 22f);
        quad.Texture = Checker();
        // Three repeats over 36 units make 12 units a repeat, or 3 per checker texel; two over 22
        // units make 11, or 2.75 per texel. The offset starts the pattern partway through a tile,
        // so the wrap falls inside the quad.
        quad.TextureScale = new Vector2(3f, 2f);
        quad.TextureOffset = new Vector2(0.1f, 0.3f);
        quad.Color = new Color(1f, 0.9f, 0.6f, 0.85f);

        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-70.2f, -40.3f, 0f), new Vector3(-20.4f, -15.1f, 0f), new Vector3(5.3f, -45.2f, 0f) });
        line.WidthMultiplier = 3.3f;
        line.StartColor = new Color(1f, 1f, 1f, 0.9f);
        line.EndColor = new Color(1f, 0.1f, 0.1f, 0.7f);

        var dots = new SceneObject("Dots").AddComponent<ParticleSystem>();
        dots.Transform.Position = new Vector3(-5.2f, 5.3f, 0f);
        dots.Main.StartSpeed = 0f;
        dots.Main.StartSize = 17f;
        dots.Main.StartLifetime = 60f;
        dots.Main.StartColor = new Color(0.8f, 0.9f, 1f, 0.8f);
        // With no emission over time, the Emit call below is the only source, giving one particle
        // at a known place; zero speed keeps it there.
        dots.Emission.RateOverTime = 0f;
        dots.Shape.Enabled = false;
        dots.Emit(1);

        var fan = new SceneObject("Fan").AddComponent<MeshRenderer>();
        fan.Transform.Position = new Vector3(25.4f, 0.3f, 0f);
        fan.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
        fan.Mesh = Mesh.Sector(12.5f, 20f, 300f, 24);
        fan.Texture = Ring();
        fan.Color = new Color(1f, 0.8f, 0.6f, 0.9f);

        var tile = Particles("Sheet tile", new Vector3(67.3f, -1.6f, 0f), size: 14f, new Color(1f, 1f, 1f, 0.9f));
        tile.SharedMaterial = new Material(Shader.Default) { MainTexture = Tiles() };
        tile.TextureSheetAnimation.Enabled = true;
        tile.TextureSheetAnimation.NumTilesX = 2;
        tile.TextureSheetAnimation.NumTilesY = 2;
        // Zero change over time holds the particle on its start frame, so the picture does not
        // depend on its age.
        tile.TextureSheetAnimation.FrameOverTime = 0f;
        tile.TextureSheetAnimation.StartFrame = 2;
        tile.Main.StartRotation = 25f;
        tile.Emit(1);

        var atlas = Tiles();
        var frame = Particles("Sprite frame", new Vector3(-20.6f, 46.2f, 0f), size: 12f, Color.white);
        frame.TextureSheetAnimation.Enabled = true;
        frame.TextureSheetAnimation.Mode = ParticleSheetMode.Sprites;
        frame.TextureSheetAnimation.Sprites.Add(Velmora.Engine.Sprite.Create(atlas, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f)));
        frame.TextureSheetAnimation.Sprites.Add(Velmora.Engine.Sprite.Create(atlas, new Rect(2, 2, 2, 2), new Vector2(0.5f, 0.5f)));
        frame.TextureSheetAnimation.FrameOverTime = 0f;
        frame.TextureSheetAnimation.StartFrame = 1;
        // Called after Particles, whose zero speed and disabled shape it replaces, and before
        // Emit, so that the particle starts with a direction to align to.
        Moving(frame, ParticleSystemRenderMode.AlignedToVelocity, degrees: -30f);
        frame.Emit(1);

        var streak = Particles("Streak", new Vector3(64.8f, -46.1f, 0f), size: 5f, new Color(1f, 0.7f, 0.3f, 0.85f));
        Moving(streak, ParticleSystemRenderMode.Stretch, degrees: -65f);
        streak.LengthScale = 3.5f;
        streak.Emit(1);

        // Sits in the middle of the front view. A side that ignored the culling mask would paint
        // about 30 × 30 = 900 pixels the other lacks, far beyond the few the check allows.
        var hidden = Sprite("Hidden", Plain(30, 30, new Color32(255, 0, 255, 255)), Vector2.Zero, Color.white);
        hidden.SceneObject.Layer = HiddenLayer;

        // Half transparent, so its colour comes out right only if the main camera's background is
        // still underneath when the overlay camera draws.
        var over = Sprite("Over", Plain(24, 24, new Color32(40, 220, 90, 255)), new Vector2(52.4f, 30.7f), new Color(1f, 1f, 1f, 0.5f));
        over.SceneObject.Layer = OverlayLayer;

        var side = Camera("Side view", new RenderTexture(Width, Height, name: "side"), depth: 2);
        side.Orthographic = false;
        side.FieldOfView = 60f;
        side.Transform.Position = new Vector3(-30f, 10f, -80f);
        // The right-hand factor applies first: a pitch down of about 7 degrees, then a yaw of
        // about 21 degrees towards +X. From (-30, 10, -80) the view axis meets the plane z = 0
        // near (0.1, -0.3), almost the middle of the scene.
        side.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.36f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f);
        side.CullingMask = main.CullingMask;
        side.BackgroundColor = new Color(0.1f, 0.1f, 0.15f, 1f);

        // The order matters: the raster check draws the cameras of one target on the CPU in array
        // order, so main must come before overlay. It also compares the array's length with the
        // number of cameras the GPU drew, so a new camera has to be added here.
        return new[] { main, overlay, side };
    }

    /// <summary>
    /// Prepares a system that emits nothing by itself: the rate is zero, and the disabled shape
    /// leaves a particle at the object's position. The caller finishes the settings and then calls
    /// Emit(1). The 60-second lifetime far outlasts the single frame the check runs.
    /// </summary>
    private static ParticleSystem Particles(string name, Vector3 position, float size, Color color)
    {
        var system = new SceneObject(name).AddComponent<ParticleSystem>();
        system.Transform.Position = position;
        system.Main.StartSpeed = 0f;
        system.Main.StartSize = size;
        system.Main.StartLifetime = 60f;
        system.Main.StartColor = color;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Shape.Enabled = false;
        return system;
    }

    /// <summary>Sends the particles off slowly, <paramref name="degrees"/> anticlockwise from +Y, laid out by <paramref name="mode"/>.</summary>
    private static void Moving(ParticleSystem system, ParticleSystemRenderMode mode, float degrees)
    {
        // Aligned and stretched particles take their direction from their velocity, so the speed
        // must not be zero.
        system.Main.StartSpeed = 2f;
        system.Shape.Enabled = true;
        system.Shape.ShapeType = ParticleSystemShapeType.Edge;
        // An edge of zero radius shrinks to a point, so the particle still starts at the system's
        // position and the shape supplies only the direction.
        system.Shape.Radius = 0f;
        system.Shape.Rotation = new Vector3(0f, 0f, degrees);
        system.RenderMode = mode;
    }

    /// <summary>
    /// Half the height as orthographic size gives one world unit per pixel. Build later turns the
    /// side camera to perspective and moves it.
    /// </summary>
    private static Camera Camera(string name, RenderTexture target, float depth)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = Height / 2f;
        camera.TargetTexture = target;
        camera.Depth = depth;
        return camera;
    }

    /// <summary>
    /// The pivot is the centre, so position names the sprite's middle, and its size in units is
    /// texels divided by pixelsPerUnit.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Texture2D texture, Vector2 position, Color tint, float pixelsPerUnit = 1f, Vector4 border = default)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        // The full name is needed because this class has a method called Sprite, which the short
        // name would find instead of the type.
        renderer.Sprite = Velmora.Engine.Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border);
        renderer.Color = tint;
        renderer.Transform.Position = new Vector3(position, 0f);
        return renderer;
    }

    private static Texture2D Plain(int width, int height, Color32 color)
    {
        var texture = new Texture2D(width, height, "Plain") { FilterMode = FilterMode.Point };
        texture.RawPixelsTopDown.Fill(color);
        texture.Apply();
        return texture;
    }

    /// <summary>Smooth in both directions, with a see-through corner, drawn magnified and filtered.</summary>
    private static Texture2D Gradient()
    {
        var texture = new Texture2D(16, 16, "Gradient") { FilterMode = FilterMode.Bilinear };
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
                texture.SetPixel(x, y, new Color(x / 15f, y / 15f, 1f - x / 15f, x + y < 6 ? 0.3f : 1f));
        texture.Apply();
        return texture;
    }

    /// <summary>Stripes a texel wide in a soft frame, drawn at a quarter of its size, so the GPU reads its mipmaps.</summary>
    private static Texture2D Stripes()
    {
        var texture = new Texture2D(64, 64, "Stripes") { FilterMode = FilterMode.Bilinear };
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                texture.SetPixel(x, y, x < 8 || y < 8 ? new Color(1f, 0.8f, 0.2f, 0.5f) : x % 2 == 0 ? new Color(0.9f, 0.9f, 0.9f) : new Color(0.1f, 0.2f, 0.5f));
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// A green block at columns 4 to 7 and rows 3 to 8 inside a red rim; the sliced sprite's border
    /// follows these limits.
    /// </summary>
    private static Texture2D Ring()
    {
        var texture = new Texture2D(12, 12, "Ring") { FilterMode = FilterMode.Point };
        for (int y = 0; y < 12; y++)
            for (int x = 0; x < 12; x++)
                texture.SetPixel(x, y, x is >= 4 and < 8 && y is >= 3 and < 9 ? new Color(0.1f, 0.6f, 0.2f) : new Color(0.9f, 0.2f, 0.1f));
        texture.Apply();
        return texture;
    }

    /// <summary>Four tiles of two texels each way, one colour each, for sheet frames.</summary>
    private static Texture2D Tiles()
    {
        var texture = new Texture2D(4, 4, "Tiles") { FilterMode = FilterMode.Point };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                texture.SetPixel(x, y, (x < 2, y < 2) switch
                {
                    (true, true) => new Color(0.9f, 0.3f, 0.2f),
                    (false, true) => new Color(0.2f, 0.8f, 0.3f),
                    (true, false) => new Color(0.95f, 0.85f, 0.2f),
                    _ => new Color(0.6f, 0.3f, 0.9f),
                });
        texture.Apply();
        return texture;
    }

    private static Texture2D Checker()
    {
        var texture = new Texture2D(4, 4, "Checker") { FilterMode = FilterMode.Point };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                texture.SetPixel(x, y, (x + y) % 2 == 0 ? new Color(0.95f, 0.95f, 0.9f) : new Color(0.15f, 0.1f, 0.3f));
        texture.Apply();
        return texture;
    }
}
