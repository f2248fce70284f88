/*
 * Turns the engine's contact callbacks into text lines that tests can count and compare in the
 * order they came. A report is stored before OnReport runs, so a hook that changes the scene or
 * destroys the object finds its own report already recorded.
 */
namespace Velmora.Engine.Tests.Physics2D;

/// <summary>Records every 2D contact and trigger report its object hears, as "Kind Other" lines.</summary>
internal sealed class ContactLog : Component, ICollisionHandler2D, ITriggerHandler2D
{
    public readonly List<string> Lines = new();
    /// <summary>
    /// Only collision reports land here, so an index matches Lines only while the object has heard
    /// no trigger reports.
    /// </summary>
    public readonly List<Collision2D> Collisions = new();

    public Action<ContactLog, string>? OnReport;

    public void OnCollisionEnter2D(Collision2D c) => Record("CollisionEnter", c);

    public void OnCollisionStay2D(Collision2D c) => Record("CollisionStay", c);

    public void OnCollisionExit2D(Collision2D c) => Record("CollisionExit", c);

    public void OnTriggerEnter2D(Collider2D other) => Record("TriggerEnter", other.Name);

    public void OnTriggerStay2D(Collider2D other) => Record("TriggerStay", other.Name);

    public void OnTriggerExit2D(Collider2D other) => Record("TriggerExit", other.Name);

    private void Record(string kind, Collision2D c)
    {
        Collisions.Add(c);
        Record(kind, c.SceneObject.Name);
    }

    private void Record(string kind, string other)
    {
        Lines.Add($"{kind} {other}");
        OnReport?.Invoke(this, kind);
    }

    public int Count(string line) => Lines.Count(l => l == line);
}
