using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Diamante;

public partial class ControllerDiamante
{
    /// <summary>Seconds the diamond takes to shrink away, and to grow back.</summary>
    const float DurataScalaDiamante = 0.5f;
    /// <summary>Real seconds between the point and the diamond's return.</summary>
    const float PausaDopoPunto = 1f;
    /// <summary>Real seconds after the descent before input opens again.</summary>
    const float MargineRiapertura = 0.1f;
    /// <summary>The grab burst is a soft glow, not a solid flash.</summary>
    const float AlfaGrabVFX = 0.25f;

    /// <summary>The grab: the stars take the seat's colour for the carry, the burst plays in it.</summary>
    public void DiamantePreso(ManoDiamante mano)
    {
        diamantePreso = true;
        var seat = mano.giocatore.ToPlayer();
        if (diamanteGrabStarsVFX) diamanteGrabStarsVFX!.SetPlayerColor(seat, 0f);
        if (diamanteGrabVFX) diamanteGrabVFX!.PlayWithPlayerColor(seat, AlfaGrabVFX);
    }

    /// <summary>The carried diamond vanishes and scores; unless that won the match the next round is set up.</summary>
    public void DiamanteScompari(ManoDiamante mano)
    {
        suonoDiamantePreso?.Play(1f, 0f, 1f, 0, false, true);
        TovaskTween.Cancella(diamante!.SceneObject);
        TovaskTween.Scala(diamante.SceneObject, 0f, DurataScalaDiamante).SetCurvaAnimazione(TipoCurvaAnimazione.BackIn);
        bool finita = AumentaPunteggioGiocatore(mano.giocatore, 1, true, null, 0f, TipoCalcoloDifficolta.Elastico);
        if (!finita) StartRoutine(RimettiDiamanteCo());
    }

    IEnumerator RimettiDiamanteCo()
    {
        yield return Wait.RealSeconds(PausaDopoPunto);
        diamante!.Position = posizioneDiamanteIniziale;
        TovaskTween.Cancella(diamante.SceneObject);
        TovaskTween.Scala(diamante.SceneObject, scalaDiamanteIniziale, DurataScalaDiamante);
        MettiTeca();
        yield return Wait.RealSeconds(velocitaMettiTeca + MargineRiapertura);
        canTap = true;
        diamantePreso = false;
    }
}
