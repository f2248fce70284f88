/*
 * Drives a ScrollRect with scripted mouse input, frame by frame, and reads the outcome from the
 * content's anchored Y, which grows as the content moves up. The constructor builds a new canvas,
 * view and content for each test, and Dispose ends the game. With a view 400 tall over a content
 * 1200 tall, Y runs from 0 at the top to 800 at the bottom. Tests change a setting on the shared
 * scroll first, then drag, turn the wheel or move a scroll bar.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class ScrollRectTests : IDisposable
{
    private readonly UiScene ui = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    /// <summary>A 400 × 400 view at (100, 100) over a content 1200 tall, its top at the view's top.</summary>
    public ScrollRectTests()
    {
        var view = UiScene.Box("View", ui.Canvas, new(100, 100), new(500, 500));
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectMask>();
        var obj = new SceneObject("Content");
        obj.Transform.SetParent(view.Transform, false);
        content = obj.AddComponent<RectTransform>();
        // Both anchors lie on the view's top edge and the pivot is the content's top centre, so Y
        // = 0 puts the two tops together. A zero width in SizeDelta means exactly the view's
        // width.
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1f);
        content.SizeDelta = new(0, 1200);
        content.AnchoredPosition = Vector2.Zero;
        scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
    }

    public void Dispose() => ui.Dispose();

    private float Y => content.AnchoredPosition.Y;

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_from_where_the_drag_began()
    {
        ui.Drag(new(300, 200), new(300, 400), steps: 4, release: false);
        // The drag begins at the first step (50 units, past the threshold); the pointer goes on 150 more.
        Assert.Equal(150f, Y, 3);
        // The button is still held here, because the drag was asked not to release.
        Assert.True(scroll.IsDragging);
    }

    [Fact]
    public void After_a_flick_the_content_glides_on_slower_and_slower_until_it_stops()
    {
        // Two steps of 100 units: the first starts the drag and the second moves the content,
        // which gives it speed. Drag also runs the release frame, so the first position recorded
        // is already one after the release.
        ui.Drag(new(300, 150), new(300, 350), steps: 2);
        var positions = new List<float> { Y };
        for (int i = 0; i < 6; i++)
        {
            ui.Game.Frame();
            positions.Add(Y);
        }
        // Seven positions paired with their successors give six distances, one per frame. They
        // must stay positive and shrink strictly.
        var steps = positions.Zip(positions.Skip(1), (a, b) => b - a).ToArray();
        Assert.All(steps, s => Assert.True(s > 0f));
        for (int i = 1; i < steps.Length; i++) Assert.True(steps[i] < steps[i - 1]);
        ui.Game.RunFor(10);
        // The comparison is exact, so a speed that only fades towards zero without being cut off
        // would fail.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Without_inertia_the_content_stops_when_released()
    {
        scroll.Inertia = false;
        ui.Drag(new(300, 150), new(300, 350), steps: 2);
        // Read after the release frame; the exact comparison ten frames later allows no drift at
        // all.
        float released = Y;
        ui.Game.Frames(10);
        Assert.Equal(released, Y);
    }

    [Fact]
    public void Pulled_past_its_top_the_content_lags_behind_the_pointer_and_springs_back()
    {
        ui.Drag(new(300, 400), new(300, 100), steps: 3, release: false);
        // Dragged 200 units down past the top after the drag began at the first step.
        Assert.InRange(Y, -200f + 1f, -1f);
        ui.Input.ReleaseMouse();
        ui.Game.RunFor(1);
        Assert.Equal(0f, Y, 1);
    }

    [Fact]
    public void A_clamped_view_stops_the_content_at_its_edge()
    {
        // The same drag as in the springing case, but here the content may not leave its edge even
        // while the button is held.
        scroll.MovementType = MovementType.Clamped;
        ui.Drag(new(300, 400), new(300, 100), steps: 3, release: false);
        Assert.Equal(0f, Y, 3);
    }

    /// <summary>
    /// Y is (1 - normalised) × 800, where 800 is the content's 1200 less the view's 400. So 0.5
    /// gives 400, and reading the property back must return what was set.
    /// </summary>
    [Theory]
    [InlineData(0f, 800f)]
    [InlineData(0.5f, 400f)]
    [InlineData(1f, 0f)]
    public void The_normalised_position_runs_from_the_bottom_to_the_top(float normalised, float y)
    {
        scroll.VerticalNormalizedPosition = normalised;
        Assert.Equal(y, Y, 2);
        Assert.Equal(normalised, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Turning_the_wheel_down_over_the_list_shows_what_lies_below()
    {
        scroll.ScrollSensitivity = 40f;
        // The pointer has to be over the view before the wheel turns. A scroll of -2 at 40 units a
        // step moves the content up by 80.
        ui.Input.MoveMouse(new(300, 300));
        ui.Input.Scroll(new(0, -2));
        ui.Game.Frame();
        Assert.Equal(80f, Y, 3);
    }

    /// <summary>
    /// Hands each drag event on to Target after counting it. Target must be set before the first
    /// event, since the null-forgiving operator does no check at run time.
    /// </summary>
    public sealed class Forwarder : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public ScrollRect? Target;
        public int Forwarded;
        public void OnInitializePotentialDrag(PointerEventData e) { Forwarded++; Target!.OnInitializePotentialDrag(e); }
        public void OnBeginDrag(PointerEventData e) { Forwarded++; Target!.OnBeginDrag(e); }
        public void OnDrag(PointerEventData e) { Forwarded++; Target!.OnDrag(e); }
        public void OnEndDrag(PointerEventData e) { Forwarded++; Target!.OnEndDrag(e); }
    }

    [Fact]
    public void Drag_events_forwarded_by_an_item_of_the_list_move_it()
    {
        // The item covers the view's top 100 units (y 400 to 500 on the screen).
        var item = UiScene.Box("Item", content, new(0, 1100), new(400, 1200));
        item.SceneObject.AddComponent<Image>();
        var forwarder = item.SceneObject.AddComponent<Forwarder>();
        forwarder.Target = scroll;
        // The pointer goes 450, 470, 490: the drag begins at 470 and the content follows the last
        // 20 units. The four events are one initialise, one begin and two drags; no end comes
        // because the button stays down.
        ui.Drag(new(300, 450), new(300, 490), steps: 2, release: false);
        Assert.Equal(20f, Y, 3);
        Assert.Equal(4, forwarder.Forwarded);
    }

    [Fact]
    public void The_scroll_bar_shows_the_visible_share_and_moves_the_content_back()
    {
        var bar = UiScene.Box("Bar", ui.Canvas, new(500, 100), new(520, 500)).SceneObject.AddComponent<Scrollbar>();
        var handle = new SceneObject("Handle");
        handle.Transform.SetParent(bar.Transform, false);
        bar.HandleRect = handle.AddComponent<RectTransform>();
        bar.Direction = SliderDirection.BottomToTop;
        scroll.VerticalScrollbar = bar;
        // The bar gets its size and value in the frame after it is attached: 400 / 1200 is a
        // third, and 1 stands for the top. Setting its value afterwards moves the content at once,
        // with no frame between.
        ui.Game.Frame();
        Assert.Equal(1f / 3f, bar.Size, 4);
        Assert.Equal(1f, bar.Value, 4);
        bar.Value = 0f;
        Assert.Equal(800f, Y, 2);
    }

    [Fact]
    public void The_content_glides_at_time_scale_zero()
    {
        // At scale zero scaled time stands still, so any glide after the release must come from
        // unscaled time.
        Time.TimeScale = 0f;
        ui.Drag(new(300, 150), new(300, 350), steps: 2);
        float released = Y;
        ui.Game.Frames(3);
        Assert.True(Y > released);
    }
}
