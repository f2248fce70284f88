using System.Collections;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Sets the engine's target frame rate shortly after start.</summary>
public sealed class SbloccaFPS : Component
{
    /// <summary>-1 is the platform's default rate.</summary>
    public int maxFPS = -1;

    protected override void Start() => StartRoutine(ApplicaDopoUnAttimo());

    public void ApplicaFPS() => Application.TargetFrameRate = maxFPS;

    private IEnumerator ApplicaDopoUnAttimo()
    {
        yield return new WaitForSecondsRealtime(0.1f);
        ApplicaFPS();
    }
}
