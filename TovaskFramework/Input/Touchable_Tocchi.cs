using System.Numerics;

namespace Velmora.Tovask;

public partial class Touchable
{
    /// <summary>The lowest id a scripted touch takes; when every id down to it is taken, scripted touches share it.</summary>
    public const int UltimoFingerIdVirtuale = -1000;

    /// <summary>
    /// Creates and starts a tracked finger, or refuses it (nothing) beyond either limit. A finger with the
    /// same id is ended first, so a finger whose end was missed gives way to its id beginning again even
    /// while the list is full.
    /// </summary>
    public Tocco? CreaTocco(int fingerId, Tocco.TipoTocco tipoTocco, Vector3 posizioneVirtualeIniziale = default)
    {
        var stessoId = TrovaToccoConFingerId(fingerId);
        if (stessoId is not null) DistruggiTocco(stessoId);
        if (listaTocchi.Count >= tocchiMassimiConsentiti || numeroTocchi >= tocchiMassimiConsentitiSuQuestoTouchable) return null;
        var tocco = new Tocco(this, fingerId, tipoTocco, posizioneVirtualeIniziale);
        listaTocchi.Add(tocco);
        if (listaTocchi.Count == 2) AvviaGesture(listaTocchi[0], listaTocchi[1]);
        return tocco;
    }

    /// <summary>
    /// A scripted touch at a pixel point (or a world point seen by <see cref="telecamera"/> when
    /// <paramref name="usaPosizioneWorld"/>), under the first free id from -11 down. The scripted finger of a
    /// computer player or of a seat's keys holds the touch it gets, moves it with
    /// <see cref="Tocco.SetPosizioneVirtuale"/> and ends it with <see cref="DistruggiTocco"/> or <see cref="CancellaTocco"/>.
    /// </summary>
    public Tocco? CreaToccoVirtuale(Vector3 posizioneVirtualePixelIniziale, bool usaPosizioneWorld)
    {
        PrendiReference();
        int id = TrovaFingerIdPerToccoVirtuale();
        var pixel = usaPosizioneWorld && telecamera != null ? telecamera.WorldToScreenPoint(posizioneVirtualePixelIniziale) : posizioneVirtualePixelIniziale;
        return CreaTocco(id, Tocco.TipoTocco.Virtuale, pixel);
    }

    public Tocco? TrovaToccoConFingerId(int fingerId)
    {
        foreach (var tocco in listaTocchi)
            if (tocco.fingerId == fingerId) return tocco;
        return null;
    }

    public int TrovaFingerIdPerToccoVirtuale()
    {
        for (int id = Velmora.Engine.Input.FirstVirtualPointerId; id > UltimoFingerIdVirtuale; id--)
            if (TrovaToccoConFingerId(id) is null) return id;
        return UltimoFingerIdVirtuale;
    }

    /// <summary>Ends a finger normally (release, swipe and tap events) and forgets it.</summary>
    public void DistruggiTocco(Tocco? tocco)
    {
        if (tocco is null) return;
        tocco.Distruggi();
        Rimuovi(tocco);
    }

    /// <summary>Cancels a finger (its cancel event only, pressed or not) and forgets it.</summary>
    public void CancellaTocco(Tocco? tocco)
    {
        if (tocco is null) return;
        tocco.Cancella();
        Rimuovi(tocco);
    }

    public void DistruggiTuttiTocchi()
    {
        for (int i = listaTocchi.Count - 1; i >= 0; i--)
            if (i < listaTocchi.Count) DistruggiTocco(listaTocchi[i]);
    }

    public void CancellaTuttiTocchi()
    {
        for (int i = listaTocchi.Count - 1; i >= 0; i--)
            if (i < listaTocchi.Count) CancellaTocco(listaTocchi[i]);
    }

    public void CreaIstanzaTap(IstanzaTap tap) => listaIstanzeTap.Add(tap);

    public void DistruggiIstanzaTap(IstanzaTap? tap)
    {
        if (tap is not null) listaIstanzeTap.Remove(tap);
    }

    private void Rimuovi(Tocco tocco)
    {
        tocco.SegnaRimosso();
        listaTocchi.Remove(tocco);
        if (listaTocchi.Count <= 1) TerminaGesture();
    }
}
