/*
 * Runs the entry direction of a transition. Appari drops the tweens still running, schedules
 * FineAppari, then sets each enabled part to its start value and tweens it to the rest value
 * captured by Inizializza. Scale, rotation or opacity animated only by the exit is put straight
 * back to rest, because an earlier exit may have left it changed.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Transizione
{
    public void Appari() => Appari(null);

    /// <summary>
    /// Plays the entry from its start values back to the rest values. A call while an entry runs is ignored
    /// and its callback never runs.
    /// </summary>
    public void Appari(Action? callbackAppariRuntime)
    {
        if (!IsPlaying()) return;
        Inizializza();

        isDisappearing = false;
        if (isAppearing) return;
        isAppearing = true;
        // Activation can run OnEnable, which calls Appari again when onEnable is set; isAppearing
        // is already true, so that nested call returns.
        if (!oggetto.ActiveSelf) oggetto.SetActive(true);

        // Cancelling must come before the new tweens are made, or it would drop them too. The
        // position is read again only when nothing was running, since a cancelled tween may have
        // stopped midway.
        if (!CancellaAnimazione() && !statico) posizioneIniziale = trans.Position;
        var entrata = animazioneEntrata;
        entrata.eventoAnimazioneIniziata?.Invoke();
        // The longest part decides: scale with delay 0.1 and duration 0.2 beside opacity with 0
        // and 0.5 gives 0.5 seconds.
        TovaskTween.DelayedCall(oggetto, () => FineAppari(callbackAppariRuntime), entrata.TempoAnimazioneTotale());

        if (entrata.SCALA)
        {
            trans.LocalScale = entrata.scala.scala;
            Temporizza(TovaskTween.Scala(oggetto, scalaIniziale, entrata.scala.parametri.durata), entrata.scala);
        }
        else if (animazioneUscita.SCALA)
        {
            trans.LocalScale = scalaIniziale;
        }

        if (entrata.ROTAZIONE)
        {
            trans.EulerAngles = entrata.rotazione.rotazione;
            Temporizza(TovaskTween.Ruota(oggetto, rotazioneIniziale, entrata.rotazione.parametri.durata), entrata.rotazione);
        }
        else if (animazioneUscita.ROTAZIONE)
        {
            // The rest angles were read locally, so they go back locally.
            trans.LocalEulerAngles = rotazioneIniziale;
        }

        if (entrata.MOVIMENTO) AppariMovimento(entrata.movimento);

        if (entrata.OPACITA)
        {
            var parte = entrata.opacita;
            SetOpacity(parte.opacita, parte);
            Temporizza(TovaskTween.Valore(oggetto, parte.opacita, opacitaIniziale, parte.parametri.durata), parte)
                .SetOnUpdate(valore => SetOpacity(valore, parte));
        }
        else if (animazioneUscita.OPACITA)
        {
            SetOpacity(opacitaIniziale, animazioneUscita.opacita);
        }

        if (entrata.SUONO) Suona(entrata.suono);
    }

    private void AppariMovimento(AnimazioneMovimento parte)
    {
        bool locale = parte.coordinateLocali;
        // Done first so that EstremoLontano receives the transform at rest even after an exit cut
        // off midway.
        if (statico) TornaARiposo(locale);
        var estremo = parte.EstremoLontano(trans);
        if (locale) trans.LocalPosition = estremo;
        else trans.Position = estremo;
        var riposo = locale ? posizioneLocaleIniziale : posizioneIniziale;
        Temporizza(TovaskTween.Muovi(oggetto, riposo, parte.parametri.durata).SetLocalCoordinate(locale), parte);
    }

    private void TornaARiposo(bool locale)
    {
        if (locale) trans.LocalPosition = posizioneLocaleIniziale;
        else trans.Position = posizioneIniziale;
    }

    private void FineAppari(Action? callback)
    {
        // Cleared before the event and callback, so either may start a new entry without being
        // ignored.
        isAppearing = false;
        animazioneEntrata.eventoAnimazioneFinita?.Invoke();
        callback?.Invoke();
    }
}
