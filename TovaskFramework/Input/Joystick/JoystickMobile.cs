using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A touch joystick on the user interface: the finger that presses its touch area drags a knob inside a
/// circle, and <see cref="direzione"/> (length at most 1) is published every run, zero inside the dead
/// zone and shaped by the sensitivity curve. Seat controls without a finger drive it through
/// <see cref="SetDaComandi"/>.
/// </summary>
public partial class JoystickMobile : Component, IPointerDownHandler, IPointerUpHandler
{
    public enum TipoJoystick
    {
        /// <summary>The graphic is always there and stays in place.</summary>
        Statico = 0,
        /// <summary>The graphic is hidden until a press, then shown where the finger touched.</summary>
        Dinamico = 1,
    }

    public TipoJoystick tipoJoystick = TipoJoystick.Statico;
    public bool onFixedUpdate;
    /// <summary>Development keyboard mode; forced off before the first frame.</summary>
    public bool muoviDaTastiera;
    [Authored] private bool interactable = true;
    /// <summary>Radius of the knob's travel in anchored units.</summary>
    public float distanzaMassima = 50f;
    /// <summary>Knob follow rate, per real second.</summary>
    public float velocitaLerp = 35f;
    /// <summary>Knob return rate when not pressed, per real second.</summary>
    public float velocitaRitorno = 10f;
    /// <summary>Raw lengths below this give a zero direction (0 to 1).</summary>
    public float deadzone = 0.05f;
    /// <summary>Maps the raw length past the dead zone (0 to 1) to the output length.</summary>
    public AnimationCurve curvaSensibilita = CurvaPredefinita();
    public Vector2 direzione;
    public Vector2 direzioneRaw;
    public bool isPremuto;
    /// <summary>Scaled game time since the press.</summary>
    public float tempoPressione;
    public bool isVisibile = true;
    public bool isInDeadzone = true;
    public bool hasDragged = true;
    public Canvas? canvas;
    /// <summary>The touch area; active exactly when interactable.</summary>
    public SceneObject? triggerJoystick;
    /// <summary>The base circle; its position is the centre.</summary>
    public SceneObject? graficaJoystick;
    /// <summary>Shown while switched off by <see cref="SetJoystickActive"/>.</summary>
    public SceneObject? inactiveJoystick;
    /// <summary>Marks the knob's reach: its world distance from the centre is the world radius.</summary>
    public RectTransform? limitatoreDistanzaMassima;
    public RectTransform? manopola;
    public bool debug;
    public EventList eventoOnPress = new();
    /// <summary>The first time in a press that the raw direction leaves the dead zone.</summary>
    public EventoVector2 eventoOnBeginDrag = new();
    public EventoVector2 eventoOnKeep = new();
    public EventList eventoOnRelease = new();

    private bool isPressingTastiera, wasPressingTastiera;
    private Vector2 direzioneTastiera;
    private float distanzaMassimaWorld;
    private RectTransform? rectTransformGraficaJoystick, triggerJoystickRectTransform;
    private PointerEventData? pointer;
    private Vector2 posizionePointerIniziale;
    private Vector2 screenResolution;

    /// <summary>A fast rise that flattens towards full deflection.</summary>
    public static AnimationCurve CurvaPredefinita() => new(new Keyframe(0f, 0f, 3f, 3f), new Keyframe(1f, 1f, 0f, 0f))
    {
        PreWrapMode = WrapMode.PingPong,
        PostWrapMode = WrapMode.PingPong,
    };

    protected override void Start()
    {
        CalcolaRisoluzione();
        if (canvas == null) canvas = Canvas.Of(SceneObject);
        muoviDaTastiera = false;
        rectTransformGraficaJoystick = graficaJoystick?.GetComponent<RectTransform>();
        triggerJoystickRectTransform = triggerJoystick?.GetComponent<RectTransform>();
        if (IsDinamico()) graficaJoystick?.SetActive(false);
    }

    protected override void Update()
    {
        if (!onFixedUpdate) Aggiorna();
    }

    protected override void FixedUpdate()
    {
        if (onFixedUpdate) Aggiorna();
    }

    protected override void OnDisable() => CancellaTocco();

    private void Aggiorna()
    {
        if (!isPremuto)
        {
            PosizionaManopolaAnchored(direzione * distanzaMassima, velocitaRitorno);
            return;
        }
        bool daComandi = pointer == null && isPressingTastiera;
        if (pointer == null && !daComandi) return;

        tempoPressione += Time.DeltaTime;
        direzione = direzioneRaw = CalcolaDirezione();
        if (daComandi) PosizionaManopolaVerso(new Vector3(direzioneTastiera * distanzaMassimaWorld, 0f), velocitaLerp);
        else PosizionaManopolaPointer(GetPosizioneInCoordinateUI(pointer!.Position), velocitaLerp);
        ApplicaCurvaSensibilita();
        ApplicaDeadzone();
        eventoOnKeep.Invoke(direzione);
    }

    public bool IsInteractable() => interactable;

    public bool IsVisibile() => isVisibile;

    public bool IsStatico() => tipoJoystick == TipoJoystick.Statico;

    public bool IsDinamico() => tipoJoystick == TipoJoystick.Dinamico;

    public void CalcolaRisoluzione() => screenResolution = new Vector2(Screen.Width, Screen.Height);
}
