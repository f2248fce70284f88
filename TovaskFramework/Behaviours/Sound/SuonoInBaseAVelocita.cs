using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A looping sound, silent at rest, whose volume (and pitch) follow how far its target moved in the last
/// frame. The measure is distance per frame and is not capped.
/// </summary>
public sealed class SuonoInBaseAVelocita : Component
{
    public AudioSource? myAudioSource;
    public Transform? target;
    public float deltaPosizioneMassimo = 2f;
    public float modificatoreVolume = 1f;
    public float velocitaLerp = 10f;
    public bool pitch;
    public float pitchIniziale = 0.1f;
    public float modificatorePitch = 1f;

    private Vector3 oldPosizione;
    private Vector3 posizione;
    private float deltaTime;
    private bool fermo = true;

    protected override void Awake()
    {
        if (myAudioSource == null) return;
        myAudioSource.Volume = 0f;
        if (pitch) myAudioSource.Pitch = pitchIniziale;
    }

    protected override void Update()
    {
        if (myAudioSource == null || target == null) return;
        deltaTime = Time.DeltaTime;
        posizione = target.Position;
        float t = Math.Clamp(deltaTime * velocitaLerp, 0f, 1f);

        float volume = myAudioSource.Volume;
        if (fermo)
            myAudioSource.Volume = volume + (0f - volume) * t;
        else
        {
            float distanza = Vector3.Distance(posizione, oldPosizione);
            // A maximum of 0 would give 0/0 on the frame the target stops: any movement then counts as full.
            float r = deltaPosizioneMassimo > 0f ? distanza / deltaPosizioneMassimo : SuonoVariaConVelocita.Livello(distanza, 0f);
            myAudioSource.Volume = volume + (r * modificatoreVolume - volume) * t;
            if (pitch)
            {
                // Approached exponentially in time, so the same stretch of movement bends the pitch alike
                // at any frame rate.
                float p = myAudioSource.Pitch;
                float passo = 1f - MathF.Exp(-velocitaLerp * deltaTime);
                myAudioSource.Pitch = p + (r * modificatorePitch - p) * passo;
            }
        }

        fermo = Vector3.DistanceSquared(posizione, oldPosizione) < 1e-10f;
        oldPosizione = posizione;
    }
}
