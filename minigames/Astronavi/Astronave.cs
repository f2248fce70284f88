using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Astronavi;

/// <summary>
/// A seat's spaceship: holding its joystick fires the engine along the stick, the body turns to face the
/// thrust, a speed aura and trail glow brighter the faster it goes, and the arena's edges wrap it round.
/// The computer flies the blue ship of a one-player match.
/// </summary>
public class Astronave : Component, ITriggerHandler2D, ICollisionHandler2D
{
    public const string TagStella1 = "Porta";
    public const string TagStella2 = "Palla";
    public const string TagAsteroide = "Palla";

    /// <summary>Squared lengths below this are no direction at all.</summary>
    const float DirezioneNulla = 1e-10f;
    /// <summary>The speed at which the engine's hum is full.</summary>
    const float VelocitaVolumePieno = 20f;
    /// <summary>Volume lost per second once the engine is off.</summary>
    const float SpegnimentoMotore = 3f;

    public Giocatore giocatore;
    [NotAuthored] public bool CPU;
    /// <summary>The computer's thrust factor, 0 to 1.</summary>
    public float difficolta;
    /// <summary>Newtons at full deflection.</summary>
    public float potenzaMotori;
    /// <summary>Fraction of the turn made per second.</summary>
    public float velocitaLerpRotazione = 100f;
    public float velocitaMinimaPerAurea = 1f;
    public float velocitaMassimaPerAurea = 10f;
    /// <summary>Impulse of an asteroid's knock.</summary>
    public float potenzaRimbalzo = 5f;
    public Color coloreAurea = Color.white;
    public Color coloreSfondo = Color.clear;
    public ControllerAstronavi? controller;
    public AudioSource? rumoreMotore;
    public JoystickMobile? joystick;
    public ParticleSystem? particellaMotore;
    public Transform? mesh;
    public SpriteRenderer? spriteAurea;
    public TrailRenderer? trailAurea;
    public AudioClip? suonoImpattoAsteroide;

    [NotAuthored] public float velocita;
    [NotAuthored] public bool motoreAcceso;
    [NotAuthored] public Vector2 direzione;
    [NotAuthored] public Rigidbody2D? rigid;

    /// <summary>The aura's blend moves in twentieths, so the trail's colours are not rebuilt every frame.</summary>
    const float PassoAurea = 0.05f;
    float ultimaAurea = -1f;

    protected override void Awake()
    {
        joystick?.eventoOnPress.AddListener(OnPress);
        joystick?.eventoOnKeep.AddListener(OnKeepDirezione);
        joystick?.eventoOnRelease.AddListener(OnRelease);
    }

    protected override void OnDestroy()
    {
        joystick?.eventoOnPress.RemoveListener(OnPress);
        joystick?.eventoOnKeep.RemoveListener(OnKeepDirezione);
        joystick?.eventoOnRelease.RemoveListener(OnRelease);
    }

    protected override void Start()
    {
        if (GameView.instance is { } host && !host.IsPlayerPlaying(giocatore.ToPlayer()))
        {
            Destroy(SceneObject);
            return;
        }
        rigid = GetComponent<Rigidbody2D>();
        if (rumoreMotore)
        {
            rumoreMotore!.Volume = 0f;
            rumoreMotore.Play();
        }
        AggiornaAurea();
    }

    void OnKeepDirezione(Vector2 _) => OnKeep();

    public void OnPress()
    {
        motoreAcceso = true;
        Fiamma(true);
    }

    /// <summary>After the end <see cref="ControllerLivello.canTap"/> is off, so a held stick keeps its last thrust.</summary>
    public void OnKeep()
    {
        if (controller is { canTap: true } && joystick) direzione = joystick!.direzione;
    }

    public void OnRelease()
    {
        motoreAcceso = false;
        Fiamma(false);
        direzione = Vector2.Zero;
    }

    void Fiamma(bool accesa)
    {
        if (particellaMotore) particellaMotore!.Emission.Enabled = accesa;
    }

    protected override void Update()
    {
        if (CPU) GuidaCPU();
        Teletrasporto();
        float dt = Time.DeltaTime;
        if (motoreAcceso)
        {
            if (direzione.LengthSquared() >= DirezioneNulla && mesh)
            {
                var verso = Rotations.LookRotation(Vector3.UnitZ, new Vector3(direzione.X, direzione.Y, 0f));
                mesh!.Rotation = Rotations.Slerp(mesh.Rotation, verso, dt * velocitaLerpRotazione);
            }
            if (rumoreMotore) rumoreMotore!.Volume = velocita / VelocitaVolumePieno;
        }
        else if (rumoreMotore && rumoreMotore!.Volume > 0f)
        {
            rumoreMotore.Volume -= SpegnimentoMotore * dt;
        }
        AggiornaAurea();
    }

    /// <summary>The computer goes for the first star while it is out, else it chases red at half thrust.</summary>
    void GuidaCPU()
    {
        if (controller is not { canTap: true })
        {
            motoreAcceso = false;
            direzione = Vector2.Zero;
            Fiamma(false);
            return;
        }
        motoreAcceso = true;
        Fiamma(true);
        if (controller.star1 is { ActiveSelf: true } stella)
            direzione = Verso(stella.Transform.Position) * difficolta;
        else if (controller.redSpaceship)
            direzione = Verso(controller.redSpaceship!.Transform.Position) * 0.5f;
        else
            direzione = Vector2.Zero;
    }

    Vector2 Verso(Vector3 bersaglio)
    {
        var d = Normale(bersaglio - Transform.Position);
        return new Vector2(d.X, d.Y);
    }

    /// <summary>Zero for lengths of 1e-5 or less.</summary>
    static Vector3 Normale(Vector3 v) => v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>
    /// At most one wrap per frame, the vertical edges first; a corner wraps y now and x in a later frame. Only
    /// a ship past an edge wraps, not one on it: a ship just put on the far edge would otherwise wrap straight
    /// back in the next frame that runs no physics step, as frames above 50 a second do.
    /// </summary>
    public void Teletrasporto()
    {
        if (controller is null || !controller.limiteAltoDx || !controller.limiteBassoSx) return;
        var alto = controller.limiteAltoDx!.Position;
        var basso = controller.limiteBassoSx!.Position;
        var p = Transform.Position;
        if (p.Y > alto.Y) p.Y = basso.Y;
        else if (p.Y < basso.Y) p.Y = alto.Y;
        else if (p.X > alto.X) p.X = basso.X;
        else if (p.X < basso.X) p.X = alto.X;
        else return;
        Transform.Position = p;
        trailAurea?.Clear();
    }

    void AggiornaAurea()
    {
        float t = Math.Clamp((velocita - velocitaMinimaPerAurea) / (velocitaMassimaPerAurea - velocitaMinimaPerAurea), 0f, 1f);
        t = MathF.Round(t / PassoAurea) * PassoAurea;
        if (t == ultimaAurea) return;
        ultimaAurea = t;
        var colore = coloreSfondo + (coloreAurea - coloreSfondo) * t;
        if (spriteAurea) spriteAurea!.Color = colore;
        if (trailAurea)
        {
            trailAurea!.StartColor = colore;
            trailAurea.EndColor = colore with { a = 0f };
        }
    }

    protected override void FixedUpdate()
    {
        if (!rigid) return;
        if (motoreAcceso && direzione.LengthSquared() >= DirezioneNulla) rigid!.AddForce(direzione * potenzaMotori);
        velocita = rigid!.Velocity.Length();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (controller is null) return;
        if (other.SceneObject.CompareTag(TagStella1)) controller.PrendiStella(other.Transform, giocatore);
        else if (other.SceneObject.CompareTag(TagStella2)) controller.CollectStar2(other.Transform, giocatore);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.SceneObject.CompareTag(TagAsteroide)) return;
        var n = Normale(Transform.Position - collision.Transform.Position);
        rigid?.AddForce(new Vector2(n.X, n.Y) * potenzaRimbalzo, ForceMode2D.Impulse);
        var contatto = collision.ContactCount > 0 ? collision.GetContact(0).Point : new Vector2(Transform.Position.X, Transform.Position.Y);
        VFXManager.Instance?.Esplosione(TipoImpatto.Direzione, new Vector3(contatto, 0f), -Vector3.UnitZ, n, new Color(0f, 0f, 0f, 1f), 0.5f, 100);
        suonoImpattoAsteroide?.Play(1f, 0.2f, 1f, 0, false, true);
    }
}
