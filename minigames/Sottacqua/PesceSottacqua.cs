using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// A seat's fish: its joystick sets the heading the fish turns to and how hard it swims along the way it
/// faces. The screen's left edge pushes it along; corals and piranhas cost its seat's life, and at no life
/// left it goes out. In a one-player match the computer steers the blue fish from gate to gate.
/// </summary>
public partial class PesceSottacqua : Component
{
    public enum TipoDanno
    {
        Corallo = 0,
        Pirana = 1,
    }

    public const string TagPorta = "Porta";
    public const string TagPirana = "Proiettile";
    public const string TagCorallo = "TestaSerpente";
    public const string TagBolla = "Palla";
    /// <summary>How far right of the screen's left edge a lagging fish is held, in world units.</summary>
    public const float MargineBordoSinistro = 2f;

    public float velocitaRotazione;
    public Giocatore giocatore;
    [NotAuthored] public bool isAlive;
    public float velocitaAccelerazione;
    public float velocitaMassima;
    public float durataInvicibilitaDanno;
    public float velocitaLampeggia;
    public Color coloreLampeggia = Color.white;
    public int dannoPirana;
    public int dannoCorallo;
    public float potenzaSbalzo;
    public Vector2 intervalloVelocitaPendolo;
    [NotAuthored] public float timerControlloCPU;
    public float distanzaMassimaCheckpoint = 10f;
    public Transform? checkpointSenzaMeta;
    /// <summary>
    /// The elimination stamp: 0 in play, else the time out plus a tie-breaking offset of 10 to 22 µs. Kept in
    /// double precision: past a couple of minutes a float's step is coarser than the offset and would tie again.
    /// </summary>
    double score;
    public TipoCurvaAnimazione animationCurve = TipoCurvaAnimazione.BackIn;
    public float deathAnimation;
    public JoystickMobile? playerJoystick;
    public SceneObject? deadEye;
    public ParticleSystem? deadEffect;
    public CapsuleCollider2D? fishCollider;
    public AudioClip[] suonoBolla = [];
    public AudioClip[] suonoMorso = [];
    public AudioClip[] suonoDannoCorallo = [];
    public ControllerSottacqua? controller;
    public Rigidbody2D? rigidbodyPesce;
    public Transform? pesce;
    public SpriteRenderer? spriteCorpo;
    public Pendolo? pendoloCoda;
    public Pendolo? pendoloCorpo;
    Vector3 direzioneAttuale;
    bool isPrendendoDanno;
    Color coloreOriginale = Color.white;

    JoystickMobile? joystickLegato;

    /// <summary>The heading the fish turns towards.</summary>
    public Vector3 DirezioneAttuale => direzioneAttuale;

    public bool IsPrendendoDanno => isPrendendoDanno;

    /// <summary>Steered by the computer: the blue fish of a one-player match.</summary>
    public bool IsCPU => giocatore == Giocatore.BLU && controller is { CPU: true };

    protected override void Awake()
    {
        joystickLegato = playerJoystick;
        playerJoystick?.eventoOnKeep.AddListener(Muovi);
    }

    protected override void OnDestroy() => joystickLegato?.eventoOnKeep.RemoveListener(Muovi);

    protected override void Start() => StartRoutine(Avvia());

    System.Collections.IEnumerator Avvia()
    {
        yield return null;
        var host = GameView.instance;
        if (host is null || !host.IsPlayerPlaying(giocatore.ToPlayer()))
        {
            Destroy(SceneObject);
            yield break;
        }
        host.UpdateScore(giocatore.ToPlayer(), controller ? controller!.vitaMassima : 0);
        Inizializza();
    }

    public void Inizializza()
    {
        if (spriteCorpo) coloreOriginale = spriteCorpo!.Color;
        isAlive = true;
        direzioneAttuale = giocatore is Giocatore.BLU or Giocatore.GREEN ? -Vector3.UnitY : Vector3.UnitY;
    }

    /// <summary>
    /// One joystick update. A person's stick sets the heading, except inside the dead zone, where a zero
    /// direction would have no rotation to turn to: the last heading stays. The force follows the way the
    /// fish faces now, scaled by the deflection.
    /// </summary>
    public void Muovi(Vector2 direzione)
    {
        if (!isAlive) return;
        if (!IsCPU && direzione.LengthSquared() > 1e-10f) direzioneAttuale = new Vector3(direzione.X, direzione.Y, 0f);
        if (rigidbodyPesce && pesce)
        {
            var su = pesce!.Up;
            rigidbodyPesce!.AddForce(new Vector2(su.X, su.Y) * velocitaAccelerazione * direzione.Length());
        }
        LimitaVelocita();
    }

    public void LimitaVelocita()
    {
        if (!rigidbodyPesce) return;
        var v = rigidbodyPesce!.Velocity;
        float velocita = v.Length();
        if (velocita < velocitaMassima) return;
        rigidbodyPesce.Velocity = velocita < 1e-5f ? Vector2.Zero : v / velocita * velocitaMassima;
    }

    public void DefineTimeStampScore(double timeStampScore) => score = timeStampScore + GameRandom.Range(0.00001f, 0.000022f);

    public double GetTimeStampScore() => score;

    protected override void Update()
    {
        if (!isAlive) return;
        Gira(Time.DeltaTime);
        if (rigidbodyPesce && velocitaMassima > 0f)
        {
            float velocita = TovaskFramework.Lerpa(intervalloVelocitaPendolo, rigidbodyPesce!.Velocity.Length() / velocitaMassima);
            if (pendoloCoda) pendoloCoda!.velocita = velocita;
            if (pendoloCorpo) pendoloCorpo!.velocita = velocita;
        }
        if (controller is { inizializzato: true } && controller.GetPunteggioGiocatore(giocatore) <= 0) Elimina();
    }

    /// <summary>Turns the graphic a share of the way to face the screen with its up axis along the heading.</summary>
    void Gira(float dt)
    {
        if (!pesce || direzioneAttuale.LengthSquared() < 1e-10f) return;
        var obiettivo = Rotations.LookRotation(Vector3.UnitZ, Vector3.Normalize(direzioneAttuale));
        pesce!.Rotation = Rotations.Slerp(pesce.Rotation, obiettivo, dt * velocitaRotazione);
    }

    protected override void FixedUpdate()
    {
        Contatti();
        if (IsCPU && controller is { canTap: true, inizializzato: true } && isAlive) GuidaCPU();
        LimitaVelocita();
        if (!rigidbodyPesce || controller?.posizioneBordoSinistro is not { } bordo) return;
        float minimo = bordo.Position.X + MargineBordoSinistro;
        var p = rigidbodyPesce!.Position;
        if (p.X < minimo) rigidbodyPesce.Position = new Vector2(minimo, p.Y);
    }
}
