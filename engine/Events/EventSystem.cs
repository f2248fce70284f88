using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Routes pointers to the objects under them. One per app: the first enabled one is <see cref="Current"/>.
/// Every frame (in its Update) it lets the <see cref="PointerInputModule"/> on its object turn the
/// input snapshot into pointer events. What lies under a point: the user interface's graphics first,
/// topmost first (see <see cref="UIDrawList"/>), then world objects that have a pointer handler, as the
/// registered <see cref="WorldHitTesters"/> find them through each camera, nearest camera first.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Canvas pixels a pressed pointer must move before a drag begins, at 160 dots per inch.</summary>
    public const int DefaultPixelDragThreshold = 10;

    /// <summary>Presses on the same object closer together than this count as one multi-click.</summary>
    public const float MultiClickSeconds = 0.3f;

    private static readonly HostLocal<List<EventSystem>> systems = new(static () => new());

    private static List<EventSystem> enabledSystems => systems.Value;

    [Authored] private int pixelDragThreshold = DefaultPixelDragThreshold;
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<WorldHit> worldHits = new();
    // Kept, so asking about a pointer every frame allocates nothing; raycasting calls no handler, so it cannot nest.
    private readonly List<RaycastResult> overUIHits = new();

    /// <summary>The event system in charge; none until one is enabled.</summary>
    public static EventSystem? Current => enabledSystems.Count > 0 ? enabledSystems[0] : null;

    /// <summary>Canvas pixels a pressed pointer must move from where it went down before a drag begins.</summary>
    public int PixelDragThreshold { get => pixelDragThreshold; set => pixelDragThreshold = Math.Max(0, value); }

    /// <summary>The default threshold scaled to a screen density (dots per inch, truncated), never below the default; 0 means unknown.</summary>
    public static int DragThresholdForDpi(float dpi)
        => dpi > 0f ? Math.Max(DefaultPixelDragThreshold, (int)(dpi * DefaultPixelDragThreshold / 160f)) : DefaultPixelDragThreshold;

    /// <summary>The pointers followed now: mouse buttons once seen, touches and virtual pointers while down.</summary>
    public IReadOnlyCollection<PointerEventData> Pointers => pointers.Values;

    public bool TryGetPointer(int pointerId, out PointerEventData data) => pointers.TryGetValue(pointerId, out data!);

    protected override void OnEnable()
    {
        enabledSystems.Add(this);
        if (enabledSystems.Count > 1)
            EngineLog.Warning($"There are {enabledSystems.Count} event systems; '{enabledSystems[0].Name}' stays in charge.");
    }

    protected override void OnDisable()
    {
        enabledSystems.Remove(this);
        pointers.Clear();
    }

    protected override void Update()
    {
        if (Current != this) return;
        var module = GetComponent<PointerInputModule>();
        if (module is { IsActiveAndEnabled: true }) module.Process(this);
    }


    /// <summary>Everything under a screen point, topmost first: graphics, then world objects with pointer handlers.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        UIRaycaster.Raycast(screenPoint, results);
        RaycastWorld(screenPoint, results);
    }

    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => RaycastAll(eventData.Position, results);

    /// <summary>The user interface's graphics under a screen point, topmost first; world objects left out.</summary>
    public void RaycastUI(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        UIRaycaster.Raycast(screenPoint, results);
    }

    /// <summary>
    /// Whether a user-interface graphic lies under the pointer with this id, where it is in this frame's
    /// input: mouse buttons -1 to -3, touches by finger id, virtual pointers by their id. A pointer that is
    /// not down (or, for the mouse, no mouse) is over nothing.
    /// </summary>
    public bool IsPointerOverUI(int pointerId)
    {
        if (!TryGetInputPosition(pointerId, out var position)) return false;
        RaycastUI(position, overUIHits);
        bool over = overUIHits.Count > 0;
        overUIHits.Clear();
        return over;
    }

    internal PointerEventData GetPointer(int pointerId, out bool created)
    {
        created = !pointers.TryGetValue(pointerId, out var data);
        if (created)
        {
            data = new PointerEventData(this, pointerId);
            pointers[pointerId] = data;
        }
        return data!;
    }

    internal void RemovePointer(int pointerId) => pointers.Remove(pointerId);

    private static bool TryGetInputPosition(int pointerId, out Vector2 position)
    {
        position = default;
        if (pointerId is PointerEventData.LeftMouseId or PointerEventData.RightMouseId or PointerEventData.MiddleMouseId)
        {
            if (!Input.MousePresent) return false;
            position = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
            return true;
        }
        var list = pointerId <= Input.FirstVirtualPointerId ? Input.VirtualPointers : Input.Touches;
        foreach (var t in list)
            if (t.FingerId == pointerId)
            {
                position = t.Position;
                return true;
            }
        return false;
    }

    private void RaycastWorld(Vector2 screenPoint, List<RaycastResult> results)
    {
        var testers = WorldHitTesters.All;
        if (testers.Count == 0) return;
        var cameras = Camera.AllCameras;
        for (int c = cameras.Count - 1; c >= 0; c--)
        {
            var camera = cameras[c];
            if (!camera.PixelRect.Contains(screenPoint)) continue;
            worldHits.Clear();
            foreach (var tester in testers)
            {
                try { tester.HitTest(camera, screenPoint, worldHits); }
                catch (Exception e) { EngineLog.WriteException(e); }
            }
            worldHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            foreach (var hit in worldHits)
            {
                if (hit.Target == null || (camera.CullingMask & (1 << hit.Target.Layer)) == 0) continue;
                if (ExecuteEvents.GetEventHandler<IEventSystemHandler>(hit.Target) is null) continue;
                results.Add(new RaycastResult(hit.Target, null, camera, hit.Distance, 0, hit.Point, screenPoint));
            }
        }
    }
}
