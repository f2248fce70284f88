using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The back key (Escape on the desktop, the system's back button elsewhere) presses the close button of
/// the popup on top, as a tap on it would: the button's own guards decide, so a close button switched off
/// or a popup that has stopped taking input ignores the key, and a popup without a close button keeps
/// it for itself. The close button is the popup's descendant named <see cref="CLOSE_BUTTON_NAME"/>.
/// </summary>
public sealed partial class PopupManager
{
    public const string CLOSE_BUTTON_NAME = "CloseButton";

    /// <summary>The pointer the back key taps with, apart from the mouse, touches and scripted pointers.</summary>
    private const int BackKeyPointerId = -3001;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) PressBack();
    }

    /// <summary>Taps the top popup's close button; false when no popup is open, it is closing or has no close button.</summary>
    public bool PressBack()
    {
        if (topmostPopupView is not { } top || IsPopupClosing(top)) return false;
        if (top.canvasGroup is { } group && !CanvasGroup.InteractableFor(group.SceneObject)) return false;
        if (FindCloseButton(top.SceneObject) is not { } button) return false;
        var tap = new PointerEventData(EventSystem.Current, BackKeyPointerId) { Position = Vector2Of(button) };
        var pressed = ExecuteEvents.ExecuteHierarchy(button, tap, ExecuteEvents.PointerDownHandler);
        if (pressed is not null) ExecuteEvents.Execute(pressed, tap, ExecuteEvents.PointerUpHandler);
        ExecuteEvents.Execute(ExecuteEvents.GetEventHandler<IPointerClickHandler>(button), tap, ExecuteEvents.PointerClickHandler);
        return true;
    }

    private static SceneObject? FindCloseButton(SceneObject popup)
    {
        foreach (var t in popup.GetComponentsInChildren<Transform>())
            if (t.SceneObject.Name == CLOSE_BUTTON_NAME && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
        return null;
    }

    private static System.Numerics.Vector2 Vector2Of(SceneObject button)
        => button.GetComponent<RectTransform>() is { } rect ? rect.GetScreenBounds(rect.EventCamera).center : default;
}
