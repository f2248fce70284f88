/*
 * Checks a Slider through direct assignments and through scripted presses and drags on its track.
 * MakeSlider builds the track, fill and handle and subscribes the shared changes list, so a test
 * can check the notifications as well as the final value. The track is 400 units wide from x 100,
 * so in the default direction a pointer at x stands for (x - 100) / 400 of the range.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class SliderTests : IDisposable
{
    private readonly UiScene ui = new();
    /// <summary>
    /// Holds each value the event reported, in order; an empty list means the event was not raised.
    /// </summary>
    private readonly List<float> changes = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Anchors on opposite corners with a zero SizeDelta make the rectangle fill its parent and
    /// follow its size. A SizeDelta set later is added to that stretched size.
    /// </summary>
    private static RectTransform Stretched(string name, Component parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>A track from x 100 to 500 (y 100 to 140) with a fill and a 20-unit handle.</summary>
    private Slider MakeSlider()
    {
        var root = UiScene.Box("Slider", ui.Canvas, new(100, 100), new(500, 140));
        root.SceneObject.AddComponent<Image>();
        var fill = Stretched("Fill", Stretched("Fill Area", root));
        fill.SceneObject.AddComponent<Image>();
        var handle = Stretched("Handle", Stretched("Handle Slide Area", root));
        handle.SizeDelta = new(20, 0);
        handle.SceneObject.AddComponent<Image>();
        var slider = root.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Subscribed last, so nothing raised while the parts are put together could reach the
        // list.
        slider.OnValueChanged.AddListener(changes.Add);
        return slider;
    }

    [Fact]
    public void Setting_the_value_raises_the_event_once_per_change()
    {
        var slider = MakeSlider();
        slider.Value = 0.4f;
        slider.Value = 0.4f;
        slider.Value = 0.7f;
        Assert.Equal(new[] { 0.4f, 0.7f }, changes);
    }

    [Fact]
    public void Setting_without_notify_moves_the_handle_and_raises_nothing()
    {
        var slider = MakeSlider();
        slider.SetValueWithoutNotify(0.25f);
        Assert.Empty(changes);
        Assert.Equal(0.25f, slider.Value);
        // Read without running a frame, so the silent setter must move the anchors itself.
        Assert.Equal(new Vector2(0.25f, 0f), slider.HandleRect!.AnchorMin);
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect!.AnchorMax);
    }

    [Theory]
    [InlineData(3.6f, 4f)]
    [InlineData(20f, 10f)]
    [InlineData(-3f, 0f)]
    public void Whole_number_sliders_round_and_every_slider_clamps(float input, float expected)
    {
        var slider = MakeSlider();
        // The maximum is raised before the value is set; under the default range of 0 to 1, 3.6
        // would be clamped to 1 instead of rounding to 4.
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        slider.Value = input;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Pressing_the_track_jumps_to_the_pointer_and_dragging_follows_it()
    {
        var slider = MakeSlider();
        // The press at 400 gives 300 / 400 = 0.75 and the drag to 200 gives 100 / 400 = 0.25. The
        // release adds no third change.
        ui.Drag(new(400, 120), new(200, 120), steps: 1);
        Assert.Equal(new[] { 0.75f, 0.25f }, changes);
        Assert.Equal(0.25f, slider.Value);
    }

    [Fact]
    public void Pressing_the_handle_keeps_the_offset_so_the_value_does_not_jump()
    {
        var slider = MakeSlider();
        slider.SetValueWithoutNotify(0.5f);
        // At 0.5 the handle's centre is at 300 and it reaches from 290 to 310, so 305 grabs it 5
        // units off centre. Moving to 345 puts the centre at 340, and 240 / 400 is 0.6.
        ui.Input.PressMouse(new(305, 120));
        ui.Game.Frame();
        Assert.Empty(changes);
        ui.Input.MoveMouse(new(345, 120));
        ui.Game.Frame();
        Assert.Equal(0.6f, slider.Value, 4);
    }

    [Fact]
    public void A_reversed_slider_counts_from_the_other_end()
    {
        var slider = MakeSlider();
        // Counted from the right end, x 400 is (500 - 400) / 400 = 0.25, and the fill's left
        // anchor moves to 1 - 0.25 = 0.75.
        slider.Direction = SliderDirection.RightToLeft;
        ui.Click(new(400, 120));
        Assert.Equal(0.25f, slider.Value, 4);
        Assert.Equal(new Vector2(0.75f, 0f), slider.FillRect!.AnchorMin);
    }

    [Fact]
    public void A_filled_fill_image_shows_the_value_as_its_fill_amount()
    {
        var slider = MakeSlider();
        var image = slider.FillRect!.GetComponent<Image>()!;
        // For a filled image the value goes into FillAmount and the anchors stay at full stretch;
        // otherwise the fill would be cut twice.
        image.Type = ImageType.Filled;
        slider.Value = 0.3f;
        Assert.Equal(0.3f, image.FillAmount, 5);
        Assert.Equal(Vector2.One, slider.FillRect.AnchorMax);
    }

    [Fact]
    public void A_slider_in_a_group_that_takes_no_input_ignores_the_pointer()
    {
        var slider = MakeSlider();
        // Without the group this click would set 0.75.
        slider.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        ui.Click(new(400, 120));
        Assert.Empty(changes);
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_slider_drags_from_its_first_movement()
    {
        var slider = MakeSlider();
        // The press sets 0.5, and two units more give 202 / 400 = 0.505. A drag threshold would
        // swallow so short a move and leave 0.5.
        ui.Drag(new(300, 120), new(302, 120), steps: 1);
        Assert.Equal(0.505f, slider.Value, 4);
    }
}
