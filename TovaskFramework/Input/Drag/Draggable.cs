/*
 * Ties fingers to a physics body through constraints kept in listaVincoli. OnPress adds one for
 * the finger, OnKeep refreshes its anchor and target, and OnRelease removes it; the Tocco instance
 * links the three calls. The first constraint switches the body to its held damping, and releasing
 * the last one restores the damping, scales the velocity and raises the end event. Start has to
 * run before them, since it finds the body, the camera and the damping to restore. The target lies
 * at a depth fixed on press or where a raycast hits, depending on modalita.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Lets fingers pull the object's 2D or 3D body. Bind <see cref="OnPress"/>, <see cref="OnKeep"/> and
/// <see cref="OnRelease"/> to the object's <see cref="Touchable"/>: every pressing finger gets a
/// <see cref="Vincolo"/> whose spring-like force, capped per finger, pulls the body in each physics step.
/// </summary>
public partial class Draggable : Component
{
    public const string ErroreSenzaRigidbody = "DRAGGABLE: il gameobject non ha Rigidbody!";

    /// <summary>Replaced at start by the physics of the body the object has.</summary>
    public Dimensioni dimensione = Dimensioni.Dimensione3D;
    /// <summary>
    /// CameraPlane keeps the depth measured on press; otherwise the target is the point where a ray
    /// hits layerMaskCollider.
    /// </summary>
    public Modalita modalita = Modalita.CameraPlane;
    public int layerMaskCollider;
    public float distanzaRaycast = 100f;
    public bool limitaDistanzaMassimaVincolo;
    public OpzioniDistanzaMassima opzioniDistanzaMassima = new();
    /// <summary>
    /// Pulls at the transform's position instead of the touched point, unless usaOffset is also
    /// set.
    /// </summary>
    public bool centerOfMass;
    public bool usaOffset;
    /// <summary>Most constraints at once (0 to 10).</summary>
    public int vincoliMassimiSuOggetto = 5;
    /// <summary>Force per world unit between anchor and target.</summary>
    public float potenza = 50f;
    public float forzaMassimaPerVincolo = 100f;
    /// <summary>
    /// When true, a kinematic body refuses new fingers.
    /// </summary>
    public bool ignoraKinematic;
    /// <summary>Damping while held.</summary>
    public OpzioniRigidbody opzioniRigidbodyPreso = new(5f, 10f);
    public bool usaPianoOrthographic = true;
    public bool bloccaRaycastSuCertiLayerMask;
    public int layerMaskBloccaRaycast;
    public Camera? telecamera;
    /// <summary>Factor on the body's velocity when the last finger lets go.</summary>
    public float modificatorePotenzaThrow = 1f;
    public ForceMode tipoForza = ForceMode.Force;
    public ForceMode2D tipoForza2D = ForceMode2D.Force;
    public EventoTocco eventoOnBeginDrag = new();
    public EventoTocco eventoOnEndDrag = new();

    private OpzioniRigidbody? opzioniRigidbodyIniziali;
    private Rigidbody? myRigid;
    private Rigidbody2D? myRigid2D;
    private Transform? myTransform;
    /// <summary>Not read at run time.</summary>
    public Touchable? touchable;
    private float distanzaDallOggetto;
    private float distanzaDallOggettoNonProiettatoSulNearClipPlane;
    private float nearClipPlane;
    private Transform? telecameraTransform;
    private Quaternion rotazioneTelecamera, rotazioneTelecameraFramePrecedente;
    private Vector3 posizioneTelecamera, posizioneTelecameraFramePrecedente;
    private bool telecameraMossa;
    [NotAuthored] public List<Vincolo> listaVincoli = new();

    public int numeroVincoli => listaVincoli.Count;

    public bool Is2D() => dimensione == Dimensioni.Dimensione2D;

    public bool Is3D() => dimensione == Dimensioni.Dimensione3D;

    public bool IsCameraPlaneMode() => modalita == Modalita.CameraPlane;

    public bool IsTriggerColliderMode() => modalita == Modalita.TriggerCollider;

    protected override void Start()
    {
        listaVincoli = new List<Vincolo>();
        myRigid2D = GetComponent<Rigidbody2D>();
        myRigid = GetComponent<Rigidbody>();
        myTransform = Transform;
        // With no camera at all, OnKeep returns early and targets are not updated.
        if (telecamera == null) telecamera = Camera.Main;
        if (telecamera != null)
        {
            telecameraTransform = telecamera.Transform;
            rotazioneTelecamera = rotazioneTelecameraFramePrecedente = telecameraTransform.Rotation;
            posizioneTelecamera = posizioneTelecameraFramePrecedente = telecameraTransform.Position;
            nearClipPlane = telecamera.NearClipPlane;
        }

        // The body decides the dimension before its damping is read: the preset one may not exist.
        if (myRigid2D != null) dimensione = Dimensioni.Dimensione2D;
        else if (myRigid != null) dimensione = Dimensioni.Dimensione3D;
        else
        {
            EngineLog.Error(ErroreSenzaRigidbody);
            // With neither body HaCorpo stays false, so OnPress refuses every finger.
            return;
        }
        // Read before any press can replace the damping; OnRelease puts these values back.
        opzioniRigidbodyIniziali = Is2D() ? new OpzioniRigidbody(myRigid2D!) : new OpzioniRigidbody(myRigid!);
    }

    private bool HaCorpo => Is2D() ? myRigid2D != null : myRigid != null;

    private bool IsKinematic => Is2D() ? myRigid2D!.IsKinematic : myRigid!.IsKinematic;

    public void OnPress(Tocco tocco)
    {
        // A refused finger gets no constraint, so its later OnKeep and OnRelease find nothing and
        // return.
        if (!HaCorpo || numeroVincoli >= vincoliMassimiSuOggetto || (ignoraKinematic && IsKinematic)) return;
        // Tested before CreaVincolo raises the count, so a second finger neither reapplies the
        // damping nor raises the begin event.
        if (numeroVincoli == 0)
        {
            ApplicaOpzioniRigidbody(opzioniRigidbodyPreso);
            eventoOnBeginDrag.Invoke(tocco);
        }
        var vincolo = CreaVincolo(tocco);
        // Measured once per press: OnKeep reuses this depth, so the target follows the finger
        // sideways without drifting towards or away from the camera.
        if (IsCameraPlaneMode()) distanzaDallOggetto = DistanzaDallOggettoAllaCamera(tocco, usaPianoOrthographic);
        if (usaPianoOrthographic && telecameraTransform != null) vincolo.OrientaPiano(telecameraTransform.Forward, tocco.posizioneWorld);
    }

    /// <summary>
    /// Adds the constraint without the limit and kinematic checks or the begin event, which belong
    /// to OnPress.
    /// </summary>
    public Vincolo CreaVincolo(Tocco tocco)
    {
        var vincolo = new Vincolo(this, tocco);
        listaVincoli.Add(vincolo);
        return vincolo;
    }

    public void OnKeep(Tocco tocco)
    {
        var vincolo = TrovaVincoloConToccoAssociato(tocco);
        if (vincolo == null || telecamera == null || telecameraTransform == null) return;

        var ray = telecamera.ScreenPointToRay(tocco.posizionePixel);
        // Swaps the finger's slanted ray for one parallel to the camera's forward, starting on the
        // near plane. This matches how the depth was measured on press with the same option.
        if (usaPianoOrthographic)
        {
            distanzaDallOggettoNonProiettatoSulNearClipPlane = DistanzaSulPiano(ray, vincolo.pianoOrthographic);
            var punto = ray.GetPoint(distanzaDallOggettoNonProiettatoSulNearClipPlane);
            ray = new Ray(PuntoProiettatoSulPianoDellaCamera(punto), telecameraTransform.Forward);
        }

        // TransformPoint recomputes the anchor from a local point, so it moves and turns with the
        // body.
        vincolo.anchor = centerOfMass && !usaOffset ? myTransform!.Position : myTransform!.TransformPoint(vincolo.posizioneIniziale);
        // When no target is found, the constraint keeps its previous one and the finger still
        // holds.
        if (TrovaTarget(ray, out var target)) vincolo.SetPosizione(target);
    }

    public void OnRelease(Tocco tocco)
    {
        var vincolo = TrovaVincoloConToccoAssociato(tocco);
        if (vincolo == null) return;
        listaVincoli.Remove(vincolo);
        // Other fingers still hold the body, so damping, throw and end event wait for the last
        // one.
        if (numeroVincoli > 0) return;
        if (opzioniRigidbodyIniziali != null) ApplicaOpzioniRigidbody(opzioniRigidbodyIniziali);
        // A factor of 2 doubles the speed, 0 stops the body and 1 leaves it alone. The end event
        // comes afterwards, so its listeners see the thrown velocity.
        if (modificatorePotenzaThrow != 1f)
        {
            if (Is2D()) myRigid2D!.Velocity *= modificatorePotenzaThrow;
            else myRigid!.Velocity *= modificatorePotenzaThrow;
        }
        eventoOnEndDrag.Invoke(tocco);
    }

    /// <summary>
    /// Drops the constraint alone: the damping, the throw and the end event are handled in
    /// OnRelease, which will no longer find this finger.
    /// </summary>
    public void DistruggiVincolo(Tocco tocco)
    {
        var vincolo = TrovaVincoloConToccoAssociato(tocco);
        if (vincolo != null) listaVincoli.Remove(vincolo);
    }

    /// <summary>
    /// Matches by reference, so press, keep and release must pass the same Tocco object; another
    /// one with equal values is not found.
    /// </summary>
    public Vincolo? TrovaVincoloConToccoAssociato(Tocco tocco)
    {
        foreach (var vincolo in listaVincoli)
            if (ReferenceEquals(vincolo.tocco, tocco)) return vincolo;
        return null;
    }

    public void DistruggiTuttiVincoli()
    {
        for (int i = listaVincoli.Count - 1; i >= 0; i--) listaVincoli.RemoveAt(i);
    }

    public void ApplicaOpzioniRigidbody(OpzioniRigidbody opzioni)
    {
        if (myRigid != null)
        {
            myRigid.Drag = opzioni.drag;
            myRigid.AngularDrag = opzioni.angularDrag;
        }
        else if (myRigid2D != null)
        {
            myRigid2D.Drag = opzioni.drag;
            myRigid2D.AngularDrag = opzioni.angularDrag;
        }
    }

    /// <summary>The depth of the target along the finger's ray, by where the body is grabbed.</summary>
    public float DistanzaDallOggettoAllaCamera(Tocco tocco, bool orto)
    {
        var w = tocco.posizioneWorld;
        var daGrabPoint = !centerOfMass || usaOffset;
        var fine = daGrabPoint ? w : myTransform!.Position;
        // With the camera at the origin looking along +Z, a near plane at 0.3 and a grab at (2, 1,
        // 10), the distance is 9.7. OnKeep adds it to a start at (2, 1, 0.3) and gets the grab
        // point back.
        if (orto) return Vector3.Distance(PuntoProiettatoSulPianoDellaCamera(w), fine);
        var origine = telecamera != null ? telecamera.ScreenPointToRay(tocco.posizionePixel).Origin : Vector3.Zero;
        return Vector3.Distance(origine, fine);
    }

    public Vector3 PuntoProiettatoSulPianoDellaCamera(Vector3 punto)
    {
        if (telecameraTransform == null) return punto;
        var avanti = telecameraTransform.Forward;
        var camera = telecameraTransform.Position;
        var relativo = punto - camera;
        // Removes the depth along the view, leaving the sideways offset; the near distance is then
        // added. In a camera at the origin looking along +Z with near 0.3, (2, 1, 10) becomes (2,
        // 1, 0) and then (2, 1, 0.3).
        relativo -= avanti * Vector3.Dot(relativo, avanti);
        return camera + relativo + avanti * nearClipPlane;
    }

    /// <summary>The signed distance along the ray to the plane; 0 when the ray runs along it.</summary>
    private static float DistanzaSulPiano(Ray ray, Plane piano)
    {
        float verso = Vector3.Dot(piano.Normal, ray.Direction);
        // Avoids dividing by almost zero; the caller then gets the ray's own origin as the point.
        if (MathF.Abs(verso) < 1e-6f) return 0f;
        // Solves Normal · P + D = 0 along the ray. Normal (0, 0, 1), D -10 and a ray from the
        // origin along +Z give 10; a plane behind the origin gives a negative distance.
        return -(Vector3.Dot(piano.Normal, ray.Origin) + piano.D) / verso;
    }

    private bool TrovaTarget(Ray ray, out Vector3 target)
    {
        target = default;
        if (IsCameraPlaneMode())
        {
            target = ray.GetPoint(distanzaDallOggetto);
            return true;
        }
        if (Is3D())
        {
            // A separate ray tests the blocking layers first: a hit within distanzaRaycast
            // withholds the target, whatever its distance from the wanted collider.
            if (bloccaRaycastSuCertiLayerMask && Physics.Raycast(ray, out _, distanzaRaycast, layerMaskBloccaRaycast)) return false;
            if (!Physics.Raycast(ray, out var hit, distanzaRaycast, layerMaskCollider)) return false;
            target = hit.Point;
            return true;
        }
        if (bloccaRaycastSuCertiLayerMask && Physics2D.GetRayIntersection(ray, distanzaRaycast, layerMaskBloccaRaycast)) return false;
        var hit2D = Physics2D.GetRayIntersection(ray, distanzaRaycast, layerMaskCollider);
        if (!hit2D) return false;
        // The 2D hit has no depth, so the target lies at z 0.
        target = new Vector3(hit2D.Point, 0f);
        return true;
    }
}
