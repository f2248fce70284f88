using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

/// <summary>
/// One seat's top: steered by its joystick (or by the computer on the blue seat of a one-player match),
/// pulled to the arena's centre, bounced off the other tops, out of the round when it leaves the arena.
/// </summary>
public partial class SpinTop : Component, ICollisionHandler
{
    public Player player;
    [NotAuthored] public bool CPU;
    public JoystickMobile? joystick;
    public float velocita = 1f;
    public float potenzaCollisione = 10f;
    public float potenzaAttrazioneCentro = 10f;
    public float velocitaMassima = 10f;
    public TrailRenderer? trailRenderer;
    public AnimationCurve curvaCaduta = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public ControllerSpinTop? controller;
    public Transform? spriteRotazione;
    public float velocitaRotazione;
    public SphereCollider? collisore;

    Vector3 initialPosition;
    Vector3 spinTopScale = Vector3.One;
    float rotationDirection;
    Rigidbody? myRigidbody;
    Vector3 direzioneCPU;
    bool morto;
    [NotAuthored] public float difficolta;
    bool inizializzato;

    /// <summary>The speed this top entered the last physics step with: the speed it struck or was struck at.</summary>
    float velocitaUrto;

    public bool Morto => morto;

    public bool Inizializzato => inizializzato;

    public Vector3 InitialPosition => initialPosition;

    public Vector3 DirezioneCPU => direzioneCPU;

    public Rigidbody? Body => myRigidbody;

    protected override void Awake()
    {
        initialPosition = Transform.Position;
        rotationDirection = player is Player.BLUE or Player.GREEN ? 1f : -1f;
    }

    protected override void Start() => StartRoutine(PrimoFrame());

    IEnumerator PrimoFrame()
    {
        yield return null;
        inizializzato = true;
        difficolta = 0f;
        myRigidbody = GetComponent<Rigidbody>();
        yield return Wait.Seconds(1f);
        difficolta = NuovaDifficolta();
    }

    float NuovaDifficolta() => controller ? TovaskFramework.Random(controller!.PrendiIntervalloDifficolta()) : 0f;

    public void SetSpinTopConfig(SpinTopConfig config)
    {
        float s = config.SpinTopScale;
        spinTopScale = new Vector3(s);
        Transform.LocalScale = spinTopScale;
        if (trailRenderer) trailRenderer!.StartWidth = 0.8f * s;
        velocita = config.SpinTopVelocity;
        potenzaCollisione = config.SpinTopCollisionPower;
        potenzaAttrazioneCentro = config.SpinTopCenterAttractionForce;
        velocitaMassima = config.SpinTopVelocityLimit;
        velocitaRotazione = config.SpinTopRotationSpeed;
    }

    protected override void Update()
    {
        if (spriteRotazione)
            spriteRotazione!.RotateAround(Transform.Position, Vector3.UnitY, velocitaRotazione * Time.DeltaTime * rotationDirection);
    }
}
