/*
 * Lets a test name a way of removing a collider as data and have a handler carry it out through
 * Apply.
 */
namespace Velmora.Engine.Tests.PhysicsShared;

/// <summary>Ways a handler takes a collider out in the middle of a delivery.</summary>
public enum SwitchOff
{
    DisableCollider,
    DeactivateObject,
    DestroyObject,
    DestroyCollider,
}

internal static class SwitchOffs
{
    /// <summary>
    /// The two object cases affect the whole scene object, while the collider cases leave its other
    /// components in place.
    /// </summary>
    public static void Apply(this SwitchOff how, Component collider)
    {
        switch (how)
        {
            case SwitchOff.DisableCollider: collider.Enabled = false; break;
            case SwitchOff.DeactivateObject: collider.SceneObject.SetActive(false); break;
            case SwitchOff.DestroyObject: EngineObject.Destroy(collider.SceneObject); break;
            case SwitchOff.DestroyCollider: EngineObject.Destroy(collider); break;
        }
    }
}
