using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The matrix that draws the canvas over the whole target (a camera's own is the engine's
/// <see cref="CameraViewProjection"/>), in System.Numerics' row-vector order, which is also the
/// column-major float layout OpenGL takes.
/// </summary>
internal static class CameraProjection
{
    /// <summary>
    /// The matrix that draws canvas pixels (0..width, 0..height from the bottom left) over the whole
    /// target, depth dropped: what lives in an overlay at any depth (a particle system's 3D spread) is
    /// never lost to a near or far plane.
    /// </summary>
    public static Matrix4x4 Canvas(float width, float height) => new(
        2f / width, 0f, 0f, 0f,
        0f, 2f / height, 0f, 0f,
        0f, 0f, 0f, 0f,
        -1f, -1f, 0f, 1f);
}
