using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Archery;

public partial class ArcoArchery
{
    /// <summary>The computer's extra pause between shots, in seconds, at the weakest difficulty.</summary>
    static readonly Vector2 PausaExtraCPU = new(1f, 4f);
    /// <summary>The computer's aiming error along x, in world units, at the weakest difficulty.</summary>
    static readonly Vector2 ErroreCPU = new(0f, 6f);

    /// <summary>The layers the computer's ray sees: the targets' only.</summary>
    public int layerBersagli;

    void AggiornaCPU()
    {
        if (!PuoTirare || !controller!.schemaAttivo) return;
        var bersaglio = controller.schemaAttivo!.PrendiBersaglioAttivo();
        if (!bersaglio) return;
        if (timerCooldownCPU > 0f) timerCooldownCPU -= Time.DeltaTime;
        var mira = bersaglio!.Position - Transform.Position + new Vector3(incertezza, 0f, 0f);
        arco!.Rotation = Rotations.Slerp(arco.Rotation, RotazioneVerso(mira), Time.DeltaTime * velocitaLerpRotazione);
        if (!frecciaIncoccata || timerCooldownCPU > 0f || munizioni <= 0) return;

        var origine = new Vector2(Transform.Position.X, Transform.Position.Y);
        bool colpisce = Physics2D.Raycast(origine, Vector2.Normalize(new Vector2(mira.X, mira.Y)), float.PositiveInfinity, layerBersagli);
        if (colpisce)
        {
            LanciaFreccia();
            NuovaPausaCPU();
        }
        // Alone with arrows and aiming wide, it would wait for ever: a fresh aim and pause instead.
        else if (!AltriArchiConFrecce()) NuovaPausaCPU();
    }

    void NuovaPausaCPU()
    {
        float inversa = controller!.difficoltaCalcolataInversa;
        timerCooldownCPU = tempoCooldownCPU + inversa * GameRandom.Range(PausaExtraCPU.X, PausaExtraCPU.Y);
        incertezza = inversa * GameRandom.Range(ErroreCPU.X, ErroreCPU.Y);
    }

    bool AltriArchiConFrecce()
    {
        foreach (var bow in controller!.bowsPlaying)
            if (bow != this && bow.munizioni > 0) return true;
        return false;
    }
}
