using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// A seat's paint roller, seen from above: its body turns toward the stick and the drive pushes along
/// where the body points, whatever the stick's length; its trail paints the floor. It takes the speed and
/// grow power-ups for a while and bursts paint on a bomb. On the blue seat of a one-player match the
/// computer steers it.
/// </summary>
public sealed partial class RulloPittura : Component, ITriggerHandler2D
{
    /// <summary>The roller material's float that scrolls its texture.</summary>
    public const string ProprietaVelocita = "_Velocita";
    /// <summary>Below this squared length a direction counts as none.</summary>
    const float DirezioneNulla = 1e-10f;
    /// <summary>The drive's up: the floor's normal, toward the camera.</summary>
    static readonly Vector3 suRullo = new(0f, 0f, -1f);

    public Giocatore giocatore;
    /// <summary>Drive force per second of frame time.</summary>
    public float velocitaMovimento;
    /// <summary>Share of the turn toward the stick per second.</summary>
    public float velocitaGirata;
    /// <summary>Texture scroll per unit of stick.</summary>
    public float velocitaRotazioneTexture;
    public ControllerPittura? controller;
    /// <summary>The seat's joystick: its hold drives <see cref="Muovi"/>, its release <see cref="OnRelease"/>.</summary>
    public JoystickMobile? joystick;
    public Rigidbody2D? myRigid;
    /// <summary>The roller's body; its forward axis is the drive direction.</summary>
    public Transform? meshRullo;
    public Material? materialeRulloBase;
    public QuadRenderer? meshTextureRullo;
    public SpriteRenderer? spriteRullo;
    public LimitaVelocita? scriptLimitaVelocita;
    public ParticleSystem? particelleVelocita;
    public ParticleSystem? particelleBomba;
    public TrailRenderer? trail;
    public float durataVelocita = 5f;
    public float durataIngrandimento = 5f;
    public float scalaIngrandimento;
    public float velocitaDurantePowerUp;
    public float linearDragDurantePowerUp;
    public float velocitaMassimaDurantePowerUp;
    /// <summary>World units across the paint stripe at scale 1; the stripe widens with the roller.</summary>
    public float larghezzaTraccia = 1f;
    [NotAuthored] public bool powerUpVelocita;
    [NotAuthored] public bool powerUpIngrandimento;
    [NotAuthored] public float timerVelocita;
    [NotAuthored] public float timerIngrandimento;
    [NotAuthored] public Material? materialeRullo;
    [NotAuthored] public float velocitaMovimentoAttuale;
    [NotAuthored] public float dragIniziale;
    [NotAuthored] public float velocitaMassimaIniziale;
    [NotAuthored] public float scalaIniziale;
    [NotAuthored] public Vector2 direzioneRandom = new(0f, -1f);
    [NotAuthored] public float timerCPU;
    [NotAuthored] public bool inizializzato;

    /// <summary>Seconds of a scale change of the grow power-up.</summary>
    const float TempoScala = 0.3f;

    // Bound here rather than authored, so the joystick's every-frame event allocates nothing.
    protected override void Awake()
    {
        joystick?.eventoOnKeep.AddListener(Muovi);
        joystick?.eventoOnRelease.AddListener(OnRelease);
    }

    protected override void OnDestroy()
    {
        joystick?.eventoOnKeep.RemoveListener(Muovi);
        joystick?.eventoOnRelease.RemoveListener(OnRelease);
    }

    protected override void Start() => StartRoutine(Avvio());

    /// <summary>One frame in, so the level's start step has run and the seats are known.</summary>
    IEnumerator Avvio()
    {
        yield return null;
        if (GameView.instance is { } host && !host.IsPlayerPlaying(giocatore.ToPlayer())) Destroy(SceneObject);
        Inizializza();
    }

    public void Inizializza()
    {
        inizializzato = true;
        if (materialeRulloBase is not null)
        {
            materialeRullo = new Material(materialeRulloBase);
            if (meshTextureRullo) meshTextureRullo!.SharedMaterial = materialeRullo;
        }
        if (spriteRullo && controller) spriteRullo!.Color = controller!.SetPlayerRollerColor(giocatore);
        velocitaMovimentoAttuale = velocitaMovimento;
        if (myRigid) dragIniziale = myRigid!.Drag;
        if (controller is { CPU: true } && giocatore == Giocatore.BLU && scriptLimitaVelocita)
            scriptLimitaVelocita!.velocitaMassima *= controller.difficulty;
        if (scriptLimitaVelocita) velocitaMassimaIniziale = scriptLimitaVelocita!.velocitaMassima;
        scalaIniziale = Transform.LocalScale.Y;
        direzioneRandom = new Vector2(0f, -1f);
    }

    protected override void Update()
    {
        if (!inizializzato) return;
        float dt = Time.DeltaTime;
        if (powerUpVelocita)
        {
            timerVelocita += dt;
            if (timerVelocita > durataVelocita) TogliPowerUpVelocita();
        }
        if (powerUpIngrandimento)
        {
            timerIngrandimento += dt;
            if (timerIngrandimento > durataIngrandimento)
            {
                powerUpIngrandimento = false;
                TovaskTween.Scala(SceneObject, scalaIniziale, TempoScala);
            }
        }
        if (trail) trail!.WidthMultiplier = larghezzaTraccia * Transform.LocalScale.Y;
        if (controller is { canTap: true, CPU: true } && giocatore == Giocatore.BLU) GuidaCPU(dt);
        if (controller is { canTap: false }) OnRelease();
    }

    /// <summary>Turns the body toward the stick and drives along where the body points.</summary>
    public void Muovi(Vector2 direzione)
    {
        if (controller is not { canTap: true }) return;
        if (direzione.LengthSquared() < DirezioneNulla) return;
        float dt = Time.DeltaTime;
        if (meshRullo)
        {
            var verso = Rotations.LookRotation(new Vector3(direzione.X, direzione.Y, 0f), suRullo);
            meshRullo!.Rotation = Rotations.Slerp(meshRullo.Rotation, verso, dt * velocitaGirata);
            var avanti = meshRullo.Forward;
            myRigid?.AddForce(new Vector2(avanti.X, avanti.Y) * (dt * velocitaMovimentoAttuale));
        }
        materialeRullo?.SetFloat(ProprietaVelocita, direzione.Length() * velocitaRotazioneTexture);
    }

    /// <summary>The stick let go: the roller's texture stops.</summary>
    public void OnRelease() => materialeRullo?.SetFloat(ProprietaVelocita, 0f);

    public void OnTriggerEnter2D(Collider2D other)
    {
        var preso = other.GetComponent<PitturaPowerUp>();
        if (preso is not { attivo: true }) return;
        preso.Raccolto(giocatore);
        switch (preso.tipoPowerUp)
        {
            case PitturaPowerUp.TipoPowerUp.Velocita:
                MettiPowerUpVelocita();
                break;
            case PitturaPowerUp.TipoPowerUp.Ingrandimento:
                MettiPowerUpIngrandimento();
                break;
            case PitturaPowerUp.TipoPowerUp.Bomba:
                PowerUpBomba();
                break;
        }
    }
}
