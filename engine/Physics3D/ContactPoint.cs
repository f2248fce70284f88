using System.Numerics;

namespace Velmora.Engine;

/// <summary>Where two 3D colliders touch; the normal points away from the other collider, separation is negative when they overlap.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
