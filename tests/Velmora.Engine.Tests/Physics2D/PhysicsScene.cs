/*
 * Builds the objects for the 2D physics tests: each gets a position, a Rigidbody2D if a kind is
 * given, one collider and a ContactLog. Ball is dynamic unless told otherwise, while Box has no
 * body by default and so serves as fixed ground or a fixed zone. Log and Body fetch the parts a
 * test reads afterwards.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Physics2D;

/// <summary>Builders for small 2D scenes; every frame of the test game is one physics step of 0.02 s.</summary>
internal static class PhysicsScene
{
    public static TestGame NewGame() => new(frameTime: 0.02f);

    public static SceneObject Ball(string name, Vector2 at, float radius = 0.5f, RigidbodyType2D? kind = RigidbodyType2D.Dynamic, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        if (kind is { } k) obj.AddComponent<Rigidbody2D>().BodyType = k;
        var c = obj.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        obj.AddComponent<ContactLog>();
        return obj;
    }

    public static SceneObject Box(string name, Vector2 at, Vector2 size, RigidbodyType2D? kind = null, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        if (kind is { } k) obj.AddComponent<Rigidbody2D>().BodyType = k;
        var c = obj.AddComponent<BoxCollider2D>();
        c.Size = size;
        c.IsTrigger = trigger;
        obj.AddComponent<ContactLog>();
        return obj;
    }

    public static ContactLog Log(this SceneObject obj) => obj.GetComponent<ContactLog>()!;

    /// <summary>
    /// The exclamation mark only quiets the compiler: on an object built with a null kind there is
    /// no body to return, and the caller fails when it uses the result.
    /// </summary>
    public static Rigidbody2D Body(this SceneObject obj) => obj.GetComponent<Rigidbody2D>()!;
}
