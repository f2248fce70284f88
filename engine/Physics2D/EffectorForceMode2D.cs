namespace Velmora.Engine;

/// <summary>How a point effector's force falls off with distance.</summary>
public enum EffectorForceMode2D
{
    Constant,
    /// <summary>The magnitude divided by the scaled distance.</summary>
    InverseLinear,
    /// <summary>The magnitude divided by the square of the scaled distance.</summary>
    InverseSquared,
}
