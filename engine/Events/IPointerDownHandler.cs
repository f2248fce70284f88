namespace Velmora.Engine;

/// <summary>Called when a pointer goes down over the object (the first such object up from the hit).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
