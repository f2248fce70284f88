using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Looks along its transform's forward (+Z) axis, with +Y up. Viewport coordinates run 0 to 1 across
/// its <see cref="Rect"/>, from the bottom left; screen coordinates are canvas pixels from the bottom
/// left; the z of a viewport or screen point is the distance in front of the camera in world units.
/// Cameras draw in <see cref="Depth"/> order, lowest first.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private static readonly HostLocal<List<Camera>> cameras = new(static () => new());

    private static List<Camera> enabledCameras => cameras.Value;

    [Authored] private bool orthographic = true;
    [Authored] private float orthographicSize = 5f;
    [Authored] private float fieldOfView = 60f;
    [Authored] private float nearClipPlane = 0.3f;
    [Authored] private float farClipPlane = 1000f;
    [Authored] private Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    [Authored] private CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    [Authored] private int cullingMask = -1;
    [Authored] private float depth;
    [Authored] private Rect rect = new(0, 0, 1, 1);

    public bool Orthographic { get => orthographic; set => orthographic = value; }

    /// <summary>Half the view's height in world units, for orthographic projection.</summary>
    public float OrthographicSize { get => orthographicSize; set => orthographicSize = value; }

    /// <summary>Vertical field of view in degrees, for perspective projection.</summary>
    public float FieldOfView { get => fieldOfView; set => fieldOfView = Math.Clamp(value, 0.01f, 179f); }

    public float NearClipPlane { get => nearClipPlane; set => nearClipPlane = value; }

    public float FarClipPlane { get => farClipPlane; set => farClipPlane = value; }

    public Color BackgroundColor { get => backgroundColor; set => backgroundColor = value; }

    public CameraClearFlags ClearFlags { get => clearFlags; set => clearFlags = value; }

    /// <summary>Bit mask of the object layers this camera draws.</summary>
    public int CullingMask { get => cullingMask; set => cullingMask = value; }

    public float Depth { get => depth; set => depth = value; }

    /// <summary>The viewport as a fraction of the screen, from the bottom left.</summary>
    public Rect Rect { get => rect; set => rect = value; }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect => new(rect.x * TargetWidth, rect.y * TargetHeight, rect.width * TargetWidth, rect.height * TargetHeight);

    public float PixelWidth => PixelRect.width;

    public float PixelHeight => PixelRect.height;

    /// <summary>Width over height of the viewport.</summary>
    public float Aspect
    {
        get
        {
            var p = PixelRect;
            return p.height > 0 ? p.width / p.height : 1f;
        }
    }

    /// <summary>The size of what the camera draws into: the screen, unless it has a target of its own.</summary>
    private float TargetWidth => TargetSize.X;

    private float TargetHeight => TargetSize.Y;

    private partial Vector2 TargetSize { get; }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in enabledCameras)
                if (c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    /// <summary>The enabled cameras of active objects, in drawing order (depth, then creation).</summary>
    public static IReadOnlyList<Camera> AllCameras => enabledCameras;

    protected override void OnEnable()
    {
        int index = 0;
        while (index < enabledCameras.Count && (enabledCameras[index].depth < depth
            || enabledCameras[index].depth == depth && enabledCameras[index].Serial < Serial)) index++;
        enabledCameras.Insert(index, this);
    }

    protected override void OnDisable() => enabledCameras.Remove(this);

    /// <summary>Re-sorts after depth changes.</summary>
    public static void SortByDepth() => enabledCameras.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.Serial.CompareTo(b.Serial));

    /// <summary>World to camera space: +Z forward, no scale.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var camToWorld = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
            camToWorld.Translation = Transform.Position;
            Matrix4x4.Invert(camToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCameraMatrix);
        var half = HalfExtentsAt(local.Z);
        return new Vector3(local.X / half.X * 0.5f + 0.5f, local.Y / half.Y * 0.5f + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtentsAt(viewport.Z);
        var local = new Vector3((viewport.X - 0.5f) * 2f * half.X, (viewport.Y - 0.5f) * 2f * half.Y, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var p = PixelRect;
        return new Vector3(p.width > 0 ? (screen.X - p.x) / p.width : 0f, p.height > 0 ? (screen.Y - p.y) / p.height : 0f, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var p = PixelRect;
        return new Vector3(p.x + viewport.X * p.width, p.y + viewport.Y * p.height, viewport.Z);
    }

    /// <summary>The ray through a viewport point: from the near plane along forward (orthographic) or from the camera outwards (perspective).</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, nearClipPlane));
        if (orthographic) return new Ray(near, Transform.Forward);
        return new Ray(near, near - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>Half the view's width and height at a distance in front of the camera.</summary>
    private Vector2 HalfExtentsAt(float distance)
    {
        float halfHeight = orthographic ? orthographicSize : MathF.Tan(fieldOfView * MathF.PI / 360f) * distance;
        if (halfHeight == 0f) halfHeight = 1e-6f;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>The box of world space the camera sees (orthographic cameras; perspective ones between the clip planes).</summary>
    public Bounds ViewBounds
    {
        get
        {
            var b = new Bounds(ViewportToWorldPoint(new Vector3(0, 0, nearClipPlane)), Vector3.Zero);
            foreach (var z in new[] { nearClipPlane, orthographic ? nearClipPlane : farClipPlane })
                for (int i = 0; i < 4; i++)
                    b.Encapsulate(ViewportToWorldPoint(new Vector3(i & 1, (i >> 1) & 1, z)));
            return b;
        }
    }
}
