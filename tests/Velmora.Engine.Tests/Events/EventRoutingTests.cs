/*
 * Checks which object gets each pointer event: the hit order of graphics, bubbling, clicks against
 * drags, hovering, cancels and pointer ids. Cases that fit one expected string sit in the
 * Scenarios table and run by name from one theory; those that look at single frames, ids or the
 * pointer record are separate tests. Record attaches a recorder that writes to the instance's log,
 * and the joined log is compared with the expected text. xUnit builds a new instance for each
 * case, so scene and log start fresh.
 */
using System.Numerics;
using Velmora.Engine.Tests.UI;

namespace Velmora.Engine.Tests.Events;

public class EventRoutingTests : IDisposable
{
    private readonly UiScene ui = new();
    private readonly List<string> log = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Has no drag handlers, so a press on it can move far without logging a drag, and a parent
    /// that does handle drags can take the drag over.
    /// </summary>
    public sealed class PressRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Log { get; set; } = new();
        public void OnPointerDown(PointerEventData e) => Log.Add($"{Name}.down");
        public void OnPointerUp(PointerEventData e) => Log.Add($"{Name}.up");
        public void OnPointerClick(PointerEventData e) => Log.Add($"{Name}.click");
    }

    public sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log { get; set; } = new();
        public void OnBeginDrag(PointerEventData e) => Log.Add($"{Name}.beginDrag");
        public void OnDrag(PointerEventData e) => Log.Add($"{Name}.drag");
        public void OnEndDrag(PointerEventData e) => Log.Add($"{Name}.endDrag");
    }

    /// <summary>
    /// Adds a recorder to the object of the given component and points it at the shared log. The
    /// switch is needed because the recorders have no common type with a Log member. Hover events
    /// stay out unless asked for, which keeps enter and exit out of strings that are about presses.
    /// </summary>
    private T Record<T>(Component on, bool hover = false) where T : Component, new()
    {
        var r = on.SceneObject.AddComponent<T>();
        switch (r)
        {
            case EventRecorder e: e.Log = log; e.SkipHover = !hover; break;
            case PressRecorder p: p.Log = log; break;
            case DragRecorder d: d.Log = log; break;
        }
        return r;
    }

    /// <summary>Back covers (0,0)-(200,200); Front, its later sibling, covers (100,100)-(300,300).</summary>
    private (Image Back, Image Front) Overlap()
    {
        var back = ui.Image("Back", new(0, 0), new(200, 200));
        var front = ui.Image("Front", new(100, 100), new(300, 300));
        return (back, front);
    }

    /// <summary>
    /// InlineData takes only constants, so a theory row names its scenario and the code is looked
    /// up here. The table is static, so each delegate gets the test instance as t to reach its
    /// scene and log.
    /// </summary>
    private static readonly Dictionary<string, Action<EventRoutingTests>> Scenarios = new()
    {
        ["the later of two overlapping siblings is on top"] = t =>
        {
            var (back, front) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.Record<EventRecorder>(front);
            t.ui.Click(new(150, 150));
        },
        ["outside the front graphic the back one is hit"] = t =>
        {
            var (back, front) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.Record<EventRecorder>(front);
            t.ui.Click(new(50, 50));
        },
        ["a graphic without handlers still stops the pointer"] = t =>
        {
            // Front gets no recorder but is still the topmost hit at (150,150). Events climb to
            // ancestors and not to the sibling Back, so nothing is logged.
            var (back, _) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.ui.Click(new(150, 150));
        },
        ["a graphic that is no raycast target lets the pointer through"] = t =>
        {
            var (back, front) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.Record<EventRecorder>(front);
            front.RaycastTarget = false;
            t.ui.Click(new(150, 150));
        },
        ["a canvas group that does not block lets the pointer through"] = t =>
        {
            var (back, front) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.Record<EventRecorder>(front);
            front.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            t.ui.Click(new(150, 150));
        },
        ["a transparent canvas group that blocks still takes the pointer"] = t =>
        {
            var (back, front) = t.Overlap();
            t.Record<EventRecorder>(back);
            t.Record<EventRecorder>(front);
            front.SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;
            t.ui.Click(new(150, 150));
        },
        ["a higher sorting order wins over a later canvas"] = t =>
        {
            // Both images cover the same square and the second canvas is made later, so only the
            // raised sorting order can put High in front.
            t.ui.Canvas.SortingOrder = 5;
            t.Record<EventRecorder>(t.ui.Image("High", new(0, 0), new(200, 200)));
            var later = new SceneObject("Later").AddComponent<Canvas>();
            t.Record<EventRecorder>(t.ui.Image("Low", new(0, 0), new(200, 200), later));
            t.ui.Click(new(50, 50));
        },
        ["events bubble to the first ancestor with a handler"] = t =>
        {
            var parent = UiScene.Box("Parent", t.ui.Canvas, new(0, 0), new(400, 400));
            t.Record<EventRecorder>(parent);
            t.ui.Image("Icon", new(10, 10), new(100, 100), parent);
            t.ui.Click(new(50, 50));
        },
        ["the up goes to the pressed object after the pointer moved off, without a click"] = t =>
        {
            var (_, front) = t.Overlap();
            t.Record<PressRecorder>(front);
            // The release at (1000,1000) is outside Front, which still gets the up as the pressed
            // object. The click is dropped because the pointer is no longer over it.
            t.ui.Drag(new(250, 250), new(1000, 1000), steps: 1);
        },
        ["releasing over another object clicks neither"] = t =>
        {
            t.Record<PressRecorder>(t.ui.Image("A", new(0, 0), new(100, 100)));
            t.Record<PressRecorder>(t.ui.Image("B", new(500, 0), new(600, 100)));
            t.ui.Drag(new(50, 50), new(550, 50), steps: 1);
        },
        ["a move within the drag threshold is still a click"] = t =>
        {
            t.Record<EventRecorder>(t.ui.Image("Back", new(0, 0), new(200, 200)));
            // Nine pixels, one short of the ten at which a drag starts.
            t.ui.Drag(new(50, 50), new(59, 50), steps: 1);
        },
        ["a move past the drag threshold drags from the step that reaches it"] = t =>
        {
            t.Record<EventRecorder>(t.ui.Image("Back", new(0, 0), new(200, 200)));
            // Steps of 5 px land on 55, 60, 65 and 70. The second reaches the 10 px threshold, so
            // beginDrag and the first drag share that step, and two more drags follow. Back owns
            // both the press and the drag, so it still gets its click, before endDrag.
            t.ui.Drag(new(50, 50), new(70, 50), steps: 4);
        },
        ["a drag taken by a parent ends the child's press"] = t =>
        {
            var list = UiScene.Box("List", t.ui.Canvas, new(0, 0), new(400, 400));
            t.Record<DragRecorder>(list);
            t.Record<PressRecorder>(t.ui.Image("Item", new(0, 0), new(400, 100), list));
            // The moves reach y 60, 70, 80 and 90, so the first already covers 10 px and gives
            // beginDrag plus the first of four drags. Because List takes the drag, Item gets its
            // up right then and no click at the release.
            t.ui.Drag(new(50, 50), new(50, 90), steps: 4);
        },
        ["hovering crosses into and out of each object up to the common parent"] = t =>
        {
            var parent = UiScene.Box("Parent", t.ui.Canvas, new(0, 0), new(400, 100));
            t.Record<EventRecorder>(parent, hover: true);
            t.Record<EventRecorder>(t.ui.Image("Left", new(0, 0), new(200, 100), parent), hover: true);
            t.Record<EventRecorder>(t.ui.Image("Right", new(200, 0), new(400, 100), parent), hover: true);
            // The stops are in Left, in Right and outside Parent. Going from Left to Right stays
            // inside Parent, so Parent logs neither an exit nor a second enter; leaving at 900
            // exits the child first and then Parent.
            foreach (var x in new[] { 50f, 250f, 900f })
            {
                t.ui.Input.MoveMouse(new(x, 50));
                t.ui.Game.Frame();
            }
        },
    };

    [Theory]
    [InlineData("the later of two overlapping siblings is on top", "Front.down Front.up Front.click")]
    [InlineData("outside the front graphic the back one is hit", "Back.down Back.up Back.click")]
    [InlineData("a graphic without handlers still stops the pointer", "")]
    [InlineData("a graphic that is no raycast target lets the pointer through", "Back.down Back.up Back.click")]
    [InlineData("a canvas group that does not block lets the pointer through", "Back.down Back.up Back.click")]
    [InlineData("a transparent canvas group that blocks still takes the pointer", "Front.down Front.up Front.click")]
    [InlineData("a higher sorting order wins over a later canvas", "High.down High.up High.click")]
    [InlineData("events bubble to the first ancestor with a handler", "Parent.down Parent.up Parent.click")]
    [InlineData("the up goes to the pressed object after the pointer moved off, without a click", "Front.down Front.up")]
    [InlineData("releasing over another object clicks neither", "A.down A.up")]
    [InlineData("a move within the drag threshold is still a click", "Back.down Back.up Back.click")]
    [InlineData("a move past the drag threshold drags from the step that reaches it",
        "Back.down Back.beginDrag Back.drag Back.drag Back.drag Back.up Back.click Back.endDrag")]
    [InlineData("a drag taken by a parent ends the child's press",
        "Item.down List.beginDrag Item.up List.drag List.drag List.drag List.drag List.endDrag")]
    [InlineData("hovering crosses into and out of each object up to the common parent",
        "Parent.enter Left.enter Left.exit Right.enter Right.exit Parent.exit")]
    public void Pointer_events_reach_the_objects_the_rules_pick(string scenario, string expected)
    {
        Scenarios[scenario](this);
        Assert.Equal(expected, string.Join(" ", log));
        // An exception in a handler is logged and does not reach the test, so the problem list has
        // to be checked as well.
        Assert.Empty(ui.Game.Problems);
    }

    /// <summary>
    /// A table entry without an InlineData row would never run, and nothing else would fail, so the
    /// two sets of names are compared. A row without an entry already fails at the lookup.
    /// </summary>
    [Fact]
    public void Every_scenario_of_the_table_is_run()
    {
        // InlineData ignores the method passed to GetData, hence the null, and yields one row
        // whose element 0 is the scenario name.
        var listed = typeof(EventRoutingTests).GetMethod(nameof(Pointer_events_reach_the_objects_the_rules_pick))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(a => (string)a.GetData(null!).First()[0]).ToHashSet();
        Assert.Equal(Scenarios.Keys.ToHashSet(), listed);
    }

    /// <summary>
    /// Both fingers are down in the second frame. Lifting finger 0 gives Red its up and click while
    /// Blue stays pressed until finger 1 lifts.
    /// </summary>
    [Fact]
    public void Each_finger_presses_its_own_button_and_releases_it_alone()
    {
        Record<EventRecorder>(ui.Image("Red", new(0, 0), new(100, 100)));
        Record<EventRecorder>(ui.Image("Blue", new(500, 0), new(600, 100)));
        ui.Input.Touch(0, new(50, 50));
        ui.Game.Frame();
        ui.Input.Touch(1, new(550, 50));
        ui.Game.Frame();
        ui.Input.Lift(0);
        ui.Game.Frame();
        ui.Input.Lift(1);
        ui.Game.Frame();
        Assert.Equal("Red.down Blue.down Red.up Red.click Blue.up Blue.click", string.Join(" ", log));
    }

    [Fact]
    public void A_virtual_pointer_pressed_by_code_clicks_like_a_finger()
    {
        Record<EventRecorder>(ui.Image("Seat", new(0, 0), new(100, 100)));
        // The full name is needed because plain Input would mean the namespace
        // Velmora.Engine.Tests.Input here. Press and release both come before the first frame, yet
        // neither is lost: the down comes in one frame, the up and click in the next.
        Velmora.Engine.Input.PressVirtualPointer(-11, new(50, 50));
        Velmora.Engine.Input.ReleaseVirtualPointer(-11);
        ui.Game.Frames(3);
        Assert.Equal("Seat.down Seat.up Seat.click", string.Join(" ", log));
    }

    [Fact]
    public void A_cancelled_virtual_pointer_gives_its_pressed_object_a_cancel_and_no_up_or_click()
    {
        // Away from the mouse at the origin, so only the virtual pointer hovers it.
        Record<EventRecorder>(ui.Image("Seat", new(200, 0), new(300, 100)), hover: true);
        Velmora.Engine.Input.PressVirtualPointer(-11, new(250, 50));
        ui.Game.Frame();
        Velmora.Engine.Input.CancelVirtualPointer(-11);
        // The pointer stops counting as down at the cancel itself, before another frame runs.
        Assert.False(Velmora.Engine.Input.IsVirtualPointerDown(-11));
        ui.Game.Frames(2);
        Assert.Equal("Seat.enter Seat.down Seat.cancel Seat.exit", string.Join(" ", log));
        Assert.False(ui.Events.TryGetPointer(-11, out _));
    }

    [Fact]
    public void A_cancelled_pointer_ends_its_drag_and_the_cancel_reaches_the_pressed_object_not_the_one_under_it()
    {
        Record<EventRecorder>(ui.Image("Handle", new(0, 0), new(100, 100)));
        Record<EventRecorder>(ui.Image("Other", new(400, 0), new(500, 100)));
        Velmora.Engine.Input.PressVirtualPointer(-12, new(50, 50));
        ui.Game.Frame();
        // One jump of 400 px passes the threshold, so beginDrag and drag come together. At the
        // cancel the pointer is over Other, but cancel and then endDrag go to Handle, where the
        // press began.
        Velmora.Engine.Input.MoveVirtualPointer(-12, new(450, 50));
        ui.Game.Frame();
        Velmora.Engine.Input.CancelVirtualPointer(-12);
        ui.Game.Frame();
        Assert.Equal("Handle.down Handle.beginDrag Handle.drag Handle.cancel Handle.endDrag", string.Join(" ", log));
    }

    [Fact]
    public void A_cancelled_device_touch_is_a_cancel_as_well()
    {
        Record<EventRecorder>(ui.Image("Button", new(0, 0), new(100, 100)));
        ui.Input.Touch(0, new(50, 50));
        ui.Game.Frame();
        ui.Input.State.CancelFinger(0);
        ui.Game.Frame();
        Assert.Equal("Button.down Button.cancel", string.Join(" ", log));
    }

    [Fact]
    public void The_pointer_record_kept_from_the_down_follows_the_pointer_until_it_is_lifted()
    {
        var rec = Record<EventRecorder>(ui.Image("Stick", new(0, 0), new(200, 200)));
        ui.Input.Touch(3, new(50, 50));
        ui.Game.Frame();
        // The event system updates one record per pointer in place, so the reference taken at the
        // down shows the new position, even though (400,300) is outside Stick. After the lift, the
        // lookup by id fails.
        var held = rec.LastDown!;
        Assert.Equal(3, held.PointerId);
        ui.Input.Touch(3, new(400, 300));
        ui.Game.Frame();
        Assert.Equal(new Vector2(400, 300), held.Position);
        Assert.Same(held, ui.Events.TryGetPointer(3, out var live) ? live : null);
        ui.Input.Lift(3);
        ui.Game.Frame();
        Assert.False(ui.Events.TryGetPointer(3, out _));
    }

    [Fact]
    public void Mouse_buttons_are_pointers_minus_one_to_minus_three()
    {
        var rec = Record<EventRecorder>(ui.Image("Target", new(0, 0), new(200, 200)));
        var ids = new List<int>();
        // The id is -1 minus the button number. Each button is released before the next press, so
        // LastDown belongs to the current one.
        for (int button = 0; button < 3; button++)
        {
            ui.Input.PressMouse(new(50, 50), button);
            ui.Game.Frame();
            ids.Add(rec.LastDown!.PointerId);
            ui.Input.ReleaseMouse(button);
            ui.Game.Frame();
        }
        Assert.Equal(new[] { -1, -2, -3 }, ids);
    }

    [Theory]
    [InlineData(-1, 50f, true)]
    [InlineData(-1, 900f, false)]
    [InlineData(4, 50f, true)]
    [InlineData(4, 900f, false)]
    [InlineData(5, 50f, false)]
    [InlineData(-11, 50f, true)]
    public void A_pointer_is_over_the_interface_only_where_a_graphic_lies_under_it(int pointerId, float x, bool expected)
    {
        ui.Image("Panel", new(0, 0), new(200, 200));
        var at = new Vector2(x, 50);
        // The id picks the device: -1 the mouse, -11 and below a virtual pointer, the rest finger
        // 4. The row for id 5 thus puts finger 4 on the panel and asks about a finger that is not
        // down, which must give false.
        if (pointerId == -1) ui.Input.MoveMouse(at);
        else if (pointerId <= -11) Velmora.Engine.Input.PressVirtualPointer(pointerId, at);
        else ui.Input.Touch(4, at);
        ui.Game.Frame();
        Assert.Equal(expected, ui.Events.IsPointerOverUI(pointerId));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_pointer_goes_on()
    {
        var rec = Record<EventRecorder>(ui.Image("Good", new(0, 0), new(200, 200)));
        // Thrower shares the recorder's object and handles only the down, so one problem is
        // expected. The up and click in the log show that the press was kept.
        rec.SceneObject.AddComponent<Thrower>();
        ui.Click(new(50, 50));
        Assert.Equal("Good.down Good.up Good.click", string.Join(" ", log));
        Assert.Single(ui.Game.Problems);
    }

    public sealed class Thrower : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData e) => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The expected values fit dpi / 16 with a floor of 10: 320 gives 20 and 480 gives 30, while 96
    /// would give 6 and is raised to 10, as is a density of 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(96f, 10)]
    [InlineData(320f, 20)]
    [InlineData(480f, 30)]
    public void The_drag_threshold_grows_with_the_screen_density(float dpi, int expected)
        => Assert.Equal(expected, EventSystem.DragThresholdForDpi(dpi));
}
