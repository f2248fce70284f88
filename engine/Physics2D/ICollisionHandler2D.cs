namespace Velmora.Engine;

/// <summary>
/// Components that implement this hear about the solid 2D contacts of their object: after each physics
/// step, for every contact that began, went on or ended in it, also while the component itself is disabled
/// (not while its object is inactive). Handlers may destroy, switch off, re-parent or change bodies; a
/// handler that throws is logged and the others still run.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}
