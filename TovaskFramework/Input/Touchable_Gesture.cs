using Velmora.Engine;

namespace Velmora.Tovask;

// Where the two-finger gesture joins the finger runs; the gesture supplies these.
public partial class Touchable
{
    /// <summary>The finger list has just reached two fingers.</summary>
    partial void AvviaGesture(Tocco tocco1, Tocco tocco2);

    /// <summary>Once per run, after every finger has been advanced.</summary>
    partial void AvanzaGesture();

    /// <summary>A finger ended or was cancelled and at most one is left.</summary>
    partial void TerminaGesture();

    /// <summary>The component is being disabled, after its fingers were cancelled.</summary>
    partial void CancellaGestureAttiva();

    /// <summary>The running gesture, at most one.</summary>
    [NotAuthored] public List<Gesture> listaGestures = new();
    /// <summary>The most recently created gesture; stays set after it ends.</summary>
    private Gesture? gestureAttiva;
    public EventiGesture eventiGestures = new();

    public int numeroGestures => listaGestures.Count;

    public void CreaGesture(Tocco tocco_1, Tocco tocco_2)
    {
        var gesture = new Gesture(this, tocco_1, tocco_2);
        gestureAttiva = gesture;
        listaGestures.Add(gesture);
        DebugPrint("Gesture creata!");
    }

    public void DistruggiGesture()
    {
        if (gestureAttiva is null) return;
        gestureAttiva.Distruggi();
        listaGestures.Remove(gestureAttiva);
    }

    /// <summary>Acts on the most recent gesture even when it already ended: it is stamped again and cancelled.</summary>
    public void CancellaGesture()
    {
        if (gestureAttiva is null) return;
        gestureAttiva.Cancella();
        listaGestures.Remove(gestureAttiva);
    }

    partial void AvviaGesture(Tocco tocco1, Tocco tocco2) => CreaGesture(tocco1, tocco2);

    partial void AvanzaGesture()
    {
        if (listaGestures.Count > 0 && gestureAttiva is not null) gestureAttiva.Passo();
    }

    partial void TerminaGesture()
    {
        if (listaGestures.Count > 0) DistruggiGesture();
    }

    partial void CancellaGestureAttiva() => CancellaGesture();
}
