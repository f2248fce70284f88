using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// Fits the play area to the view the controller chose for the number of players: the four edges sit on the
/// view's borders, so a snake wraps just out of sight, and the lawn is scaled to fill the view.
/// </summary>
public sealed class SnakeField : Component
{
    public Camera? gameCamera;
    public ControllerSnake? controller;
    public Transform? lawn;
    /// <summary>The view's half-height the lawn's sprite was painted for.</summary>
    public float lawnHalfHeight = 8f;
    /// <summary>Width over height when the camera has no screen yet (headless runs).</summary>
    const float FallbackAspect = 16f / 9f;

    protected override void Start()
    {
        if (!gameCamera || !controller) return;
        float halfHeight = gameCamera!.OrthographicSize;
        float aspect = gameCamera.Aspect > 0.1f ? gameCamera.Aspect : FallbackAspect;
        float halfWidth = halfHeight * aspect;
        var c = controller!;
        if (c.limiteDestro) c.limiteDestro!.Position = new Vector3(halfWidth, 0f, 0f);
        if (c.limiteSinistro) c.limiteSinistro!.Position = new Vector3(-halfWidth, 0f, 0f);
        if (c.limiteAlto) c.limiteAlto!.Position = new Vector3(0f, halfHeight, 0f);
        if (c.limiteBasso) c.limiteBasso!.Position = new Vector3(0f, -halfHeight, 0f);
        if (lawn)
        {
            float scale = Math.Max(halfHeight / lawnHalfHeight, halfWidth / (lawnHalfHeight * FallbackAspect)) * 1.02f;
            lawn!.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
