namespace Velmora.Engine;

/// <summary>
/// Clips everything below it to its rectangle: descendants are drawn only inside it and can be hit only
/// there. Its own object's graphic is not clipped by it. Masks nest: the visible part is the overlap.
/// </summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    /// <summary>The mask's rectangle on the screen (the box around its corners).</summary>
    public Rect ScreenRect => RectTransform.GetScreenBounds(Canvas.Of(SceneObject)?.EventCamera);

    /// <summary>The overlap of the screen rectangles of the enabled masks above <paramref name="obj"/>; none when no mask clips it.</summary>
    public static Rect? ClipRectFor(SceneObject obj)
    {
        Rect? clip = null;
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            var mask = t.SceneObject.GetComponent<RectMask>();
            if (mask is not { IsActiveAndEnabled: true }) continue;
            var r = mask.ScreenRect;
            clip = clip is { } c ? Intersect(c, r) : r;
        }
        return clip;
    }

    /// <summary>Whether the screen point lies inside every enabled mask above <paramref name="obj"/>.</summary>
    public static bool PassesMasks(SceneObject obj, System.Numerics.Vector2 screenPoint, Camera? eventCamera)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            var mask = t.SceneObject.GetComponent<RectMask>();
            if (mask is not { IsActiveAndEnabled: true }) continue;
            if (!mask.RectTransform.ContainsScreenPoint(screenPoint, eventCamera)) return false;
        }
        return true;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Min(a.xMax, b.xMax), yMax = MathF.Min(a.yMax, b.yMax);
        return Rect.MinMaxRect(xMin, yMin, MathF.Max(xMin, xMax), MathF.Max(yMin, yMax));
    }
}
