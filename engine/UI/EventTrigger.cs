/*
 * Each pointer handler forwards its event to Raise, which invokes the event list stored at the
 * position given by the event type's number. Listeners are added to the list that For returns, and
 * For extends the storage as far as that position needs.
 */
namespace Velmora.Engine;

/// <summary>Passes the pointer events its object receives on to event lists, so a scene can wire a press or a release to any handler.</summary>
public sealed class EventTrigger : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Indexed by EventTriggerType, so it may be shorter than the enum but must have no gaps.
    /// </summary>
    [Authored] private List<EventList<PointerEventData>> lists = new();

    /// <summary>The list for one kind of event, made on first use.</summary>
    public EventList<PointerEventData> For(EventTriggerType type)
    {
        // Fills every position up to the one asked for: For(Drag) on an empty list needs index 7,
        // so it adds eight lists, 0 to 7.
        int index = (int)type;
        while (lists.Count <= index) lists.Add(new EventList<PointerEventData>());
        return lists[index];
    }

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);
    public void OnInitializePotentialDrag(PointerEventData eventData) => Raise(EventTriggerType.InitializePotentialDrag, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);
    public void OnScroll(PointerEventData eventData) => Raise(EventTriggerType.Scroll, eventData);

    private void Raise(EventTriggerType type, PointerEventData eventData)
    {
        int index = (int)type;
        // A type past the end has no list yet, so its event is dropped without making one.
        if (index < lists.Count) lists[index].Invoke(eventData);
    }
}
