using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The framework's button. It turns pointer input (the user interface's pointer events, or a bound
/// <see cref="Touchable"/>'s fingers through the overloads that take a <see cref="Tocco"/>) into press, tap,
/// long press, keep, release, exit and drag events, animates its <see cref="elementi"/> and plays a sound per
/// event. Every step invokes its event, so listeners wired in the scene and added by code are both called;
/// only the long press is detected solely when <see cref="Callback.onLongPress"/> has a listener set in the
/// scene. Times are real seconds, so feedback goes on while the time scale is 0.
/// </summary>
public sealed partial class Bottone : Component,
    IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerExitHandler, IPointerCancelHandler
{
    public enum TipoAnimazione
    {
        Premi = 0,
        /// <summary>Back after a tap or a long press.</summary>
        Rilascia = 1,
        /// <summary>Exit or cancel.</summary>
        Cancella = 2,
        Attiva = 3,
        Disattiva = 4,
    }

    // Internal so a test can set them as the scene does.
    [Authored] internal bool attivo = true;
    [Authored] internal bool interactable = true;
    /// <summary>After an accepted press (tap), further presses (taps) are ignored for <see cref="lockButtonDuration"/>.</summary>
    public bool lockButtonAfterInteraction;
    /// <summary>Real seconds.</summary>
    public float lockButtonDuration = 1f;
    public bool debug;
    /// <summary>Overlay shown while switched off.</summary>
    [Authored] internal SceneObject? inactiveButtonState;
    /// <summary>The touch component bound to the button outside the user interface; the button's logic does not read it.</summary>
    [Authored] internal Touchable? touchable;
    public bool SUONO;
    public Suono suono = new();
    /// <summary>Real seconds after which a held press is a long press.</summary>
    public float sogliaLongPress = 0.5f;
    public Callback callback = new();
    public List<Elemento> elementi = new();

    private bool premuto;
    private float timerPremuto;
    private bool hasPressed;
    private bool hasTapped;
    private bool hasLongPressed;
    private bool hasExit;
    private bool hasDragged;
    private bool hasCanceled;
    private ScrollRect? scrollRect;
    private bool isInsideScrollRect;
    private bool isApplicationQuitting;

    /// <summary>A press is in progress.</summary>
    internal bool IsPremuto => premuto;

    protected override void Awake()
    {
        foreach (var elemento in elementi) elemento.PrendiValoriIniziali(false);
    }

    protected override void Start()
    {
        scrollRect = GetComponentInParent<ScrollRect>();
        isInsideScrollRect = scrollRect is not null;
    }

    protected override void Update()
    {
        if (premuto) Tieni();
    }

    /// <summary>
    /// Gives the exit, its sound and its animation, pressed or not. A press cut off here is forgotten:
    /// otherwise keep would run every frame once the button is back, with nobody touching it.
    /// </summary>
    protected override void OnDisable()
    {
        if (isApplicationQuitting) return;
        OnCancel();
        premuto = false;
    }

    protected override void OnApplicationQuit() => isApplicationQuitting = true;

    public bool IsAttivo() => attivo;

    public bool IsInteractable() => interactable;

    public bool HasDragged() => hasDragged;

    public bool HasTouchable() => touchable;

    /// <summary>Any listener on the long press, set in the scene or added by code.</summary>
    public bool HasLongPress() => callback.onLongPress.GetEventCount() > 0;

    public void SetTouchable(Touchable? nuovo) => touchable = nuovo;

    public void RimuoviTouchable() => touchable = null;

    public void AttivaInterazione() => interactable = true;

    public void DisattivaInterazione() => interactable = false;

    /// <summary>
    /// The button's rectangle in screen pixels. A seat's keys press the button by pressing a scripted pointer
    /// of the engine inside it, which the event system delivers as it does the mouse.
    /// </summary>
    public Rect RettangoloSchermo()
    {
        var rect = GetComponent<RectTransform>();
        return rect is null ? default : rect.GetScreenBounds(rect.EventCamera);
    }

    public void AggiungiElemento() => elementi.Add(new Elemento());

    public void AggiungiElementoRuntime(Elemento elemento) => elementi.Add(elemento);

    /// <summary>Every element reads its initial values, colour included.</summary>
    public void SalvaValoriIniziali()
    {
        foreach (var elemento in elementi) elemento.PrendiValoriIniziali(true);
    }

    public void DebugPrint(string mess)
    {
        if (debug) EngineLog.Info(mess);
    }
}
