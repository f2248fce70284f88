/*
 * Passes the gesture itself to the owner's event lists, one method per stage. These methods change
 * no gesture state: callers update the measurements and flags first, so listeners read current
 * values. The begin event is raised from within the constructor, so its listeners run before the
 * creator of the gesture has received the object.
 */
namespace Velmora.Tovask;

public partial class Gesture
{
    public void OnGestureBegin() => Raise(manager.eventiGestures.onGestureBegin, "OnGestureBegin");

    public void OnGestureKeep() => Raise(manager.eventiGestures.onGestureKeep, "OnGestureKeep");

    public void OnPinchBegin() => Raise(manager.eventiGestures.onPinchBegin, "OnPinchBegin");

    public void OnPinchChanged() => Raise(manager.eventiGestures.onPinchChanged, "OnPinchChanged");

    public void OnPanBegin() => Raise(manager.eventiGestures.onPanBegin, "OnPanBegin");

    public void OnPanChanged() => Raise(manager.eventiGestures.onPanChanged, "OnPanChanged");

    public void OnRotateBegin() => Raise(manager.eventiGestures.onRotateBegin, "OnRotateBegin");

    public void OnRotateChanged() => Raise(manager.eventiGestures.onRotateChanged, "OnRotateChanged");

    public void OnGestureEnd() => Raise(manager.eventiGestures.onGestureEnd, "OnGestureEnd");

    public void OnGestureCancel() => Raise(manager.eventiGestures.onGestureCancel, "OnGestureCancel");

    // Every gesture event needs a listener wired in the scene; listeners added from code alone are not called.
    private void Raise(EventoGesture evento, string nome)
    {
        // Printed before the listener check, so the name is passed on even when nothing is
        // invoked.
        manager.DebugPrint(nome);
        if (evento.GetPersistentEventCount() > 0) evento.Invoke(this);
    }
}
