using System.Numerics;

namespace Velmora.Engine;

public sealed partial class Camera
{
    [Authored] private RenderTexture? targetTexture;

    /// <summary>
    /// The texture this camera draws into instead of the screen; its size then sets the viewport's pixels
    /// and the aspect ratio.
    /// </summary>
    public RenderTexture? TargetTexture { get => targetTexture is { IsDestroyed: false } t ? t : null; set => targetTexture = value; }

    private partial Vector2 TargetSize => TargetTexture is { } t ? new(t.Width, t.Height) : new(Screen.Width, Screen.Height);
}
