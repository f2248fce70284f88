namespace Velmora.Engine;

/// <summary>One report queued during a step for <see cref="Own"/>'s object (and its body's object).</summary>
internal readonly record struct ContactReport<TCollider, TCollision>(PhysicsEventKind Kind, TCollider Own, TCollider Other, TCollision? Collision)
    where TCollider : Component
    where TCollision : class;
