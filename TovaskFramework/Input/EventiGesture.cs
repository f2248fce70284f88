namespace Velmora.Tovask;

/// <summary>
/// The two-finger gesture events of a <see cref="Touchable"/>. Every one of them is raised only when the
/// scene wired at least one listener to it, and then reaches all.
/// </summary>
[Serializable]
public class EventiGesture
{
    public EventoGesture onGestureBegin = new();
    public EventoGesture onGestureKeep = new();
    public EventoGesture onPinchBegin = new();
    public EventoGesture onPinchChanged = new();
    public EventoGesture onPanBegin = new();
    public EventoGesture onPanChanged = new();
    public EventoGesture onRotateBegin = new();
    public EventoGesture onRotateChanged = new();
    public EventoGesture onGestureEnd = new();
    public EventoGesture onGestureCancel = new();
}
