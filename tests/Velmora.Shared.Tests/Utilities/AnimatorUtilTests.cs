/*
 * Checks the animator helpers: looking up layers and states, starting a state, and routines that
 * wait for its start, its end or the frame before its end. One animator with two layers is built
 * for each test, on a child object so that the logged path has two parts. Frames last 0.1 seconds,
 * which turns clip lengths into exact frame counts. Routines advance only when the shared game
 * steps a frame.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Utilities;

public sealed class AnimatorUtilTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);
    readonly Animator animator;

    public AnimatorUtilTests()
    {
        var controller = new AnimatorController();
        // Idle is added first and is the current state until a test plays another; it has no clip.
        controller.BaseLayer.AddState("Idle", null);
        controller.BaseLayer.AddState("Pop", new AnimationClip("Pop") { Length = 0.45f });
        controller.BaseLayer.AddState("Slow", new AnimationClip("Slow") { Length = 1f });
        // Face becomes layer 1. Its only state is Blink, so a lookup of Pop there must fail
        // although the base layer has one.
        controller.AddLayer("Face").AddState("Blink", new AnimationClip("Blink") { Length = 1f });
        var popup = new SceneObject("Popup");
        var wrapper = new SceneObject("Wrapper");
        wrapper.Transform.SetParent(popup.Transform, false);
        animator = wrapper.AddComponent<Animator>();
        animator.Controller = controller;
    }

    public void Dispose() => shared.Dispose();

    string[] Lines(LogSeverity severity) => shared.Game.Logs.Where(l => l.Severity == severity).Select(l => l.Text).ToArray();

    /// <summary>
    /// Steps frames until the routine ends and returns how many it took, 0 if it ended while
    /// starting. At the limit it returns 30, so a routine that never ends fails the count instead
    /// of hanging the test.
    /// </summary>
    int FramesUntilEnd(IEnumerator routine, int limit = 30)
    {
        var running = shared.Game.StartRoutine(routine);
        int frames = 0;
        while (running.IsRunning && frames < limit)
        {
            shared.Game.Frame();
            frames++;
        }
        return frames;
    }

    [Theory]
    [InlineData("Missing", "Pop", "Cannot find layer Missing at Popup/Wrapper", "Wrapper has no layer Missing")]
    [InlineData("Base Layer", "Nope", "No state Nope in Base Layer at Popup/Wrapper", "Wrapper has no state Nope")]
    [InlineData("Face", "Pop", "No state Pop in Face at Popup/Wrapper", "Wrapper has no state Pop")]
    public void A_missing_layer_or_state_is_logged_with_the_path_warned_about_and_nothing_plays(string layer, string state, string error, string warning)
    {
        // Switched off first to show that a failed lookup returns before Play switches the
        // animator on.
        animator.Enabled = false;

        AnimatorUtil.Play(animator, layer, state);

        Assert.Equal(new[] { error }, Lines(LogSeverity.Error));
        Assert.Equal(new[] { warning }, Lines(LogSeverity.Warning));
        Assert.False(animator.Enabled);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Lookups_answer_the_index_and_hash_or_minus_one()
    {
        Assert.Equal(1, AnimatorUtil.GetLayerIndex(animator, "Face"));
        Assert.Equal(Animator.StringToHash("Pop"), AnimatorUtil.GetStateNameHash(animator, 0, "Pop"));
        // A missing animator is answered like a missing layer, with -1, and its path is logged as
        // null.
        Assert.Equal(-1, AnimatorUtil.GetLayerIndex(null, AnimatorUtil.BASE_LAYER));
        Assert.Equal(-1, AnimatorUtil.GetStateNameHash(animator, 1, "Pop"));
        Assert.Equal(new[] { "Cannot find layer Base Layer at null", "No state Pop in Face at Popup/Wrapper" }, Lines(LogSeverity.Error));
    }

    [Fact]
    public void Playing_switches_the_animator_on_and_starts_the_state_at_the_given_time()
    {
        animator.Enabled = false;

        AnimatorUtil.Play(animator, AnimatorUtil.BASE_LAYER, "Slow", 0.25f);

        Assert.True(animator.Enabled);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Slow"));
        Assert.Equal(0.25f, info.NormalizedTime, 4);
    }

    [Fact]
    public void Play_until_finished_ends_in_the_frame_the_state_reaches_its_end()
    {
        int frames = FramesUntilEnd(AnimatorUtil.PlayUntilFinishedCo(animator, AnimatorUtil.BASE_LAYER, "Pop"));

        // 0.45 s at 0.1 s a frame: the state passes its end in the fifth frame.
        Assert.Equal(5, frames);
        // At least 1 rather than exactly 1, because the last frame overshoots: 0.5 / 0.45 is about
        // 1.11.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f);
    }

    [Fact]
    public void The_wait_for_the_frame_before_the_last_ends_one_frame_before_the_state_ends()
    {
        int frames = FramesUntilEnd(AnimatorUtil.PlayPreLastFrameCo(animator, AnimatorUtil.BASE_LAYER, "Slow"));

        // Slow lasts 1 second. After nine frames it stands at 0.9 and one more frame would bring
        // it to 1, so the wait ends here.
        Assert.Equal(9, frames);
        Assert.Equal(0.9f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Waits_end_when_the_state_is_left_or_the_animator_is_destroyed()
    {
        AnimatorUtil.Play(animator, AnimatorUtil.BASE_LAYER, "Slow");
        var finished = shared.Game.StartRoutine(AnimatorUtil.WaitUntilFinishedCo(animator, AnimatorUtil.BASE_LAYER, "Slow"));
        shared.Game.Frames(2);
        // Only 0.2 of Slow has played, so the wait can end in the next frame only because another
        // state is current.
        animator.Play("Pop", 0, 0f);
        shared.Game.Frame();
        Assert.False(finished.IsRunning);

        AnimatorUtil.Play(animator, AnimatorUtil.BASE_LAYER, "Slow");
        var preLast = shared.Game.StartRoutine(AnimatorUtil.WaitPreLastFrameCo(animator, AnimatorUtil.BASE_LAYER, "Slow"));
        shared.Game.Frame();
        // Slow is at about 0.1, far from its last frames; the routine has to notice that its
        // animator is gone and end.
        EngineObject.Destroy(animator);
        shared.Game.Frames(2);
        Assert.False(preLast.IsRunning);
    }

    [Fact]
    public void Waiting_for_a_start_ends_the_first_later_frame_the_state_is_current_and_at_once_without_the_layer()
    {
        // The wait does not start the state itself: it lasts as long as Idle is current and ends
        // in the frame after Pop was played.
        var started = shared.Game.StartRoutine(AnimatorUtil.WaitUntilStartedCo(animator, AnimatorUtil.BASE_LAYER, "Pop"));
        shared.Game.Frames(3);
        Assert.True(started.IsRunning);
        animator.Play("Pop", 0, 0f);
        shared.Game.Frame();
        Assert.False(started.IsRunning);

        var missing = shared.Game.StartRoutine(AnimatorUtil.WaitUntilStartedCo(animator, "Missing", "Pop"));
        // Without the layer the state could never become current, so the routine ends before any
        // frame is stepped.
        Assert.False(missing.IsRunning);
    }
}
