using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The root of a user interface. A root canvas sizes its rectangle to the screen (or its camera's view),
/// scaled by its <see cref="CanvasScaler"/>, and lays out its tree once per frame after Update
/// (<see cref="LateUpdate"/>). Canvases are drawn over the world, world and camera canvases first, then
/// overlays, each group by sorting layer, then sorting order, then place in the hierarchy; a nested
/// canvas draws inside its parent's order unless it overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly HostLocal<List<Canvas>> canvases = new(static () => new());

    private static List<Canvas> enabledCanvases => canvases.Value;

    [Authored] private RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    [Authored] private Camera? worldCamera;
    [Authored] private float planeDistance = 100f;
    [Authored] private int sortingOrder;
    [Authored] private string sortingLayerName = SortingLayers.DefaultName;
    [Authored] private bool overrideSorting;
    [Authored] private float scaleFactor = 1f;

    public RenderMode RenderMode { get => renderMode; set => renderMode = value; }

    /// <summary>The camera of a camera-space canvas, or the event camera of a world-space one.</summary>
    public Camera? WorldCamera { get => worldCamera; set => worldCamera = value; }

    /// <summary>Distance in front of the camera of a camera-space canvas, in world units.</summary>
    public float PlaneDistance { get => planeDistance; set => planeDistance = value; }

    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set => sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
    }

    public int SortingLayerValue => SortingLayers.ValueOf(sortingLayerName);

    /// <summary>A nested canvas with its own place in the drawing order.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            if (overrideSorting == value) return;
            overrideSorting = value;
            DrawRegistry.Changed();
        }
    }

    /// <summary>Canvas pixels per canvas unit: the scaler's when the object has one, else this value.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GetComponent<CanvasScaler>();
            return scaler is { Enabled: true } ? scaler.ComputeScaleFactor(this) : scaleFactor;
        }
        set => scaleFactor = value > 0f ? value : 1f;
    }

    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    /// <summary>The nearest enabled canvas above this one.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.SceneObject.GetComponent<Canvas>();
                if (c is { Enabled: true }) return c;
            }
            return null;
        }
    }

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas; p is not null; p = p.ParentCanvas) c = p;
            return c;
        }
    }

    /// <summary>Sorted on its own: a root canvas, or a nested one that overrides sorting.</summary>
    public bool IsSortingCanvas => IsRootCanvas || overrideSorting;

    /// <summary>The camera that turns screen points into this canvas's space; none for overlays.</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            return root.renderMode switch
            {
                RenderMode.ScreenSpaceOverlay => null,
                RenderMode.ScreenSpaceCamera => root.worldCamera == null ? null : root.worldCamera,
                _ => root.worldCamera == null ? Camera.Main : root.worldCamera,
            };
        }
    }

    /// <summary>The enabled canvases of active objects, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> AllCanvases => enabledCanvases;

    /// <summary>The nearest enabled canvas on the object or above it.</summary>
    public static Canvas? Of(SceneObject? obj)
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<Canvas>();
            if (c is { Enabled: true }) return c;
        }
        return null;
    }

    /// <summary>Sizes every root canvas and lays out every canvas tree now, rather than after this frame's Update.</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var canvas in enabledCanvases.ToArray())
            if (canvas.IsActiveAndEnabled && canvas.IsRootCanvas) canvas.Refresh();
    }

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    // Which canvases sort on their own, and what each holds, is cached with the drawing order.
    internal override void Enlist() => DrawRegistry.Changed();

    internal override void Delist() => DrawRegistry.Changed();

    protected override void OnEnable()
    {
        enabledCanvases.Add(this);
        if (IsRootCanvas) Drive();
    }

    protected override void OnDisable() => enabledCanvases.Remove(this);

    protected override void LateUpdate()
    {
        if (IsRootCanvas) Refresh();
    }

    private void Refresh()
    {
        Drive();
        LayoutRebuilder.RebuildTree(RectTransform);
    }

    /// <summary>Fits a root canvas to what it covers: the screen for overlays, the camera's view for camera canvases.</summary>
    private void Drive()
    {
        if (renderMode == RenderMode.WorldSpace) return;
        var rt = RectTransform;
        float s = ScaleFactor;
        Vector2 pixels;
        Vector3 position;
        Quaternion rotation;
        float worldPerUnit;
        if (renderMode == RenderMode.ScreenSpaceCamera && worldCamera != null)
        {
            var cam = worldCamera!;
            pixels = new Vector2(cam.PixelWidth, cam.PixelHeight);
            position = cam.Transform.Position + cam.Transform.Forward * planeDistance;
            rotation = cam.Transform.Rotation;
            float worldHeight = cam.Orthographic ? 2f * cam.OrthographicSize : 2f * planeDistance * MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
            worldPerUnit = pixels.Y > 0 ? worldHeight / (pixels.Y / s) : 1f;
        }
        else
        {
            pixels = new Vector2(Screen.Width, Screen.Height);
            position = new Vector3(pixels / 2f, 0f);
            rotation = Quaternion.Identity;
            worldPerUnit = s;
        }
        if (rt.AnchorMin != Vector2.Zero) rt.AnchorMin = Vector2.Zero;
        if (rt.AnchorMax != Vector2.Zero) rt.AnchorMax = Vector2.Zero;
        if (rt.Pivot != new Vector2(0.5f)) rt.Pivot = new Vector2(0.5f);
        var size = pixels / s;
        if (rt.SizeDelta != size) rt.SizeDelta = size;

        var t = Transform;
        var parentScale = t.Parent?.LossyScale ?? Vector3.One;
        var scale = new Vector3(worldPerUnit / SafeScale(parentScale.X), worldPerUnit / SafeScale(parentScale.Y), worldPerUnit / SafeScale(parentScale.Z));
        if (t.LocalScale != scale) t.LocalScale = scale;
        if (t.Rotation != rotation) t.Rotation = rotation;
        if (Vector3.DistanceSquared(t.Position, position) > 1e-8f) t.Position = position;
    }

    private static float SafeScale(float v) => v == 0f ? 1f : v;
}
