namespace Velmora.Engine;

public enum CollisionDetectionMode2D
{
    /// <summary>Contacts are found at the step's end positions; static colliders still stop fast bodies.</summary>
    Discrete,
    /// <summary>Sweeps the body between steps against moving bodies too, so fast bodies do not tunnel.</summary>
    Continuous,
}
