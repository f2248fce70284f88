using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Rane;

public partial class Rana
{
    public const string TriggerSalta = "Salta";
    public const string TriggerAtterra = "Atterra";
    public const string StatoSeduta = "Seduta";

    /// <summary>A pad's resting scale and the peak of the kick it gets when a frog leaves it.</summary>
    const float ScalaNinfea = 2f;
    const float ScalaPunchNinfea = 2.2f;
    const float DurataPunchNinfea = 0.2f;
    const float DurataAffondo = 0.3f;
    const float AttesaRientro = 1f;
    const float DurataGuardia = 0.1f;
    const float PitchRosso = 1.1f;
    const float PitchAltri = 0.9f;
    const float PitchCasualeSalto = 0.05f;

    /// <summary>The seat's button, the computer and knock-backs all come here.</summary>
    public void Salta()
    {
        if (!(controller!.canTap || controller.vinto)) return;
        if (isMorto || isJumping) return;
        routineSalto = StartRoutine(SaltoCo());
    }

    IEnumerator SaltoCo()
    {
        isJumping = true;
        timerAttesa = 0f;
        suoni.Play(giocatore == Giocatore.ROSSO ? PitchRosso : PitchAltri, PitchCasualeSalto, 1f, 0, false, true);
        if (animator)
        {
            animator!.SetTrigger(TriggerSalta);
            animator.Speed = 1f / velocitaSalto;
        }
        scriptRotazione!.SetIsPlaying(false);
        scriptRotazione.rotazione = -scriptRotazione.rotazione;

        var partenza = ninfeaSopra;
        if (partenza) TovaskTween.Punch(partenza!.SceneObject, ScalaPunchNinfea, ScalaNinfea, DurataPunchNinfea);
        ninfeaSopra = null;

        var ninfea = LanciaCerchio(layerMaskNinfee, partenza).Transform;
        if (ninfea)
        {
            tweenSalto = TovaskTween.Muovi(SceneObject, ninfea!.Position with { Z = 0f }, velocitaSalto).SetCurvaAnimazione(curvaSalto);
            yield return Wait.Seconds(velocitaSalto);
            animator?.SetTrigger(TriggerAtterra);
            ninfeaSopra = ninfea;
            if (animator) animator!.Speed = 1f;
            scriptRotazione.SetIsPlaying(true);
        }
        else
        {
            var bocca = posizioneBocca!;
            tweenSalto = TovaskTween.Muovi(SceneObject, bocca.Position + bocca.Up * distanzaMassimaSalto, velocitaSalto)
                .SetCurvaAnimazione(curvaSalto);
            yield return Wait.Seconds(velocitaSalto);
            // This routine ends with the fall; it is not one for the fall to stop.
            routineSalto = null;
            Muori();
        }
        isJumping = false;
        routineSalto = null;
    }

    /// <summary>The fall: a point off, out of play, and back in from the corner 1 s later.</summary>
    public void Muori()
    {
        playerButton?.Disattiva();
        controller!.DiminuisciPunteggioGiocatore(giocatore, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico, false);
        // A frog knocked out mid-air must not fall a second time when its jump would have ended.
        if (routineSalto is not null)
        {
            StopRoutine(routineSalto);
            routineSalto = null;
        }
        isJumping = false;
        TovaskTween.Cancella(tweenSalto);
        tweenSalto = null;
        isMorto = true;
        ninfeaSopra = null;
        if (animator)
        {
            animator!.Speed = 1f;
            animator.Play(StatoSeduta);
        }

        if (splashAcqua)
        {
            splashAcqua!.Transform.Position = Transform.Position;
            splashAcqua.Play();
        }
        TovaskTween.Scala(SceneObject, 0f, DurataAffondo);
        suonoSplash.Play(1f, 0f, 1f, 0, false, true);
        StartRoutine(RientroCo());
    }

    IEnumerator RientroCo()
    {
        yield return null;
        if (myCollider) myCollider!.Enabled = false;
        yield return Wait.Seconds(AttesaRientro);
        isMorto = false;
        TovaskTween.Cancella(SceneObject, Tween.TipoTween.Scala);
        Transform.Position = posizioneNascostaSpawn!.Position;
        Transform.LocalScale = Vector3.One;
        if (myCollider) myCollider!.Enabled = true;
        Orienta(GetPlayerDirection(giocatore));
        yield return null;
        playerButton?.Attiva();
        // In from the corner whatever the play gate says, also during the countdown.
        routineSalto = StartRoutine(SaltoCo());
    }

    public void Subisci()
    {
        subisciCollisione = true;
        StartRoutine(GuardiaCo());
    }

    IEnumerator GuardiaCo()
    {
        yield return Wait.Seconds(DurataGuardia);
        subisciCollisione = false;
    }
}
