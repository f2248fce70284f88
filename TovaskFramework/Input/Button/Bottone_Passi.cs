using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    public void OnPress()
    {
        // A locked press keeps the press state the down set: keep and release still follow.
        if (lockButtonAfterInteraction)
        {
            if (hasPressed) return;
            ThreadUtil.CallLater(lockButtonDuration, () => hasPressed = false);
        }
        hasPressed = true;
        Anima(TipoAnimazione.Premi, false);
        DebugPrint("OnPress");
        Suona(Suono.TipoSuono.OnPress);
        callback.onPress.Invoke();
    }

    public void OnTap()
    {
        if (lockButtonAfterInteraction)
        {
            if (hasTapped) return;
            ThreadUtil.CallLater(lockButtonDuration, () => hasTapped = false);
        }
        hasTapped = true;
        DebugPrint("OnTap");
        callback.onTap.Invoke();
        Suona(Suono.TipoSuono.OnTap);
        Anima(TipoAnimazione.Rilascia, false);
    }

    /// <summary>Ends the press; no animation and no sound of its own.</summary>
    public void OnRelease()
    {
        DebugPrint("OnRelease");
        callback.onRelease.Invoke();
        premuto = false;
        hasLongPressed = false;
        hasExit = false;
        hasDragged = false;
        hasCanceled = false;
    }

    public void OnKeep()
    {
        DebugPrint("OnKeep");
        callback.onKeep.Invoke();
    }

    /// <summary>The element goes back to its initial state while still held.</summary>
    public void OnLongPress()
    {
        hasLongPressed = true;
        DebugPrint("OnLongPress");
        callback.onLongPress.Invoke();
        Suona(Suono.TipoSuono.OnLongPress);
        Anima(TipoAnimazione.Rilascia, false);
    }

    /// <summary>The press stays on: keep goes on until the pointer comes up, and that release does not tap.</summary>
    public void OnCancel()
    {
        hasCanceled = true;
        DebugPrint("OnExit");
        callback.onExit.Invoke();
        Suona(Suono.TipoSuono.OnCancel);
        Anima(TipoAnimazione.Cancella, false);
    }

    public void OnBeginDrag()
    {
        DebugPrint("OnBeginDrag");
        callback.onBeginDrag.Invoke();
        hasDragged = true;
    }

    /// <summary>Inside a scroll view the drag belongs to the view.</summary>
    public void OnDrag()
    {
        DebugPrint("OnDrag");
        if (!isInsideScrollRect) callback.onDrag.Invoke();
    }

    public void OnEndDrag()
    {
        if (!isInsideScrollRect) callback.onEndDrag.Invoke();
    }

    private void Tieni()
    {
        OnKeep();
        timerPremuto += Time.UnscaledDeltaTime;
        // Only a listener wired in the scene turns a held press into a long press.
        if (timerPremuto > sogliaLongPress && !hasExit && !hasCanceled && !hasLongPressed
            && callback.onLongPress.GetPersistentEventCount() > 0)
            OnLongPress();
    }
}
