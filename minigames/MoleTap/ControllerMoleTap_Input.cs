using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MoleTap;

public partial class ControllerMoleTap
{
    /// <summary>Seconds from a blue pop to the computer's tap at strength 0; at full strength only <see cref="CpuMinimumDelay"/>.</summary>
    public const float CpuDelayRange = 1.5f;
    public const float CpuMinimumDelay = 0.2f;
    /// <summary>The computer's aim error at strength 0, in hole radii.</summary>
    public const float CpuAimErrorRadii = 1.5f;

    /// <summary>The only input: each finger that lets go of the board, real or the computer's.</summary>
    public void TapOnScreen(Tocco tocco)
    {
        if (!canTap) return;
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.Radiale, tocco.posizioneWorld, new Color(0f, 0f, 0f, 0f), 0.3f, 100);
        var pit = Hit(tocco.posizioneWorld);
        if (pit is null) missSound.Play(1f, 0.1f, 0.7f, 0, false, true);
        else pit.Struck();
    }

    /// <summary>
    /// The first hole in <see cref="pits"/> whose sphere holds the point decides: its mole when out,
    /// otherwise nothing, even if a later overlapping hole's mole is out.
    /// </summary>
    public MolePit? Hit(Vector3 point)
    {
        foreach (var pit in pits)
        {
            if (!pit) continue;
            if (Vector3.Distance(pit.Transform.Position, point) <= holeRadius)
                return pit.IsOut() ? pit : null;
        }
        return null;
    }

    /// <summary>The computer moves its finger near the blue mole now and taps it after its reaction time.</summary>
    void AimAt(MolePit pit)
    {
        if (!toccoCPU) return;
        float d = difficoltaCalcolata;
        var u = GameRandom.InsideUnitCircle;
        toccoCPU!.SetPosizione(pit.Transform.Position + new Vector3(u, 0f) * holeRadius * (1f - d) * CpuAimErrorRadii);
        var finger = toccoCPU;
        TovaskTween.DelayedCall(SceneObject, () => finger.Tap(), (1f - d) * CpuDelayRange + CpuMinimumDelay);
    }
}
