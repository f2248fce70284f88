using System.Collections;
using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Base of everything a canvas draws. It holds a colour, whether pointers can hit it, and its
/// <see cref="CanvasRenderer"/>; the program draws it with <see cref="DrawColor"/> (the colour times the
/// renderer's alpha and the canvas groups' alpha), inside <see cref="GetScreenClipRect"/>, in the order
/// of <see cref="UIDrawList"/>.
/// </summary>
public abstract class Graphic : Component
{
    [Authored] private Color color = Color.white;
    [Authored] private bool raycastTarget = true;
    private readonly CanvasRenderer canvasRenderer = new();
    // Refilled on every build: the drawer asks for every graphic's mesh every frame.
    private readonly UIMesh mesh = new();
    private Routine? fade;

    public Color Color { get => color; set => color = value; }

    /// <summary>Whether pointers can hit it (and so stop at it).</summary>
    public bool RaycastTarget { get => raycastTarget; set => raycastTarget = value; }

    public CanvasRenderer CanvasRenderer => canvasRenderer;

    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    /// <summary>The nearest enabled canvas on the object or above it.</summary>
    public Canvas? Canvas => Canvas.Of(SceneObject);

    /// <summary>Place in the last drawing order worked out (0 is drawn first); -1 when not drawn.</summary>
    public int Depth { get; internal set; } = -1;

    /// <summary>The colour to draw with: alpha times the renderer's alpha and the canvas groups' alpha.</summary>
    public Color DrawColor => ApplyAlpha(color);

    /// <summary>The renderer's alpha times the canvas groups' alpha.</summary>
    public float InheritedAlpha => canvasRenderer.Alpha * CanvasGroup.AlphaOf(SceneObject);

    /// <summary>Enabled on an active object under a canvas, with no switched-off canvas on the way up.</summary>
    public bool IsDrawn
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            bool underCanvas = false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var c = t.SceneObject.GetComponent<Canvas>();
                if (c is null) continue;
                if (!c.Enabled) return false;
                underCanvas = true;
            }
            return underCanvas;
        }
    }

    /// <summary>The camera through which this graphic's canvas is seen; none for overlays.</summary>
    public Camera? EventCamera => Canvas?.EventCamera;

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    internal override void Enlist() => DrawRegistry.Changed();

    internal override void Delist() => DrawRegistry.Changed();

    /// <summary>A colour as this graphic draws it: its alpha times the inherited alpha.</summary>
    public Color ApplyAlpha(Color c) => c.WithAlpha(c.a * InheritedAlpha);

    /// <summary>
    /// The triangles to draw, in the graphic's own space; the base draws its rectangle in its colour.
    /// The mesh is the graphic's own, refilled by each call, so read it before building again.
    /// </summary>
    public UIMesh BuildMesh()
    {
        mesh.Clear();
        PopulateMesh(mesh);
        return mesh;
    }

    protected virtual void PopulateMesh(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        mesh.AddQuad(r.min, r.max, Vector2.Zero, Vector2.One, DrawColor);
    }

    /// <summary>A point of the graphic's own space as a screen point (canvas pixels from the bottom left).</summary>
    public Vector2 LocalToScreen(Vector3 localPoint)
        => RectTransform.WorldToScreenPoint(EventCamera, Transform.TransformPoint(localPoint));

    /// <summary>Screen pixels per unit of the graphic's own space along its x axis, at its pivot (font sizes scale by it).</summary>
    public float ScreenPixelsPerUnit
        => Vector2.Distance(LocalToScreen(Vector3.Zero), LocalToScreen(Vector3.UnitX));

    /// <summary>The rectangle's corners on the screen: bottom left, top left, top right, bottom right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Span<Vector3> world = stackalloc Vector3[4];
        RectTransform.GetWorldCorners(world);
        var cam = EventCamera;
        for (int i = 0; i < 4; i++) corners[i] = RectTransform.WorldToScreenPoint(cam, world[i]);
    }

    /// <summary>The screen rectangle the masks above it leave visible; none when no mask clips it.</summary>
    public Rect? GetScreenClipRect() => RectMask.ClipRectFor(SceneObject);

    /// <summary>Whether a pointer at this screen point hits the graphic: it is drawn and a target, the point is inside its rectangle and every mask above it, and no canvas group above lets pointers through.</summary>
    public bool Raycast(Vector2 screenPoint, Camera? eventCamera)
    {
        if (!raycastTarget || !IsDrawn) return false;
        var rt = RectTransform;
        if (!rt.ScreenPointToLocalPoint(screenPoint, eventCamera, out var local) || !rt.Rect.Contains(local)) return false;
        if (!RectMask.PassesMasks(SceneObject, screenPoint, eventCamera)) return false;
        if (!CanvasGroup.BlocksRaycastsFor(SceneObject)) return false;
        return IsRaycastLocationValid(screenPoint, eventCamera);
    }

    /// <summary>A last say on a hit inside the rectangle; true unless a graphic overrides it.</summary>
    protected virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => true;

    /// <summary>
    /// Fades the renderer's alpha from its current value to <paramref name="alpha"/> over
    /// <paramref name="duration"/> seconds of game time (real time with <paramref name="ignoreTimeScale"/>).
    /// The value moves from the next frame on and reaches the target exactly; a new fade replaces a running
    /// one. On an inactive object, or with no duration, it is set at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        if (fade is { IsRunning: true }) StopRoutine(fade);
        fade = null;
        alpha = Mathf.Clamp01(alpha);
        if (duration <= 0f || !IsActiveAndEnabled)
        {
            canvasRenderer.Alpha = alpha;
            return;
        }
        fade = StartRoutine(Fade(canvasRenderer.Alpha, alpha, duration, ignoreTimeScale));
    }

    private IEnumerator Fade(float from, float to, float duration, bool ignoreTimeScale)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
            canvasRenderer.Alpha = Mathf.Lerp(from, to, elapsed / duration);
        }
        canvasRenderer.Alpha = to;
    }
}
