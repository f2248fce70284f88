namespace Velmora.Tovask;

/// <summary>The preset easing curves; <see cref="CurvaAnimazione.TipoCurva"/> builds or fetches each.</summary>
public enum TipoCurvaAnimazione
{
    Lineare = 0,
    LineareInversa = 1,
    Smooth = 2,
    Esponenziale = 3,
    Logaritmica = 4,
    LogaritmicaInversa = 5,
    BackOut = 6,
    BackIn = 7,
    Pulse = 8,
}
