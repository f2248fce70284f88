using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

public partial class SpinTop
{
    public const float DurataCaduta = 1.5f;
    const float FineScia = 1.2f;
    const float ScalaCaduta = 0.2f;
    const float LarghezzaSciaCaduta = 0.1f;
    const float RitornoScia = 0.3f;
    const float DurataRitornoVincitore = 1f;

    /// <summary>
    /// Out of the round: shrinks away and switches itself off. The delayed calls and tweens belong to this
    /// top's own object, so <see cref="Rinasci"/> or <see cref="WonTurn"/> drops them.
    /// </summary>
    public void Muori()
    {
        var self = SceneObject;
        TovaskTween.Cancella(self);
        morto = true;
        if (collisore) collisore!.Enabled = false;
        TovaskTween.DelayedCall(self, () => { if (trailRenderer) trailRenderer!.Emitting = false; }, FineScia);
        TovaskTween.DelayedCall(self, () => self.SetActive(false), DurataCaduta);
        TovaskTween.Scala(self, spinTopScale * ScalaCaduta, DurataCaduta).SetCurvaAnimazione(curvaCaduta);
        if (trailRenderer)
        {
            var trail = trailRenderer!;
            TovaskTween.Valore(self, trail.StartWidth, LarghezzaSciaCaduta, DurataCaduta).SetOnUpdate(w => trail.StartWidth = w);
        }
    }

    /// <summary>Back at the start spot for a new round, whole and still.</summary>
    public void Rinasci()
    {
        var self = SceneObject;
        TovaskTween.Cancella(self);
        morto = false;
        if (collisore) collisore!.Enabled = true;
        self.SetActive(true);
        difficolta = NuovaDifficolta();
        if (myRigidbody) myRigidbody!.Velocity = Vector3.Zero;
        Transform.Position = initialPosition;
        Transform.LocalScale = spinTopScale;
        if (trailRenderer)
        {
            var trail = trailRenderer!;
            trail.Emitting = false;
            // The jump back would otherwise draw a streak across the arena.
            trail.Clear();
            trail.StartWidth = 0.8f * spinTopScale.X;
            TovaskTween.DelayedCall(self, () => trail.Emitting = true, RitornoScia);
        }
    }

    /// <summary>The round's winner glides back to its start spot.</summary>
    public void WonTurn()
    {
        TovaskTween.Cancella(SceneObject);
        TovaskTween.Muovi(SceneObject, initialPosition, DurataRitornoVincitore);
    }
}
