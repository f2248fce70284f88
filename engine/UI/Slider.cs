using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by dragging a handle along a
/// track. Pressing the track jumps the value to the pointer; pressing the handle keeps the offset to it,
/// so the value does not jump. The fill rectangle's anchors stretch to the value (a filled image's fill
/// amount follows it instead) and the handle's anchors sit at it. <see cref="OnValueChanged"/> is raised
/// when the value changes by a pointer or by <see cref="Value"/>, not by <see cref="SetValueWithoutNotify"/>.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Authored] private RectTransform? fillRect;
    [Authored] private RectTransform? handleRect;
    [Authored] private SliderDirection direction = SliderDirection.LeftToRight;
    [Authored] private float minValue;
    [Authored] private float maxValue = 1f;
    [Authored] private bool wholeNumbers;
    [Authored] private float value;
    [Authored] private EventList<float> onValueChanged = new();
    private Vector2 offset;

    /// <summary>Stretched from the track's start to the value; its parent is the area it fills.</summary>
    public RectTransform? FillRect { get => fillRect; set { fillRect = value; UpdateVisuals(); } }

    /// <summary>Placed at the value; its parent is the area it travels.</summary>
    public RectTransform? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }

    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, false); } }

    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, false); } }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, false); } }

    public float Value
    {
        get => wholeNumbers ? MathF.Round(value) : value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range: 0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, Value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    public EventList<float> OnValueChanged => onValueChanged;

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float input) => Set(input, false);

    protected override void OnEnable()
    {
        Set(value, false);
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        offset = Vector2.Zero;
        var cam = eventData.PressEventCamera;
        if (handleRect != null && handleRect!.ContainsScreenPoint(eventData.Position, cam)
            && handleRect.ScreenPointToLocalPoint(eventData.Position, cam, out var local))
            offset = local;
        else
            UpdateDrag(eventData.Position, cam);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData.Position, eventData.PressEventCamera);
    }

    /// <summary>A slider drags from the first movement.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateDrag(Vector2 screenPoint, Camera? cam)
    {
        var area = handleRect?.Parent ?? fillRect?.Parent;
        if (area is null) return;
        var size = area.Rect.size;
        int axis = Axis;
        if (size[axis] <= 0f) return;
        if (!area.ScreenPointToLocalPoint(screenPoint, cam, out var local)) return;
        local -= area.Rect.position;
        float t = Mathf.Clamp01((local - offset)[axis] / size[axis]);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        float next = Math.Clamp(input, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) next = MathF.Round(next);
        if (value == next)
        {
            UpdateVisuals();
            return;
        }
        value = next;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(next);
    }

    private void UpdateVisuals()
    {
        int axis = Axis;
        float t = NormalizedValue;
        if (fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            var fillImage = fillRect!.GetComponent<Image>();
            if (fillImage is { Type: ImageType.Filled })
                fillImage.FillAmount = t;
            else if (Reversed)
                SetAxis(ref min, axis, 1f - t);
            else
                SetAxis(ref max, axis, t);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }
        if (handleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handleRect!.AnchorMin = min;
            handleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }
}
