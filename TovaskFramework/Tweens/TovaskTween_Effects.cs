using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Compound effects built from several tweens.</summary>
public partial class TovaskTween
{
    private const float TempoPerVibrazioneShake = 0.05f;

    /// <summary>
    /// Shakes the local position for about <paramref name="tempoVibrazioneTotale"/> seconds: one 0.05 s shake per
    /// whole 0.05 s, weakening to nothing, then a move back to the start position.
    /// </summary>
    public static void Shake(SceneObject oggetto, float tempoVibrazioneTotale, float magnitudine,
        Vector3? posizioneLocaleIniziale = null, Vector3? modificatoreAssi = null)
        => Shake(oggetto, (int)(tempoVibrazioneTotale / TempoPerVibrazioneShake), TempoPerVibrazioneShake, magnitudine,
            CurvaAnimazione.LineareInversa(), posizioneLocaleIniziale ?? oggetto.Transform.LocalPosition, modificatoreAssi);

    /// <summary>
    /// <paramref name="numeroVibrazioni"/> pulses of <paramref name="tempoPerVibrazione"/> seconds each out to a random
    /// direction and back, their strength following the curve (none: <see cref="CurvaAnimazione.LineareInversa"/>),
    /// then a linear move back to the start a step after the last. The object's running moves are removed first.
    /// </summary>
    public static void Shake(SceneObject oggetto, int numeroVibrazioni, float tempoPerVibrazione, float magnitudine,
        AnimationCurve? curvaAnimazione = null, Vector3? posizioneLocaleIniziale = null, Vector3? modificatoreAssi = null)
    {
        if (IsTweening(oggetto, Tween.TipoTween.Muovi)) Cancella(oggetto, Tween.TipoTween.Muovi);
        var inizio = posizioneLocaleIniziale ?? oggetto.Transform.LocalPosition;
        var curva = curvaAnimazione ?? CurvaAnimazione.LineareInversa();
        var assi = modificatoreAssi ?? Vector3.One;

        Muovi(oggetto, inizio, tempoPerVibrazione)
            .SetLocalCoordinate(true)
            .SetDelay((numeroVibrazioni + 1) * tempoPerVibrazione);
        for (int i = 0; i < numeroVibrazioni; i++)
        {
            float forza = curva.Evaluate(i / (float)numeroVibrazioni);
            var direzione = GameRandom.OnUnitSphere;
            Muovi(oggetto, inizio + forza * (assi * direzione * magnitudine), tempoPerVibrazione)
                .SetLocalCoordinate(true)
                .SetCurvaAnimazione(CurvaAnimazione.Pulse())
                .SetFrom(inizio)
                .SetDelay(i * tempoPerVibrazione);
        }
    }

    /// <summary>
    /// Pulses the field of view of the camera (none: the main camera) from <paramref name="fovIniziale"/> (0: its
    /// current one) towards <paramref name="fovFinale"/> (0: five degrees wider), weakening along the curve.
    /// </summary>
    public static void CameraHitPOV(Camera? telecamera, float fovIniziale, float fovFinale, int numeroVibrazioni,
        float tempoPerVibrazione, AnimationCurve? curvaAnimazione = null)
    {
        var camera = telecamera ? telecamera : Camera.Main;
        if (!camera)
        {
            EngineLog.Warning("CAMERA SHAKE: Non trovo telecamere!");
            return;
        }
        if (fovIniziale == 0f) fovIniziale = camera!.FieldOfView;
        float picco = fovFinale == 0f ? fovIniziale + 5f : fovFinale;
        var curva = curvaAnimazione ?? CurvaAnimazione.LineareInversa();
        Action<float> impostaFov = fov => camera!.FieldOfView = fov;
        for (int i = 0; i < numeroVibrazioni; i++)
        {
            float forza = Mathf.Clamp01(curva.Evaluate(i / (float)numeroVibrazioni));
            Valore(camera!.SceneObject, fovIniziale, fovIniziale + (picco - fovIniziale) * forza, tempoPerVibrazione)
                .SetCurvaAnimazione(CurvaAnimazione.Pulse())
                .SetFrom(fovIniziale)
                .SetDelay(i * tempoPerVibrazione)
                .SetOnUpdate(impostaFov);
        }
    }
}
