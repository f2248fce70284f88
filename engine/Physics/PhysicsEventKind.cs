/*
 * Labels queued reports; a stay becomes an enter after a dropped entry.
 */
namespace Velmora.Engine;

internal enum PhysicsEventKind
{
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
