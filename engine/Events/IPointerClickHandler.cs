namespace Velmora.Engine;

/// <summary>Called when a pointer goes down and up over the same object without a drag in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
