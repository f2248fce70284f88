/*
 * Changes a seat's score and decides whether that ends the match. The raising and lowering methods
 * differ only in their end condition and in who is named winner; both pass the new total to
 * DopoPunto, which publishes it, updates the computer's strength and runs the ending.
 */
namespace Velmora.Quillmates;

public partial class ControllerLivello
{
    /// <returns>True when the match is over or this gain reached <see cref="punteggioPerVincere"/>.</returns>
    public bool AumentaPunteggioGiocatore(Giocatore giocatore, int puntiDaAggiungere, bool chiamaCallbackVittoriaAutomatica,
        Action<Giocatore>? callbackVittoria, float tempoAttesaVittoria, TipoCalcoloDifficolta tipoCalcoloDifficolta)
    {
        if (vinto) return true;
        int punteggio = scores.Increase(giocatore.ToPlayer(), puntiDaAggiungere);
        // Reaching or passing the target counts: with a target of 5, going from 4 to 7 ends the
        // match.
        return DopoPunto(giocatore, punteggio, punteggio >= punteggioPerVincere, giocatore,
            chiamaCallbackVittoriaAutomatica, callbackVittoria, tempoAttesaVittoria, tipoCalcoloDifficolta);
    }

    /// <returns>True when the match is over or this loss took the seat to 0.</returns>
    /// <param name="invertiCondizioneVittoria">The callback receives the seat's opponent (<see cref="GiocatoreMethods.Inverso"/>).</param>
    public bool DiminuisciPunteggioGiocatore(Giocatore giocatore, int puntiDaTogliere, bool chiamaCallbackVittoriaAutomatica,
        Action<Giocatore>? callbackVittoria, float tempoAttesaVittoria, TipoCalcoloDifficolta tipoCalcoloDifficolta,
        bool invertiCondizioneVittoria)
    {
        if (vinto) return true;
        int punteggio = scores.Decrease(giocatore.ToPlayer(), puntiDaTogliere);
        var vincitore = invertiCondizioneVittoria ? giocatore.Inverso() : giocatore;
        return DopoPunto(giocatore, punteggio, punteggio <= 0, vincitore,
            chiamaCallbackVittoriaAutomatica, callbackVittoria, tempoAttesaVittoria, tipoCalcoloDifficolta);
    }

    public int GetPunteggioGiocatore(Giocatore giocatore) => scores.Get(giocatore.ToPlayer());

    /// <summary>The first seat at position 1 in member order.</summary>
    public Giocatore GetGiocatoreConPunteggioMaggiore()
    {
        var posizioni = scores.GetPlayersWithPosition(GameView.instance!.GetPlayersPlaying(), true);
        // First throws if no playing seat holds position 1; on a tie the earliest entry wins.
        return posizioni.First(entry => entry.Value == 1).Key.ToGiocatore();
    }

    bool DopoPunto(Giocatore giocatore, int punteggio, bool fine, Giocatore vincitore, bool chiamaCallbackVittoriaAutomatica,
        Action<Giocatore>? callbackVittoria, float tempoAttesaVittoria, TipoCalcoloDifficolta tipoCalcoloDifficolta)
    {
        controller!.Punto(giocatore, punteggio);
        // Runs after the score has changed, because the elastic rule reads the scores: on Easy
        // with the default fields, red 3 to blue 1 gives t = 0.7 and a strength of 0.31.
        if (tipoCalcoloDifficolta != TipoCalcoloDifficolta.Nessuno)
            CalcolaDifficolta(tipoCalcoloDifficolta);
        if (!fine) return false;
        if (chiamaCallbackVittoriaAutomatica)
            GameFinished(tempoAttesaVittoria, false);
        // Comes after GameFinished, which sets vinto, so a scoring call made inside the callback
        // returns at once. Without the automatic end, the callback is what has to finish the
        // match.
        callbackVittoria?.Invoke(vincitore);
        return true;
    }
}
