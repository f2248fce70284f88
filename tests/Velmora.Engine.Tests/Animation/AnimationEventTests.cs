/*
 * Checks when animation events fire, in which order and with which argument, for clips played by
 * an Animator and by the simpler Animation component. Each test builds a clip, puts it on an
 * object beside a Listener, steps the TestGame and compares what the Listener heard. Frames last
 * 0.1 seconds unless a test changes that, so after n frames a clip stands at n times 0.1 seconds.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Animation;

/// <summary>Events at clip times, called once per pass on the animated object's components.</summary>
public class AnimationEventTests : IDisposable
{
    private readonly TestGame game = new(frameTime: 0.1f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Events find these methods by name, private ones included, as Spawn shows. Each method adds a
    /// line to Heard, except Fail, which throws.
    /// </summary>
    private sealed class Listener : Component
    {
        public readonly List<string> Heard = new();

        public void Step() => Heard.Add($"step@{Time.FrameCount}");
        public void Score(int points) => Heard.Add($"score {points}");
        public void Pitch(float pitch) => Heard.Add($"pitch {pitch}");
        public void Say(string text) => Heard.Add($"say {text}");
        private void Spawn(SceneObject template) => Heard.Add($"spawn {template.Name}");
        public void Whole(AnimationEvent e) => Heard.Add($"event {e.FunctionName}");
        public void Fail() => throw new InvalidOperationException("broken handler");
    }

    /// <summary>
    /// The clip becomes the only state of the base layer and starts in the first frame without a
    /// call to Play.
    /// </summary>
    private (Animator, Listener) Make(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState(clip.Name, clip);
        var obj = new SceneObject("Impact");
        var listener = obj.AddComponent<Listener>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, listener);
    }

    private static AnimationClip Clip(bool loop, float length, params float[] stepTimes)
    {
        var clip = new AnimationClip("Clip") { IsLooping = loop, Length = length };
        foreach (float t in stepTimes) clip.AddEvent(new AnimationEvent(t, "Step"));
        return clip;
    }

    [Fact]
    public void Events_fire_in_the_frame_that_reaches_their_time_including_one_at_the_start()
    {
        var (_, listener) = Make(Clip(false, 1f, 0f, 0.25f, 1f));
        // Frame 1 covers 0 to 0.1 and catches the event at 0, frame 3 passes 0.25 and frame 10
        // reaches 1. The two extra frames show that a finished clip fires nothing more.
        game.Frames(12);
        Assert.Equal(new[] { "step@1", "step@3", "step@10" }, listener.Heard);
    }

    [Fact]
    public void A_frame_that_skips_past_several_events_fires_each_once_in_time_order()
    {
        var clip = Clip(false, 1f);
        // The events are added out of time order on purpose, so the expected order can only come
        // from sorting by time.
        clip.AddEvent(new AnimationEvent(0.6f, "Say") { StringParameter = "late" });
        clip.AddEvent(new AnimationEvent(0.2f, "Say") { StringParameter = "early" });
        clip.AddEvent(new AnimationEvent(0.4f, "Score") { IntParameter = 5 });
        var (animator, listener) = Make(clip);
        game.Frame();
        game.FrameTime = 0.7f;
        // The cap on a frame's time is raised so that the step of 0.7 seconds counts in full. It
        // takes the clip from 0.1 to 0.8, past 0.2, 0.4 and 0.6 at once.
        game.Host.Time.MaximumDeltaTime = 1f;
        game.Frame();
        Assert.Equal(new[] { "say early", "score 5", "say late" }, listener.Heard);
        game.Frames(3);
        Assert.Equal(3, listener.Heard.Count);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_per_pass_also_when_a_frame_wraps_it_twice()
    {
        var (_, listener) = Make(Clip(true, 0.5f, 0.05f, 0.45f));
        game.Frames(6);
        // Time 0.6: events at 0.05, 0.45, then 0.55 after the wrap.
        Assert.Equal(new[] { "step@1", "step@5", "step@6" }, listener.Heard);
        listener.Heard.Clear();
        game.FrameTime = 1.0f;
        game.Host.Time.MaximumDeltaTime = 1f;
        game.Frame();
        // 0.6 to 1.6 passes 0.95, 1.05, 1.45, 1.55.
        Assert.Equal(4, listener.Heard.Count);
    }

    [Fact]
    public void Arguments_follow_the_method_parameter_and_a_missing_receiver_is_warned_about()
    {
        var marker = new SceneObject("Spark");
        var clip = Clip(false, 1f);
        // The handler's parameter type picks the value passed: a float gets FloatParameter, a
        // SceneObject gets the object reference, and an AnimationEvent gets the event itself.
        clip.AddEvent(new AnimationEvent(0.05f, "Pitch") { FloatParameter = 1.5f });
        clip.AddEvent(new AnimationEvent(0.05f, "Spawn") { ObjectReferenceParameter = marker });
        clip.AddEvent(new AnimationEvent(0.05f, "Whole"));
        clip.AddEvent(new AnimationEvent(0.05f, "Nobody"));
        var (_, listener) = Make(clip);
        game.Frame();
        Assert.Equal(new[] { "pitch 1.5", "spawn Spark", "event Whole" }, listener.Heard);
        Assert.Contains(game.Logs, l => l.Text.Contains("'Nobody'") && l.Text.Contains("no receiver"));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_later_events_still_fire()
    {
        var clip = Clip(false, 1f);
        // Both events share one time, and the failing one is added first, so Step is heard only if
        // the exception does not end the round.
        clip.AddEvent(new AnimationEvent(0.05f, "Fail"));
        clip.AddEvent(new AnimationEvent(0.05f, "Step"));
        var (_, listener) = Make(clip);
        game.Frame();
        Assert.Equal(new[] { "step@1" }, listener.Heard);
        Assert.Contains(game.Logs, l => l.Text.Contains("broken handler"));
    }

    [Fact]
    public void Playing_a_state_again_from_its_start_fires_its_events_again()
    {
        var (animator, listener) = Make(Clip(false, 0.5f, 0f, 0.5f));
        game.Frames(6);
        // The last argument is the normalized time, so 0 rewinds the clip. Each pass fires the
        // events at 0 and 0.5, which makes four in all.
        animator.Play("Clip", 0, 0f);
        game.Frames(6);
        Assert.Equal(4, listener.Heard.Count);
    }

    [Fact]
    public void The_clip_player_fires_events_too_and_stops_after_the_last_one()
    {
        var obj = new SceneObject("Burst");
        var listener = obj.AddComponent<Listener>();
        // The full name is needed because plain Animation means this test's own namespace here.
        var animation = obj.AddComponent<Velmora.Engine.Animation>();
        animation.AddClip(Clip(false, 0.3f, 0f, 0.3f), "Clip");
        animation.Play("Clip");
        // One frame of 0.5 seconds overshoots the clip of 0.3, so both events are due in the same
        // frame that ends playback.
        game.FrameTime = 0.5f;
        game.Host.Time.MaximumDeltaTime = 1f;
        game.Frame();
        Assert.Equal(2, listener.Heard.Count);
        Assert.False(animation.IsPlaying);
        game.Frame();
        Assert.Equal(2, listener.Heard.Count);
    }
}
