/*
 * Carries one event's kind, both colliders and an optional collision.
 */
namespace Velmora.Engine;

internal readonly record struct PhysicsEvent3D(PhysicsEventKind Kind, Collider Own, Collider Other, Collision? Collision);
