/*
 * Builds the placeholder scene when the host loads it under the registered name. Build sets up
 * sorting layers and the camera, then creates the objects through the Sprite and Text helpers,
 * which return the new renderer or text so the caller can scale, tint and animate it. Movement
 * comes from the components added here, not from this class. One seeded Random is passed through
 * bubbles and confetti, so the order of its calls decides the layout.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// What the program shows until the game shell takes over: a sunset sky with drifting bubbles and
/// confetti, the painted title, the four seats' mates bobbing over their name plates, a busy spinner,
/// and the full-screen hint on an overlay canvas. Everything is painted in code and drawn through the
/// engine's camera, renderers and canvases.
/// </summary>
internal static class PlaceholderScene
{
    /// <summary>
    /// StartupScenes loads the scene by this name and StartupLoaderView waits for it to appear.
    /// </summary>
    public const string Name = "Placeholder";

    private const string Background = "Background";
    private const string Foreground = "Foreground";

    /// <summary>Registers the scene; <paramref name="extraSprites"/> more confetti pieces are added for benchmarks.</summary>
    public static void Register(GameHost host, int extraSprites = 0)
        => host.Scenes.Register(Name, _ => Build(extraSprites));

    private static void Build(int extraSprites)
    {
        // Listed from back to front; the sorting order given to each sprite only ranks it within
        // its layer.
        SortingLayers.Define(Background, SortingLayers.DefaultName, Foreground);
        // The fixed seed repeats the same layout each run. An added or removed draw shifts all
        // values after it; extra confetti comes last, so the first 70 pieces stay put.
        var random = new Random(7);

        // The tag lets PointerGlow find this camera through Camera.Main.
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the view's height in units, at 100 pixels per unit: a height of 1080 gives 5.4, a
        // view 10.8 units tall, just what the sky covers.
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = new Color(0.1f, 0.06f, 0.19f);
        // PointerGlow uses the negated z, 10, as the distance to the plane the sprites lie on.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        Sprite("Sky", PlaceholderArt.Sky(), Vector3.Zero, Background, -10);

        for (int i = 0; i < 14; i++)
        {
            var bubble = Sprite($"Bubble {i}", PlaceholderArt.Bubble(), new Vector3(Range(random, -9f, 9f), Range(random, -4.5f, 4.8f), 0f), Background, 1);
            bubble.Transform.LocalScale = new Vector3(Range(random, 0.35f, 1.1f));
            var bob = bubble.SceneObject.AddComponent<Bob>();
            bob.Height = Range(random, 0.1f, 0.35f);
            bob.Period = Range(random, 3f, 6f);
            bob.Phase = (float)random.NextDouble();
        }

        // A negative extra count adds nothing: -5 still gives 70 pieces.
        for (int i = 0; i < 70 + Math.Max(0, extraSprites); i++) Confetti(i, random);

        // The loading cover centres its title 195 + 130 = 325 pixels above the middle, which is
        // 3.25 units here; move both together.
        var title = Sprite("Title", PlaceholderArt.Title(), new Vector3(0f, 3.25f, 0f), Foreground, 0);
        title.SceneObject.AddComponent<Pulse>().Amount = 0.015f;
        Text("Subtitle", "A party game for up to four players, around one screen", new Vector3(0f, 1.95f, 0f), 44f, new Color(1f, 1f, 1f, 0.92f));

        // The sign mirrors both the place and the spin, so the two stars turn in opposite
        // directions.
        foreach (var side in new[] { -1f, 1f })
        {
            var star = Sprite("Star", PlaceholderArt.Star(), new Vector3(side * 6.55f, 3.35f, 0f), Foreground, 1);
            // Pulse takes its middle scale from the object in Start, so this star swings between
            // 0.736 and 0.864.
            star.Transform.LocalScale = new Vector3(0.8f);
            star.SceneObject.AddComponent<Spin>().DegreesPerSecond = side * -40f;
            star.SceneObject.AddComponent<Pulse>().Amount = 0.08f;
        }

        for (int seat = 0; seat < 4; seat++) Seat(seat);

        var status = Text("Status", "Getting the party ready\u2026", new Vector3(0.3f, -4.05f, 0f), 36f, new Color(1f, 1f, 1f, 0.9f));
        // The text is centred on 0.3, so half its measured width leads to its left edge, and 0.42
        // more leaves a gap. A width of 4 puts the spinner at -2.12.
        var spinner = Sprite("Spinner", PlaceholderArt.Spinner(), new Vector3(0.3f - status.LocalRect.width / 2f - 0.42f, -4.05f, 0f), Foreground, 0);
        spinner.Transform.LocalScale = new Vector3(0.5f);
        spinner.SceneObject.AddComponent<Spin>().DegreesPerSecond = -240f;

        // The hint belongs to the screen, not the world: it is text on an overlay canvas.
        var overlay = new SceneObject("Overlay").AddComponent<Canvas>();
        overlay.SceneObject.AddComponent<CanvasScaler>();
        UiParts.Label("Hint", overlay, "F11 or Alt+Enter: full screen", 0f, 37f, Screen.Width, 38f, 26, new Color(1f, 1f, 1f, 0.6f), TextAnchor.MiddleCenter);

        var glow = Sprite("Pointer glow", PlaceholderArt.Glow(), Vector3.Zero, Foreground, 10);
        // Hidden until PointerGlow sees the mouse move; otherwise it would show at the origin.
        glow.Enabled = false;
        glow.SceneObject.AddComponent<PointerGlow>();
    }

    /// <summary>
    /// Takes a zero-based seat from 0 to 3 and shows it as 1 to 4. Orders 0, 2, 3 and 4 stack
    /// shadow, mate, plate and name.
    /// </summary>
    private static void Seat(int seat)
    {
        // Subtracting 1.5 centres the row: -5.4, -1.8, 1.8 and 5.4.
        float x = (seat - 1.5f) * 3.6f;
        var shadow = Sprite($"Shadow {seat + 1}", PlaceholderArt.GroundShadow(), new Vector3(x, -1.52f, 0f), SortingLayers.DefaultName, 0);
        // GroundShadow keeps this alpha as its resting value and lowers it to 0.55 * 0.65, about
        // 0.36, at full rise.
        shadow.Color = new Color(1f, 1f, 1f, 0.55f);

        var mate = Sprite($"Mate {seat + 1}", PlaceholderArt.Mate(seat), new Vector3(x, -0.2f, 0f), SortingLayers.DefaultName, 2);
        // The art looks right, so flipping the two right-hand mates turns all four towards the
        // middle.
        mate.FlipX = seat >= 2;
        var bob = mate.SceneObject.AddComponent<Bob>();
        bob.Height = 0.16f;
        bob.Period = 1.4f;
        bob.Phase = seat * 0.23f;
        shadow.SceneObject.AddComponent<GroundShadow>().Above = bob;

        var plate = Sprite($"Plate {seat + 1}", PlaceholderArt.Plate(seat), new Vector3(x, -2.15f, 0f), SortingLayers.DefaultName, 3);
        plate.DrawMode = SpriteDrawMode.Sliced;
        plate.Size = new Vector2(2.5f, 0.74f);
        var name = Text($"Name {seat + 1}", $"Player {seat + 1}", new Vector3(x, -2.15f, 0f), 34f, new Color(0.17f, 0.145f, 0.25f));
        name.Bold = true;
        // Text puts everything on Foreground; the name moves down to its plate's layer, one order
        // above it.
        name.SortingLayerName = SortingLayers.DefaultName;
        name.SortingOrder = 4;
    }

    /// <summary>
    /// The index picks the colour, and the random draws set the rest.
    /// </summary>
    private static void Confetti(int index, Random random)
    {
        var piece = Sprite($"Confetti {index}", PlaceholderArt.Confetti(index), new Vector3(Range(random, -9.6f, 9.6f), Range(random, -5.6f, 5.6f), 0f), Background, 2);
        piece.Transform.LocalScale = new Vector3(Range(random, 0.6f, 1.1f));
        piece.Transform.Rotate(new Vector3(0f, 0f, Range(random, 0f, 360f)));
        // White keeps the sheet's colours and varies only the opacity.
        piece.Color = new Color(1f, 1f, 1f, Range(random, 0.55f, 0.95f));
        var drift = piece.SceneObject.AddComponent<Drift>();
        // The vertical range is wholly negative, so pieces fall at differing speeds while drifting
        // to either side.
        drift.Velocity = new Vector2(Range(random, -0.15f, 0.15f), Range(random, -0.9f, -0.35f));
        drift.Tumble = Range(random, -160f, 160f);
        drift.Sway = Range(random, 0.1f, 0.5f);
        drift.SwayPeriod = Range(random, 2f, 5f);
        drift.Seed = (float)random.NextDouble();
    }

    private static SpriteRenderer Sprite(string name, Sprite sprite, Vector3 position, string layer, int order)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        renderer.Transform.LocalPosition = position;
        return renderer;
    }

    private static TextMesh Text(string name, string text, Vector3 position, float size, Color color)
    {
        var mesh = new SceneObject(name).AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.FontSize = size;
        mesh.Color = color;
        // The position is the text's middle, which the spinner's placing in Build relies on.
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.Alignment = TextAlignment.Center;
        mesh.SortingLayerName = Foreground;
        mesh.Transform.LocalPosition = position;
        return mesh;
    }

    /// <summary>
    /// Uses one draw per call and scales it linearly: a draw of 0.5 between -0.9 and -0.35 gives
    /// -0.625.
    /// </summary>
    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
