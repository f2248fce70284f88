namespace Velmora.Engine;

/// <summary>
/// Settings for a whole subtree: an alpha multiplied into every graphic below (and by the groups above,
/// unless <see cref="IgnoreParentGroups"/>), whether its controls take input, and whether its graphics
/// can be hit at all.
/// </summary>
public sealed class CanvasGroup : Component
{
    [Authored] private float alpha = 1f;
    [Authored] private bool interactable = true;
    [Authored] private bool blocksRaycasts = true;
    [Authored] private bool ignoreParentGroups;

    /// <summary>0 to 1.</summary>
    public float Alpha { get => alpha; set => alpha = Mathf.Clamp01(value); }

    public bool Interactable { get => interactable; set => interactable = value; }

    /// <summary>When false, nothing below can be hit by a pointer (it passes through to what lies behind).</summary>
    public bool BlocksRaycasts { get => blocksRaycasts; set => blocksRaycasts = value; }

    /// <summary>Stops the groups above from acting on this subtree.</summary>
    public bool IgnoreParentGroups { get => ignoreParentGroups; set => ignoreParentGroups = value; }

    /// <summary>The product of the alphas of the enabled groups on the object and above it.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        float a = 1f;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.ComponentList)
            {
                if (c is not CanvasGroup { Enabled: true } g || g.IsDestroyed) continue;
                a *= g.alpha;
                if (g.ignoreParentGroups) return a;
            }
        }
        return a;
    }

    /// <summary>Whether every enabled group on the object and above lets pointers hit it.</summary>
    public static bool BlocksRaycastsFor(SceneObject obj) => AllGroups(obj, static g => g.blocksRaycasts);

    /// <summary>Whether every enabled group on the object and above lets its controls take input.</summary>
    public static bool InteractableFor(SceneObject obj) => AllGroups(obj, static g => g.interactable);

    private static bool AllGroups(SceneObject obj, Func<CanvasGroup, bool> test)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.ComponentList)
            {
                if (c is not CanvasGroup { Enabled: true } g || g.IsDestroyed) continue;
                if (!test(g)) return false;
                if (g.ignoreParentGroups) return true;
            }
        }
        return true;
    }
}
