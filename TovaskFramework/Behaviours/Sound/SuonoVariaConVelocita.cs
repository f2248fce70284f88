using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A looping sound whose volume (and pitch) follow how far its target moved in the last frame, falling to
/// a minimum at rest. The measure is distance per frame, not per second.
/// </summary>
public sealed class SuonoVariaConVelocita : Component
{
    public bool attivo = true;
    public float volumeMinimo;
    public float volumeMassimo = 1f;
    public float velocitaLerp = 10f;
    public float deltaPosizionePerVariazioneMassima = 2f;
    public bool pitch;
    public float pitchMinimo = 0.8f;
    public float pitchMassimo = 1.2f;
    public AudioSource? audioSource;
    public Transform? target;

    private Vector3 oldPosizione;
    private Vector3 posizione;
    private float deltaTime;
    private bool fermo = true;

    protected override void Awake()
    {
        if (audioSource == null) return;
        audioSource.Volume = volumeMinimo;
        if (pitch) audioSource.Pitch = pitchMinimo;
    }

    protected override void Update()
    {
        if (audioSource == null || target == null) return;
        deltaTime = Time.DeltaTime;
        posizione = target.Position;
        float t = Math.Clamp(deltaTime * velocitaLerp, 0f, 1f);

        // At rest (or switched off) the level falls back to its minimum.
        float livello = 0f;
        if (attivo && !fermo)
            livello = Livello(Vector3.Distance(posizione, oldPosizione), deltaPosizionePerVariazioneMassima);
        float volume = audioSource.Volume;
        audioSource.Volume = volume + (volumeMinimo + livello * (volumeMassimo - volumeMinimo) - volume) * t;
        if (pitch)
        {
            float p = audioSource.Pitch;
            audioSource.Pitch = p + (pitchMinimo + livello * (pitchMassimo - pitchMinimo) - p) * t;
        }

        fermo = Vector3.DistanceSquared(posizione, oldPosizione) < 1e-10f;
        oldPosizione = posizione;
    }

    /// <summary>How far the distance goes towards the full variation; a full variation of 0 is reached by any movement.</summary>
    internal static float Livello(float distanza, float distanzaMassima)
        => distanzaMassima > 0f ? Math.Min(distanza, distanzaMassima) / distanzaMassima : distanza > 0f ? 1f : 0f;
}
