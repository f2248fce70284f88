using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// One live particle. Position and velocity are in the system's simulation space (see
/// <see cref="ParticleSystem.GetWorldPosition"/>); size and colour are the current ones, after the
/// over-lifetime modules. Angles are in degrees.
/// </summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    /// <summary>Turn about the view axis, in degrees.</summary>
    public float Rotation { get; internal set; }

    public float AngularVelocity { get; internal set; }

    public float StartSize { get; internal set; }

    public float Size { get; internal set; }

    public Color StartColor { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>Seconds the particle lives.</summary>
    public float StartLifetime { get; internal set; }

    /// <summary>Seconds lived so far.</summary>
    public float Age { get; internal set; }

    public readonly float RemainingLifetime => StartLifetime - Age;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => StartLifetime > 0f ? Age / StartLifetime : 1f;

    /// <summary>The particle's own draw from 0 to 1, used by the random modes over its life.</summary>
    internal float Random { get; set; }
}
