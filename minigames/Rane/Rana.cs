using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// One seat's frog. Out (fallen, or not yet in) → coming in with a jump from its corner → resting on a pad,
/// turning with it → jumping → resting again, or falling in and coming back 1 s later. Its seat's button
/// is bound to <see cref="Salta"/> in the template; the computer drives the blue frog in a one-person match.
/// </summary>
public partial class Rana : Component
{
    public bool cpu;
    public Giocatore giocatore;
    public Color coloreRosso;
    public Color coloreBlu;
    public Color colorGreen;
    public Color colorYellow;
    public int layerMaskNinfee;
    public int layerMaskInsetti;
    /// <summary>World units from the mouth to the end of a jump.</summary>
    public float distanzaMassimaSalto = 5f;
    /// <summary>Seconds a jump takes.</summary>
    public float velocitaSalto = 0.3f;
    /// <summary>Radius of the path casts, in world units.</summary>
    public float raggioRana = 1f;
    public AnimationCurve? curvaSalto;
    public ParticleSystem? libellulaCollectEffect;
    public ParticleSystem? flyCollectEffect;
    public int flyPoints = 1;
    public int libellulaPoints = 5;
    public ControllerRane? controller;
    public Bottone? playerButton;
    public Collider2D? myCollider;
    /// <summary>The casts start here, along its up axis.</summary>
    public Transform? posizioneBocca;
    public Rotazione? scriptRotazione;
    /// <summary>The corner spot the frog jumps in from.</summary>
    public Transform? posizioneNascostaSpawn;
    public Animator? animator;
    public ParticleSystem? splashAcqua;
    public AudioClip[] suoni = [];
    public AudioClip[] suonoSplash = [];
    public AudioClip[] suoniSlurp = [];
    public AudioClip? suonoCapocciata;
    public SpriteRenderer[] partiDaColorare = [];

    Tween? tweenSalto;
    float timerAzioneCPU;
    float sogliaAzioneCPU;
    public bool isJumping;
    bool isMorto;
    /// <summary>Set for 0.1 s after a frog-on-frog contact, so the same contact is handled once.</summary>
    public bool subisciCollisione;
    public Transform? ninfeaSopra;
    float timerAttesa;
    /// <summary>Seconds without a jump after which the computer jumps onto any pad in reach.</summary>
    float sogliaAttesa = 3f;

    /// <summary>The jump routine while it runs, so a fall can stop it.</summary>
    Routine? routineSalto;

    /// <summary>Fallen, or not yet in.</summary>
    public bool IsMorto => isMorto;

    protected override void Start()
    {
        var host = GameView.instance;
        if (host && !host!.IsPlayerPlaying(giocatore.ToPlayer()))
        {
            Destroy(SceneObject);
            return;
        }
        ColoraRana(giocatore);
        isMorto = true;
        Transform.Position = posizioneNascostaSpawn!.Position;
        StartRoutine(RientroCo());
        ImpostaSogliaCPU();
        if (cpu) raggioRana = 1f;
    }

    protected override void Update()
    {
        if (controller!.vinto) return;
        float dt = Time.DeltaTime;
        if (ninfeaSopra)
            ninfeaSopra!.Rotate(scriptRotazione!.rotazione * (dt * 100f), scriptRotazione.coordinateLocali);
        if (cpu) PassoCPU(dt);
    }

    /// <summary>The computer's decision, every <see cref="sogliaAzioneCPU"/> seconds.</summary>
    void PassoCPU(float dt)
    {
        timerAzioneCPU += dt;
        timerAttesa += dt;
        if (timerAzioneCPU <= sogliaAzioneCPU) return;
        timerAzioneCPU %= sogliaAzioneCPU;
        ImpostaSogliaCPU();
        bool insettoInLinea = LanciaCerchio(layerMaskInsetti, ninfeaSopra);
        bool ninfeaInPortata = LanciaCerchio(layerMaskNinfee, ninfeaSopra);
        if (ninfeaInPortata && (timerAttesa >= sogliaAttesa || insettoInLinea)) Salta();
    }

    public void ImpostaSogliaCPU()
    {
        var valore = controller!.valoreSogliaCPU?.PrendiValore(controller.impostazioneDifficolta) ?? 0f;
        sogliaAzioneCPU = valore * TovaskFramework.Random(new Vector2(0.9f, 1.1f));
    }

    /// <summary>
    /// The nearest collider of <paramref name="layerMask"/> that a circle of <see cref="raggioRana"/> meets
    /// when swept from the mouth along its up axis for <see cref="distanzaMassimaSalto"/>, passing over
    /// <paramref name="esclusa"/>: the cast starts inside the pad the frog sits on.
    /// </summary>
    RaycastHit2D LanciaCerchio(int layerMask, Transform? esclusa)
    {
        var bocca = posizioneBocca!;
        var origine = new Vector2(bocca.Position.X, bocca.Position.Y);
        var direzione = new Vector2(bocca.Up.X, bocca.Up.Y);
        RaycastHit2D migliore = default;
        foreach (var hit in Physics2D.CircleCastAll(origine, raggioRana, direzione, distanzaMassimaSalto, layerMask))
        {
            if (esclusa && hit.Transform == esclusa) continue;
            if (!migliore || hit.Distance < migliore.Distance) migliore = hit;
        }
        return migliore;
    }

    /// <summary>Turns the frog in the screen plane so its up axis points along <paramref name="direzione"/>.</summary>
    void Orienta(Vector3 direzione)
    {
        float gradi = MathF.Atan2(-direzione.X, direzione.Y) * 180f / MathF.PI;
        Transform.Rotation = Rotations.Euler(0f, 0f, gradi);
    }
}
