namespace Velmora.Engine;

/// <summary>
/// Runs the layout of a tree: sizes asked for, children first, then widths handed out, parents first;
/// then the same for heights (which may depend on the widths, as wrapped text does). Root canvases do it
/// every frame after Update; call <see cref="ForceRebuildLayoutImmediate"/> to see the result sooner.
/// </summary>
public static class LayoutRebuilder
{
    // Lists for the walk, reused so the layout of every frame allocates nothing; a stack, as layout may nest.
    private static readonly Stack<List<Component>> spareLists = new();

    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        RebuildTree(root);
    }

    internal static void RebuildTree(RectTransform root)
    {
        if (root.IsDestroyed || !root.SceneObject.ActiveInHierarchy) return;
        var nodes = spareLists.Count > 0 ? spareLists.Pop() : new List<Component>();
        try
        {
            Collect(root.SceneObject, nodes);
            if (nodes.Count == 0) return;

            for (int i = nodes.Count - 1; i >= 0; i--)
                if (nodes[i] is ILayoutElement e && nodes[i].IsActiveAndEnabled) e.CalculateLayoutInputHorizontal();
            SetLayout(nodes, horizontal: true);
            for (int i = nodes.Count - 1; i >= 0; i--)
                if (nodes[i] is ILayoutElement e && nodes[i].IsActiveAndEnabled) e.CalculateLayoutInputVertical();
            SetLayout(nodes, horizontal: false);
        }
        finally
        {
            nodes.Clear();
            spareLists.Push(nodes);
        }
    }

    /// <summary>The layout components of the active tree, objects in pre-order, each object's in component order.</summary>
    private static void Collect(SceneObject obj, List<Component> into)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.ComponentList)
            if (c is ILayoutElement or ILayoutController && !c.IsDestroyed) into.Add(c);
        foreach (var child in obj.Transform.ChildList) Collect(child.SceneObject, into);
    }

    private static void SetLayout(List<Component> nodes, bool horizontal)
    {
        // Per object, a fitter sizes its own rectangle before a group places the children inside it.
        for (int i = 0; i < nodes.Count;)
        {
            var owner = nodes[i].SceneObject;
            int end = i;
            while (end < nodes.Count && ReferenceEquals(nodes[end].SceneObject, owner)) end++;
            for (int pass = 0; pass < 2; pass++)
                for (int k = i; k < end; k++)
                {
                    if (nodes[k] is not ILayoutController controller || !nodes[k].IsActiveAndEnabled) continue;
                    if ((nodes[k] is ContentSizeFitter) != (pass == 0)) continue;
                    if (horizontal) controller.SetLayoutHorizontal(); else controller.SetLayoutVertical();
                }
            i = end;
        }
    }
}
