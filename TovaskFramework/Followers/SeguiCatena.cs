using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Trails its target, staying <see cref="distanzaMinima"/> away from it.</summary>
public sealed class SeguiCatena : Component
{
    public Transform? target;

    /// <summary>Share of the way to the goal closed per second.</summary>
    public float velocitaFollow = 20f;

    public float distanzaMinima = 1f;

    protected override void Update()
    {
        if (!target) return;
        var posizione = Transform.Position;
        var verso = target!.Position - posizione;
        // Too close to tell a direction: aim at the target itself.
        var direzione = verso.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(verso);
        var obiettivo = target.Position - direzione * distanzaMinima;
        Transform.Position = posizione + (obiettivo - posizione) * Mathf.Clamp01(Time.DeltaTime * velocitaFollow);
    }
}
