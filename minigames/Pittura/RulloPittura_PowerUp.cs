/*
 * Applies and undoes the effects of a pickup, called from OnTriggerEnter2D when the roller touches
 * an active power-up. Update advances the two timers and ends each effect once its duration has
 * passed. Undoing restores the drag, top speed and scale that Inizializza recorded, so Inizializza
 * has to run before the first pickup.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

// The timed power-ups and the paint bomb. A second pickup while one lasts restarts its time only.
public sealed partial class RulloPittura
{
    public void MettiPowerUpVelocita()
    {
        timerVelocita = 0f;
        if (powerUpVelocita) return;
        powerUpVelocita = true;
        velocitaMovimentoAttuale = velocitaDurantePowerUp;
        if (myRigid) myRigid!.Drag = linearDragDurantePowerUp;
        if (scriptLimitaVelocita) scriptLimitaVelocita!.velocitaMassima = velocitaMassimaDurantePowerUp;
        particelleVelocita?.Play();
    }

    public void TogliPowerUpVelocita()
    {
        powerUpVelocita = false;
        velocitaMovimentoAttuale = velocitaMovimento;
        if (myRigid) myRigid!.Drag = dragIniziale;
        if (scriptLimitaVelocita) scriptLimitaVelocita!.velocitaMassima = velocitaMassimaIniziale;
        particelleVelocita?.Stop();
    }

    public void MettiPowerUpIngrandimento()
    {
        timerIngrandimento = 0f;
        if (powerUpIngrandimento) return;
        powerUpIngrandimento = true;
        // Update multiplies the trail width by the current scale, so the painted stripe widens
        // along with this tween.
        TovaskTween.Scala(SceneObject, scalaIngrandimento, TempoScala);
    }

    public void TogliPowerUpIngrandimento()
    {
        powerUpIngrandimento = false;
        TovaskTween.Scala(SceneObject, scalaIniziale, TempoScala);
    }

    public void PowerUpBomba() => particelleBomba?.Play();
}
