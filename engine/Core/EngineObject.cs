namespace Velmora.Engine;

/// <summary>
/// Base of everything that lives in the object tree or is handed out as an asset.
/// A destroyed object compares equal to null and converts to false, so game code can test
/// "is it still there?" with <c>obj == null</c> or <c>if (obj)</c> everywhere. Pattern tests
/// (<c>obj is null</c>) and <c>?.</c> see the managed reference only and do not know about destruction.
/// </summary>
public abstract class EngineObject
{
    private static long nextSerial;

    /// <summary>Creation order; phases and searches use it to stay deterministic.</summary>
    internal readonly long Serial = Interlocked.Increment(ref nextSerial);

    private string name = "";

    public virtual string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>True once the end-of-frame flush (or an immediate destroy) has removed it.</summary>
    public bool IsDestroyed { get; internal set; }

    public override string ToString() => $"{Name} ({GetType().Name})";

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aMissing = a is null || a.IsDestroyed;
        bool bMissing = b is null || b.IsDestroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => Serial.GetHashCode();

    /// <summary>Queues the object for destruction at the end of the frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        var host = GameHost.CurrentOrNull;
        if (host is null)
        {
            Destruction.DestroyNow(obj);
            return;
        }
        host.Destroyer.Queue(obj, delay);
    }

    /// <summary>Keeps a root object (or the root of a component's object) alive across replacing scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var so = obj switch
        {
            SceneObject s => s,
            Component c => c.SceneObject,
            _ => null,
        };
        if (so is null || so.IsDestroyed) return;
        GameHost.Current.Scenes.MoveToPersistent(so.Transform.Root.SceneObject);
    }

    public static T Instantiate<T>(T original) where T : EngineObject
        => ObjectCopier.Instantiate(original, null, null, null, false);

    /// <summary>Copies under <paramref name="parent"/>, keeping the original's local pose.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
        => ObjectCopier.Instantiate(original, parent, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
        => ObjectCopier.Instantiate(original, parent, null, null, worldPositionStays);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation) where T : EngineObject
        => ObjectCopier.Instantiate(original, null, position, rotation, false);

    /// <summary>Copies under <paramref name="parent"/> at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Transform? parent, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation) where T : EngineObject
        => ObjectCopier.Instantiate(original, parent, position, rotation, false);

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes, root by root, depth first.</summary>
    public static List<T> FindObjectsByType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        var host = GameHost.CurrentOrNull;
        if (host is null) return result;
        foreach (var scene in host.Scenes.SearchOrder())
            foreach (var root in scene.RootList)
                root.CollectComponentsInChildren(result, includeInactive);
        return result;
    }

    public static T? FindAnyObjectByType<T>(bool includeInactive = false) where T : class
    {
        var host = GameHost.CurrentOrNull;
        if (host is null) return null;
        foreach (var scene in host.Scenes.SearchOrder())
            foreach (var root in scene.RootList)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }
}
