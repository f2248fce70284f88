using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A scripted finger for the computer player, a tutorial or a seat's keys: a scene object that is moved
/// and pressed. While pressed it holds one scripted touch on each served <see cref="Touchable"/>, at the
/// screen point of its own position, so the touch handlers run as they would for a person.
/// </summary>
public class ToccoVirtuale : Component
{
    /// <summary>The served touch components, when the finger is told which.</summary>
    [Serializable]
    public class ListaTouchables
    {
        public Touchable?[] lista = [];

        public void AggiungiTouchable() => lista = [.. lista, null];
    }

    /// <summary>When false the finger serves every active touch component of the loaded scenes, searched again at every press.</summary>
    public bool specificaTouchable;
    public ListaTouchables listaTouchable = new();
    // This and the four settings of the keyboard-driven development mode below: nothing reads them at run time.
    public bool cercaTouchablesAdOgniTocco = true;
    public bool debug = true;
    public KeyCode tastoAssociato = KeyCode.Space;
    public float velocitaSpostamento = 10f;
    public bool usaPianoOrizzontale;

    private bool haPremuto;
    /// <summary>The scripted touches held, one per served component that accepted one, in the served order.</summary>
    [NotAuthored] public List<Tocco> listaTocchiCreati = new();
    private bool isTapping;

    /// <summary>Game seconds each press of a tap lasts, and the gap between the two taps of a double tap.</summary>
    public const float DurataTap = 0.1f;

    public bool IsPremuto => haPremuto;

    public bool IsTapping => isTapping;

    protected override void Start()
    {
        if (!specificaTouchable) PrendiTouchables();
    }

    protected override void Update()
    {
        if (!haPremuto) return;
        var posizione = Transform.Position;
        for (int i = listaTocchiCreati.Count - 1; i >= 0; i--)
            listaTocchiCreati[i].SetPosizioneVirtuale(posizione, true);
    }

    /// <summary>Held touches follow at the next frame.</summary>
    public void SetPosizione(Vector3 posizione) => Transform.Position = posizione;

    public void Press()
    {
        if (haPremuto) return;
        if (!specificaTouchable) PrendiTouchables();
        haPremuto = true;
        var posizione = Transform.Position;
        foreach (var touchable in listaTouchable.lista)
        {
            // A component refusing the touch (its finger limits) simply gets none.
            if (touchable == null) continue;
            if (touchable.CreaToccoVirtuale(posizione, true) is { } tocco) listaTocchiCreati.Add(tocco);
        }
    }

    /// <summary>Ends every held touch normally (release, swipe and tap events), last first.</summary>
    public void Release() => Lascia(cancella: false);

    /// <summary>Cancels every held touch (their cancel event only), last first.</summary>
    public void Cancel() => Lascia(cancella: true);

    public void Tap()
    {
        if (!haPremuto && !isTapping) StartRoutine(TapRoutine(2));
    }

    public void DoubleTap()
    {
        if (!haPremuto && !isTapping) StartRoutine(TapRoutine(4));
    }

    public void PrendiTouchables()
    {
        var trovati = FindObjectsByType<Touchable>();
        trovati.RemoveAll(t => !t.IsActiveAndEnabled);
        listaTouchable.lista = [.. trovati];
    }

    private void Lascia(bool cancella)
    {
        if (!haPremuto) return;
        for (int i = listaTocchiCreati.Count - 1; i >= 0; i--)
        {
            var tocco = listaTocchiCreati[i];
            // A touch its component already ended or cancelled (all its fingers cancelled from code) is not ended twice.
            if (!tocco.Rimosso)
            {
                if (cancella) tocco.GetTouchable().CancellaTocco(tocco);
                else tocco.GetTouchable().DistruggiTocco(tocco);
            }
            listaTocchiCreati.RemoveAt(i);
        }
        haPremuto = false;
    }

    // Press and release in turns, each step after the last wait of game time.
    private IEnumerator TapRoutine(int passi)
    {
        isTapping = true;
        for (int passo = 0; passo < passi; passo++)
        {
            if (passo > 0) yield return new WaitForSeconds(DurataTap);
            if (passo % 2 == 0) Press();
            else Release();
        }
        isTapping = false;
    }
}
