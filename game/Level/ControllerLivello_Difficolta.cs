using System.Numerics;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

public partial class ControllerLivello
{
    /// <summary>Recomputes the computer's strength within the difficulty's interval; the inverse always follows.</summary>
    public void CalcolaDifficolta(TipoCalcoloDifficolta tipo)
    {
        var intervallo = PrendiIntervalloDifficolta();
        switch (tipo)
        {
            case TipoCalcoloDifficolta.Elastico:
                // Below 1 the rule would divide by zero or flip; one point of lead then reaches an end.
                int d = Math.Max(1, differenzaDiPunteggioPerEstremiDifficolta);
                int g = Math.Clamp(GetDifferenzaPunteggi(), -d, d);
                float t = Math.Clamp(((float)g / d + 1f) / 2f, 0f, 1f);
                difficoltaCalcolata = intervallo.X + (intervallo.Y - intervallo.X) * t;
                break;
            case TipoCalcoloDifficolta.Casuale:
                difficoltaCalcolata = TovaskFramework.Random(intervallo);
                break;
        }
        difficoltaCalcolataInversa = 1f - difficoltaCalcolata;
    }

    /// <returns>(min, max) of the match's difficulty; (0, 0) for an undefined one.</returns>
    public Vector2 PrendiIntervalloDifficolta()
    {
        switch (impostazioneDifficolta)
        {
            case Difficolta.Easy: return intervalloDifficoltaEasy;
            case Difficolta.Medium: return intervalloDifficoltaMedium;
            case Difficolta.Hard: return intervalloDifficoltaHard;
            default:
                Log.Warning("Invalid impostazioneDifficolta: " + impostazioneDifficolta);
                return Vector2.Zero;
        }
    }

    /// <summary>Red's score minus blue's.</summary>
    public int GetDifferenzaPunteggi() => GetPunteggioGiocatore(Giocatore.ROSSO) - GetPunteggioGiocatore(Giocatore.BLU);

    public void ImpostaDifficolta(float valore)
    {
        difficoltaCalcolata = valore;
        difficoltaCalcolataInversa = 1f - valore;
    }
}
