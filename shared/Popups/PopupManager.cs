using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Registers every popup by its exact class, opens and closes popups and queues them, and runs every open
/// and close step of every popup strictly one after another on the <see cref="RoutineQueueComponent"/> of
/// its own object, so that two popups never animate at once. A popup counts as open from the moment it is
/// asked to open until it is asked to close; its animations run later, in turn. One per app, for the whole
/// run. Main thread only.
/// </summary>
public sealed partial class PopupManager : Component
{
    private static readonly HostLocal<PopupManager?> running = new();

    private readonly Queue<PopupView> queuedPopupViews = new();
    private readonly Dictionary<System.Type, PopupView> popupViewsByType = new();
    private readonly List<PopupView> openPopupViews = new();
    private readonly Queue<IEnumerator> routinesAfterAllClosed = new();
    private readonly HashSet<PopupView> closingPopupViews = new();
    private RoutineQueueComponent? queue;

    private Action<PopupView> onBeforeOpenPopup = NoOne;
    private Action<PopupView> onOpenPopup = NoOne;
    private Action<PopupView> onOpenPopupFinished = NoOne;
    private Action<PopupView> onBeforeClosePopup = NoOne;
    private Action<PopupView> onClosePopup = NoOne;
    private Action<PopupView> onClosePopupFinished = NoOne;

    /// <summary>The manager of the app, from the moment its object is created; none before and once it is destroyed.</summary>
    public static PopupManager? instance => running.Value ? running.Value : null;

    public event Action<PopupView> OnBeforeOpenPopup { add => AtomicDelegate.Add(ref onBeforeOpenPopup, value); remove => AtomicDelegate.Remove(ref onBeforeOpenPopup, value); }

    public event Action<PopupView> OnOpenPopup { add => AtomicDelegate.Add(ref onOpenPopup, value); remove => AtomicDelegate.Remove(ref onOpenPopup, value); }

    public event Action<PopupView> OnOpenPopupFinished { add => AtomicDelegate.Add(ref onOpenPopupFinished, value); remove => AtomicDelegate.Remove(ref onOpenPopupFinished, value); }

    public event Action<PopupView> OnBeforeClosePopup { add => AtomicDelegate.Add(ref onBeforeClosePopup, value); remove => AtomicDelegate.Remove(ref onBeforeClosePopup, value); }

    public event Action<PopupView> OnClosePopup { add => AtomicDelegate.Add(ref onClosePopup, value); remove => AtomicDelegate.Remove(ref onClosePopup, value); }

    public event Action<PopupView> OnClosePopupFinished { add => AtomicDelegate.Add(ref onClosePopupFinished, value); remove => AtomicDelegate.Remove(ref onClosePopupFinished, value); }

    public bool initialized { get; private set; }

    public int openPopupsCount => openPopupViews.Count;

    public bool hasOpenPopups => openPopupViews.Count > 0;

    public bool hasClosingPopups => closingPopupViews.Count > 0;

    public bool hasQueuedPopups => queuedPopupViews.Count > 0;

    /// <summary>The popup opened last among the open ones; none when none is open.</summary>
    public PopupView? topmostPopupView => openPopupViews.Count > 0 ? openPopupViews[^1] : null;

    /// <summary>The class names of the open popups, in opening order.</summary>
    public IReadOnlyList<string> openPopupNames => openPopupViews.Select(view => view.GetType().Name).ToArray();

    /// <summary>The queue on the manager's own object that runs every open and close step; added when the object lacks one.</summary>
    public RoutineQueueComponent routineQueueComponent => queue ??= GetComponent<RoutineQueueComponent>() ?? SceneObject.AddComponent<RoutineQueueComponent>();

    /// <summary>Once: marks the manager initialised and registers the popups under its own object.</summary>
    public void Initialize()
    {
        if (initialized)
            throw new InvalidOperationException("Already initialized");
        initialized = true;
        AddPopupsContainer(SceneObject);
    }

    public bool IsPopupOpen(PopupView view) => openPopupViews.Contains(view);

    /// <summary>Whether a popup of exactly this class is open.</summary>
    public bool IsPopupOpen<T>() where T : PopupView => openPopupViews.Any(view => view.GetType() == typeof(T));

    /// <summary>Whether the popup's close steps have not finished yet.</summary>
    public bool IsPopupClosing(PopupView view) => closingPopupViews.Contains(view);

    /// <summary>Adds a routine to run once no popup is open; such routines run in turn after the last close step.</summary>
    public void QueueRoutineAfterAllClosed(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        routinesAfterAllClosed.Enqueue(routine);
    }

    /// <summary>Ends in the first frame in which no popup is open and none is closing.</summary>
    public IEnumerator WaitForNoPopupsOpenCo()
    {
        while (hasOpenPopups || hasClosingPopups)
            yield return null;
    }

    protected override void Awake() => running.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(running.Value, this))
            running.Value = null;
    }


    private void CheckInitialized()
    {
        if (!initialized)
            throw new InvalidOperationException("Not initialized!");
    }

    private static void Raise(Action<PopupView> handlers, PopupView view) => DelegateUtil.Invoke(handlers, view);

    private static void NoOne(PopupView _)
    {
    }
}
