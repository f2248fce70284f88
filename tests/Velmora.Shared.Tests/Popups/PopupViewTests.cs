/*
 * Checks what a popup view does by itself: its default opening and closing animations, its input
 * blocking, a named animator state and the button helper. The constructor builds a Home popup with
 * a canvas group on its root and a wrapper child with another. Tests set up what they need, then
 * call Initialize and open the popup. They step through frames of 0.1 s and read the alpha, the
 * wrapper's height or the journal.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class PopupViewTests : IDisposable
{
    readonly PopupScene scene = new();
    readonly HomePopupView home;
    readonly CanvasGroup group;
    readonly SceneObject wrapper;

    public PopupViewTests()
    {
        home = scene.Add<HomePopupView>("Home");
        // Without this the recording popup would replace the default animations with a plain wait
        // of one second.
        home.UseBaseAnimations = true;
        // The root's group carries the fade, while the wrapper's own group is the one that takes
        // or blocks input.
        group = home.SceneObject.AddComponent<CanvasGroup>();
        wrapper = new SceneObject("Wrapper", typeof(CanvasGroup));
        wrapper.Transform.SetParent(home.Transform, false);
        // A resting height other than 0 shows that the animation returns to the wrapper's own
        // place and not to the origin.
        wrapper.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_default_open_rises_the_wrapper_back_while_fading_in_over_an_eighth_of_a_second_and_lasts_half_a_second()
    {
        scene.Manager.Initialize();
        var alphas = new List<string>();
        var heights = new List<string>();

        scene.Manager.OpenPopup<HomePopupView>();
        // Values are read before the frame runs, so the first pair is the state right after
        // OpenPopup.
        for (int i = 0; i < 8; i++)
        {
            alphas.Add(group.Alpha.ToString("0.0", CultureInfo.InvariantCulture));
            heights.Add(wrapper.Transform.LocalPosition.Y.ToString("0", CultureInfo.InvariantCulture));
            scene.Game.Frame();
        }

        // After one frame 0.1 / 0.125 = 0.8 of the fade is done. The wrapper is then 0.2 * 54 =
        // 10.8 below its place, at -0.8, which prints as -1. The second frame passes 0.125 s, so
        // both values stop at their ends.
        Assert.Equal(new[] { "0.0", "0.8", "1.0", "1.0", "1.0", "1.0", "1.0", "1.0" }, alphas);
        // 10 is its place in the scene; it starts 5 % of the 1080-pixel screen lower.
        Assert.Equal(new[] { "-44", "-1", "10", "10", "10", "10", "10", "10" }, heights);
        // The fade ends the frame after it reached 1 (0.3 s), then waits the remaining 0.375 s; a frame later the popup has opened.
        Assert.Equal(new[] { "Home open @0.0", "Home animate open @0.0", "Home animated open @0.7", "Home open finished @0.8" }, scene.Journal);
    }

    [Fact]
    public void The_default_close_fades_out_over_0_18_seconds_and_the_popup_is_switched_off_after()
    {
        scene.Manager.Initialize();
        scene.Manager.OpenPopup<HomePopupView>();
        scene.Game.RunFor(1);

        home.Close();
        var alphas = new List<string>();
        // Here the frame runs before the value is read. The first frame only starts the fade, the
        // second gives 1 - 0.1 / 0.18 = 0.44, and the third is past 0.18 s and gives 0.
        for (int i = 0; i < 4; i++)
        {
            scene.Game.Frame();
            alphas.Add(group.Alpha.ToString("0.00", CultureInfo.InvariantCulture));
        }

        Assert.Equal("1.00", alphas[0]);
        Assert.Equal("0.44", alphas[1]);
        Assert.Equal("0.00", alphas[2]);
        scene.Game.Frames(2);
        Assert.False(home.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_wrapper_canvas_group_takes_input_from_the_open_step_and_stops_when_asked_to_close()
    {
        var wrapperGroup = wrapper.GetComponent<CanvasGroup>()!;
        // Both flags start switched off, so finding them on after OpenPopup shows that the open
        // step set them, before any frame ran.
        wrapperGroup.Interactable = false;
        wrapperGroup.BlocksRaycasts = false;
        scene.Manager.Initialize();

        scene.Manager.OpenPopup<HomePopupView>();
        Assert.True(wrapperGroup.Interactable);
        Assert.True(wrapperGroup.BlocksRaycasts);
        Assert.True(home.opening);

        scene.Game.RunFor(1);
        home.ClosePressed();

        // Input stops with the request itself, so a second press cannot arrive during the closing
        // animation.
        Assert.False(wrapperGroup.Interactable);
        Assert.False(wrapperGroup.BlocksRaycasts);
        Assert.True(home.isClosing);
    }

    [Fact]
    public void A_named_open_state_is_played_on_the_wrapper_animator_until_it_ends()
    {
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", null);
        controller.BaseLayer.AddState("Pop", new AnimationClip("Pop") { Length = 0.3f });
        var animator = wrapper.AddComponent<Animator>();
        animator.Controller = controller;
        // The animator starts disabled, so the check below shows that opening enables it.
        animator.Enabled = false;
        home.openAnimationStateName = "Pop";
        scene.Manager.Initialize();

        scene.Manager.OpenPopup<HomePopupView>();

        Assert.True(home.hasCustomOpenOrCloseAnimation);
        Assert.Same(animator, home.wrapperAnimator);
        Assert.True(animator.Enabled);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Pop"));
        // The named state replaces the default fade, which would have left the alpha at 0 at this
        // moment.
        Assert.Equal(1f, group.Alpha);
        scene.Game.RunFor(1);
        // The step ends with the 0.3 s clip and is not stretched to the half second of the default
        // opening.
        Assert.Contains("Home animated open @0.3", scene.Journal);

        // Only an open state is named, so closing has no animation of its own.
        home.Close();
        // Two frames are fewer than the default fade of 0.18 s needs, so a finished close means
        // that no fade was played.
        scene.Game.Frames(2);
        Assert.Contains(scene.Journal, line => line.StartsWith("Home close finished", StringComparison.Ordinal));
    }

    [Fact]
    public void Button_listeners_are_added_to_the_button_and_an_object_without_one_is_logged()
    {
        var button = new SceneObject("Ok").AddComponent<Button>();
        int clicks = 0;
        PopupView.AddPopupButtonListener(button.SceneObject, () => clicks++);
        button.OnClick.Invoke();
        Assert.Equal(1, clicks);

        // An object without a Button leads to an error in the log and not to an exception.
        PopupView.AddPopupButtonListener(new SceneObject("Label"), () => clicks++);
        Assert.Contains(scene.Game.Logs, line => line.Severity == LogSeverity.Error && line.Text == "No Button at Label");
    }
}
