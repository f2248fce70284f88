namespace Velmora.Engine;

/// <summary>
/// A node of the object tree: name, tag, layer, its own active flag, a <see cref="Transform"/> and
/// ordered components. A new object becomes a root of the scene being built, of the active scene, or,
/// while a template is being built, of no scene at all (templates are never live).
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    public const string UntaggedTag = "Untagged";

    private readonly List<Component> components = new(4);
    private string tag = UntaggedTag;
    private int layer;
    private bool activeSelf = true;

    public SceneObject() : this("New Object")
    {
    }

    public SceneObject(string name) : this(name, CreationScope.CurrentTarget())
    {
    }

    /// <summary>Creates the object and adds components of the given types, in order.</summary>
    public SceneObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform();
        Transform.AttachTo(this);
        components.Add(Transform);
        ActiveInHierarchy = true;
        if (scene is null) return;
        scene.AddRoot(this);
        IsRunning = scene.IsLive;
    }

    /// <summary>An object in no scene: the copier builds copies here before placing them.</summary>
    internal static SceneObject CreateDetached(string name) => new(name, (Scene?)null);

    public Transform Transform { get; }

    /// <summary>The scene this object's tree belongs to; none for templates and detached copies.</summary>
    public Scene? Scene { get; internal set; }

    public string Tag
    {
        get => tag;
        set => tag = string.IsNullOrEmpty(value) ? UntaggedTag : value;
    }

    public bool CompareTag(string other) => string.Equals(tag, other, StringComparison.Ordinal);

    /// <summary>Layer index 0 to 31; see <see cref="Layers"/> for the names.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "A layer lies between 0 and 31.");
            layer = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Own flag and every parent's flag are on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Active in the hierarchy of a live scene: only such objects get lifecycle calls.</summary>
    internal bool IsRunning { get; private set; }

    internal bool IsInLiveScene => Scene is { IsLive: true } && !IsDestroyed;

    internal List<Component> ComponentList => components;

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        RefreshActivation();
    }

    /// <summary>Re-derives the active-in-hierarchy and running flags of this subtree and runs the resulting callbacks.</summary>
    internal void RefreshActivation()
    {
        var parent = Transform.Parent;
        bool parentActive = parent is null || parent.SceneObject.ActiveInHierarchy;
        Propagate(this, parentActive);
    }

    private static void Propagate(SceneObject obj, bool parentActive)
    {
        if (obj.IsDestroyed) return;
        bool active = parentActive && obj.activeSelf;
        obj.ActiveInHierarchy = active;
        bool running = active && obj.IsInLiveScene;
        if (running && !obj.IsRunning)
        {
            obj.IsRunning = true;
            // Index loop: a callback may add components, which activate themselves (Activate is idempotent).
            for (int i = 0; i < obj.components.Count && obj.IsRunning; i++)
                obj.components[i].Activate();
        }
        else if (!running && obj.IsRunning)
        {
            obj.IsRunning = false;
            for (int i = 0; i < obj.components.Count; i++)
            {
                var c = obj.components[i];
                c.StopAllRoutines();
                c.Deactivate();
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            Propagate(children[i].SceneObject, obj.ActiveInHierarchy);
    }

    /// <summary>Marks the tree as not running without callbacks; used once it has been torn down.</summary>
    internal void MarkStopped() => IsRunning = false;

    public override string ToString() => Name;

    /// <summary>The first active object with this name in the loaded scenes; a "a/b" path names a descendant.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var host = GameHost.CurrentOrNull;
        if (host is null || string.IsNullOrEmpty(nameOrPath)) return null;
        string first = nameOrPath, rest = "";
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0) { first = nameOrPath[..slash]; rest = nameOrPath[(slash + 1)..]; }
        foreach (var scene in host.Scenes.SearchOrder())
            foreach (var root in scene.RootList)
            {
                var hit = rest.Length == 0 ? FindActiveByName(root, first) : root.Name == first ? root.Transform.Find(rest)?.SceneObject : null;
                if (hit is not null && hit.ActiveInHierarchy) return hit;
            }
        return null;
    }

    private static SceneObject? FindActiveByName(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.ChildList)
        {
            var hit = FindActiveByName(child.SceneObject, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        var all = FindObjectsWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Active objects with this tag, root by root, depth first.</summary>
    public static List<SceneObject> FindObjectsWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var t in FindObjectsByType<Transform>())
            if (t.SceneObject.CompareTag(tag)) result.Add(t.SceneObject);
        return result;
    }
}
