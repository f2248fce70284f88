using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Touch input for an object of the game world that carries a 2D or 3D collider. Each run it reads the
/// device's touches (else the mouse buttons), keeps one <see cref="Tocco"/> per finger anywhere on the
/// screen up to its limits, tests each finger's camera ray against its own object, and raises the finger
/// events of <see cref="eventiTocco"/>. Screen distances are viewport units, times real seconds.
/// </summary>
public partial class Touchable : Component
{
    /// <summary>Camera for rays and conversions; the main camera when left empty.</summary>
    public Camera? telecamera;
    /// <summary>Layers the hit-test ray sees; nothing until the scene sets it.</summary>
    public int layerMask;
    public float lunghezzaRaycast = 100f;
    /// <summary>Most fingers tracked at once, anywhere on the screen (1 to 10).</summary>
    public int tocchiMassimiConsentiti = 2;
    /// <summary>A new finger is refused while this many tracked fingers are on the object (1 to 10).</summary>
    public int tocchiMassimiConsentitiSuQuestoTouchable = 2;
    /// <summary>Entering the object makes a finger pressed, without a press event.</summary>
    public bool onEnterContaComePremuto;
    /// <summary>A finger that starts on the object gets its press without an enter before it.</summary>
    public bool onPressNonChiamaOnEnter;
    /// <summary>3D only: when false, a finger over a user-interface element is never on the object.</summary>
    public bool canPassThroughUI;
    public bool runOnFixedUpdate;
    /// <summary>Device touches and the mouse are ignored; only scripted touches exist.</summary>
    public bool permettiSoloTocchiVirtuali;
    public float sogliaDistanzaDrag = 0.01f;
    public float sogliaTempoTap = 0.26f;
    public float sogliaTempoLongPress = 0.5f;
    public float sogliaTempoSwipe = 0.3f;
    public float sogliaDistanzaSwipe = 0.03f;
    /// <summary>Viewport units per second.</summary>
    public float sogliaVelocitaSwipe = 0.2f;
    public float sogliaTempoDoubleTap = 0.5f;
    public float sogliaDistanzaDoubleTap = 0.03f;
    public bool permettiSoloUnGestureAllaVolta;
    public float sogliaDistanzaPinch = 0.03f;
    public float sogliaDistanzaPan = 0.02f;
    public float sogliaDistanzaTocchiPan = 1f;
    /// <summary>Degrees.</summary>
    public float sogliaRotazione = 4f;
    public bool debug_log;
    public float debug_grandezzaGizmo = 0.1f;

    /// <summary>The tracked fingers, in order of creation.</summary>
    [NotAuthored] public List<Tocco> listaTocchi = new();
    [NotAuthored] public List<IstanzaTap> listaIstanzeTap = new();
    public EventiTocco eventiTocco = new();
    /// <summary>Real seconds of the current frame, set at the start of each run.</summary>
    [NotAuthored] public float deltaTime;
    [NotAuthored] public Transform? myTrans;
    [NotAuthored] public bool is2dCollider;
    [NotAuthored] public EventSystem? eventSystem;

    private readonly List<Tocco> inAvanzamento = new();

    /// <summary>Tracked fingers now on the object.</summary>
    public int numeroTocchi
    {
        get
        {
            int n = 0;
            foreach (var tocco in listaTocchi)
                if (tocco.isOnSceneObject) n++;
            return n;
        }
    }

    protected override void Start() => PrendiReference();

    protected override void Update()
    {
        if (!runOnFixedUpdate) UpdateLoop();
    }

    protected override void FixedUpdate()
    {
        if (runOnFixedUpdate) UpdateLoop();
    }

    /// <summary>Fingers still down when the component comes back are not tracked: only touches that begin afterwards are.</summary>
    protected override void OnDisable()
    {
        CancellaTuttiTocchi();
        CancellaGestureAttiva();
        for (int i = listaIstanzeTap.Count - 1; i >= 0; i--) DistruggiIstanzaTap(listaIstanzeTap[i]);
    }

    public void PrendiReference()
    {
        if (telecamera == null) telecamera = Camera.Main;
        if (myTrans == null) myTrans = Transform;
        if (eventSystem == null) eventSystem = EventSystem.Current;
        if (GetComponent<Collider2D>() != null) is2dCollider = true;
    }

    public void UpdateLoop()
    {
        deltaTime = Time.UnscaledDeltaTime;
        if (!permettiSoloTocchiVirtuali) LeggiInput();

        // Over a copy: a handler may end fingers (or all of them) in the middle of the run.
        inAvanzamento.Clear();
        inAvanzamento.AddRange(listaTocchi);
        foreach (var tocco in inAvanzamento)
            if (!tocco.Rimosso) tocco.Aggiorna();
        inAvanzamento.Clear();
        AvanzaGesture();

        for (int i = 0; i < listaIstanzeTap.Count; i++)
        {
            // The tap after a removed one is not aged in this run.
            if (listaIstanzeTap[i].Invecchia(deltaTime)) listaIstanzeTap.RemoveAt(i);
        }
    }

    private void LeggiInput()
    {
        var touches = Input.Touches;
        if (touches.Count > 0)
        {
            for (int i = 0; i < touches.Count; i++)
            {
                var touch = touches[i];
                if (touch.Phase == TouchPhase.Began) CreaTocco(touch.FingerId, Tocco.TipoTocco.Touch);
                else if (touch.HasEnded) DistruggiTocco(TrovaToccoConFingerId(touch.FingerId));
            }
            return;
        }
        for (int button = 0; button < InputState.MouseButtonCount; button++)
        {
            int id = -1 - button;
            if (Input.GetMouseButtonDown(button)) CreaTocco(id, Tocco.TipoTocco.Mouse);
            else if (Input.GetMouseButtonUp(button)) DistruggiTocco(TrovaToccoConFingerId(id));
        }
    }

    public bool CheckMouseInput() => Input.MousePresent;

    public void DebugPrint(string mess)
    {
        if (debug_log) EngineLog.Info(mess);
    }
}
