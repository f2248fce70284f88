using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Utilities;

/// <summary>
/// Helpers on scene objects shared by views and popups: fading a whole tree, naming objects in messages,
/// walking and clearing children, one-shot effects and the sorting orders of popups.
/// </summary>
public static class SceneObjectUtil
{
    /// <summary>Below this alpha a fading tree drops its live particles; from it upward they are left alone.</summary>
    public static readonly float PARTICLE_SYSTEM_ALPHA_CAP = 0.8f;

    /// <summary>The sorting layer whose items <see cref="UpdateLayerOrder"/> moves.</summary>
    public const string POPUPS_SORTING_LAYER = "Popups";

    /// <summary>
    /// Fades a tree: the canvas group on the object itself (not its children's), every sprite on the object
    /// and below (inactive ones too, colour kept), and below <see cref="PARTICLE_SYSTEM_ALPHA_CAP"/> the live
    /// particles are cleared. Nothing happens to a missing object.
    /// </summary>
    public static void SetAlpha(SceneObject? target, float alpha)
    {
        if (!target)
            return;
        var group = target!.GetComponent<CanvasGroup>();
        if (group is not null)
            group.Alpha = alpha;
        foreach (var sprite in target.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            SetAlpha(sprite, alpha);
        if (alpha < PARTICLE_SYSTEM_ALPHA_CAP)
        {
            foreach (var particles in target.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
                particles.Clear(withChildren: true);
        }
    }

    /// <summary>
    /// Fades the tree from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/>
    /// seconds of scaled game time: <paramref name="from"/> is set at once, the last value set is exactly
    /// <paramref name="to"/>, and the routine ends the frame after. A fade without a duration sets
    /// <paramref name="to"/> and ends at once. It stands still while the time scale is 0.
    /// </summary>
    public static IEnumerator CrossFadeAlphaCo(SceneObject? target, float from, float to, float duration)
    {
        if (!(duration > 0f))
        {
            SetAlpha(target, to);
            yield break;
        }
        double start = Time.GameTimeAsDouble;
        while (true)
        {
            float position = Math.Min((float)((Time.GameTimeAsDouble - start) / duration), 1f);
            SetAlpha(target, from + Mathf.Clamp01(position) * (to - from));
            yield return null;
            if (position >= 1f || !target)
                yield break;
        }
    }

    /// <summary>Sets the alpha factor of the graphic's renderer, which multiplies the graphic's own colour.</summary>
    public static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic)
            graphic!.CanvasRenderer.SetAlpha(alpha);
    }

    /// <summary>Replaces the alpha of the sprite's colour and keeps red, green and blue.</summary>
    public static void SetAlpha(SpriteRenderer? sprite, float alpha)
    {
        if (sprite)
            sprite!.Color = sprite.Color.WithAlpha(alpha);
    }

    /// <summary>Sets the graphic's renderer alpha to <paramref name="from"/>, then lets the graphic fade itself to <paramref name="to"/> in scaled game time.</summary>
    public static void CrossFadeAlpha(Graphic? graphic, float from, float to, float duration)
    {
        if (!graphic)
            return;
        SetAlpha(graphic, from);
        graphic!.CrossFadeAlpha(to, duration, ignoreTimeScale: false);
    }

    /// <summary>"Root/Parent/Object" for messages; "null" for no object.</summary>
    public static string GetPath(SceneObject? target) => target is null ? "null" : GetPath(target.Transform);

    /// <summary>"Root/Parent/Object" for messages; "[null]" for no transform.</summary>
    public static string GetPath(Transform? transform)
    {
        if (transform is null)
            return "[null]";
        var names = new List<string>();
        for (var t = transform; t is not null; t = t.Parent)
            names.Add(t.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>The direct children in index order; the count is read again at every step.</summary>
    public static IEnumerable<Transform> GetChildren(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        for (int i = 0; i < transform.ChildCount; i++)
            yield return transform.GetChild(i);
    }

    /// <summary>
    /// Adds to <paramref name="target"/> (a new list when none is given) the object's first <typeparamref name="T"/>,
    /// then those of its descendants, depth first in child order, inactive ones included.
    /// </summary>
    public static List<T> GetComponentsInChildren<T>(Transform transform, List<T>? target = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(transform);
        target ??= new List<T>();
        var own = transform.SceneObject.GetComponent<T>();
        if (own is not null)
            target.Add(own);
        for (int i = 0; i < transform.ChildCount; i++)
            GetComponentsInChildren(transform.GetChild(i), target);
        return target;
    }

    /// <summary>Destroys every child's object and detaches them all at once, so the parent is childless right away.</summary>
    public static void DeleteAllChildren(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        foreach (var child in transform.Children.ToList())
            EngineObject.Destroy(child.SceneObject);
        transform.DetachChildren();
    }

    /// <summary>Seconds an effect lasts: the duration of the object's own particle system, or 1.</summary>
    public static float GetTemplateDuration(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var particles = target.GetComponent<ParticleSystem>();
        return particles is null ? 1f : particles.Main.Duration;
    }

    /// <summary>
    /// A copy of the effect template under <paramref name="parent"/> (local placement kept), destroyed once
    /// it has played (<see cref="GetTemplateDuration"/> seconds of game time). No template: the error
    /// "Missing animation prefab!" and none.
    /// </summary>
    public static SceneObject? PlayTemplate(SceneObject? template, Transform? parent)
    {
        if (!template)
        {
            Log.Error("Missing animation prefab!");
            return null;
        }
        var copy = EngineObject.Instantiate(template!, parent);
        EngineObject.Destroy(copy, GetTemplateDuration(copy));
        return copy;
    }

    /// <summary>
    /// Moves the popup's items on the "Popups" sorting layer (canvases, sorting groups, renderers, on the
    /// object and below, inactive ones too) so that its own canvas comes to <paramref name="topmostLayerOrder"/>,
    /// keeping their order among themselves. Without a canvas above, the shift counts from 0. Returns the
    /// highest order given, or -1 when nothing was on that layer.
    /// </summary>
    public static int UpdateLayerOrder(Transform transform, int topmostLayerOrder)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var target = transform.SceneObject;
        int shift = topmostLayerOrder - (Canvas.Of(target)?.SortingOrder ?? 0);
        bool changed = false;
        int highest = int.MinValue;

        void Note(int order)
        {
            changed = true;
            highest = Math.Max(highest, order);
        }

        foreach (var canvas in target.GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            if (canvas.SortingLayerName != POPUPS_SORTING_LAYER)
                continue;
            canvas.SortingOrder += shift;
            Note(canvas.SortingOrder);
        }
        foreach (var group in target.GetComponentsInChildren<SortingGroup>(includeInactive: true))
        {
            if (group.SortingLayerName != POPUPS_SORTING_LAYER)
                continue;
            group.SortingOrder += shift;
            Note(group.SortingOrder);
        }
        foreach (var renderer in target.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SortingLayerName != POPUPS_SORTING_LAYER)
                continue;
            renderer.SortingOrder += shift;
            Note(renderer.SortingOrder);
        }
        return changed ? highest : -1;
    }

    /// <summary>Switches <paramref name="first"/> to <paramref name="active"/> and <paramref name="second"/> to the opposite.</summary>
    public static void ActivateIfElse(bool active, SceneObject? first, SceneObject? second)
    {
        if (first)
            first!.SetActive(active);
        if (second)
            second!.SetActive(!active);
    }
}
