/*
 * Keeps one bow supplied with arrows and its picture in step with its aim. RiempiFaretra lays out
 * munizioni quiver arrows; SpawnaFreccia then takes one away and, after a cooldown, puts a flying
 * arrow in frecciaIncoccata. LanciaFreccia shoots that arrow, lowers munizioni and calls
 * SpawnaFreccia again while arrows remain. The finger handlers and AggiornaCPU both turn arco and
 * end in LanciaFreccia. The flags isRiempendoFaretra and isSpawnandoFreccia stop a second fill or
 * nock from starting over a running one.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>
/// One seat's bow: its quiver of the pattern's arrows, the nocked arrow on the string, a finger's pull and
/// aim, and the computer's aim when it shoots with this bow. Distances in world units, times in seconds.
/// </summary>
public partial class ArcoArchery : Component
{
    /// <summary>The nocked arrow's local y at rest.</summary>
    const float YFrecciaRiposo = 0.1f;
    /// <summary>Seconds of real time between filling the quiver and nocking.</summary>
    const float AttesaFaretraPiena = 0.3f;

    public Giocatore giocatore;
    public float velocitaThrow = 10f;
    public float velocitaLerpRotazione = 10f;
    public float lerpRotazione = 5f;
    public Transform? arco;
    public Transform? centro;
    public Transform? posizioneToccoIniziale;
    public float sensibilitaCaricamento;
    public float tensioneMassimaCorda = 1.5f;
    public float secondiCooldown = 0.5f;
    /// <summary>
    /// Arrows not yet shot, the nocked one included: it drops at the shot, not at the nock. With 3
    /// arrows and one on the string, this is 3 while the quiver list holds 2.
    /// </summary>
    [NotAuthored] public int munizioni = 3;
    public float tempoCooldownCPU = 0.5f;
    public AnimationCurve? cordaReturnCurve;
    public ControllerArchery? controller;
    public LineRenderer? corda;
    public Transform? ancoraCordaSinistra, ancoraCordaDestra, ancoraCordaCentrale;
    public SpriteRenderer? spriteSinistro, spriteDestro;
    public PoolSystem? poolFrecce;
    public PoolSystem? poolFrecceFaretra;
    public Transform? containerFrecceFaretra;
    public SpriteRenderer? faretra;
    public Touchable? triggerTouchable;
    public Transform? posizionePrimaFreccia, posizioneUltimaFreccia;
    public AudioClip[] suonoFrecciaLanciata = [];
    public AudioClip? suonoCordaVuota;
    /// <summary>
    /// The pull, from 0 to 1; multiplied by tensioneMassimaCorda it gives how far string and arrow
    /// are drawn back.
    /// </summary>
    [NotAuthored] public float caricamento;
    [NotAuthored] public FrecciaArchery? frecciaIncoccata;
    bool CPU;
    float coordinataInizialeCordaCentrale;
    float coordinataInizialeFreccia;
    bool isDitoDown;
    bool isSpawnandoFreccia;
    Tween? tweenRitornoCorda;
    float timerCooldownCPU;
    bool isRiempendoFaretra;
    List<SceneObject> listaFrecceFaretra = new();
    /// <summary>
    /// Sideways offset added to the computer's aim. It starts at 0, so the first aim is straight at
    /// the target, and NuovaPausaCPU rolls a new one.
    /// </summary>
    float incertezza;
    Routine? routineIncocco;

    public bool IsCPU => CPU;
    public bool IsSpawnandoFreccia => isSpawnandoFreccia;
    public bool IsRiempendoFaretra => isRiempendoFaretra;
    public IReadOnlyList<SceneObject> FrecceFaretra => listaFrecceFaretra;
    public float Incertezza => incertezza;
    public float TimerCooldownCPU => timerCooldownCPU;

    /// <summary>
    /// The gate shared by the finger handlers and the computer: without a controller, or while its
    /// canTap is false, neither shoots.
    /// </summary>
    bool PuoTirare => controller && controller!.canTap;

    protected override void Start()
    {
        // Read once, before any pull, because TendiCorda and the string's return both measure from
        // this rest height; reading it from a drawn string would shift them.
        coordinataInizialeCordaCentrale = ancoraCordaCentrale ? ancoraCordaCentrale!.LocalPosition.Y : 0f;
        coordinataInizialeFreccia = YFrecciaRiposo;
        var modello = poolFrecce ? poolFrecce!.modello?.GetComponent<FrecciaArchery>() : null;
        if (modello) modello!.giocatore = giocatore;
        poolFrecce?.Inizializza();
        poolFrecceFaretra?.Inizializza();
    }

    /// <summary>
    /// Switches off the touch pad, so fingers no longer steer this bow, and lets Update run
    /// AggiornaCPU each frame.
    /// </summary>
    public void ImpostaCPU()
    {
        CPU = true;
        if (triggerTouchable) triggerTouchable!.SceneObject.SetActive(false);
    }

    /// <summary>Facing the screen; the top seats' bows point down the screen, the bottom seats' up.</summary>
    public static Quaternion RotazioneGiocatore(Giocatore giocatore) => IsInBasso(giocatore)
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>The seats whose bows sit at the bottom edge.</summary>
    public static bool IsInBasso(Giocatore giocatore) => giocatore is Giocatore.RED or Giocatore.YELLOW or Giocatore.RED2;

    /// <summary>Facing the screen with the up axis along <paramref name="direzione"/>.</summary>
    public static Quaternion RotazioneVerso(Vector3 direzione) => Rotations.LookRotation(Vector3.UnitZ, new Vector3(direzione.X, direzione.Y, 0f));

    public void RiempiFaretra(Action? callback)
    {
        // A call during a fill is dropped together with its callback.
        if (isRiempendoFaretra) return;
        StartRoutine(RiempiFaretraRoutine(callback));
    }

    IEnumerator RiempiFaretraRoutine(Action? callback)
    {
        isRiempendoFaretra = true;
        listaFrecceFaretra = new List<SceneObject>();
        // A lone arrow goes to the quiver's middle. It needs its own branch because the spread
        // below divides by munizioni - 1, which would be 0 / 0.
        if (munizioni == 1)
        {
            var sola = containerFrecceFaretra ? CreaFrecciaFaretra(containerFrecceFaretra!.Position, RotazioneGiocatore(giocatore)) : null;
            if (sola) listaFrecceFaretra.Add(sola!);
        }
        else
        {
            for (int i = 0; i < munizioni; i++)
            {
                // Spreads the arrows evenly from first to last point: three arrows get t = 0, 0.5
                // and 1.
                float t = Math.Clamp(i / (float)(munizioni - 1), 0f, 1f);
                var posizione = Vector3.Lerp(posizionePrimaFreccia!.Position, posizioneUltimaFreccia!.Position, t);
                var rotazione = Quaternion.Slerp(posizionePrimaFreccia.Rotation, posizioneUltimaFreccia.Rotation, t);
                var freccia = CreaFrecciaFaretra(posizione, rotazione);
                if (freccia)
                {
                    listaFrecceFaretra.Add(freccia!);
                    freccia!.Appari();
                }
                // One arrow per frame, so they pop in one after another.
                yield return null;
            }
        }
        yield return Wait.RealSeconds(AttesaFaretraPiena);
        // The flag is still set here, so a RiempiFaretra call made from inside the callback is
        // ignored.
        callback?.Invoke();
        isRiempendoFaretra = false;
        // The computer waits a full cooldown after a fill before its first shot.
        timerCooldownCPU = tempoCooldownCPU;
    }

    public SceneObject? CreaFrecciaFaretra(Vector3 posizione, Quaternion rotazione)
        => poolFrecceFaretra ? poolFrecceFaretra!.Instantiate(posizione, rotazione, false, Vector3.Zero) : null;

    /// <summary>Hides the quiver and the nocked arrow; a nock on its way is called off, so no arrow lands on an empty bow.</summary>
    public void SvuotaFaretra()
    {
        // The list itself keeps its entries; the next fill replaces it.
        foreach (var freccia in listaFrecceFaretra)
            if (freccia && freccia.ActiveSelf) freccia.Scompari(true);
        if (frecciaIncoccata)
        {
            frecciaIncoccata!.SceneObject.SetActive(false);
            // The nocked arrow is a child of arco, so it goes back under its pool rather than
            // staying on the bow.
            frecciaIncoccata.Transform.SetParent(poolFrecce!.Transform, false);
        }
        frecciaIncoccata = null;
        // A stopped routine doesn't reach its own last lines, so the flag is cleared by hand; left
        // set, it would make SpawnaFreccia return at once from then on.
        StopRoutine(routineIncocco);
        routineIncocco = null;
        isSpawnandoFreccia = false;
    }

    public void SpawnaFreccia()
    {
        if (isSpawnandoFreccia) return;
        routineIncocco = StartRoutine(Incocca());
    }

    IEnumerator Incocca()
    {
        isSpawnandoFreccia = true;
        if (listaFrecceFaretra.Count == 0)
        {
            isSpawnandoFreccia = false;
            yield break;
        }
        // Taken from the end of the list, so the quiver empties from its last point towards the
        // first.
        var ultima = listaFrecceFaretra[^1];
        listaFrecceFaretra.RemoveAt(listaFrecceFaretra.Count - 1);
        if (ultima) ultima.Scompari(true);
        // The quiver arrow is already leaving while the string is still bare; a release during
        // this wait only plays the empty-string sound.
        yield return Wait.RealSeconds(secondiCooldown);
        var copia = poolFrecce ? poolFrecce!.Instantiate(Transform.Position, arco!.Rotation, false, Vector3.Zero) : null;
        var freccia = copia ? copia!.GetComponent<FrecciaArchery>() : null;
        if (freccia)
        {
            freccia!.Transform.SetParent(arco, true);
            // A finished flight leaves the copy shrunk to nothing.
            freccia.Transform.LocalScale = Vector3.One;
            freccia.Transform.LocalRotation = Quaternion.Identity;
            // A finger may already be pulling when the arrow arrives, so it appears drawn to
            // match: at half pull with a tension of 0.5, y is 0.1 - 0.25 = -0.15.
            freccia.Transform.LocalPosition = new Vector3(0f, coordinataInizialeFreccia - caricamento * tensioneMassimaCorda, 0f);
            frecciaIncoccata = freccia;
        }
        isSpawnandoFreccia = false;
        routineIncocco = null;
    }

    public void FrecciaConclusa() => controller?.FrecciaLanciata();

    public void LasciaTouchable() => triggerTouchable?.CancellaTuttiTocchi();

    public void PoolInizializzato() { }

    protected override void Update()
    {
        if (CPU) AggiornaCPU();
        // After the computer's turn, so the arrow takes this frame's aim; one just shot is no
        // longer in frecciaIncoccata and keeps its heading.
        if (frecciaIncoccata && arco) frecciaIncoccata!.Transform.Rotation = arco!.Rotation;
    }

    protected override void LateUpdate()
    {
        if (!corda || !ancoraCordaSinistra || !ancoraCordaCentrale || !ancoraCordaDestra) return;
        // The line is drawn in world space and doesn't follow the bow, so its three points are
        // copied from the anchors after Update has moved them.
        corda!.SetPosition(0, ancoraCordaSinistra!.Position);
        corda.SetPosition(1, ancoraCordaCentrale!.Position);
        corda.SetPosition(2, ancoraCordaDestra!.Position);
    }
}
