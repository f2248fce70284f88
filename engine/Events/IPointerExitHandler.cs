namespace Velmora.Engine;

/// <summary>Called when a pointer leaves the object and its children, or lifts off them.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
