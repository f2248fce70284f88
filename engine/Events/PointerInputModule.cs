using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Feeds the event system from the input snapshot: the device's touches when there are any, else the
/// mouse (its three buttons are pointers -1, -2, -3 at one position), plus the virtual pointers pressed
/// by code. Per pointer and frame: enter and exit as it moves; down (bubbling to the first handler up the
/// tree) when it goes down; up on the pressed object wherever the pointer is, then a click when it comes
/// up over the object that took the press; begin-drag once it has moved past the drag threshold, drag
/// while it moves, end-drag when it goes up. A cancelled touch or virtual pointer gives its pressed
/// object a cancel instead of the up and the click, then ends a drag and exits. The wheel scrolls what
/// the mouse is over.
/// </summary>
public sealed class PointerInputModule : Component
{
    private readonly List<RaycastResult> hits = new();

    internal void Process(EventSystem system)
    {
        if (Input.TouchCount > 0) ProcessTouches(system, Input.Touches);
        else if (Input.MousePresent) ProcessMouse(system);
        ProcessTouches(system, Input.VirtualPointers);
    }

    private void ProcessTouches(EventSystem system, IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches)
        {
            var data = system.GetPointer(touch.FingerId, out bool created);
            data.Reset();
            bool pressed = touch.Phase == TouchPhase.Began;
            bool released = touch.HasEnded;
            data.Delta = pressed || created ? Vector2.Zero : touch.Position - data.Position;
            data.Position = touch.Position;
            Raycast(system, data);
            var over = data.PointerCurrentRaycast.SceneObject;
            if (pressed)
            {
                HandleEnterAndExit(data, over);
                Press(system, data, over);
            }
            if (touch.Phase == TouchPhase.Canceled)
            {
                Cancel(data);
                HandleEnterAndExit(data, null);
                system.RemovePointer(touch.FingerId);
                continue;
            }
            if (released)
            {
                Release(data, over);
                HandleEnterAndExit(data, null);
                system.RemovePointer(touch.FingerId);
                continue;
            }
            HandleEnterAndExit(data, over);
            Drag(system, data);
        }
    }

    private void ProcessMouse(EventSystem system)
    {
        var left = system.GetPointer(PointerEventData.LeftMouseId, out bool created);
        var position = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        left.Reset();
        left.Delta = created ? Vector2.Zero : position - left.Position;
        left.Position = position;
        left.ScrollDelta = Input.MouseScrollDelta;
        Raycast(system, left);
        var over = left.PointerCurrentRaycast.SceneObject;

        ProcessButton(system, left, 0, over);
        HandleEnterAndExit(left, over);
        Drag(system, left);

        for (int button = 1; button < InputState.MouseButtonCount; button++)
        {
            var data = system.GetPointer(-1 - button, out _);
            data.Reset();
            data.Delta = left.Delta;
            data.Position = position;
            data.PointerCurrentRaycast = left.PointerCurrentRaycast;
            ProcessButton(system, data, button, over);
            Drag(system, data);
        }

        if (left.ScrollDelta != Vector2.Zero)
            ExecuteEvents.ExecuteHierarchy(over, left, ExecuteEvents.ScrollHandler);
    }

    private static void ProcessButton(EventSystem system, PointerEventData data, int button, SceneObject? over)
    {
        if (Input.GetMouseButtonDown(button)) Press(system, data, over);
        if (Input.GetMouseButtonUp(button)) Release(data, over);
    }

    private void Raycast(EventSystem system, PointerEventData data)
    {
        system.RaycastAll(data.Position, hits);
        data.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : RaycastResult.None;
    }

    private static void Press(EventSystem system, PointerEventData data, SceneObject? over)
    {
        data.EligibleForClick = true;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;

        var pressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.UnscaledTime;
        if (pressed is not null && pressed == data.PointerPress && now - data.ClickTime < EventSystem.MultiClickSeconds) data.ClickCount++;
        else data.ClickCount = 1;
        data.ClickTime = now;

        data.PointerPress = pressed;
        data.RawPointerPress = over;
        data.PointerClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.PointerDrag is not null)
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.InitializePotentialDragHandler);
    }

    private static void Release(PointerEventData data, SceneObject? over)
    {
        if (data.PointerPress is not null)
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (data.EligibleForClick && clickHandler is not null && clickHandler == data.PointerClick)
            ExecuteEvents.Execute(clickHandler, data, ExecuteEvents.PointerClickHandler);
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerClick = null;
        EndDrag(data);
    }

    private static void Cancel(PointerEventData data)
    {
        // The cancel bubbles from the pressed object, so a handler that took no down still hears it.
        ExecuteEvents.ExecuteHierarchy(data.PointerPress ?? data.RawPointerPress, data, ExecuteEvents.PointerCancelHandler);
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerClick = null;
        EndDrag(data);
    }

    private static void EndDrag(PointerEventData data)
    {
        if (data.PointerDrag is not null && data.Dragging)
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
        data.Dragging = false;
        data.PointerDrag = null;
    }

    private static void Drag(EventSystem system, PointerEventData data)
    {
        if (data.PointerDrag is null || !data.IsPointerMoving()) return;
        if (!data.Dragging && ShouldStartDrag(data, system.PixelDragThreshold))
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.BeginDragHandler);
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        // A drag taken by another object than the pressed one ends that press without a click.
        if (data.PointerPress is not null && data.PointerPress != data.PointerDrag)
        {
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.DragHandler);
    }

    private static bool ShouldStartDrag(PointerEventData data, int threshold)
        => !data.UseDragThreshold || (data.PressPosition - data.Position).LengthSquared() >= (float)threshold * threshold;

    /// <summary>Sends exits to the objects the pointer left and enters to the ones it came over, up to their common ancestor.</summary>
    private static void HandleEnterAndExit(PointerEventData data, SceneObject? newEnter)
    {
        var hovered = data.Hovered;
        if (newEnter == null || data.PointerEnter == null)
        {
            for (int i = hovered.Count - 1; i >= 0; i--)
                ExecuteEvents.Execute(hovered[i], data, ExecuteEvents.PointerExitHandler);
            hovered.Clear();
            if (newEnter == null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        if (data.PointerEnter == newEnter && data.PointerEnter is not null) return;

        var common = CommonRoot(data.PointerEnter, newEnter);
        if (data.PointerEnter != null)
        {
            for (var t = data.PointerEnter!.Transform; t is not null && t.SceneObject != common; t = t.Parent)
            {
                ExecuteEvents.Execute(t.SceneObject, data, ExecuteEvents.PointerExitHandler);
                hovered.Remove(t.SceneObject);
            }
        }
        data.PointerEnter = newEnter;
        var entered = new List<SceneObject>();
        for (var t = newEnter!.Transform; t is not null && t.SceneObject != common; t = t.Parent) entered.Add(t.SceneObject);
        // Outermost first, as the pointer crosses into them.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            ExecuteEvents.Execute(entered[i], data, ExecuteEvents.PointerEnterHandler);
            if (!hovered.Contains(entered[i])) hovered.Add(entered[i]);
        }
    }

    private static SceneObject? CommonRoot(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var ta = a!.Transform; ta is not null; ta = ta.Parent)
            for (var tb = b!.Transform; tb is not null; tb = tb.Parent)
                if (ta == tb) return ta.SceneObject;
        return null;
    }
}
