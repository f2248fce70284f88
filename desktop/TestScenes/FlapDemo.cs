using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The animator in the effects test scene: a bird that flaps (a looping clip of three sprite frames,
/// a colour that warms and a spark switched on for part of each beat) and glides (one frame, a bob
/// of its position), blending between the two on a bool that its own clip events flip: six beats of
/// flapping, then two of gliding.
/// </summary>
internal static class FlapDemo
{
    private static readonly Color Body = Artwork.Hex("#3fa7ff");

    public static void Build(Vector3 position)
    {
        var rig = new SceneObject("Flap rig");
        rig.Transform.Position = position;
        var bird = new SceneObject("Bird").AddComponent<SpriteRenderer>();
        bird.Transform.SetParent(rig.Transform, false);
        bird.SortingOrder = 10;
        rig.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var spark = new SceneObject("Spark").AddComponent<SpriteRenderer>();
        spark.Transform.SetParent(bird.Transform, false);
        spark.Transform.LocalPosition = new Vector3(0.55f, 0.45f, 0f);
        spark.Sprite = TestSceneArt.Star();
        spark.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        spark.SortingOrder = 11;

        var animator = rig.AddComponent<Animator>();
        animator.Controller = Controller();
        rig.AddComponent<FlapBeats>();
    }

    private static AnimatorController Controller()
    {
        var up = Frame("up", 34f, -35f);
        var mid = Frame("mid", 70f, 0f);
        var down = Frame("down", 104f, 35f);

        var flap = new AnimationClip("Flap") { IsLooping = true, Length = 0.45f };
        flap.SetKeys("Bird", AnimatedProperty.SpriteRendererSprite,
            new AnimationKey<Sprite?>(0f, up), new AnimationKey<Sprite?>(0.15f, mid), new AnimationKey<Sprite?>(0.3f, down));
        flap.SetKeys("Bird", AnimatedProperty.SpriteRendererColor,
            new AnimationKey<Color>(0f, Color.white), new AnimationKey<Color>(0.3f, Artwork.Hex("#ffd0a0")), new AnimationKey<Color>(0.45f, Color.white));
        flap.SetKeys("Bird/Spark", AnimatedProperty.ActiveSelf, new AnimationKey<bool>(0f, false), new AnimationKey<bool>(0.3f, true));
        flap.SetKeys("Bird", AnimatedProperty.LocalPosition, new AnimationKey<Vector3>(0f, Vector3.Zero));
        flap.AddEvent(new AnimationEvent(0.3f, nameof(FlapBeats.Beat)));

        var glide = new AnimationClip("Glide") { IsLooping = true, Length = 1f };
        glide.SetKeys("Bird", AnimatedProperty.SpriteRendererSprite, new AnimationKey<Sprite?>(0f, mid));
        glide.SetKeys("Bird", AnimatedProperty.SpriteRendererColor, new AnimationKey<Color>(0f, Artwork.Hex("#c8e6ff")));
        glide.SetKeys("Bird/Spark", AnimatedProperty.ActiveSelf, new AnimationKey<bool>(0f, false));
        glide.SetKeys("Bird", AnimatedProperty.LocalPosition,
            new AnimationKey<Vector3>(0f, Vector3.Zero), new AnimationKey<Vector3>(0.5f, new Vector3(0f, -0.35f, 0f)), new AnimationKey<Vector3>(1f, Vector3.Zero));
        glide.AddEvent(new AnimationEvent(0.9f, nameof(FlapBeats.Rest)));

        var controller = new AnimatorController("Bird");
        controller.AddParameter(FlapBeats.GlideParameter, AnimatorControllerParameterType.Bool);
        var flapping = controller.BaseLayer.AddState("Flap", flap);
        var gliding = controller.BaseLayer.AddState("Glide", glide);
        flapping.AddTransition(gliding).When(AnimatorConditionMode.If, FlapBeats.GlideParameter).Over(0.2f);
        gliding.AddTransition(flapping).When(AnimatorConditionMode.IfNot, FlapBeats.GlideParameter).Over(0.2f);
        return controller;
    }

    /// <summary>The bird with its wing centred at height <paramref name="wingY"/> (pixels, down) and turned by <paramref name="wingDegrees"/>.</summary>
    private static Sprite Frame(string name, float wingY, float wingDegrees) => Artwork.Sprite($"fxtest/bird-{name}", 180, 150, p =>
    {
        var dark = Color.Lerp(Body, Artwork.Hex("#1b1030"), 0.5f);
        p.Ellipse(86, 80, 54, 40).Fill(Brush.Vertical(Color.Lerp(Body, Color.white, 0.4f), Body)).Outline(dark, 4f);
        p.Polygon(new Vector2(136, 72), new Vector2(170, 82), new Vector2(136, 92)).Fill(Artwork.Hex("#ffb35c")).Outline(dark, 3f);
        p.Ellipse(66, wingY, 44, 18).Rotate(wingDegrees).Fill(Color.Lerp(Body, Artwork.Hex("#1b1030"), 0.25f)).Outline(dark, 3.5f);
        p.Circle(114, 66, 8).Fill(Color.white);
        p.Circle(117, 66, 4.5f).Fill(Artwork.Hex("#1b1030"));
    }, pixelsPerUnit: 100f);
}

/// <summary>Hears the bird's clip events and flips its glide switch: six beats of flapping, two of gliding.</summary>
internal sealed class FlapBeats : Component
{
    public const string GlideParameter = "Glide";

    private int beats;
    private int rests;

    public void Beat()
    {
        if (++beats < 6) return;
        beats = 0;
        GetComponent<Animator>()!.SetBool(GlideParameter, true);
    }

    public void Rest()
    {
        if (++rests < 2) return;
        rests = 0;
        GetComponent<Animator>()!.SetBool(GlideParameter, false);
    }
}
