namespace Velmora.Engine;

/// <summary>Called on the drag target when a pointer goes down, before any drag; it may switch the drag threshold off.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
