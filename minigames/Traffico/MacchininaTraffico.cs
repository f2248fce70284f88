/*
 * Turns joystick input, triggers and collisions into one car's forces, looks and exit. Start calls
 * Inizializza for lives, shades, smoke and power, but input and Update do nothing until
 * ControllerTraffico sets canMove and canTap. From then on the joystick event pushes the body
 * through ApplicaMovimento, while Update runs the computer driver, the invincibility timer, the
 * tilt and the engine pitch. Once isCadendo or isEsplodendo is set, IsDead stops the steering
 * visuals and further collisions, and FixedUpdate carries an exploding car along.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Traffico;

/// <summary>
/// A player's car: driven by its seat's joystick (or by the computer on the blue seat of a one-player match),
/// tilting as it steers, losing a shade per hit, bumped away by other cars, and out by falling or exploding.
/// </summary>
public partial class MacchininaTraffico : Component, ICollisionHandler2D, ITriggerHandler2D
{
    public const string TagPorta = "Porta";
    public const string TagProiettile = "Proiettile";
    public const string TagPalla = "Palla";

    public Giocatore giocatore;
    [NotAuthored] public bool CPU;
    public Color colore = Color.white;
    public float velocitaMovimento;
    [NotAuthored] public float potenzaRimbalzo;
    public float velocitaLerpSterzo;
    public int viteMassime = 2;
    public float tempoInvincibile = 0.5f;
    public float tempoImbizzarrito;
    public Vector2 modificatoreDirezione = Vector2.One;
    /// <summary>
    /// ControllerTraffico.Inizializza overwrites this with frequenzaCPUMinima times the inverse
    /// difficulty: 2 at an inverse of 0.5 gives 1.
    /// </summary>
    public float frequenzaCPU = 0.5f;
    public float frequenzaCPUMinima = 2f;
    public float velocitaCaduta;
    public AnimationCurve curvaAnimazioneCaduta = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    /// <summary>
    /// Indexed by ImpostaFumo; the starting smoke uses index 3, so it takes four entries here and
    /// in the colours to set it.
    /// </summary>
    public float[] emissioneParticelleFumo = [];
    public Color[] coloriParticelleFumo = [];
    public float deadSpeed;
    public JoystickMobile? joystick;
    public Rigidbody2D? myRigid;
    public ControllerTraffico? controller;
    public Transform? rotazioneMeshSu;
    public Transform? rotazioneMeshGiu;
    public Transform? mesh;
    public AudioClip? suonoSplash;
    public AudioClip? suonoDanno;
    public AudioClip? suonoEsplosione;
    public AudioClip? suonoImpatto;
    public AudioSource? motore;
    public SpriteRenderer? meshMacchinina;
    public ParticleSystem? particelleFumo;
    public ParticleSystem? particelleSpruzzo;
    public ParticleSystem? particelleEsplosione;
    public ParticleSystem? particelleDanno;

    [NotAuthored] public bool isCadendo;
    [NotAuthored] public bool isEsplodendo;
    [NotAuthored] public float sterzo;
    [NotAuthored] public bool canMove;
    [NotAuthored] public bool canTap;
    [NotAuthored] public int vite;
    [NotAuthored] public bool invincibile;
    [NotAuthored] public float timerInivincibile;
    [NotAuthored] public Tween? tweenMotore;
    [NotAuthored] public Color[] colori = new Color[3];
    [NotAuthored] public float timerCPU;
    [NotAuthored] public Vector2 posizioneDaRaggiungere;
    [NotAuthored] public Vector2 direzione;
    [NotAuthored] public bool isImbizzarrito;

    /// <summary>
    /// The joystick that holds the listener, kept apart because the public field can be changed
    /// without going through LegaJoystick.
    /// </summary>
    JoystickMobile? joystickLegato;

    protected override void Awake() => LegaJoystick(joystick);

    /// <summary>Drives the car from this joystick from now on.</summary>
    public void LegaJoystick(JoystickMobile? nuovo)
    {
        // Unbinding first keeps a joystick bound twice from pushing the car twice; passing null
        // leaves the car with no joystick.
        joystickLegato?.eventoOnKeep.RemoveListener(OnJoystickKeep);
        joystick = nuovo;
        joystickLegato = nuovo;
        nuovo?.eventoOnKeep.AddListener(OnJoystickKeep);
    }

    protected override void Start() => Inizializza();

    /// <summary>The car's own set-up: lives, shades, smoke, and its drive and bump force.</summary>
    public void Inizializza()
    {
        vite = viteMassime;
        if (meshMacchinina) meshMacchinina!.Color = colore;
        // Darkest first: a red of 0.8 gives 0.4, 0.64 and 0.8.
        colori = [Opaco(colore * 0.5f), Opaco(colore * 0.8f), colore];
        ImpostaFumo(3);
        var host = GameView.instance;
        // Only the blue seat against the computer takes both drive and bump force from the
        // difficulty; other cars keep their own speed and get a bump force by player count.
        // Without a controller both values stay as they were.
        if (giocatore == Giocatore.BLU && host is { playingAgainstBot: true } && controller)
        {
            (velocitaMovimento, potenzaRimbalzo) = host.difficulty switch
            {
                Difficulty.Easy => (controller!.easySpeed, controller.easyCollisionForce),
                Difficulty.Medium => (controller!.mediumSpeed, controller.mediumCollisionForce),
                _ => (controller!.hardSpeed, controller.hardCollisionForce),
            };
        }
        else if (controller) potenzaRimbalzo = controller!.GetCollisionForce();
    }

    /// <summary>
    /// Sets alpha back to full, so darkening a colour cannot make the car see-through.
    /// </summary>
    static Color Opaco(Color c) => new(c.r, c.g, c.b, 1f);

    void ImpostaFumo(int indice)
    {
        // An index past the end of either array leaves that smoke setting unchanged.
        if (!particelleFumo) return;
        if (indice < emissioneParticelleFumo.Length) particelleFumo!.Emission.RateOverTime = emissioneParticelleFumo[indice];
        if (indice < coloriParticelleFumo.Length) particelleFumo!.Main.StartColor = coloriParticelleFumo[indice];
    }

    public void OnJoystickKeep(Vector2 direzioneJoystick)
    {
        if (canTap && canMove) ApplicaMovimento(direzioneJoystick);
    }

    /// <summary>
    /// Each axis is scaled separately: input (1, -0.5) at speed 10 with modifier (1, 0.5) pushes
    /// with (10, -2.5).
    /// </summary>
    public void ApplicaMovimento(Vector2 forza)
        => myRigid?.AddForce(new Vector2(forza.X * velocitaMovimento * modificatoreDirezione.X, forza.Y * velocitaMovimento * modificatoreDirezione.Y));

    /// <summary>
    /// ControllerTraffico counts the cars still racing and awards points by this, so both ways out
    /// must raise their flag.
    /// </summary>
    public bool IsDead() => isCadendo || isEsplodendo;

    protected override void Update()
    {
        // The invincibility timer stands still too while either flag is off.
        if (!canTap || !canMove) return;
        if (CPU) GuidaCPU();
        if (invincibile)
        {
            // Only counts up and is not cleared here, so each new period has to begin with it at
            // zero.
            timerInivincibile += Time.DeltaTime;
            if (timerInivincibile > tempoInvincibile) invincibile = false;
        }
        if (IsDead()) return;
        var comando = joystick?.direzione ?? Vector2.Zero;
        sterzo = comando.Y;
        // The clamp keeps a long frame from overshooting: at speed 5, a 0.02 s frame closes a
        // tenth of the gap.
        if (mesh) mesh!.Up = Vector3.Lerp(mesh.Up, PosaSterzo(sterzo), Math.Clamp(Time.DeltaTime * velocitaLerpSterzo, 0f, 1f));
        // Pitch eases towards 0.9 at full right and 1.1 at full left, reaching it at once in a
        // frame of 0.1 s or more.
        if (motore) motore!.Pitch += (1f - 0.1f * comando.X - motore.Pitch) * Math.Clamp(Time.DeltaTime * 10f, 0f, 1f);
    }

    /// <summary>The body's up direction for a steer from -1 (down) to 1 (up).</summary>
    Vector3 PosaSterzo(float valore)
    {
        if (!rotazioneMeshSu || !rotazioneMeshGiu) return Vector3.UnitY;
        // Steer 1 gives 0, the Su pose; 0 gives 0.5, halfway; -1 gives 1, the Giu pose.
        float b = Math.Clamp(0.5f - valore * 0.5f, 0f, 1f);
        return rotazioneMeshSu!.Up + (rotazioneMeshGiu!.Up - rotazioneMeshSu.Up) * b;
    }

    protected override void FixedUpdate()
    {
        // Rewritten at each physics step, so no bump or leftover force can turn the wreck aside.
        if (isEsplodendo && myRigid) myRigid!.Velocity = new Vector2(deadSpeed, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.CompareTag(TagPorta)) Cadi();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // A car already going out ignores hits, so one exit cannot start another.
        if (IsDead()) return;
        // Balls bump the car even while it is invincible; only projectiles respect that flag.
        if (collision.SceneObject.CompareTag(TagPalla)) Impatto(collision);
        else if (collision.SceneObject.CompareTag(TagProiettile) && !invincibile)
        {
            // Lives are checked before the hit is applied, so a car at 0 lives still races until
            // the next projectile.
            if (vite <= 0) Esplodi();
            else Danno();
        }
    }
}
