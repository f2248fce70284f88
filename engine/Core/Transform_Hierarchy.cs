/*
 * Places transforms in the hierarchy: re-parenting, ordering among siblings, and lookup by name or
 * ancestry. A transform with a parent sits in that parent's child list; one without is listed
 * through its SceneObject among the scene's roots, so the methods here branch on Parent. SetParent
 * detaches, attaches, then recomputes the local values. Edits that change a child list here bump
 * HierarchyVersion.
 */
namespace Velmora.Engine;

public sealed partial class Transform
{
    /// <summary>Re-parents, keeping the world pose (default) or the local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent)) return;
        if (parent is not null)
        {
            if (parent.IsDestroyed) throw new InvalidOperationException("Cannot parent to a destroyed object.");
            // The walk starts at the new parent itself, so parenting to oneself is refused too; a
            // cycle would make walks up Parent endless. Both checks run before anything changes.
            for (var t = parent; t is not null; t = t.Parent)
                if (ReferenceEquals(t, this)) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");
        }
        // Read before Detach clears Parent, while the pose still reflects the old parent.
        var worldPosition = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        Detach();
        if (parent is null)
        {
            var scene = SceneObject.Scene;
            scene?.AddRoot(SceneObject);
        }
        else
        {
            Parent = parent;
            parent.children.Add(this);
            HierarchyVersion.Bump();
            SetSceneOfTree(parent.SceneObject.Scene);
        }

        if (worldPositionStays)
        {
            localPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
            localRotation = parent is null ? worldRot : System.Numerics.Quaternion.Normalize(System.Numerics.Quaternion.Inverse(parent.Rotation) * worldRot);
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            // Per axis, world scale 6 under parent scale 2 gives local 3; under parent scale 0 it
            // stays 6.
            localScale = new System.Numerics.Vector3(
                SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        worldDirty = false;
        MarkDirty();
        SceneObject.RefreshActivation();
    }

    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Takes the transform out of its parent's or scene's child list.</summary>
    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
            HierarchyVersion.Bump();
        }
        else
        {
            SceneObject.Scene?.RemoveRoot(SceneObject);
        }
    }

    internal void SetSceneOfTree(Scene? scene)
    {
        SceneObject.Scene = scene;
        foreach (var child in children) child.SetSceneOfTree(scene);
    }

    /// <summary>Position among the siblings (or among the scene's roots).</summary>
    public int GetSiblingIndex()
    {
        if (Parent is not null) return Parent.children.IndexOf(this);
        return SceneObject.Scene?.RootList.IndexOf(SceneObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not null) Move(Parent.children, this, index);
        else if (SceneObject.Scene is { } scene) Move(scene.RootList, SceneObject, index);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    private static void Move<T>(List<T> list, T item, int index)
    {
        int from = list.IndexOf(item);
        if (from < 0) return;
        list.RemoveAt(from);
        // Clamped after the removal, so the index is the final position: moving A to 1 in A, B, C
        // gives B, A, C, and int.MaxValue lands at the end.
        int to = Math.Clamp(index, 0, list.Count);
        list.Insert(to, item);
        if (to != from) HierarchyVersion.Bump();
    }

    /// <summary>
    /// Also true for the transform itself, since the walk starts here.
    /// </summary>
    public bool IsChildOf(Transform parent)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (ReferenceEquals(t, parent)) return true;
        return false;
    }

    /// <summary>A child by name, or a descendant by a path such as "Panel/Title".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part takes the first child of that name, without backtracking: if the first of two
        // Panel children lacks Title, "Panel/Title" gives null.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public void DetachChildren()
    {
        // Runs backwards because each SetParent call removes the child from this list.
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    /// <summary>
    /// This is the live list, so re-parenting a child while enumerating makes the enumerator throw.
    /// </summary>
    public IEnumerable<Transform> Children => children;
}
