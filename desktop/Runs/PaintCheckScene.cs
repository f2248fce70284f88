using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>
/// The painting the paint check measures, on the GPU and headless alike: a camera at one unit per pixel
/// paints a 64 × 64 texture, counted on its 32 × 32 control copy. A blue rectangle fills the left half
/// and is then taken away (its paint must stay); a red one spans texture columns 33 to 52, so its left
/// and right control columns are half red, half empty (the blended edges: red at half alpha), and rows
/// 10 to 29, whole control rows. Expected of 1024 control pixels: blue 512, red 110 with alpha ignored
/// (90 opaque and 20 on the edges), also at exactly the tolerance from every channel, and empty 402.
/// </summary>
internal static class PaintCheckScene
{
    public const int Side = 64;

    /// <summary>The share figures, of 1024 control pixels each, and the means.</summary>
    internal sealed record Figures(float Blue, float Red, float OpaqueRed, float Edge, float RedAtTheEnds, float Empty, float Brightness, Color Channels)
    {
        public float LargestShareDifference(Figures other) => new[]
        {
            Math.Abs(Blue - other.Blue), Math.Abs(Red - other.Red), Math.Abs(OpaqueRed - other.OpaqueRed), Math.Abs(RedAtTheEnds - other.RedAtTheEnds),
            Math.Abs(Edge - other.Edge), Math.Abs(Empty - other.Empty), Math.Abs(Brightness - other.Brightness),
            Math.Abs(Channels.r - other.Channels.r), Math.Abs(Channels.g - other.Channels.g),
            Math.Abs(Channels.b - other.Channels.b), Math.Abs(Channels.a - other.Channels.a),
        }.Max();

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"blue {Blue * 1024:0.#}, red {Red * 1024:0.#} (opaque {OpaqueRed * 1024:0.#}, half-transparent edge {Edge * 1024:0.#}), red at the tolerance's ends {RedAtTheEnds * 1024:0.#}, empty {Empty * 1024:0.#} of 1024; brightness {Brightness:0.0000}, channels ({Channels.r:0.0000}, {Channels.g:0.0000}, {Channels.b:0.0000}, {Channels.a:0.0000})");
    }

    /// <summary>Builds the scene in the running host, paints it for a few frames, takes the blue away, paints on and measures.</summary>
    public static Figures PaintAndMeasure(Action frame)
    {
        var (painter, blue) = Build();
        for (int i = 0; i < 4; i++) frame();
        blue.SceneObject.SetActive(false);
        for (int i = 0; i < 3; i++) frame();
        return Measure(painter);
    }

    public static (CameraDrawTexture Painter, SpriteRenderer Blue) Build()
    {
        var camera = new SceneObject("Painting camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = Side / 2f;
        camera.BackgroundColor = Color.clear;
        var painter = camera.SceneObject.AddComponent<CameraDrawTexture>();
        painter.materialeSuCuiDisegnare = new Material(Shader.PaintAccumulate);
        painter.width = Side;
        painter.height = Side;

        // Texture pixel p covers world x from p - 32 to p - 31.
        var blue = Rectangle("Blue", 0, 0, 32, 64, Color.blue);
        Rectangle("Red", 33, 10, 20, 20, Color.red);
        return (painter, blue);
    }

    public static Figures Measure(CameraDrawTexture painter) => new(
        painter.PercentualeColore(Color.blue, 0.1f, false),
        painter.PercentualeColore(Color.red, 0.1f, false),
        painter.PercentualeColore(Color.red, 0.1f, true),
        painter.PercentualeColore(new Color(1f, 0f, 0f, 0.5f), 0.1f, true),
        // Exactly the tolerance away from pure red in every channel (all three figures are exact in binary).
        painter.PercentualeColore(new Color(0.875f, 0.125f, 0.125f), 0.125f, false),
        painter.PercentualeColore(Color.clear, 0.01f, true),
        painter.PercentualeNero(),
        painter.PercentualeCanaleRGBA());

    private static SpriteRenderer Rectangle(string name, int x, int y, int width, int height, Color color)
    {
        var texture = new Texture2D(width, height, name) { FilterMode = FilterMode.Point };
        texture.RawPixelsTopDown.Fill(color);
        texture.Apply();
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), 1f);
        renderer.Transform.Position = new Vector3(x + width / 2f - Side / 2f, y + height / 2f - Side / 2f, 0f);
        return renderer;
    }
}
