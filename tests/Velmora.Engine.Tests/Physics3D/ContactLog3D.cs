/*
 * Keeps reports in the order they arrive, so a test can compare the whole sequence or count one
 * line. Collision reports go through Record, which also stores the Collision; trigger reports add
 * only a line.
 */
namespace Velmora.Engine.Tests.Physics3D;

/// <summary>Records every 3D contact and trigger report its object hears, as "Kind Other" lines.</summary>
internal sealed class ContactLog3D : Component, ICollisionHandler, ITriggerHandler
{
    public readonly List<string> Lines = new();
    public readonly List<Collision> Collisions = new();

    public void OnCollisionEnter(Collision c) => Record("CollisionEnter", c);

    public void OnCollisionStay(Collision c) => Record("CollisionStay", c);

    public void OnCollisionExit(Collision c) => Record("CollisionExit", c);

    public void OnTriggerEnter(Collider other) => Lines.Add($"TriggerEnter {other.Name}");

    public void OnTriggerStay(Collider other) => Lines.Add($"TriggerStay {other.Name}");

    public void OnTriggerExit(Collider other) => Lines.Add($"TriggerExit {other.Name}");

    private void Record(string kind, Collision c)
    {
        // Holds enters, stays and exits alike, so its indexes stop matching Lines once a trigger
        // report arrives.
        Collisions.Add(c);
        Lines.Add($"{kind} {c.SceneObject.Name}");
    }

    public int Count(string line) => Lines.Count(l => l == line);
}
