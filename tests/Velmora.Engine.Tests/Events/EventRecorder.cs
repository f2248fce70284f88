/*
 * Turns the pointer callbacks an object receives into lines of text, so a test can compare their
 * order as one string. The handlers all write through Note; enter and exit check SkipHover first.
 */
using Velmora.Engine;

namespace Velmora.Engine.Tests.Events;

/// <summary>Writes "Object.event" for every pointer event its object receives.</summary>
public sealed class EventRecorder : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerCancelHandler
{
    /// <summary>
    /// Settable so that several recorders can share one list, which puts their events in a common
    /// order.
    /// </summary>
    public List<string> Log { get; set; } = new();

    /// <summary>Leave enter and exit out of the log.</summary>
    public bool SkipHover { get; set; }

    /// <summary>
    /// Holds the very reference handed to the last down, so a test can watch that record change in
    /// later frames.
    /// </summary>
    public PointerEventData? LastDown { get; private set; }

    private void Note(string what) => Log.Add($"{Name}.{what}");

    public void OnPointerEnter(PointerEventData e) { if (!SkipHover) Note("enter"); }
    public void OnPointerExit(PointerEventData e) { if (!SkipHover) Note("exit"); }
    public void OnPointerDown(PointerEventData e) { LastDown = e; Note("down"); }
    public void OnPointerUp(PointerEventData e) => Note("up");
    public void OnPointerClick(PointerEventData e) => Note("click");
    public void OnBeginDrag(PointerEventData e) => Note("beginDrag");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("endDrag");
    public void OnPointerCancel(PointerEventData e) => Note("cancel");
}
