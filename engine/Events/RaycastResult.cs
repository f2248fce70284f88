using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// One object under a pointer. User-interface hits carry their graphic, their place in the drawing order
/// and the camera of their canvas (none for screen overlays); world hits carry the camera that saw them
/// and the distance from it.
/// </summary>
public readonly record struct RaycastResult(
    SceneObject? SceneObject,
    Graphic? Graphic,
    Camera? Camera,
    float Distance,
    int Depth,
    Vector3 WorldPosition,
    Vector2 ScreenPosition)
{
    public static RaycastResult None => default;

    public bool IsValid => SceneObject is not null;

    /// <summary>A user-interface graphic, rather than a world object.</summary>
    public bool IsUI => Graphic is not null;
}
