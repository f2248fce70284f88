namespace Velmora.Engine;

/// <summary>Components that implement this hear about 3D trigger overlaps of their object, with the other collider.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
