/*
 * Checks five small components, each in a scene of its own: an added constant force, a gravity
 * setter, a delayed frame-rate target, a sprite stretched between two points and a drawn Bezier
 * path. A test creates the objects, assigns their settings and then runs frames, so the components
 * see complete settings when they first run. Frames last 0.02 seconds, which makes one frame one
 * physics step and lets the expected velocities be written as acceleration times 0.02.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>Gravity, constant force, frame-rate target, stretched sprites and drawn paths.</summary>
public sealed class FisicaELayoutTests : IDisposable
{
    readonly TweenGame game = new(0.02f);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Action<ApplicaForzaCostante>, float> Forze => new()
    {
        // after one physics step of a body of mass 1 under the standard gravity
        { "normal", f => f.GravitaNormale(), -9.81f * 0.02f },
        { "double", f => f.GravitaDoppia(), -2f * 9.81f * 0.02f },
        { "triple", f => f.GravitaTripla(), -3f * 9.81f * 0.02f },
        { "sideways", f => f.SetGravita(new Vector3(5f, 0f, 0f)), -9.81f * 0.02f },
    };

    [Theory]
    [MemberData(nameof(Forze))]
    public void The_constant_force_adds_to_the_bodys_own_gravity(string caso, Action<ApplicaForzaCostante> scegli, float vy)
    {
        Physics.Gravity = new Vector3(0f, -9.81f, 0f);
        var oggetto = new SceneObject("Body");
        var corpo = oggetto.AddComponent<Rigidbody>();
        var forza = oggetto.AddComponent<ApplicaForzaCostante>();
        scegli(forza);
        game.Frame();

        Assert.True(MathF.Abs(vy - corpo.Velocity.Y) < 1e-4f, $"{caso}: {corpo.Velocity}");
        // The sideways force of 5 adds 5 × 0.02 = 0.1 along x, and y keeps the body's own gravity.
        Assert.Equal(caso == "sideways" ? 0.1f : 0f, corpo.Velocity.X, 4);
    }

    [Theory]
    [InlineData(GravitySetter.Dimensioni.Dimensione2D)]
    [InlineData(GravitySetter.Dimensioni.Dimensione3D)]
    public void The_gravity_setter_sets_the_chosen_world(GravitySetter.Dimensioni dimensioni)
    {
        // Both worlds are read beforehand, so the test can show that the one not chosen keeps its
        // gravity. In 2D the z of the vector is dropped.
        var gravita2D = Physics2D.Gravity;
        var gravita3D = Physics.Gravity;
        var setter = new SceneObject("World").AddComponent<GravitySetter>();
        setter.dimensioni = dimensioni;
        setter.vettoreGravita = new Vector3(1f, -2f, 3f);
        game.Frame();

        bool in2D = dimensioni == GravitySetter.Dimensioni.Dimensione2D;
        Assert.Equal(in2D ? new Vector2(1f, -2f) : gravita2D, Physics2D.Gravity);
        Assert.Equal(in2D ? gravita3D : new Vector3(1f, -2f, 3f), Physics.Gravity);
    }

    [Fact]
    public void The_frame_rate_target_is_set_after_a_tenth_of_a_second_of_real_time()
    {
        var fps = new SceneObject("Fps").AddComponent<SbloccaFPS>();
        fps.maxFPS = 120;
        // Four frames make 0.08 seconds, short of the tenth; the three below bring it to 0.14.
        // Neither check falls on the limit itself, where rounding could decide the result.
        game.Frames(4);
        Assert.Equal(Application.DefaultFrameRate, Application.TargetFrameRate);

        game.Frames(3);
        Assert.Equal(120, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData(1f, 0f, 5f)]
    [InlineData(2f, 0.5f, 9.5f)]
    public void The_sprite_spans_the_two_points(float modificatore, float offset, float larghezza)
    {
        var renderer = new SceneObject("Bridge").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(new Texture2D(100, 50));
        renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Size = new Vector2(1f, 0.5f);
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B").Transform;
        b.Position = new Vector3(3f, 4f, 0f);
        var stretcher = new SceneObject("Stretcher").AddComponent<SpriteStretcher>();
        (stretcher.spriteRenderer, stretcher.vincoloA, stretcher.vincoloB) = (renderer, a, b);
        (stretcher.modificatoreScala, stretcher.offset) = (modificatore, offset);
        game.Frame();

        Assert.Equal(new Vector2(larghezza, 0.5f), renderer.Size);
    }

    [Fact]
    public void The_path_is_drawn_at_start_and_again_each_frame()
    {
        var fine = new SceneObject("End").Transform;
        var bezier = new SceneObject("Path").AddComponent<BezierRenderer>();
        bezier.lineRenderer = bezier.SceneObject.AddComponent<LineRenderer>();
        bezier.risoluzioneLinea = 4;
        var inizio = new SceneObject("Start").Transform;
        // Start and end are each given twice, which makes the curve symmetric, so its halfway
        // point lies midway between them. Point 2 of 4 is at 2/4 of the way, hence x = 2 for an
        // end at 4 and x = 4 for an end at 8.
        bezier.curva = new CurvaBezier(inizio, inizio, fine, fine);
        fine.Position = new Vector3(4f, 0f, 0f);
        game.Frame();
        Assert.Equal(4, bezier.lineRenderer.PositionCount);
        Assert.Equal(2f, bezier.lineRenderer.GetPosition(2).X, 4);

        fine.Position = new Vector3(8f, 0f, 0f);
        game.Frame();
        Assert.Equal(4f, bezier.lineRenderer.GetPosition(2).X, 4);
    }
}
