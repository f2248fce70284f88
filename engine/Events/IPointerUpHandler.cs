namespace Velmora.Engine;

/// <summary>Called on the object that took the pointer down when that pointer goes up, wherever it is then.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
