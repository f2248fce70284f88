namespace Velmora.Engine;

/// <summary>How two touching 3D surfaces combine a value; the higher-ranked mode of the two wins (Maximum highest).</summary>
public enum PhysicsMaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
