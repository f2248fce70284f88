using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A scroll view: a content rectangle moved inside a viewport by dragging and the mouse wheel. After a
/// drag the content glides on (<see cref="Inertia"/>, slowing by <see cref="DecelerationRate"/> per
/// second) and, past its edges, springs back within about <see cref="Elasticity"/> seconds; while dragged
/// past an edge it follows the pointer less and less. Works in real time, so it moves at time scale 0.
/// Other components may forward their drag events to it (a button inside the list does).
/// Positions are in the viewport's units; normalised positions run 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed partial class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [Authored] private RectTransform? content;
    [Authored] private RectTransform? viewport;
    [Authored] private bool horizontal = true;
    [Authored] private bool vertical = true;
    [Authored] private MovementType movementType = MovementType.Elastic;
    [Authored] private float elasticity = 0.1f;
    [Authored] private bool inertia = true;
    [Authored] private float decelerationRate = 0.135f;
    [Authored] private float scrollSensitivity = 1f;
    [Authored] private Scrollbar? horizontalScrollbar;
    [Authored] private Scrollbar? verticalScrollbar;
    [Authored] private EventList<Vector2> onValueChanged = new();

    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private Vector2 velocity;
    private bool dragging;
    private bool scrolling;
    private Rect viewBounds;
    private Rect contentBounds;
    private Rect prevViewBounds;
    private Rect prevContentBounds;
    private Vector2 prevPosition;
    private bool hasPrev;
    private Action<float>? onHorizontalBar;
    private Action<float>? onVerticalBar;

    public RectTransform? Content { get => content; set => content = value; }

    /// <summary>The visible area; the scroll view's own rectangle when none is set.</summary>
    public RectTransform? Viewport { get => viewport; set => viewport = value; }

    public bool Horizontal { get => horizontal; set => horizontal = value; }

    public bool Vertical { get => vertical; set => vertical = value; }

    public MovementType MovementType { get => movementType; set => movementType = value; }

    /// <summary>About how long, in seconds, the content takes to spring back inside its edges.</summary>
    public float Elasticity { get => elasticity; set => elasticity = value; }

    public bool Inertia { get => inertia; set => inertia = value; }

    /// <summary>The fraction of its speed the gliding content keeps after one second.</summary>
    public float DecelerationRate { get => decelerationRate; set => decelerationRate = value; }

    /// <summary>Viewport units per wheel notch.</summary>
    public float ScrollSensitivity { get => scrollSensitivity; set => scrollSensitivity = value; }

    public Scrollbar? HorizontalScrollbar { get => horizontalScrollbar; set { Unhook(); horizontalScrollbar = value; Hook(); } }

    public Scrollbar? VerticalScrollbar { get => verticalScrollbar; set { Unhook(); verticalScrollbar = value; Hook(); } }

    /// <summary>Raised with the normalised position whenever the content or the view moves or changes size.</summary>
    public EventList<Vector2> OnValueChanged => onValueChanged;

    /// <summary>Viewport units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    private RectTransform ViewRect => viewport ?? RectTransform;

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    protected override void OnEnable() => Hook();

    protected override void OnDisable()
    {
        Unhook();
        dragging = false;
        scrolling = false;
        velocity = Vector2.Zero;
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left) return;
        velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left || !IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        pointerStartLocal = Vector2.Zero;
        ViewRect.ScreenPointToLocalPoint(eventData.Position, eventData.PressEventCamera, out pointerStartLocal);
        contentStartPosition = content!.AnchoredPosition;
        dragging = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left) return;
        dragging = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.Button != InputButton.Left || !IsActiveAndEnabled || content == null) return;
        if (!ViewRect.ScreenPointToLocalPoint(eventData.Position, eventData.PressEventCamera, out var localCursor)) return;
        UpdateBounds();
        var position = contentStartPosition + (localCursor - pointerStartLocal);
        var offset = CalculateOffset(position - content!.AnchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        // The wheel's up is the content's down: turning it up shows what lies above.
        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0f;
        }
        if (eventData.Dragging) scrolling = true;
        var position = content!.AnchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.AnchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0f && !dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content!.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0f)
                {
                    float speed = velocity[axis];
                    float smoothTime = scrolling ? elasticity * 3f : elasticity;
                    position[axis] = Mathf.SmoothDamp(content.AnchoredPosition[axis], content.AnchoredPosition[axis] + offset[axis], ref speed, smoothTime, float.PositiveInfinity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    velocity[axis] = speed;
                }
                else if (inertia)
                {
                    float v = velocity[axis] * MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    velocity[axis] = v;
                    position[axis] += v * dt;
                }
                else
                {
                    velocity[axis] = 0f;
                }
            }
            if (movementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - content.AnchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }

        if (dragging && inertia && dt > 0f)
        {
            var newVelocity = (content!.AnchoredPosition - prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }

        if (!hasPrev || viewBounds != prevViewBounds || contentBounds != prevContentBounds || content!.AnchoredPosition != prevPosition)
        {
            UpdateScrollbars(offset);
            onValueChanged.Invoke(NormalizedPosition);
            UpdatePrevData();
        }
        scrolling = false;
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = content!.AnchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position == current) return;
        content.AnchoredPosition = position;
        UpdateBounds();
    }

    private void UpdatePrevData()
    {
        prevPosition = content == null ? Vector2.Zero : content!.AnchoredPosition;
        prevViewBounds = viewBounds;
        prevContentBounds = contentBounds;
        hasPrev = true;
    }

    /// <summary>How an over-pull of <paramref name="overStretching"/> shows: less and less of it, never more than the view's size.</summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private void Hook()
    {
        if (horizontalScrollbar != null)
        {
            onHorizontalBar ??= v => SetNormalizedPosition(v, 0);
            horizontalScrollbar!.OnValueChanged.AddListener(onHorizontalBar);
        }
        if (verticalScrollbar != null)
        {
            onVerticalBar ??= v => SetNormalizedPosition(v, 1);
            verticalScrollbar!.OnValueChanged.AddListener(onVerticalBar);
        }
    }

    private void Unhook()
    {
        if (horizontalScrollbar != null && onHorizontalBar is not null) horizontalScrollbar!.OnValueChanged.RemoveListener(onHorizontalBar);
        if (verticalScrollbar != null && onVerticalBar is not null) verticalScrollbar!.OnValueChanged.RemoveListener(onVerticalBar);
    }
}
