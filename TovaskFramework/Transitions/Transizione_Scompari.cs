namespace Velmora.Tovask;

public sealed partial class Transizione
{
    public void Scompari(bool disattiva) => Scompari(disattiva, null);

    /// <summary>Hides and then deactivates the object.</summary>
    public void Scompari(Action? callbackScompariRuntime) => Scompari(true, callbackScompariRuntime);

    /// <summary>
    /// Plays the exit from where the object is to the exit's targets; at its end the end event, the callback,
    /// then the deactivation when <paramref name="disattiva"/>. An inactive object, or a call while an exit
    /// runs, is left alone and never calls back.
    /// </summary>
    public void Scompari(bool disattiva, Action? callbackScompariRuntime)
    {
        if (!IsPlaying()) return;
        Inizializza();
        if (!oggetto.ActiveSelf) return;

        isAppearing = false;
        if (isDisappearing) return;
        isDisappearing = true;
        CancellaAnimazione();
        var uscita = animazioneUscita;
        uscita.eventoAnimazioneIniziata?.Invoke();
        TovaskTween.DelayedCall(oggetto, () => FineScompari(disattiva, callbackScompariRuntime), uscita.TempoAnimazioneTotale());

        if (uscita.SCALA)
            Temporizza(TovaskTween.Scala(oggetto, uscita.scala.scala, uscita.scala.parametri.durata), uscita.scala);

        if (uscita.ROTAZIONE)
            Temporizza(TovaskTween.Ruota(oggetto, uscita.rotazione.rotazione, uscita.rotazione.parametri.durata), uscita.rotazione);

        if (uscita.MOVIMENTO)
        {
            var parte = uscita.movimento;
            // The rest position is the one the entry returns to, in the entry's coordinates.
            if (statico) TornaARiposo(animazioneEntrata.movimento.coordinateLocali);
            var estremo = parte.EstremoLontano(trans);
            Temporizza(TovaskTween.Muovi(oggetto, estremo, parte.parametri.durata).SetLocalCoordinate(parte.coordinateLocali), parte);
        }

        if (uscita.OPACITA)
        {
            var parte = uscita.opacita;
            Temporizza(TovaskTween.Valore(oggetto, GetOpacity(parte), parte.opacita, parte.parametri.durata), parte)
                .SetOnUpdate(valore => SetOpacity(valore, parte));
        }

        if (uscita.SUONO) Suona(uscita.suono);
    }

    private void FineScompari(bool disattiva, Action? callback)
    {
        isDisappearing = false;
        animazioneUscita.eventoAnimazioneFinita?.Invoke();
        callback?.Invoke();
        if (disattiva) oggetto.SetActive(false);
    }
}
