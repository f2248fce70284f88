/*
 * Samples the object's position, rotation and scale at a fixed real-time interval and lays the
 * copies out between the previous sample and the new one. Start records the first pose and has
 * IstanziaOggettiSample build the copies; until that has set inizializzato, Update does nothing.
 * Update first carries over changes of colour or drawing order, then, when the timer is due, calls
 * PosizionaCopie and makes the new sample the old one. Values given through the Imposta methods
 * wait in flags and are used up by one sampling.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A trail of fading copies of the object's sprite, spread between where it was at the last sampling and
/// where it is now. The copies live under a container beside the object, so they do not move with it.
/// </summary>
public sealed partial class SpriteMotionBlur : Component
{
    /// <summary>
    /// Compared with squared distances, so it stands for a movement of 0.00001 units; colour
    /// changes use it too.
    /// </summary>
    private const float SogliaDistanza = 1e-10f;
    /// <summary>
    /// A quaternion dot product above this means a turn of less than about 0.16 degrees.
    /// </summary>
    private const float SogliaRotazione = 0.999999f;

    public int numeroSamples = 5;
    /// <summary>Real seconds between samplings.</summary>
    public float frequenzaSampling = 0.025f;
    public bool posizione = true;
    public bool scala = true;
    public bool rotazione = true;
    public bool disegnaSopra = true;
    [NotAuthored] public bool inizializzato;
    /// <summary>
    /// The value the copies were last ordered by; a difference from disegnaSopra makes Update
    /// reorder them.
    /// </summary>
    private bool disegnaSopraOld;
    private SpriteRenderer? mySpriteRenderer;
    private Sprite? mySprite;
    private Transform? myTransform;
    private SceneObject[] samplesObj = Array.Empty<SceneObject>();
    private SpriteRenderer[] samplesSpriteRenderer = Array.Empty<SpriteRenderer>();
    private Transform[] samplesTransform = Array.Empty<Transform>();
    private Vector3 posizioneAttuale, scalaAttuale, posizioneOld, scalaOld;
    private Quaternion rotazioneAttuale, rotazioneOld;
    private Color coloreAttuale, coloreOld;
    private float timerSampling;
    private SceneObject? spriteContainer;
    private bool shouldImpostarePosizione, shouldImpostareScala, shouldImpostareRotazione;
    private Vector3 posizioneDaImpostare, scalaDaImpostare;
    private Quaternion rotazioneDaImpostare;

    /// <summary>The copies' renderers, copy 0 first.</summary>
    public IReadOnlyList<SpriteRenderer> Samples => samplesSpriteRenderer;

    public SceneObject? Contenitore => spriteContainer;

    protected override void Start()
    {
        mySpriteRenderer = GetComponent<SpriteRenderer>();
        // Must be read before the copies are made, since they take their sprite from this field.
        mySprite = mySpriteRenderer?.Sprite;
        myTransform = Transform;
        posizioneOld = myTransform.Position;
        rotazioneOld = myTransform.Rotation;
        scalaOld = myTransform.LocalScale;
        coloreOld = mySpriteRenderer?.Color ?? Color.white;
        IstanziaOggettiSample();
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Start has built anything, and the container is also gone
        // after DistruggiSamples.
        if (!inizializzato || spriteContainer is null) return;
        foreach (var copia in samplesTransform)
        {
            copia.Position = Transform.Position;
            copia.Rotation = Transform.Rotation;
            copia.LocalScale = Transform.LocalScale;
        }
        spriteContainer.SetActive(true);
    }

    protected override void OnDisable() => spriteContainer?.SetActive(false);

    protected override void Update()
    {
        if (!inizializzato || mySpriteRenderer is null || myTransform is null) return;
        if (disegnaSopra != disegnaSopraOld) AggiornaSortingOrder();
        coloreAttuale = mySpriteRenderer.Color;
        // Checked every frame, ahead of the timer, so a fade of the sprite reaches the copies
        // without waiting for a sampling.
        if (DistanzaQuadra(coloreAttuale, coloreOld) >= SogliaDistanza) AggiornaColori();

        // Unscaled time keeps the trail working while the game's time scale is 0.
        timerSampling += Time.UnscaledDeltaTime;
        if (timerSampling < frequenzaSampling) return;
        // The excess is dropped, so samplings fall on whole frames: at 60 frames a second, 0.025
        // is reached on every second frame, about 0.033 seconds apart.
        timerSampling = 0f;
        // A channel that is switched off reuses its old value, so it never counts as movement.
        posizioneAttuale = posizione ? myTransform.Position : posizioneOld;
        rotazioneAttuale = rotazione ? myTransform.Rotation : rotazioneOld;
        scalaAttuale = scala ? myTransform.LocalScale : scalaOld;
        PosizionaCopie();
        shouldImpostarePosizione = shouldImpostareScala = shouldImpostareRotazione = false;
        // Only now may the old pose advance; PosizionaCopie needs both ends of the step.
        posizioneOld = posizioneAttuale;
        rotazioneOld = rotazioneAttuale;
        scalaOld = scalaAttuale;
    }

    private void PosizionaCopie()
    {
        int n = samplesTransform.Length;
        // All three must be unchanged for the sprite to count as still, and then the copies are
        // hidden.
        bool fermo = Vector3.DistanceSquared(posizioneAttuale, posizioneOld) < SogliaDistanza
            && Vector3.DistanceSquared(scalaAttuale, scalaOld) < SogliaDistanza
            && Quaternion.Dot(rotazioneAttuale, rotazioneOld) > SogliaRotazione;
        for (int i = 0; i < n; i++)
        {
            var copia = samplesTransform[i];
            // With 5 copies t runs 0.2, 0.4, 0.6, 0.8, 1: copy 0 lies nearest the old pose and the
            // last one on the current pose.
            float t = (i + 1f) / n;
            if (posizione && !shouldImpostarePosizione) copia.Position = posizioneOld + (posizioneAttuale - posizioneOld) * t;
            if (scala && !shouldImpostareScala) copia.LocalScale = scalaOld + (scalaAttuale - scalaOld) * t;
            if (rotazione && !shouldImpostareRotazione) copia.Rotation = Quaternion.Lerp(rotazioneOld, rotazioneAttuale, t);
            samplesSpriteRenderer[i].Enabled = !fermo;
            // An imposed value applies even when its channel is off, but does not make the copies
            // visible while the sprite is still.
            if (shouldImpostarePosizione) copia.Position = posizioneDaImpostare;
            if (shouldImpostareScala) copia.LocalScale = scalaDaImpostare;
            if (shouldImpostareRotazione) copia.Rotation = rotazioneDaImpostare;
        }
    }

    private static float DistanzaQuadra(Color a, Color b)
    {
        // Alpha counts like the other channels, so a pure fade is noticed.
        float r = a.r - b.r, g = a.g - b.g, bl = a.b - b.b, al = a.a - b.a;
        return r * r + g * g + bl * bl + al * al;
    }
}
