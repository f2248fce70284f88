/*
 * Carries out what befalls a car: a lost life, an explosion, a fall into the river or a bump.
 * Danno takes effect at once, while Esplodi, Cadi and Impatto test a guard and then start a
 * coroutine. Both exits tell the controller of the loss early and call UscitaFinita last, after
 * their wait and effects. Blocca stops control and fades the engine, sharing tweenMotore with the
 * fall.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Traffico;

public partial class MacchininaTraffico
{
    static readonly Color coloreRottame = new(0.2f, 0.2f, 0.2f, 1f);
    const float DissolvenzaEsplosione = 0.5f;
    const float DissolvenzaBlocco = 1f;
    const int CanaleImpatto = 5;

    public void Danno()
    {
        suonoDanno?.Play(1f, 0f, 1f, 0, false, true);
        particelleDanno?.Play();
        vite -= 1;
        if (meshMacchinina && vite >= 0 && vite < colori.Length) meshMacchinina!.Color = colori[vite];
        // Smoke levels run by lives + 1: a hit from 2 lives to 1 passes 2, and one that leaves -1
        // passes 0.
        ImpostaFumo(vite + 1);
        timerInivincibile = 0f;
        invincibile = true;
    }

    public void Esplodi()
    {
        if (IsDead()) return;
        StartRoutine(Esplosione());
    }

    IEnumerator Esplosione()
    {
        isEsplodendo = true;
        controller?.CarLostMatch(this);
        suonoEsplosione?.Play(1f, 0f, 1f, 0, false, true);
        particelleFumo?.Stop();
        if (motore) TovaskTween.Audio(motore, 0f, DissolvenzaEsplosione);
        particelleEsplosione?.Play();
        yield return new WaitForSecondsRealtime(0.05f);
        if (meshMacchinina) meshMacchinina!.Color = coloreRottame;
        // A match already closed by now leaves the wreck standing; otherwise it keeps its
        // deadSpeed.
        if (controller is { partitaChiusa: true }) deadSpeed = 0f;
        if (myRigid)
        {
            myRigid!.BodyType = RigidbodyType2D.Kinematic;
            myRigid.Constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        }
        // A bounce still running reads this field at each step, so zero ends its push.
        potenzaRimbalzo = 0f;
        joystick?.SetJoystickActive(false);
        controller?.UscitaFinita();
    }

    public void Cadi()
    {
        if (IsDead()) return;
        StartRoutine(Caduta());
    }

    IEnumerator Caduta()
    {
        isCadendo = true;
        particelleFumo?.Stop();
        canMove = canTap = false;
        if (myRigid) myRigid!.BodyType = RigidbodyType2D.Dynamic;
        controller?.CarLostMatch(this);
        if (motore) tweenMotore = TovaskTween.Audio(motore, 0f, velocitaCaduta);
        var corpo = mesh ? mesh!.SceneObject : SceneObject;
        TovaskTween.Scala(corpo, 0f, velocitaCaduta).SetCurvaAnimazione(curvaAnimazioneCaduta);
        // The splash comes 0.05 seconds before the shrinking ends, at 0.55 for a fall of 0.6; the
        // floor of zero keeps a very short fall from a negative wait.
        yield return new WaitForSecondsRealtime(Math.Max(0f, velocitaCaduta - 0.05f));
        suonoSplash?.Play(1f, 0f, 1f, 0, false, true);
        particelleSpruzzo?.Play();
        joystick?.SetJoystickActive(false);
        controller?.UscitaFinita();
    }

    public void Impatto(Collision2D collisione)
    {
        if (isImbizzarrito) return;
        StartRoutine(Rimbalzo(collisione));
    }

    IEnumerator Rimbalzo(Collision2D collisione)
    {
        isImbizzarrito = true;
        canTap = false;
        var d = Transform.Position - collisione.Transform.Position;
        // Coinciding centres give no direction, so the car gets a zero push instead of a division
        // by zero.
        d = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        var p = new Vector2(d.X, d.Y);
        suonoImpatto?.Play(1f, 0.1f, 1f, CanaleImpatto, true, false);
        var contatto = collisione.ContactCount > 0 ? collisione.GetContact(0).Point : new Vector2(Transform.Position.X, Transform.Position.Y);
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.RadialePiccolo, new Vector3(contatto, 0f), new Color(0f, 0f, 0f, 0f), 0.25f, 300);
        sterzo = p.Y;
        if (mesh) mesh!.Up = PosaSterzo(sterzo);
        float t = 0f;
        while (t < tempoImbizzarrito)
        {
            float curva = controller ? controller!.collisionCurve.Evaluate(Math.Min(t / tempoImbizzarrito, 1f)) : 1f;
            // Sets the velocity afresh at each physics step: with a force of 7 and the template's
            // curve, 7 units a second at first, easing towards 0.
            if (myRigid) myRigid!.Velocity = p * potenzaRimbalzo * curva;
            t += Time.FixedDeltaTime;
            yield return new WaitForFixedUpdate();
        }
        canTap = true;
        isImbizzarrito = false;
    }

    public void Blocca()
    {
        canMove = canTap = false;
        // Ends the fall's engine fade first, so it does not compete with the new one.
        tweenMotore?.Cancella(true);
        if (motore) tweenMotore = TovaskTween.Audio(motore, 0f, DissolvenzaBlocco);
    }
}
