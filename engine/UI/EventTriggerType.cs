/*
 * The numbers double as indexes into EventTrigger's lists, so reordering members would redirect
 * existing entries.
 */
namespace Velmora.Engine;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
