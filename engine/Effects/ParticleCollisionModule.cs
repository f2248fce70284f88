namespace Velmora.Engine;

/// <summary>
/// Particles bounce off the 2D physics world's colliders: each frame a particle is swept as a circle of
/// its radius from where it was to where it goes, and at a hit it stops on the collider's surface with
/// its velocity reflected. Fractions run from 0 to 1.
/// </summary>
[Serializable]
public sealed class ParticleCollisionModule
{
    [Authored] private bool enabled;
    [Authored] private float bounce = 1f;
    [Authored] private float dampen;
    [Authored] private float lifetimeLoss;
    [Authored] private float radiusScale = 1f;
    [Authored] private int collidesWith = Physics2D.DefaultRaycastLayers;

    public bool Enabled { get => enabled; set => enabled = value; }

    /// <summary>The part of the speed into the surface that comes back out of it.</summary>
    public float Bounce { get => bounce; set => bounce = Math.Clamp(value, 0f, 1f); }

    /// <summary>The part of the whole speed lost at each hit.</summary>
    public float Dampen { get => dampen; set => dampen = Math.Clamp(value, 0f, 1f); }

    /// <summary>The part of the start lifetime each hit takes away; 1 ends a particle at its first hit.</summary>
    public float LifetimeLoss { get => lifetimeLoss; set => lifetimeLoss = Math.Clamp(value, 0f, 1f); }

    /// <summary>Factor on half the particle's size to give the radius it collides with.</summary>
    public float RadiusScale { get => radiusScale; set => radiusScale = Math.Max(0f, value); }

    /// <summary>Layer mask of the colliders that are hit.</summary>
    public int CollidesWith { get => collidesWith; set => collidesWith = value; }
}
