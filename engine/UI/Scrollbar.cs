using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A handle of <see cref="Size"/> (a fraction of the track) at <see cref="Value"/> (0 to 1 along the
/// track). Dragging the handle moves the value; a scroll view keeps it in step with its content.
/// </summary>
public sealed class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    [Authored] private RectTransform? handleRect;
    [Authored] private SliderDirection direction = SliderDirection.LeftToRight;
    [Authored] private float value;
    [Authored] private float size = 0.2f;
    [Authored] private int numberOfSteps;
    [Authored] private EventList<float> onValueChanged = new();
    private Vector2 offset;

    /// <summary>Its parent is the track it travels.</summary>
    public RectTransform? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }

    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    public float Value
    {
        get => Stepped(value);
        set => Set(value, true);
    }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size
    {
        get => size;
        set { size = Mathf.Clamp01(value); UpdateVisuals(); }
    }

    /// <summary>Values snap to this many evenly spaced steps; below 2, they do not snap.</summary>
    public int NumberOfSteps { get => numberOfSteps; set { numberOfSteps = value; Set(this.value, false); } }

    public EventList<float> OnValueChanged => onValueChanged;

    public void SetValueWithoutNotify(float input) => Set(input, false);

    protected override void OnEnable()
    {
        Set(value, false);
        UpdateVisuals();
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || handleRect == null) return;
        offset = Vector2.Zero;
        if (handleRect!.ContainsScreenPoint(eventData.PressPosition, eventData.PressEventCamera)
            && handleRect.ScreenPointToLocalPoint(eventData.PressPosition, eventData.PressEventCamera, out var local))
            offset = local - handleRect.Rect.center;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || handleRect?.Parent is not { } track) return;
        if (!track.ScreenPointToLocalPoint(eventData.Position, eventData.PressEventCamera, out var local)) return;
        int axis = Axis;
        var r = track.Rect;
        // The lower corner of the part of the track the handle's anchors span.
        var handleCorner = local - offset - r.position - (handleRect!.Rect.size - handleRect.SizeDelta) * 0.5f;
        float remaining = r.size[axis] * (1f - size);
        if (remaining <= 0f) return;
        float t = Mathf.Clamp01(handleCorner[axis] / remaining);
        Value = Reversed ? 1f - t : t;
    }

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private float Stepped(float v)
    {
        v = Mathf.Clamp01(v);
        if (numberOfSteps > 1) v = MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
        return v;
    }

    private void Set(float input, bool notify)
    {
        float old = Value;
        value = input;
        float now = Value;
        UpdateVisuals();
        if (notify && old != now) onValueChanged.Invoke(now);
    }

    private void UpdateVisuals()
    {
        if (handleRect == null) return;
        int axis = Axis;
        float movement = Value * (1f - size);
        var min = Vector2.Zero;
        var max = Vector2.One;
        float lo = Reversed ? 1f - movement - size : movement;
        if (axis == 0) { min.X = lo; max.X = lo + size; }
        else { min.Y = lo; max.Y = lo + size; }
        handleRect!.AnchorMin = min;
        handleRect.AnchorMax = max;
    }
}
