using System.Numerics;

namespace Velmora.Engine;

/// <summary>One point where two colliders touch, in world units; the normal points away from the other collider.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
