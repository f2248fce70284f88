namespace Velmora.Engine;

/// <summary>Called when a dragging pointer goes up.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
