using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One finger tracked by a <see cref="Touchable"/>, from its start to its end or cancellation. Screen
/// positions are viewport units of the owner's camera, pixel positions canvas pixels, times real seconds.
/// Once ended it is no longer updated, so a handler may keep it.
/// </summary>
public partial class Tocco
{
    public enum TipoTocco
    {
        /// <summary>A finger of the device.</summary>
        Touch = 0,
        /// <summary>A mouse button.</summary>
        Mouse = 1,
        /// <summary>A scripted touch.</summary>
        Virtuale = 2,
    }

    /// <summary>Device finger id; mouse buttons 0, 1, 2 are -1, -2, -3; scripted touches -11 and below.</summary>
    public int fingerId;
    public TipoTocco tipoTocco;
    private readonly Touchable manager;
    public SceneObject sceneObject;

    public Vector3 posizioneInizialeWorld;
    /// <summary>The hit point on the object; kept while the finger is off it, zero until it first hits.</summary>
    public Vector3 posizioneWorld;
    public Vector3 deltaPosizioneWorld;
    public Vector3 deltaPosizioneWorldSmooth;
    public Vector3 deltaPosizioneWorldFramePrecedente;
    public Vector3 offsetToccoInizialeWorld;
    /// <summary>The last 3D hit on the object.</summary>
    public RaycastHit informazioniRaycast;

    public Vector3 posizioneInizialeScreen;
    public Vector3 posizioneScreen;
    public Vector3 deltaPosizioneScreen;
    public Vector3 deltaPosizioneScreenSmooth;
    public Vector3 deltaPosizioneScreenFramePrecedente;
    /// <summary>(object's viewport x, object's viewport y, object's world z) minus the start screen position.</summary>
    public Vector3 offsetToccoInizialeScreen;

    public Vector3 posizioneInizialePixel;
    public Vector3 posizionePixel;
    /// <summary>Pixel position of a scripted touch; z is the distance from the camera.</summary>
    public Vector3 posizioneVirtuale;

    public bool isOnSceneObject;
    /// <summary>The finger pressed the object; stays set until it ends.</summary>
    public bool oggettoPremuto;
    public bool hasDragged;
    public bool hasLongPressed;
    /// <summary>Ended normally.</summary>
    public bool isDistrutto;
    public Transform transformOggetto;

    /// <summary>The owner's frame times summed over this finger's updates.</summary>
    public float tempoTocco;
    public float tempoInizioTocco;
    public float tempoFineTocco;
    public float distanzaPercorsaWorld;
    public float distanzaPercorsaScreen;
    public Vector3 direzioneSwipeScreen;
    public Vector3 direzioneSwipeWorld;
    /// <summary>The opening step has finished.</summary>
    public bool inizializziato;

    private bool valoreIsOnSceneObjectDaSettare;
    // One slot, so the per-frame hit test allocates nothing.
    private readonly RaycastHit2D[] hits2D = new RaycastHit2D[1];
    // Taken out of the owner's list (ended, cancelled or replaced): handlers running later in the same update stop here.
    private bool rimosso;

    internal Tocco(Touchable owner, int id, TipoTocco tipoTocco, Vector3 posizioneVirtualeIniziale)
    {
        manager = owner;
        sceneObject = owner.SceneObject;
        transformOggetto = owner.Transform;
        fingerId = id;
        this.tipoTocco = tipoTocco;
        if (tipoTocco == TipoTocco.Virtuale) posizioneVirtuale = posizioneVirtualeIniziale;
        Apri();
    }

    public Touchable GetTouchable() => manager;

    internal bool Rimosso => rimosso;

    internal void SegnaRimosso() => rimosso = true;

    private void Apri()
    {
        tempoInizioTocco = Time.RealTimeSinceStartup;
        posizioneInizialePixel = posizionePixel = GetPixelPosition();
        posizioneInizialeWorld = posizioneWorld = GetWorldPosition(true, true);
        offsetToccoInizialeWorld = transformOggetto.Position - posizioneInizialeWorld;
        posizioneInizialeScreen = posizioneScreen = GetScreenPosition(true);
        var oggetto = manager.telecamera is { } camera ? camera.WorldToViewportPoint(transformOggetto.Position) : Vector3.Zero;
        offsetToccoInizialeScreen = new Vector3(oggetto.X, oggetto.Y, transformOggetto.Position.Z) - posizioneInizialeScreen;
        CheckIsOnSceneObject();
        if (isOnSceneObject && !rimosso)
        {
            oggettoPremuto = true;
            OnPress();
        }
        inizializziato = true;
    }

    /// <summary>One update of a tracked finger: positions, hit result, touch time, then keep, long press and drag.</summary>
    internal void Aggiorna()
    {
        posizionePixel = GetPixelPosition();

        deltaPosizioneWorldFramePrecedente = deltaPosizioneWorld;
        var world = GetWorldPosition(true, true);
        deltaPosizioneWorld = world - posizioneWorld;
        posizioneWorld = world;
        deltaPosizioneWorldSmooth = (deltaPosizioneWorld + deltaPosizioneWorldFramePrecedente) / 2f;
        distanzaPercorsaWorld += deltaPosizioneWorld.Length();

        deltaPosizioneScreenFramePrecedente = deltaPosizioneScreen;
        var screen = GetScreenPosition(true);
        deltaPosizioneScreen = screen - posizioneScreen;
        posizioneScreen = screen;
        deltaPosizioneScreenSmooth = (deltaPosizioneScreen + deltaPosizioneScreenFramePrecedente) / 2f;
        distanzaPercorsaScreen += deltaPosizioneScreen.Length();

        CheckIsOnSceneObject();
        tempoTocco += manager.deltaTime;
        if (rimosso) return;
        OnKeep();
        if (!oggettoPremuto || rimosso) return;

        if (!hasLongPressed && !hasDragged && tempoTocco >= manager.sogliaTempoLongPress)
        {
            hasLongPressed = true;
            OnLongPress();
            if (rimosso) return;
        }
        if (deltaPosizioneScreen.LengthSquared() >= 1e-10f
            && Vector3.Distance(posizioneInizialeScreen, posizioneScreen) > manager.sogliaDistanzaDrag)
        {
            if (!hasDragged)
            {
                hasDragged = true;
                OnBeginDrag();
                if (rimosso) return;
            }
            OnDrag();
        }
    }

    public float VelocitaMediaScreen() => distanzaPercorsaScreen / tempoTocco;

    public float VelocitaMediaWorld() => distanzaPercorsaWorld / tempoTocco;

    /// <summary>Applies a hit result: enter or exit when it changes.</summary>
    public void SetIsOnSceneObject(bool valore)
    {
        if (valore && !isOnSceneObject)
        {
            if (inizializziato || !manager.onPressNonChiamaOnEnter) OnEnter();
        }
        else if (!valore && isOnSceneObject)
        {
            OnExit();
        }
        isOnSceneObject = valore;
    }

    public void SetIsOnSceneObjectInCache(bool valore) => valoreIsOnSceneObjectDaSettare = valore;

    public void CheckIsOnSceneObject() => SetIsOnSceneObject(valoreIsOnSceneObjectDaSettare);
}
