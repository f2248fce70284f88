/*
 * Builds the small scenes that the 3D physics tests share. Sphere and Box create an object with a
 * collider, an optional rigid body and a contact log, and Log and Body fetch those components
 * again.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Physics3D;

internal static class Scene3D
{
    /// <summary>
    /// Tests turn frame counts into seconds with this value: 50 frames are one second.
    /// </summary>
    public static TestGame NewGame() => new(frameTime: 0.02f);

    public static SceneObject Sphere(string name, Vector3 at, float radius = 0.5f, bool body = true, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        if (body) obj.AddComponent<Rigidbody>();
        var c = obj.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        obj.AddComponent<ContactLog3D>();
        return obj;
    }

    /// <summary>
    /// Unlike Sphere, a box has no body unless asked for, which suits floors and trigger zones.
    /// </summary>
    public static SceneObject Box(string name, Vector3 at, Vector3 size, bool body = false, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        if (body) obj.AddComponent<Rigidbody>();
        var c = obj.AddComponent<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        obj.AddComponent<ContactLog3D>();
        return obj;
    }

    public static ContactLog3D Log(this SceneObject obj) => obj.GetComponent<ContactLog3D>()!;

    /// <summary>
    /// Yields null, despite the !, for an object built with body: false.
    /// </summary>
    public static Rigidbody Body(this SceneObject obj) => obj.GetComponent<Rigidbody>()!;
}
