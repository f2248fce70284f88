using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

public partial class PesceSottacqua
{
    /// <summary>The re-aim period of the match's difficulty; 0 for an unknown one.</summary>
    public float PrendiFrequenzaControlloCPU()
    {
        if (!controller) return 0f;
        return controller!.impostazioneDifficolta switch
        {
            Difficolta.Easy => controller.frequenzaControlloCPUEasy,
            Difficolta.Medium => controller.frequenzaControlloCPUMedium,
            Difficolta.Hard => controller.frequenzaControlloCPUHard,
            _ => 0f,
        };
    }

    /// <summary>The nearest active gate strictly within the distance ahead of the camera's container, or none.</summary>
    public Transform? PrendiCheckPoint(float distanzaMassimaRicerca)
    {
        if (controller?.containerCamera is not { } camera) return null;
        float da = camera.Position.X, a = da + distanzaMassimaRicerca;
        Transform? migliore = null;
        foreach (var porta in SceneObject.FindObjectsWithTag(TagPorta))
        {
            float x = porta.Transform.Position.X;
            if (x > da && x < a && (migliore is null || x < migliore.Position.X)) migliore = porta.Transform;
        }
        return migliore;
    }

    /// <summary>
    /// Re-aims at the period of the difficulty, then swims every step along the offset to the target times the
    /// strength, capped at full deflection: full pull far away, easing in as it closes.
    /// </summary>
    void GuidaCPU()
    {
        timerControlloCPU += Time.FixedDeltaTime;
        if (timerControlloCPU > PrendiFrequenzaControlloCPU())
        {
            timerControlloCPU = 0f;
            var obiettivo = PrendiCheckPoint(distanzaMassimaCheckpoint) ?? checkpointSenzaMeta;
            if (obiettivo)
            {
                var verso = obiettivo!.Position - Transform.Position;
                verso.Z = 0f;
                // On the target itself there is no way to face; the last heading stays.
                if (verso.LengthSquared() > 1e-10f) direzioneAttuale = verso;
            }
        }
        var v = direzioneAttuale * (controller?.difficoltaCalcolata ?? 0f);
        var spinta = new Vector2(v.X, v.Y);
        if (spinta.Length() > 1f) spinta = Vector2.Normalize(spinta);
        Muovi(spinta);
    }
}
