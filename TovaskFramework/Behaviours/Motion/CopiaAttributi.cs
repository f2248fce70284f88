/*
 * Each LateUpdate brings the enabled attributes to the target's values, either outright or by a
 * fraction of the remaining gap. Position, scale and rotation are handled independently; without a
 * target the object is left as it is.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Copies another object's world position and rotation and its local scale, at once or smoothly.</summary>
public sealed class CopiaAttributi : Component
{
    public Transform? target;

    /// <summary>Added to the target's world position.</summary>
    public Vector3 offsetPosizione;

    public bool posizione = true;
    public bool scala = true;
    public bool rotazione = true;
    public bool lerpaPosizione;
    public bool lerpaScala;
    public bool lerpaRotazione;

    /// <summary>Smoothing counts real frame time.</summary>
    public bool timeIndipendent;

    /// <summary>Smoothing rates, per second.</summary>
    public float velocitaLerpPosizione = 5f;
    public float velocitaLerpScala = 5f;
    public float velocitaLerpRotazione = 5f;

    private Transform myTransform = null!;
    private float deltaTime;

    protected override void Start() => myTransform = Transform;

    public bool IsLerpAttivo() => lerpaPosizione || lerpaScala || lerpaRotazione;

    protected override void LateUpdate()
    {
        if (!target) return;
        // Only the smoothed branches read this, so direct copies skip it.
        if (IsLerpAttivo()) deltaTime = timeIndipendent ? Time.UnscaledDeltaTime : Time.DeltaTime;

        if (posizione)
        {
            var obiettivo = target!.Position + offsetPosizione;
            // The step is a share of the gap left, so the motion slows as it closes in: rate 5 and
            // a 0.02 s frame cover 10%. The clamp prevents overshoot: a 0.5 s frame gives 2.5,
            // held to 1, which lands on the goal.
            myTransform.Position = lerpaPosizione
                ? myTransform.Position + (obiettivo - myTransform.Position) * Mathf.Clamp01(deltaTime * velocitaLerpPosizione)
                : obiettivo;
        }

        if (scala)
        {
            // Local to local: under parents of different scale, the two objects still differ in
            // world size.
            var obiettivo = target!.LocalScale;
            myTransform.LocalScale = lerpaScala
                ? myTransform.LocalScale + (obiettivo - myTransform.LocalScale) * Mathf.Clamp01(deltaTime * velocitaLerpScala)
                : obiettivo;
        }

        if (rotazione)
        {
            myTransform.Rotation = lerpaRotazione
                ? Quaternion.Slerp(myTransform.Rotation, target!.Rotation, Mathf.Clamp01(deltaTime * velocitaLerpRotazione))
                : target!.Rotation;
        }
    }
}
