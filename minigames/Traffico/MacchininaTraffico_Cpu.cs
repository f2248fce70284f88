using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

public partial class MacchininaTraffico
{
    /// <summary>World units within which the computer flees the nearest vehicle.</summary>
    public const float DistanzaFuga = 5f;
    /// <summary>Within this of a kerb or a side wall the computer never pushes toward it: at top speed the drag still lets a car slide about 1.6 units.</summary>
    public const float MargineBordo = 1.7f;

    /// <summary>Flees close traffic at once; otherwise heads for the middle along a direction refreshed every interval.</summary>
    void GuidaCPU()
    {
        var vicino = OstacoloPiuVicino();
        if (vicino is not null && Distanza2D(vicino) < DistanzaFuga)
        {
            var d = Normalizza(Transform.Position - vicino.Transform.Position);
            direzione = LontanoDalBordo(new Vector2(d.X, d.Y));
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
            direzione = LontanoDalBordo(direzione);
            ApplicaMovimento(direzione);
        }
    }

    /// <summary>
    /// Near a kerb or a side wall the push toward it is dropped, so fleeing never carries the car into the
    /// river nor pins it where the traffic runs it down; with nothing left it heads for the middle.
    /// </summary>
    Vector2 LontanoDalBordo(Vector2 d)
    {
        var p = Transform.Position;
        bool versoRiva = MathF.Abs(p.Y) > TrafficoTemplate.BordoAcqua - MargineBordo && d.Y * p.Y > 0f;
        bool versoMuro = MathF.Abs(p.X) > TrafficoTemplate.LatoStrada - MargineBordo && d.X * p.X > 0f;
        if (!versoRiva && !versoMuro) return d;
        if (versoRiva) d.Y = 0f;
        if (versoMuro) d.X = 0f;
        if (d.LengthSquared() > 1e-6f) return Vector2.Normalize(d);
        var centro = new Vector2(-p.X, -p.Y);
        return centro.LengthSquared() > 1e-6f ? Vector2.Normalize(centro) : Vector2.Zero;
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
