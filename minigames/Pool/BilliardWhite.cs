using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The cue ball: it reports the first ball it touches in a shot, with a small burst when it arrives
/// fast, and carries the ring that pulses while a person may shoot.
/// </summary>
public class BilliardWhite : Billiard, ICollisionHandler2D
{
    /// <summary>The ring breathes between these scales, a second each way.</summary>
    const float ScalaAnelloGrande = 0.3f, ScalaAnelloPiccola = 0.15f, DurataRespiro = 1f;
    const float DurataNascondiAnello = 0.1f;
    const float DimensioneImpatto = 0.4f;
    const int OrdineImpatto = 250;

    public SceneObject? _inputFeedback;
    public float _velocityThreshold = 5f;
    [NotAuthored] public Billiard? _firstBilliardHit;

    public event Action<Billiard>? OnFirstBilliardHit;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.AttachedRigidbody is null || _firstBilliardHit) return;
        _firstBilliardHit = collision.SceneObject.GetComponent<Billiard>();
        if (!_firstBilliardHit) return;
        OnFirstBilliardHit?.Invoke(_firstBilliardHit!);
        var velocity = rigidbody.Velocity;
        float speed = velocity.Length();
        if (speed <= _velocityThreshold) return;
        var verso = speed > 0.00001f ? velocity / speed : Vector2.Zero;
        VFXManager.Instance?.Esplosione(TipoImpatto.RadialePiccolo, position, new Vector3(0f, 0f, -1f),
            new Vector3(-verso.X, -verso.Y, 0f), Color.black, DimensioneImpatto, OrdineImpatto);
    }

    /// <summary>Pulses the ring until something cancels it.</summary>
    public void AnimateInputFeedback()
    {
        if (!_inputFeedback) return;
        var ring = _inputFeedback!;
        TovaskTween.Cancella(ring);
        ring.SetActive(true);
        Breathe(ring);
    }

    static void Breathe(SceneObject ring)
    {
        TovaskTween.Scala(ring, ScalaAnelloGrande, DurataRespiro).SetOnComplete(() =>
            TovaskTween.Scala(ring, ScalaAnelloPiccola, DurataRespiro).SetOnComplete(() => Breathe(ring)));
    }

    public void HideInputFeedback()
    {
        if (!_inputFeedback) return;
        TovaskTween.Cancella(_inputFeedback);
        TovaskTween.Scala(_inputFeedback, 0f, DurataNascondiAnello);
    }

    public void ResetFirstHit() => _firstBilliardHit = null;
}
