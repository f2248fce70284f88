namespace Velmora.Engine;

/// <summary>
/// Surface settings shared by the colliders (and bodies) that use it. Two touching surfaces combine
/// their friction as the square root of the product and their bounciness as the larger of the two.
/// </summary>
public sealed class PhysicsMaterial2D : EngineObject
{
    public const float DefaultFriction = 0.4f;

    private float friction = DefaultFriction;
    private float bounciness;

    public PhysicsMaterial2D(string name = "Physics Material 2D") => Name = name;

    public PhysicsMaterial2D(float friction, float bounciness, string name = "Physics Material 2D") : this(name)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    /// <summary>0 for ice; 0.4 unless set.</summary>
    public float Friction
    {
        get => friction;
        set { friction = Math.Max(0f, value); Version++; }
    }

    /// <summary>0 keeps no bounce, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = Math.Max(0f, value); Version++; }
    }

    /// <summary>Bumped on every change, so colliders using it pick the change up before the next step.</summary>
    internal int Version { get; private set; }
}
