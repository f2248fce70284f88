/*
 * Checks how an Animator starts, times and mixes its states, and how the older Animation component
 * plays and scrubs clips. Most tests build a controller with Controller, attach it to a parent and
 * child through Popup, call Play, step a TestGame and then read both the state info and the
 * child's x. The Slide clip runs from 0 to 100 in one second, so x reads as the percentage of the
 * clip that has played. xUnit makes a new instance of the class for each test, so each has its own
 * TestGame, disposed afterwards.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Animation;

public class AnimatorTests : IDisposable
{
    /// <summary>
    /// Expected values count in tenths: n frames advance a one-second clip at speed 1 by n × 0.1.
    /// </summary>
    private readonly TestGame game = new(frameTime: 0.1f);

    public void Dispose() => game.Dispose();

    /// <summary>A one-second clip that moves the "Wrapper" child's x from 0 to 100.</summary>
    private static AnimationClip Slide(string name = "Open", bool loop = false)
    {
        var clip = new AnimationClip(name) { IsLooping = loop };
        // The path is looked up below the object that holds the player, so that object needs a
        // child with exactly this name for the pose to show.
        clip.SetCurve("Wrapper", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(0f, 0f, 1f, 100f));
        return clip;
    }

    private (Animator Animator, Transform Wrapper) Popup(AnimatorController controller)
    {
        var root = new SceneObject("Popup");
        var wrapper = new SceneObject("Wrapper");
        wrapper.Transform.SetParent(root.Transform, false);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, wrapper.Transform);
    }

    private static AnimatorController Controller(params AnimationClip[] clips)
    {
        var controller = new AnimatorController();
        // Idle goes in first because a layer starts in its first state. It has no clip, so nothing
        // moves the wrapper until a test calls Play.
        controller.BaseLayer.AddState("Idle", null);
        foreach (var clip in clips) controller.BaseLayer.AddState(clip.Name, clip);
        return controller;
    }

    [Fact]
    public void The_base_layer_is_found_by_its_name()
    {
        var (animator, _) = Popup(Controller());
        Assert.Equal(0, animator.GetLayerIndex("Base Layer"));
        Assert.Equal(-1, animator.GetLayerIndex("Missing"));
        Assert.Equal("Base Layer", animator.GetLayerName(0));
    }

    [Fact]
    public void Playing_a_state_switches_the_layer_at_once_and_its_clip_drives_the_pose()
    {
        var (animator, wrapper) = Popup(Controller(Slide()));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // No frame is stepped before the checks below, so the switch must happen inside Play
        // itself.
        animator.Play("Open", 0, 0f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Open"));
        // IsName accepts the bare state name and the name qualified by its layer, while
        // ShortNameHash covers the bare name only.
        Assert.True(info.IsName("Base Layer.Open"));
        Assert.Equal(Animator.StringToHash("Open"), info.ShortNameHash);
        Assert.Equal(1f, info.Length, 4);
        game.Frames(5);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(50f, wrapper.LocalPosition.X, 2);
    }

    [Fact]
    public void A_state_that_does_not_loop_holds_its_last_pose_while_its_time_goes_past_one()
    {
        var (animator, wrapper) = Popup(Controller(Slide()));
        animator.Play("Open", 0, 0f);
        game.Frames(15);
        // The reported time is not clamped: 15 frames give 1.5, while the pose stays at the clip's
        // last value, 100.
        Assert.Equal(1.5f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(100f, wrapper.LocalPosition.X, 2);
    }

    [Fact]
    public void A_looping_state_starts_its_pose_again()
    {
        var (animator, wrapper) = Popup(Controller(Slide("Spin", loop: true)));
        animator.Play("Spin", 0, 0f);
        game.Frames(13);
        // The time keeps its count of whole loops, and only the fraction picks the pose: 1.3
        // samples the clip at 0.3, giving 30.
        Assert.Equal(1.3f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(30f, wrapper.LocalPosition.X, 2);
    }

    [Fact]
    public void Playing_from_a_normalised_time_starts_the_clip_there()
    {
        var (animator, wrapper) = Popup(Controller(Slide()));
        animator.Play("Open", 0, 0.75f);
        // Play applies the pose at once, since no frame runs between the call and this check.
        Assert.Equal(75f, wrapper.LocalPosition.X, 2);
    }

    [Fact]
    public void Without_a_time_the_current_state_goes_on_and_another_starts_from_zero()
    {
        var (animator, _) = Popup(Controller(Slide(), Slide("Close")));
        animator.Play("Open");
        game.Frames(3);
        // Naming the current state again without a time leaves it at 0.3, where an explicit 0
        // would restart it.
        animator.Play("Open");
        Assert.Equal(0.3f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        animator.Play("Close");
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void Speeds_multiply_and_the_length_is_at_speed()
    {
        var controller = Controller(Slide());
        // The state's 2 and the animator's 0.5 multiply to 1, so five frames still reach 0.5 and
        // the one-second clip still reports a length of 1.
        controller.BaseLayer.States.Single(s => s.Name == "Open").Speed = 2f;
        var (animator, _) = Popup(controller);
        animator.Speed = 0.5f;
        animator.Play("Open", 0, 0f);
        game.Frames(5);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(0.5f, info.NormalizedTime, 4);
        Assert.Equal(1f, info.Length, 4);
    }

    [Fact]
    public void Game_time_animators_stop_at_time_scale_zero_and_real_time_ones_go_on()
    {
        var (scaled, _) = Popup(Controller(Slide()));
        var (real, _) = Popup(Controller(Slide()));
        real.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        scaled.Play("Open", 0, 0f);
        real.Play("Open", 0, 0f);
        // Both animators are already playing, so only the update mode separates them: four frames
        // add nothing to the scaled one and 0.4 to the unscaled one.
        Time.TimeScale = 0f;
        game.Frames(4);
        Assert.Equal(0f, scaled.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.Equal(0.4f, real.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    [Fact]
    public void A_missing_state_is_warned_about_and_changes_nothing()
    {
        var (animator, _) = Popup(Controller(Slide()));
        animator.Play("Nowhere", 0, 0f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // A failed lookup does not throw; it logs a message holding the requested name and leaves
        // the layer in Idle.
        Assert.Contains(game.Logs, l => l.Text.Contains("Nowhere"));
        Assert.False(animator.HasState(0, Animator.StringToHash("Nowhere")));
        Assert.True(animator.HasState(0, Animator.StringToHash("Open")));
    }

    [Fact]
    public void A_higher_layer_blends_over_the_base_by_its_weight()
    {
        var controller = Controller(Slide());
        var fade = new AnimationClip("Dim");
        fade.SetCurve("Wrapper", AnimatedProperty.LocalPositionX, AnimationCurve.Constant(0f, 1f, 200f));
        // Dim is the first state of its layer, so it runs without a Play call. At weight 0.25 it
        // pulls the base value of 50 a quarter of the way to 200, which gives 87.5.
        controller.AddLayer("Overlay", 0.25f).AddState("Dim", fade);
        var (animator, wrapper) = Popup(controller);
        animator.Play("Open", 0, 0.5f);
        Assert.Equal(50f + (200f - 50f) * 0.25f, wrapper.LocalPosition.X, 2);
        Assert.Equal(1, animator.GetLayerIndex("Overlay"));
    }

    [Fact]
    public void Switching_the_animator_on_again_starts_each_layer_in_its_first_state()
    {
        var (animator, _) = Popup(Controller(Slide()));
        animator.Play("Open", 0, 0f);
        // Activating the object again is enough to reset the layers; no frame is needed before
        // Idle is current.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// This is the standard check value of CRC-32 for these nine digits. It exceeds int.MaxValue,
    /// so the constant needs an unchecked cast to become the negative int that the hash returns.
    /// </summary>
    [Fact]
    public void Names_hash_to_their_crc32()
        => Assert.Equal(unchecked((int)0xCBF43926u), Animator.StringToHash("123456789"));

    [Fact]
    public void The_legacy_player_scrubs_a_clip_held_at_speed_zero()
    {
        var root = new SceneObject("Emoji");
        new SceneObject("Wrapper").Transform.SetParent(root.Transform, false);
        var clip = Slide("Faces");
        // The full name is needed because plain Animation would bind to the enclosing test
        // namespace.
        var animation = root.AddComponent<Velmora.Engine.Animation>();
        animation.Clip = clip;
        // Play is not called in this test. The clip is already assigned when the object comes back
        // on, and the player reports that it is playing at the end.
        root.SetActive(false);
        root.SetActive(true);
        var state = animation["Faces"]!;
        // At speed zero frames add no time, so the value written by hand stays at 0.3, yet each
        // frame still applies the pose for it.
        state.Speed = 0f;
        state.NormalizedTime = 0.3f;
        game.Frame();
        Assert.Equal(30f, root.Transform.Find("Wrapper")!.LocalPosition.X, 2);
        game.Frames(3);
        Assert.Equal(0.3f, state.NormalizedTime, 4);
        Assert.True(animation.IsPlaying);
    }

    [Fact]
    public void The_legacy_player_stops_a_clip_played_once_at_its_end()
    {
        var root = new SceneObject("Pop");
        var animation = root.AddComponent<Velmora.Engine.Animation>();
        animation.AddClip(Slide("Once"), "Once");
        animation.Play("Once");
        // Twelve frames make 1.2 seconds, past the end of the one-second clip. The object has no
        // Wrapper child, so only the playing flag is of interest here.
        game.Frames(12);
        Assert.False(animation.IsPlaying);
    }
}
