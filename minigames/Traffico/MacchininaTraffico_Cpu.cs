using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

public partial class MacchininaTraffico
{
    /// <summary>World units within which the computer flees the nearest vehicle.</summary>
    public const float DistanzaFuga = 5f;

    /// <summary>Flees close traffic at once; otherwise heads for the middle along a direction refreshed every interval.</summary>
    void GuidaCPU()
    {
        var vicino = OstacoloPiuVicino();
        if (vicino is not null && Distanza2D(vicino) < DistanzaFuga)
        {
            var d = Normalizza(Transform.Position - vicino.Transform.Position);
            direzione = new Vector2(d.X, d.Y);
            ApplicaMovimento(direzione);
        }
        else if (timerCPU > frequenzaCPU)
        {
            timerCPU = 0f;
            posizioneDaRaggiungere = Vector2.Zero;
            var d = Normalizza(Vector3.Zero - Transform.Position);
            direzione = new Vector2(d.X, d.Y);
        }
        else
        {
            timerCPU += Time.DeltaTime;
            ApplicaMovimento(direzione);
        }
    }

    OstacoloTraffico? OstacoloPiuVicino()
    {
        OstacoloTraffico? migliore = null;
        float minima = float.MaxValue;
        foreach (var ostacolo in controller?.ostacoli ?? [])
        {
            float d = Distanza2D(ostacolo);
            if (d < minima)
            {
                minima = d;
                migliore = ostacolo;
            }
        }
        return migliore;
    }

    float Distanza2D(OstacoloTraffico ostacolo)
    {
        var d = ostacolo.Transform.Position - Transform.Position;
        return new Vector2(d.X, d.Y).Length();
    }

    static Vector3 Normalizza(Vector3 v) => v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);
}
