namespace Velmora.Engine;

/// <summary>Which position of a collider the effector's force is measured from or acts on.</summary>
public enum EffectorSelection2D
{
    /// <summary>The collider's centre.</summary>
    Collider,
    /// <summary>The centre of mass of the collider's body (or the collider's centre without one).</summary>
    Rigidbody,
}
