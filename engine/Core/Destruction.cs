/*
 * Destroys engine objects at once, with the order of callbacks fixed by separate passes.
 * DestroyNow picks the route: a scene object goes through DestroyTree, which walks the subtree
 * parent first, once per pass, so every OnDisable comes before the first OnDestroy. A lone
 * component takes the shorter DestroyComponent route. The IsDestroyed flags are set last, so
 * callbacks still see the objects as present.
 */
namespace Velmora.Engine;

/// <summary>
/// Tears objects down: the subtree switches off (OnDisable, routines stop), then every component that
/// woke gets OnDestroy, then the objects leave the tree and test as missing.
/// </summary>
internal static class Destruction
{
    public static void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case SceneObject so: DestroyTree(so); break;
            // Must precede the Component case, which would also match; destroying a Transform
            // takes its whole object along.
            case Transform t: DestroyTree(t.SceneObject); break;
            case Component c: DestroyComponent(c); break;
            default: obj.IsDestroyed = true; break;
        }
    }

    private static void DestroyTree(SceneObject root)
    {
        if (root.IsDestroyed) return;
        SwitchOff(root);
        NotifyDestroy(root);
        // An OnDestroy callback may have destroyed this same root, and that nested call has then
        // already detached and marked it.
        if (root.IsDestroyed) return;
        root.Transform.Detach();
        MarkDestroyed(root);
    }

    private static void SwitchOff(SceneObject obj)
    {
        if (obj.IsRunning)
        {
            obj.MarkStopped();
            var list = obj.ComponentList;
            // Indexed, with Count read again each pass, because OnDisable may change the list
            // during the walk.
            for (int i = 0; i < list.Count; i++)
            {
                list[i].StopAllRoutines();
                list[i].Deactivate();
            }
        }
        else
        {
            foreach (var c in obj.ComponentList) c.StopAllRoutines();
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) SwitchOff(children[i].SceneObject);
    }

    private static void NotifyDestroy(SceneObject obj)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Awoken && !c.IsDestroyed)
            {
                // Cleared before the call, so destruction re-entered from OnDestroy cannot run it
                // twice.
                c.Awoken = false;
                Invoke(c, static x => x.RunOnDestroy());
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) NotifyDestroy(children[i].SceneObject);
    }

    private static void MarkDestroyed(SceneObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var c in obj.ComponentList) c.IsDestroyed = true;
        foreach (var child in obj.Transform.ChildList) MarkDestroyed(child.SceneObject);
    }

    private static void DestroyComponent(Component c)
    {
        c.StopAllRoutines();
        c.Deactivate();
        if (c.Awoken)
        {
            c.Awoken = false;
            Invoke(c, static x => x.RunOnDestroy());
        }
        c.SceneObject.RemoveComponent(c);
        c.IsDestroyed = true;
    }

    private static void Invoke(Component c, Action<Component> call)
    {
        var host = GameHost.CurrentOrNull;
        // Without a host the callback runs directly, and its exception reaches the caller.
        if (host is null) call(c);
        else host.Invoke(c, call);
    }
}
