/*
 * Advances one tween by one step, from waiting to completion or cancellation. Passo tests for a
 * finished tween, a destroyed object and a pause, then initializes, counts the delay, adds to the
 * progress and eases it. Applica writes the eased result to the object or passes it to a typed
 * callback. The fields carry the state between steps: completato, set when the progress reaches 1,
 * makes the following step call Completato. Both Completato and Cancella leave through
 * tovaskTween.RimuoviTween, unless a flag keeps the tween.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Tovask;

public sealed partial class Tween
{
    /// <summary>One step; the engine calls it once per walk.</summary>
    public void Passo()
    {
        if (prontoPerEssereEliminato) return;
        // Before the pause test, so a paused tween of a destroyed object leaves too.
        if (!oggetto)
        {
            Cancella(true);
            return;
        }
        if (inPausa) return;
        if (!inizializzato) Inizializza();

        deltaTime = GetDeltaTime();
        // With a delay of 0.5 and steps of 0.25, two steps only count and the third advances. Time
        // beyond the delay is dropped, not added to the progress; a delay of 0 advances at once.
        if (delayTrascorso < delay)
        {
            // The step that reaches the delay advances nothing.
            delayTrascorso += deltaTime;
            return;
        }

        if (tipoTween == TipoTween.DelayedCall)
        {
            if (delayedCall is not null)
            {
                // Logging instead of rethrowing lets completato be set below, so a failing call is
                // not repeated on the next step.
                try { delayedCall(); }
                catch (Exception e) { Log.Exception(e); }
            }
            completato = true;
        }

        // Comes after the delay, and for a DelayedCall after the call itself.
        if (eventoOnStart is not null && !eventoOnStartInvocato)
        {
            eventoOnStart();
            eventoOnStartInvocato = true;
        }

        // Read before this step's progress, so the step that reaches the end still applies its
        // value. With tempo 1 and steps of 0.25, the fourth applies progress 1 and the fifth only
        // calls Completato. A DelayedCall is already complete here, so it finishes in this same
        // step without reaching Applica or the update callbacks.
        bool giaCompletato = completato;
        // A duration of 0 or less has nothing to wait for: dividing by it would give NaN with a frame time of 0.
        percentualeProgresso = tempo > 0f
            ? percentualeProgresso + (runOnFixedUpdate ? fixedDeltaTime : deltaTime) / tempo
            : 1f;
        if (giaCompletato)
        {
            Completato();
            return;
        }

        float lineare = percentualeProgresso;
        if (percentualeProgresso >= 1f)
        {
            percentualeProgresso = 1f;
            completato = true;
            lineare = 1f;
        }
        // The last step evaluates the curve at exactly 1, so the tween ends on its target only if
        // the curve gives 1 there.
        float eased = curvaAnimazione is null ? lineare : curvaAnimazione.Evaluate(lineare);
        float clamped = eased < 0f ? 0f : MathF.Min(eased, 1f);
        Applica(eased, clamped);

        // Runs after Applica, so the callback sees this step's value already written, the final
        // one included.
        eventoOnUpdate?.Invoke();
    }

    /// <summary>Calls the completion callback, then leaves the list (or stays, doing nothing, when kept).</summary>
    public void Completato()
    {
        eventoOnComplete?.Invoke();
        if (eliminaOnComplete) tovaskTween.RimuoviTween(this);
        else prontoPerEssereEliminato = true;
    }

    /// <summary>Soft cancellation: a not-cancellable tween is left alone; the completion callback never runs.</summary>
    public void Cancella(bool chiamaEventoOnCancel)
    {
        if (nonCancellabile) return;
        if (chiamaEventoOnCancel) eventoOnCancel?.Invoke();
        tovaskTween.RimuoviTween(this);
    }

    /// <summary>Calls the cancel callback; removes nothing.</summary>
    public void Cancellato() => eventoOnCancel?.Invoke();

    /// <summary>Soft-cancels, with their cancel callbacks, every tween of the same object and kind, this one included.</summary>
    public void RimuoviTweenUguali()
    {
        // Collected first because Cancella removes tweens and runs callbacks, which can change
        // listaTween while it is being walked.
        var uguali = new List<Tween>();
        foreach (var tween in tovaskTween.listaTween)
            if (ReferenceEquals(tween.oggetto, oggetto) && tween.tipoTween == tipoTween)
                uguali.Add(tween);
        foreach (var tween in uguali)
            tween.Cancella(true);
    }

    /// <summary>
    /// Motion, rotation and plain values take eased, which a curve may push outside 0 to 1: at 1.1,
    /// a float going from 0 to 10 becomes 11. Colour, alpha and volume take clamped and stop at
    /// their ends.
    /// </summary>
    private void Applica(float eased, float clamped)
    {
        switch (tipoTween)
        {
            case TipoTween.Muovi:
                valoreVector3Tweening = curvaBezierMovimento is not null
                    ? curvaBezierMovimento.GetPosizione(eased)
                    : Interpola(valoreVector3Iniziale, valoreVector3DaRaggiungere, eased);
                ScriviPosizione(valoreVector3Tweening);
                break;
            case TipoTween.Scala:
            case TipoTween.Punch:
                // The path is straight, so any swing back must come from the curve: from 1 to 2,
                // an eased 1.2 gives 2.2 and an eased 0 gives 1 again.
                valoreVector3Tweening = Interpola(valoreVector3Iniziale, valoreVector3DaRaggiungere, eased);
                transform!.LocalScale = valoreVector3Tweening;
                break;
            case TipoTween.Salto:
                valoreVector3Tweening = Interpola(valoreVector3Iniziale, valoreVector3DaRaggiungere, eased);
                ScriviPosizione(valoreVector3Tweening);
                break;
            case TipoTween.Ruota:
                valoreQuaternioneTweening = Rotations.SlerpUnclamped(valoreQuaternioneIniziale, valoreQuaternioneDaRaggiungere, eased);
                if (localCoordinate) transform!.LocalRotation = valoreQuaternioneTweening;
                else transform!.Rotation = valoreQuaternioneTweening;
                break;
            case TipoTween.ValoreFloat:
                valoreFloatTweening = valoreFloatIniziale + eased * (valoreFloatDaRaggiungere - valoreFloatIniziale);
                eventoOnUpdateFloat?.Invoke(valoreFloatTweening);
                break;
            case TipoTween.ValoreVector3:
                valoreVector3Tweening = Interpola(valoreVector3Iniziale, valoreVector3DaRaggiungere, eased);
                eventoOnUpdateVector3?.Invoke(valoreVector3Tweening);
                break;
            case TipoTween.ValoreVector2:
                valoreVector2Tweening = valoreVector2Iniziale + (valoreVector2DaRaggiungere - valoreVector2Iniziale) * eased;
                eventoOnUpdateVector2?.Invoke(valoreVector2Tweening);
                break;
            case TipoTween.Colore:
                ApplicaColore(clamped);
                break;
            case TipoTween.Alfa:
                ApplicaAlfa(clamped);
                break;
            case TipoTween.Audio:
                valoreFloatTweening = valoreFloatIniziale + clamped * (valoreFloatDaRaggiungere - valoreFloatIniziale);
                SorgenteAudio().Volume = valoreFloatTweening;
                break;
        }
    }

    private static Vector3 Interpola(Vector3 iniziale, Vector3 daRaggiungere, float t) => iniziale + (daRaggiungere - iniziale) * t;

    /// <summary>
    /// Nothing is converted here, so the start and target must already be in the space that
    /// localCoordinate selects.
    /// </summary>
    private void ScriviPosizione(Vector3 posizione)
    {
        if (localCoordinate) transform!.LocalPosition = posizione;
        else transform!.Position = posizione;
    }

    /// <summary>
    /// Passo tests only oggetto, so an audio source that is gone while its object remains is
    /// reported here, by an exception that leaves Passo.
    /// </summary>
    private AudioSource SorgenteAudio()
        => audioSource ? audioSource! : throw new InvalidOperationException("TOVASK TWEEN: the audio source of the tween no longer exists.");
}
