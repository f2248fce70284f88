/*
 * Exercises the state graph of an Animator: parameters, conditions, exit times and blends. Each
 * test builds a controller, puts it on a new object with Make, sets parameters or asks for a cross
 * fade, then steps frames of 0.1 seconds and checks the state and often the object's x. A
 * parameter change is acted on in the next frame, while Play and the cross-fade calls take effect
 * at once. The first state added to the base layer is the one it starts in, so the order of
 * AddState calls matters.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Animation;

/// <summary>Parameters, transitions and blends, as the mice (a bool) and the frogs (two triggers) drive them.</summary>
public class AnimatorTransitionTests : IDisposable
{
    /// <summary>
    /// The frame counts and blend weights in the tests are worked out from this step of 0.1
    /// seconds.
    /// </summary>
    private readonly TestGame game = new(frameTime: 0.1f);

    public void Dispose() => game.Dispose();

    /// <summary>A one-second clip that moves the object's x from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static AnimationClip Slide(string name, float from, float to, bool loop = false)
    {
        var clip = new AnimationClip(name) { IsLooping = loop };
        // This curve drives the animator's own object, not a child, which is why the tests read
        // animator.Transform.
        clip.SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(0f, from, 1f, to));
        return clip;
    }

    private static Animator Make(AnimatorController controller)
    {
        var animator = new SceneObject("Animal").AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Looks at the current state of layer 0 only. During a blend that is still the state being
    /// left, not the one coming in.
    /// </summary>
    private static bool In(Animator animator, string state) => animator.GetCurrentAnimatorStateInfo(0).IsName(state);

    [Fact]
    public void A_bool_switches_between_running_and_standing_both_ways()
    {
        var controller = new AnimatorController();
        controller.AddParameter("IsFermo", AnimatorControllerParameterType.Bool);
        var run = controller.BaseLayer.AddState("Corsa", Slide("Corsa", 0f, 1f, loop: true));
        var stand = controller.BaseLayer.AddState("Fermo", Slide("Fermo", 5f, 5f, loop: true));
        // The two transitions test the same bool in opposite senses, so just one can be met at a
        // time and the states cannot flip back and forth while the value holds.
        run.AddTransition(stand).When(AnimatorConditionMode.If, "IsFermo");
        stand.AddTransition(run).When(AnimatorConditionMode.IfNot, "IsFermo");
        var mouse = Make(controller);

        game.Frames(3);
        Assert.True(In(mouse, "Corsa"));
        mouse.SetBool("IsFermo", true);
        // The transition has no duration, so this one frame both switches the state and shows the
        // new pose, x = 5.
        game.Frame();
        Assert.True(In(mouse, "Fermo"));
        Assert.Equal(5f, mouse.Transform.LocalPosition.X, 4);
        game.Frames(3);
        Assert.True(In(mouse, "Fermo"));
        mouse.SetBool("IsFermo", false);
        game.Frame();
        Assert.True(In(mouse, "Corsa"));
        // Parameters can be read by name hash as well as by name.
        Assert.True(mouse.GetBool(Animator.StringToHash("IsFermo")) == false);
    }

    /// <summary>Idle, then "Salta" into a looping jump, "Atterra" into a landing that goes back to idle at its end.</summary>
    private static AnimatorController Frog()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Salta", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Atterra", AnimatorControllerParameterType.Trigger);
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", null);
        var jump = layer.AddState("Salto", Slide("Salto", 0f, 1f, loop: true));
        // The clip has no curves, so its length is set by hand; without it the landing would have
        // no 0.3 seconds to last.
        var land = layer.AddState("Atterraggio", new AnimationClip("Atterraggio") { Length = 0.3f });
        // Leaving from any state lets the jump start without a transition from Idle itself.
        layer.AddAnyStateTransition(jump).When(AnimatorConditionMode.If, "Salta");
        jump.AddTransition(land).When(AnimatorConditionMode.If, "Atterra");
        // With no condition added, the exit time alone decides: the landing leaves once its
        // normalised time reaches 1.
        land.AddTransition(idle).AfterExitTime(1f);
        return controller;
    }

    [Fact]
    public void Triggers_start_the_jump_and_the_landing_which_returns_to_idle_at_its_end()
    {
        var frog = Make(Frog());
        frog.SetTrigger("Salta");
        Assert.True(frog.GetBool("Salta"));
        game.Frame();
        Assert.True(In(frog, "Salto"));
        // Taking the transition uses the trigger up, so it reads true before the frame and false
        // after it.
        Assert.False(frog.GetBool("Salta"));

        game.Frames(5);
        Assert.True(In(frog, "Salto"));
        frog.SetTrigger("Atterra");
        game.Frame();
        Assert.True(In(frog, "Atterraggio"));
        // The landing enters at time 0, so two frames bring it to 0.2 of its 0.3 seconds and the
        // third completes it.
        game.Frames(2);
        Assert.True(In(frog, "Atterraggio"));
        game.Frame();
        Assert.True(In(frog, "Idle"));
    }

    [Fact]
    public void A_trigger_waits_set_until_a_transition_uses_it_and_can_be_reset()
    {
        var frog = Make(Frog());
        frog.SetTrigger("Atterra");
        // Only the jump has a transition on Atterra, so in Idle nothing uses the trigger and it
        // stays set through these frames.
        game.Frames(3);
        Assert.True(In(frog, "Idle"));
        Assert.True(frog.GetBool("Atterra"));
        frog.SetTrigger("Salta");
        game.Frame();
        game.Frame();
        // The landing trigger set long before the jump still lands it at once.
        Assert.True(In(frog, "Atterraggio"));

        var other = Make(Frog());
        other.SetTrigger("Salta");
        // The reset comes before any frame has run, so the transition never sees the trigger set.
        other.ResetTrigger("Salta");
        game.Frame();
        Assert.True(In(other, "Idle"));
    }

    [Fact]
    public void The_animator_speed_paces_the_states_so_a_jump_lasts_its_set_time()
    {
        var frog = Make(Frog());
        // Speed is one over the wanted duration: 1 / 0.5 = 2 makes the one-second jump last 0.5
        // seconds, which is also the length reported below.
        frog.Speed = 1f / 0.5f;
        frog.SetTrigger("Salta");
        game.Frame();
        // The jump starts at 0 in the frame that takes the trigger, then gains 0.1 s × 2 per frame.
        game.Frames(2);
        Assert.Equal(0.4f, frog.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(0.5f, frog.GetCurrentAnimatorStateInfo(0).Length, 4);
    }

    [Fact]
    public void An_exit_time_below_one_on_a_loop_is_offered_at_that_point_of_every_loop()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Stop", AnimatorControllerParameterType.Bool);
        var spin = controller.BaseLayer.AddState("Spin", Slide("Spin", 0f, 1f, loop: true));
        var rest = controller.BaseLayer.AddState("Rest", null);
        // Both the exit time and the bool must hold. At 0.45 the exit point lies between two
        // frames, so rounding cannot decide which frame crosses it.
        spin.AddTransition(rest).AfterExitTime(0.45f).When(AnimatorConditionMode.If, "Stop");
        var animator = Make(controller);
        game.Frames(7);
        // The spin is at 0.7 here and has already passed 0.45 with Stop unset. The next chance is
        // 1.45: seven more frames reach 1.4 and stay in Spin, and the eighth reaches 1.5 and
        // leaves.
        animator.SetBool("Stop", true);
        game.Frames(7);
        Assert.True(In(animator, "Spin"));
        game.Frame();
        Assert.True(In(animator, "Rest"));
    }

    [Fact]
    public void Number_conditions_compare_with_their_threshold()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        // The default must not be 0, or the any-state transition to Dead would be met from the
        // start.
        controller.AddParameter("Lives", AnimatorControllerParameterType.Int).DefaultInt = 3;
        var walk = controller.BaseLayer.AddState("Walk", null);
        var run = controller.BaseLayer.AddState("Run", null);
        var dead = controller.BaseLayer.AddState("Dead", null);
        // The gap between the two thresholds keeps the state steady: from 1 to 2 neither
        // transition is met.
        walk.AddTransition(run).When(AnimatorConditionMode.Greater, "Speed", 2f);
        run.AddTransition(walk).When(AnimatorConditionMode.Less, "Speed", 1f);
        controller.BaseLayer.AddAnyStateTransition(dead).When(AnimatorConditionMode.Equals, "Lives", 0f);
        var animator = Make(controller);

        // Greater is strict, so a speed equal to the threshold of 2 does not start the run.
        animator.SetFloat("Speed", 2f);
        game.Frame();
        Assert.True(In(animator, "Walk"));
        animator.SetFloat("Speed", 2.5f);
        game.Frame();
        Assert.True(In(animator, "Run"));
        // 1.5 is below the threshold that started the run but not below 1, so Run stays.
        animator.SetFloat("Speed", 1.5f);
        game.Frame();
        Assert.True(In(animator, "Run"));
        Assert.Equal(3, animator.GetInteger("Lives"));
        animator.SetInteger("Lives", 0);
        game.Frame();
        Assert.True(In(animator, "Dead"));
        Assert.Equal(1.5f, animator.GetFloat("Speed"));
    }

    [Fact]
    public void A_cross_fade_blends_the_pose_and_then_the_new_state_is_current()
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Left", Slide("Left", 0f, 0f, loop: true));
        controller.BaseLayer.AddState("Right", Slide("Right", 10f, 10f, loop: true));
        var animator = Make(controller);
        game.Frame();
        // The fade is in place as soon as the call returns: Left remains current and Right is
        // reported as next until the blend is over.
        animator.CrossFadeInFixedTime("Right", 0.4f);
        Assert.True(animator.IsInTransition(0));
        Assert.True(In(animator, "Left"));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Right"));
        // One frame is 0.1 of 0.4 seconds, a weight of 0.25 between 0 and 10, hence 2.5. The
        // second frame makes it 5.
        game.Frame();
        Assert.Equal(2.5f, animator.Transform.LocalPosition.X, 3);
        game.Frame();
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);
        game.Frames(2);
        Assert.False(animator.IsInTransition(0));
        Assert.True(In(animator, "Right"));
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
        // The incoming state runs from the start of the fade, so it has already played 0.4 of its
        // one-second clip when it becomes current.
        Assert.Equal(0.4f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void A_normalised_cross_fade_takes_a_share_of_the_current_state_and_starts_at_the_offset()
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", new AnimationClip("Idle") { Length = 2f, IsLooping = true });
        controller.BaseLayer.AddState("Open", Slide("Open", 0f, 100f));
        var animator = Make(controller);
        // The duration is a share of the current state's length: 0.25 × 2 seconds = 0.5 seconds.
        // The last argument is the normalised time at which Open starts.
        animator.CrossFade("Open", 0.25f, 0, 0.5f);
        Assert.Equal(0.5f, animator.GetNextAnimatorStateInfo(0).NormalizedTime, 4);
        game.Frames(4);
        Assert.True(animator.IsInTransition(0));
        // The fifth frame completes the 0.5 seconds. Open has then gone from 0.5 to 1, so x is at
        // its end value of 100.
        game.Frame();
        Assert.True(In(animator, "Open"));
        Assert.Equal(100f, animator.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_transition_with_a_duration_blends_and_play_cuts_a_blend_short()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Go", AnimatorControllerParameterType.Trigger);
        var a = controller.BaseLayer.AddState("A", Slide("A", 0f, 0f, loop: true));
        var b = controller.BaseLayer.AddState("B", Slide("B", 8f, 8f, loop: true));
        controller.BaseLayer.AddState("C", Slide("C", -4f, -4f));
        a.AddTransition(b).When(AnimatorConditionMode.If, "Go").Over(0.2f);
        var animator = Make(controller);
        animator.SetTrigger("Go");
        // This frame takes the trigger and opens the blend at weight 0. The next one adds 0.1 of
        // 0.2 seconds, half way from 0 to 8, hence 4.
        game.Frame();
        Assert.True(animator.IsInTransition(0));
        game.Frame();
        Assert.Equal(4f, animator.Transform.LocalPosition.X, 3);
        // Play drops both sides of the blend, so the pose is exactly that of C, with nothing left
        // of A or B.
        animator.Play("C", 0, 0f);
        Assert.False(animator.IsInTransition(0));
        Assert.True(In(animator, "C"));
        Assert.Equal(-4f, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_state_played_from_a_time_ends_at_one_and_holds()
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", null);
        controller.BaseLayer.AddState("Open", Slide("Open", 0f, 100f));
        var animator = Make(controller);
        animator.Play("Open", 0, 0.5f);
        // Starting at 0.5, four frames reach 0.9 and the fifth reaches 1.
        game.Frames(4);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).NormalizedTime < 1f);
        game.Frame();
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Open"));
        Assert.True(info.NormalizedTime >= 1f);
        // Open has no transition out, so it stays current and holds its last pose as further
        // frames pass.
        game.Frames(3);
        Assert.Equal(100f, animator.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Unknown_parameters_and_wrong_types_are_warned_about_and_change_nothing()
    {
        var frog = Make(Frog());
        // Three refused calls follow: one unknown name, then a float and a bool set on a trigger.
        // SetBool does not set a trigger, although GetBool reads one.
        frog.SetBool("Nuota", true);
        frog.SetFloat("Salta", 1f);
        frog.SetBool("Salta", true);
        Assert.False(frog.GetBool("Salta"));
        Assert.Equal(0f, frog.GetFloat("Nuota"));
        // One message is logged for each refused set, and a wrong type is worded like a missing
        // name. The two reads above run before this count, so it also shows that they add no such
        // message.
        Assert.Equal(3, game.Logs.Count(l => l.Text.Contains("Parameter") && l.Text.Contains("does not exist")));
        Assert.Contains(game.Logs, l => l.Text.Contains("'Nuota'"));
    }

    [Fact]
    public void Parameters_keep_their_values_when_the_animator_is_switched_off_and_on()
    {
        var frog = Make(Frog());
        frog.SetTrigger("Salta");
        // No frame runs between setting the trigger and switching off, so the trigger is still
        // unused. Switching on again resets the state but not the parameter, and the next frame
        // starts the jump.
        frog.SceneObject.SetActive(false);
        frog.SceneObject.SetActive(true);
        Assert.True(In(frog, "Idle"));
        game.Frame();
        Assert.True(In(frog, "Salto"));
    }
}
