/*
 * Checks clips whose tracks hold typed keys, such as sprites, colours, bools and vectors. Most
 * tests fill a clip with SetKeys, start it on an object through Play, step frames of 0.1 seconds
 * and read the component that the clip drives. Sprites and bools hold each key until the next,
 * while colours and vectors are interpolated between keys. The last two tests use the clip without
 * an animator, by sampling it directly or evaluating a track.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Animation;

/// <summary>Clips that key sprites, colours, switches and vectors, played by an animator.</summary>
public class ClipValueTests : IDisposable
{
    private readonly TestGame game = new(frameTime: 0.1f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each call makes a separate sprite, so the tests can tell the frames apart by comparing
    /// instances.
    /// </summary>
    private static Sprite Frame(string name) => Sprite.Create(new Texture2D(4, 4, name));

    /// <summary>An animator on "Bird" whose base layer plays <paramref name="clip"/> from its first frame.</summary>
    private static Animator Play(SceneObject root, AnimationClip clip)
    {
        // The clip becomes the first and only state of the layer, so it starts without a call to
        // Animator.Play. Paths in the clip are resolved from the object passed as root.
        var controller = new AnimatorController();
        controller.BaseLayer.AddState(clip.Name, clip);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void A_sprite_clip_shows_each_frame_from_its_key_until_the_next()
    {
        var frames = new[] { Frame("a"), Frame("b"), Frame("c") };
        // The length goes past the last key at 0.4 so that the third frame also gets 0.2 seconds
        // before the loop wraps.
        var clip = new AnimationClip("Flap") { IsLooping = true, Length = 0.6f };
        clip.SetKeys("", AnimatedProperty.SpriteRendererSprite,
            new AnimationKey<Sprite?>(0f, frames[0]), new AnimationKey<Sprite?>(0.2f, frames[1]), new AnimationKey<Sprite?>(0.4f, frames[2]));
        var bird = new SceneObject("Bird");
        var renderer = bird.AddComponent<SpriteRenderer>();
        Play(bird, clip);

        var seen = new List<Sprite?>();
        for (int i = 0; i < 7; i++)
        {
            game.Frame();
            seen.Add(renderer.Sprite);
        }
        // Times 0.1 to 0.7: a, b, b, c, c, a (wrapped at 0.6), a.
        Assert.Equal(new[] { frames[0], frames[1], frames[1], frames[2], frames[2], frames[0], frames[0] }, seen);
    }

    [Fact]
    public void An_image_takes_sprite_keys_as_well()
    {
        var open = Frame("open");
        var closed = Frame("closed");
        var clip = new AnimationClip("Blink");
        // The path picks the child named Eye, so the image sits there and not on the animated
        // object.
        clip.SetKeys("Eye", AnimatedProperty.ImageSprite, new AnimationKey<Sprite?>(0f, open), new AnimationKey<Sprite?>(0.25f, closed));
        var face = new SceneObject("Face");
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(face.Transform, false);
        var image = eye.AddComponent<Image>();
        Play(face, clip);
        game.Frame();
        Assert.Same(open, image.Sprite);
        // The time is now 0.3, past the key at 0.25. The clip does not loop, so the closed eye
        // stays.
        game.Frames(2);
        Assert.Same(closed, image.Sprite);
    }

    [Fact]
    public void A_colour_clip_blends_between_its_keys()
    {
        var clip = new AnimationClip("Flash");
        clip.SetKeys("", AnimatedProperty.SpriteRendererColor,
            new AnimationKey<Color>(0f, new Color(1f, 1f, 1f, 1f)), new AnimationKey<Color>(0.4f, new Color(1f, 0f, 0f, 0f)));
        var wedge = new SceneObject("Wedge");
        var renderer = wedge.AddComponent<SpriteRenderer>();
        // The starting colour differs from both keys, so the values read later must come from the
        // clip.
        renderer.Color = new Color(0f, 0f, 0f, 0f);
        Play(wedge, clip);
        // 0.1 of 0.4 seconds is a quarter of the way: green and alpha fall from 1 to 0.75, while
        // red is 1 in both keys and does not change.
        game.Frame();
        Assert.Equal(1f, renderer.Color.r, 4);
        Assert.Equal(0.75f, renderer.Color.g, 4);
        Assert.Equal(0.75f, renderer.Color.a, 4);
        game.Frames(5);
        Assert.Equal(new Color(1f, 0f, 0f, 0f), renderer.Color);
    }

    [Fact]
    public void A_bool_clip_switches_a_child_and_a_component()
    {
        var clip = new AnimationClip("Show") { Length = 1f };
        // The slash walks down from Body to Glow. The first key switches Glow off and a later one
        // switches it on again, so the clip must still reach an inactive object.
        clip.SetKeys("Body/Glow", AnimatedProperty.ActiveSelf, new AnimationKey<bool>(0f, false), new AnimationKey<bool>(0.25f, true), new AnimationKey<bool>(0.75f, false));
        clip.SetKeys("", AnimatedProperty.EnabledOf<SpriteRenderer>(), new AnimationKey<bool>(0f, true), new AnimationKey<bool>(0.45f, false));
        var root = new SceneObject("Star");
        var renderer = root.AddComponent<SpriteRenderer>();
        // The renderer starts disabled so that the clip's first key, true, has a visible effect.
        renderer.Enabled = false;
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform, false);
        var glow = new SceneObject("Glow");
        glow.Transform.SetParent(body.Transform, false);
        Play(root, clip);

        var states = new List<(bool Glow, bool Renderer)>();
        for (int i = 0; i < 9; i++)
        {
            game.Frame();
            states.Add((glow.ActiveSelf, renderer.Enabled));
        }
        // Samples are at 0.1 to 0.9. Glow is on from 0.3 to 0.7, between its keys at 0.25 and
        // 0.75, and the renderer goes off at 0.5, the first sample after 0.45.
        Assert.Equal(new[] { (false, true), (false, true), (true, true), (true, true), (true, false), (true, false), (true, false), (false, false), (false, false) }, states);
    }

    [Fact]
    public void Vector_keys_move_and_grow_the_object()
    {
        var clip = new AnimationClip("Hop");
        clip.SetKeys("", AnimatedProperty.LocalPosition, new AnimationKey<Vector3>(0f, Vector3.Zero), new AnimationKey<Vector3>(0.5f, new Vector3(2f, 4f, 0f)));
        clip.SetKeys("", AnimatedProperty.LocalScale, new AnimationKey<Vector3>(0f, Vector3.One), new AnimationKey<Vector3>(1f, new Vector3(3f, 3f, 1f)));
        var frog = new SceneObject("Frog");
        Play(frog, clip);
        // At 0.2 seconds the position is 0.4 of the way to (2, 4, 0), and the scale, keyed over a
        // full second, is 0.2 of the way from 1 to 3, hence 1.4.
        game.Frames(2);
        Assert.Equal(0.8f, frog.Transform.LocalPosition.X, 4);
        Assert.Equal(1.6f, frog.Transform.LocalPosition.Y, 4);
        Assert.Equal(1.4f, frog.Transform.LocalScale.X, 4);
        Assert.Equal(1f, frog.Transform.LocalScale.Z, 4);
    }

    [Fact]
    public void Anchored_position_keys_move_a_user_interface_element()
    {
        var clip = new AnimationClip("Slide");
        clip.SetKeys("", AnimatedProperty.AnchoredPosition, new AnimationKey<Vector2>(0f, new Vector2(0f, -100f)), new AnimationKey<Vector2>(0.5f, Vector2.Zero));
        // The object is created with a RectTransform because the anchored position belongs to that
        // component. After one frame it is a fifth of the way from -100 to 0, hence -80.
        var panel = new SceneObject("Panel", typeof(RectTransform));
        Play(panel, clip);
        game.Frame();
        Assert.Equal(-80f, panel.GetComponent<RectTransform>()!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Sampling_by_hand_blends_colours_by_weight_and_steps_sprites_from_one_half()
    {
        var a = Frame("a");
        var b = Frame("b");
        var clip = new AnimationClip("Pose");
        clip.SetKeys("", AnimatedProperty.SpriteRendererSprite, new AnimationKey<Sprite?>(0f, b));
        clip.SetKeys("", AnimatedProperty.SpriteRendererColor, new AnimationKey<Color>(0f, new Color(1f, 1f, 1f, 1f)));
        var obj = new SceneObject("Thing");
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = a;
        renderer.Color = new Color(0f, 0f, 0f, 1f);

        // The third argument is the weight against what the renderer already shows. Red goes from
        // 0 to 0.25, but a sprite cannot be mixed, so the old one stays until the weight reaches
        // 0.5.
        clip.SampleAnimation(obj, 0f, 0.25f);
        Assert.Same(a, renderer.Sprite);
        Assert.Equal(0.25f, renderer.Color.r, 4);
        clip.SampleAnimation(obj, 0f, 0.5f);
        Assert.Same(b, renderer.Sprite);
    }

    [Fact]
    public void Keys_set_again_for_the_same_value_replace_the_old_ones_and_set_the_length()
    {
        var clip = new AnimationClip("Pose");
        clip.SetKeys("", AnimatedProperty.LocalPosition, new AnimationKey<Vector3>(0f, Vector3.Zero), new AnimationKey<Vector3>(2f, Vector3.One));
        // The same path and property replace the first track, so the length drops from 2 to 0.5.
        // The keys are given in reverse order on purpose: half way between them must still give
        // (0.5, 0, 0).
        clip.SetKeys("", AnimatedProperty.LocalPosition, new AnimationKey<Vector3>(0.5f, Vector3.UnitX), new AnimationKey<Vector3>(0f, Vector3.Zero));
        Assert.Single(clip.Tracks);
        Assert.Equal(0.5f, clip.Length);
        var track = (AnimationKeyTrack<Vector3>)clip.Tracks[0];
        Assert.Equal(new Vector3(0.5f, 0f, 0f), track.Evaluate(0.25f));
        // A track needs at least one key; an empty list throws.
        Assert.Throws<ArgumentException>(() => clip.SetKeys("", AnimatedProperty.ActiveSelf));
    }
}
