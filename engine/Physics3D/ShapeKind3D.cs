/*
 * Tells Shape3D which formulas apply to its bounds and support point.
 */
namespace Velmora.Engine;

internal enum ShapeKind3D
{
    Sphere,
    Box,
}
