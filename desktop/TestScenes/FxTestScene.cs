using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The effects test scene, twelve corners in a grid: a looping fountain of particles (a burst each loop
/// and a steady stream, colour and size over their lives), a wavy line with a width curve and a colour
/// gradient, a trail behind an orbiting dot, a scrolling striped quad, two sorting groups that keep their
/// cards whole, a second camera filming a spinning star into a render texture shown on a quad (with a
/// small copy made on the CPU from the pixels read back), and the particle, text and mesh corners of
/// the other part of this class, and an animated bird beside the title.
/// </summary>
internal static partial class FxTestScene
{
    public const string Name = "Effects Test";

    // Far from the main camera's view: only the monitor camera films it.
    private static readonly Vector3 StudioCentre = new(100f, 0f, 0f);

    // The grid's column centres and row centres, in world units (the view is 19.2 x 10.8).
    private static readonly float[] Columns = { -7.2f, -2.4f, 2.4f, 7.2f };
    private static readonly float[] Rows = { 2.75f, -0.2f, -3.15f };

    public static void Register(GameHost host) => host.Scenes.Register(Name, _ => Build());

    private static Vector3 Cell(int column, int row) => new(Columns[column], Rows[row], 0f);

    private static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = new Color(0.08f, 0.07f, 0.14f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        Label("Effects test", new Vector3(0f, 4.85f, 0f), 44f);
        FlapDemo.Build(new Vector3(-8.7f, 4.8f, 0f));
        Label("Animator", new Vector3(-7.5f, 4.85f, 0f), 26f);
        Corner("Sorting groups", 0, 0, Cards);
        Corner("Line", 1, 0, WavyLine);
        Corner("Render texture", 2, 0, Monitor);
        Corner("Scrolling quad", 3, 0, Scroller);
        Corner("Particles", 0, 1, Fountain);
        Corner("Trail", 1, 1, TrailedDot);
        Corner("Turning sheet frames", 2, 1, SheetSparks);
        Corner("Aligned and stretched", 3, 1, AlignedAndStretched);
        Corner("Bursts on death", 0, 2, Fireworks);
        Corner("Bouncing off colliders", 1, 2, Bouncing);
        Corner("Shadow and outline", 2, 2, TextEffects);
        Corner("Broken sprite, fan", 3, 2, Meshes);
    }

    private static void Corner(string title, int column, int row, Action<Vector3> build)
    {
        var centre = Cell(column, row);
        Label(title, centre + new Vector3(0f, 1.22f, 0f), 26f);
        build(centre);
    }

    private static void Fountain(Vector3 position)
    {
        var ps = new SceneObject("Fountain").AddComponent<ParticleSystem>();
        ps.Transform.Position = position + new Vector3(0f, -1.1f, 0f);
        var main = ps.Main;
        main.Duration = 2f;
        main.Looping = true;
        main.StartLifetime = new MinMaxCurve(0.9f, 1.3f);
        main.StartSpeed = new MinMaxCurve(3.4f, 4.4f);
        main.StartSize = new MinMaxCurve(0.2f, 0.45f);
        main.StartColor = new MinMaxGradient(Artwork.Hex("#ffe066"), Artwork.Hex("#ff9f43"));
        main.GravityModifier = 0.7f;
        main.SimulationSpace = ParticleSystemSimulationSpace.World;
        main.MaxParticles = 400;
        ps.Emission.RateOverTime = 45f;
        ps.Emission.SetBursts(new ParticleBurst(0f, 40));
        ps.Shape.ShapeType = ParticleSystemShapeType.Cone;
        ps.Shape.Angle = 18f;
        ps.Shape.Radius = 0.2f;
        ps.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Color = new Gradient(
            new[] { new GradientColorKey(Color.white, 0f), new GradientColorKey(Artwork.Hex("#ff5d73"), 0.6f), new GradientColorKey(Artwork.Hex("#7b3fe4"), 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.9f, 0.6f), new GradientAlphaKey(0f, 1f) });
        ps.SizeOverLifetime.Enabled = true;
        ps.SizeOverLifetime.Size = new MinMaxCurve(1f, new AnimationCurve(new Keyframe(0f, 0.4f), new Keyframe(0.25f, 1f), new Keyframe(1f, 0.2f)));
        ps.SortingOrder = 5;
    }

    private static void WavyLine(Vector3 position)
    {
        var line = new SceneObject("Wave").AddComponent<LineRenderer>();
        line.Transform.Position = position;
        line.UseWorldSpace = false;
        line.WidthCurve = new AnimationCurve(new Keyframe(0f, 0.08f), new Keyframe(0.5f, 0.5f), new Keyframe(1f, 0.08f));
        line.ColorGradient = new Gradient(
            new[] { new GradientColorKey(Artwork.Hex("#3fe0ff"), 0f), new GradientColorKey(Artwork.Hex("#ff4fd8"), 0.5f), new GradientColorKey(Artwork.Hex("#ffd23f"), 1f) },
            new[] { new GradientAlphaKey(0.3f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0.3f, 1f) });
        var wave = line.SceneObject.AddComponent<Wave>();
        wave.Points = 32;
        wave.Length = 4.2f;
        wave.Height = 0.45f;
        wave.Speed = 0.5f;
    }

    private static void TrailedDot(Vector3 centre)
    {
        var dot = new SceneObject("Comet");
        dot.Transform.Position = centre;
        var orbit = dot.AddComponent<Orbit>();
        orbit.Radii = new Vector2(1.8f, 0.7f);
        orbit.Period = 3.2f;
        var trail = dot.AddComponent<TrailRenderer>();
        trail.Time = 0.9f;
        trail.MinVertexDistance = 0.05f;
        trail.WidthCurve = AnimationCurve.Linear(0f, 0.45f, 1f, 0f);
        trail.ColorGradient = Gradient.Between(new Color(1f, 1f, 1f, 1f), new Color(0.25f, 0.55f, 1f, 0f));
        trail.SortingOrder = 1;

        var head = new SceneObject("Head").AddComponent<ParticleSystem>();
        head.Transform.SetParent(dot.Transform, false);
        head.Main.StartLifetime = 0.35f;
        head.Main.StartSpeed = 0.4f;
        head.Main.StartSize = 0.5f;
        head.Main.StartColor = new Color(0.8f, 0.9f, 1f, 0.9f);
        head.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        head.Emission.RateOverTime = 60f;
        head.Shape.ShapeType = ParticleSystemShapeType.Sphere;
        head.Shape.Radius = 0.05f;
        head.SortingOrder = 2;
    }

    private static void Scroller(Vector3 position)
    {
        var stripes = Artwork.Texture("fxtest/stripes", 64, 64, p =>
        {
            p.Rect(0, 0, 64, 64).Fill(Artwork.Hex("#2b2540"));
            p.Rect(0, 0, 32, 64).Fill(Brush.Horizontal(Artwork.Hex("#5ed67a"), Artwork.Hex("#3fa7ff")));
            p.Circle(48, 32, 9).Fill(Artwork.Hex("#ffd23f"));
        });
        var quad = new SceneObject("Scroller").AddComponent<QuadRenderer>();
        quad.Transform.Position = position;
        quad.Size = new Vector2(4.2f, 1.8f);
        quad.Texture = stripes;
        quad.TextureScale = new Vector2(4f, 1.4f);
        quad.ScrollVelocity = new Vector2(0.6f, 0.1f);
        var material = new Material(new Shader("Test/Scroll", ShaderProperty.ColorProperty("_TintColor", Color.white), ShaderProperty.TextureProperty("_MainTex")));
        material.SetColor("_TintColor", new Color(1f, 0.85f, 0.85f, 1f));
        quad.SharedMaterial = material;
    }

    /// <summary>
    /// Two cards of three quads each, overlapping. The left card's face has a high order in layer and
    /// the right card's back a very low one, yet the right card covers the left one whole: each card
    /// sorts as a block, by its group's order.
    /// </summary>
    private static void Cards(Vector3 position)
    {
        Card("Card A", position + new Vector3(-0.55f, 0.05f, 0f), 1, Artwork.Hex("#ff5d73"), 50);
        Card("Card B", position + new Vector3(0.55f, -0.25f, 0f), 2, Artwork.Hex("#3fa7ff"), -50);
    }

    private static void Card(string name, Vector3 position, int groupOrder, Color colour, int faceOrder)
    {
        var card = new SceneObject(name);
        card.Transform.Position = position;
        card.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        card.AddComponent<SortingGroup>().SortingOrder = groupOrder;
        Quad("Back", card, Vector3.Zero, new Vector2(2.4f, 3f), colour * 0.6f + new Color(0f, 0f, 0f, 0.4f), faceOrder - 1);
        Quad("Face", card, new Vector3(0f, 0.3f, 0f), new Vector2(1.8f, 1.8f), colour, faceOrder);
        Quad("Pip", card, new Vector3(0f, -1f, 0f), new Vector2(0.6f, 0.6f), Color.white, faceOrder + 1);
    }

    private static void Quad(string name, SceneObject parent, Vector3 local, Vector2 size, Color color, int order)
    {
        var quad = new SceneObject(name).AddComponent<QuadRenderer>();
        quad.Transform.SetParent(parent.Transform, false);
        quad.Transform.LocalPosition = local;
        quad.Size = size;
        quad.Color = color;
        quad.SortingOrder = order;
    }

    /// <summary>A camera in a studio far off, filming a spinning star and a ring of sparks into a texture that a framed quad shows.</summary>
    private static void Monitor(Vector3 position)
    {
        var film = new RenderTexture(256, 256, 16, name: "Monitor");
        var studio = new SceneObject("Studio camera").AddComponent<Camera>();
        studio.Orthographic = true;
        studio.OrthographicSize = 1.6f;
        studio.BackgroundColor = Artwork.Hex("#1d5c63");
        studio.Transform.Position = StudioCentre + new Vector3(0f, 0f, -10f);
        studio.TargetTexture = film;
        studio.Depth = -1f;

        var star = new SceneObject("Star").AddComponent<SpriteRenderer>();
        star.Sprite = TestSceneArt.Star();
        star.Transform.Position = StudioCentre;
        star.SceneObject.AddComponent<Spin>().DegreesPerSecond = 90f;

        var sparks = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.Position = StudioCentre;
        sparks.Main.StartLifetime = 0.8f;
        sparks.Main.StartSpeed = 1.6f;
        sparks.Main.StartSize = 0.2f;
        sparks.Main.StartColor = new MinMaxGradient(Artwork.Hex("#ffffff"), Artwork.Hex("#9fffe0"));
        sparks.Emission.RateOverTime = 80f;
        sparks.Shape.ShapeType = ParticleSystemShapeType.Circle;
        sparks.Shape.Radius = 0.9f;
        sparks.Shape.RadiusThickness = 0f;
        sparks.SortingOrder = 1;

        var frame = new SceneObject("Monitor frame").AddComponent<QuadRenderer>();
        frame.Transform.Position = position;
        frame.Size = new Vector2(2.2f, 2.2f);
        frame.Color = Artwork.Hex("#e8e4f5");
        var screen = new SceneObject("Monitor screen").AddComponent<QuadRenderer>();
        screen.Transform.Position = position;
        screen.Size = new Vector2(2f, 2f);
        screen.Texture = film;
        screen.SortingOrder = 1;

        // The film copied down on the CPU from its read-back pixels, shown blocky beside it.
        var small = new RenderTexture(16, 16, name: "Monitor copy") { FilterMode = FilterMode.Point };
        var copy = new SceneObject("Monitor copy").AddComponent<QuadRenderer>();
        copy.Transform.Position = position + new Vector3(-1.65f, -0.6f, 0f);
        copy.Size = new Vector2(0.8f, 0.8f);
        copy.Texture = small;
        copy.SortingOrder = 2;
        var copier = copy.SceneObject.AddComponent<CopyDown>();
        copier.Source = film;
        copier.Destination = small;
    }

    private static TextMesh Label(string name, Vector3 position, float size)
    {
        var mesh = new SceneObject(name).AddComponent<TextMesh>();
        mesh.Text = name;
        mesh.FontSize = size;
        mesh.Color = new Color(1f, 1f, 1f, 0.9f);
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.Alignment = TextAlignment.Center;
        mesh.SortingOrder = 100;
        mesh.Transform.LocalPosition = position;
        return mesh;
    }
}
