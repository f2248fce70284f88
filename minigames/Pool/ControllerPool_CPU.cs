using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

public partial class ControllerPool
{
    /// <summary>The computer's full pull, reached at full strength; above it the shot is clamped anyway.</summary>
    const float TiroPienoCPU = 10f;
    /// <summary>Radius of the computer's scatter at no strength at all.</summary>
    const float DispersioneCPU = 2f;
    /// <summary>How far the computer looks for a clear line to a ball.</summary>
    const float LunghezzaRaggioCPU = 30f;
    /// <summary>Where the computer aims with no blue ball left and no right to the black.</summary>
    static readonly Vector3 bersaglioVuoto = new(1f, 1f, 1f);

    public void CpuMoveStarted()
    {
        // The match may have ended while the shot waited.
        if (vinto) return;
        PlayerMoveStarted();
        CalcolaDifficolta(TipoCalcoloDifficolta.Elastico);
        var target = FindBilliardTargetForCPU();
        var dalla = target - billiardWhite!.position;
        float distanza = dalla.Length();
        var mira = distanza > 0.00001f ? dalla / distanza : Vector3.Zero;
        var tiro = mira * (difficoltaCalcolata * TiroPienoCPU)
            + TovaskFramework.ToVector3(GameRandom.InsideUnitCircle * DispersioneCPU * difficoltaCalcolataInversa, Asse.Z);
        ShootBilliardWhite(new Vector2(tiro.X, tiro.Y));
    }

    public Vector3 FindBilliardTargetForCPU()
    {
        if (scores.Get(Player.BLUE) >= ScoreToComplete) return billiardBlack!.position;
        var candidati = new List<Vector3>();
        foreach (var ball in billiardsBlue)
            if (!ball.isScored) candidati.Add(ball.position);
        if (candidati.Count == 0) return bersaglioVuoto;
        TovaskFramework.Ordina(candidati, GetBlueBilliardsCloserToWhiteBilliard);
        var bianca = billiardWhite!.position;
        foreach (var candidato in candidati)
        {
            var verso = new Vector2(candidato.X - bianca.X, candidato.Y - bianca.Y);
            var hit = RaggioDallaBianca(verso, LunghezzaRaggioCPU, Physics2D.DefaultRaycastLayers);
            if (hit && hit.Collider!.GetComponent<Billiard>() is { type: BilliardType.BLUE }) return candidato;
        }
        return candidati[0];
    }

    public int GetBlueBilliardsCloserToWhiteBilliard(Vector3 positionA, Vector3 positionB)
    {
        var bianca = billiardWhite!.position;
        return Vector3.Distance(positionA, bianca) > Vector3.Distance(positionB, bianca) ? 1 : -1;
    }
}
