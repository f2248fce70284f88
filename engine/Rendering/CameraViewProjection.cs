using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A camera's world-to-clip matrix in System.Numerics' row-vector order, which is also the column-major
/// float layout OpenGL takes; the program draws by it and so does the CPU rasteriser. Camera space is
/// +X right, +Y up, +Z forward; clip depth runs from -1 at the near plane to 1 at the far plane.
/// </summary>
public static class CameraViewProjection
{
    public static Matrix4x4 Of(Camera camera) => camera.WorldToCameraMatrix * Projection(camera);

    public static Matrix4x4 Projection(Camera camera)
    {
        float near = camera.NearClipPlane;
        float far = camera.FarClipPlane;
        if (far - near < 1e-6f) far = near + 1e-6f;
        float aspect = camera.Aspect;
        if (camera.Orthographic)
        {
            float halfHeight = MathF.Max(Math.Abs(camera.OrthographicSize), 1e-6f);
            return new Matrix4x4(
                1f / (halfHeight * aspect), 0f, 0f, 0f,
                0f, 1f / halfHeight, 0f, 0f,
                0f, 0f, 2f / (far - near), 0f,
                0f, 0f, -(far + near) / (far - near), 1f);
        }
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        return new Matrix4x4(
            1f / (tan * aspect), 0f, 0f, 0f,
            0f, 1f / tan, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }
}
