using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// One pointer as the event system follows it: the mouse buttons (-1 left, -2 right, -3 middle),
/// touches (0 and up) and virtual pointers (-11 and down). The same record lives from the pointer's
/// down to its up and its position is renewed every frame, so a handler may keep it and read where the
/// pointer is now. Positions are canvas pixels from the bottom left.
/// </summary>
public sealed class PointerEventData
{
    public const int LeftMouseId = -1;
    public const int RightMouseId = -2;
    public const int MiddleMouseId = -3;

    private readonly List<SceneObject> hovered = new();

    public PointerEventData(EventSystem? eventSystem, int pointerId)
    {
        EventSystem = eventSystem;
        PointerId = pointerId;
        Button = pointerId switch
        {
            RightMouseId => InputButton.Right,
            MiddleMouseId => InputButton.Middle,
            _ => InputButton.Left,
        };
    }

    public EventSystem? EventSystem { get; }

    public int PointerId { get; }

    public InputButton Button { get; }

    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost hit this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }

    /// <summary>The topmost hit when the pointer went down.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The object the pointer is over (the hit itself, not a handler above it).</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The object that took the down event (or the click handler when nothing took it).</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object hit when the pointer went down, handler or not.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The click handler found when the pointer went down.</summary>
    public SceneObject? PointerClick { get; set; }

    /// <summary>The drag handler found when the pointer went down.</summary>
    public SceneObject? PointerDrag { get; set; }

    /// <summary>The objects the pointer is over, the entered one and its ancestors.</summary>
    public List<SceneObject> Hovered => hovered;

    public bool EligibleForClick { get; set; }

    public bool Dragging { get; set; }

    /// <summary>When false, a drag starts at the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Presses in a row on the same object, each within <see cref="EventSystem.MultiClickSeconds"/> of the last.</summary>
    public int ClickCount { get; set; }

    /// <summary>Real time of the last press, in seconds since start.</summary>
    public float ClickTime { get; set; }

    /// <summary>The camera of the hit under the pointer; none for screen overlays and for no hit.</summary>
    public Camera? EnterEventCamera => PointerCurrentRaycast.Camera;

    /// <summary>The camera of the hit under the pointer when it went down.</summary>
    public Camera? PressEventCamera => PointerPressRaycast.Camera;

    /// <summary>A handler may mark the event as used; the system itself does not read it.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;

    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;

    public override string ToString() => $"Pointer {PointerId} at {Position}, press {PointerPress?.Name ?? "none"}, drag {PointerDrag?.Name ?? "none"}";
}
