using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The two-finger gesture of a <see cref="Touchable"/>: distance, midpoint and angle of the line through
/// its two fingers, followed step by step, with pinch, pan and rotate recognised against the owner's
/// thresholds. Screen quantities are viewport units, angles degrees, times real seconds.
/// </summary>
public partial class Gesture
{
    private readonly Touchable manager;
    /// <summary>The two fingers, in the order of the owner's finger list when the gesture began.</summary>
    public Tocco tocco_1;
    public Tocco tocco_2;
    public SceneObject sceneObject;

    /// <summary>The owner's frame times summed over the gesture's steps.</summary>
    public float tempoGesture;
    public float tempoInizioGesture;
    public float tempoFineGesture;

    public Vector3 posizioneMediaInizialeScreen;
    public Vector3 posizioneMediaInizialeWorld;
    public Vector3 posizioneMediaScreen;
    public Vector3 posizioneMediaWorld;
    public Vector3 deltaPosizioneScreen;
    public Vector3 deltaPosizioneWorld;

    public float distanzaTocchiInizialeScreen;
    public float distanzaTocchiScreen;
    public float deltaDistanzaTocchiScreen;
    public float distanzaTocchiInizialeWorld;
    public float distanzaTocchiWorld;
    public float deltaDistanzaTocchiWorld;

    /// <summary>Degrees, -180 to 180, never unwrapped.</summary>
    public float rotazioneIniziale;
    public float rotazione;
    public float deltaRotazione;

    public bool hasPinched;
    public bool hasPanned;
    public bool hasRotated;

    internal Gesture(Touchable owner, Tocco tocco1, Tocco tocco2)
    {
        manager = owner;
        sceneObject = owner.SceneObject;
        tocco_1 = tocco1;
        tocco_2 = tocco2;
        Apri();
    }

    public Touchable GetTouchable() => manager;

    private float DistanzaScreen => Vector3.Distance(tocco_1.posizioneScreen, tocco_2.posizioneScreen);

    private float DistanzaWorld => Vector3.Distance(tocco_1.posizioneWorld, tocco_2.posizioneWorld);

    private Vector3 MediaScreen => (tocco_1.posizioneScreen + tocco_2.posizioneScreen) / 2f;

    private Vector3 MediaWorld => (tocco_1.posizioneWorld + tocco_2.posizioneWorld) / 2f;

    private void Apri()
    {
        tempoInizioGesture = Time.RealTimeSinceStartup;
        distanzaTocchiInizialeScreen = distanzaTocchiScreen = DistanzaScreen;
        distanzaTocchiInizialeWorld = distanzaTocchiWorld = DistanzaWorld;
        posizioneMediaScreen = posizioneMediaInizialeScreen = MediaScreen;
        posizioneMediaWorld = posizioneMediaInizialeWorld = MediaWorld;
        rotazioneIniziale = rotazione = GetRotation();
        OnGestureBegin();
    }

    /// <summary>
    /// The signed angle, in degrees, between the camera's up axis and the line from the second finger's
    /// world point to the first, positive when it turns about the camera's forward axis.
    /// </summary>
    public float GetRotation()
    {
        var v = tocco_1.posizioneWorld - tocco_2.posizioneWorld;
        v = v.Length() > 0.00001f ? Vector3.Normalize(v) : Vector3.Zero;
        var camera = manager.telecamera;
        var up = camera != null ? camera.Transform.Up : Vector3.UnitY;
        var forward = camera != null ? camera.Transform.Forward : Vector3.UnitZ;

        float denominatore = MathF.Sqrt(v.LengthSquared() * up.LengthSquared());
        float angolo = denominatore < 1e-15f
            ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(up, v) / denominatore, -1f, 1f)) * (180f / MathF.PI);
        return Vector3.Dot(forward, Vector3.Cross(up, v)) >= 0f ? angolo : -angolo;
    }

    /// <summary>Stamps the end and raises the end event.</summary>
    public void Distruggi()
    {
        tempoFineGesture = Time.RealTimeSinceStartup;
        OnGestureEnd();
    }

    /// <summary>Stamps the end and raises the cancel event.</summary>
    public void Cancella()
    {
        tempoFineGesture = Time.RealTimeSinceStartup;
        OnGestureCancel();
    }
}
