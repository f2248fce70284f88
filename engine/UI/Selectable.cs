namespace Velmora.Engine;

/// <summary>Base of the controls that take pointer input; input counts only while <see cref="IsInteractable"/>.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    [Authored] private bool interactable = true;
    [Authored] private Graphic? targetGraphic;

    public bool Interactable { get => interactable; set => interactable = value; }

    /// <summary>The graphic that shows the control, for those who want to tint it; the control itself does not.</summary>
    public Graphic? TargetGraphic { get => targetGraphic; set => targetGraphic = value; }

    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    /// <summary>A pointer is down on it (since its down event, until its up).</summary>
    public bool IsPressed { get; private set; }

    /// <summary>A pointer is over it.</summary>
    public bool IsPointerInside { get; private set; }

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    /// <summary>Its own switch, every canvas group above it, and an active, enabled component.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.InteractableFor(SceneObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left) IsPressed = false;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    /// <summary>The left pointer of an active control that takes input.</summary>
    protected bool MayDrag(PointerEventData eventData) => eventData.Button == InputButton.Left && IsInteractable();
}
