namespace Velmora.Engine;

/// <summary>The pointer that pressed this object was given up (a cancelled touch or virtual pointer): no up and no click follow.</summary>
public interface IPointerCancelHandler : IEventSystemHandler
{
    void OnPointerCancel(PointerEventData eventData);
}
