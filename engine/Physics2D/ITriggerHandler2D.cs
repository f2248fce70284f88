namespace Velmora.Engine;

/// <summary>
/// Components that implement this hear about 2D trigger overlaps of their object, with the other collider,
/// after each physics step. The same rules as for <see cref="ICollisionHandler2D"/> apply.
/// </summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other) { }

    void OnTriggerStay2D(Collider2D other) { }

    void OnTriggerExit2D(Collider2D other) { }
}
