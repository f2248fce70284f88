/*
 * Carries an arrow from launch to retirement: Lancia tweens it to a fixed end point, targets it
 * enters on the way are told which seat hit them, and Disattiva ends the flight.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>A flying arrow: straight along its up axis, through every target in its line.</summary>
public class FrecciaArchery : Component, ITriggerHandler2D
{
    public float distanza = 10f;
    public AnimationCurve? curvaSparo;
    public ArcoArchery? owner;
    public Giocatore giocatore;

    public void ImpostaDirezione(Vector3 direzione) => Transform.Rotation = ArcoArchery.RotazioneVerso(direzione);

    public void Lancia(float velocita)
    {
        // Worked out once from the current rotation, so ImpostaDirezione has to come before the
        // launch.
        var arrivo = Transform.Position + Transform.Up * distanza;
        TovaskTween.Muovi(SceneObject, arrivo, velocita)
            .SetCurvaAnimazione(curvaSparo)
            .SetRunOnFixedUpdate(true)
            .SetOnComplete(Disattiva);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var bersaglio = other.GetComponent<BersaglioArchery>();
        if (bersaglio) bersaglio!.Colpito(giocatore);
    }

    /// <summary>
    /// Runs when the tween completes, whether or not anything was hit, so a miss also makes the
    /// controller check the remaining arrows.
    /// </summary>
    public void Disattiva()
    {
        owner?.controller?.FrecciaLanciata();
        SceneObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
    }
}
