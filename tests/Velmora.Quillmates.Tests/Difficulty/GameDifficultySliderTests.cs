/*
 * Checks the slider of the difficulty popup: which difficulty a value stands for, how a released
 * value glides to its step, and how colours, labels, ring and face follow it. The constructor
 * opens the popup, so the tests begin with the slider already placed at Medium. Most tests then
 * move it with DragTo and let game time run, because the glide advances frame by frame. The
 * threshold and gradient tests instead call the slider's methods directly and need no frames.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.DifficultyPopup;

public sealed class GameDifficultySliderTests : IDisposable
{
    readonly ShellPopupScene scene = new();
    readonly GameDifficultySlider slider;

    public GameDifficultySliderTests()
    {
        scene.Open<GameDifficultyPopupView>(p => p.UpdateGameInfo(new GameInfo()));
        slider = scene.Difficulty._difficultySlider!;
    }

    public void Dispose() => scene.Dispose();

    Slider Control => slider._slider!;

    /// <summary>A finger pressing the slider, dragging it to <paramref name="value"/> and letting go.</summary>
    void DragTo(float value)
    {
        // The press has to come before the value, since a pressed slider keeps the value it is
        // given. The frame then passes with the finger still down, so no glide step is made until
        // after the release.
        slider.OnSliderPressed();
        Control.Value = value;
        scene.Game.Frame();
        slider.OnSliderReleased();
    }

    /// <summary>
    /// Both limits belong to Medium: 0.3299 is Easy and 0.33 is Medium, 0.66 is Medium and 0.6601
    /// is Hard. The snap targets are the two ends and the middle of the track.
    /// </summary>
    [Theory]
    [InlineData(0f, Difficulty.Easy, 0f)]
    [InlineData(0.2f, Difficulty.Easy, 0f)]
    [InlineData(0.3299f, Difficulty.Easy, 0f)]
    [InlineData(0.33f, Difficulty.Medium, 0.5f)]
    [InlineData(0.5f, Difficulty.Medium, 0.5f)]
    [InlineData(0.66f, Difficulty.Medium, 0.5f)]
    [InlineData(0.6601f, Difficulty.Hard, 1f)]
    [InlineData(1f, Difficulty.Hard, 1f)]
    public void The_value_picks_the_difficulty_and_the_snap_target_at_0_33_and_0_66(float value, Difficulty difficulty, float target)
    {
        // Calls the handler itself, so only the choice of difficulty and target is tested, without
        // moving the control.
        slider.OnSliderChanged(value);

        Assert.Equal((difficulty, target), (slider.DifficultySelected, slider.sliderTargetValue));
    }

    [Fact]
    public void The_first_opening_of_a_run_stands_at_medium_in_the_middle()
    {
        Assert.Equal(Difficulty.Medium, slider.DifficultySelected);
        Assert.Equal(0.5f, Control.Value);
        Assert.False(slider.isAnimating);
    }

    [Theory]
    [InlineData(0.2f, 0f, Difficulty.Easy)]
    [InlineData(0.8f, 1f, Difficulty.Hard)]
    [InlineData(0.4f, 0.5f, Difficulty.Medium)]
    public void Released_between_steps_the_value_glides_to_the_nearest_step_and_the_slider_rests(float releasedAt, float end, Difficulty difficulty)
    {
        // 0.4 of the way per 0.1 s frame.
        slider._sliderVelocityLerp = 4f;
        DragTo(releasedAt);
        // The first frame after the release, so it makes exactly one glide step.
        scene.Game.Frame();
        float halfway = Control.Value;

        scene.Game.RunFor(2);

        // One step covers 0.4 of the distance left, despite the name of the variable: from 0.2
        // toward 0 it reaches 0.12, from 0.8 toward 1 it reaches 0.88, and from 0.4 toward 0.5 it
        // reaches 0.44.
        Assert.Equal(releasedAt + (end - releasedAt) * 0.4f, halfway, 0.0001f);
        // Compared without a tolerance. Steps of 0.4 of the remaining distance only come nearer to
        // the end, so the glide has to set the end value itself once it is close.
        Assert.Equal(end, Control.Value);
        Assert.Equal(difficulty, slider.DifficultySelected);
        Assert.False(slider.isAnimating);
    }

    [Fact]
    public void While_pressed_the_value_stays_with_the_finger_and_the_handle_stops_pulsing()
    {
        var pulse = slider._sliderHandleScale!;

        slider.OnSliderPressed();
        // If released, 0.2 would glide to 0; after a second under the finger it must still be 0.2,
        // with isAnimating left on.
        Control.Value = 0.2f;
        scene.Game.RunFor(1);

        Assert.Equal(0.2f, Control.Value);
        Assert.False(pulse.isPlaying);
        Assert.True(slider.isAnimating);

        slider.OnSliderReleased();
        Assert.True(pulse.isPlaying);
    }

    [Fact]
    public void Pressing_and_releasing_the_slider_reach_it_through_the_scene_bindings()
    {
        // Sends the events through the EventTrigger on the slider's object instead of calling the
        // handlers, so the test fails if the scene no longer binds them.
        var presses = Control.SceneObject.GetComponent<EventTrigger>()!;
        var touch = new PointerEventData(EventSystem.Current, 0);

        presses.OnPointerDown(touch);
        Assert.False(slider._sliderHandleScale!.isPlaying);
        Assert.True(slider.isAnimating);

        presses.OnPointerUp(touch);
        Assert.True(slider._sliderHandleScale.isPlaying);
    }

    [Fact]
    public void The_gradient_runs_easy_to_medium_to_hard_and_the_dark_tint_keeps_the_alpha()
    {
        var easy = new Color(0f, 1f, 0f, 1f);
        // Medium has an alpha of 0.5, unlike the two ends, so that the blending of alpha shows in
        // the results.
        var medium = new Color(1f, 1f, 0f, 0.5f);
        var hard = new Color(1f, 0f, 0f, 1f);
        slider._colorEasy = easy;
        slider._colorMedium = medium;
        slider._colorHard = hard;
        slider._changeColorsCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        Assert.Equal(easy, slider.GetColorBySliderValue(0f, false));
        // 0.25 is halfway from easy to medium, so red is 0.5 and alpha is (1 + 0.5) / 2 = 0.75.
        Assert.Equal(new Color(0.5f, 1f, 0f, 0.75f), slider.GetColorBySliderValue(0.25f, false));
        Assert.Equal(medium, slider.GetColorBySliderValue(0.5f, false));
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.75f), slider.GetColorBySliderValue(0.75f, false));
        Assert.Equal(hard, slider.GetColorBySliderValue(1f, false));
        // The dark tint multiplies red, green and blue by 0.8, so 1 becomes 0.8 and 0.5 becomes
        // 0.4, while alpha stays at 0.75.
        Assert.Equal(new Color(0.8f, 0.4f, 0f, 0.75f), slider.GetColorBySliderValue(0.75f, true));

        // The blend weight is clamped, so a curve that overshoots cannot go past the next colour.
        slider._changeColorsCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        // 0.4 is 0.8 of the way to medium; the curve turns that into 1.6, which is cut to 1 and
        // gives medium exactly.
        Assert.Equal(medium, slider.GetColorBySliderValue(0.4f, false));
    }

    [Fact]
    public void At_the_hard_end_every_picture_label_the_ring_and_the_face_show_hard()
    {
        DragTo(0.9f);
        scene.Game.RunFor(2);

        // The drag ends at 0.9 but the glide carries the value to 1, so the pictures are compared
        // with the colour at 1.
        var tint = slider.GetColorBySliderValue(1f, false);
        Assert.All(slider._imagesToColor, image => Assert.Equal(tint, image.Color));
        Assert.All(slider._imagesToColorBlack, image => Assert.Equal(TovaskFramework.CambiaLuminosita(tint, 0.8f), image.Color));
        Assert.Equal(slider._textRotationOnHard.Z, slider._textRotationContainer!.LocalEulerAngles.Z, 0.01f);
        // The easy and medium labels follow their own alpha curves at value 1, while the hard
        // label must be fully opaque.
        Assert.Equal(
            (slider._textEasyAlphaCurve.Evaluate(1f), slider._textMediumAlphaCurve.Evaluate(1f), 1f),
            (slider._textEasy!.Color.a, slider._textMedium!.Color.a, slider._textHard!.Color.a));
        var face = slider._emojiAnimation!.SceneObject.GetComponent<Image>()!;
        Assert.Equal("difficulty/face-hard", face.Sprite!.Name);
    }

    [Fact]
    public void At_the_easy_end_the_ring_turns_easy_to_the_top_and_the_face_relaxes()
    {
        DragTo(0.1f);
        scene.Game.RunFor(2);

        Assert.Equal(slider._textRotationOnEasy.Z, NormalisedDegrees(slider._textRotationContainer!.LocalEulerAngles.Z), 0.01f);
        Assert.Equal(1f, slider._textEasy!.Color.a);
        Assert.Equal("difficulty/face-easy", slider._emojiAnimation!.SceneObject.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void Reopening_the_popup_for_another_game_keeps_the_choice_and_the_position()
    {
        DragTo(0.9f);
        scene.Game.RunFor(2);
        scene.Difficulty.ClosePressed();
        scene.Game.RunFor(2);

        // A first opening stands at Medium and 0.5, so finding Hard and 1 here shows that a new
        // filling does not reset the slider.
        scene.Open<GameDifficultyPopupView>(p => p.UpdateGameInfo(new GameInfo { id = "Games/Other" }));
        scene.Game.RunFor(1);

        Assert.Equal(Difficulty.Hard, slider.DifficultySelected);
        Assert.Equal(1f, Control.Value);
        Assert.Equal("difficulty/face-hard", slider._emojiAnimation!.SceneObject.GetComponent<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// Brings an angle above 180 to its negative equal, so 330 becomes -30 and 180 stays. This lets
    /// an angle read back from a transform be compared with a negative authored one.
    /// </summary>
    static float NormalisedDegrees(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
