using System.Numerics;

namespace Velmora.Tovask;

public partial class Tocco
{
    /// <summary>Stamps the end and raises the cancel; nothing else.</summary>
    public void Cancella()
    {
        tempoFineTocco = Velmora.Engine.Time.RealTimeSinceStartup;
        OnCancel();
    }

    /// <summary>The normal end: swipe and release, then double tap or tap, for a finger that pressed the object.</summary>
    public void Distruggi()
    {
        tempoFineTocco = Velmora.Engine.Time.RealTimeSinceStartup;
        if (oggettoPremuto)
        {
            if (tempoTocco < manager.sogliaTempoSwipe && distanzaPercorsaScreen > manager.sogliaDistanzaSwipe
                && distanzaPercorsaScreen / tempoTocco > manager.sogliaVelocitaSwipe)
            {
                direzioneSwipeScreen = posizioneScreen - posizioneInizialeScreen;
                direzioneSwipeWorld = posizioneWorld - posizioneInizialeWorld;
                OnSwipe();
            }
            OnRelease();
            if (!hasDragged && tempoTocco < manager.sogliaTempoTap) Tap();
        }
        isDistrutto = true;
    }

    private void Tap()
    {
        var precedente = GetIstanzaTap();
        if (precedente is not null)
        {
            OnDoubleTap();
            manager.DistruggiIstanzaTap(precedente);
            return;
        }
        OnTap();
        if (manager.debug_log || manager.eventiTocco.onDoubleTap.GetPersistentEventCount() > 0)
            manager.CreaIstanzaTap(new IstanzaTap(manager, new Vector2(posizioneScreen.X, posizioneScreen.Y)));
    }

    /// <summary>The first remembered tap of the owner closer than the double-tap distance to this finger's screen x, y.</summary>
    public IstanzaTap? GetIstanzaTap()
    {
        var qui = new Vector2(posizioneScreen.X, posizioneScreen.Y);
        foreach (var tap in manager.listaIstanzeTap)
            if (Vector2.Distance(tap.posizioneScreen, qui) < manager.sogliaDistanzaDoubleTap) return tap;
        return null;
    }

    public bool CheckDoubleTap() => GetIstanzaTap() is not null;

    public void OnPress() => Raise(manager.eventiTocco.onPress, " onPress", always: true);

    /// <summary>Entering first makes the finger pressed when entering counts as a press.</summary>
    public void OnEnter()
    {
        if (manager.onEnterContaComePremuto) oggettoPremuto = true;
        Raise(manager.eventiTocco.onEnter, " onEnter", always: true);
    }

    public void OnKeep() => Raise(manager.eventiTocco.onKeep, " onKeep", always: true);

    public void OnExit() => Raise(manager.eventiTocco.onExit, " onExit", always: true);

    public void OnRelease() => Raise(manager.eventiTocco.onRelease, " onRelease");

    public void OnBeginDrag() => Raise(manager.eventiTocco.onBeginDrag, " onBeginDrag");

    public void OnDrag() => Raise(manager.eventiTocco.onDrag, " onDrag");

    public void OnTap() => Raise(manager.eventiTocco.onTap, " onTap");

    public void OnLongPress() => Raise(manager.eventiTocco.onLongPress, " onLongPress");

    public void OnSwipe() => Raise(manager.eventiTocco.onSwipe, " onSwipe");

    public void OnDoubleTap() => Raise(manager.eventiTocco.onDoubleTap, " onDoubleTap");

    public void OnCancel() => Raise(manager.eventiTocco.onCancel, " onCancel");

    // Events other than press, enter, keep and exit are raised only when the scene wired a listener to them.
    private void Raise(EventoTocco evento, string nome, bool always = false)
    {
        if (manager.debug_log) manager.DebugPrint(fingerId.ToString(System.Globalization.CultureInfo.InvariantCulture) + nome);
        if (always || evento.GetPersistentEventCount() > 0) evento.Invoke(this);
    }
}
