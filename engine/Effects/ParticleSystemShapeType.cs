namespace Velmora.Engine;

/// <summary>
/// Where new particles start and which way they go, in the shape's frame: a cone opening along +Z from a
/// disc, a disc in the XY plane going outwards, a sphere going outwards, a box going along +Z, or a line
/// along X going along +Y.
/// </summary>
public enum ParticleSystemShapeType
{
    Cone,
    Circle,
    Sphere,
    Box,
    Edge,
}
