namespace Velmora.Engine;

/// <summary>A control that raises <see cref="OnClick"/> when it is clicked with the left pointer while it takes input.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    [Authored] private EventList onClick = new();

    public EventList OnClick => onClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left || !IsInteractable()) return;
        onClick.Invoke();
    }
}
