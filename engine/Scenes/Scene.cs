namespace Velmora.Engine;

/// <summary>A loaded scene: a name and its ordered root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }

    /// <summary>Unique per load, so two loads of one name tell apart.</summary>
    public int Handle { get; }

    /// <summary>Built and not yet unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Objects of a live scene get lifecycle calls; a scene is not live while it is built.</summary>
    internal bool IsLive { get; set; }

    internal List<SceneObject> RootList => roots;

    public int RootCount => roots.Count;

    public SceneObject[] GetRootObjects() => roots.ToArray();

    public void GetRootObjects(List<SceneObject> into)
    {
        into.Clear();
        into.AddRange(roots);
    }

    internal void AddRoot(SceneObject obj)
    {
        obj.Transform.SetSceneOfTree(this);
        if (roots.Contains(obj)) return;
        roots.Add(obj);
        HierarchyVersion.Bump();
    }

    internal void RemoveRoot(SceneObject obj)
    {
        if (roots.Remove(obj)) HierarchyVersion.Bump();
    }

    public override string ToString() => Name;
}
