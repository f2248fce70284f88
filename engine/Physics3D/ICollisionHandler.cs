namespace Velmora.Engine;

/// <summary>
/// Components that implement this hear about the solid 3D contacts of their object after each physics
/// step, also while the component itself is disabled (not while its object is inactive). Handlers may
/// change the scene freely; one that throws is logged and the others still run.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
