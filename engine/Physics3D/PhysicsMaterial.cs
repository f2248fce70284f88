/*
 * Keeps friction at zero or above and bounciness between 0 and 1 through its setters, and merges
 * two surfaces' values under the higher-ranked of their combine modes.
 */
namespace Velmora.Engine;

/// <summary>Surface settings of 3D colliders.</summary>
public sealed class PhysicsMaterial : EngineObject
{
    public const float DefaultFriction = 0.6f;

    private float friction = DefaultFriction;
    private float bounciness;

    public PhysicsMaterial(string name = "Physics Material") => Name = name;

    public PhysicsMaterial(float friction, float bounciness, string name = "Physics Material") : this(name)
    {
        // Set through the properties so the limits apply here too: a bounciness of 2 becomes 1.
        Friction = friction;
        Bounciness = bounciness;
    }

    /// <summary>Coulomb friction of sliding contacts; 0.6 unless set.</summary>
    public float Friction { get => friction; set => friction = Math.Max(0f, value); }

    /// <summary>0 stops at the surface, 1 bounces back at full speed.</summary>
    public float Bounciness { get => bounciness; set => bounciness = Math.Clamp(value, 0f, 1f); }

    public PhysicsMaterialCombine FrictionCombine { get; set; } = PhysicsMaterialCombine.Average;

    public PhysicsMaterialCombine BounceCombine { get; set; } = PhysicsMaterialCombine.Average;

    internal static float Combine(float a, PhysicsMaterialCombine ma, float b, PhysicsMaterialCombine mb)
    {
        // The rank is the enum's declaration order, so reordering its members would change
        // results. Friction 0.6 with Average against 0.2 with Multiply multiplies, giving 0.12
        // rather than 0.4.
        var mode = (PhysicsMaterialCombine)Math.Max((int)ma, (int)mb);
        return mode switch
        {
            PhysicsMaterialCombine.Minimum => Math.Min(a, b),
            PhysicsMaterialCombine.Multiply => a * b,
            PhysicsMaterialCombine.Maximum => Math.Max(a, b),
            _ => (a + b) / 2f,
        };
    }
}
