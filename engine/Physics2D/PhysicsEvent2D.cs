namespace Velmora.Engine;

/// <summary>One report queued during a 2D step for <see cref="Own"/>'s object (and its body's object).</summary>
internal readonly record struct PhysicsEvent2D(PhysicsEventKind Kind, Collider2D Own, Collider2D Other, Collision2D? Collision);
